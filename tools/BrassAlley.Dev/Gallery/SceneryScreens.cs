/*
 * Frames the venue itself at different points along its width. Each method ends in PanTo, which
 * places the view by a share from 0 to 1, and the busy rooms pass through Busy first so that
 * customers are present. Busy returns the driver, which lets the two calls nest.
 */
namespace BrassAlley.Dev;

internal static class SceneryScreens
{
    private static WorldController World => WorldController.Instance!;

    [GalleryScreen("Scenery-new", Stage.New, Wordless = true)]
    public static void New(GameDriver game) => PanTo(game, 0);

    [GalleryScreen("Scenery-new-lounge", Stage.New, Wordless = true)]
    public static void NewLounge(GameDriver game) => PanTo(game, 0.6f);

    [GalleryScreen("Scenery-new-barrier", Stage.New, Wordless = true)]
    public static void Barrier(GameDriver game) => PanTo(game, 1);

    [GalleryScreen("Scenery-dirty", Stage.New, Wordless = true)]
    public static void Dirty(GameDriver game)
    {
        // The sprites are swapped before the pan, so its wait also covers the change.
        World.spriteRenderer1.LoadSprite("1_dirty");
        World.spriteRenderer2.LoadSprite("2_dirty");
        PanTo(game, 0.1f);
    }

    [GalleryScreen("Scenery-full-1-hall", Stage.Full, Wordless = true)]
    public static void Hall(GameDriver game) => PanTo(Busy(game), 0);

    [GalleryScreen("Scenery-full-2-counter", Stage.Full, Wordless = true)]
    public static void Counter(GameDriver game) => PanTo(Busy(game), 0.33f);

    [GalleryScreen("Scenery-full-3-lounge", Stage.Full, Wordless = true)]
    public static void Lounge(GameDriver game) => PanTo(Busy(game), 0.62f);

    [GalleryScreen("Scenery-full-4-garden", Stage.Full, Wordless = true)]
    public static void Garden(GameDriver game) => PanTo(game, 1);

    /// <summary>Lets customers in and serves them until they have spread through the rooms.</summary>
    private static GameDriver Busy(GameDriver game)
    {
        const int customers = 9;
        // Ordinary arrivals are turned off, so the customers present are those admitted below.
        game.WithoutArrivals();
        for (var i = 0; i < customers; i++)
        {
            var customer = game.Admit(i);
            game.WaitForChoice(customer);
            customer.ClickMove();
        }

        // Customers 0 to 8 have been served by now; this tenth one, index 9, is left waiting to
        // order.
        game.Admit(customers);
        return game.Wait(3);
    }

    private static void PanTo(GameDriver game, float share)
    {
        const float seconds = 0.1f;
        // Share 0 lands on x_Min and 1 on x_Max; with limits of -10 and 20, a share of 0.6 would
        // give 8. Waiting twice the pan time lets the move finish.
        World.UpdateMoveX(float.Lerp(World.x_Min, World.x_Max, share), seconds);
        game.Wait(2 * seconds);
    }
}
