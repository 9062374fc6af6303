namespace BrassAlley.Engine.Ui;

/// <summary>A value that is set by pressing or dragging along the control's width.</summary>
public class Slider : Control, IDragHandler
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public Signal<float> Changed { get; } = new();

    public float Value
    {
        get;
        set
        {
            value = MathF.Max(Min, MathF.Min(value, Max));
            if (field != value)
            {
                field = value;
                ShowState();
                Changed.Raise(value);
            }
        }
    }

    /// <summary>The value as a share of its range.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    bool IDragHandler.BeginDrag(PointerEvent pointer) => AcceptsInput;

    void IDragHandler.Drag(PointerEvent pointer) => Press(pointer);

    protected override void Press(PointerEvent pointer) =>
        Value = float.Lerp(Min, Max, pointer.PositionIn(Node).X / Node.Rect.Size.X + Node.Rect.Pivot.X);
}
