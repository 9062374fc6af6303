/*
 * Fills a popup from a build shop cell and offers the level for sale. SetData takes the cell's
 * data and state, writes the texts, adds the effect rows and ends in ShowMeans. Wake ties the
 * buttons, two guide events and three balance events to BtnUP, the closing methods and ShowMeans.
 * ShowMeans redraws just what depends on the player's means, so it can run again after each change
 * of a balance, but it reads data and therefore needs SetData to have run.
 */
namespace BrassAlley.Game.Panels;

/// <summary>The popup that describes one level and sells it.</summary>
public sealed partial class FitWidget : BaseUiComponent
{
    public KitButton tfClose = null!;
    public Image img_Icon = null!;
    public Label txt_Lv = null!;
    public Label txt_Name = null!;
    public Label txt_Desc = null!;

    /// <summary>The parent of the effect rows.</summary>
    public Node center = null!;

    public Node requirement = null!;
    public Label txt_Up = null!;
    public Label txtVerdict = null!;
    public KitButton btn_Up = null!;
    public Label txtOwned = null!;
    public DecorationData data = null!;

    private EBuy state;

    public Label txt_Money => btn_Up.Label;

    public Image img_gold => btn_Up.Icon;

    public void SetData(Icon icon, Sprite? sprite)
    {
        (data, state, img_Icon.Sprite) = (icon.data, icon.eBuy, sprite);
        (txt_Lv.Text, txt_Name.Text, txt_Desc.Text) = (LevelText.Of(data.LevelIndex + 1), data.Localized.Name, data.Localized.Desc);
        (txt_Money.Text, img_gold.Sprite) = (MoneyUnit.MoneyToStr(data.cost), Icon.CurrencyOf(data));
        txt_Up.Text = $"{Localization.Get("Text_Unlock")} {MoneyUnit.MoneyToStr(data.reputation)}";
        foreach (var skill in data.skillList)
        {
            // Rows are added without clearing center, so SetData is meant to run once for each
            // popup.
            var row = FitTemplates.Effect();
            row.Node.SetParent(center);
            // The row gets the index counted from 0, while txt_Lv shows it plus one: index 2 reads
            // as level 3.
            row.SetData(skill, data.LevelIndex);
        }

        var isOwned = state is EBuy.Buyed or EBuy.Using;
        txtOwned.Say(state == EBuy.Using ? "Text_Using" : "Text_Bought");
        (txtOwned.Node.Active, btn_Up.Node.Active) = (isOwned, !isOwned);
        // A locked level shows no requirement, and neither does an owned one.
        requirement.Active = state is EBuy.CanBuy or EBuy.Not;
        ShowMeans();
    }

    public void Close()
    {
        Global.Events.RemoveEvent(EGuideEvent.OpenPutUp);
        Global.Events.RemoveEvent(EGuideEvent.ClickCloseMenu);
        Node.Destroy();
    }

    public void CloseAndSound()
    {
        PlayBackSound();
        Close();
    }

    protected override void Wake()
    {
        btn_Up.Clicked.Add(BtnUP);
        tfClose.Clicked.Add(CloseAndSound);
        Listen(EGuideEvent.OpenPutUp, OnGuideBuy);
        Listen(EGuideEvent.ClickCloseMenu, OnGuideClose);
        Listen(EGameEvent.UpdateMoney, ShowMeans);
        Listen(EGameEvent.UpdateCannabis, ShowMeans);
        Listen(EGameEvent.AddReputation, ShowMeans);
        GuideModel.Instance.tager = btn_Up;
        GuideModel.Instance.ResetTf(EGuideEvent.ClickCloseMenu, tfClose);
    }

    private void OnGuideBuy(object[] args) => BtnUP();

    private void OnGuideClose(object[] args) => Close();

    private void ShowMeans(params object[] args)
    {
        ReputationGate.ShowVerdict(txtVerdict, data.reputation);
        // Lack of money does not switch the button off: it only changes the style below, so a tap
        // still reaches BtnUP. Lack of reputation does switch it off.
        btn_Up.Interactable = state == EBuy.CanBuy && FitModel.HasReputationFor(data);
        btn_Up.Style = FitModel.CanPay(data) ? ButtonStyle.Buy : ButtonStyle.BuyShort;
    }
}
