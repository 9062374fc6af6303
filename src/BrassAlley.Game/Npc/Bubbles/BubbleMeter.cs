namespace BrassAlley.Game.Npc;

/// <summary>A ring round an icon that shows how much of something is done, or left.</summary>
public sealed class BubbleMeter : Component
{
    private const float Ink = 6;

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set; }

    /// <summary>The ring's node.</summary>
    internal Node Ring(float size, Color color, string? icon) => Kit.Holder("ring").Sized(size, size)
        .Plus(new Drawing((painter, room) => Draw(painter, room / 2, color)))
        .With(icon is null ? [] : [Kit.Picture(Icons.Get(icon), size * 0.56f)]);

    private void Draw(Painter painter, Vector2 centre, Color color)
    {
        var radius = centre.X;
        painter.FillCircle(centre, radius, Palette.Ink);
        painter.FillCircle(centre, radius - Ink, Palette.Night);
        painter.FillSector(centre, radius - Ink, 0, 360 * Math.Clamp(Value, 0, 1), color);
        painter.FillCircle(centre, radius * 0.66f, Palette.Ink);
        painter.FillCircle(centre, radius * 0.66f - Ink / 2, Palette.Cream);
    }
}
