namespace BrassAlley.Game.MainUi;

// Pending: the badges' flags.
public sealed class MainRedDotManager
{
    public static MainRedDotManager Instance => PerGame.Get<MainRedDotManager>();

    public void Set(RedDotType type, bool isLit)
    {
    }
}
