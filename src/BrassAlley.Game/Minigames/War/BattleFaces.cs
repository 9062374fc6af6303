namespace BrassAlley.Game.Minigames;

/// <summary>The faces that float over fighters, by sprite name.</summary>
public static class BattleFaces
{
    public const string Folder = "Textures/battleFace/";
    public const string Angry = "angry";
    public const string Win = "win";
    public const string Cry = "cry";
    public const string Happy = "happy";
}

/// <summary>A face over a fighter.</summary>
public sealed class BattleFaceView : Component
{
    public Node bubble = null!;

    public void Show(string name) => bubble.Require<Billboard>().Sprite = Assets.Inst.loadSprite(BattleFaces.Folder + name);
}
