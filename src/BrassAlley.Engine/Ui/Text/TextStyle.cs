namespace BrassAlley.Engine.Ui;

/// <summary>How a label's text is set.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public bool Bold { get; init; } = true;

    /// <summary>The share of <see cref="Size"/> down to which the text may shrink to fit.</summary>
    public float MinScale { get; init; } = 0.6f;

    public Color Outline { get; init; }

    /// <summary>The thickness of the outline, as a share of the size.</summary>
    public float OutlineWidth { get; init; }
}
