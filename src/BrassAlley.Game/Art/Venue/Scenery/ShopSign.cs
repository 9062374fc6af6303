using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;
using static BrassAlley.Game.Art.SceneryColors;
using static BrassAlley.Game.World.FloorPlan;

namespace BrassAlley.Game.Art;

/// <summary>The shop's name in glowing tubes, on a board that is ringed with bulbs.</summary>
internal static class ShopSign
{
    private const string Name = "BRASS ALLEY";
    private const float Width = 4.3f, Height = 1.1f;
    private const float Pitch = 0.345f, Tube = 0.07f;

    private static readonly Vector2 Unit = new(0.11f, 0.125f);

    // A letter is one line through the points of a grid that is three wide and five high, each point an x and a y digit.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "00 03 14 23 20 21 01",
        ['B'] = "02 12 23 14 04 00 10 21 12",
        ['E'] = "24 04 02 12 02 00 20",
        ['L'] = "04 00 20",
        ['R'] = "00 04 14 23 12 02 12 20",
        ['S'] = "24 14 03 21 10 00",
        ['Y'] = "04 12 10 12 24",
    };

    public static Model Board() => new Model()
        .Box((Width, Height, 0.14f), (0, 0, 0.07f), Brass, bevel: 0.05f)
        .Panel(Width - 0.3f, Height - 0.3f, (0, 0, 0.14f), Night.Darker(0.3f))
        .Across(Name.Length, Pitch * (1 - Name.Length), (board, x, i) =>
            Strokes.TryGetValue(Name[i], out var stroke) ? board.Add(Letter(stroke), (x, 0, 0.16f)) : board.PaintedStar(0.13f, (x, 0, 0.16f), Coral));

    /// <summary>Every other bulb, so that two sets can take turns.</summary>
    public static Model Bulbs(int set) => new Model().Across(16, Width - 0.2f, (bulbs, x, i) =>
        bulbs.Spot(0.06f, (x, (Height / 2 - 0.08f) * ((i + set) % 2 * 2 - 1), 0.15f), White, sides: 6, Finish.Glowing));

    private static Model Letter(string stroke)
    {
        // Seen from the front, x runs to the left.
        Vector2[] points = [.. stroke.Split(' ').Select(point => new Vector2('1' - point[0], point[1] - '2') * Unit)];
        return new Model().Each(points.Zip(points.Skip(1)), (letter, line) =>
        {
            var (middle, span) = ((line.First + line.Second) / 2, line.Second - line.First);
            return letter.Panel(span.Length() + Tube * 0.7f, Tube, (middle.X, middle.Y, 0), Lamplight,
                float.RadiansToDegrees(MathF.Atan2(span.Y, -span.X)), Finish.Glowing);
        });
    }
}
