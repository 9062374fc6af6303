/*
 * Builds the node trees of the two shooting dialogs, the raider's demand and the fight's result.
 * Each builder stores the buttons, amounts and groups it makes in the fields of the view it is
 * given, and the views use those fields in Start to attach handlers and fill in figures.
 */
namespace BrassAlley.Game.Minigames;

internal static class FpsTemplates
{
    /// <summary>
    /// The controllers pass these same constants to their base, so template and window stay matched
    /// through one value.
    /// </summary>
    public const string DemandPath = "Prefab/UI/AdGetUI/FPSGameUI";
    public const string ResultPath = "Prefab/UI/AdGetUI/FpsResultView";

    [Template(DemandPath)]
    public static Node Demand(FPSGameUIView view) => Kit.Dialog("Text_ShootDemand",
    [
        Kit.Showcase(Palette.Wine, 380, Kit.Picture(Portraits.Of(FPSGameUIView.RaiderId), 364).Pinned(Anchor.Bottom)),
        Kit.Paragraph("Text_ShootDemandHint"),
        Kit.CenteredRow(Kit.Label("Text_ShootPayOff", TextStyles.Caption), view.Pricetext = Sum(KitIcons.Gold, TextStyles.Bad)),
        Kit.Row(
            view.closeBtn = Kit.Button("Text_ShootPay", ButtonStyle.Quiet).Grow(),
            view.battleBtn = Kit.Button("Text_ShootFight", ButtonStyle.Close).Grow()),
    ]);

    /// <summary>
    /// Both outcomes are built together, and InitUI then shows one group and hides the other.
    /// </summary>
    [Template(ResultPath)]
    public static Node Result(FpsResultView view) => Kit.Dialog("Text_ShootResult",
    [
        view.successNode = Kit.Column(18, Align.Stretch,
            Kit.Showcase(Palette.Gold, 300, Kit.Rays(520), Kit.Picture(Icons.Get("shooting/cylinder"), 200)),
            Kit.Paragraph("Text_ShootWonHint"),
            Kit.Row(70, Align.Center,
                view.successMoneyNum = Sum(KitIcons.Gold, TextStyles.Prize with { Size = 64 }),
                view.successPresideNum = Sum(KitIcons.Reputation, TextStyles.Prize with { Size = 64 }))),
        view.failNode = Kit.Column(18, Align.Stretch,
            Kit.Showcase(Palette.Steel, 300, Kit.Picture(Icons.Get("shooting/crack"), 260)),
            Kit.Paragraph("Text_ShootLostHint"),
            view.failNum = Sum(KitIcons.Gold, TextStyles.Bad with { Size = 64 })),
        view.confirmBtn = Kit.Button("Text_ShootConfirm").Sized(420),
    ]);

    /// <summary>
    /// The amount is made without a figure; the view writes it later.
    /// </summary>
    private static KitAmount Sum(Sprite? icon, TextStyle style) => Kit.Amount(icon, style: style, along: Align.Center);
}
