namespace BrassAlley.Game.Data;

/// <summary>The root of the player's save file. Field names and their order are the saved keys.</summary>
public sealed class TotalSaveData
{
    public LanguageType languageTag;
    public bool isMusicOn = true;
    public bool isSoundOn = true;
    public bool isNoAution;

    /// <summary>The position of the venue in use, of which there is only ever one.</summary>
    public int currentSceneId;

    public PlayerSaveData[] PlayerSaveDatas = [];
    public int mainTaskIdx;

    /// <summary>Seeds a new venue from the tables and appends it.</summary>
    public void AddPlayerSaveData(PlayerSaveData record)
    {
        NewGame.Complete(record);
        PlayerSaveDatas = [.. PlayerSaveDatas, record];
    }
}
