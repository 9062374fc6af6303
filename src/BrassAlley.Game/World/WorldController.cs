namespace BrassAlley.Game.World;

// Pending: the venue's world.
public sealed class WorldController : Component
{
    public Camera m_Camera = null!;
    public Node effect = null!;
    public DaoChangController changController = null!;

    /// <summary>The world, once the venue has been built.</summary>
    public static WorldController? Instance => PerGame<WorldController>.Value;

    public void OpenGarden()
    {
    }

    protected override void Wake() => PerGame<WorldController>.Value = this;
}
