namespace BrassAlley.Game.MainUi;

// Which buttons can be used. The tutorial opens most of them one by one; two wait for furniture.
public sealed partial class MainUI
{
    private static readonly Color LockedTint = Color.Hex(0x7B7979);

    /// <summary>The covers that explain why publicity and the contest are locked.</summary>
    public Button btnADNoOpen = null!;
    public Button btnNoHotelSelection = null!;
    public Node collectLock = null!;
    public Node rankLock = null!;

    /// <summary>The rays that turn behind the contest's cup while no contest runs, also while the button is locked.</summary>
    public Node contestHighlight = null!;

    public void SetBtnColorWhite(KitButton button) => SetUsable(button, true);

    public void SetBtnColorGray(KitButton button) => SetUsable(button, false);

    public void AllBtnGray() => Array.ForEach([btnFit, btnTask, btnAD], SetBtnColorGray);

    public void AllBtnWhite() => Array.ForEach([MenuBtn, btnMenu, btnFit, btnEmployee, btnTask], SetBtnColorWhite);

    // "Wight" is white: usable.
    public void FitWight() => SetBtnColorWhite(btnFit);

    public void MenuWight() => SetBtnColorWhite(btnMenu);

    public void TaskWight() => Array.ForEach([btnFit, btnTask], SetBtnColorWhite);

    public void AdWight() => TaskWight();

    public void AdActive() => SetBtnColorWhite(btnAD);

    /// <summary>Shows or hides the buttons of the two automatic boosts.</summary>
    public void OrderAndFetch(bool shown) => btnAutoOrder.Node.Active = btnAutoFetch.Node.Active = shown;

    /// <summary>Shows or hides the handle of the side menu ("ce bian daohang").</summary>
    public void SetCeBianDaohang(bool shown) => MenuBtn.Node.Active = shown;

    /// <summary>Opens or locks the contest button.</summary>
    public void SetHotelSelection(bool shown)
    {
        SetUsable(btnHotelSelection, shown);
        btnNoHotelSelection.Node.Active = !shown;
    }

    /// <summary>Shows the godfather and his task line once the main-task guidance is over.</summary>
    /// <param name="isTesting">Whether he introduces himself if it is.</param>
    public void CheckOpenGodFather(bool isTesting)
    {
        var isOpen = Controller.Model.IsGodfatherOpen;
        if (isOpen && isTesting)
        {
            UIManager.Instance.ShowGodTips();
        }

        btnGodFather.Node.Active = isOpen;
        Godfather.SetHotTip();
    }

    private static void ShowLock(KitButton button, Node padlock, bool isOpen)
    {
        padlock.Active = !isOpen;
        button.Icon.Color = isOpen ? Color.White : LockedTint;
    }

    private void SetUsable(KitButton button, bool isUsable)
    {
        button.Interactable = isUsable;
        button.Icon.Color = isUsable ? Color.White : LockedTint;
        if (button == btnAD)
        {
            btnADNoOpen.Node.Active = !isUsable;
        }
    }

    private void ApplyLocks()
    {
        var (model, guide) = (Controller.Model, GuideModel.Instance);
        btnTask.Icon.Sprite = Icons.Get(model.IsGodfatherOpen ? "mainUI/chart11" : "mainUI/NewguiICoin");
        if (!Player.guideFinish)
        {
            AllBtnGray();
        }

        SetUsable(btnAD, Player.nonMandatorys.Contains(guide.clickPropaganda));
        OrderAndFetch(Player.nonMandatorys.Contains(guide.clickDastrelAndAd));
        SetCollectionOpen(model.IsCollectionOpen);
        SetLeaderboardOpen(model.IsLeaderboardOpen);
    }

    private void UnlockBy(int furnitureId)
    {
        if (furnitureId == (int)Efacility.guitai + MainUIModel.LeaderboardLevel)
        {
            SetLeaderboardOpen(true);
        }
        else if (furnitureId == (int)Efacility.guashi)
        {
            SetCollectionOpen(true);
        }
    }

    private void SetCollectionOpen(bool isOpen) => ShowLock(btnCollect, collectLock, GameManager.Instance.isUnlockBig = isOpen);

    private void SetLeaderboardOpen(bool isOpen) => ShowLock(btnRank, rankLock, GameManager.Instance.isGuitaiLv3 = isOpen);

    // A locked button still invites: the rays and the badge say there is a contest to be had, the padlock says when.
    private void ShowContestState()
    {
        contestHighlight.Active = !Player.IsRank;
        if (Player.IsRank)
        {
            contestHighlight.LocalRotation = Quaternion.Identity;
        }

        Player.SetRedDotData(RedDotType.hotel, !Player.IsRank);
    }
}
