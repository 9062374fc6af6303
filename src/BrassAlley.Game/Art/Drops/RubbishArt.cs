/*
 * Builds low-poly litter models in code and offers them in two ways: as sprites in the resource
 * store and as models shown in a view. Both paths pick a recipe by the numeric value of the kind
 * and label it through NameOf. Recipes mostly start from Smudge and chain parts onto it, with
 * Strewn scattering the repeated pieces. Nothing is random, so a kind has the same shape at each
 * build.
 */
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The six kinds of rubbish, each about a unit across and on a smudge that sets it off from a clean floor.</summary>
public static class RubbishArt
{
    private const float GoldenTurn = 137.5f;

    private static readonly Color[] PartyColors = [Red, Teal, Gold, Pink, Blue, Violet];
    /// <summary>
    /// Indexed by the integer value of ERubbish, so the order here must follow the enum's.
    /// </summary>
    private static readonly Func<Model>[] Recipes = [Confetti, BulletCases, Bottles, Butts, OilStain, TrashBag];

    /// <summary>
    /// A value past the end is capped to the last recipe, the trash bag, though the name still
    /// comes from the kind itself.
    /// </summary>
    public static void Show(ModelView view, ERubbish kind) => view.Show(NameOf(kind), Recipes[Math.Min((int)kind, Recipes.Length - 1)]);

    [ResourceSet]
    internal static void Register(ResourceStore store)
    {
        foreach (var kind in Enum.GetValues<ERubbish>().Where(kind => kind != ERubbish.None))
        {
            var name = NameOf(kind);
            // The recipe is looked up inside the inner lambda, without the cap that Show applies,
            // so each kind registered here needs its own entry in Recipes.
            store.Add($"{Icons.AtlasFolder}/CommonResource/{name}", () =>
                new ModelSprite(name, new Vector2(160), () => ModelView.Of(name, name, Recipes[(int)kind])) { Pitch = 42, Yaw = 0 });
        }
    }

    [Template(EffectManager.Folder + DropKinds.Rubbish)]
    private static Node Pile()
    {
        // Half a turn, so that its front faces the camera.
        var look = new Node("look") { LocalRotation = FloorGrid.Tilt * Quaternion.Euler(0, 180, 0) }.Add<ModelView>();
        return new Node("pile").With(look).Plus(new RubbishController(look)).Plus(new TapSpot());
    }

    /// <summary>
    /// Also forms the resource path, so renaming an enum member changes the key under which its
    /// sprite is found.
    /// </summary>
    private static string NameOf(ERubbish kind) => $"img_{kind}";

    private static Model Smudge() => new Model().Blob(1.25f, 1.1f, (0, 0.025f, 0), Taupe.WithAlpha(0.4f), core: 0.55f);

    /// <summary>Strews copies of a thing in a spiral, each turned another way.</summary>
    private static Model Strewn(this Model model, int count, float radius, Func<int, Model> thing) => model.Repeat(count, (all, i) =>
    {
        // The square root spreads copies evenly over the area instead of crowding the middle: of
        // 16 within 0.55, the first lies about 0.09 out and the last about 0.54.
        var place = Quaternion.Euler(0, i * GoldenTurn, 0).Turn(Vector3.UnitZ) * (radius * MathF.Sqrt((i + 0.4f) / count));
        return all.Add(thing(i), place, (0, 50 + i * 77, 0));
    });

    /// <summary>
    /// Each scrap lies 0.001 above the one before, so overlapping scraps don't share a plane and
    /// flicker.
    /// </summary>
    private static Model Confetti() => Smudge()
        .Strewn(16, 0.55f, i => new Model().Patch(0.17f, 0.11f, (0, 0.04f + i * 0.001f, 0), PartyColors[i % PartyColors.Length]))
        .Cylinder(0.17f, 0.46f, (0, 0.15f, 0), Pink, topRadius: 0, turn: (0, 20, 100), sides: 8)
        .Sphere(0.07f, (-0.22f, 0.11f, 0.08f), Gold, sides: 6);

    private static Model BulletCases() => Smudge().Strewn(5, 0.42f, _ => new Model()
        .Rod((0, 0.08f, -0.11f), (0, 0.08f, 0.13f), 0.06f, Gold)
        .Rod((0, 0.08f, -0.15f), (0, 0.08f, -0.1f), 0.072f, Orange, finish: Finish.Plain));

    private static Model Bottles() => Smudge()
        .Add(Bottle(Leaf), (0.36f, 0.15f, 0.2f), (0, 15, 90))
        .Add(Bottle(Wood), (0.16f, 0, -0.22f), (0, 0, -8), scale: 0.85f);

    /// <summary>
    /// The outline starts and ends at radius 0, which closes both ends; the label's 0.136 just
    /// clears the glass at 0.13.
    /// </summary>
    private static Model Bottle(Color glass) => new Model()
        .Lathe([(0, 0), (0.13f, 0), (0.13f, 0.4f), (0.055f, 0.52f), (0.055f, 0.72f), (0, 0.72f)], default, glass, sides: 8)
        .Cylinder(0.136f, 0.18f, (0, 0.22f, 0), Cream, sides: 8, finish: Finish.Plain);

    private static Model Butts() => Smudge()
        .Dome((0.42f, 0.13f, 0.36f), (0, 0.02f, 0), Grey, sides: 7)
        .Strewn(4, 0.46f, _ => new Model()
            .Rod((0, 0.11f, -0.16f), (0, 0.11f, 0.16f), 0.05f, White, sides: 5)
            .Rod((0, 0.11f, -0.165f), (0, 0.11f, -0.02f), 0.055f, Orange, sides: 5, Finish.Plain));

    /// <summary>
    /// Needs no smudge, being a stain itself. The strewn discs shrink outwards from 0.26 to 0.12; a
    /// count above eight would make the radius negative.
    /// </summary>
    private static Model OilStain() => new Model()
        .Disc(0.36f, (0, 0.03f, 0.08f), Night)
        .Strewn(5, 0.5f, i => new Model().Disc(0.26f - i * 0.035f, (0, 0.03f, 0), Night, sides: 10))
        .Patch(0.26f, 0.06f, (0.1f, 0.04f, 0.2f), Violet, (0, 20, 0))
        .Rod((-0.36f, 0.17f, -0.26f), (-0.04f, 0.17f, -0.1f), 0.15f, Red, sides: 8)
        .Rod((-0.25f, 0.17f, -0.205f), (-0.15f, 0.17f, -0.155f), 0.156f, Gold, sides: 8, Finish.Plain);

    private static Model TrashBag() => Smudge()
        .Egg((0.62f, 0.56f, 0.56f), (0.08f, 0.26f, -0.08f), Steel.Lighter(0.1f), sides: 8)
        .Cylinder(0.04f, 0.2f, (0.08f, 0.62f, -0.08f), Steel.Lighter(0.1f), topRadius: 0.15f, sides: 5)
        .Cylinder(0.075f, 0.06f, (0.08f, 0.55f, -0.08f), Gold, sides: 6, finish: Finish.Plain)
        .Sphere(0.13f, (-0.34f, 0.13f, 0.14f), White, sides: 5)
        .Rod((0.12f, 0.09f, 0.38f), (0.38f, 0.09f, 0.28f), 0.08f, Red);
}
