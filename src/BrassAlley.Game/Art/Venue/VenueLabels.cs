/*
 * Builds the small labels shown over facilities, some of them buttons. The tappable ones go
 * through Tapping, which centres the label, gives it a hit area and a button, and wraps it in a
 * parent node; Takings prepares a pill with an icon and an amount for it. What a tap does is left
 * to the FacilityClickController method passed in.
 */
namespace BrassAlley.Game.Art;

/// <summary>The labels that float over the venue's facilities.</summary>
public static class VenueLabels
{
    /// <summary>A bubble that says there is something to fetch here.</summary>
    public static Node Tip() =>
        new Node("TipsNode").Hidden().With(Kit.Bubble(Kit.Picture(KitIcons.Gift, 76)).Pinned(Anchor.Center).Plus(new Pulse()));

    [Template(EffectManager.Folder + "ShowGold")]
    internal static Node ShowGold() => Takings(KitIcons.Gold, FacilityClickController.ShowGold);

    [Template(EffectManager.Folder + "ShowHemp")]
    internal static Node ShowHemp() => Takings(KitIcons.Leaf, FacilityClickController.ShowHemp);

    /// <summary>
    /// Shows the same leaf as the hemp label; only the method called on a tap tells the two apart.
    /// </summary>
    [Template(EffectManager.Folder + "ShowFlowers")]
    internal static Node ShowFlowers() => Takings(KitIcons.Leaf, FacilityClickController.ShowFlowers);

    [Template(EffectManager.Folder + "curlike")]
    internal static Node Like() => new Node("like").With(Kit.Picture(KitIcons.Heart, 150).Pinned(Anchor.Center));

    [Template(EffectManager.Folder + "ToDaoChang")]
    internal static Node DojoSign() =>
        Tapping(Kit.Bubble(Kit.Picture(Icons.Get("venue/dojo"), 84)).Plus(new Pulse()), FacilityClickController.ToDaoChang);

    /// <summary>
    /// The amount is built as "0", so the real figure has to be set on the label afterwards.
    /// </summary>
    private static Node Takings(Sprite? icon, Action collect) => Tapping(
        Kit.Panel(BoxStyles.Pill, (16, 10), Kit.Amount(icon, "0", TextStyles.SmallOnColor)).Plus(new Pulse { Amount = 0.04f }), collect);

    private static Node Tapping(Node label, Action action)
    {
        label.Pinned(Anchor.Center).Add(new HitArea());
        label.Add<Button>().Clicked.Add(action);
        return new Node("label").With(label);
    }
}
