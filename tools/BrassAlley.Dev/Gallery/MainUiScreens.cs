/*
 * Covers the title and loading screens, the main screen in several states, and the pop-up tips and
 * dialogue that appear over it. Some methods reach their state by tapping as a player would, while
 * others write to Player or DataManager, or call UIManager to raise a tip directly. AmbersLine
 * continues from CustomersLine, and the clerk tips share ShowClerk. Waits between taps are part of
 * the path, since the next tap relies on what the last one opened.
 */
namespace BrassAlley.Dev;

internal static class MainUiScreens
{
    /// <summary>
    /// Customer id used throughout here: as the role in a reward, as the clerk in the upgrade tips,
    /// and as the speaker in the dialogue.
    /// </summary>
    private const int Granny = 6;

    private static UIManager Ui => UIManager.Instance;

    [GalleryScreen("LoadView")]
    public static void Title(GameDriver game) => game.Wait(1);

    [GalleryScreen("LoadView-bar")]
    public static void Loading(GameDriver game) => game.Tap("btnStart").Wait(1);

    /// <summary>
    /// Stops 2.5 seconds before the load time and the comic's length have both run out, so the
    /// comic is still on screen. The time follows both constants if they change.
    /// </summary>
    [GalleryScreen("LoadView-comic")]
    public static void OpeningComic(GameDriver game) => game.Tap("btnStart").Wait(LoadView.LoadSeconds + Comic.Seconds - 2.5);

    [GalleryScreen("MainUI", Stage.Venue)]
    public static void Venue(GameDriver game) => game.Wait(12);

    [GalleryScreen("MainUI-new", Stage.New)]
    public static void NewGame(GameDriver game) => game.Frame();

    /// <summary>
    /// Has no stage, so it plays from the title: it presses through, finishes the tutorial, closes
    /// what is open and then opens the side menu.
    /// </summary>
    [GalleryScreen("MainUI-locked")]
    public static void AfterTheTutorial(GameDriver game) =>
        game.PressThrough().FinishTutorial().Wait(1).Tap("btnClose").Wait(1).Tap("MenuBtn");

    // The Serve count's pill grows leftward with its digits, and the open drawer's toggle keeps clear of it.
    [GalleryScreen("MainUI-side-menu", Stage.Full, With = [25])]
    [GalleryScreen("MainUI-side-menu-7", Stage.Full, With = [7])]
    [GalleryScreen("MainUI-side-menu-47", Stage.Full, With = [47])]
    [GalleryScreen("MainUI-side-menu-1047", Stage.Full, With = [1047])]
    [GalleryScreen("MainUI-side-menu-10047", Stage.Full, With = [10047])]
    public static void SideMenu(GameDriver game, int serves)
    {
        // UpdateAutoBuy is given a difference, so the present count is subtracted to land on the
        // wanted one: from 5, a target of 47 passes 42.
        DataManager.Instance.UpdateAutoBuy(serves - Player.Instance.objAutoADLocalData.selectGunNum);
        DataManager.Instance.UpdateAutoPickUpMainUI(299);
        game.Tap("MenuBtn");
    }

    /// <summary>
    /// Half a second passes between opening the menu and tapping a button inside it.
    /// </summary>
    [GalleryScreen("MainUI-name", Stage.Full)]
    public static void NamePrompt(GameDriver game) => game.Tap("MenuBtn").Wait(0.5).Tap("btnRank");

    [GalleryScreen("MainUI-fever", Stage.Venue)]
    public static void Fever(GameDriver game)
    {
        // Progress and satisfaction are both put at their top values first, so that the
        // AddFeverProgress call finds the conditions already met.
        Player.Instance.feverprogress = OphelimityController.FullFever;
        Global.Inst.OphelimityController.Ophelimity = OphelimityController.Highest;
        Global.Inst.OphelimityController.AddFeverProgress();
    }

    [GalleryScreen("OphelimityUI", Stage.Venue)]
    public static void Satisfaction(GameDriver game) => game.Tap("btnOphelimity");

    [GalleryScreen("lockTips", Stage.Venue)]
    public static void Locked(GameDriver game) => game.Tap("MenuBtn").Wait(0.5).Tap("btnCollect");

    [GalleryScreen("ShopRewardsTip", Stage.Venue)]
    public static void Rewards(GameDriver game)
    {
        var data = DataManager.Instance;
        // The list mixes a six-figure sum, a reputation amount, a role and a sum of 1, so wide and
        // narrow entries sit side by side.
        Ui.ShowShopRewardsTips([data.SetMoney(125000), data.Setpop(40), data.SetRole(Granny), data.SetMoney(1)]);
    }

    [GalleryScreen("ClerkUpgradeTip", Stage.Venue)]
    public static void ClerkLevel(GameDriver game) => ShowClerk(3, EUpgradeTipType.ShopClerk);

    [GalleryScreen("ClerkUpgradeTip-top", Stage.Venue)]
    public static void ClerkTopLevel(GameDriver game) => ShowClerk(10, EUpgradeTipType.ShopClerk);

    [GalleryScreen("ClerkUpgradeTip-dojo", Stage.Venue)]
    public static void ClerkFightValue(GameDriver game) => ShowClerk(2, EUpgradeTipType.WarClerk);

    [GalleryScreen("ShopUpgradeTip", Stage.Venue)]
    public static void Storefront(GameDriver game) => Ui.ShowUpgradeTipTips(2);

    [GalleryScreen("DunPeopleShowTip", Stage.Venue)]
    public static void Creditor(GameDriver game) => Ui.ShowDunPeopleTips(2, number: 3);

    [GalleryScreen("GodShowTip", Stage.Venue)]
    public static void Godfather(GameDriver game) => Ui.ShowGodTips();

    [GalleryScreen("JoinUIWidget", Stage.Venue)]
    public static void Invitation(GameDriver game) => BaseView.Clone(JoinUIWidget.TemplatePath, Global.Inst.mUIRoot);

    [GalleryScreen("GuideDialogView", Stage.Venue)]
    public static void CustomersLine(GameDriver game)
    {
        // The window must be open before StartDialogView gives it a speaker, and isClose is
        // cleared between the two.
        Ui.dialogController.OpenWindow()!.isClose = false;
        Ui.dialogController.StartDialogView(Granny, EDialogue.人物, null);
        game.Wait(3);
    }

    [GalleryScreen("GuideDialogView-answer", Stage.Venue)]
    public static void AmbersLine(GameDriver game)
    {
        // Waits out the customer's line first, as that method ends with a three-second wait, and
        // then taps on to the answer.
        CustomersLine(game);
        game.Tap("closeBtn").Wait(3);
    }

    /// <summary>
    /// Looks the name up under the customer prefix joined to the id, so the caller chooses just the
    /// level and the kind of tip.
    /// </summary>
    private static void ShowClerk(int level, EUpgradeTipType type) =>
        Ui.ShowClerkUpgradeTips(Granny, level, Localization.Get(LanguageConfigData.Customer + Granny), type);
}
