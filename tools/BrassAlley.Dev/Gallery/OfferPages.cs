/*
 * Shows the boost offers, the auto-serve and auto-collect windows, gifts, the gift code prompt and
 * the ranking board. Windows are reached either through their controllers or by taps and typed
 * keys. Where a window reads a model or a Player field, that value is set before the window opens.
 */
namespace BrassAlley.Dev;

internal static class OfferPages
{
    private static DynamicADUIController Boosts => Global.Controller<DynamicADUIController>();

    [GalleryScreen("DynamicADUI", Stage.Venue)]
    public static void Van(GameDriver game) => Boosts.ShowWindow(ESuspensionType.ADCar);

    [GalleryScreen("DynamicADUI-income", Stage.Venue)]
    public static void Income(GameDriver game) => Boosts.ShowWindow(ESuspensionType.Income2);

    [GalleryScreen("MainUI-boosts", Stage.Venue)]
    public static void FlagsAndButtons(GameDriver game)
    {
        foreach (var boost in SuspensionBtnCtrl2.Offers)
        {
            // Time is added before the button, so the button appears for a boost that is already
            // running.
            Boosts.AddTime(boost, 437);
            Boosts.mSuspensionBtnCtrl.addBtnToUI(boost);
        }

        game.Wait(10);
    }

    [GalleryScreen("AutoADUI", Stage.Venue)]
    public static void AutoServe(GameDriver game)
    {
        Player.Instance.objAutoADLocalData.seeAdForSelectGunNum = 3;
        game.Tap("btnAutoOrder");
    }

    [GalleryScreen("AutoADUI-collect", Stage.Venue)]
    public static void AutoCollect(GameDriver game) => game.Tap("btnAutoFetch");

    [GalleryScreen("AdGetView", Stage.Venue)]
    public static void Gift(GameDriver game) => Global.Controller<AdGetController>().Open(VisitorIds.GiftGiver, 12_400, 35);

    [GalleryScreen("DoublleToRewardView", Stage.Venue)]
    public static void Doubling(GameDriver game)
    {
        // The amount is handed to the model before the controller opens the window that shows it.
        DoublleToRewardModel.Instance.Offer(1280);
        DoublleToRewardController.Instance.OpenWindow();
    }

    [GalleryScreen("RedemptionCodeUI", Stage.Venue)]
    public static void GiftCode(GameDriver game) => game.Press(Key.T).Wait(0.3).Type("alleycat");

    [GalleryScreen("RankUI", Stage.Full)]
    public static void OwnBoard(GameDriver game) =>
        game.Tap("MenuBtn").Wait(0.5).Tap("btnRank").Wait(0.3).Tap("inputFName").Type("Boss 老板").Press(Key.Enter).Wait(2);

    [GalleryScreen("RankUI-crowded", Stage.Full)]
    public static void CrowdedBoard(GameDriver game)
    {
        var panel = Global.Controller<RankUIController>();
        Player.Instance.rankName = "Boss";
        // Names chosen to strain the layout: plain Latin, Chinese, one carrying markup, and forty
        // wide letters in a row.
        string[] names = ["Two-Gun Tess", "神枪手老李", "<color=red>Red</color>", new('W', 40)];
        // Twelve rows cycle through the four names, so row 5 repeats the first. Scores fall by
        // integer division: 90,000, then 45,000, 30,000, down to 7,500.
        panel.dicRank[RankType.声望] =
            [.. Enumerable.Range(0, 12).Select(i => new RankJsonData { name = names[i % names.Length], score = 90_000 / (i + 1) })];
        panel.ShowWindow();
    }
}
