namespace BrassAlley.Game.Data;

/// <summary>A pair of whole numbers: from <paramref name="x"/> to <paramref name="y"/>.</summary>
public readonly record struct IntRange(int x, int y);
