/*
 * Lays frames, lenses and masks over the skull by bearing in degrees and height, using the eye
 * position from Faces so that they sit over the painted eyes. One side is drawn and mirrored with
 * BothSides, and Temples adds the bridge and side arms that the glasses share. Layer numbers
 * decide what covers what, so new parts need a layer that fits between the existing ones.
 */
namespace BrassAlley.Game.Art;

/// <summary>Glasses, masks and earrings.</summary>
internal static class Eyewear
{
    /// <summary>
    /// Comes to 24 degrees, where Faces also centres the white of an open eye.
    /// </summary>
    private const float Bearing = Faces.EyeBearing + 1;

    private static readonly Form Skull = Form.Skull;

    extension(Model model)
    {
        /// <summary>One clear lens over the right eye.</summary>
        public Model Lens(Color rim, float radius = 0.125f) => model.Sheet(
            8, 1,
            (u, v) => Skull.At(
                Bearing + Skull.Degrees((radius + 0.028f * v) * float.SinPi(2 * u)),
                Faces.EyeLevel + (radius + 0.028f * v) * float.CosPi(2 * u) * 0.9f, 0.045f),
            default, rim, Finish.Plain);

        public Model Spectacles(Color rim) => model.BothSides(side => side.Lens(rim)).Temples(rim, from: 42);

        // The frame at layer 3 covers the ends of the side arms at layer 2. The lens is smaller
        // than the frame by 0.07 and 0.065, which leaves a rim of about 0.035 showing all round
        // it.
        public Model Shades(Color frame, Color lens) => model.Temples(frame, from: 40).BothSides(side => side
            .Spot(Skull, frame, Bearing, 0, 0.33f, 0.23f, layer: 3, sides: 8)
            .Spot(Skull, lens, Bearing, 0, 0.26f, 0.165f, layer: 4, sides: 8)
            .Stroke(Skull, lens.Lighter(0.55f), (Bearing - 4, -0.035f), (Bearing + 6, 0.045f), 0.025f, layer: 5));

        /// <summary>Novelty glasses: each lens is a flat shape, drawn at a size and in a colour.</summary>
        public Model FancyShades(Color frame, Color lens, Func<Model, float, Color, Model> shape) => model
            .Temples(frame, from: 40)
            .BothSides(side => side
                .Pinned(Skull, Bearing, 0.025f, 0.025f, eye => shape(eye, 0.2f, frame))
                .Pinned(Skull, Bearing, 0.025f, 0.035f, eye => shape(eye, 0.135f, lens)));

        /// <summary>A pair of goggles pushed up onto the forehead.</summary>
        public Model Goggles(Color rim, float y, float lift) => model.BothSides(side => side.Group(
            cup => cup
                .Lathe([(0.13f, -0.06f), (0.125f, 0.05f), (0, 0.05f)], default, rim, sides: 8)
                .Disc(0.09f, (0, 0.056f, 0), Palette.Diamond, sides: 8),
            Skull.At(24, y, lift), (58, 18, 0)));

        /// <summary>A strip round the eyes, which they show through.</summary>
        public Model EyeMask(Color color, float reach = 180) => model.Panel(Skull, color, (-0.1f, reach), (0.11f, reach));

        // The centre drops by the radius, to -0.18 for 0.05 and -0.23 for 0.1, so a bigger earring
        // hangs lower instead of climbing over the ear.
        public Model Earrings(Color color, float radius = 0.05f) =>
            model.BothSides(side => side.Bead(radius, (0.45f, -0.13f - radius, 0.03f), color));

        // The bridge crosses the middle and is drawn once, outside BothSides. The arms stop at 85
        // degrees, just short of the ear that Anatomy places at 90.
        private Model Temples(Color color, float from) => model
            .Stroke(Skull, color, (-7, 0.03f), (7, 0.03f), 0.028f, layer: 5)
            .BothSides(side => side.Stroke(Skull, color, (from, 0.02f), (85, 0.03f), 0.028f, layer: 2));
    }
}
