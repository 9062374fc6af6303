namespace BrassAlley.Engine.Models;

/// <summary>The three-step light ramp and the outline with which a camera draws models.</summary>
public sealed record Lighting
{
    public static readonly Lighting Day = new();

    /// <summary>The direction towards the light as the camera sees it, so that every view of a model is lit alike.</summary>
    public Vector3 Sun { get; init; } = Vector3.Normalize(new Vector3(-0.42f, 0.74f, -0.52f));

    public Color Lit { get; init; } = new(1.04f, 1.02f, 0.98f);

    public Color Half { get; init; } = new(0.86f, 0.82f, 0.88f);

    public Color Shade { get; init; } = new(0.63f, 0.59f, 0.76f);

    public Color Ink { get; init; } = Color.Hex(0x2B1D31);

    /// <summary>The outline's thickness in design units.</summary>
    public float OutlineWidth { get; init; } = 3.6f;
}
