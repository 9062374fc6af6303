/*
 * Lays out each kind of drop in rows across the venue, placed relative to the world's own x
 * position, and taps one gold drop before the picture.
 */
namespace BrassAlley.Dev;

internal static class DropScreens
{
    [GalleryScreen("Venue-drops", Stage.Venue, Wordless = true)]
    public static void Drops(GameDriver game)
    {
        var world = WorldController.Instance!;
        Cell At(float x, float y) => world.WorldToCell(new Vector3(world.v_X + x, y, 0));

        // None serves as the number of rubbish kinds, so it must stay after them in the enum.
        for (var i = 0; i < (int)ERubbish.None; i++)
        {
            world.CreatRubbish(At(i * 1.4f - 3.5f, -3), (ERubbish)i, 1);
            // Alternates between 1 and 2 times.
            world.CreatGold(At(i * 0.3f, 0), 40, times: 1 + i % 2);
        }

        world.CreatGold(At(-2, -1.5f), 1);
        world.CreatGold(At(-1, -1.5f), 1, times: 2);
        world.CreatReputation(At(0.5f, -1.5f), 1);
        world.CreatFever(At(1.5f, -1.5f), 10);
        game.Wait(1.1).Tap(world.GetEffects(DropKinds.Gold)![1]);
    }
}
