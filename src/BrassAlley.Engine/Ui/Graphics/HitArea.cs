namespace BrassAlley.Engine.Ui;

/// <summary>Takes the pointer and shows nothing.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => BlocksPointer = true;

    protected internal override void Draw(Painter painter, Vector2 size) { }
}
