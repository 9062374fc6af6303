/*
 * Shows one storefront level with its picture, description, price and conditions, and handles the
 * upgrade buttons on its page. Init fills in the table row and marks the level as built or not;
 * ShowOffer then relies on that mark, so it has to come second. ShowTime only rewrites the
 * countdown. Payment and countdown themselves are run by the storefront's controller.
 */
using System.Globalization;

namespace BrassAlley.Game.Panels;

/// <summary>The page of one storefront.</summary>
public sealed class DisseminateItem : Component
{
    /// <summary>
    /// The number of labels the template creates for a page, whatever number of lines the table row
    /// has.
    /// </summary>
    public const int DescriptionLines = 5;

    private const string describe = "Text_StorefrontArrivals";

    public Image imgTitleIcon = null!;
    public Label txtTitleName = null!;
    public Label txtLevel = null!;
    public List<Label> listTxtDescribe = [];
    public Node GoUpgradeConditions = null!;

    /// <summary>The reputation needed.</summary>
    public Label txtNeedKnowNum = null!;

    public Label txtVerdict = null!;
    public Node goBuilt = null!;
    public KitButton btnUpgradeNeed = null!;
    public Label txtGold = null!;
    public Node goUpgradeInterval = null!;
    public Label txtUpgradeTime = null!;
    public KitButton btnUpgradeFix = null!;

    private static DisseminateUIController ctl => Global.Controller<DisseminateUIController>();

    /// <param name="isEnough">Whether the level has been reached.</param>
    public void Init(DisseminateData data, bool isEnough)
    {
        imgTitleIcon.Sprite = Runtime.Current.Resources.Load<Sprite>(Storefronts.PictureFolder + data.titlePath);
        txtTitleName.Say($"Text_Storefront{data.id}");
        // Ids count from 0 and are shown from 1.
        txtLevel.Text = Localization.Format("Text_LevelReached", data.id + 1);
        var (lines, key) = (data.listCttDescribe, $"{LanguageConfigData.Disseminate}{data.id + 1}");
        // Turns the chance of refusal into the percentage that accepts: 0.3 becomes 100 * 0.7 =
        // 70.
        var percentAccepting = MathF.Round(100 * (1 - data.failProb));
        // Labels beyond the row's own lines show the arrivals text with data.time. With four lines
        // in the table, that is the fifth label.
        foreach (var (i, label) in listTxtDescribe.Index())
        {
            label.Text = i < lines.Count
                ? string.Format(CultureInfo.InvariantCulture, Localization.Get(lines[i], key, i), data.flyersNum, percentAccepting)
                : Localization.Format(describe, data.time);
        }

        (GoUpgradeConditions.Active, goBuilt.Active) = (!isEnough, isEnough);
        txtNeedKnowNum.Text = MoneyUnit.MoneyToStr(data.needKnowNum);
        txtGold.Text = MoneyUnit.MoneyToStr(data.needMoney);
        ReputationGate.ShowVerdict(txtVerdict, data.needKnowNum);
    }

    public void ShowOffer(bool isNext, bool isBuilding)
    {
        goUpgradeInterval.Active = isNext && isBuilding;
        // Leaves one of three in view: the built mark, the countdown or the price button. Later
        // levels also show the price, but their button can't be pressed.
        btnUpgradeNeed.Node.Active = !goBuilt.Active && !goUpgradeInterval.Active;
        btnUpgradeNeed.Interactable = isNext;
    }

    public void ShowTime(int seconds) => txtUpgradeTime.Text = CommonFunction.Instance.SecondToMinuteUnit(seconds);

    /// <summary>Pays for the upgrade.</summary>
    public void OnClickFinish()
    {
        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
        var flyers = Global.Controller<ShopPublicityUIController>();
        // Money is checked before reputation. Without enough money both panels close and the gold
        // shop opens; without enough reputation only a tip appears and the page stays.
        if (!ctl.IsEnoughUpgradeMoney())
        {
            UIManager.Instance.ShowTips(Localization.Get("Text_NotEnoughMoney"));
            ctl.CloseWindow();
            flyers.scrView?.OnClose();
            Global.Controller<ShopPayUIController>().ShowWindow(EPayType.Gold);
        }
        else if (!ctl.IsEnoughUpgradePub())
        {
            UIManager.Instance.ShowTips(Localization.Get("Text_NotEnoughInfluence"));
        }
        else
        {
            ctl.StartUpgrade();
            // Redraws the pages so that the countdown replaces the price button.
            ctl.scrView?.FillPages();
        }

        flyers.scrView?.SetShopUpgradeRedHot();
    }

    /// <summary>Offers an advert that shortens the countdown.</summary>
    public void OnUpgradeFix()
    {
        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
        // The countdown may end during the advert; HurryUpgrade checks for that itself.
        SDKManager.Instance.ShowRewardAd("Store Upgrade -CD", _ => ctl.HurryUpgrade());
    }

    protected override void Wake()
    {
        btnUpgradeNeed.Clicked.Add(OnClickFinish);
        btnUpgradeFix.Clicked.Add(OnUpgradeFix);
    }
}
