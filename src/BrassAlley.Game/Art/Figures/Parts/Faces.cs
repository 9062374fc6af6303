/*
 * Draws eyes, brows, mouth and blush as strokes and spots placed on the skull by bearing in
 * degrees and height. Features paints onto the skull that Anatomy.Head passes in, while Eyes fills
 * a separate model. Eyes, brows and cheeks are drawn for one side and mirrored, apart from the
 * glints; the mouth spans the middle in one piece. Higher layers lie over lower ones, so pupils go
 * above whites and glints above pupils.
 */
namespace BrassAlley.Game.Art;

/// <summary>Paints expressions on the skull.</summary>
internal static class Faces
{
    /// <summary>
    /// Eyewear reads this and EyeBearing too, so lenses follow when the eyes move. Brows, lashes
    /// and smiling eyes have their own numbers and stay where they are.
    /// </summary>
    public const float EyeLevel = -0.01f;
    public const float EyeBearing = 23;

    private const float MouthLevel = -0.16f;
    /// <summary>
    /// Comes to -0.148, which is 0.008 under the grin's upper line at -0.14, so the teeth fall
    /// inside the mouth.
    /// </summary>
    private const float TeethLevel = MouthLevel + 0.012f;
    private const float Line = 0.022f;

    private static readonly Form Skull = Form.Skull;

    /// <summary>The eyes are a mesh of their own, so that they can blink.</summary>
    public static Model Eyes(Model model, Face face) => face.Eyes switch
    {
        EyeShape.Hidden => model,
        EyeShape.Smiling => model.BothSides(
            eye => eye.Stroke(Skull, Palette.Ink, (14, -0.03f), (32, -0.03f), 0.03f, sag: -0.05f)),
        EyeShape.Wide => OpenEyes(model, white: 0.19f, pupil: 0.085f),
        EyeShape.Narrow => OpenEyes(model, white: 0.115f, pupil: 0.11f)
            .BothSides(eye => eye.Stroke(Skull, Palette.Ink, (12, 0.025f), (35, 0.04f), 0.035f, layer: 5)),
        EyeShape.Lashes => OpenEyes(model, white: 0.165f, pupil: 0.145f)
            .BothSides(eye => eye.Stroke(Skull, Palette.Ink, (17, 0.07f), (38, 0.055f), 0.022f, sag: -0.018f, layer: 4)),
        _ => OpenEyes(model, white: 0.16f, pupil: 0.135f),
    };

    /// <summary>Cheeks, brows and mouth.</summary>
    public static Model Features(Model model, Face face, Color skin) => Mouth(model, face.Mouth)
        .BothSides(side => Brow(side, face))
        .When(face.Blushes, cheeks => cheeks.BothSides(
            cheek => cheek.Spot(Skull, Color.Lerp(skin, Palette.Coral, 0.5f), 39, -0.125f, 0.13f, 0.08f, layer: 0)));

    // Both glints lie towards the light, so the eyes are not mirror images.
    private static Model OpenEyes(Model model, float white, float pupil) => model
        .BothSides(eye => eye
            .Spot(Skull, Palette.White, EyeBearing + 1, EyeLevel, 0.145f, white, layer: 2, sides: 8, finish: Finish.Glowing)
            .Spot(Skull, Palette.Ink, EyeBearing - 1, EyeLevel, pupil * 0.76f, pupil, layer: 3, sides: 8))
        .Repeat(2, (eyes, i) => eyes.Spot(
            Skull, Palette.White, (2 * i - 1) * (EyeBearing - 1) + 2, EyeLevel + pupil * 0.18f, pupil * 0.3f, layer: 4, sides: 4,
            finish: Finish.Glowing));

    /// <summary>
    /// Draws a single brow, from 12 degrees near the nose out to 34; Features mirrors it to the
    /// other side.
    /// </summary>
    private static Model Brow(Model model, Face face)
    {
        // Inner and outer are the heights of the two ends, and their difference gives the mood: a
        // cross brow falls from 0.135 to 0.075 towards the nose, a worried one rises from 0.095 to
        // 0.145. A hidden brow takes the default values too, but they go unused.
        var (inner, outer, arch) = face.Brows switch
        {
            BrowShape.Raised => (0.135f, 0.125f, 0.025f),
            BrowShape.Cross => (0.075f, 0.135f, 0),
            BrowShape.Worried => (0.145f, 0.095f, -0.008f),
            _ => (0.118f, 0.108f, 0.014f),
        };
        // Stroke takes a sag, which bends the middle down, so the arch is negated. The worried
        // brow's arch of -0.008 thus becomes a slight dip.
        return face.Brows == BrowShape.Hidden
            ? model
            : model.Stroke(
                Skull, face.BrowColor, (12, inner), (34, outer), face.Brows == BrowShape.Cross ? 0.042f : 0.028f, -arch,
                layer: 5);
    }

    private static Model Mouth(Model model, MouthShape shape)
    {
        // The smirk bypasses Lip because its ends differ in height, -0.17 and -0.135, and in
        // bearing, -8 and 16. A shape without a case leaves the face with no mouth.
        return shape switch
        {
            MouthShape.Smile => Lip(Palette.Ink, reach: 12, rise: 0.01f, sag: 0.035f),
            MouthShape.Flat => Lip(Palette.Ink, reach: 9, rise: -0.01f, sag: 0),
            MouthShape.Frown => Lip(Palette.Ink, reach: 13, rise: -0.04f, sag: -0.035f),
            MouthShape.Lips => Lip(Palette.Red, reach: 12, rise: 0.015f, sag: 0.022f, belly: 0.026f),
            MouthShape.Grin => Lip(Palette.Wine, reach: 16, rise: 0.02f, sag: 0.008f, belly: 0.09f)
                .Stroke(Skull, Palette.White, (-13, TeethLevel), (13, TeethLevel), 0.016f, sag: 0.006f, belly: 0.016f, layer: 3),
            MouthShape.Smirk =>
                model.Stroke(Skull, Palette.Ink, (-8, MouthLevel - 0.01f), (16, MouthLevel + 0.025f), Line, sag: 0.022f, layer: 2),
            MouthShape.Gasp => model.Spot(Skull, Palette.Wine, 0, MouthLevel - 0.03f, 0.1f, 0.11f, layer: 2),
            _ => model,
        };

        // Both corners share one height and the sag bends the middle: a smile has corners at -0.15
        // and a middle that hangs, a frown has corners at -0.2 and a negative sag that lifts it. A
        // belly above 0 thickens the line into lips or an open mouth.
        Model Lip(Color color, float reach, float rise, float sag, float belly = 0) =>
            model.Stroke(Skull, color, (-reach, MouthLevel + rise), (reach, MouthLevel + rise), Line, sag, belly, layer: 2);
    }
}
