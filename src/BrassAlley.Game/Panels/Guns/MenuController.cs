namespace BrassAlley.Game.Panels;

/// <summary>The gun menu, where guns are unlocked and levelled.</summary>
public sealed class MenuController() : BaseController<BaseView, MenuModel>("MenuView", "Prefab/UI/MenuUI/MenuView")
{
    public bool IsGunUnlock(int id) => Player.Instance.menuDatas.Exists(gun => gun.id == id);

    /// <summary>Whether a gun is both featured today and owned.</summary>
    public bool IsEveryGunUnLock(int id) => Player.Instance.ArrEveryGunID.Contains(id) && IsGunUnlock(id);
}
