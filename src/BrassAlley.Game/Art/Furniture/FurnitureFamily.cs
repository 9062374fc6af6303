namespace BrassAlley.Game.Art;

/// <summary>The levels of one piece of furniture. All stand on the same footprint, around the origin, and face +z.</summary>
/// <param name="Name">The start of its sprite names.</param>
public sealed record FurnitureFamily(string Name, float Width, float Depth, IReadOnlyList<FurnitureDesign> Levels)
{
    /// <summary>The triangle budget of the few pieces that fill a corner of the room.</summary>
    public const int ShowpieceTriangles = 3000;

    private const float ShadowSpread = 0.4f;

    // A piece hovers by the width of its outline, which the floor would otherwise swallow along its foot.
    private const float Hover = 0.04f;

    public int MaxTriangles { get; init; } = 1500;

    /// <summary>From 0 for a round shadow to 1 for a square one; null for what hangs, lies flat or brings its own.</summary>
    public float? ShadowSquareness { get; init; } = 0.85f;

    /// <summary>How far the camera of the shop icon looks down, in degrees.</summary>
    public float IconPitch { get; init; } = 24;

    /// <summary>How far it has gone round. A long piece fills its square best along the diagonal.</summary>
    public float IconYaw { get; init; } = -28;

    /// <summary>The nodes of a design. Their meshes are shared by all that are built under the same key.</summary>
    public Node Build(string key, FurnitureDesign design) => ModelView.Of(key, $"furniture/{key}", () => Grounded(design.Body()))
        .With(design.Moving.Select((part, index) =>
        {
            var node = ModelView.Of("moving part", $"furniture/{key}/{index}", part.Recipe);
            node.LocalPosition = part.At;
            node.Add(part.Motion());
            return node;
        }))
        .At(0, ShadowSquareness is null ? 0 : Hover, 0);

    private Model Grounded(Model body) => ShadowSquareness is { } squareness
        ? body.Shadow(Width + ShadowSpread, Depth + ShadowSpread, (0, -Hover, 0), squareness: squareness)
        : body;
}
