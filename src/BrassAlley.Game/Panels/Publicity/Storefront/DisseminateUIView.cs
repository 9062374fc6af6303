/*
 * Shows the storefront levels as pages to turn, opening on the next one to build. Start subscribes
 * to page changes and turns to that page; OnPageShown then records the index in the controller and
 * refills the pages. The controller calls in with ticks and finished upgrades.
 */
using static BrassAlley.Game.Panels.DisseminateUIController;

namespace BrassAlley.Game.Panels;

/// <summary>The storefronts, a page for each.</summary>
public sealed class DisseminateUIView : BaseView<DisseminateUIController>
{
    public KitButton btnClose = null!;
    public KitButton btnLast = null!;
    public KitButton btnNext = null!;
    public PagedList list = null!;
    public List<DisseminateItem> pages = [];

    public DisseminateUIView() => eViews = [];

    /// <summary>Turns to the next level, or to the last if it has been reached.</summary>
    public void SetCurrentPage(bool atOnce = false) => list.TurnTo(Controller.GetShopLevel() + 1, atOnce);

    /// <summary>
    /// Doesn't check the range itself: FillPages disables the arrow at either end.
    /// </summary>
    public void OnNextOrLast(bool isLeft) => list.TurnTo(Controller.currentPageIndex + (isLeft ? -1 : 1));

    /// <summary>
    /// At the highest level there is no next page, so nothing is updated.
    /// </summary>
    public void UpdateTime(int seconds) => pages.ElementAtOrDefault(Controller.GetShopLevel() + 1)?.ShowTime(seconds);

    /// <summary>Fills every page, since the neighbours show while one is turned.</summary>
    public void FillPages()
    {
        // Has to come before the level is read, since it completes an overdue upgrade and so may
        // raise it.
        var isBuilding = Controller.IsHaveUpgradeCD();
        var next = Controller.GetShopLevel() + 1;
        foreach (var (level, page) in pages.Index())
        {
            page.Init(Controller.GetShopValueByLevel(level)!, isEnough: level < next);
            page.ShowOffer(isNext: level == next, isBuilding);
        }

        UpdateTime(Controller.canBeTime);
        (btnLast.Interactable, btnNext.Interactable) = (list.Page > 0, list.Page < pages.Count - 1);
    }

    protected override void Start()
    {
        Btn(btnClose, CloseAudio);
        Btn(btnLast, () => OnNextOrLast(isLeft: true));
        Btn(btnNext, () => OnNextOrLast(isLeft: false));
        list.PageChanged.Add(OnPageShown);
        SetCurrentPage(atOnce: true);
        // Forgets a finished upgrade on opening but keeps one that is still running.
        if (Controller.shopStateType != EShopStateType.ShopFixing)
        {
            Controller.shopStateType = EShopStateType.None;
        }
    }

    private void OnPageShown(int level)
    {
        Controller.currentPageIndex = level;
        PlayBackSound();
        FillPages();
    }
}
