using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;
using static BrassAlley.Game.World.FloorPlan;

namespace BrassAlley.Game.Art;

/// <summary>The shop's name in glowing tubes, on a board that is ringed with bulbs.</summary>
internal static class ShopSign
{
    private const string Name = "BRASS ALLEY";
    private const float Width = 4, Height = 1.1f;
    private const float Pitch = 0.32f, Tube = 0.068f;

    private static readonly Vector2 Unit = new(0.048f, 0.062f);

    // A letter is one line through the points of a grid that is five wide and nine high, each point an x and a y digit.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "00 06 18 38 46 40 43 03",
        ['B'] = "04 34 45 47 38 08 00 30 41 43 34",
        ['E'] = "48 08 04 34 04 00 40",
        ['L'] = "08 00 40",
        ['R'] = "00 08 38 47 45 34 04 24 40",
        ['S'] = "47 38 18 07 05 14 34 43 41 30 10 01",
        ['Y'] = "08 24 20 24 48",
    };

    public static Model Board() => new Model()
        .Box((Width, Height, 0.14f), (0, 0, 0.07f), Brass, bevel: 0.05f)
        .Panel(Width - 0.3f, Height - 0.3f, (0, 0, 0.14f), Night.Darker(0.3f))
        .Across(Name.Length, Pitch * (1 - Name.Length), (board, x, i) => Strokes.TryGetValue(Name[i], out var stroke)
            ? board.Add(Letter(stroke), (x, 0, 0.16f))
            : board.PaintedStar(0.13f, (x, 0, 0.16f), Coral));

    /// <summary>Every other bulb, so that two sets can take turns.</summary>
    public static Model Bulbs(int set) => new Model().Across(16, Width - 0.2f, (bulbs, x, i) =>
        bulbs.Spot(0.06f, (x, (Height / 2 - 0.08f) * ((i + set) % 2 * 2 - 1), 0.15f), White, sides: 6, Finish.Glowing));

    private static Model Letter(string stroke)
    {
        // Seen from the front, x runs to the left.
        Vector2[] points = [.. stroke.Split(' ').Select(point => new Vector2('2' - point[0], point[1] - '4') * Unit)];
        return new Model().Each(points.Zip(points.Skip(1)), (letter, line) =>
        {
            var (middle, span) = ((line.First + line.Second) / 2, line.Second - line.First);
            return letter.Panel(span.Length() + Tube * 0.6f, Tube, (middle.X, middle.Y, 0), Lamplight,
                float.RadiansToDegrees(MathF.Atan2(span.Y, -span.X)), Finish.Glowing);
        });
    }
}
