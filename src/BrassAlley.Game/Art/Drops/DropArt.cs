namespace BrassAlley.Game.Art;

/// <summary>The pickups, and the effects of collecting and of sweeping.</summary>
public static class DropArt
{
    public const string CollectEffect = "collect";
    public const string SweepEffect = "sweep";

    private const float EffectSeconds = 0.7f;

    public static Sprite? Money => Icons.Get("CommonResource/img_Money");

    public static Sprite? DoubleMoney => Icons.Get("CommonResource/img_DoubleMoney");

    // The coin on the floor is the coin of the counter that it flies to.
    [ResourceSet]
    internal static void Register(ResourceStore store) => store.Add($"{Icons.AtlasFolder}/CommonResource/img_Money", () => KitIcons.Gold!);

    [Template(EffectManager.Folder + DropKinds.Gold)]
    private static Node Coin() => Pickup(Money, height: 0.66f);

    [Template(EffectManager.Folder + DropKinds.Reputation)]
    private static Node Star() => Pickup(KitIcons.Reputation, height: 0.66f);

    [Template(EffectManager.Folder + DropKinds.FeverItem)]
    private static Node Flame() => Pickup(Icons.Get("CommonResource/img_Fever"), height: 0.76f);

    // Sized for the world's canvas, whose unit is half a design unit.
    [Template(EffectManager.Folder + DropKinds.Number)]
    private static Node Number() =>
        new Node("number").With(Kit.CenteredLabel("", TextStyles.Prize with { Size = 136 }).Named("sum").Sized(1400, 220));

    [Template(EffectManager.Folder + CollectEffect)]
    private static Node Collect() => Puffs.Passing(EffectSeconds, Puffs.Ring(1.8f, Palette.White), Puffs.Sparks(9, Palette.Gold, speed: 6));

    [Template(EffectManager.Folder + SweepEffect)]
    private static Node Sweep() => Puffs.Passing(EffectSeconds, Puffs.Smoke(10, 0.6f), Puffs.Sparks(6, Palette.Diamond, speed: 6));

    private static Node Pickup(Sprite? sprite, float height)
    {
        var view = new DropView(height) { Sprite = sprite };
        return new Node("pickup").Plus(view).Plus(new GoldData()).Plus(new ItemDropAnim(view)).Plus(new TapSpot());
    }
}
