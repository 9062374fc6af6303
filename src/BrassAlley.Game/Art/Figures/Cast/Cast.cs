using System.Globalization;

namespace BrassAlley.Game.Art;

/// <summary>Everyone's look, by the name of their model.</summary>
public static class Cast
{
    public static IReadOnlyDictionary<string, Look> Looks { get; } = Enumerable.Range(1, 50).Append(101)
        .Select(id => id.ToString(CultureInfo.InvariantCulture)).Concat(["seller", "waiter", "godfather", "instructor"])
        .ToDictionary(id => id, _ => new Look(Dyes.Fair, Palette.Teal, Palette.Navy));
}
