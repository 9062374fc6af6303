namespace BrassAlley.Game.World;

/// <summary>Moves labels of the world sideways, so that one near the screen's edge shows whole.</summary>
public static class ScreenEdges
{
    /// <summary>Screen pixels kept between a label that would run off the screen and the screen's edge.</summary>
    public const float UsualMargin = 16;

    /// <summary>
    /// How far, in the units of the node's parent, the node must move sideways for its body to show whole. With
    /// <paramref name="keepOver"/>, the slide stops where the node's own spot still lies that many pixels inside the body,
    /// so that a tag never leaves what it names; a negative number lets the spot go that far past the body's end, for a
    /// label over something as wide as itself.
    /// </summary>
    public static float Slide(Camera camera, Node node, Node body, float? keepOver = null, float margin = UsualMargin)
    {
        var (left, right) = (camera.WorldToScreen(body.Rect.WorldPoint(Anchor.Left)).X, camera.WorldToScreen(body.Rect.WorldPoint(Anchor.Right)).X);
        (left, right) = (MathF.Min(left, right), MathF.Max(left, right));
        var shift = MathF.Max(0, margin - left) - MathF.Max(0, right - (camera.ViewSize.X - margin));
        if (keepOver is { } inside)
        {
            var reach = MathF.Max(0, (right - left) / 2 - inside);
            shift = Math.Clamp(shift, -reach, reach);
        }

        // Most labels are well inside: they are asked every frame, and need not know the scale.
        if (shift == 0 || node.Parent is not { } parent)
        {
            return 0;
        }

        var at = node.LocalPosition;
        var pixelsPerUnit = camera.WorldToScreen(parent.ToWorld(at + Vector3.UnitX)).X - camera.WorldToScreen(parent.ToWorld(at)).X;
        return pixelsPerUnit == 0 ? 0 : shift / pixelsPerUnit;
    }
}
