namespace BrassAlley.Engine.Ui;

/// <summary>Cuts the drawing and the clicks of the node's children to its rectangle.</summary>
public sealed class Clipper : Component
{
    public float Radius { get; init; }

    /// <summary>How far beyond the rectangle the cut lies, to leave room for badges and outlines.</summary>
    public Insets Overhang { get; init; }
}
