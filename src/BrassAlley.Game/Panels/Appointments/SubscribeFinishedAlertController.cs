namespace BrassAlley.Game.Panels;

// Pending: the notice that a subscription has ended.
public sealed class SubscribeFinishedAlertController()
    : BaseController("SubscribeFinishedAlertView", "Prefab/UI/TaskUI/SubscribeFinishedAlert")
{
    public void Alert(SubscribeSaveData subscription) => OpenWindow();
}
