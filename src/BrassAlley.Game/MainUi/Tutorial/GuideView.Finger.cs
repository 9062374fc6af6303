namespace BrassAlley.Game.MainUi;

// Where the hand stands around the hole. It may point from any side at the middle of the hole or along its edge, or from
// a corner; the first place that covers least wins, the step's side first, and a smaller hand only where it is clearly
// cleaner than any larger one.
public sealed partial class GuideView
{
    private const float FingerGap = 10;

    // Along a side, the hand may point at the middle of the hole or at these shares of its half-width either way, nearest
    // first: fine enough to find the gap between two lines of small print.
    private static readonly float[] Shifts = [0, 0.25f, -0.25f, 0.5f, -0.5f, 0.75f, -0.75f, 0.85f, -0.85f];

    // Where the hand covers words, or more than the dimmed background, at its full size, it may stand smaller, as in a
    // crowded list; but a smaller hand that covers less only by a trace, or only less of the dimmed background, gives way
    // to the larger.
    private static readonly float[] Sizes = [1, 0.75f, 0.6f, 0.4f];

    // Less than a letter's worth of words or controls, in square units: a band of the room kept from words along a
    // third of the hand.
    private const float Trace = 200;

    private readonly List<GuideArea> handArea = [];
    private readonly GuideArea[] trial = new GuideArea[HandPieces.Length];

    // Where the box must stand for want of any other place, once the hand left it none.
    private BoxPlace? boxPlace;

    /// <summary>Places the hand, and tells whether it covers what it must not: the subject, a control's words or the box.</summary>
    private bool PlaceFinger(Vector2 centre, Vector2 hole)
    {
        var wanted = data?.direction is >= 1 and <= 4 ? (FingerSide)data.direction : FingerSide.Below;
        var best = (At: centre, Angle: AngleOf(wanted), Reach: ReachOf(wanted, hole), Size: 1f);
        var least = HandCover.Most;
        foreach (var size in Sizes)
        {
            foreach (var side in (ReadOnlySpan<FingerSide>)[wanted, Opposite(wanted), Across(wanted), Opposite(Across(wanted))])
            {
                var along = side is FingerSide.Left or FingerSide.Right ? new Vector2(0, hole.Y / 2) : new Vector2(hole.X / 2, 0);
                foreach (var shift in Shifts)
                {
                    Try(centre + along * shift, AngleOf(side), ReachOf(side, hole), size);
                }
            }

            // From a corner the hand points at it along the diagonal.
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
            {
                Try(centre + corner * hole / 2, corner.Y < 0 ? 45 * corner.X : 180 - 45 * corner.X, FingerGap, size);
            }

            if (!least.CoversFront)
            {
                break;
            }
        }

        HandPiecesAt(best.At, best.Angle, best.Reach, best.Size, trial);
        handArea.Clear();
        handArea.AddRange(trial);
        finger.LocalEulerAngles = new Vector3(0, 0, best.Angle);
        finger.LocalScale = new Vector3(best.Size, best.Size, 1);
        finger.Require<FingerBob>().Reach = best.Reach / best.Size;
        finger.Rect.Offset = best.At;
        return least.Hard > 0;

        void Try(Vector2 at, float angle, float reach, float size)
        {
            HandPiecesAt(at, angle, reach, size, trial);
            var cover = HandCoverOf(trial);
            if (boxPlace is { } box)
            {
                foreach (var piece in trial)
                {
                    cover = cover with { Hard = cover.Hard + box.Overlap(piece) };
                }
            }

            if (size == best.Size ? cover.IsLessThan(least, Trace) : cover.IsClearlyLessThan(least, Trace))
            {
                (best, least) = ((at, angle, reach, size), cover);
            }
        }
    }

    /// <summary>
    /// Where the hand's pieces reach, its bob included, with its holder at a point, turned by an angle and scaled, and its
    /// fingertip a reach away from that point.
    /// </summary>
    private void HandPiecesAt(Vector2 at, float angle, float reach, float scale, Span<GuideArea> pieces)
    {
        var size = finger.Children[0].Rect.Size * scale;
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
        for (var i = 0; i < HandPieces.Length; i++)
        {
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var bob in (ReadOnlySpan<float>)[0, FingerBob.MostBob * scale])
            {
                var (min, max) = HandPieces[i];
                foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
                {
                    // The hand hangs from its fingertip, at the top of its picture, below the holder.
                    var local = new Vector2((corner.X - 0.5f) * size.X, -(reach + bob) - (1 - corner.Y) * size.Y);
                    var turned = at + new Vector2(local.X * cos - local.Y * sin, local.X * sin + local.Y * cos);
                    (low, high) = (Vector2.Min(low, turned), Vector2.Max(high, turned));
                }
            }

            pieces[i] = new GuideArea(low, high);
        }
    }

    // The hand points up in its picture, so "below" needs no turn.
    private static float AngleOf(FingerSide side) => side switch
    {
        FingerSide.Above => 180,
        FingerSide.Left => -90,
        FingerSide.Right => 90,
        _ => 0,
    };

    private static float ReachOf(FingerSide side, Vector2 hole) =>
        (side is FingerSide.Left or FingerSide.Right ? hole.X : hole.Y) / 2 + FingerGap;

    private static FingerSide Opposite(FingerSide side) => side switch
    {
        FingerSide.Below => FingerSide.Above,
        FingerSide.Above => FingerSide.Below,
        FingerSide.Left => FingerSide.Right,
        _ => FingerSide.Left,
    };

    private static FingerSide Across(FingerSide side) => side is FingerSide.Below or FingerSide.Above ? FingerSide.Left : FingerSide.Below;

    /// <summary>The side of the hole on which the hand stands, as numbered in the steps' table.</summary>
    private enum FingerSide
    {
        Below = 1,
        Above = 2,
        Left = 3,
        Right = 4,
    }
}
