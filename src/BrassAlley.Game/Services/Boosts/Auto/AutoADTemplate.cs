/*
 * Lays out the window that offers an automatic boost. One layout serves both boosts: the title,
 * picture and amounts stay empty here, and AutoADUIView fills them in by type.
 */
namespace BrassAlley.Game.Services;

internal static class AutoADTemplate
{
    public const string Path = "Prefab/UI/AutoADUI/AutoADUI";

    [Template(Path)]
    public static Node Build(AutoADUIView view)
    {
        // Made before the tree, which wraps each tick in a box. There is one for each advert that
        // a bonus takes, so the row follows AdvertsPerBonus, and the view later shows only those
        // earned.
        view.ProgressList = [.. Enumerable.Range(0, AutoADUIModel.AdvertsPerBonus).Select(_ => Kit.Picture(KitIcons.Check, 66))];
        var bonus = Kit.Amount(KitIcons.Gold, style: TextStyles.Heading);
        view.TxtExtraGold = bonus.Label;
        return Kit.Screen(Kit.Backdrop(), Kit.Frame(view.TxtTitle = Kit.Title(),
            Kit.Showcase(Palette.Teal, 340,
                view.ImgIcon = Kit.Picture(null, 260).Plus(new Pulse { Amount = 0.04f }),
                view.TxtAdvPlayedNum = Kit.Label(style: TextStyles.Prize with { Size = 60 }).Pinned(Anchor.BottomRight, -26, 14)),
            view.TxtTypeDescribe = Kit.Paragraph(),
            view.TxtAdvRestNum = Kit.CenteredLabel(style: TextStyles.Good),
            Kit.Well(
                Kit.CenteredLabel("Text_AutoBonus", TextStyles.Caption),
                Kit.CenteredRow([.. view.ProgressList.Select(tick => Kit.Box(BoxStyles.Field).Sized(88, 88).With(tick).Node), bonus])),
            view.BtnPlayVideo = Kit.Button("Text_WatchAdvert", ButtonStyle.Advert, KitIcons.Advert).Sized(480))
            .With(view.BtnClose = Kit.CloseButton()));
    }
}
