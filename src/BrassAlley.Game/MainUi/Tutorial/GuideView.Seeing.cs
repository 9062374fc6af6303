namespace BrassAlley.Game.MainUi;

// What the screen shows around the hole: every control and every text, on every layer and every camera's interface,
// so that the hand and Amber's box can keep off them.
public sealed partial class GuideView
{
    // Backdrops and whole pages take taps too; they are the ground, not something to keep clear.
    private const float GroundShare = 0.4f;

    private readonly List<Drawn> drawn = [];

    // Whether the panel that holds the hole darkens what lies behind it, so that what it shows is what the player reads.
    private bool hasBackdrop;
    private readonly Stack<Node> toVisit = new();

    /// <summary>What a thing on the screen is to the hand and the box.</summary>
    private enum DrawnKind
    {
        /// <summary>Text of no control: a heading, a line of figures.</summary>
        Words,

        /// <summary>Something that takes taps: a button, a tab, a card, a pin.</summary>
        Control,

        /// <summary>The text of a control, which names what a tap on it does.</summary>
        ControlWords,
    }

    /// <summary>
    /// A thing on the screen: the part of its rectangle that it draws in (its letters, for a text), and whether it is drawn
    /// under the backdrop of the panel that holds the hole, where it shows dimmed.
    /// </summary>
    private readonly record struct Drawn(Node Node, Vector2 Min, Vector2 Max, DrawnKind Kind, bool IsDimmed);

    // Walks the whole scene but the overlay, the target and what holds it, and what lies under a see-through group.
    private void LookAtScreen()
    {
        drawn.Clear();
        var target = TargetNode;
        var front = PanelOf(target);
        hasBackdrop = front?.Children is [{ Name: Kit.BackdropName }, ..];
        toVisit.Clear();
        toVisit.Push(Runtime.Current.Scene.Root);

        // Everything drawn before the panel, whose backdrop comes first, lies under that backdrop; the panel and what is
        // drawn after it do not.
        var isDimmed = hasBackdrop;
        while (toVisit.TryPop(out var node))
        {
            if (!node.IsActiveInScene || node == Node || node.Get<Group>() is { Alpha: <= 0 })
            {
                continue;
            }

            isDimmed &= node != front;
            var isTargets = target is not null && (node.IsWithin(target) || target.IsWithin(node));
            if (!isTargets)
            {
                if (node.Get<Label>() is { IsRunning: true, Alpha: > 0, Text.Length: > 0 } label)
                {
                    var (min, max) = label.Ink;
                    var kind = IsInControl(node) ? DrawnKind.ControlWords : DrawnKind.Words;
                    drawn.Add(new Drawn(node, min, max, kind, isDimmed));
                }
                else if (TakesPresses(node))
                {
                    drawn.Add(new Drawn(node, Anchor.BottomLeft, Anchor.TopRight, DrawnKind.Control, isDimmed));
                }
            }

            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                toVisit.Push(node.Children[i]);
            }
        }
    }

    private static bool TakesPresses(Node node)
    {
        // Counted through, since a walk over the list as read-only would make an enumerator for every node on the screen.
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IPressHandler && components[i].IsRunning)
            {
                return true;
            }
        }

        return false;
    }

    private bool IsInControl(Node node)
    {
        for (var above = node; above is not null && above != Runtime.Current.Scene.Root; above = above.Parent)
        {
            if (TakesPresses(above))
            {
                return !IsPage(above);
            }
        }

        return false;
    }

    private bool IsPage(Node node)
    {
        var (screen, size) = (Node.Rect.Size, AreaOf(node).Size);
        return size.X * size.Y >= GroundShare * screen.X * screen.Y;
    }

    /// <summary>
    /// Where a thing shows in the overlay's space: cut to the rectangles that clip it and to the screen; none when nothing
    /// of it is left, or, unless <paramref name="evenPages"/>, when it is as large as a page.
    /// </summary>
    private GuideArea? Shown(Node node, Vector2 min, Vector2 max, bool evenPages = false)
    {
        var area = AreaOf(node, min, max);
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Clipper>() is not null)
            {
                area = Cut(area, AreaOf(above));
            }
        }

        area = Cut(area, GuideArea.Around(Vector2.Zero, Node.Rect.Size));
        var (screen, size) = (Node.Rect.Size, area.Size);
        return size.X > 0 && size.Y > 0 && (evenPages || size.X * size.Y < GroundShare * screen.X * screen.Y) ? area : null;
    }

    private static GuideArea Cut(GuideArea area, GuideArea by)
    {
        var min = Vector2.Max(area.Min, by.Min);
        return new GuideArea(min, Vector2.Max(min, Vector2.Min(area.Max, by.Max)));
    }
}
