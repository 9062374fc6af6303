namespace BrassAlley.Game.MainUi;

// Where the hand and Amber's box go: neither may lie over the hole, over what her line is about, or over each other. The
// hand takes a place that covers nothing that shows, on whatever layer; else one that covers no words, dimmed or not, and
// the fewest controls; else the one that covers the fewest words, but never a control's words that show nor the subject.
// The box takes the place that hides least of what the screen shows, and above all of the panel in front of a backdrop.
public sealed partial class GuideView
{
    /// <summary>The word in the steps' table for a line about what the step before pointed at.</summary>
    public const string PreviousTarget = "previous";

    private const float LookAgainSeconds = 0.3f;

    // A hand over the screen's edge outweighs any cover of the subject or of a control's words. The box may hide words
    // sooner than controls, which the player looks for.
    private const float Hard = 1e6f;
    private const float BoxControlWeight = 1e2f;

    // Where the box would hide this much of a screen without a backdrop, counted by those weights, it tries every height.
    private const float ManyControls = 1e6f;
    private const float DimmedWeight = 1;

    // The hand keeps this far from words where it can, so that it does not touch their letters.
    private const float WordsRoom = 6;

    private Func<Aim?>? previousAim;
    private Node? aimNode;
    private readonly List<Node> subjects = [];

    // The names in the step's row, split once for the row.
    private string[] subjectNames = [];
    private string? subjectNamesOf;
    private readonly List<(GuideArea Area, DrawnKind Kind, bool IsDimmed)> seen = [];
    private readonly List<GuideArea> subjectAreas = [];
    private double lookedAt = double.NegativeInfinity;

    /// <summary>The control that the hole is on, when it is a control.</summary>
    public Node? TargetNode => aimNode.Exists() ? aimNode : null;

    /// <summary>Where the thing that the line is about lies, when the step's row names one and it shows.</summary>
    public GuideArea? SubjectArea { get; private set; }

    /// <summary>
    /// The parts of the hand's picture that its ink fills, as anchors of its rectangle: the finger, the knuckles and the
    /// palm. Its corners are empty.
    /// </summary>
    public static readonly (Vector2 Min, Vector2 Max)[] HandPieces =
    [
        (new Vector2(0.34f, 0.56f), new Vector2(0.6f, 1)),
        (new Vector2(0.53f, 0.5f), new Vector2(0.94f, 0.67f)),
        (new Vector2(0.07f, 0.02f), new Vector2(0.94f, 0.55f)),
    ];

    /// <summary>The area of a node in the overlay's space.</summary>
    public GuideArea AreaOf(Node node) => AreaOf(node, Anchor.BottomLeft, Anchor.TopRight);

    /// <summary>
    /// The area of a part of a node's rectangle, given by anchors, in the overlay's space: seen through the camera that
    /// draws the node, so that a node of another camera's interface lies where the player sees it.
    /// </summary>
    public GuideArea AreaOf(Node node, Vector2 min, Vector2 max)
    {
        var (drawnBy, own) = (UiHits.CameraOf(node), UiHits.CameraOf(Node));
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new Vector2(min.X, max.Y), new Vector2(max.X, min.Y)])
        {
            var world = node.Rect.WorldPoint(corner);
            var local = drawnBy is null || own is null || drawnBy == own ? Local(world) : UiHits.ToLocal(own, Node, drawnBy.WorldToScreen(world).XY);
            (low, high) = (Vector2.Min(low, local), Vector2.Max(high, local));
        }

        return new GuideArea(low, high);
    }

    // Steps hand over what they pointed at, so that a line that follows can speak of it.
    private void Forget()
    {
        if (aim is not null)
        {
            previousAim = aim;
        }

        (aim, aimNode) = (null, null);
    }

    private void ForgetSubject()
    {
        (SubjectArea, lookedAt) = (null, double.NegativeInfinity);
        handArea.Clear();
        subjects.Clear();
        drawn.Clear();
    }

    // Finding things walks the whole screen, so it is done a few times a second; where they are is read every frame.
    private void LookAround()
    {
        if (Clock.RealTime - lookedAt >= LookAgainSeconds)
        {
            lookedAt = Clock.RealTime;
            subjects.Clear();
            if (data?.subject is { Length: > 0 } named && named != PreviousTarget)
            {
                if (!ReferenceEquals(named, subjectNamesOf))
                {
                    (subjectNames, subjectNamesOf) = (named.Split(' ', StringSplitOptions.RemoveEmptyEntries), named);
                }

                FindSubjects();
            }

            LookAtScreen();
        }

        subjectAreas.Clear();
        SubjectArea = data?.subject == PreviousTarget && previousAim?.Invoke() is { } before ? GuideArea.Around(before.Centre, before.Size) : null;
        if (SubjectArea is { } previous)
        {
            subjectAreas.Add(previous);
        }

        foreach (var subject in subjects)
        {
            var (min, max) = subject.Get<Label>() is { } label ? label.Ink : (Anchor.BottomLeft, Anchor.TopRight);
            if (IsShown(subject) && Shown(subject, min, max, evenPages: true) is { } area)
            {
                subjectAreas.Add(area);
                SubjectArea = SubjectArea?.Union(area) ?? area;
            }
        }

        seen.Clear();
        foreach (var thing in drawn)
        {
            if (IsShown(thing.Node) && Shown(thing.Node, thing.Min, thing.Max) is { } area)
            {
                seen.Add((area, thing.Kind, thing.IsDimmed));
            }
        }
    }

    private static bool IsShown(Node node) => node.Exists() && node.IsActiveInScene;

    /// <summary>
    /// The panel that a control shows in: the innermost modal view around it, so that a popup inside a panel counts alone
    /// and what lies behind its backdrop shows dimmed; else its view.
    /// </summary>
    public static Node? PanelOf(Node? node)
    {
        for (var around = node; around is not null; around = around.Parent)
        {
            if (around.Children is [{ Name: Kit.BackdropName }, ..])
            {
                return around;
            }
        }

        return node?.GetInParents<BaseView>()?.Node;
    }

    // Whatever lies below an inactive node is inactive too, so its branch is not walked; the overlay is not looked into.
    private void FindSubjects()
    {
        toVisit.Clear();
        toVisit.Push(Runtime.Current.Scene.Root);
        while (toVisit.TryPop(out var node))
        {
            if (!node.IsActiveInScene || node == Node)
            {
                continue;
            }

            if (Array.IndexOf(subjectNames, node.Name) >= 0)
            {
                subjects.Add(node);
            }

            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                toVisit.Push(node.Children[i]);
            }
        }
    }

    /// <summary>
    /// How much the box would hide: the hole, the subject and the hand, which must show; then what the panel in front of a
    /// backdrop shows; then the rest. Words count for less than controls, which the player looks for.
    /// </summary>
    private BoxCover BoxCoverOf(BoxPlace area, GuideArea? hole, bool countsWords)
    {
        var hard = hole is { } holeArea ? area.Overlap(holeArea) : 0;
        foreach (var subject in subjectAreas)
        {
            hard += area.Overlap(subject);
        }

        foreach (var piece in handArea)
        {
            hard += area.Overlap(piece);
        }

        var (front, rest) = (0f, 0f);
        for (var i = 0; countsWords && i < seen.Count; i++)
        {
            var (thing, kind, isDimmed) = seen[i];
            var overlap = area.Overlap(thing);
            if (isDimmed)
            {
                rest += overlap * DimmedWeight;
            }
            else if (hasBackdrop)
            {
                front += overlap * (kind == DrawnKind.Words ? 1 : BoxControlWeight);
            }
            else
            {
                rest += overlap * (kind == DrawnKind.Words ? 1 : BoxControlWeight);
            }
        }

        return new BoxCover(hard, front, rest);
    }

    /// <summary>
    /// How much the hand's pieces would cover: the screen's edge, the subject and a control's words, which they must not;
    /// then any words, dimmed or not; then the controls that show; then the controls dimmed behind a backdrop.
    /// </summary>
    private HandCover HandCoverOf(ReadOnlySpan<GuideArea> pieces)
    {
        var (hard, words, shown, dimmed) = (0f, 0f, 0f, 0f);
        foreach (var piece in pieces)
        {
            hard += OffScreen(piece) * Hard;
            foreach (var subject in subjectAreas)
            {
                hard += subject.Overlap(piece);
            }

            foreach (var (thing, kind, isDimmed) in seen)
            {
                var overlap = thing.Overlap(piece);
                if (kind == DrawnKind.ControlWords && !isDimmed)
                {
                    hard += overlap;
                }
                else if (kind != DrawnKind.Control)
                {
                    words += thing.Grown(WordsRoom).Overlap(piece);
                }
                else if (isDimmed)
                {
                    dimmed += overlap;
                }
                else
                {
                    shown += overlap;
                }
            }
        }

        return new HandCover(hard, words, shown, dimmed);
    }

    /// <summary>How far an area reaches past the screen's edges, added up; zero when it is all on screen.</summary>
    private float OffScreen(GuideArea area)
    {
        var half = Node.Rect.Size / 2;
        var past = Vector2.Max(Vector2.Zero, area.Max - half) + Vector2.Max(Vector2.Zero, -half - area.Min);
        return past.X + past.Y;
    }

    // The box as it would stand at an offset, with the part of her name's plate that stands above it, and the portrait
    // that shows at its side, or none.
    private BoxPlace BoxAt(Vector2 at)
    {
        var box = GuideArea.Around(at, dialogue.Rect.Size);
        var shift = at - Local(dialogue.Rect.WorldCenter);
        var plate = AreaOf(namePlate).Shifted(shift);
        plate = new GuideArea(new Vector2(plate.Min.X, MathF.Max(plate.Min.Y, box.Max.Y)), Vector2.Max(plate.Max, new Vector2(plate.Max.X, box.Max.Y)));
        var portrait = imgLeft.Node.Active ? imgLeft.Node : imgRight.Node.Active ? imgRight.Node : null;
        if (portrait is null)
        {
            return new BoxPlace(box, plate, null);
        }

        // Measured at its full size, so that the box does not hop while the portrait pops in.
        var shown = AreaOf(portrait);
        var scale = MathF.Max(portrait.LocalScale.X, float.Epsilon);
        var pivot = Local(portrait.Rect.WorldPoint(portrait.Rect.Pivot));
        var full = new GuideArea(pivot + (shown.Min - pivot) / scale, pivot + (shown.Max - pivot) / scale);
        return new BoxPlace(box, plate, full.Shifted(shift));
    }

    /// <summary>Amber's box, her name's plate above it and her portrait, which stand apart: what lies beside them shows.</summary>
    private readonly record struct BoxPlace(GuideArea Box, GuideArea Plate, GuideArea? Portrait)
    {
        public float Overlap(GuideArea area) => Box.Overlap(area) + Plate.Overlap(area) + (Portrait?.Overlap(area) ?? 0);
    }
}
