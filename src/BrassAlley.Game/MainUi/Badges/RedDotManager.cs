namespace BrassAlley.Game.MainUi;

// Pending: the registry of badge widgets.
public sealed class RedDotManager
{
    public static RedDotManager Instance => PerGame.Get<RedDotManager>();

    public void NotifyAll(RedDotType type, string? path = null, object[]? args = null)
    {
    }
}
