/*
 * Builds the gift code dialog and stores its close button, text field and redeem button in the
 * widget, whose Start attaches handlers to them, so all three must be assigned here.
 */
namespace BrassAlley.Game.Services;

internal static class RedemptionCodeTemplate
{
    public const string Path = "Prefab/UI/RedemptionCodeUI/RedemptionCodeUI";

    [Template(Path)]
    public static Node Build(RedemptionCodeWidget view)
    {
        view.eViews = [];
        return Kit.Dialog("Text_GiftCode", close: out view.closeBtn,
        [
            Kit.Showcase(Palette.Pink, 340, Kit.Picture(KitIcons.Gift, 250)),
            Kit.Paragraph("Text_GiftCodeHint"),
            view.inputField = Kit.Field("Text_GiftCodePlaceholder"),
            view.OKBtn = Kit.Button("Text_GiftCodeRedeem").Sized(420),
        ]);
    }
}
