namespace BrassAlley.Game.Panels;

public sealed class WishUIView : BaseView<WishController>
{
    public KitButton closeBtn = null!;

    /// <summary>The spin buttons: one spends a free spin, the other shows an advert.</summary>
    public KitButton FreeMoveBtn = null!, WatchMoveBtn = null!;

    public KitBar slider_expect = null!;
    public Label text_expect = null!;

    /// <summary>The free spins, and the time until the next.</summary>
    public Label adTop = null!, adBot = null!;

    /// <summary>The host's portrait, name and story, and the reputation that brings them to the venue.</summary>
    public Image role_icon = null!;
    public Label nameDes = null!, PlayerDes = null!, roleItemNum = null!;

    public kuangRun wheel = null!;

    public static WishUIView? Instance => Global.Controller<WishController>().View;

    public void ShowExpectation()
    {
        var spins = Player.Instance.expectValue;
        slider_expect.Value = spins / WishModel.toatalExpectValue;
        text_expect.Text = FormattableString.Invariant($"{spins}%");
    }

    public override void Close()
    {
        wheel.CutShort();
        TimeManager.Instance.RemoveTimeEvent(ETimeAction.RewardCountDown);
        GameManager.Instance.SaveAllData();
        base.Close();
    }

    protected override void Wake()
    {
        base.Wake();
        if (ConfigManager.Get<CustomerConfig>().GetInfoByID(WishModel.Host) is { } host)
        {
            (nameDes.Text, PlayerDes.Text) = host.Localized;
            roleItemNum.Text = FormattableString.Invariant($"{host.popularity}");
            role_icon.Sprite = Portraits.Of(host.model3D);
        }
    }

    protected override void Start()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        Btn(closeBtn, CloseAudio);
        Btn(FreeMoveBtn, wheel.OnWishClick);
        Btn(WatchMoveBtn, wheel.OnWishClick);
        Controller.Model.UpdateExpectValue(0);
    }
}
