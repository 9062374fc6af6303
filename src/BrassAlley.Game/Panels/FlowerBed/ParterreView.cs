namespace BrassAlley.Game.Panels;

/// <summary>Shows the flower bed's crop. Closing the panel leaves it growing.</summary>
public sealed class ParterreView : BaseView<ParterreController>
{
    public KitButton closeBtn = null!;

    /// <summary>The harvest button.</summary>
    public KitButton btn_Parterre = null!;

    /// <summary>The amount that has grown.</summary>
    public Label GoldText = null!;

    /// <summary>How fast the bed grows, or that it is full.</summary>
    public Label paceText = null!;

    public static ParterreView? Instance => ParterreController.Instance.View;

    public void ShowParterreData()
    {
        GoldText.Text = Harvest.InFull(Controller.ParterreCannabis);
        paceText.Text = Controller.IsFull
            ? Localization.Get("Text_FlowerBedFull")
            : Localization.Format("Text_FlowerBedPace", CommonFunction.Instance.num2string(ParterreModel.LeavesPerStep));
    }

    public void CloseFunc() => CloseAudio();

    protected override void Start()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        Btn(closeBtn, CloseFunc);
        Btn(btn_Parterre, Collect);
        ShowParterreData();
    }

    private void Collect()
    {
        Harvest.FlyFrom(btn_Parterre.Node.Rect.WorldCenter);
        Controller.Model.OnclickParterreSure();
    }
}
