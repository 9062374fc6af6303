namespace BrassAlley.Engine.Ui;

/// <summary>A sprite at a place in the world that always faces the camera and is never hidden by a model.</summary>
public sealed class Billboard : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The sprite's height in the node's own units.</summary>
    public float Height { get; set; } = 1;

    /// <summary>The turn on screen, in degrees anticlockwise.</summary>
    public float Angle { get; set; }

    protected internal override bool FacesCamera => true;

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (Sprite is { } sprite && painter.MoveTo(Node.Position, Node.WorldScale.Y, Angle))
        {
            size = sprite.Size * (Height / sprite.Size.Y);
            painter.DrawSprite(sprite, -size / 2, size, Color.WithAlpha(1));
        }
    }
}
