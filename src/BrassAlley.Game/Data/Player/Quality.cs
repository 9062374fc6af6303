namespace BrassAlley.Game.Data;

/// <summary>The tier of a statue card. Saved by number.</summary>
public enum Quality
{
    white = 0,
    green = 1,
    blue = 2,
    purple = 3,
    orange = 4,
}
