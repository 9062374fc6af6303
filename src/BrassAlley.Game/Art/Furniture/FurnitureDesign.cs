namespace BrassAlley.Game.Art;

/// <summary>One level of a piece of furniture: what stands still and what moves.</summary>
public sealed record FurnitureDesign(Func<Model> Body, params IReadOnlyList<MovingPart> Moving);
