namespace BrassAlley.Engine.Ui;

/// <summary>Something drawn in 2D. Graphics draw in the order of the tree, above their camera's models.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the graphic takes the pointer, and so keeps it from all that lies behind.</summary>
    public bool BlocksPointer { get; set; }

    public Rect Rect => Node.Rect;

    /// <summary>Whether the graphic has no rectangle and places itself with <see cref="Painter.MoveTo"/>.</summary>
    protected internal virtual bool FacesCamera => false;

    /// <summary>Whether a point in the node's own space is on the graphic.</summary>
    public virtual bool Contains(Vector2 localPoint) => Rect.Contains(localPoint);

    /// <summary>Draws from (0, 0) at the rectangle's top left to <paramref name="size"/> at its bottom right.</summary>
    protected internal abstract void Draw(Painter painter, Vector2 size);
}
