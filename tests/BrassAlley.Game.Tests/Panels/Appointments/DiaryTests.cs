/*
 * Holds a running game for each test, and the taps by which a player gives gifts, meets a customer
 * and reads a dialogue. A typical story calls Give, then Greet, then Listen, and each leaves the
 * screen ready for the next. The static shortcuts read the game's singletons, so they are only of
 * use while that game runs.
 */
namespace BrassAlley.Game.Tests.Panels;

/// <summary>The steps that appointments and subscriptions have in common.</summary>
public abstract class DiaryTests(Stage stage) : IDisposable
{
    protected GameDriver Game { get; } = TestGame.Start(stage);

    protected static ScheduleUIModel Diary => ScheduleUIModel.Instance;

    protected static Player Player => Player.Instance;

    protected static RolesController Roles => MapManager.Instance.rolesController;

    protected static bool IsBadged => MainUI.instance!.btnSchedule.Node.Find("badge")!.Active;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static CustomerSaveData Customer(int id) => Roles.GetCustomerProperty(id)!;

    /// <summary>
    /// A gift without a record counts as none.
    /// </summary>
    protected static int Stock(int gift) => Player.GetFavorDegreeData(gift)?.num ?? 0;

    protected GameDriver OpenDiary() => Game.Tap(MainUI.instance!.btnSchedule).Wait(0.5);

    protected void Give(int customer, int gift)
    {
        var guests = Global.Controller<CustomerUIController>();
        Game.Tap("btnCustomer").Wait(0.5);
        Game.Tap(guests.View!.GetGOCustomer(customer)!).Wait(0.5);
        var gifts = guests.custDetail!.scrChangeGiftsWidget;
        // The gift has to be picked before it can be confirmed, and the windows are then closed
        // from the innermost outwards.
        Game.Tap("btnGiveGifts").Tap($"gift{gift}").Tap(gifts.btnAffirmbtnAffirm).Tap(gifts.btnClose);
        Game.Tap("guideClose").Wait(0.5).Tap("btnClose").Wait(0.5);
    }

    /// <summary>Waits for a customer to come with a story, and taps them.</summary>
    protected void Greet(int customer)
    {
        // Looks the customer up afresh on each call, and finds them only once they can be clicked.
        NpcController? Teller() => Roles.npcControllerList.Find(npc => npc.configData.id == customer && npc.View.isClick);
        Game.WaitUntil(() => Teller() is not null, atMostSeconds: 120);
        Game.LookAt(Teller()!.View).Wait(0.5).TapBubble(Teller()!).Wait(0.5);
    }

    /// <summary>Taps through the open dialogue, and returns what was said.</summary>
    protected List<string> Listen()
    {
        List<string> lines = [];
        // Stops when the dialogue closes, or after 20 lines so that a dialogue that stays open
        // cannot hang the test.
        while (Global.Controller<DialogController>().View is { } dialog && lines.Count < 20)
        {
            lines.Add(dialog.txt_dialog.Text);
            Game.Wait(5).Tap(dialog.closeBtn).Wait(1.2);
        }

        return lines;
    }
}
