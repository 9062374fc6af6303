/*
 * Builds the barrier as a red box, raised by half its height to stand on the ground.
 */
namespace BrassAlley.Game.Art;

public static class GardenScenery
{
    public const float BarrierYaw = 150;

    public static Node Barrier() => ModelView.Of("barrier", "venue/barrier", () => new Model().Box((3, 1, 0.2f), (0, 0.5f, 0), Palette.Red));
}
