/*
 * Turns a tap into an action: Tapped hands over to OnSelect, which compares m_name with fixed
 * names and opens a panel, calls a model or moves the camera between the venue and the dojo.
 * Several cases depend on IsGardenOpen, and two of them also require that the facility is owned. A
 * name without a case, or one whose condition fails, does nothing and logs nothing.
 */
namespace BrassAlley.Game.World;

/// <summary>Answers a tap on a facility, in the venue or in the dojo, according to its name.</summary>
public sealed class FacilityClickController : Tappable
{
    public string m_name = "";

    /// <summary>
    /// Read anew at each tap, so a garden that opens during play counts from the next tap on.
    /// </summary>
    private static bool IsGardenOpen => Player.Instance.HasOpenGarden;

    public static void ShowGold() => RevenueModel.Instance.OnClickCashBoxRewards();

    public static void ShowHemp() => HotSpringController.Instance.GetHemp();

    public static void ShowFlowers() => ParterreModel.Instance.onclickParterreBtn();

    /// <summary>Goes to the dojo ("DaoChang").</summary>
    public static void ToDaoChang()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        var world = MapManager.Instance.worldController;
        // The camera moves before the window opens, so a failed opening has to undo this with the
        // opposite flag, the same one that the ToMain case passes.
        world.UpdateCamera(false);

        // Without the dojo's screen there would be no way back.
        if (Global.Controller<BoxingCtrl>().OpenWindow() is null)
        {
            world.UpdateCamera(true);
        }
    }

    public void OnSelect()
    {
        switch (m_name)
        {
            case "xiaofeigui":
                ShowGold();
                break;
            case "lutianwenquan":
                HotSpringModel.Instance.onclickHotSpringBtn();
                break;
            case "miaopu" when IsGardenOpen:
                ShowHemp();
                break;
            case "huayuan" when IsGardenOpen:
                ShowFlowers();
                break;
            case "tingchewei" when IsGardenOpen:
                Global.Controller<DispatcherController>().OpenWindow();
                break;
            case "diaoxiang" when IsGardenOpen && MapManager.Instance.Owns(Efacility.diaoxiang):
                Global.Controller<StatueController>().OpenWindow();
                break;
            // The reverse of the other garden conditions: the barrier answers only while the
            // garden is closed.
            case "Roadblock" when !IsGardenOpen:
                Global.Controller<GardenController>().OpenWindow();
                break;
            case "daoChang" when IsGardenOpen && MapManager.Instance.Owns(Efacility.daoChang):
                ToDaoChang();
                break;
            case "ToMain":
                MapManager.Instance.worldController.UpdateCamera(true);
                // Without a view there is nothing to close, and only the camera moves.
                BoxingView.instance?.Close();
                break;
            case "daoChangMap":
                OpenInDojo(Global.Controller<DaoChangMapController>());
                break;
            case "QiCai":
                OpenInDojo(Global.Controller<DCFitnessController>());
                break;
        }
    }

    protected override void Tapped() => OnSelect();

    private static void OpenInDojo(BaseController panel)
    {
        panel.OpenWindow();
        AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_OpenUI);
    }
}
