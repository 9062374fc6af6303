/*
 * Builds head, trunk, arm and leg by chaining primitives onto the model passed in, with colours
 * and garments taken from a Look. Head and Body hand their base shape to the look's own delegate,
 * which adds to it. Limbs hang from their joint at the origin and end at measures from Rig, so
 * they have to keep agreeing with the skeleton.
 */
namespace BrassAlley.Game.Art;

/// <summary>The meshes of a figure, each dressed as its look says.</summary>
internal static class Anatomy
{
    private const float Splay = 16;

    // Seen from above, an upright face or chest would lie in shade.
    private static readonly Vector3 Skylight = new(0, 0.6f, 0);

    public static Model Head(Model model, Look look)
    {
        // A look can supply its own skull; if it has none, or its delegate returns null, the plain
        // skin-coloured one is used.
        var skull = look.Skull?.Invoke(model) ?? Skull(model, look.Skin);
        return look.Head(Faces.Features(skull, look.Face, look.Skin).ShadedTowards(Skylight));
    }

    public static Model Body(Model model, Look look) =>
        look.Body(model.Solid(Form.Trunk, look.Top, columns: 10, rows: 5)).ShadedTowards(Skylight * 0.6f);

    /// <summary>A right arm, hanging from the origin.</summary>
    public static Model Arm(Model model, Look look, Side side)
    {
        // Girth follows the square root of the width, so a build 1.44 times as wide gets arms 1.2
        // times as thick, about 0.094 instead of 0.078.
        var (girth, cuff) = (0.078f * MathF.Sqrt(look.Build.Width), look.ShortSleeves ? -0.16f : -0.32f);
        return model
            .Lathe(
                [(girth * 1.05f, cuff), (girth * 1.05f, -0.02f), (girth * 0.6f, 0.05f), (0, 0.07f)], default,
                look.Sleeves ?? look.Top, (0, 0, Splay), sides: 6)
            .When(look.ShortSleeves, arm => arm.Lathe(
                [(girth * 0.8f, -0.35f), (girth * 0.85f, cuff)], default, look.Skin, (0, 0, Splay), 6))
            .Ball(girth * 1.3f, Rig.Wrist, look.Gloves ?? look.Skin)
            .When(side == Side.Left, arm => arm.Group(look.Prop, Rig.Wrist));
    }

    public static Model Leg(Model model, Look look)
    {
        // Heights count down from the hip at the origin, so this is 0.08 above the floor.
        const float ankle = 0.08f - Rig.HipHeight;
        var (girth, hem) = (0.1f * MathF.Sqrt(look.Build.Width), look.Shorts ? -0.2f : ankle);
        return model
            .Lathe([(0, hem - 0.04f), (girth * 0.92f, hem), (girth * 1.1f, 0.06f)], default, look.Legs, sides: 6)
            .When(look.Shorts, leg => leg.Lathe([(girth * 0.7f, ankle), (girth * 0.75f, hem)], default, look.Skin, sides: 6))
            .Mound((girth * 2.4f, 0.15f, 0.35f), (0, -Rig.HipHeight, 0.045f), look.Shoes, sides: 6);
    }

    private static Model Skull(Model model, Color skin) => model
        .Solid(Form.Skull, skin, columns: 12, rows: 6)
        .BothSides(side => side.Bead((0.1f, 0.15f, 0.1f), Form.Skull.At(90, -0.06f, 0.01f), skin))
        .Bead((0.085f, 0.07f, 0.08f), Form.Skull.At(0, -0.085f), Color.Lerp(skin, Palette.Coral, 0.28f));
}
