namespace BrassAlley.Game.Panels;

/// <summary>What the flower bed yields, and its harvest.</summary>
public sealed class ParterreModel : BaseModel
{
    private const int LeavesPerReward = 100;

    public static ParterreModel Instance => ParterreController.Instance.Model;

    public static double LeavesPerStep => Player.Instance.GiveRewards * LeavesPerReward;

    public bool isOpen => Controller.View is not null;

    private ParterreController Controller => (ParterreController)mController;

    /// <summary>One step of growth.</summary>
    public void GetParterreIncome() => Controller.ParterreCannabis += LeavesPerStep;

    /// <summary>Opens the panel, if anything has grown.</summary>
    public void onclickParterreBtn()
    {
        if (Controller.ParterreCannabis > 0)
        {
            Controller.OpenWindow();
        }
    }

    /// <summary>Harvests, and closes the panel.</summary>
    public void OnclickParterreSure()
    {
        DataManager.Instance.UpdateCannabis(Controller.ParterreCannabis);
        (Controller.ParterreCannabis, Controller.currentTimes) = (0, 0);
        Controller.CloseWindow();
        Controller.ShowGrowth();
    }
}
