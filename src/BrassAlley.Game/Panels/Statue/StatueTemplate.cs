/*
 * Builds the statue panel's nodes and fills the view's fields with the parts that change later.
 * Build makes the cards first, since the table is laid out from them, then the header and the
 * three hidden overlays: level-up, death and second chance. Pictures made with null get their
 * sprites from StatueView, StatueItem or StatueEvent. Clicks are bound elsewhere, in the Start
 * methods of StatueView and StatueItem.
 */
namespace BrassAlley.Game.Panels;

internal static class StatueTemplate
{
    public const string Path = "Prefab/UI/StatueUI/StatueView";

    private const int Columns = 3;
    private const float CardWidth = 264;
    private const float CardHeight = 352;

    private static Sprite? Reaper => Icons.Get("statue/reaper");

    [Template(Path)]
    public static Node Build(StatueView view)
    {
        // Six places in chunks of three make two rows.
        view.items = [.. Enumerable.Range(0, StatueDeck.CardPlaces).Select(place => Card(new StatueItem(view), place))];
        // One back for each of the tiers 0 to 2, since DealCards uses the tier as the index.
        view.cardBG = [.. Enumerable.Range(0, StatueDeck.TopTier + 1).Select(tier => Icons.Get($"statue/back{tier}"))];
        var table = view.items.Chunk(Columns).Select(row => Kit.CenteredRow(row.Select(card => card.Node)));
        return Kit.Dialog("Text_StatueTitle", close: out view.CloseBtn,
        [
            Header(view),
            Kit.Panel(BoxStyles.TileOf(Palette.Teal.Darker(0.3f)), (16, 26), table),
        ]).With(
            view.UpLvEffectNode = LevelUp(view).Hidden(),
            view.BoomNode = Death().Hidden(),
            view.SeeAgainADNode = SecondChance(view).Hidden());
    }

    /// <summary>
    /// Holds both states of the header: the tier and rules while the game is open, the countdown
    /// while the statue rests. ShowTier switches between them. LVima is also the target of the
    /// chest's flight.
    /// </summary>
    private static Node Header(StatueView view)
    {
        var countdown = Kit.Amount(KitIcons.Clock, style: TextStyles.Heading with { Size = 56 });
        view.cdTxT = countdown.Label;
        return Kit.Row(
            Kit.Tile(view.LVima = Kit.Picture(null, 210), BoxStyles.TileOf(Palette.Violet.Lighter(0.3f))),
            Kit.Column(6, Align.Stretch,
                view.LvDescTxT = Kit.Label(),
                view.descTxT = Kit.Paragraph("Text_StatueRules", TextStyles.Caption, Align.Start),
                view.FreeTimeNode = Kit.Column(6, Align.Stretch,
                    Kit.Paragraph("Text_StatueResting", TextStyles.Caption, Align.Start), countdown).Hidden()).Grow());
    }

    /// <summary>
    /// Face and back share one size and place, so the swap in mid-turn does not shift the card. The
    /// face starts hidden.
    /// </summary>
    private static StatueItem Card(StatueItem card, int place)
    {
        var name = TextStyles.Amount with { Size = 34, Color = Palette.Ink };
        card.prizeFace = Face(
            card.resulticon = Kit.Picture(null, 150),
            card.resultnumTxT = Kit.CenteredLabel("", TextStyles.OnColor with { Size = 48 }),
            card.resultNameTxT = Kit.CenteredLabel("", name));
        // The death face is filled once here, while InitDetail refills the prize face for each
        // prize.
        card.deathFace = Face(card.deadManIcon = Kit.Picture(Reaper, 200), card.deadName = Kit.CenteredLabel("Text_StatueReaper", name));
        card.BG = Kit.Picture(null, CardWidth, CardHeight).Named("BG").With(card.prizeFace, card.deathFace).Hidden();
        card.flopBtn = Kit.Tappable(Kit.Picture(null, CardWidth, CardHeight).Named($"card{place}").Plus(new HitArea()));
        // Only this inner node spins; the outer holder keeps the card's place in its row.
        card.body = Kit.Holder("body", card.BG, card.flopBtn).Sized(CardWidth, CardHeight);
        return Kit.Holder("card", card.body).Sized(CardWidth, CardHeight).Add(card);
    }

    /// <summary>
    /// Both faces fill the same centred space, so just one of them may be active at a time.
    /// </summary>
    private static Node Face(params IEnumerable<Node> parts) => Kit.Column(0, Align.Stretch, parts).Spanning(Anchor.Center, sideMargin: 24);

    private static Node LevelUp(StatueView view)
    {
        // Kept out of the surround, which fades while the chest flies. At the landing scale of 0.8
        // it measures 208, close to the 210 of the header's picture.
        var chest = Kit.Picture(null, 260).Pinned(Anchor.Center, y: 560);
        var surround = Kit.Screen(
            Kit.Backdrop(0.35f),
            Kit.Rays(760).Pinned(Anchor.Center, y: 560),
            Kit.Confetti(),
            Kit.Panel(BoxStyles.Pill with { Radius = 40 }, (48, 20), Kit.Column(4, Align.Center,
                Kit.CenteredLabel("Text_StatueLevelUp", TextStyles.Prize),
                Kit.CenteredLabel("Text_StatueGoOn", TextStyles.OnColor))).Pinned(Anchor.Center, y: -700)).Add<Group>();
        // Covers the whole screen, so a tap anywhere sends the chest off.
        var cover = Kit.Screen().Plus(new HitArea());
        view.SkipUpEffectBtn = Kit.Tappable(cover);
        view.animator = new StatueEvent(view, chest, surround);
        return Kit.Screen(surround, chest, cover).Plus(view.animator);
    }

    private static Node Death() => Kit.Screen(
        Kit.Backdrop(0.5f),
        Kit.Rays(1300, Palette.Wine),
        Kit.Picture(Reaper, 520).Pinned(Anchor.Center).Plus(new Pulse()));

    private static Node SecondChance(StatueView view) => Kit.Dialog("Text_StatueReaper",
    [
        Kit.Showcase(Palette.Wine, 340, Kit.Picture(Reaper, 290)),
        Kit.Paragraph("Text_StatueSecondChance"),
        Kit.CenteredRow(
            view.NoSeeAdBtn = Kit.Button("Text_StatueGiveUp", ButtonStyle.Quiet).Sized(410),
            view.SeeAdBtn = Kit.Button("Text_StatueTryAgain", ButtonStyle.Advert, KitIcons.Advert).Sized(410)),
    ]);
}
