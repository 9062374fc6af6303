namespace BrassAlley.Game.Panels;

/// <summary>Pays the nursery's harvest.</summary>
public sealed class HotSpringModel : BaseModel
{
    public static HotSpringModel Instance => HotSpringController.Instance.Model;

    /// <summary>What the running income boost multiplies a harvest by.</summary>
    public static int Boost => Global.Controller<DynamicADUIController>().GetBuffRewardByType(ESuspensionType.Income2);

    private HotSpringController Controller => (HotSpringController)mController;

    /// <summary>Opens the panel, if anything has grown.</summary>
    public void onclickHotSpringBtn()
    {
        if (Controller.TotalNum > 0)
        {
            Controller.OpenWindow();
        }
    }

    /// <summary>Harvests, paying a multiple of what has grown.</summary>
    public void OnclickHotSpringSure(int rate)
    {
        var leaves = Boost * Math.Truncate(rate * Controller.TotalNum);
        Controller.Empty();
        DataManager.Instance.UpdateCannabis(leaves);
    }
}
