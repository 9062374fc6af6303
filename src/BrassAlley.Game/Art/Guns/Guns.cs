using System.Globalization;

namespace BrassAlley.Game.Art;

/// <summary>Every gun's model and picture. A gun is held by making it a child of the hand, with no offset or turn.</summary>
public static class Guns
{
    /// <summary>Holds each gun under its picture's name, and the first gun of each kind under the kind's number.</summary>
    public const string Folder = "Prefab/Gun/";

    /// <summary>The child of a gun at which its shots start.</summary>
    public const string Muzzle = "muzzle";

    private static readonly Vector2 PictureSize = new(256, 192);
    private static readonly Lighting PictureLighting = Lighting.Day with { OutlineWidth = 4.5f };

    // In the order of the gun table.
    private static readonly Design[] Designs =
    [
        new(EGun.pistol, Firearms.Peashooter, 0.17f, 0.41f),
        new(EGun.semi, Firearms.TinCanCarbine, 0.18f, 0.86f),
        new(EGun.pistol, Firearms.OldThunder, 0.2f, 0.58f),
        new(EGun.auto, Firearms.Chatterbox, 0.18f, 0.64f),
        new(EGun.semi, Firearms.BarnDoor, 0.2f, 0.84f),
        new(EGun.nu, Crossbows.PoliteNotice, 0.25f, 0.9f),
        new(EGun.auto, Firearms.Typewriter, 0.18f, 0.86f),
        new(EGun.semi, Firearms.LongGoodbye, 0.16f, 1.12f),
        new(EGun.pistol, Firearms.PocketCannon, 0.23f, 0.54f),
        new(EGun.auto, Firearms.Sandstorm, 0.17f, 0.88f),
        new(EGun.jiguanqiang, HeavyGuns.CoffeeGrinder, HeavyGuns.Bore, 0.95f),
        new(EGun.RPG, HeavyGuns.DoorKnocker, HeavyGuns.Bore, 0.85f),
        new(EGun.nu, Crossbows.NightOwl, 0.25f, 0.9f),
        new(EGun.jiguanqiang, HeavyGuns.Hailstorm, HeavyGuns.Bore, 0.95f),
        new(EGun.diancipao, HeavyGuns.StaticCling, HeavyGuns.Bore, 0.95f),
        new(EGun.RPG, HeavyGuns.GrandFinale, HeavyGuns.Bore, 0.8f),
        new(EGun.yangdianzipao, HeavyGuns.Sunbeam, HeavyGuns.Bore, 0.88f),
        new(EGun.yangdianzipao, HeavyGuns.BrassMonarch, HeavyGuns.Bore, 0.95f),
    ];

    /// <summary>The recipe of the gun with an id, for models that have guns on show.</summary>
    public static Model ModelOf(int id) => Designs[id - 1].Recipe();

    [ResourceSet]
    internal static void Register(ResourceStore store)
    {
        foreach (var (index, design) in Designs.Index())
        {
            var name = string.Create(CultureInfo.InvariantCulture, $"Gun_{index + 1:00}");
            Node Build() => ModelView.Of(name, Folder + name, design.Recipe).With(new Node(Muzzle).At(0, design.MuzzleY, design.MuzzleZ));

            store.AddTemplate(Folder + name, Build);
            store.Add($"{Icons.AtlasFolder}/MenuGun/{name}", () => Picture(name, design.Kind, Build));
            if (!store.Contains($"{Folder}{design.Kind:D}"))
            {
                store.AddTemplate($"{Folder}{design.Kind:D}", Build);
            }
        }
    }

    private static ModelSprite Picture(string name, EGun kind, Func<Node> build) => new(name, PictureSize, build)
    {
        Yaw = 76,

        // A bow lies flat, and only shows from above.
        Pitch = kind == EGun.nu ? 42 : 10,
        Roll = kind == EGun.pistol ? 12 : 24,
        Lighting = PictureLighting,
    };

    private sealed record Design(EGun Kind, Func<Model> Recipe, float MuzzleY, float MuzzleZ);
}
