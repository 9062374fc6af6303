/*
 * Builds the wish dialog and paints its wheel. Two layers of the wheel have to agree: Paint draws
 * the sectors, and Slot pins the prizes' pictures and labels over them, both counting clockwise
 * from the top through Towards. The sectors stay where they are; Paint reads the current slot and
 * the rolling state from the wheel whenever it runs, and moves the highlight and times the bulbs
 * by them.
 */
namespace BrassAlley.Game.Panels;

internal static class WishTemplate
{
    public const string Path = "Prefab/UI/WishUI/WishView";

    private const float Radius = 390;
    /// <summary>
    /// The face is 342 in radius, which leaves a rim of 48. The bulbs sit at 366, the middle of
    /// that rim.
    /// </summary>
    private const float FaceRadius = Radius - 48;
    private const float SlotDegrees = 360f / WishModel.Slots;
    private const int Bulbs = 24;

    /// <summary>
    /// Indexed by slot, so it needs at least WishModel.Slots colours. The pink one belongs to slot
    /// 5, the jackpot.
    /// </summary>
    private static readonly Color[] SlotColors = [Palette.White, Palette.Mint, Palette.White, Palette.Mint, Palette.White, Palette.Pink];

    [Template(Path)]
    public static Node Build(WishUIView view)
    {
        view.slider_expect = Kit.Bar(Palette.Violet, height: 52).Grow();
        view.text_expect = view.slider_expect.Label;
        var countdown = Kit.Amount(KitIcons.Clock);
        view.adBot = countdown.Label;
        return Kit.Dialog("Text_WishTitle", close: out view.closeBtn,
        [
            Host(view),
            Kit.CenteredRow(Wheel(view)),
            Kit.Row(Kit.Label("Text_WishHope", TextStyles.Amount), view.slider_expect),
            Kit.Row(
                Kit.Column(0, Align.Start,
                    Kit.Row(Kit.Label("Text_WishFreeSpins", TextStyles.Amount), view.adTop = Kit.Label()), countdown).Grow(),
                view.FreeMoveBtn = Kit.Button("Text_WishSpin").Sized(440),
                view.WatchMoveBtn = Kit.Button("Text_WishSpin", ButtonStyle.Advert, KitIcons.Advert).Sized(440).Hidden()),
        ]);
    }

    private static Node Host(WishUIView view)
    {
        var reputation = Kit.Amount(KitIcons.Reputation);
        view.roleItemNum = reputation.Label;
        return Kit.Card(
            Kit.Tile(view.role_icon = Kit.Picture(null, 160), BoxStyles.TileOf(Palette.Violet)),
            Kit.Column(2, Align.Stretch,
                view.nameDes = Kit.Label(),
                view.PlayerDes = Kit.Paragraph("", TextStyles.Caption, Align.Start),
                Kit.Row(10, Align.Start, Kit.Label("Text_WishHostComes", TextStyles.Amount), reputation)).Grow());
    }

    private static Node Wheel(WishUIView view)
    {
        // The order of path is the order of the slots: InitBaseUI gives the slot at an index the
        // config row of that index, and WishModel.SlotAt answers with the same index.
        var wheel = view.wheel = new kuangRun(view) { path = [.. Enumerable.Range(0, WishModel.Slots).Select(Slot)] };
        return Kit.Holder("wheel", wheel.path.Select(slot => slot.Node)).Sized(2 * Radius, 2 * Radius)
            .Plus(new Drawing((painter, size) => Paint(painter, size / 2, wheel))).Plus(wheel)
            .With(Kit.Picture(KitIcons.Sparkle, 96).Pinned(Anchor.Center).Plus(new Pulse()));
    }

    private static WishItem Slot(int index)
    {
        // Towards has y down but the pin takes y up, hence the minus below. Slot 0 gets (0,
        // -222.3), as 342 * 0.65 is 222.3, and is pinned that far above the centre.
        var (slot, place) = (new WishItem(), Towards(index * SlotDegrees) * FaceRadius * 0.65f);
        return Kit.Column(-8, Align.Center, slot.Icon = Kit.Picture(null, 112), slot.numTxT = Kit.CenteredLabel("", TextStyles.OnColor))
            .Named("slot").Pinned(Anchor.Center, place.X, -place.Y).Add(slot);
    }

    private static void Paint(Painter painter, Vector2 centre, kuangRun wheel)
    {
        const float ink = 7;
        // Disc adds the ink outside the radius it is given, so taking it off here makes the rim
        // end at exactly 390.
        Disc(centre, Radius - ink, Palette.Red);
        for (var bulb = 0; bulb < Bulbs; bulb++)
        {
            // Neighbouring bulbs differ by one and so alternate, which closes round the ring only
            // because Bulbs is even. The pattern flips 1.5 times per unit of RealTime at rest and
            // 6 times while rolling.
            var isLit = (bulb + (int)(Clock.RealTime * (wheel.isRollEnd ? 1.5 : 6))) % 2 == 0;
            painter.FillCircle(centre + Towards(360f * bulb / Bulbs) * (Radius - 24), 11, isLit ? Palette.Cream : Palette.Orange);
        }

        for (var slot = 0; slot < WishModel.Slots; slot++)
        {
            painter.FillSector(centre, FaceRadius, Start(slot), SlotDegrees, slot == wheel.Slot ? Palette.Gold : SlotColors[slot]);
        }

        for (var slot = 0; slot < WishModel.Slots; slot++)
        {
            // A pass of its own after the fills, since the next sector's fill would cover half of
            // a shared edge.
            Outline(slot, Palette.Ink, ink);
        }

        // Comes after the other outlines so that they don't cross it. White 12 wide over ink 24
        // wide leaves 6 of ink on either side.
        Outline(wheel.Slot, Palette.Ink, 24);
        Outline(wheel.Slot, Palette.White, 12);
        // The hub goes on last and covers the point where the sectors' lines meet.
        Disc(centre, 72, Palette.Violet);

        // Half a sector back, so that a slot's middle lies at its index times 60 degrees, where
        // its picture is pinned: slot 0 spans -30 to 30, slot 1 spans 30 to 90.
        static float Start(int slot) => (slot - 0.5f) * SlotDegrees;

        void Disc(Vector2 at, float radius, Color color)
        {
            painter.FillCircle(at, radius + ink, Palette.Ink);
            painter.FillCircle(at, radius, color);
        }

        void Outline(int slot, Color color, float width)
        {
            painter.Line(centre, centre + Towards(Start(slot)) * FaceRadius, color, width);
            painter.Line(centre, centre + Towards(Start(slot + 1)) * FaceRadius, color, width);
            painter.Arc(centre, FaceRadius, Start(slot), SlotDegrees, color, width);
        }
    }

    /// <summary>The direction so many degrees clockwise from the top, with y down.</summary>
    private static Vector2 Towards(float degrees) => new(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));
}
