/*
 * Defines the looks of the neighbourhood customers under their numbers, which are string keys and
 * must match exactly. Each entry combines three base colours and a few options with Head and Body
 * callbacks that extend the model they are given and return it. Those callbacks run only when a
 * caller builds a figure, not when the table is read. Two details with angles to work out per
 * copy, the straw on a hat brim and the dreadlocks, live in Straw and Dreadlock, which Repeat
 * calls with a running index.
 */
using static BrassAlley.Game.Art.Dyes;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The neighbours, who are the first to come.</summary>
internal static class Townsfolk
{
    /// <summary>
    /// Every read makes a fresh dictionary, and a number used twice would keep only the later look.
    /// Some entries depend on neighbouring values. Biker Bruno's seven dots are 51 degrees apart,
    /// close to 360 / 7, so another count needs another step. Roxy's spikes run from front to back
    /// over the crown: bearing 0 at heights 0.3 and 0.372, then bearing 180 at 0.365, 0.26 and
    /// 0.06. DJ Moth's headband is drawn as one half that ends at x -0.18, past the middle, so the
    /// two halves overlap on top. Granny Flint's red bead shares the end point of her needle.
    /// </summary>
    public static Dictionary<string, Look> Looks => new()
    {
        // Rookie Pip
        ["1"] = new(Fair, Snow, Blue)
        {
            Build = Build.Small,
            ShortSleeves = true,
            Shorts = true,
            Shoes = Red,
            Face = new(Brows: BrowShape.Raised, Mouth: MouthShape.Grin),
            Head = head => head
                .Freckles().Hair(Brown, front: 0.19f, jag: 0.07f, hatted: true)
                .Worn(cap => cap.Bowl(Teal, 0.33f, 0.48f).Peak(Gold, 0.4f).Bead(0.05f, (0, 0.33f, 0), Gold), tilt: 14, yaw: 112),
            Body = body => body.OnChest(badge => badge.StarBadge(0.11f, Orange), 0).OnBack(badge => badge.StarBadge(0.13f, Teal)),
        },

        // Mabel Finch
        ["2"] = new(Pale, Pink, Pale)
        {
            Build = Build.Slim,
            Shoes = Wine,
            Face = new(EyeShape.Lashes, Mouth: MouthShape.Lips) { BrowColor = Wood },
            Head = head => head
                .Hair(Blonde, side: -0.04f, jag: -0.04f, sweep: 0.06f, volume: 0.065f).Bun(Blonde, 0.46f, 0.1f)
                .Worn(band => band.Roll(Pink, 0.25f, 0.09f), height: 0.41f).Earrings(White),
            Body = body => body.Vee(Cream).Necklace(White).Skirt(Wine, hem: 0.3f, flare: 0.35f),
        },

        // Dusty Cole
        ["3"] = new(Tan, Khaki, Navy)
        {
            Sleeves = Cream,
            Shoes = Brown,
            Face = new(EyeShape.Narrow, Mouth: MouthShape.Smirk) { Blushes = false },
            Head = head => head
                .Stubble(Tan).Hair(DarkBrown, hatted: true)
                .Worn(
                    hat => hat.BrimmedHat(Brown, Cream, brim: 0.72f, height: 0.38f, top: 0.27f, curl: 0.13f), height: 0.24f,
                    tilt: 9),
            Body = body => body.OpenFront(Cream).Neckerchief(Red).Belt(DarkBrown, Gold),
        },

        // Granny Flint
        ["6"] = new(Pale, Lilac, Taupe)
        {
            Build = new(1.1f, 1.1f, 0.87f),
            Face = new(Brows: BrowShape.Hidden),
            Head = head => head
                .Hair(Silver, jag: -0.06f, volume: 0.065f).Bun(Silver, 0.42f).Spectacles(Wine)
                .BothSides(side => side
                    .Rod((-0.3f, 0.42f, -0.1f), (0.36f, 0.72f, -0.1f), 0.02f, Gold, sides: 4)
                    .Bead(0.055f, (0.36f, 0.72f, -0.1f), Red)),
            Body = body => body.OpenFront(Cream, 14).Buttons(Plum).Skirt(Plum, hem: 0.2f, trim: Cream),
        },

        // Skater Kit
        ["11"] = new(Tan, Violet, Black)
        {
            Build = new(1.12f, 1.1f, 0.93f),
            Shoes = Snow,
            Face = new(EyeShape.Lashes, BrowShape.Hidden, MouthShape.Smirk),
            Head = head => head
                .Hair(Leaf, front: 0.12f, side: -0.2f, jag: 0.05f, sweep: 0.07f, volume: 0.06f, hatted: true)
                .Beanie(Orange, Orange.Lighter(0.25f)),
            Body = body => body.Collar(Violet.Darker(0.2f)).Panel(Form.Trunk, Lilac, (0.52f, 36), (0.68f, 24)).Skateboard(),
        },

        // Farmer Oats
        ["13"] = new(Fair, Red, Blue)
        {
            Shoes = Brown,
            Face = new(EyeShape.Smiling) { BrowColor = Brown },
            Head = head => head
                .Hair(Ginger, jag: 0.06f, hatted: true)
                .Tuft((0.06f, -0.19f, 0.35f), (0.26f, -0.14f, 0.5f), (0.44f, -0.2f, 0.5f), 0.025f, Lemon)
                .Worn(
                    hat => hat.BrimmedHat(Blonde, Red, brim: 0.62f, height: 0.28f, curl: -0.03f).Repeat(11, Straw), height: 0.25f,
                    tilt: 11),
            Body = body => body
                .Stripes(Wine, 8, 0.04f).Band(Form.Trunk, Blue, 0.44f, 0.62f, layer: 2).Bib(Blue).Braces(Blue)
                .BothSides(side => side.Spot(Form.Trunk, Gold, 26, 0.83f, 0.06f, layer: 4)),
        },

        // Roxy Riot
        ["16"] = new(Pale, Black, Black)
        {
            Build = Build.Slim,
            Shoes = Wine,
            Face = new(EyeShape.Lashes, BrowShape.Cross, MouthShape.Grin),
            Head = head => head
                .Hair(Night, front: 0.25f, side: 0.1f, volume: 0.02f).Earrings(Silver).Spike(Magenta, 0, 0.3f, 0.3f)
                .Spike(Pink, 0, 0.372f, 0.38f, 0.15f).Spike(Magenta, 180, 0.365f, 0.38f, 0.15f)
                .Spike(Pink, 180, 0.26f, 0.34f, 0.15f).Spike(Magenta, 180, 0.06f, 0.28f),
            Body = body => body.OpenFront(Pink).Dots(0.045f, Silver).Skirt(Red, hem: 0.33f, trim: Forest),
        },

        // Coach Dash
        ["19"] = new(Umber, Red, Red)
        {
            Shoes = Snow,
            Face = new(Mouth: MouthShape.Grin) { BrowColor = Ink },
            Head = head => head
                .Hair(DarkBrown, front: 0.33f, volume: 0.035f)
                .Box((0.62f, 0.26f, 0.58f), (0, 0.37f, -0.02f), DarkBrown, 0.05f, taper: 1.08f)
                .Band(Form.Skull, Red, 0.15f, 0.26f, layer: 6).Knot(Red, 0.18f, 0.2f),
            Body = body => body
                .Band(Form.Trunk, White, 0.7f, 0.74f).Band(Form.Trunk, White, 0.78f, 0.82f).Collar(White, 0.23f, 0.1f)
                .Bead((0.11f, 0.16f, 0.11f), (0, 0.76f, 0.28f), Gold),
        },

        // Painter Indigo
        ["20"] = new(Fair, Cream, Navy)
        {
            Face = new(EyeShape.Lashes) { BrowColor = Navy },
            Head = head => head
                .Hair(Blue, front: 0.19f, side: -0.1f, jag: 0.04f, sweep: -0.05f).Mane(Blue, 0.66f).Beret(Red, 0.9f, roll: -18)
                .Spot(Form.Skull, Teal, -36, -0.15f, 0.07f, layer: 2),
            Body = body => body.Dots(0.1f, Red, Teal, Gold, Violet).Skirt(Cream, hem: 0.32f, flare: 0.36f),
        },

        // DJ Moth
        ["23"] = new(Umber, Lemon, Night)
        {
            Build = Build.Broad,
            Shoes = Diamond,
            Face = new(EyeShape.Hidden, BrowShape.Hidden, MouthShape.Grin),
            Head = head => head
                .Hair(DarkBrown).Repeat(4, Dreadlock).EyeMask(Ink, 75)
                .Stroke(Form.Skull, Magenta, (-48, 0.01f), (48, 0.01f), 0.075f, layer: 3)
                .BothSides(side => side
                    .Puff((0.28f, 0.46f, 0.44f), (0.5f, -0.02f, 0), Diamond)
                    .Tuft((0.52f, 0.1f, 0), (0.5f, 0.54f, 0), (-0.18f, 0.47f, 0), 0.075f, Diamond, swell: 0)),
            Body = body => body.Hoops(Orange, width: 0.025f),
        },

        // Biker Bruno
        ["26"] = new(Fair, Black, Navy)
        {
            Build = Build.Huge,
            Sleeves = Fair,
            Gloves = Black,
            Face = new(Brows: BrowShape.Cross, Mouth: MouthShape.Hidden) { BrowColor = Ginger },
            Head = head => head
                .Hair(Black, front: 0.18f, side: 0.06f, back: -0.08f, volume: 0.035f).Knot(Black, 0, 0.28f).Beard(Ginger, 0.42f)
                .Repeat(7, (cloth, i) => cloth.Spot(Form.Skull, White, 51 * i, 0.27f, 0.07f, 0.04f, layer: 6, sides: 4)),
            Body = body => body.OpenFront(Snow).Belt(Brown, Silver).OnBack(badge => badge.HeartBadge(0.13f, Red)),
        },
    };

    /// <summary>
    /// Adds one straw poking out of Farmer Oats's hat brim. The straw is 0.2 long and centred 0.61
    /// from the middle, so it reaches about 0.71 and shows beyond the brim of 0.62; a wider brim
    /// would hide it. The inner turn skews it by index % 3 * 20 - 20, which cycles through -20, 0
    /// and 20 degrees so that neighbours do not look alike. The outer turn then carries it round
    /// the hat: index 4 is unskewed at 132 degrees. Eleven straws at 33 degrees end at 330, leaving
    /// a last gap of 30, so the step must change with the count.
    /// </summary>
    private static Model Straw(Model hat, int index) => hat.Group(
        straw => straw.Box(
            (0.08f, 0.015f, 0.2f), (0, -0.025f, 0.61f), Blonde, turn: (6, index % 3 * 20 - 20, 0), finish: Finish.Plain),
        turn: (0, index * 33, 0));

    /// <summary>
    /// Hangs one lock from DJ Moth's head as a tuft through three points on the same bearing. Index
    /// 0 to 3 gives 126, 162, 198 and 234 degrees, evenly placed about 180, the back of the head; a
    /// fifth lock would land at 270 and make the set lopsided unless the start angle moved too. The
    /// first point is the root on the skull at height 0.3, and the second stands 0.26 off the
    /// surface so the lock clears the hair before it falls. The subtraction applies to the last
    /// point only, pulling the tip straight down by 0.42.
    /// </summary>
    private static Model Dreadlock(Model head, int index) => head.Tuft(
        Form.Skull.At(126 + 36 * index, 0.3f), Form.Skull.At(126 + 36 * index, 0.2f, 0.26f),
        Form.Skull.At(126 + 36 * index, 0, 0.14f) - Vector3.UnitY * 0.42f, 0.1f, DarkBrown, swell: 0.4f);
}
