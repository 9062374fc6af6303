namespace BrassAlley.Game.Art;

/// <summary>A building whose front stands at z = 0.</summary>
public sealed record Storefront(Func<Model> Recipe, float DoorX);
