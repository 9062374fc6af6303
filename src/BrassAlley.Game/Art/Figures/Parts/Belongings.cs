/*
 * Builds props from primitives at fixed offsets, each method returning the model with its parts
 * added, so that it can serve as the Func that a look carries. Held things are measured from the
 * hand, since Anatomy.Arm groups the look's prop at the left wrist. Worn things are measured from
 * the floor, like Clothes, whose Sash and Braces supply some of the straps.
 */
namespace BrassAlley.Game.Art;

/// <summary>Things that figures carry: first those held in the hand, then those worn on the trunk.</summary>
internal static class Belongings
{
    extension(Model model)
    {
        // The cream block is thinner than the red cover but 0.015 taller and pushed 0.025 forward,
        // so the pages show at the ends and stand 0.01 out of the front edge, while the spine
        // stays red.
        public Model Ledger() => model.Group(
            book => book.Box((0.12f, 0.46f, 0.36f), default, Palette.Red)
                .Box((0.075f, 0.475f, 0.33f), (0, 0, 0.025f), Palette.Cream, finish: Finish.Plain)
                .Box((0.13f, 0.1f, 0.18f), (0, 0.08f, 0), Palette.Gold, finish: Finish.Plain),
            (0.04f, 0.1f, 0.14f), (10, -50, 0));

        // The ribbons are 0.015 larger than the box in two directions, so they stand just clear of
        // its faces instead of sharing a plane with them, which would flicker.
        public Model Gift() => model.Group(
            gift => gift.Box((0.32f, 0.28f, 0.32f), default, Palette.Teal)
                .Box((0.335f, 0.295f, 0.07f), default, Palette.Pink, finish: Finish.Plain)
                .Box((0.07f, 0.295f, 0.335f), default, Palette.Pink, finish: Finish.Plain)
                .BothSides(bow => bow.Bead((0.18f, 0.12f, 0.12f), (0.08f, 0.19f, 0), Palette.Pink, (0, 0, 30))),
            (0.04f, 0.1f, 0.2f), (0, 20, 0));

        // The glass is 0.05 thick against 0.04 for the gold disc, which is solid; at equal
        // thickness the glass would be lost inside it.
        public Model Magnifier() => model.Group(
            glass => glass.Rod(default, (0, 0.2f, 0), 0.028f, Dyes.DarkBrown, sides: 4)
                .Cylinder(0.15f, 0.04f, (0, 0.32f, 0), Palette.Gold, turn: (90, 0, 0), sides: 8)
                .Cylinder(0.11f, 0.05f, (0, 0.32f, 0), Dyes.Sky, turn: (90, 0, 0), sides: 8, finish: Finish.Glowing),
            (0, 0, 0.07f), (28, 0, -22));

        public Model Cup() => model.Cylinder(0.14f, 0.26f, (0.02f, 0.08f, 0.15f), Palette.Gold, topRadius: 0.09f, sides: 8);

        public Model HoneyPot() => model
            .Puff((0.3f, 0.28f, 0.3f), (0.02f, 0.02f, 0.16f), Palette.Orange)
            .Cylinder(0.11f, 0.06f, (0.02f, 0.16f, 0.16f), Palette.Cream, sides: 6);

        public Model Fan(Color color) => model.Prism(
            [(0, 0), (0.27f, 0.2f), (0.16f, 0.32f), (0, 0.36f), (-0.16f, 0.32f), (-0.27f, 0.2f)], 0.02f, (0, 0, 0.09f), color,
            (24, 0, -24));

        // The bottle's profile starts at radius 0.06, not 0, so it is open underneath and relies
        // on the tray to hide that.
        public Model Tray() => model
            .Cylinder(0.23f, 0.03f, (0.06f, 0.1f, 0.17f), Palette.Silver, sides: 8)
            .Lathe(
                [(0.06f, 0), (0.06f, 0.16f), (0.025f, 0.22f), (0.025f, 0.3f), (0, 0.3f)], (0.12f, 0.11f, 0.22f), Dyes.Forest,
                sides: 5);

        public Model Cane() => model
            .Rod((0, 0.05f, 0.08f), (0.04f, -0.54f, 0.14f), 0.026f, Dyes.DarkBrown, sides: 4)
            .Ball(0.065f, (0, 0.09f, 0.08f), Palette.Gold);

        // The bag hangs at height 0.5 on the left because the sash has its low end there, at
        // bearing -70 and height 0.52. Move one and the other has to follow.
        public Model Satchel() => model.Sash(Dyes.Brown).Group(
            bag => bag.Box((0.4f, 0.32f, 0.16f), default, Palette.Wood, bevel: 0.04f)
                .Box((0.24f, 0.16f, 0.02f), (0.03f, 0.17f, 0), Palette.White, turn: (0, 0, 14), finish: Finish.Plain),
            (-0.24f, 0.5f, -0.22f), (0, 38, 0));

        // Integer division places the wheels in pairs: i of 0 and 1 give y -0.27, 2 and 3 give
        // 0.27, while i % 2 picks x -0.1 or 0.1. Dividing as floats would spread them unevenly.
        public Model Skateboard() => model.Group(
            board => board.Box((0.28f, 0.9f, 0.05f), default, Palette.Teal, bevel: 0.02f)
                .Repeat(4, (wheels, i) => wheels.Bead(0.06f, (i % 2 * 0.2f - 0.1f, i / 2 * 0.54f - 0.27f, -0.06f), Dyes.Lemon)),
            (0, 0.66f, -0.31f), (0, 0, 48));

        public Model Binoculars() => model.BothSides(side => side
            .Cylinder(0.06f, 0.17f, (0.065f, 0.7f, 0.28f), Palette.Steel, topRadius: 0.045f, sides: 5)
            .Stroke(Form.Trunk, Dyes.DarkBrown, (14, 0.76f), (36, 1.02f), 0.025f, layer: 2));

        public Model AirTank() => model
            .Lathe([(0, 0), (0.16f, 0.04f), (0.16f, 0.42f), (0.09f, 0.52f), (0, 0.54f)], (0, 0.44f, -0.36f), Dyes.Lemon, sides: 8)
            .Braces(Dyes.Black);

        // The tuft climbs from behind to 1.12 and comes down in front at z 0.24, so the neck of
        // the sack passes over the left shoulder. The gold bead at z -0.73 lies at the sack's
        // back, which is -0.46 less half of 0.56.
        public Model SwagSack() => model
            .Puff((0.68f, 0.66f, 0.56f), (-0.16f, 0.74f, -0.46f), Dyes.Khaki, (0, 0, 20), sides: 8)
            .Tuft((-0.3f, 0.94f, -0.34f), (-0.4f, 1.12f, -0.05f), (-0.24f, 0.88f, 0.24f), 0.09f, Dyes.Khaki, swell: 0.1f)
            .Bead((0.28f, 0.28f, 0.08f), (-0.16f, 0.78f, -0.73f), Palette.Gold, (12, 0, 0));

        // The one eye is on the outward side, at negative x; the other side is turned to the
        // wearer's head.
        public Model Parrot() => model.Group(
            bird => bird.Tuft((0, 0.24f, 0.04f), (0, 0.05f, 0.02f), (0, -0.16f, -0.2f), 0.11f, Palette.Leaf, swell: 0.8f)
                .Ball(0.095f, (0, 0.27f, 0.04f), Palette.Red)
                .Bead((0.07f, 0.09f, 0.13f), (0, 0.25f, 0.15f), Dyes.Lemon)
                .Bead(0.022f, (-0.06f, 0.3f, 0.1f), Palette.Ink),
            (-0.47f, 0.93f, 0.16f));
    }
}
