namespace BrassAlley.Game.Npc;

/// <summary>
/// Lifts a clerk's "At work" tag over the tag of a clerk who stands in front, where the two would overlap, so that
/// clerks at neighbouring stands keep readable tags. Runs after the bubbles have followed their figures.
/// </summary>
public sealed class ClerkTagSpacing : Component
{
    // A little air between two stacked tags, in canvas units.
    private const float Gap = 4;

    private readonly List<(Node Tag, Vector2 Size)> placed = [];

    // Each tag's pill, looked up once: the tags come from a pool, and a pill stays where it is in its tag.
    private readonly Dictionary<Node, Node?> pills = [];

    protected override void BeforeRender()
    {
        if (WorldController.Instance?.GetEffects(BubbleTemplates.Clerk) is not { Count: > 1 } tags)
        {
            return;
        }

        placed.Clear();
        if (pills.Count > 2 * tags.Count)
        {
            pills.Clear();
        }

        foreach (var tag in tags)
        {
            if (tag.IsActiveInScene && tag.Get<Group>() is { Alpha: > 0 })
            {
                Insert(tag, SizeOf(tag));
            }
        }

        // From the lowest tag on the screen up, each one rises above those below it that it would cover.
        for (var i = 1; i < placed.Count; i++)
        {
            var (tag, size) = placed[i];
            for (var j = 0; j < i; j++)
            {
                var (below, belowSize) = placed[j];
                var apart = tag.LocalPosition - below.LocalPosition;
                var reach = (size + belowSize) / 2;
                if (MathF.Abs(apart.X) < reach.X && MathF.Abs(apart.Y) < reach.Y)
                {
                    tag.LocalPosition = tag.LocalPosition with { Y = below.LocalPosition.Y + reach.Y + Gap };
                    j = -1;
                }
            }
        }
    }

    /// <summary>Keeps the list in order from the bottom of the screen up.</summary>
    private void Insert(Node tag, Vector2 size)
    {
        var at = placed.Count;
        while (at > 0 && placed[at - 1].Tag.LocalPosition.Y > tag.LocalPosition.Y)
        {
            at--;
        }

        placed.Insert(at, (tag, size));
    }

    /// <summary>The size of the tag's pill on the canvas, which the bubble's scale and its pop change.</summary>
    private Vector2 SizeOf(Node tag)
    {
        if (!pills.TryGetValue(tag, out var found))
        {
            pills[tag] = found = tag.GetInChildren<KitAmount>()?.Node.Parent;
        }

        if (found is not { } pill)
        {
            return Vector2.Zero;
        }

        var corner = Node.ToLocal(pill.Rect.WorldPoint(Anchor.TopRight)) - Node.ToLocal(pill.Rect.WorldPoint(Anchor.BottomLeft));
        return new Vector2(MathF.Abs(corner.X), MathF.Abs(corner.Y));
    }
}
