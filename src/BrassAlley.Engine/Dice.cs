namespace BrassAlley.Engine;

/// <summary>The running game's random source: the same seed and the same clicks give the same game.</summary>
public static class Dice
{
    /// <summary>A number from 0 up to but excluding 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    /// <summary>
    /// An integer from <paramref name="from"/> towards but excluding <paramref name="to"/>; <paramref name="from"/>
    /// itself when the two are equal.
    /// </summary>
    public static int Range(int from, int to) =>
        from <= to ? Runtime.Current.Random.Next(from, to) : Runtime.Current.Random.Next(to, from) + 1;

    public static float Range(float from, float to) => float.Lerp(from, to, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
