namespace BrassAlley.Game.MainUi;

/// <summary>What the player's progress has opened on the main screen.</summary>
public sealed class MainUIModel : BaseModel
{
    /// <summary>The step that the main-task guidance rests at once it is over.</summary>
    public const int GuidanceOver = TaskGuidanceConfig.Finished;

    /// <summary>The level of the counter, from 0, that opens the leaderboard.</summary>
    public const int LeaderboardLevel = 2;

    private const int FirstStepAfterGuidance = 100;

    public static MainUIModel Instance => Global.Controller<MainUIController>().Model;

    public bool IsGodfatherOpen => Player.Instance.newGuideStep == GuidanceOver || Global.Inst.isTestMode;

    public bool IsTaskPanelOpen => Player.Instance.newGuideStep >= FirstStepAfterGuidance || Global.Inst.isTestMode;

    public bool IsCollectionOpen => Owned(Efacility.guashi) is not null;

    public bool IsLeaderboardOpen => Owned(Efacility.guitai) is { LevelIndex: >= LeaderboardLevel };

    public override void DataInit() => SettingRed();

    /// <summary>Lights the badges of the one-time rewards that have not been taken.</summary>
    public void SettingRed()
    {
        var player = Player.Instance;
        player.SetRedDotData(RedDotType.Share, !player.firstShareFaceBook);
        player.SetRedDotData(RedDotType.Club, !player.firstClubFaceBook);
    }

    private static DecorationData? Owned(Efacility family) =>
        MapManager.Instance.mapData.FurnitureDataDic.GetValueOrDefault((int)family);
}
