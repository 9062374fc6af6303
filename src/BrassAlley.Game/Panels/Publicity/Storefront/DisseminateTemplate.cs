/*
 * Builds the storefront panel as a paged list with one page per storefront and an arrow on either
 * side. Build creates the pages in the order of Storefronts.All, and the view later uses a page's
 * position as its level, so that order has to match the level table. Page creates the nodes and
 * the DisseminateItem that fills them, and the texts stay empty until the view does so.
 */
namespace BrassAlley.Game.Panels;

internal static class DisseminateTemplate
{
    public const string Path = "Prefab/UI/DisseminateUI/DisseminateUI";

    private const float PageWidth = 888, PageHeight = 1312;
    /// <summary>
    /// The height of the picture area, which also sets the height of the arrows' position.
    /// </summary>
    private const float StageHeight = 660;
    private const float ArrowSize = 104, ArrowMargin = 24;

    [Template(Path)]
    public static Node Build(DisseminateUIView view)
    {
        view.pages = [.. Storefronts.All.Select((_, level) => Page().Named($"{level}"))];
        // The clipper cuts off the neighbouring pages, which lie beside the current one in the
        // list.
        view.list = Kit.Pages(PageWidth, view.pages.Select(page => page.Node)).Sized(height: PageHeight).Plus(new Clipper());
        view.btnLast = Arrow(Anchor.TopLeft, ArrowMargin);
        view.btnLast.Icon.Turned(z: 180);
        view.btnNext = Arrow(Anchor.TopRight, -ArrowMargin);
        return Kit.Dialog(
            "Text_StorefrontTitle", close: out view.btnClose, Kit.Holder("book", view.list, view.btnLast, view.btnNext).Sized(PageWidth, PageHeight));
    }

    /// <summary>
    /// Centres the arrow on the picture, not on the page: (104 - 660) / 2 = -278 from the top
    /// corner puts its middle at 278 + 52 = 330, half of 660.
    /// </summary>
    private static KitButton Arrow(Vector2 corner, float x) =>
        Kit.IconButton(KitIcons.Arrow, size: ArrowSize).Pinned(corner, x, (ArrowSize - StageHeight) / 2);

    private static DisseminateItem Page()
    {
        var page = new DisseminateItem
        {
            listTxtDescribe = [.. Enumerable.Range(0, DisseminateItem.DescriptionLines).Select(_ => Kit.Label("", TextStyles.Body).Grow())],
            btnUpgradeNeed = Kit.Button("", ButtonStyle.Buy, KitIcons.Gold),
        };
        var countdown = Kit.Amount(KitIcons.Clock, "", TextStyles.Heading with { Size = 52 }, Align.Center);
        (page.txtGold, page.txtUpgradeTime) = (page.btnUpgradeNeed.Label, countdown.Label);
        // The built mark, the price button and the countdown row follow each other in the column,
        // but ShowOffer leaves only one of them active.
        var content = Kit.Column(
            14,
            Align.Stretch,
            Kit.Showcase(Palette.Diamond, StageHeight, page.imgTitleIcon = Kit.Picture(null, 620, 600)),
            Kit.CenteredRow(
                Kit.Tag(page.txtLevel = Kit.CenteredLabel("", TextStyles.SmallOnColor), Palette.Teal),
                page.txtTitleName = Kit.Label("", TextStyles.Heading with { Size = 54 })),
            Kit.Column(6, Align.Stretch, page.listTxtDescribe.Select(Bullet)),
            Kit.Spacer(),
            page.GoUpgradeConditions = ReputationGate.Line(
                out page.txtVerdict, Kit.Label("Text_StorefrontNeeds", TextStyles.Amount), page.txtNeedKnowNum = Kit.Label("", TextStyles.Amount)),
            page.goBuilt = Kit.Well(Kit.Amount(KitIcons.Check, "Text_StorefrontBuilt", TextStyles.Good, Align.Center)),
            page.btnUpgradeNeed,
            page.goUpgradeInterval = Kit.Row(
                countdown.Grow(), page.btnUpgradeFix = Kit.Button("Text_StorefrontHurry", ButtonStyle.Advert, KitIcons.Advert).Sized(460)));
        // The item is attached last, with its fields filled, because its Wake subscribes to two of
        // the buttons.
        return Kit.Holder("page", content.Stretched((8, 0))).Sized(height: PageHeight).Add(page);
    }

    private static Node Bullet(Label line)
    {
        var spark = Kit.Picture(KitIcons.Sparkle, 34);
        spark.Color = Palette.Orange;
        return Kit.Row(14, Align.Start, spark, line);
    }
}
