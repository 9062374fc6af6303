namespace BrassAlley.Game.MainUi;

/// <summary>Keeps the tutorial's hand just outside the hole and bobs it towards the target; a nudge makes it jab.</summary>
public sealed class FingerBob : Component
{
    /// <summary>How much further than <see cref="Reach"/> the bob carries the hand.</summary>
    public const float MostBob = Bob;

    private const float Bob = 18;
    private const float BobsPerSecond = 1.6f;
    private const float NudgeSeconds = 0.5f;
    private const float NudgeDepth = 26;

    /// <summary>How far from the holder's centre the fingertip rests.</summary>
    public float Reach { get; set; }

    private double nudgedAt = double.NegativeInfinity;

    public void Nudge() => nudgedAt = Clock.RealTime;

    protected override void LateUpdate()
    {
        if (Node.Children is not [var hand, ..])
        {
            return;
        }

        var since = (float)(Clock.RealTime - nudgedAt);
        var jab = since < NudgeSeconds ? NudgeDepth * MathF.Sin(MathF.PI * since / NudgeSeconds) : 0;
        var bob = Bob * (0.5f + 0.5f * (float)double.SinPi(2 * Clock.RealTime * BobsPerSecond));
        hand.Rect.Offset = new Vector2(0, -(Reach + bob - jab));
    }
}
