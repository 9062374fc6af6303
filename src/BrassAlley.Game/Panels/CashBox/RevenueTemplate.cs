/*
 * Builds the node tree of the reward popup and stores in the view the labels and buttons that
 * RevenueUI fills once it starts. RevenueController names the same Path, so the two must stay
 * equal.
 */
namespace BrassAlley.Game.Panels;

internal static class RevenueTemplate
{
    public const string Path = "Prefab/UI/RevenueViewUI/RevenueUI";

    [Template(Path)]
    public static Node Build(RevenueUI view)
    {
        // It opens over the task panel, whose rewards it pays.
        view.eViews = [];
        var prize = Kit.Amount(KitIcons.Gold, style: TextStyles.Prize with { Size = 92 }, along: Align.Center);
        // RevenueUI writes the multiplied amount here and also takes this label's centre as the
        // place the gold flies from.
        view.GoldText = prize.Label;
        return Kit.Dialog("Text_Windfall",
        [
            Kit.Holder("hoard", Kit.Rays(456), Kit.Picture(Icons.Get("RevenueUI/hoard"), 420, 336).Pinned(Anchor.Center))
                .Sized(height: 400),
            Kit.Column(6, Align.Center,
                Kit.CenteredLabel("Text_WindfallOffer", TextStyles.Body),
                prize,
                view.ADText = Kit.CenteredLabel(style: TextStyles.Amount),
                view.capText = Kit.CenteredLabel(style: TextStyles.Bad).Hidden()),
            view.btn_advertise = Kit.Button(style: ButtonStyle.Advert, icon: KitIcons.Advert).Sized(height: 128),
            view.closeBtn = Kit.Button(style: ButtonStyle.Quiet, icon: KitIcons.Gold),
        ]);
    }
}
