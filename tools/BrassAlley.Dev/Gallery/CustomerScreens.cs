/*
 * Stages the customer collection, the customer sheet with its gift and contract windows, the
 * unlock notices and the story dialogue. Like sets how much a customer likes the venue, and Open
 * combines it with showing that customer's sheet, so most sheet screens are one Open call and some
 * taps. The collection is opened from the main button, while the notices are raised by an event or
 * a queue call.
 */
namespace BrassAlley.Dev;

internal static class CustomerScreens
{
    private const int Postie = 4;
    private const int Solicitor = 8;
    private const int Captain = 17;
    private const int Knight = 39;

    private static RolesController Roles => MapManager.Instance.rolesController;

    /// <summary>
    /// Evaluated at each use; the callers below read it after Open, when the sheet is showing.
    /// </summary>
    private static CustomerDetail Sheet => CustomerDetail.Instance!;

    [GalleryScreen(nameof(CustomerUI), Stage.Venue)]
    public static void Collection(GameDriver game)
    {
        Like(1, share: 1);
        Like(2, share: 1);
        Like(3, share: 0.4f);
        Like(Postie, share: 0.7f);
        Roles.customerSaver.AddClerkList(1);
        game.Tap(nameof(MainUI.btnCustomer));
    }

    [GalleryScreen("CustomerUI-end", Stage.Full)]
    public static void CollectionEnd(GameDriver game)
    {
        game.Tap(nameof(MainUI.btnCustomer));
        var list = CustomerUI.Instance!.scrollRect;
        list.ScrollTo(list.Count);
    }

    [GalleryScreen(nameof(CustomerDetail), Stage.Full)]
    public static void Detail(GameDriver game) => Open(game, Captain, share: 0.4f);

    [GalleryScreen("CustomerDetail-locked", Stage.Venue)]
    public static void Locked(GameDriver game)
    {
        Roles.GetCustomerLockData(Captain)!.CheckLocker(LockType.知名度, int.MaxValue);
        Open(game, Captain);
    }

    [GalleryScreen("CustomerDetail-special", Stage.Full)]
    public static void Special(GameDriver game) => Open(game, Solicitor);

    [GalleryScreen("CustomerDetail-gifts", Stage.Venue)]
    public static void Gifts(GameDriver game) => Open(game, Postie, share: 0.2f).Tap(Sheet.btnGiveGifts).Tap("gift101");

    /// <summary>
    /// A share of 1 sets the liking to the configured full value before the hire button is tapped.
    /// </summary>
    [GalleryScreen("CustomerDetail-contract", Stage.Full)]
    public static void Contract(GameDriver game) => Open(game, Knight, share: 1).Tap(Sheet.btnHire);

    [GalleryScreen("CustomerDetail-stamped", Stage.Full)]
    public static void Stamped(GameDriver game)
    {
        Contract(game);
        var contract = Sheet.scrHireCustomerWidget;
        game.Tap(contract.btnYes).Wait(1.1);
        // Stops the stamp's tweens 1.1 seconds after the tap, so that it holds its look while the
        // wait below lets the rest play on.
        contract.imgHire.KillTweens();
        game.Wait(3);
    }

    [GalleryScreen("UnlockCustomClerkUI", Stage.Venue)]
    public static void NewGuest(GameDriver game)
    {
        Global.Events.DispatchEvent(EGameEvent.UnlockCustomer, Captain);
        game.Wait(0.5);
    }

    [GalleryScreen("UnlockCustomClerkUI-clerk", Stage.Venue)]
    public static void NewClerk(GameDriver game)
    {
        Roles.UnlockClerkNpcEnqueue(Postie);
        game.Wait(3);
    }

    [GalleryScreen("CustomerStory-longest-line", Stage.Venue)]
    public static void LongestLine(GameDriver game)
    {
        var dialog = UIManager.Instance.dialogController;
        // Finds the line with the most characters across all stories and keeps its story id and
        // its index there, which the loop below needs to reach it.
        var (id, index, _) = dialog.Model.characterDialogueDataDic.Values
            .SelectMany(story => story.dialogueList!.Select((line, index) => (story.id, index, line.Length)))
            .MaxBy(line => line.Length);
        var view = dialog.OpenWindow()!;
        view.isClose = false;
        dialog.StartDialogView(id, EDialogue.人物, null);
        // speakIndex has moved past a line once that line is on show, so for index 4 the loop taps
        // until speakIndex is at least 5 and the text is fully revealed. The test comes before
        // each tap, so the finished line isn't tapped away.
        while (dialog.Model.speakIndex <= index || view.txt_dialog.Revealed < 1)
        {
            game.Tap(view.closeBtn).Wait(1);
        }
    }

    /// <summary>
    /// Scales the customer's configured maximum and rounds it: share 0.4 of 50 gives 20. A customer
    /// without a property record is skipped.
    /// </summary>
    private static void Like(int id, float share) =>
        Roles.GetCustomerProperty(id)?.curLikeAbility = MathF.Round(share * Roles.customerConfig.GetInfoByID(id)!.likeAbility);

    /// <summary>
    /// Leaving out the share still writes a liking of 0, whatever the stage had set before.
    /// </summary>
    private static GameDriver Open(GameDriver game, int id, float share = 0)
    {
        Like(id, share);
        Global.Controller<CustomerUIController>().ShowCustomer(id);
        return game.Frame();
    }
}
