/*
 * Describes how the shop's own people are drawn, as plain settings plus small building functions,
 * keyed by the names in Cast. Each Look takes three base colours, then options such as Build and
 * Face, and callbacks for Prop, Head and Body that take a model and chain parts onto it. Nothing
 * is modelled while the table is built, because the callbacks only run once a caller invokes them
 * with a model.
 */
using static BrassAlley.Game.Art.Dyes;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The people who belong to the shop.</summary>
internal static class Household
{
    /// <summary>
    /// Built anew on each read, so a change to one returned dictionary does not show in the next;
    /// keep the result if it is needed often. Entries go in through the indexer, so a repeated key
    /// would silently replace the earlier look instead of throwing. Hair under a full hat passes
    /// hatted: true, as the Godfather's does, while the Seller's rolled band leaves it out.
    /// </summary>
    public static Dictionary<string, Look> Looks => new()
    {
        [Cast.Seller] = new(Tan, Cream, Brown)
        {
            Face = new(EyeShape.Lashes, Mouth: MouthShape.Grin),
            ShortSleeves = true,
            Head = head => head
                .Hair(DarkBrown, jag: 0.05f, sweep: 0.04f).BothSides(side => side.Ball(0.19f, (0.33f, 0.38f, -0.1f), DarkBrown))
                .Worn(band => band.Roll(Teal, 0.47f, 0.1f), height: 0.2f, tilt: 15).Earrings(Gold),
            Body = body => body.Bib(Teal).Braces(Teal).Skirt(Teal, hem: 0.3f, flare: 0.35f).BowTie(Red),
        },
        [Cast.Waiter] = new(Fair, Wine, Black)
        {
            Build = Build.Slim,
            Sleeves = Snow,
            Face = new(EyeShape.Smiling, BrowShape.Raised),
            Prop = hand => hand.Tray(),
            Head = head => head.Hair(Black, jag: -0.08f, sweep: 0.03f).Moustache(Black, -0.05f, 0.035f),
            Body = body => body.Vee(Snow).BowTie(Ink).Buttons(Gold, count: 1),
        },
        [Cast.Godfather] = new(Fair, Black, Black)
        {
            Build = Build.Broad,
            Face = new(EyeShape.Hidden, BrowShape.Hidden, MouthShape.Smirk) { Blushes = false },
            Prop = hand => hand.Cane(),
            Head = head => head
                .Hair(Snow, front: 0.23f, side: -0.1f, volume: 0.065f, hatted: true).Shades(Ink, Night)
                .Moustache(Snow, 0.03f, 0.04f)
                .Worn(hat => hat.BrimmedHat(Black, Red, brim: 0.64f, height: 0.34f), height: 0.25f, tilt: 7, roll: 5),
            Body = body => body
                .Stripes(Steel, 12, 0.012f).Vee(Snow).Tie(Red).OnChest(rose => rose.Bead(0.055f, (0, 0.05f, 0), Red), -42),
        },

        // Amber
        [Cast.Instructor] = new(Fair, Teal, Khaki)
        {
            Build = Build.Slim,
            Sleeves = Cream,
            Gloves = Brown,
            Shoes = Brown,
            Face = new(EyeShape.Lashes),
            Head = head => head
                .Hair(Ginger, front: 0.2f, side: -0.1f, jag: 0.06f, sweep: 0.04f, volume: 0.06f).Ponytail(Ginger).Freckles()
                .Goggles(Gold, 0.31f, 0.08f)
                .BothSides(side => side.Tuft((0.38f, 0.14f, 0.18f), (0.5f, -0.1f, 0.2f), (0.38f, -0.38f, 0.2f), 0.08f, Ginger)),
            Body = body => body
                .OpenFront(Cream).Neckerchief(Red).Belt(Brown, Gold).OnChest(badge => badge.StarBadge(0.06f, Gold), -46),
        },
    };
}
