namespace BrassAlley.Game.Staff;

/// <summary>The popup that introduces a new customer ("custom") or clerk. The registry's queues open it, one at a time.</summary>
public sealed class UnlockCustomClerkUIController()
    : BaseController<UnlockCustomClerkUIView, UnlockCustomClerkModel>("UnlockCustomClerkUI", UnlockTemplate.Path)
{
    public void ShowUnlockCustom(int id)
    {
        Open()?.ShowUnlockCustom(id);
        UmManager.Instance.EventDic(UmManagement.Event_CustomerUnlock, 1);
    }

    public void ShowUnlockClerk(int id) => Open()?.ShowUnlockClerk(id);

    public CustomerData? GetRoleData(int id) => Model.customerConfig.GetInfoByID(id);

    private UnlockCustomClerkUIView? Open() => UIManager.Instance.IsRunScene(EScene.Battle) ? OpenWindowBattle() : OpenWindow();
}
