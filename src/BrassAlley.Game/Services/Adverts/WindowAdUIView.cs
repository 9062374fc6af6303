namespace BrassAlley.Game.Services;

public sealed class WindowAdUIView : BaseView<WindowADUIController>
{
    public Label txtTickNum = null!;
    public Button btnUseTicket = null!;
    public Button btnSeeAD = null!;

    /// <summary>Goes back to the offer without watching or spending: the reward stays unclaimed.</summary>
    public KitButton btnClose = null!;

    /// <summary>Uses a ticket to skip the advert.</summary>
    public void OnUseTiketJumpAD()
    {
        if (Player.Instance.ADFreeJumpCout > 0)
        {
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
            Close();
            Controller.SpendTicket();
        }
    }

    public void OnSeeAD()
    {
        CloseAudio();
        Controller.WatchAdvert();
    }

    protected override void Start()
    {
        txtTickNum.Text = $"{Player.Instance.ADFreeJumpCout}/{WindowADUIController.TicketsPerDay}";
        Btn(btnUseTicket, OnUseTiketJumpAD);
        Btn(btnSeeAD, OnSeeAD);
        Btn(btnClose, CloseAudio);
    }
}
