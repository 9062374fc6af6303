/*
 * Registers a rendered picture for each gift, prop and medal, and holds the recipes of the gifts
 * and the cup. Register walks Items and then Medals.ByRank, and passes each recipe to Add, which
 * wraps it in a ModelSprite under the path that PathOf gives. Recipes are passed as delegates, so
 * registering doesn't itself build a model. The other props' recipes come from Mementos and the
 * medals' from Medals, but all share the size, yaw and lighting set here.
 */
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The pictures of the gifts, the props and the contest's medals.</summary>
public static class Keepsakes
{
    /// <summary>
    /// One argument fills both components, so pictures are 192 by 192.
    /// </summary>
    private static readonly Vector2 PictureSize = new(192);

    // Lit from nearer the front than the venue is, so that gold shines.
    internal static readonly Lighting Showcase = Lighting.Day with { Sun = Vector3.Normalize(new(-0.4f, 0.5f, -0.8f)), OutlineWidth = 4.5f };

    /// <summary>
    /// The name becomes the last part of the resource path, so renaming an entry breaks whatever
    /// loads it by that path.
    /// </summary>
    private static readonly (string Name, Func<Model> Recipe)[] Items =
    [
        ("gift_100", ToffeeTin), ("gift_101", Bouquet), ("gift_102", TeaSet), ("gift_103", GoldenBullet), ("prop_1", BrassCup),
        ("prop_2", Mementos.Ladle), ("prop_3", Mementos.DuckBoat), ("prop_4", Mementos.Gavel),
        ("prop_5", Mementos.KnittedTarget), ("prop_6", Mementos.Chest),
    ];

    public static Model BrassCup() => Cup(Gold);

    /// <summary>A trophy one unit tall.</summary>
    public static Model Cup(Color metal, int detail = 1) => new Model(detail)
        .Box((0.52f, 0.2f, 0.42f), (0, 0.1f, 0), DarkWood, bevel: 0.03f)
        .Box((0.28f, 0.09f, 0.02f), (0, 0.1f, 0.21f), Cream, finish: Finish.Plain)
        .Lathe([(0, 0.2f), (0.18f, 0.2f), (0.06f, 0.3f), (0.06f, 0.42f), (0.24f, 0.56f), (0.31f, 0.76f), (0.33f, 1), (0, 1)], default, metal)
        .Disc(0.28f, (0, 1.002f, 0), metal.Darker(0.35f))
        .BothSides(side => side.Torus(0.14f, 0.07f, (0.35f, 0.78f, 0), metal, (90, 0, 0)))
        .Star(0.13f, 0.06f, (0, 0.78f, 0.31f), Cream, finish: Finish.Plain);

    /// <summary>
    /// The alias with the underscore loads the plain path instead of making a second ModelSprite,
    /// so that path has to stay registered.
    /// </summary>
    [ResourceSet]
    internal static void Register(ResourceStore store)
    {
        foreach (var (name, recipe) in Items)
        {
            Add(store, name, recipe, pitch: 22);

            // Reward tips ask for the same picture with a trailing underscore.
            store.Add(PathOf(name + "_"), () => store.Load<Sprite>(PathOf(name))!);
        }

        // The position in ByRank decides the id: index 0 becomes medal_1001. Medals are seen
        // almost from the front, with a pitch of 6 against 22 for the rest, since their detail is
        // on the face.
        foreach (var (index, recipe) in Medals.ByRank.Index())
        {
            Add(store, $"medal_{Medals.FirstId + index}", recipe, pitch: 6);
        }
    }

    private static string PathOf(string name) => $"{Icons.AtlasFolder}/CommonResource/{name}";

    private static void Add(ResourceStore store, string name, Func<Model> recipe, float pitch) => store.Add(PathOf(name), () =>
        new ModelSprite(name, PictureSize, () => ModelView.Of(name, PathOf(name), recipe)) { Pitch = pitch, Yaw = -10, Lighting = Showcase });

    /// <summary>
    /// The lid is a disc leaning behind the tin. Its turn of 70 and the star's of -20 differ by 90
    /// because a cylinder faces along y and a star along z, so the star lies flat on the lid.
    /// </summary>
    private static Model ToffeeTin() => new Model()
        .Cylinder(0.5f, 0.42f, (0, 0.21f, 0), Red, sides: 20)
        .Cylinder(0.505f, 0.14f, (0, 0.19f, 0), Cream, sides: 20, finish: Finish.Plain)
        .Cylinder(0.53f, 0.07f, (0, 0.42f, 0), Gold, sides: 20)
        .Cylinder(0.5f, 0.07f, (0, 0.68f, -0.42f), Red, turn: (70, 0, 0), sides: 20)
        .Star(0.2f, 0.04f, (0, 0.86f, -0.43f), Cream, (-20, 0, 0), Finish.Plain)
        .Add(Toffee(Teal), (0.14f, 0.56f, 0.02f), (0, 10, 20))
        .Add(Toffee(Orange), (-0.16f, 0.54f, 0.22f), (0, -15, -12))
        .Add(Toffee(Pink), (-0.34f, 0.04f, 0.62f), (0, 20, 0));

    /// <summary>
    /// The turn of -90 points the cylinder's top outward, so the wrapper's ends flare from radius
    /// 0.02 at the sweet to 0.1.
    /// </summary>
    private static Model Toffee(Color wrapper) => new Model()
        .Egg((0.3f, 0.22f, 0.22f), default, wrapper)
        .BothSides(side => side.Cylinder(0.02f, 0.14f, (0.2f, 0, 0), wrapper.Lighter(0.4f), topRadius: 0.1f, turn: (0, 0, -90), sides: 6));

    /// <summary>
    /// The whole bunch is built upright and then added to an empty model, so that one turn of 18
    /// tilts all of it. The flowers stay outside BothSides, which would mirror them.
    /// </summary>
    private static Model Bouquet() => new Model().Add(
        new Model()
            .Lathe([(0, -0.2f), (0.16f, -0.2f), (0.07f, 0.08f), (0.42f, 0.66f), (0, 0.66f)], default, Cream, sides: 8)
            .BothSides(side => side
                .Egg((0.24f, 0.15f, 0.1f), (0.13f, 0.1f, 0.1f), Red, (0, 0, 20))
                .Egg((0.4f, 0.2f, 0.08f), (0.44f, 0.78f, 0), Leaf, (0, 0, 35)))
            .Add(Flower(Violet), (0.16f, 1.06f, -0.08f))
            .Add(Flower(Orange), (-0.2f, 1.02f, -0.04f))
            .Add(Flower(Pink), (0.26f, 0.8f, 0.2f))
            .Add(Flower(Red), (-0.12f, 0.74f, 0.34f)),
        turn: (0, 0, 18));

    /// <summary>
    /// SinPi and CosPi count in half turns, so 0.4 is 72 degrees and five petals close the circle.
    /// Another count needs a step of 2 / count.
    /// </summary>
    private static Model Flower(Color petals) => new Model()
        .Repeat(5, (flower, i) => flower.Sphere(0.095f, (float.SinPi(i * 0.4f) * 0.12f, float.CosPi(i * 0.4f) * 0.12f, 0), petals))
        .Sphere(0.07f, (0, 0, 0.07f), Gold);

    /// <summary>
    /// The blue band's radius of 0.405 just clears the pot, which is 0.8 wide. The cup is a solid
    /// cylinder that ends at y 0.24; the brown disc lies 0.003 above it and passes for tea.
    /// </summary>
    private static Model TeaSet() => new Model()
        .Egg((0.8f, 0.68f, 0.8f), (0, 0.34f, 0), White, sides: 16)
        .Cylinder(0.405f, 0.12f, (0, 0.34f, 0), Blue, sides: 16, finish: Finish.Plain)
        .Dome((0.42f, 0.12f, 0.42f), (0, 0.63f, 0), Blue)
        .Sphere(0.07f, (0, 0.8f, 0), Gold)
        .Torus(0.18f, 0.08f, (0.44f, 0.4f, 0), Gold, (90, 0, 0))
        .Cylinder(0.11f, 0.44f, (-0.46f, 0.48f, 0), White, topRadius: 0.055f, turn: (0, 0, 40))
        .Cylinder(0.28f, 0.04f, (-0.3f, 0, 0.62f), Blue)
        .Cylinder(0.12f, 0.22f, (-0.3f, 0.13f, 0.62f), White, topRadius: 0.2f)
        .Disc(0.16f, (-0.3f, 0.243f, 0.62f), Wood);

    /// <summary>
    /// Heights are stacked by hand: the case is centred at 0.5 and 0.48 tall, so it ends at 0.74,
    /// where the tip's profile begins. A change to one has to be carried into the other.
    /// </summary>
    private static Model GoldenBullet() => new Model()
        .Box((0.86f, 0.2f, 0.62f), (0, 0.1f, 0), Wine, bevel: 0.08f)
        .Cylinder(0.23f, 0.07f, (0, 0.24f, 0), Orange, sides: 16)
        .Cylinder(0.2f, 0.48f, (0, 0.5f, 0), Gold, sides: 16)
        .Lathe([(0, 0.74f), (0.175f, 0.74f), (0.16f, 0.92f), (0.1f, 1.07f), (0, 1.18f)], default, Gold.Lighter(0.4f), sides: 16)
        .Star(0.11f, 0.04f, (0, 0.52f, 0.2f), Orange, finish: Finish.Plain)
        .Star(0.12f, 0.03f, (0.38f, 0.98f, 0), White)
        .Star(0.08f, 0.03f, (-0.36f, 0.72f, 0), White);
}
