/*
 * Builds the node trees of the bubbles over the figures' heads, which the effect manager hands out
 * by template name. A template method fills its components' references, such as a click's picture,
 * and passes its content to Root, which pins the content's bottom to the origin and wraps it in a
 * fading group and a popping holder. Sprites, texts and values set here are mostly starting looks:
 * the matching behavior's Control finds the pieces by component type and fills them at each
 * showing.
 */
namespace BrassAlley.Game.Npc;

/// <summary>The looks of the bubbles. A template's origin is the point just over the figure's head.</summary>
internal static class BubbleTemplates
{
    /// <summary>
    /// The bare name goes to GetEffect and keys the world's list of effects, while the attribute
    /// below puts Folder before it, so both uses must share this constant.
    /// </summary>
    public const string Roulette = "gunBehavior";
    public const string ChosenGun = "Behavior";
    public const string Facility = "otherBehavior";
    public const string OutOfStock = "NotHotGun";
    public const string Face = "expression";
    public const string Speech = "makeComplaints";
    public const string Clerk = "clerkState";
    public const string Sign = "Sigh";
    public const string TapBar = "roleSlider";
    public const string Debt = "DeptTime";
    public const string Dance = "AddPeople";
    public const string Raid = "XiaoDiTips";

    private const string Folder = EffectManager.Folder;

    // On the world canvas, scale 2 shows the kit's pieces at their own size.
    private const float KitScale = 2;

    [Template(Folder + Roulette)]
    public static Node RouletteBubble(BehaviorClick click) => Root(Kit.Bubble(click.picture = GunPicture()));

    [Template(Folder + ChosenGun)]
    public static Node ChosenGunBubble(BehaviorClick click)
    {
        var bubble = Kit.Bubble(click.picture = Kit.Picture(null, 124, 88)).Named("gunBubble");
        // The style is changed through a copy, so other bubbles keep their usual frame.
        var frame = bubble.GetInChildren<Box>()!;
        frame.Style = frame.Style with { Fill = Palette.Gold.Lighter(0.45f), FillBottom = Palette.White };
        // BehaviorClick hooks its Click to the first button below it on waking, so without this
        // button the bubble could not be tapped.
        return Root(bubble.Add(new BeckoningButton()));
    }

    [Template(Folder + Facility)]
    public static Node FacilityBubble(BehaviorClick click) => Root(Kit.Bubble(click.picture = Kit.Picture(null, 84)));

    /// <summary>
    /// Gun and face share one holder because the controller shows them by turns; the lock is the
    /// gun's child and so vanishes with it.
    /// </summary>
    [Template(Folder + OutOfStock)]
    public static Node OutOfStockBubble(NotHotGunController turns) => Root(Kit.Bubble(Kit.Holder("want",
        turns.gun = GunPicture().With(Kit.Picture(KitIcons.Lock, 46).Pinned(Anchor.BottomRight, 12, -10)),
        turns.cry = Kit.Picture(Icons.Get($"HeadLabel/{Expressions.Sad}"), 76)).Sized(108, 76)));

    [Template(Folder + Face)]
    public static Node FaceBubble() => Root(Kit.Picture(Icons.Get($"HeadLabel/{Expressions.Happy}"), 80), scale: 1);

    [Template(Folder + Speech)]
    public static Node SpeechBubble() =>
        Root(Kit.Bubble(Kit.Paragraph(style: TextStyles.Body with { Size = 31 }).AtMost(340)), scale: 1);

    [Template(Folder + Clerk)]
    public static Node ClerkBubble()
    {
        // ClerkTagSpacing measures the parent of this amount's node as the pill, so nothing may be
        // put between the two.
        var state = Kit.Amount(KitIcons.Clock, "", TextStyles.SmallOnColor with { Size = 30 });
        var tag = Kit.Panel(BoxStyles.Pill with { OutlineWidth = 4 }, (14, 4), state);
        tag.BlocksPointer = false;
        return Root(tag);
    }

    [Template(Folder + Sign)]
    public static Node SignBubble(SighController _) =>
        Root(Tappable("signBubble", Kit.Picture(Icons.Get("HeadLabel/notice"), 104)));

    [Template(Folder + TapBar)]
    public static Node TapBarBubble(SighController _) =>
        Root(Tappable("tapBar", Kit.Holder("room", Kit.Bar(Palette.Orange, 40).Sized(170)).Sized(170, 90)));

    [Template(Folder + Debt)]
    public static Node DebtBubble(BubbleMeter meter, SighController _) =>
        Root(Tappable("debtBubble", meter.Ring(116, Palette.Red, "mainUI/money")));

    /// <summary>
    /// Has neither button nor SighController, which is why MinuteBehavior looks for the latter with
    /// a null check.
    /// </summary>
    [Template(Folder + Dance)]
    public static Node DanceBubble(BubbleMeter meter) => Root(meter.Ring(104, Palette.Pink, "venue/note"));

    [Template(Folder + Raid)]
    public static Node RaidBubble(BubbleMeter meter, SighController _) =>
        Root(Tappable("raidBubble", meter.Ring(116, Palette.Red, "HeadLabel/alarm")));

    /// <summary>The ring that fills during a customer's turn at a stand.</summary>
    [Template(Folder + "schedule")]
    public static Node ShootingRing(BubbleMeter meter, ScheduleController _) =>
        Root(Kit.Column(meter.Ring(92, Palette.Leaf.Lighter(0.25f), "mainUI/money"), Kit.Holder("over the hat").Sized(92, 28)), KitScale);

    private static Image GunPicture() => Kit.Picture(null, 108, 76);

    /// <summary>
    /// The button rewrites its own node's scale at every update, so it sits on the content, below
    /// the holder that PopIn scales.
    /// </summary>
    private static Node Tappable(string name, Node content) => content.Named(name).Add(new BeckoningButton());

    /// <param name="scale">The scale at which the bubble is shown.</param>
    private static Node Root(Node content, float scale = BaseBehavior.UsualScale) => Kit.Holder("").Plus(new Group()).With(
        Kit.Holder("pop", content.Pinned(Anchor.Center, pivot: Anchor.Bottom)).Plus(new PopIn(KitScale / scale)));

    /// <summary>
    /// Makes up for the scale of the bubble's root: shown at 1, the holder grows to 2 / 1 = 2;
    /// shown at 2, to 1.
    /// </summary>
    private sealed class PopIn(float scale) : Component
    {
        private const float Seconds = 0.22f;
        private const float FirstShare = 0.5f;

        /// <summary>
        /// Runs at every activation, so a bubble reused from the pool pops again.
        /// </summary>
        protected override void Enable()
        {
            // A pop cut short by hiding would otherwise go on and fight the new one over the
            // scale.
            this.KillTweens();
            this.Scaled(scale * FirstShare).ScaleTo(scale, Seconds, Ease.OutBack);
        }
    }
}
