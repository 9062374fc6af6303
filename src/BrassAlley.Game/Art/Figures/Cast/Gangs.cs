/*
 * Gives the looks of the dojo's opponents, three for each gang, under keys made of a gang's short
 * name and _hand, _stick or _boss. Code that asks for a fighter has to use exactly these strings.
 * The members of a gang are tied together by repeated colours and garments rather than by any
 * shared base, so a change to a gang's style has to be made in all three entries. Bosses stand out
 * by a Broad or Huge build, and all of them wear gloves. Cast adds these entries to the customers'
 * looks, whose numbered keys cannot clash with the names used here.
 */
using static BrassAlley.Game.Art.Dyes;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The six gangs that the dojo fights, each with a brawler, a batsman and a boss. Bosses are big and gilded.</summary>
internal static class Gangs
{
    /// <summary>
    /// Darker and Lighter derive shades from the palette, so changing Orange there also recolours
    /// the Rust Rats' hats and trimmings. Features that would be covered are switched off in the
    /// face: the Neon Serpents' eyes behind their glasses, and the mouths of hook_boss and
    /// gilded_boss under beard or moustache. Where a boss sets BrowColor, it repeats the hair
    /// colour, so change the two together. Hair under a beanie, beret, brimmed hat or coronet is
    /// marked as hatted, while hair under the peaked caps here is not. The crest of neon_stick is
    /// one taller spike at angle 0 between two equal ones at 30 and -30.
    /// </summary>
    public static Dictionary<string, Look> Looks => new()
    {
        // The Rust Rats: grey and rust, patched and scruffy.
        ["rat_hand"] = new(Pale, Grey, Brown)
        {
            Build = Build.Small,
            Face = new(EyeShape.Narrow, BrowShape.Cross, MouthShape.Smirk),
            Head = head => head.Hair(Grey, jag: 0.08f, hatted: true).Beanie(Orange.Darker(0.3f), Grey).Stubble(Pale),
            Body = body => body.Hoops(Orange.Darker(0.3f), 2, 0.05f).Belt(Brown, Steel),
        },
        ["rat_stick"] = new(Tan, Orange.Darker(0.35f), Slate)
        {
            Build = Build.Slim,
            Face = new(EyeShape.Narrow, BrowShape.Cross, MouthShape.Grin),
            Head = head => head.Hair(DarkBrown, jag: 0.1f).PeakedCap(Grey, Orange.Darker(0.3f), 0.24f),
            Body = body => body.Vee(Grey, 0.6f).Braces(Brown),
        },
        ["rat_boss"] = new(Pale, Lemon, Lemon.Darker(0.3f))
        {
            Build = Build.Huge,
            Gloves = Snow,
            Face = new(EyeShape.Narrow, BrowShape.Cross, MouthShape.Smirk) { BrowColor = Grey },
            Head = head => head.Hair(Grey, volume: 0.03f, hatted: true).Moustache(Grey, 0.06f)
                .Worn(hat => hat.BrimmedHat(Orange.Darker(0.3f), Lemon, brim: 0.56f, height: 0.5f), height: 0.25f),
            Body = body => body.Vee(Orange, 0.62f).Tie(Brown).DoubleBreasted(Orange.Darker(0.4f)).Dots(0.09f, Orange.Lighter(0.2f)),
        },

        // The Velvet Glove: plum velvet, and gloves on everyone.
        ["glove_hand"] = new(Fair, Violet, Night)
        {
            Build = Build.Thin,
            Gloves = Lilac,
            Face = new(EyeShape.Narrow, BrowShape.Raised, MouthShape.Smirk),
            Head = head => head.Hair(Black, side: -0.05f, sweep: 0.08f),
            Body = body => body.Vee(Lilac, 0.6f).Buttons(Gold, count: 2),
        },
        ["glove_stick"] = new(Bronze, Plum, Night)
        {
            Build = Build.Stout,
            Gloves = Gold,
            Face = new(EyeShape.Narrow, BrowShape.Cross, MouthShape.Flat),
            Head = head => head.Hair(Black, volume: 0.02f, hatted: true).Beret(Plum.Darker(0.3f), 0.7f, 12),
            Body = body => body.Vee(Violet, 0.58f).BowTie(Gold),
        },
        ["glove_boss"] = new(Pale, Magenta, Plum)
        {
            Build = Build.Broad,
            Gloves = Snow,
            Shoes = Gold,
            Face = new(EyeShape.Lashes, BrowShape.Raised, MouthShape.Lips),
            Head = head => head.Hair(Plum.Darker(0.4f), volume: 0.08f, hatted: true).Shades(Gold, Black)
                .Worn(hat => hat.BrimmedHat(Plum, Gold, brim: 0.72f, height: 0.34f), height: 0.24f, roll: -8),
            Body = body => body.Skirt(Magenta, hem: 0.1f, flare: 0.44f, trim: Gold).Fur(Lilac),
        },

        // The Dockside Hooks: sailors in stripes and woolly hats.
        ["hook_hand"] = new(Tan, Snow, Navy)
        {
            Build = Build.Average,
            Face = new(EyeShape.Round, BrowShape.Cross, MouthShape.Frown),
            Head = head => head.Hair(Ginger, hatted: true).Beanie(Navy, Navy.Lighter(0.2f)).Stubble(Tan),
            Body = body => body.Hoops(Navy, 4, 0.05f),
        },
        ["hook_stick"] = new(Umber, Slate, Navy)
        {
            Build = Build.Stout,
            Face = new(EyeShape.Narrow, BrowShape.Cross, MouthShape.Grin),
            Head = head => head.Hair(Black, volume: 0.02f).Stubble(Umber).PeakedCap(Navy, Snow, 0.22f),
            Body = body => body.Vee(Snow, 0.6f).Neckerchief(Red),
        },
        ["hook_boss"] = new(Fair, Navy, Navy)
        {
            Build = Build.Huge,
            Gloves = Snow,
            Face = new(EyeShape.Narrow, BrowShape.Cross, MouthShape.Hidden) { BrowColor = Snow },
            Head = head => head.Hair(Snow, volume: 0.03f).Beard(Snow, 0.3f, 0.85f)
                .PeakedCap(Snow, Gold, 0.3f),
            Body = body => body.DoubleBreasted(Gold).Belt(Black, Gold),
        },

        // The Neon Serpents: electric green and dark glasses, even at night.
        ["neon_hand"] = new(Pale, Mint, Black)
        {
            Build = Build.Thin,
            Face = new(EyeShape.Hidden, BrowShape.Hidden, MouthShape.Smirk),
            Head = head => head.Hood(Mint.Darker(0.2f), 0.2f).Shades(Black, Leaf.Darker(0.2f)),
            Body = body => body.Stripes(Leaf, 3, 0.03f),
        },
        ["neon_stick"] = new(Tan, Teal, Black)
        {
            Build = Build.Slim,
            Face = new(EyeShape.Hidden, BrowShape.Cross, MouthShape.Grin),
            Head = head => head.Hair(Leaf, front: 0.26f, volume: 0.03f).Spike(Leaf, 0, 0.4f, 0.3f).Spike(Leaf, 30, 0.36f, 0.26f)
                .Spike(Leaf, -30, 0.36f, 0.26f).Shades(Black, Teal),
            Body = body => body.OpenFront(Black).Necklace(Leaf, 0.035f),
        },
        ["neon_boss"] = new(Fair, Forest, Black)
        {
            Build = Build.Broad,
            Gloves = Black,
            Shoes = Leaf,
            Face = new(EyeShape.Hidden, BrowShape.Hidden, MouthShape.Smirk),
            Head = head => head.Hood(Forest, 0.18f, 0.1f).FancyShades(Leaf, Black, Badges.StarBadge)
                .Spike(Leaf, 0, 0.44f, 0.32f, 0.16f),
            Body = body => body.Cape(Forest, Leaf, hem: 0.3f).Collar(Leaf, 0.3f, 0.2f).Belt(Black, Leaf),
        },

        // The Iron Ballroom: dinner jackets, bow ties and sharp shoes.
        ["ballroom_hand"] = new(Umber, Black, Black)
        {
            Build = Build.Broad,
            Face = new(EyeShape.Narrow, BrowShape.Cross, MouthShape.Flat),
            Head = head => head.Hair(Black, front: 0.3f, volume: 0.01f).Shades(Black, Black),
            Body = body => body.Vee(Snow, 0.62f).BowTie(Black),
        },
        ["ballroom_stick"] = new(Tan, Red, Black)
        {
            Build = Build.Slim,
            Shoes = Snow,
            Face = new(EyeShape.Narrow, BrowShape.Raised, MouthShape.Smirk),
            Head = head => head.Hair(Black, side: -0.02f, sweep: 0.12f, volume: 0.02f).Moustache(Black, -0.02f, 0.035f),
            Body = body => body.OpenFront(Black, 28).Sash(Black),
        },
        ["ballroom_boss"] = new(Bronze, Snow, Snow)
        {
            Build = Build.Huge,
            Gloves = Snow,
            Shoes = Gold,
            Face = new(EyeShape.Smiling, BrowShape.Raised, MouthShape.Grin),
            Head = head => head.Hair(Black, volume: 0.1f).Curls(Black, 5, 0.16f, -60, 60).Moustache(Black, 0.02f),
            Body = body => body.Vee(Red, 0.6f).BowTie(Gold).Cape(Gold, Red, hem: 0.3f).Buttons(Gold),
        },

        // The Gilded Society: white and gold, old money with a short temper.
        ["gilded_hand"] = new(Pale, Snow, Snow)
        {
            Build = Build.Stout,
            Gloves = Snow,
            Face = new(EyeShape.Narrow, BrowShape.Cross, MouthShape.Flat),
            Head = head => head.Hair(Blonde, volume: 0.02f).PeakedCap(Snow, Gold, 0.26f),
            Body = body => body.DoubleBreasted(Gold).ShoulderPads(Gold, 0.2f),
        },
        ["gilded_stick"] = new(Tan, Gold, Snow)
        {
            Build = Build.Slim,
            Gloves = Snow,
            Face = new(EyeShape.Narrow, BrowShape.Raised, MouthShape.Smirk),
            Head = head => head.Hair(DarkBrown, side: -0.02f, sweep: 0.05f).Spectacles(Gold),
            Body = body => body.Vee(Snow, 0.6f).Tie(Navy).Buttons(Snow, count: 2),
        },
        ["gilded_boss"] = new(Fair, Gold, Gold.Darker(0.2f))
        {
            Build = Build.Huge,
            Gloves = Snow,
            Shoes = Snow,
            Face = new(EyeShape.Narrow, BrowShape.Raised, MouthShape.Hidden) { BrowColor = Snow },
            Head = head => head.Hair(Snow, volume: 0.04f, hatted: true).Moustache(Snow, 0.08f, 0.07f).Spectacles(Gold)
                .Worn(crown => crown.Coronet(Gold, 0.36f, 5), height: 0.27f),
            Body = body => body.Vee(Snow, 0.62f).BowTie(Red).DoubleBreasted(Snow).Fur(Snow, 0.12f).Sash(Red),
        },
    };
}
