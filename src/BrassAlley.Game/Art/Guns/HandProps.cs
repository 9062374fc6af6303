/*
 * Registers templates for a broom, a bat and a left and a right money gun, and holds the recipes
 * they are built from. The GunParts pieces need no using here, because their extensions live in
 * the same namespace.
 */
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>What figures hold besides real guns. Like a barrel, a broom or a bat runs along +z from the grip.</summary>
public static class HandProps
{
    public const string BroomPath = "Model/saoba/saoba";
    public const string BatPath = Guns.Folder + "R_BangqiuGun";

    /// <summary>The mouth ("kou") of a money gun.</summary>
    public const string MoneyMuzzle = "kou";

    /// <param name="side">"L" or "R".</param>
    public static string MoneyGunPath(string side) => $"{Guns.Folder}{side}_MoneyGun";

    /// <summary>
    /// The money gun's muzzle is a child of the inner, sided node, at the middle of the pale note
    /// that sticks out in front.
    /// </summary>
    [ResourceSet]
    internal static void Register(ResourceStore store)
    {
        store.AddTemplate(BroomPath, () => ModelView.Of("broom", BroomPath, Broom));
        store.AddTemplate(BatPath, () => ModelView.Of("bat", BatPath, Bat));
        // The cast gives the collection expression a type, without which foreach can't infer one.
        foreach (var side in (string[])["L", "R"])
        {
            store.AddTemplate(MoneyGunPath(side), () => new Node("moneyGun").With(
                ModelView.Of($"{side}_pengqianqiang", nameof(MoneyGun), MoneyGun).With(new Node(MoneyMuzzle).At(0, 0.18f, 0.45f))));
        }
    }

    private static Model MoneyGun() => new Model()
        .Grip(Red, Gold)
        .Block((-0.1f, 0.38f), (0.09f, 0.27f), 0.2f, Gold)
        .Block((0, 0.28f), (0.14f, 0.22f), 0.208f, Red, finish: Finish.Plain)
        .Block((-0.04f, 0.28f), (0.27f, 0.33f), 0.15f, Leaf)
        .Block((0.38f, 0.5f), (0.17f, 0.19f), 0.15f, Leaf.Lighter(0.3f), finish: Finish.Plain);

    /// <summary>
    /// The head's turn is opposite to the one Tube uses, so the box's top faces back to the stick.
    /// It spans z 0.6 to 0.96 and overlaps the stick by 0.02.
    /// </summary>
    private static Model Broom() => new Model()
        .Tube((-0.3f, 0.62f), 0, 0.03f, Wood)
        .Box((0.4f, 0.36f, 0.16f), (0, 0, 0.78f), Gold.Lighter(0.25f), bevel: 0.03f, turn: (-90, 0, 0), taper: 0.4f)
        .Block((0.6f, 0.68f), (-0.055f, 0.055f), 0.23f, Red);

    /// <summary>
    /// The profile is (radius, height) pairs, and the turn lays height along z.
    /// </summary>
    private static Model Bat() => new Model()
        .Lathe(
            [(0, -0.14f), (0.055f, -0.13f), (0.032f, -0.08f), (0.036f, 0.2f), (0.085f, 0.55f), (0.085f, 0.76f), (0, 0.81f)],
            default, Wood.Lighter(0.3f), turn: (90, 0, 0), sides: 8)
        .Band(0.6f, 0, 0.089f, Red);
}
