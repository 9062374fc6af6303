/*
 * Lays out the dialog at the roadblock: a picture of the gate, the garden's sights, the conditions
 * and the buttons. The ready note, the open button and the test button start hidden, so the dialog
 * is first built in its waiting look. `GardenModel` calls `ShowTime` on the view as the seconds
 * change, and `ShowGardenBtnState` when the wait is cut or ends.
 */
namespace BrassAlley.Game.Panels;

internal static class GardenTemplate
{
    public const string Path = "Prefab/UI/Garden/GardenView";

    /// <summary>
    /// The icon name is completed to a path in `Build`, so "miaopu_3" loads "icon/Icon_miaopu_3".
    /// The sights appear in this order.
    /// </summary>
    private static readonly (string Icon, string Caption)[] Sights =
    [
        ("miaopu_3", "Text_GardenNursery"), ("diaoxiang_3", "Text_GardenStatue"),
        ("tingchewei_132", "Text_GardenParking"), ("daoChang_2", "Text_GardenDojo"),
    ];

    [Template(Path)]
    public static Node Build(GardenView view) => Kit.Dialog("Text_GardenTitle", out view.closeBtn,
    [
        Kit.Showcase(Palette.Mint, 380, view.gate = Kit.Picture(GardenPictures.ShutGate, 700, 360)),
        Kit.Paragraph("Text_GardenPitch"),
        Kit.Row(16, Align.Stretch, Sights.Select(sight => Kit.Column(6, Align.Center,
            Kit.Tile(Kit.Picture(Icons.Get($"icon/Icon_{sight.Icon}"), 176)),
            Kit.CenteredLabel(sight.Caption, TextStyles.Amount)))),
        view.UnlockConditionsNode = Conditions(view),
        view.readyNote = Kit.Well(Kit.Paragraph("Text_GardenReady", TextStyles.Good)).Hidden(),
        view.AdBtn = Kit.Button("Text_GardenCut", ButtonStyle.Advert, KitIcons.Advert).Sized(height: 128),
        view.OpenBtn = Kit.Button("Text_GardenOpen", ButtonStyle.Buy).Sized(height: 128).Hidden(),
        view.TestBtn = Kit.Button("Text_GardenTestCut", ButtonStyle.Quiet).Hidden(),
    ]);

    /// <summary>
    /// Stores the three labels in the view and leaves them without values, so the time, gold and
    /// reputation have to be written there.
    /// </summary>
    private static Node Conditions(GardenView view)
    {
        var time = Kit.Amount(KitIcons.Clock, style: TextStyles.Heading with { Size = 56 });
        var (gold, reputation) = (Kit.Amount(KitIcons.Gold), Kit.Amount(KitIcons.Reputation));
        (view.cdTxT, view.unlockmoneyTxT, view.unlockPopTxT) = (time.Label, gold.Label, reputation.Label);
        return Kit.Well(
            Kit.Row(Kit.Label("Text_OpeningHours", TextStyles.Body).Grow(), time),
            Kit.Row(Kit.Label("Text_GardenPrice", TextStyles.Body).Grow(), gold, reputation));
    }
}
