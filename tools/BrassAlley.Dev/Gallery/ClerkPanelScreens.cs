/*
 * Brings up the clerk panel in its various states: slots, candidates, a clerk's sheet, crews and
 * effects. Each screen changes the clerks through the controller first and then calls Open, which
 * taps the main button, so the panel is built from the staged state. Further taps by node name or
 * on a cell lead to the inner windows. Candidates and Unlock both start from Roster and differ
 * only in the slot they tap.
 */
namespace BrassAlley.Dev;

internal static class ClerkPanelScreens
{
    private const int Sweeper = 6;
    private const int Bouncer = 12;
    private const int SecondOnFloor = 2;

    private static ShopClerkUIController Controller => Global.Controller<ShopClerkUIController>();

    /// <summary>
    /// Read this only once Open has run, because the view may be null before that.
    /// </summary>
    private static ShopClerkUIView Panel => Controller.scrShopClerkUIView!;

    [GalleryScreen("ShopClerkUI-empty", Stage.Venue)]
    public static void Empty(GameDriver game) => Open(game);

    [GalleryScreen("ShopClerkUI", Stage.Full)]
    public static void Roster(GameDriver game)
    {
        var clerks = Controller.clkCtl;
        Array.ForEach([7, Bouncer, 14, 17, 25, 39, 101], clerks.ClerkUnlock);
        clerks.StartUpgrade(SecondOnFloor);
        // Positions 3 and 4 are both emptied, but only 4 is unlocked again below. That is why
        // tapping slot3 gives the unlock screen and slot4 the candidates.
        clerks.TakeOff(Controller.Model.GetOnStageClerk()[3]);
        clerks.TakeOff(Controller.Model.GetOnStageClerk()[4]);
        clerks.ClerkPosUnlock(4);
        Open(game);
    }

    [GalleryScreen("ShopClerkUI-candidates", Stage.Full)]
    public static void Candidates(GameDriver game)
    {
        Roster(game);
        game.Tap("slot4");
    }

    [GalleryScreen("ShopClerkUI-unlock", Stage.Full)]
    public static void Unlock(GameDriver game)
    {
        Roster(game);
        game.Tap("slot3");
    }

    [GalleryScreen("ShopClerkUI-sheet", Stage.Full)]
    public static void Sheet(GameDriver game)
    {
        // The longest texts, and a price that cannot be paid.
        var clerks = Controller.clkCtl;
        clerks.ClerkUnlock(Bouncer);
        // The position is cleared and unlocked before the new clerk is placed in it.
        clerks.TakeOff(Controller.Model.GetOnStageClerk()[0]);
        clerks.ClerkPosUnlock(0);
        clerks.Place(0, Bouncer);
        Player.Instance.Money = 0;
        Open(game).Tap("slot0");
    }

    [GalleryScreen("ShopClerkUI-sheet-busy", Stage.Full)]
    public static void RestingAndUpgrading(GameDriver game)
    {
        // The count is read once, before the loop, so the events sent inside can't shorten it: a
        // count of 3 sends three, a count of 0 none.
        for (var uses = Controller.clkCtl.GetClerkPowerActualCount(Sweeper); uses > 0; uses--)
        {
            Global.Events.DispatchEvent(ClerkControl.UseEvent(EClerkSouvenirsType.自动收拾垃圾));
        }

        // C# runs Open before it evaluates the argument of Tap, so Panel is looked up with the
        // window already open.
        Open(game).Tap(Panel.GetClerkItemByID(Sweeper)!).Tap("btnUpgrade");
    }

    [GalleryScreen("ShopClerkUI-dismiss", Stage.Full)]
    public static void Dismissal(GameDriver game)
    {
        Controller.clkCtl.ClerkUnlock(Bouncer);
        Open(game).Tap(Panel.GetClerkItemByID(Bouncer)!).Tap("btnFire");
    }

    [GalleryScreen("ShopClerkUI-crews", Stage.Full)]
    public static void Crews(GameDriver game) => Open(game).Tap("tabCrews");

    [GalleryScreen("ShopClerkUI-crews-end", Stage.Full)]
    public static void LastCrews(GameDriver game)
    {
        Crews(game);
        // Passes the count, one beyond the last index, to ask for the end of the list.
        Panel.scrScrollVeiw.ScrollTo(Panel.scrScrollVeiw.Count);
    }

    [GalleryScreen("ShopClerkUI-effects", Stage.Full)]
    public static void Effects(GameDriver game) => Open(game).Tap("tabEffects");

    [GalleryScreen("ShopClerkUI-effect", Stage.Full)]
    public static void EffectDetails(GameDriver game) => Open(game).Tap("tabEffects").Tap(Panel.scrBuffScrollVeiw.CellAt(5)!);

    private static GameDriver Open(GameDriver game) => game.Tap(nameof(MainUI.btnEmployee)).Wait(0.5);
}
