/*
 * Shows the diamond shop. Wake wires the buttons, hides the leaves while the garden is closed and
 * fills the grids from the model's packs. The controller calls ScrollTo after opening the shop at
 * a section. A click on the free gold goes to the controller, which pays it and then has
 * ShowFreeGold redraw the card if the view is still there.
 */
namespace BrassAlley.Game.Services;

public sealed class ShopPayUIView : BaseView<ShopPayUIController>
{
    public KitButton btnClose = null!;
    public KitButton btnEveryGet = null!;

    /// <summary>The mark that the day's free gold has been received.</summary>
    public Node goEveryReceiced = null!;

    public Label txtEveryReward = null!;
    public ScrollView scroll = null!;
    public Node retraBtnbuyGlodParent = null!;
    public Node retraBtnbuyHempParent = null!;
    public Node retraBtnbuyGiftParent = null!;
    public Node goHempTitle = null!;

    /// <summary>
    /// Each grid lies below its heading, so scrolling stops this much short of the grid to keep the
    /// heading in view.
    /// </summary>
    private const float RoomForTitle = 150;

    private ShopPayUIModel Model => Controller.Model;

    public void ScrollTo(EPayType type)
    {
        var section = type switch
        {
            EPayType.Gold => retraBtnbuyGlodParent,
            EPayType.Cannabis => retraBtnbuyHempParent,
            _ => retraBtnbuyGiftParent,
        };

        // The one section that can be hidden is the last.
        var depth = scroll.Content.Rect.LocalPoint(Anchor.Top).Y - scroll.Content.ToLocal(section.Rect.WorldPoint(Anchor.Top)).Y;
        // The depth is measured downwards from the top of the content: a section that starts 900
        // below it scrolls to 750. With the garden closed, a request for the leaves goes to the
        // end of the list instead.
        scroll.Position = section.Active ? depth - RoomForTitle : scroll.MaxPosition;
    }

    public void ShowFreeGold()
    {
        (btnEveryGet.Node.Active, goEveryReceiced.Active) = (!Model.IsEveryReceiced, Model.IsEveryReceiced);
        txtEveryReward.Text = MoneyUnit.MoneyToStr(Model.EveryADFreeGet);
    }

    protected override void Wake()
    {
        base.Wake();
        Btn(btnClose, CloseAudio);
        Btn(btnEveryGet, OnEveryGet);
        // The heading and the grid are separate nodes and have to be hidden together.
        goHempTitle.Active = retraBtnbuyHempParent.Active = Player.Instance.HasOpenGarden;
        Fill(retraBtnbuyGlodParent, Model.config.glodInfos, ShopPayUIModel.Scale);
        Fill(retraBtnbuyHempParent, Model.config.hempInfos, ShopPayUIModel.Scale);
        // A gift's rate is a plain count, so it does not grow with the reward scale.
        Fill(retraBtnbuyGiftParent, Model.config.giftInfos, scale: 1);
        ShowFreeGold();
    }

    // Tied to being on screen, so that the top bar comes back however the shop goes.
    protected override void Enable() => MainUI.instance?.ResetUp(1);

    protected override void Disable() => MainUI.instance?.ResetUp(0);

    /// <summary>
    /// Multiplies both the amount and the bonus: at scale 4, a rate of 30 with 5 on top becomes 120
    /// and 20.
    /// </summary>
    private static void Fill(Node grid, List<ShopPayData> packs, int scale)
    {
        foreach (var pack in packs)
        {
            var item = ShopPayTemplate.Pack();
            item.Node.SetParent(grid);
            item.Init(pack.id, pack.money, pack.type, scale * pack.rate, scale * pack.presentedRate);
        }
    }

    private void OnEveryGet()
    {
        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
        // The position is taken now, because the shop may have closed by the time the advert pays.
        Controller.RequestFreeGold(txtEveryReward.Rect.WorldCenter);
    }
}
