namespace BrassAlley.Engine.Ui;

/// <summary>A graphic painted by a function, for charts, dials and other one-off shapes.</summary>
public sealed class Drawing(Action<Painter, Vector2> draw) : Graphic
{
    protected internal override void Draw(Painter painter, Vector2 size) => draw(painter, size);
}
