namespace BrassAlley.Game.World;

/// <summary>Moves labels of the world sideways, so that one near the screen's edge shows whole.</summary>
public static class ScreenEdges
{
    /// <summary>Screen pixels kept between a label that would run off the screen and the screen's edge.</summary>
    public const float UsualMargin = 16;

    /// <summary>Puts the node at a place in its parent, moved sideways as far as it takes for its body to show whole.</summary>
    public static void Place(Camera camera, Node node, Node body, Vector3 home, float? keepOver = null, float margin = UsualMargin) =>
        node.LocalPosition = home + Vector3.UnitX * Slide(camera, node, body, home, keepOver, margin);

    /// <summary>
    /// How far, in the units of the node's parent, the node must move sideways from <paramref name="home"/> for its body
    /// to show whole. With <paramref name="keepOver"/>, the slide stops where the node's own spot still lies that many
    /// pixels inside the body, so that a tag never leaves what it names; a negative number lets the spot go that far past
    /// the body's end, for a label over something as wide as itself.
    /// </summary>
    public static float Slide(Camera camera, Node node, Node body, Vector3 home, float? keepOver = null, float margin = UsualMargin)
    {
        // The body's ends as they will be with the node at home. Working them out from where they are, rather than moving
        // the node there first, leaves the branch's matrices alone for a label that stays put, slid or not.
        var parent = node.Parent;
        var toHome = home - node.LocalPosition;
        var carried = toHome == Vector3.Zero || parent is null ? toHome : Vector3.TransformNormal(toHome, parent.WorldMatrix);
        var (left, right) = (ScreenX(Anchor.Left), ScreenX(Anchor.Right));
        (left, right) = (MathF.Min(left, right), MathF.Max(left, right));
        var shift = MathF.Max(0, margin - left) - MathF.Max(0, right - (camera.ViewSize.X - margin));
        if (keepOver is { } inside)
        {
            var reach = MathF.Max(0, (right - left) / 2 - inside);
            shift = Math.Clamp(shift, -reach, reach);
        }

        // Most labels are well inside: they are asked every frame, and need not know the scale.
        if (shift == 0 || parent is null)
        {
            return 0;
        }

        var pixelsPerUnit = camera.WorldToScreen(parent.ToWorld(home + Vector3.UnitX)).X - camera.WorldToScreen(parent.ToWorld(home)).X;
        return pixelsPerUnit == 0 ? 0 : shift / pixelsPerUnit;

        float ScreenX(Vector2 anchor) => camera.WorldToScreen(body.Rect.WorldPoint(anchor) + carried).X;
    }
}
