namespace BrassAlley.Game.Panels;

/// <summary>One gun in the list.</summary>
public sealed class MenuItems : BaseUiComponent
{
    public KitButton DetailBtn = null!;
    public Box BG_bot = null!;
    public Image IconIma = null!;
    public Label NameTxT = null!;
    public Label txtLevel = null!;
    public Label txtPays = null!;
    public Label txtGate = null!;
    public PricePlate plate = null!;

    /// <summary>Marks a gun that is featured today.</summary>
    public Node imgEveryGun = null!;

    /// <summary>Marks a gun whose next level is affordable.</summary>
    public Node NewIma = null!;

    /// <summary>The exclamation mark of a gun that can be unlocked.</summary>
    public Node gantanhao = null!;

    public int MenuID;

    private const int TutorialGun = 2;

    public void Show(int menuID)
    {
        (MenuID, Node.Name) = (menuID, $"gun{menuID}");
        InitItemUI();
    }

    public void InitItemUI()
    {
        if (MenuModel.Instance.Config.GetInfoByID(MenuID) is not { } data)
        {
            return;
        }

        var level = Player.Instance.GetMenuLvByID(MenuID);
        var (isOwned, isTop, isAffordable) = (level > 0, level >= MenuData.MaxLevel, MenuModel.CanAffordNext(data, level));
        (DetailBtn.Style, BG_bot.Style) = (OfferLooks.Card(isOwned, isAffordable), OfferLooks.Tile(isOwned));
        (IconIma.Sprite, IconIma.Color) = (data.Picture, isOwned ? Color.White : Color.Black);
        (NameTxT.Text, txtLevel.Text) = (data.Localized.Name, LevelText.Of(level));
        txtLevel.Node.Parent!.Active = isOwned;
        // A gun not yet owned pays nothing; its card promises what it will pay once unlocked.
        txtPays.Text = Localization.Format("Text_GunPays", MoneyUnit.MoneyToStr(data.Level(Math.Max(level, 1)).Price));
        (NewIma.Active, gantanhao.Active) = (isAffordable && isOwned, isAffordable && !isOwned);
        imgEveryGun.Active = MenuController.IsFeatured(MenuID);

        var next = data.Level(level + 1);
        ReputationGate.ShowTag(txtGate, next.Reputation, isNext: !isTop);
        if (isTop)
        {
            plate.ShowWord(MenuDetailView.TopLevelText, Palette.Gold.Lighter(0.4f));
        }
        else
        {
            // As the detail's button: short of gold still buys, through the shop; short of reputation cannot.
            plate.ShowPrice(KitIcons.Gold, MoneyUnit.MoneyToStr(next.Cost), next.Reputation <= Player.Instance.PoP, next.Cost <= Player.Instance.Money);
        }

        Guide();
    }

    /// <summary>Opens the gun's details.</summary>
    public void DetailFunc() => Global.Controller<MenuDetailController>().OpenWindow()?.Show(MenuID);

    protected override void Wake() => DetailBtn.Clicked.Add(DetailFunc);

    // A cell that has scrolled out of sight must not answer for the gun that it last showed.
    protected override void Disable() => ClearEventListenerTarget();

    private void Guide()
    {
        var guide = GuideModel.Instance;
        ClearEventListenerTarget();
        if (MenuID == TutorialGun && !Player.Instance.nonMandatorys.Contains(guide.clickGun))
        {
            guide.tager = DetailBtn;
            Listen(EGuideEvent.ClickTwoGun, OnGuideTap);
        }
    }

    private void OnGuideTap(object[] args) => DetailFunc();
}
