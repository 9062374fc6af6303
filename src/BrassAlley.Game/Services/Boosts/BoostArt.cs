/*
 * Supplies the art of the boosts from code. Register adds sprites under the paths that other code
 * loads, such as the two pictures named in AutoBoost, and the two templates build animated scenes.
 * Van is the shared model behind both the still picture and the live scene, and Fountain throws up
 * the particles in both scenes.
 */
namespace BrassAlley.Game.Services;

/// <summary>The pictures and little animations of the boosts.</summary>
internal static class BoostArt
{
    public const string CarPath = "effect/TVCar/TvCar";
    public const string IncomePath = "effect/doubleShooting/doubleShooting";

    [ResourceSet]
    public static void Register(ResourceStore store)
    {
        // Each entry is a function, so registering it builds no model or icon yet. The yaw of 58
        // matches the live van in Car, which shows both from the same side.
        store.Add($"{Icons.AtlasFolder}/mainUI/chart16", () => new ModelSprite("chart16", new Vector2(160), Van) { Yaw = 58, Pitch = 14 });
        store.Add("Textures/BigTextures/Auto_LineUp", () => Icons.Get("mainUI/autoOrder")!);
        store.Add("Textures/BigTextures/Auto_PickUp", () => Icons.Get("mainUI/magnet")!);
    }

    [Template(CarPath)]
    public static Node Car() => Kit.Holder("",
        Fountain(Icons.Get($"HeadLabel/{Expressions.Happy}")),
        Kit.LiveModel(Van().Plus(new Sway { Turn = new Vector3(1.5f, 8, 0), Shift = new Vector3(0, 0.04f, 0), Seconds = 0.9f }),
            600, 420, lookAt: new Vector3(0, 1.35f, 0), viewHeight: 3.5f, yaw: 58));

    /// <summary>
    /// The "×2" is fixed text and does not follow any reward factor.
    /// </summary>
    [Template(IncomePath)]
    public static Node Income() => Kit.Holder("",
        Fountain(KitIcons.Gold),
        Kit.Picture(Icons.Get("MenuGun/Gun_07"), 440).Plus(new Sway { Turn = new Vector3(0, 0, 3), Seconds = 0.2f }),
        Kit.CenteredLabel("×2", TextStyles.Prize with { Size = 150 }).Pinned(Anchor.Center, 250, -110).Turned(z: 10).Plus(new Pulse()));

    /// <summary>
    /// At 7 a second and a life of 0.9 to 1.2 s, about 6 to 8 particles are in the air at once.
    /// </summary>
    private static Node Fountain(Sprite? sprite) => Kit.Holder("fountain").At(0, 40).Plus(new Particles
    {
        Sprite = sprite,
        Rate = 7,
        Life = (0.9f, 1.2f),
        Speed = (420, 560),
        Cone = 70,
        Gravity = 900,
        Size = (56, 76),
    });

    /// <summary>
    /// Inner parts show because they are slightly wider than what holds them: the navy box is 0.94
    /// wide in a wooden one of 0.9, so it stands out 0.02 on either side. The wheels sit at z = 0.9
    /// and -0.9, and BothSides makes them four. Their radius equals their height of 0.36, so they
    /// touch the ground at y = 0.
    /// </summary>
    private static Node Van() => ModelView.Of("van", CarPath, () => new Model()
        .Box((1.5f, 0.75f, 3), (0, 0.7f, 0), Palette.Red, bevel: 0.14f)
        .Box((1.4f, 0.65f, 1), (0, 1.35f, 0.85f), Palette.Cream, bevel: 0.14f, taper: 0.86f)
        .Box((1.1f, 0.36f, 1.02f), (0, 1.37f, 0.85f), Palette.Diamond, taper: 0.92f, finish: Finish.Plain)
        .Box((1.38f, 0.36f, 0.62f), (0, 1.37f, 0.85f), Palette.Diamond, taper: 0.92f, finish: Finish.Plain)
        .Box((1.6f, 0.18f, 3.15f), (0, 0.42f, 0), Palette.Silver, bevel: 0.06f)
        .Box((0.9f, 1.25f, 1.7f), (0, 1.72f, -0.6f), Palette.Wood, bevel: 0.14f)
        .Box((0.94f, 0.9f, 1.35f), (0, 1.72f, -0.6f), Palette.Navy, finish: Finish.Glowing)
        .Star(0.4f, 0.98f, (0, 1.7f, -0.6f), Palette.Gold, turn: (0, 90, 0), finish: Finish.Glowing)
        .Rod((0, 2.3f, -0.6f), (0, 2.85f, -1), 0.03f, Palette.Steel)
        .Rod((0, 2.3f, -0.6f), (0, 2.8f, -0.2f), 0.03f, Palette.Steel)
        .Cylinder(0.08f, 0.45f, (0, 1.92f, 1), Palette.Gold, topRadius: 0.26f, turn: (90, 0, 0))
        .BothSides(side => side
            .Sphere(0.13f, (0.5f, 0.8f, 1.47f), Palette.Gold.Lighter(0.5f))
            .Repeat(2, (axle, i) => axle
                .Cylinder(0.36f, 0.26f, (0.72f, 0.36f, 0.9f - 1.8f * i), Palette.Ink.Lighter(0.12f), turn: (0, 0, 90))
                .Cylinder(0.17f, 0.3f, (0.72f, 0.36f, 0.9f - 1.8f * i), Palette.Silver, turn: (0, 0, 90), finish: Finish.Plain))));
}
