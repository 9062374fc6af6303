/*
 * Holds the prefab paths of the timed boosts' window, flag and floating button, and builds the
 * node tree for each. The window and button builders also assign the controls to the fields of the
 * object they are given. DynamicADUIView.Start and TemplateAdvBtn.init use those fields, so one
 * left out here would still be null there.
 */
namespace BrassAlley.Game.Services;

internal static class TimedBoostTemplates
{
    public const string WindowPath = "Prefab/UI/DynamicADUI/DynamicADUI";
    public const string FlagPath = "Prefab/UI/AdvertiseUI/AdvTimerFlag";
    public const string ButtonPath = "Prefab/UI/AdvertiseUI/AdvDynamicBtn";

    [Template(WindowPath)]
    public static Node Window(DynamicADUIView view) => Kit.Screen(view.window = Kit.Screen(
        Kit.Backdrop(),
        Kit.Frame(view.TxtTitle = Kit.Title(),
            Kit.Showcase(Palette.Teal, 440, view.content = Kit.Holder("content")),
            Kit.Panel(BoxStyles.Pill with { Radius = 26 }, 28, view.TxtTypeDescribe = Kit.Paragraph(style: TextStyles.OnColor)),
            view.BtnPlayVideo = Kit.Button("Text_WatchAdvert", ButtonStyle.Advert, KitIcons.Advert).Sized(480))
            .With(view.BtnClose = Kit.CloseButton())));

    [Template(FlagPath)]
    public static Node Flag() => Kit.Counter(KitIcons.Clock, width: 220);

    [Template(ButtonPath)]
    public static Node Button(TemplateAdvBtn offer)
    {
        offer.mSelfBtn = Kit.TileButton(KitIcons.Advert, "", size: 164)
            .With(Kit.Picture(KitIcons.Advert, 62).Pinned(Anchor.TopLeft, -22, 14).Plus(new Pulse()));
        offer.mSelfBtn.Icon.Plus(new Sway { Turn = new Vector3(0, 0, 6), Seconds = 0.8f });
        // The bar is kept in slider because the timer started in TemplateAdvBtn.init fills it.
        return Kit.Column(-4, Align.Center, offer.mSelfBtn, offer.slider = Kit.Bar(Palette.Orange, height: 28).Sized(140));
    }
}
