namespace BrassAlley.Game.Art;

/// <summary>Destroys its node after a while.</summary>
public sealed class Lifetime : Component
{
    public float Seconds { get; init; }

    protected override void Start() => After(Wait.Seconds(Seconds), Node.Destroy);
}
