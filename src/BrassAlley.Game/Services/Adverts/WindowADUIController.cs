namespace BrassAlley.Game.Services;

/// <summary>The window that offers to spend a skip ticket instead of watching an advert.</summary>
public sealed class WindowADUIController() : BaseController<WindowAdUIView>("WindowADUI", AdvertTemplates.TicketPath)
{
    /// <summary>The tickets that the daily bonus gives.</summary>
    public const int TicketsPerDay = 3;

    private AdvertRequest? request;

    public WindowAdUIView? OpenWindow(AdvertRequest waiting)
    {
        request = waiting;
        return UIManager.Instance.IsRunScene(EScene.Battle) ? OpenWindowBattle() : OpenWindow();
    }

    public void SpendTicket()
    {
        Player.Instance.ADFreeJumpCout--;
        Player.Instance.SavePlayerData();
        request?.onAdLoadedSucess?.Invoke(false);
    }

    public void WatchAdvert() =>
        SDKManager.Instance.ShowRewardAd(request?.placement, request?.onAdLoadedSucess, request?.onAdLoadedFail, isOpenADUI: false);
}
