/*
 * Builds the main screen's node tree and hands the view the references it works with: Build lays
 * out the regions, and the helpers make them, assigning the view's fields as they go. Nothing here
 * reacts to taps or fills in counts; those labels start empty, and several parts start hidden. The
 * arguments in Build run in order, and that order matters: RightSide creates the two count labels
 * that Drawer passes to its SideMenu, so Drawer has to stay after it.
 */
namespace BrassAlley.Game.MainUi;

internal static class MainUITemplate
{
    public const string Path = "Prefab/UI/MainUI/MainUI";

    private const float Edge = Hud.Edge;
    private const float SmallTile = Hud.SmallTileSize;
    /// <summary>
    /// The drawer's top, measured down from the top of the screen. The goAdvparent column hangs 190
    /// lower, at -440, so changing this moves both.
    /// </summary>
    private const float SidesTop = -250;
    private const float TaskLineY = 236;
    /// <summary>
    /// How far the drawer slides, and so how much of it shows when open; the panel itself is wider
    /// by the overhang in Drawer.
    /// </summary>
    private const float DrawerWidth = 920;

    [Template(Path)]
    public static Node Build(MainUI view)
    {
        (view.eViews, view.viewAniType) = ([EView.Main], EViewAnimation.NONE);
        return Kit.Screen(
            Contest(view).Pinned(Anchor.TopLeft, Edge, -24),
            view.topBar = Counters(view),
            Meter(view).Pinned(Anchor.TopLeft, MainUI.TopBarShift + 14, -120),
            view.goAdvparent = Kit.Column(12, Align.Start).Pinned(Anchor.TopLeft, Edge, SidesTop - 190),
            RightSide(view).Pinned(Anchor.TopRight, -Edge, -128),
            TaskLine(view).Pinned(Anchor.BottomLeft, Edge, TaskLineY),
            Publicity(view).Pinned(Anchor.BottomRight, -Edge, TaskLineY),
            Tiles(view).Spanning(Anchor.Bottom, 22, Edge),
            view.btnClear = Kit.TileButton(Icons.Get("mainUI/broom"), "Text_HudClear").Pinned(Anchor.Center).Hidden(),
            Drawer(view),
            DebugAids(view).Pinned(Anchor.BottomLeft, Edge, TaskLineY + 150),
            view.rankEntry = RankEntry.Build());
    }

    private static Node Counters(MainUI view)
    {
        var counters = Hud.Counters(out var gold, out var reputation, out var leaves, out var diamonds);
        (view.MoneyTxT, view.PopTxT, view.CannabisTxT, view.DiamondTxT) = (gold.Label, reputation.Label, leaves.Label, diamonds.Label);
        return counters;
    }

    private static Node Meter(MainUI view)
    {
        view.feverMeter = FeverMeter.Build();
        view.OphelimityParent = view.feverMeter;
        view.btnOphelimity = Kit.Tappable(view.feverMeter);
        return view.feverMeter;
    }

    /// <summary>
    /// The rays are sized at 1.9 tiles, so they reach out around the tile, and they come first in
    /// the holder. The cover comes after the button and fills the same holder, so while it is
    /// active it lies over the button with its padlock.
    /// </summary>
    private static Node Contest(MainUI view)
    {
        view.btnHotelSelection = Small("contest", "Text_HudContest").Badged(RedDotType.hotel);
        view.contestHighlight = Kit.Rays(SmallTile * 1.9f);
        view.HotelCdTxT = Kit.CenteredLabel("", TextStyles.SmallOnColor).Pinned(Anchor.Bottom, y: -2, pivot: Anchor.Top);
        view.btnNoHotelSelection = Cover();
        return Kit.Holder("contest", view.contestHighlight, view.btnHotelSelection, view.btnNoHotelSelection, view.HotelCdTxT)
            .Sized(SmallTile, SmallTile);
    }

    private static Node RightSide(MainUI view) => Kit.Column(18, Align.End,
        view.btnADUpgrade = Small("shop", "Text_HudShop").Badged(RedDotType.ShopAD),
        view.btnSchedule = Small("diary", "Text_HudSchedule").Badged(RedDotType.AchApt),
        view.btnAutoOrder = Small("autoOrder", "Text_HudAutoOrder").With(Count(out view.mTxtAutoBuyFoodCount)),
        view.btnAutoFetch = Small("magnet", "Text_HudAutoFetch").With(Count(out view.mTxtAutoPickUpTimer)),
        view.goAdvparent2 = Kit.Column(18, Align.End));

    /// <summary>
    /// The label sits in a tag whose right end is pinned near the tile's left edge, so more digits
    /// push it leftward. The tag is hidden, not the label, so showing a count means activating the
    /// label's parent.
    /// </summary>
    private static Node Count(out Label count)
    {
        count = Kit.CenteredLabel("", TextStyles.SmallOnColor with { Size = 30 });
        return Kit.Tag(count, Palette.Teal).Pinned(Anchor.Left, 14, 28, Anchor.Right).Hidden();
    }

    private static Node Publicity(MainUI view)
    {
        const float size = 150;
        view.btnAD = Kit.TileButton(Icons.Get("mainUI/megaphone"), "Text_HudPublicity", size)
            .Badged(RedDotType.ShopPublicity, RedDotType.ShopPublicity2);
        view.mTxtAutoPropagandaCount = Kit.CenteredLabel("", TextStyles.OnColor).Pinned(Anchor.Top, pivot: Anchor.Bottom).Hidden();
        return Kit.Holder("publicity", view.btnAD, view.btnADNoOpen = Cover(), view.mTxtAutoPropagandaCount).Sized(size, size);
    }

    /// <summary>
    /// The holder is only as big as the portrait; the panel reaches out of it to the right, up to
    /// 800 wide. The panel starts at 24 and insets its words by 124 - 14 = 110, so they begin at
    /// 134, clear of the portrait over its left end.
    /// </summary>
    private static Node TaskLine(MainUI view)
    {
        const float portrait = 124;
        var words = Kit.Row(
            view.mTxtTaskNum = Kit.Label("", TextStyles.Heading with { Size = 38 }),
            view.TaskRightIma = Kit.Picture(KitIcons.Check, 56).Plus(new Pulse()).Hidden());
        view.btnTaskTip = Kit.Tappable(Kit.Panel(BoxStyles.Page with { Radius = 46 }, new Insets(portrait - 14, 0, 36, 0), words)
            .Sized(height: 90).AtMost(800).Pinned(Anchor.BottomLeft, 24, 4));
        view.btnGodFather = Kit.Tappable(Kit.Box(BoxStyles.TileOf(Palette.Wine) with { Radius = portrait / 2, OutlineWidth = 6 })
            .Sized(portrait - 16, portrait - 16).Pinned(Anchor.BottomLeft, 0, -4)
            .With(Kit.Picture(Portraits.Godfather, portrait - 8).Pinned(Anchor.Bottom, y: 12)).Badged(RedDotType.godfather));
        return Kit.Holder("taskLine", view.btnTaskTip, view.btnGodFather).Sized(portrait, portrait);
    }

    private static Node Tiles(MainUI view) => Kit.Row(14, Align.Stretch,
        view.btnMenu = Tile(Icons.Get("MenuGun/Gun_07"), "Text_HudGuns").Badged(RedDotType.MenuSystem),
        view.btnFit = Tile(Icons.Get("icon/Icon_shafa_4"), "Text_HudBuild").Badged(RedDotType.Fit)
            .BadgedAt(Anchor.Top, "mainUI/badgeGarden", RedDotType.Garden),
        view.btnEmployee = Tile(Portraits.Of(Portraits.Bouncer), "Text_HudClerks").Badged(RedDotType.UnShop),
        view.btnCustomer = Tile(Portraits.Of(Portraits.Regular), "Text_HudGuests").Badged(RedDotType.Guest),
        view.btnTask = Tile(Icons.Get("mainUI/chart11"), "Text_HudTasks").Badged(RedDotType.Task));

    /// <summary>
    /// The panel is 920 + 40 = 960 wide and pinned by its right corner to the screen's left edge,
    /// so it starts off screen with just the toggle, pinned outside its right side, in view.
    /// Sliding by 920 leaves 40 beyond the edge, which keeps the rounded left corners, of radius
    /// 40, out of sight.
    /// </summary>
    private static Node Drawer(MainUI view)
    {
        const float overhang = 40;
        var buttons = Kit.Row(14, Align.End,
            view.btnSignIn = Small("calendar", "Text_HudSignIn").Badged(RedDotType.SignIn),
            view.btnWish = Small("wish", "Text_HudWish"),
            view.btnBattle = Small("chart", "Text_HudIncome"),
            view.btnCollect = Small("medal", "Text_HudCollection").With(view.collectLock = Padlock()).Badged(RedDotType.Collection),
            view.btnRank = Small("podium", "Text_HudRanking").With(view.rankLock = Padlock()),
            view.btnSettings = Small("gear", "Text_Settings").Badged(RedDotType.Share, RedDotType.Club));
        // The toggle repeats the badges of the buttons inside, because those are out of sight
        // while the drawer is shut. A badge added to a button in the drawer belongs here too.
        view.MenuBtn = Kit.IconButton(Icons.Get("mainUI/menu"), ButtonStyle.Colored(Palette.Wood), size: 108)
            .Pinned(Anchor.Right, Edge, pivot: Anchor.Left)
            .Badged(RedDotType.SignIn, RedDotType.Collection, RedDotType.Share, RedDotType.Club);
        return view.LeftTop_OBJ = Kit.Panel(BoxStyles.Frame with { Radius = 40, OutlineWidth = 6, Lip = 8 }, (26, 22), buttons)
            .Sized(DrawerWidth + overhang).Pinned(Anchor.TopLeft, 0, SidesTop, Anchor.TopRight).With(view.MenuBtn)
            .Node.Add(new SideMenu(DrawerWidth, view.MenuBtn.Node, Pill(view.mTxtAutoBuyFoodCount), Pill(view.mTxtAutoPickUpTimer)));
    }

    /// <summary>
    /// The tag around a count, whose width SideMenu measures. The parent exists only once Count has
    /// wrapped the label.
    /// </summary>
    private static Node Pill(Label count) => count.Node.Parent!;

    private static Node DebugAids(MainUI view) => Kit.Column(12, Align.Start,
        view.inputField = Kit.Field("Speed", maxLength: 6).Sized(200),
        view.btnTest = Kit.IconButton(KitIcons.Advert, ButtonStyle.Advert));

    private static KitButton Tile(Sprite? picture, string caption) => Kit.TileButton(picture, caption, size: 196);

    private static KitButton Small(string icon, string caption) => Hud.SmallTile(Icons.Get($"mainUI/{icon}"), caption);

    private static Node Padlock() => Kit.Picture(KitIcons.Lock, 60).Pinned(Anchor.TopLeft, -12, 12);

    private static Button Cover() => Kit.Tappable(Kit.Holder("cover", Padlock()).Stretched());
}
