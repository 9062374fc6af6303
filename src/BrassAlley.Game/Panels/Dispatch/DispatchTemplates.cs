/*
 * Builds the dispatch panel, the row of a vehicle and the row of a locked place, each registered
 * under its prefab path. `DispatcherView.Start` clones the rows by path into `contain`, using
 * `RowPath` for slots below the parking's level and `LockedRowPath` for the rest. The methods only
 * place the parts and store them in the view or row; `Start` and `Bind` attach the clicks
 * afterwards.
 */
namespace BrassAlley.Game.Panels;

internal static class DispatchTemplates
{
    public const string ViewPath = Folder + "DispatchViewUI";
    public const string RowPath = Folder + "DispatchItem";
    public const string LockedRowPath = Folder + "ObjButtonItem";

    private const string Folder = "Prefab/UI/DispatchUI/";
    private const float RowHeight = 262;
    private const float PictureSize = 196;
    private const float ButtonWidth = 220;

    /// <summary>
    /// The skip window is part of the panel from the start but hidden; `OfferSkip` fills and shows
    /// it. `contain` stays empty until the view adds its rows.
    /// </summary>
    [Template(ViewPath)]
    public static Node View(DispatcherView view) => Kit.Dialog("Text_DispatchTitle", close: out view.closeBtn,
    [
        Kit.Paragraph("Text_DispatchHint", TextStyles.Caption),
        view.contain = Kit.Column(16, Align.Stretch),
    ]).With(view.SeeAdNode = SkipWindow(view).Hidden());

    /// <summary>
    /// The three wide buttons share one line, as do the duration, the bar and the returned note in
    /// their column. `ShowState` leaves on only those that suit the vehicle's state.
    /// </summary>
    [Template(RowPath)]
    public static Node Row(DispatchItem row)
    {
        var duration = Kit.Amount(KitIcons.Clock);
        // Made into an array at once because it is read three times below. A lazy sequence would
        // create new amounts each time, and the row would then update pictures and labels that are
        // not on its card.
        KitAmount[] rewards = [.. Enumerable.Range(0, DispatchItem.RewardPlaces).Select(_ => Kit.Amount(KitIcons.Gold))];
        (row.TimeNode, row.TimeTxT) = (duration.Node, duration.Label);
        row.ImaRewards = [.. rewards.Select(reward => reward.Icon.Sized(60, 60))];
        row.TxtRewards = [.. rewards.Select(reward => reward.Label)];
        row.card = Kit.Card(
            Kit.Tile(row.Iconima = Kit.Picture(null, PictureSize)),
            Kit.Column(12, Align.Stretch,
                row.DescTxT = Kit.Label("", TextStyles.Heading with { Size = 40 }),
                Kit.Row(
                    Kit.Column(12, Align.Stretch,
                        Kit.Row(rewards.Select(reward => reward.Node)),
                        duration,
                        row.CDSlider = Kit.Bar(Palette.Teal, height: 50),
                        row.returnedNote = Kit.Label("Text_DispatchReturned", TextStyles.Good).Node).Grow(),
                    row.DispathBtn = Kit.Button("Text_DispatchSend", ButtonStyle.Select).Sized(ButtonWidth),
                    row.OpenSeeAdNodeBtn = Kit.Button("Text_DispatchSkip", ButtonStyle.Advert).Sized(ButtonWidth),
                    row.ReceiveBtn = Kit.Button("Text_lingqu").Sized(ButtonWidth))).Grow());
        // Pinned to the corner, outside the line of buttons; `Bind` shows it only in test mode.
        return row.card.Sized(height: RowHeight)
            .With(row.ClearCDBtn = Kit.IconButton(KitIcons.Clock, ButtonStyle.Quiet, size: 88).Pinned(Anchor.TopLeft));
    }

    /// <summary>
    /// Has no `DispatchItem`, so `DispatcherView.Start` neither binds it nor adds it to the model's
    /// rows.
    /// </summary>
    [Template(LockedRowPath)]
    public static Node LockedRow() => Kit.Panel(BoxStyles.DimCard, (60, 18), Kit.Row(
        40,
        Align.Start,
        Kit.Picture(KitIcons.Lock, 110),
        Kit.Paragraph("Text_DispatchLocked", TextStyles.Caption, Align.Start).Grow())).Sized(height: 190);

    private static Node SkipWindow(DispatcherView view)
    {
        var time = Kit.Amount(KitIcons.Clock, style: TextStyles.Prize, along: Align.Center);
        // Built without text because its own label becomes `SpendDiaTxT`, into which `OfferSkip`
        // writes the price.
        view.DiaClearCDBtn = Kit.Button("", ButtonStyle.Premium, KitIcons.Diamond);
        (view.Time1TxT, view.SpendDiaTxT) = (time.Label, view.DiaClearCDBtn.Label);
        return Kit.Dialog("Text_DispatchSkipTitle", close: out view.CloseSeeAdBtn,
        [
            Kit.Well(time),
            Kit.Paragraph("Text_DispatchSkipHint"),
            Kit.CenteredRow(
                view.DiaClearCDBtn.Sized(380),
                view.ADClearCDBtn = Kit.Button("Text_WatchAdvert", ButtonStyle.Advert, KitIcons.Advert).Sized(380)),
        ]);
    }
}
