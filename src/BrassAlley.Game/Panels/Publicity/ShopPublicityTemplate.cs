/*
 * Builds the node tree of the flyer panel and puts the controls that change later into the fields
 * of the view it is given. Build stacks the street picture, the stock card and a row of two
 * buttons, then adds two refill windows that start hidden. Texts left empty here are written by
 * the view when it opens or when the stock changes.
 */
namespace BrassAlley.Game.Panels;

internal static class ShopPublicityTemplate
{
    public const string Path = "Prefab/UI/ShopPublicityUI/ShopPublicityUI";

    /// <summary>
    /// The frame around the street. It counts twice in the box's height, 2 * 6 = 12, so that the
    /// picture keeps its own height inside.
    /// </summary>
    private const float Rim = 6;

    private static Sprite? Flyer => Icons.Get("TaskUI/flyer");

    [Template(Path)]
    public static Node Build(ShopPublicityUIView view) => Kit.Dialog("Text_HudPublicity", close: out view.btnClose,
    [
        Street(view),
        Stock(view),
        Kit.Row(
            view.btnShopUpgrade = Kit.Button("Text_StorefrontTitle", ButtonStyle.Select, Icons.Get("mainUI/shop")).Sized(400)
                .With(view.goRedShopUpgrade = Kit.Badge()),
            RefillButton(view).Grow()),
    ]).With(
        view.goWindowADAddFlyers = RefillWindow(
            view, "Text_FlyersByAdvert", view.btnWindowAdOk = Kit.Button("Text_WatchAdvert", ButtonStyle.Advert, KitIcons.Advert),
            out view.btnWindowAdClose),
        view.windowAdFree = RefillWindow(
            view, "Text_FlyersForFree", view.btnwindowAdFreeOk = Kit.Button("Text_free"), out view.btnwindowAdFreeClose));

    private static Box Street(ShopPublicityUIView view)
    {
        var size = StreetTemplate.PictureSize;
        // Has no sprite yet: CreateSetRenderTexture supplies the camera's texture once the street
        // is loaded.
        view.imgRoad = Kit.Picture(null, size.X, size.Y);
        view.rectRoad = view.imgRoad.Node.Add(new StreetPicture());
        return Kit.Box(BoxStyles.Inked(Palette.Ink, radius: 28)).Sized(height: size.Y + 2 * Rim)
            .With(Kit.Holder("window", view.imgRoad).Stretched(Rim).Plus(new Clipper { Radius = 22 }));
    }

    private static Box Stock(ShopPublicityUIView view)
    {
        var countdown = Kit.Amount(KitIcons.Clock, "", TextStyles.Good with { Size = 42 });
        (view.rectTraRecover, view.txtRecoverTime) = (countdown.Node, countdown.Label);
        return Kit.Card(
            Kit.Picture(Flyer, 110),
            Kit.Column(
                0,
                Align.Stretch,
                Kit.Row(view.txtPublicityNum = Kit.Label("", TextStyles.Heading with { Size = 56 }).Grow(), countdown),
                Kit.Label("Text_FlyersHint", TextStyles.Caption)).Grow());
    }

    private static KitButton RefillButton(ShopPublicityUIView view)
    {
        // Holds two captions in one place, the advert's and the coupons'. ShowReTraFlyerAd
        // activates one and hides the other.
        var button = view.btnAdAddPublicity = Kit.Button(null, ButtonStyle.Advert);
        var advert = Kit.Amount(KitIcons.Advert, "", TextStyles.OnColor);
        (view.reTraFlyerAd, view.txtFlyerAd) = (advert.Node, advert.Label);
        button.Node.Children[0].With(advert, view.txtQuanCount = Kit.CenteredLabel("", TextStyles.OnColor).Hidden());
        return button;
    }

    /// <summary>
    /// Runs twice per panel, so refillSizes ends up with two labels, which ShowReTraFlyerAd fills
    /// together.
    /// </summary>
    private static Node RefillWindow(ShopPublicityUIView view, string text, KitButton accept, out KitButton close)
    {
        var size = Kit.CenteredLabel("", TextStyles.Prize).Spanning(Anchor.Bottom, y: 16);
        view.refillSizes.Add(size);
        return Kit.Dialog(
            "Text_FlyersGone",
            out close,
            Kit.Showcase(Palette.Teal, 420, Kit.Picture(Flyer, 260).Pinned(Anchor.Center, y: 40), size),
            Kit.Paragraph(text),
            accept).Hidden();
    }
}
