namespace BrassAlley.Game.Panels;

/// <summary>The gun menu, where guns are unlocked and levelled.</summary>
public sealed class MenuController() : BaseController<MenuView, MenuModel>(nameof(MenuView), GunTemplates.ListPath)
{
    public override MenuView? OpenWindow()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        return base.OpenWindow();
    }

    public bool IsGunUnlock(int id) => Player.Instance.menuDatas.Exists(gun => gun.id == id);

    /// <summary>Whether a gun is both featured today and owned.</summary>
    public bool IsEveryGunUnLock(int id) => IsFeatured(id) && IsGunUnlock(id);

    /// <summary>
    /// Whether a gun is featured today. A loop: searching a span of numbers is compiled on its first call, in the frame
    /// that opens the guns.
    /// </summary>
    public static bool IsFeatured(int id)
    {
        foreach (var featured in Player.Instance.ArrEveryGunID)
        {
            if (featured == id)
            {
                return true;
            }
        }

        return false;
    }
}
