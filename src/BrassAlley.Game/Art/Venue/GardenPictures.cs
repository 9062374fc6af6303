/*
 * Registers three garden pictures and looks them up again by name. Registration stores factories
 * that build the scenery's nodes when a sprite is made; the properties then ask Icons for the same
 * atlas path and may return null.
 */
namespace BrassAlley.Game.Art;

/// <summary>The pictures of the garden's panels, taken of the scenery's own models.</summary>
public static class GardenPictures
{
    private const string Atlas = "GardenUI";

    public static Sprite? ShutGate => Icons.Get($"{Atlas}/{nameof(ShutGate)}");

    public static Sprite? OpenGate => Icons.Get($"{Atlas}/{nameof(OpenGate)}");

    public static Sprite? FlowerBed => Icons.Get($"{Atlas}/{nameof(FlowerBed)}");

    [ResourceSet]
    internal static void Register(ResourceStore store)
    {
        // Both gate pictures share size, pitch and surrounding trees, so only the middle differs
        // between shut and open.
        Add(nameof(ShutGate), new Vector2(700, 360), pitch: 16, () => BetweenTrees(GardenScenery.Barrier()));
        Add(nameof(OpenGate), new Vector2(700, 360), pitch: 16, () => BetweenTrees(GardenScenery.FlowerBed()));
        Add(nameof(FlowerBed), new Vector2(520, 380), pitch: 34, GardenScenery.FlowerBed);

        // The path must match what the properties request, hence nameof on both sides.
        void Add(string name, Vector2 size, float pitch, Func<Node> build) => store.Add(
            $"{Icons.AtlasFolder}/{Atlas}/{name}", () => new ModelSprite(name, size, build) { Pitch = pitch, Yaw = 0 });
    }

    private static Node BetweenTrees(Node middle) => new Node("gate").With(
        ModelView.Of("trees", "venue/gateTrees", () => new Model()
            .Add(Plants.Tree(Palette.Leaf), (-2.5f, 0, -0.8f))
            .Add(Plants.Fir(), (2.5f, 0, -0.8f))
            .Add(Plants.Hedge(4), (0, 0, -1.6f))
            .Add(Plants.Bush(1), (-2.1f, 0, 0.7f))
            .Add(Plants.Bush(2), (2.1f, 0, 0.7f))),
        middle);
}
