namespace BrassAlley.Game.Art;

/// <summary>Shows its node's model for half of each beat. Two of them, half a beat apart, make chasing lights.</summary>
public sealed class Blink : Component
{
    public float Seconds { get; init; } = 0.9f;

    /// <summary>The share of a beat by which this one is ahead.</summary>
    public float Phase { get; init; }

    protected override void Update() => Node.Require<ModelView>().Enabled = (Clock.GameTime / Seconds + Phase) % 1 < 0.5f;
}
