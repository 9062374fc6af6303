namespace BrassAlley.Game.MainUi;

// Where the hand and Amber's box go: neither may lie over the hole, over what her line is about, or over each other, and
// of the places left, the one that hides least of the panel's own words and buttons wins.
public sealed partial class GuideView
{
    /// <summary>The word in the steps' table for a line about what the step before pointed at.</summary>
    public const string PreviousTarget = "previous";

    private const float LookAgainSeconds = 0.3f;

    // A cover over the hole, the subject or the hand outweighs any other; one over a button, which the player might take
    // for the one to tap, outweighs any amount of covered words, unless it is one of a row with the target.
    private const float Hard = 1e6f;
    private const float ButtonWeight = 1e3f;

    // Backdrops and whole pages take taps too; they are the ground, not something to keep clear.
    private const float GroundShare = 0.4f;

    private Func<Aim?>? previousAim;
    private Node? aimNode;
    private readonly List<Node> subjects = [], readables = [];
    private double lookedAt = double.NegativeInfinity;

    /// <summary>The control that the hole is on, when it is a control.</summary>
    public Node? TargetNode => aimNode.Exists() ? aimNode : null;

    /// <summary>Where the thing that the line is about lies, when the step's row names one and it shows.</summary>
    public GuideArea? SubjectArea { get; private set; }

    /// <summary>Where the hand may reach at the side of the hole that it stands on, its bob included; none without a finger.</summary>
    public GuideArea? HandArea { get; private set; }

    /// <summary>Where Amber's box and her portrait lie.</summary>
    public GuideArea BoxArea => BoxAt(dialogue.Rect.Offset);

    /// <summary>The area of a node in the overlay's space.</summary>
    public GuideArea AreaOf(Node node)
    {
        var (a, b) = (Local(node.Rect.WorldPoint(Anchor.BottomLeft)), Local(node.Rect.WorldPoint(Anchor.TopRight)));
        return new GuideArea(Vector2.Min(a, b), Vector2.Max(a, b));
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
        (SubjectArea, HandArea, lookedAt) = (null, null, double.NegativeInfinity);
        subjects.Clear();
        readables.Clear();
    }

    // Finding things by name walks the whole screen, so it is done a few times a second; where they are is read every frame.
    private void LookAround()
    {
        if (Clock.RealTime - lookedAt >= LookAgainSeconds)
        {
            lookedAt = Clock.RealTime;
            subjects.Clear();
            readables.Clear();
            if (data?.subject is { Length: > 0 } named && named != PreviousTarget)
            {
                var names = named.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                Walk(Runtime.Current.Scene.Root, node => Array.IndexOf(names, node.Name) >= 0, subjects);
            }

            var panels = new HashSet<Node>();
            foreach (var panel in (ReadOnlySpan<Node?>)[PanelOf(TargetNode), PanelOf(subjects.FirstOrDefault())])
            {
                if (panel is not null && panels.Add(panel))
                {
                    Walk(panel, IsReadable, readables);
                }
            }
        }

        SubjectArea = data?.subject == PreviousTarget && previousAim?.Invoke() is { } before ? GuideArea.Around(before.Centre, before.Size) : null;
        foreach (var subject in subjects)
        {
            if (IsShown(subject))
            {
                SubjectArea = SubjectArea?.Union(AreaOf(subject)) ?? AreaOf(subject);
            }
        }
    }

    private static bool IsShown(Node node) => node.Exists() && node.IsActiveInScene;

    /// <summary>
    /// The panel that a control shows in: the innermost modal view around it, so that a popup inside a panel counts alone
    /// and what its backdrop hides does not count; else its view.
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

    /// <summary>Whether a control is one of a row or grid with the target, which a hand may rest on as it points.</summary>
    public static bool IsNeighbour(Node node, Node? target) => target?.Parent is { } row && node.Parent == row;

    // The words and buttons of a panel, but not the target's own, nor what is as large as a page.
    private bool IsReadable(Node node)
    {
        if (TargetNode is { } target && node.IsWithin(target))
        {
            return false;
        }

        var isWords = node.Get<Label>() is { IsRunning: true, Text.Length: > 0 };
        if (!isWords && node.Get<Button>() is not { IsRunning: true })
        {
            return false;
        }

        var screen = Node.Rect.Size;
        var size = AreaOf(node).Size;
        return size.X * size.Y < GroundShare * screen.X * screen.Y;
    }

    // Whatever lies below an inactive node is inactive too, so its branch is not walked; the overlay is not looked into.
    private void Walk(Node root, Func<Node, bool> test, List<Node> found)
    {
        var pending = new Stack<Node>([root]);
        while (pending.TryPop(out var node))
        {
            if (!node.IsActiveInScene || node == Node)
            {
                continue;
            }

            if (test(node))
            {
                found.Add(node);
            }

            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.Children[i]);
            }
        }
    }

    /// <summary>How badly an area would hide the hole, the subject and the panel's words: the lower the better.</summary>
    private float Cover(GuideArea area, GuideArea? hole, GuideArea? hand, bool countsWords = true)
    {
        var hard = (hole?.Overlap(area) ?? 0) + (SubjectArea?.Overlap(area) ?? 0) + (hand?.Overlap(area) ?? 0);
        var soft = 0f;
        if (countsWords)
        {
            foreach (var node in readables)
            {
                var weight = node.Get<Button>() is null || IsNeighbour(node, TargetNode) ? 1 : ButtonWeight;
                soft += IsShown(node) ? AreaOf(node).Overlap(area) * weight : 0;
            }
        }

        return hard * Hard + soft;
    }

    // The box as it would stand at an offset, with the portrait that shows at its side.
    private GuideArea BoxAt(Vector2 at)
    {
        var box = GuideArea.Around(at, dialogue.Rect.Size);
        var portrait = imgLeft.Node.Active ? imgLeft.Node : imgRight.Node.Active ? imgRight.Node : null;
        if (portrait is null)
        {
            return box;
        }

        // Measured at its full size, so that the box does not hop while the portrait pops in.
        var shown = AreaOf(portrait);
        var scale = MathF.Max(portrait.LocalScale.X, float.Epsilon);
        var pivot = Local(portrait.Rect.WorldPoint(portrait.Rect.Pivot));
        var full = new GuideArea(pivot + (shown.Min - pivot) / scale, pivot + (shown.Max - pivot) / scale);
        return box.Union(full.Shifted(at - Local(dialogue.Rect.WorldCenter)));
    }
}
