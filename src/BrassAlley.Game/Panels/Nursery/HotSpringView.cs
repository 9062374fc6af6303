namespace BrassAlley.Game.Panels;

/// <summary>Shows the nursery's crop and harvests it on closing: as it is, or doubled after an advert.</summary>
public sealed class HotSpringView : BaseView<HotSpringController>
{
    private const string Placement = "AD3";
    private const int AdvertRate = 2;

    public KitButton closeBtn = null!;

    /// <summary>The advert button.</summary>
    public KitButton btn_HotSpring = null!;

    /// <summary>The amount that has grown.</summary>
    public Label PopText = null!;

    public Image picture = null!;
    public Node boostNote = null!;

    private double? shownAmount;

    public static HotSpringView? Instance => HotSpringController.Instance.View;

    public void InitUI()
    {
        boostNote.Active = HotSpringModel.Boost > 1;
        if (shownAmount != Controller.TotalNum)
        {
            shownAmount = Controller.TotalNum;
            PopText.Text = Harvest.InFull(Controller.TotalNum);
        }
    }

    public void ReceiveAward(int rate)
    {
        if (Controller.TotalNum <= 0)
        {
            return;
        }

        if (IsAlive)
        {
            Harvest.FlyFrom(btn_HotSpring.Node.Rect.WorldCenter);
        }

        Controller.Model.OnclickHotSpringSure(rate);
    }

    /// <summary>Pays for the advert, or for the ticket that skipped it.</summary>
    public void BtnHotSpring(bool isAd)
    {
        if (isAd)
        {
            UmManager.Instance.EventDic(UmManagement.Event_GardenReceiveADSucceed, 1);
        }

        ReceiveAward(AdvertRate);
        CloseAudio();
    }

    public void CloseFunc() => CloseAudio();

    public override void Close()
    {
        if (IsAlive)
        {
            ReceiveAward(1);
        }

        base.Close();
    }

    protected override void Start()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        picture.Sprite = MapManager.Instance.mapData.FurnitureDataDic.GetValueOrDefault((int)Efacility.miaopu1)?.Picture;
        Btn(closeBtn, CloseFunc);
        Btn(btn_HotSpring, () => SDKManager.Instance.ShowRewardAd(Placement, BtnHotSpring));
        InitUI();
    }

    protected override void Update()
    {
        // While it fades out, the panel keeps showing what was harvested.
        if (IsAlive)
        {
            InitUI();
        }
    }
}
