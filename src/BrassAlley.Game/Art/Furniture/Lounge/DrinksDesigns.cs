/*
 * Builds the five levels of the drinks stand, from a barrel with cups to a tiered fountain. The
 * recipes are independent of one another and have their measures written out, so whatever stands
 * on a surface repeats the height of that surface. Family lists them in order of level and gives
 * the last one two streams of moving bubbles.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

internal static class DrinksDesigns
{
    /// <summary>
    /// One stream takes 1.3 seconds and the other 1.1, so that the two sides don't move in step.
    /// </summary>
    public static FurnitureFamily Family { get; } = new("yinliaogui", 1.3f, 0.9f,
        [
            new(LemonadeBarrel), new(Icebox), new(VendingMachine), new(SodaBar),
            new(FizzFountain,
            [
                .. MovingPart.Procession(Bubble, 3, (0.05f, 2.1f, 0), (0.38f, 0.95f, 0.15f), seconds: 1.3f),
                .. MovingPart.Procession(Bubble, 3, (-0.05f, 2.1f, 0), (-0.38f, 0.95f, 0.15f), seconds: 1.1f),
            ]),
        ]);

    private static Model LemonadeBarrel() => new Model()
        .Barrel(0.38f, 0.9f, (0.22f, 0, 0), Wood)
        .Disc(0.26f, (0.22f, 0.915f, 0), Gold.Lighter(0.4f))
        .Block((0.08f, 0.12f, 0.14f), (0.22f, 0.38f, 0.4f), Gold)
        .Egg((0.24f, 0.17f, 0.17f), (0.28f, 0.96f, 0), Gold, sides: 6)
        .Crate((0.42f, 0.42f, 0.46f), (-0.42f, 0, 0.1f), Pine)
        .Cup((-0.5f, 0.42f, 0.18f), White, Gold)
        .Cup((-0.33f, 0.42f, 0.02f), White, Gold);

    /// <summary>
    /// The bottles start at 0.66, below the ice at 0.72, and so look stuck into it.
    /// </summary>
    private static Model Icebox() => new Model()
        .Block((1.2f, 0.72f, 0.72f), (0, 0, 0.04f), Red, bevel: 0.08f)
        .Panel(1.04f, 0.16f, (0, 0.38f, 0.4f), Cream)
        .Bullseye(0.2f, (0, 0.38f, 0.41f), Cream, Teal)
        .Inlay(1, 0.52f, (0, 0.72f, 0.04f), Diamond.Lighter(0.65f))
        .Bottles(5, 0.76f, (0, 0.66f, 0.1f), seed: 1)
        .Block((1.2f, 0.62f, 0.1f), (0, 0.7f, -0.34f), Cream, bevel: 0.04f)
        .Scallops(5, 1.1f, (0, 1.27f, -0.29f), Teal, Red);

    /// <summary>
    /// The front face is at -0.08 + 0.31 = 0.23, and what is mounted on it starts from there. The
    /// bottle rows stand at 0.5, 0.84 and 1.18, with seeds 0, 3 and 6 so that each row gets its
    /// own. For the buttons, Across supplies the offset in y, which stacks them upwards.
    /// </summary>
    private static Model VendingMachine() => new Model()
        .Block((1.2f, 1.85f, 0.62f), (0, 0, -0.08f), Blue, bevel: 0.06f)
        .Panel(0.76f, 1.04f, (0.14f, 1, 0.23f), Mint.Lighter(0.4f), finish: Finish.Glowing)
        .Repeat(3, (shelves, row) => shelves.Bottles(4, 0.54f, (0.14f, 0.5f + 0.34f * row, 0.25f), seed: 3 * row))
        .Panel(1.02f, 0.18f, (0, 1.66f, 0.23f), Neon, finish: Finish.Glowing)
        .Panel(0.2f, 0.7f, (-0.41f, 1.1f, 0.23f), Chrome)
        .Across(3, 0.4f, (buttons, y, i) => buttons.Spot(0.06f, (-0.41f, 1.1f + y, 0.24f), Assorted(i)))
        .Block((0.76f, 0.22f, 0.1f), (0.14f, 0.14f, 0.26f), Steel)
        .Inlay(0.9f, 0.36f, (0, 1.85f, -0.08f), Chrome);

    /// <summary>
    /// Taps, posts and cups stand on the counter top, at 0.68 + 0.08 = 0.76. The offset of 4 makes
    /// the taps Pink, Leaf and Orange.
    /// </summary>
    private static Model SodaBar() => new Model()
        .Block((1.2f, 0.68f, 0.72f), default, Velvet, bevel: 0.05f)
        .Tufts(4, 0.8f, (0, 0.34f, 0.36f), Velvet)
        .Block((1.3f, 0.08f, 0.84f), (0, 0.68f, 0), Marble, bevel: 0.03f)
        .Across(3, 0.7f, (taps, x, i) => taps
            .Drum(0.13f, 0.46f, (x, 0.76f, -0.08f), Assorted(4 + i), sides: 6)
            .Drum(0.14f, 0.1f, (x, 1.22f, -0.08f), Gold, top: 0.03f, sides: 6))
        .Across(2, 1.16f, (posts, x, _) => posts.Block((0.06f, 1.2f, 0.06f), (x, 0.76f, -0.34f), Gold))
        .Awning(1.3f, 0.4f, (0, 1.94f, -0.22f), Velvet, Pink, stripes: 5)
        .Cup((0.35f, 0.76f, 0.26f), White, Pink)
        .Cup((-0.3f, 0.76f, 0.26f), White, Lime);

    /// <summary>
    /// The tiers shrink to 1, 0.73 and 0.46 of full size, and their spacing is set by hand. The
    /// first ends at 0.5 + 0.38 = 0.88 and the second at about 1.3, below the next tiers at 1.02
    /// and 1.42; the thin stem from 0.86 to 1.46 bridges both gaps. The bottle's foot at 1.58 is
    /// just inside the top bowl, which ends at about 1.59.
    /// </summary>
    private static Model FizzFountain() => new Model()
        .Block((1.26f, 0.5f, 0.88f), default, Royal, bevel: 0.05f)
        .Across(3, 0.8f, (front, x, _) => front.PaintedStar(0.13f, (x, 0.25f, 0.44f), Gold))
        .Repeat(3, (tiers, i) => tiers.Add(
            new Model()
                .Lathe([(0.2f, 0), (0.12f, 0.14f), (0.44f, 0.3f), (0.46f, 0.38f), (0, 0.38f)], default, Gold, sides: 10)
                .Disc(0.39f, (0, 0.39f, 0), Diamond, sides: 10, finish: Finish.Glowing),
            (0, i switch { 0 => 0.5f, 1 => 1.02f, _ => 1.42f }, 0), scale: 1 - 0.27f * i))
        .Drum(0.06f, 0.6f, (0, 0.86f, 0), Gold, sides: 5)
        .Bottle((0, 1.58f, 0), Gold, 0.42f, Finish.Outlined)
        .BothSides(side => side.Cup((0.52f, 0.5f, 0.3f), Gold, Pink));

    private static Model Bubble() => new Model()
        .Bulb(default, Diamond.Lighter(0.6f), radius: 0.08f);
}
