/*
 * Lays out the clerk sheet and stores its controls in the ClerkUpgradeWidget that is passed to
 * Build. The helpers assign the widget's fields while they create the nodes, so the widget is
 * attached last, once the buttons that its Wake binds exist. The sheet starts hidden, and
 * ClerkUpgradeWidget.Init shows it.
 */
namespace BrassAlley.Game.Staff;

internal static class ClerkSheetTemplate
{
    private const float ButtonHeight = 124;
    private const float QuestionWidth = 880;

    /// <summary>
    /// Some parts take turns: the widget shows the upgrade button or the countdown, and the dismiss
    /// or the take-off button. The question is added to the dialog itself, not to its list of
    /// parts, so it doesn't take part in their layout.
    /// </summary>
    public static ClerkUpgradeWidget Build(ClerkUpgradeWidget sheet) => Kit.TallDialog("Text_ClerkFile", close: out sheet.btnClose,
    [
        Head(sheet),
        Level("Text_ClerkLevelNow", out sheet.txtInfoCurrent),
        sheet.nextLevels = Kit.Column(
            Level("Text_ClerkLevelNext", out sheet.txtInfoNext),
            Level("Text_ClerkLevelMax", out sheet.txtInfoMax)),
        Kit.Spacer(),
        UpgradeButton(sheet),
        Countdown(sheet),
        sheet.btnFire = Kit.Button("Text_ClerkDismiss", ButtonStyle.Quiet),
        sheet.btnOutStage = Kit.Button("Text_ClerkTakeOff", ButtonStyle.Quiet),
        sheet.outStageHint = Kit.CenteredLabel("Text_ClerkTakeOffHint", TextStyles.Caption),
        sheet.btnTest = Kit.Button("Text_Rest", ButtonStyle.Quiet, KitIcons.Clock),
    ]).With(sheet.goReTraFire = Question(sheet)).Hidden().Add(sheet);

    /// <summary>
    /// The widget writes the stage status into the card's own name label, which is why the clerk's
    /// name has a separate label beside it.
    /// </summary>
    private static Node Head(ClerkUpgradeWidget sheet) => Kit.Row(28, Align.Start,
        (sheet.scrClerkItem = ClerkCardTemplate.Card(portraitSize: 270)).Sized(330),
        Kit.Column(10, Align.Stretch,
            sheet.txtName = Kit.Label(style: TextStyles.Heading with { Size = 54 }),
            sheet.txtDescribe = Kit.Paragraph(style: TextStyles.Caption, align: Align.Start),
            Kit.Row(
                sheet.imgWorkState = Kit.Tag(sheet.txtWorkState = Kit.CenteredLabel(style: TextStyles.SmallOnColor), Palette.Blue),
                sheet.txtPowerCD = Kit.Amount(KitIcons.Clock))).Grow());

    /// <summary>
    /// Builds the card for one level's effect and hands out the KitAmount that joins its icon and
    /// text. The icon has no picture until ShowEffect sets it along with the words.
    /// </summary>
    private static Node Level(string heading, out KitAmount effect)
    {
        var (icon, text) = (Kit.Picture(null, 96), Kit.Paragraph(align: Align.Start));
        var words = Kit.Column(0, Align.Stretch, Kit.Label(heading, TextStyles.Good with { Size = 32 }), text).Grow();
        return effect = Kit.Card(icon, words).Node.Add(new KitAmount(icon, text));
    }

    /// <summary>
    /// The button's icon and label are also stored as fields of the sheet, so that SetUpgradeCD can
    /// change the currency and the price.
    /// </summary>
    private static KitButton UpgradeButton(ClerkUpgradeWidget sheet)
    {
        var button = sheet.btnUpgrade = Kit.PriceButton(Kit.Label("Text_ClerkPromote", TextStyles.OnColor)).Sized(height: ButtonHeight);
        (sheet.imgUpgradeNeedGold, sheet.txtUpgradeNeedGold) = (button.Icon, button.Label);
        return button;
    }

    /// <summary>
    /// The advert button sits inside this panel, so it appears and disappears with the countdown.
    /// </summary>
    private static Node Countdown(ClerkUpgradeWidget sheet) => sheet.retraUpgradeCD = Kit.Panel(BoxStyles.Well, (24, 8), Kit.Row(
        Kit.Label("Text_ClerkPromoting"),
        CustomerKit.Figure(KitIcons.Clock, out sheet.txtUpgradeCD).Grow(),
        sheet.btnSeeADUpgradeCD = Kit.Button("Text_ClerkSkipHours", ButtonStyle.Advert, KitIcons.Advert)));

    /// <summary>
    /// This isn't hidden here; ClerkUpgradeWidget.Init switches it off at each opening.
    /// </summary>
    private static Node Question(ClerkUpgradeWidget sheet) => Kit.Screen(Kit.Backdrop(), Kit.Frame(Kit.Title("Text_ClerkDismiss"),
        Kit.Paragraph("Text_ClerkDismissHint"),
        Kit.Grid(2,
            sheet.btnCancelFire = Kit.Button("Text_Cancel", ButtonStyle.Quiet),
            sheet.btnAffirmFire = Kit.Button("Text_ClerkDismiss", ButtonStyle.Close))).Sized(QuestionWidth));
}
