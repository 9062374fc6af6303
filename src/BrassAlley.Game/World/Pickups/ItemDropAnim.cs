namespace BrassAlley.Game.World;

/// <summary>
/// A pickup's fall to the floor and its flight to a counter. Both end with the pickup's own life, so neither can reach
/// the next pickup that the pool makes of the same node.
/// </summary>
public sealed class ItemDropAnim(DropView view) : Component
{
    public const float FlightSeconds = 0.5f;

    private const float Duration = 1;
    private const float Swerve = 1.6f;
    private const float Lift = 1;

    private static readonly Vector2 Distance = Vector2.One;
    private static readonly Curve FlightScale = new((0, 1), (0.25f, 1.5f), (1, 0.75f));

    private Tween? motion;
    private Vector3 takeOff;

    public bool IsFlying { get; private set; }

    /// <summary>Where it lies, or lay until it set off: a flying pickup stays within reach of the spot that it left.</summary>
    public Vector3 Spot => IsFlying ? takeOff : Node.Position;

    /// <summary>A coin's high hop to the left.</summary>
    public void DoMove(CallBack<Vector3> landed) => Hop(sideways: -1, rise: 1, riseShare: 0.5f, fall: 1, landed);

    /// <summary>A fever item's short hop to the right.</summary>
    public void DoMove1(CallBack<Vector3> landed) => Hop(sideways: 0.5f, rise: 0.25f, riseShare: 0.4f, fall: 0.5f, landed);

    /// <summary>A reputation token's short hop to the left.</summary>
    public void DoMove2(CallBack<Vector3> landed) => Hop(sideways: -0.5f, rise: 0.25f, riseShare: 0.5f, fall: 0.5f, landed);

    /// <param name="fan">The way in which it jumps out first, in radians, so that a heap fans out.</param>
    public void FlyTo(Vector3 counter, float fan, Action arrived)
    {
        var start = takeOff = Node.Position;
        var bend = start + new Vector3(MathF.Cos(fan) * Swerve, MathF.Sin(fan) * Swerve + Lift, 0);
        (IsFlying, view.Floor, view.IsSpinning) = (true, null, true);
        motion = Tween.Number(0, 1, FlightSeconds, Place, Ease.Linear, this).Then(arrived);

        void Place(float share)
        {
            Node.Position = Vector3.Lerp(Vector3.Lerp(start, bend, Ease.OutCubic.At(share)), counter, Ease.InCubic.At(share));
            Node.Scaled(FlightScale.At(share));
        }
    }

    protected override void Disable()
    {
        motion?.Kill();
        IsFlying = false;
    }

    private void Hop(float sideways, float rise, float riseShare, float fall, CallBack<Vector3> landed)
    {
        var start = Node.LocalPosition;
        (view.Floor, view.IsSpinning) = (Node.Position.Y + (rise - fall) * Distance.Y, true);
        motion = this.MoveLocalY(start.Y + rise * Distance.Y, riseShare * Duration)
            .Then(this.MoveLocalY(start.Y + (rise - fall) * Distance.Y, Duration / 2, Ease.OutBounce))
            .Insert(0, this.MoveLocalX(start.X + sideways * Distance.X, Duration))
            .Insert(0, Node.Scaled(0.3f).ScaleTo(1, Duration / 3, Ease.OutBack))
            .OnComplete(() =>
            {
                view.IsSpinning = false;
                landed(Node.Position);
            });
    }
}
