/*
 * Runs the flyer panel: its buttons, the count, the recovery countdown and the refill offers. Wake
 * wires the controls, Start draws the offer, and the controller's ticks arrive through
 * UpdateFlyerTime and FinishFlyerTime. OnClickFlyers spends a flyer and keeps the recovery timer
 * in step with the stock. Free and advert refills both end in Refill, which updates the stock
 * through the controller and then redraws. The street belongs to the controller, and both Close
 * and Dispose have it released.
 */
using static System.FormattableString;

namespace BrassAlley.Game.Panels;

/// <summary>The street, the stock of flyers and its refills.</summary>
public sealed class ShopPublicityUIView : BaseView<ShopPublicityUIController>
{
    private const string Offer = "Text_AddLeaflet";

    public KitButton btnClose = null!;
    public KitButton btnAdAddPublicity = null!;
    public KitButton btnShopUpgrade = null!;
    public Node goRedShopUpgrade = null!;
    public Label txtPublicityNum = null!;
    public Node rectTraRecover = null!;
    public Label txtRecoverTime = null!;
    public Node reTraFlyerAd = null!;
    public Label txtFlyerAd = null!;

    /// <summary>The offer while free refills ("quan", coupons) remain.</summary>
    public Label txtQuanCount = null!;

    public Node goWindowADAddFlyers = null!;
    public KitButton btnWindowAdOk = null!;
    public KitButton btnWindowAdClose = null!;
    public Node windowAdFree = null!;
    public KitButton btnwindowAdFreeOk = null!;
    public KitButton btnwindowAdFreeClose = null!;

    /// <summary>The size of a refill, in each of the two windows.</summary>
    public List<Label> refillSizes = [];

    public StreetPicture rectRoad = null!;
    public Image imgRoad = null!;

    /// <summary>
    /// Decides which window opens, how the refill button looks and whether a click on it costs a
    /// coupon or an advert.
    /// </summary>
    private static bool HasFreeRefill => Player.Instance.flyersFreeAdCount > 0;

    private static DisseminateUIController Storefront => Global.Controller<DisseminateUIController>();

    private ShopPublicityUIModel Model => Controller.Model;

    public void Init()
    {
        // The seconds per flyer are 0 until the first tick, and UpdateFlyerTime divides by them. A
        // timer that hasn't ticked yet is therefore shown as finished for the moment.
        if (Controller.IsRecovering && Controller.canBeRecoverTime != 0)
        {
            UpdateFlyerTime(Controller.canBetime, Controller.canBeRecoverTime, Controller.canBeNum);
        }
        else
        {
            FinishFlyerTime();
        }

        SetShopUpgradeRedHot();
    }

    /// <summary>
    /// The camera draws into the same texture that the picture shows. It is created at the first
    /// opening and reused later, while the camera is new with each street.
    /// </summary>
    public void CreateSetRenderTexture(Camera street) =>
        imgRoad.Sprite = street.Target = Controller.renderTexture ??= new RenderTexture("street", StreetTemplate.PictureSize);

    /// <summary>Hands out a flyer, or offers a refill if there is none.</summary>
    public bool OnClickFlyers()
    {
        // Returns false when no flyer was handed out, so a caller can tell the offer of a refill
        // from a success.
        if (Model.FlyersCurrentNum <= 0)
        {
            (HasFreeRefill ? windowAdFree : goWindowADAddFlyers).Active = true;
            return false;
        }

        Model.FlyersCurrentNum--;
        Global.Events.DispatchEvent(EGameEvent.OnClickFlyer);
        ShowCount(Model.FlyersCurrentNum);
        // Looks at the stock after the flyer has gone. After a refill, 23 of 10 becomes 22 and
        // needs no recovery; 10 of 10 becomes 9 and does.
        if (Model.IsFull)
        {
            return true;
        }

        if (Controller.IsRecovering)
        {
            // Adds one flyer's seconds, which keeps the tick's sum true. With a limit of 10 and 30
            // seconds left the stock is 9; after this click 70 seconds are left, which makes 2
            // missing and 8 in stock.
            Controller.UpdateStillTime();
        }
        else
        {
            Controller.AddFlyerRecoverTimer();
        }

        return true;
    }

    /// <summary>
    /// Serves both the refill button and the advert window's button, so it asks again whether a
    /// free refill is left before it shows an advert.
    /// </summary>
    public void OnClickADFlyers()
    {
        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
        UmManager.Instance.Event(UmManagement.Event_FlyerSeeAd);
        if (HasFreeRefill)
        {
            btnwindowAdFreeOkFunc();
        }
        else
        {
            // A failed advert is only counted: the stock and an open window stay as they are.
            SDKManager.Instance.ShowRewardAd("Add Flyer", OnAdvertPaid, () => UmManager.Instance.Event(UmManagement.Event_PublicityADFailed));
        }
    }

    /// <summary>Takes a free refill.</summary>
    public void btnwindowAdFreeOkFunc()
    {
        // Keeps the count of free refills from falling below zero if the button is pressed with
        // none left.
        if (HasFreeRefill)
        {
            // Taken off before the refill, whose redraw shows how many remain and may switch the
            // button back to adverts.
            Player.Instance.flyersFreeAdCount--;
            Refill();
        }
    }

    /// <summary>Declines the advert.</summary>
    public void OnCloseWindow()
    {
        goWindowADAddFlyers.Active = false;
        PlayBackSound();
    }

    public void UpdateUI(bool isShopUpgrade)
    {
        // Adds the upgrade's extra flyers to the label only. While recovery runs, the next tick
        // reaches the same number from the raised limit: with 80 seconds left, a limit going from
        // 10 to 15 turns 8 into 13.
        ShowCount(Model.FlyersCurrentNum + (isShopUpgrade ? Storefront.GetAddFlyersNum() : 0));
        ShowReTraFlyerAd();
        Controller.SetRedBridge();
    }

    public void UpdateFlyerTime(int time, int recoverTime, int num)
    {
        rectTraRecover.Active = true;
        // Shows the time until the next flyer, not until the stock is full: 95 seconds at 40 per
        // flyer give 95 % 40 = 15. A full interval is its own case, as 40 % 40 would show 0. The
        // fixed "00:" relies on intervals below a minute.
        txtRecoverTime.Text = Invariant($"00:{(time == recoverTime ? time : time % recoverTime):D2}");
        ShowCount(num);
    }

    public void FinishFlyerTime()
    {
        (txtRecoverTime.Text, rectTraRecover.Active) = ("00:00", false);
        ShowCount(Model.FlyersCurrentNum);
    }

    /// <summary>Shows what the refill button offers.</summary>
    public void ShowReTraFlyerAd()
    {
        // Depends on the flyer limit, so the texts have to be written again after a storefront
        // upgrade.
        var size = Model.RefillSize;
        (reTraFlyerAd.Active, txtQuanCount.Node.Active) = (!HasFreeRefill, HasFreeRefill);
        btnAdAddPublicity.Style = HasFreeRefill ? ButtonStyle.Buy : ButtonStyle.Advert;
        txtFlyerAd.Text = Localization.Format(Offer, size);
        txtQuanCount.Text = Localization.Format(Offer, Invariant($"{size} {Player.Instance.flyersFreeAdCount}/{DailyBonus.FlyerRefills}"));
        refillSizes.ForEach(label => label.Text = txtFlyerAd.Text);
    }

    public void SetShopUpgradeRedHot() => goRedShopUpgrade.Active = Storefront.IsShowRedDot();

    public void OnClose() => CloseAudio();

    public override void Close()
    {
        // Stops a second call from repeating the music, the usage event and the guide's event.
        if (!IsAlive)
        {
            return;
        }

        AudioManager.Instance.PlaySmartBGM(AudioManager.VenueMusic);
        UmManager.Instance.PageEndToPageStart(EPage.MainUI);
        // Done while the view is still alive. If Dispose calls CloseStreet again later, it finds
        // no street.
        Controller.CloseStreet();
        Global.Events.DispatchEvent(EGameEvent.GuideSelection);
        base.Close();
    }

    public override void Dispose()
    {
        // A view that is swept away without being closed takes its street along too.
        if (IsAlive)
        {
            Controller.CloseStreet();
        }

        base.Dispose();
    }

    protected override void Wake()
    {
        base.Wake();
        Btn(btnClose, OnClose);
        Btn(btnAdAddPublicity, OnClickADFlyers);
        Btn(btnWindowAdOk, OnClickADFlyers);
        Btn(btnWindowAdClose, OnCloseWindow);
        Btn(btnwindowAdFreeOk, btnwindowAdFreeOkFunc);
        Btn(btnwindowAdFreeClose, () => windowAdFree.Active = false);
        Btn(btnShopUpgrade, OpenStorefront);
        rectRoad.Touched.Add(OnStreetTouched);
        // As long as handing out flyers hasn't been taught, the guide is pointed at the close
        // button and its own event can close the panel as well.
        if (!ShopPublicityUIModel.IsTaught)
        {
            GuideModel.Instance.tager = btnClose;
            Listen(EGuideEvent.ClickClosePropaganda, _ => OnClose());
        }
    }

    protected override void Enable() => UmManager.Instance.PageEndToPageStart(EPage.PublicityUI);

    protected override void Start()
    {
        var music = Player.Instance.isPlayfever ? EAudioClipName.BGM_jiasu : EAudioClipName.BGM_SpeedUp;
        AudioManager.Instance.PlaySmartBGM(AudioBridge.GetLoadPath(music));
        // Init only draws the count and the countdown, so the refill button and both windows get
        // their first texts here.
        UpdateUI(isShopUpgrade: false);
    }

    private static void OpenStorefront()
    {
        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
        Storefront.OpenWindow();
    }

    /// <summary>
    /// Passes a touch on the picture to the 3D street in viewport coordinates. Touches are dropped
    /// while the storefront panel is open.
    /// </summary>
    private void OnStreetTouched(Vector2 viewport)
    {
        // Until then, the tutorial does the tapping.
        if (ShopPublicityUIModel.IsTaught && Storefront.scrView is null)
        {
            Controller.scrView3D?.CheckClick(viewport.X, viewport.Y, 0);
        }
    }

    private void OnAdvertPaid(bool wasWatched)
    {
        Refill();
        UmManager.Instance.Event(UmManagement.Event_FlyerSeeAdSuccess);
        if (wasWatched)
        {
            UmManager.Instance.EventDic(UmManagement.Event_PublicityADSucceed, 1);
        }
    }

    private void Refill()
    {
        // Changes the stock first, since UpdateUI reads it. This call also ends the countdown and
        // hides it.
        Controller.AddCurrentLimitMaxCountFlyers();
        windowAdFree.Active = goWindowADAddFlyers.Active = false;
        UpdateUI(isShopUpgrade: false);
    }

    /// <summary>
    /// The first number may exceed the second after a refill, as in "23/10".
    /// </summary>
    private void ShowCount(int stock) => txtPublicityNum.Text = Invariant($"{stock}/{Model.flyersLimitNum.Get()}");
}
