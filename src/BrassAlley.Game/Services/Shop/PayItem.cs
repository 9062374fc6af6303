/*
 * Shows one pack at its price in diamonds and sells it on a click. Init fills the card and picks
 * the Goods entry for the pack's type, which holds the picture, the icons, the usage event and the
 * action that hands the goods over. Wake ties the button to OnSelf, which checks the balance,
 * takes the price and gives the goods. Update keeps the button's style in step with a balance that
 * can change elsewhere.
 */
using System.Globalization;

namespace BrassAlley.Game.Services;

/// <summary>One pack on sale.</summary>
public sealed class PayItem : Component
{
    public Image imgMiddle = null!;
    public KitButton PayBtn = null!;
    public KitAmount txtNumber = null!;
    public KitAmount txtOtherNumber = null!;
    public Node bonus = null!;

    private const int GiftId = 103;
    private const int FewestIcons = 2;
    private const double ExtraIconsPerId = 0.6;

    // Kept in an array by the pack's type: a map keyed by this type would be compiled in the frame that opens the shop.
    private static readonly Goods[] GoodsByType =
    [
        new("money", "mainUI/money", itemType.gold, UmManagement.Event_BuyMoneyGrade, "ButMoneyGrade",
            amount => DataManager.Instance.UpdateMoney(amount)),
        new("Cannabis", "mainUI/Cannabis", itemType.marijuana, UmManagement.Event_BuyTobaccoGrade, "BuyTobaccoGrade",
            amount => DataManager.Instance.UpdateCannabis(amount)),
        new("gift", "ShopPayUI/gift0", itemType.gift, UmManagement.Event_BuyGiftGrade, "BuyGiftGrade",
            amount => Player.Instance.SetFavorDegreeDatas(GiftId, amount)),
    ];

    private Goods goods = null!;
    private int id;
    /// <summary>
    /// What a purchase hands over, bonus included. A pack of 100 with 20 on top shows the two
    /// numbers apart but gives 120.
    /// </summary>
    private int total;
    private int price;

    private bool IsAffordable => Player.Instance.diamondNum >= price;

    /// <summary>The name of a pack's picture in the atlas "ShopPayUI".</summary>
    public static string PictureOf(EPayType type, int id) => $"{GoodsByType[(int)type].Picture}{id}";

    /// <summary>
    /// Takes amounts that are already scaled. It must run before the pack can be bought, since
    /// OnSelf relies on the goods, total and price set here.
    /// </summary>
    public void Init(int id, float money, EPayType type, int number, int giveNumber)
    {
        (this.id, goods, total, price) = (id, GoodsByType[(int)type], number + giveNumber, (int)money);
        // The node's name doubles as the picture's name in the atlas: gold pack 2 becomes
        // "money2".
        Node.Name = PictureOf(type, id);
        imgMiddle.Sprite = Icons.Get($"ShopPayUI/{Node.Name}");
        txtNumber.Icon.Sprite = txtOtherNumber.Icon.Sprite = Icons.Get(goods.Icon);
        PayBtn.Text = "x" + money.ToString(CultureInfo.InvariantCulture);
        (txtNumber.Text, txtOtherNumber.Text) = (MoneyUnit.MoneyToStr(number), MoneyUnit.MoneyToStr(giveNumber));
        // Hides the plus sign together with the amount when there is no bonus.
        bonus.Active = giveNumber != 0;
        ShowMeans();
    }

    /// <summary>Buys the pack.</summary>
    public void OnSelf()
    {
        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
        if (!IsAffordable)
        {
            UIManager.Instance.ShowTips(Localization.Get(LanguageConfigData.txt_zuanshibuzu));
            return;
        }

        DataManager.Instance.UpdateDiamond(-price);
        goods.Give(total);
        // Larger ids send more icons, with the fraction cut off: id 1 gives 1 + 0, raised to the
        // minimum of 2, and id 4 gives 4 + 2 = 6.
        var icons = Math.Max(FewestIcons, id + (int)(id * ExtraIconsPerId));
        EffectManager.Instance.GetFlutterEffect(imgMiddle.Rect.WorldCenter, icons, goods.Flying);
        UmManager.Instance.Event(goods.UsageEvent, new() { [goods.UsageKey] = price.ToString(CultureInfo.InvariantCulture) });
    }

    protected override void Wake() => PayBtn.Clicked.Add(OnSelf);

    // Diamonds have no event of their own.
    protected override void Update() => ShowMeans();

    private void ShowMeans()
    {
        var style = IsAffordable ? ButtonStyle.Premium : ButtonStyle.Cannot;
        // This runs on every update, so the style is assigned only when it differs from the
        // present one.
        if (!ReferenceEquals(PayBtn.Style, style))
        {
            PayBtn.Style = style;
        }
    }

    /// <summary>
    /// The entries of GoodsByType must stand in the order of EPayType, because the type's number is
    /// the index.
    /// </summary>
    private sealed record Goods(string Picture, string Icon, itemType Flying, string UsageEvent, string UsageKey, Action<int> Give);
}
