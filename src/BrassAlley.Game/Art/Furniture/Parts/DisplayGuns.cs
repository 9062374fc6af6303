using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>Guns that are only for show: flat, side on to the front, and a small fraction of a real one's triangles.</summary>
internal static class DisplayGuns
{
    public static Model Pistol(Color metal, Color grip) => new Model()
        .Box((0.42f, 0.11f, 0.07f), (0, 0.08f, 0), metal)
        .Box((0.12f, 0.22f, 0.06f), (-0.15f, -0.06f, 0), grip, turn: (0, 0, -16))
        .Panel(0.1f, 0.05f, (-0.04f, -0.01f, 0), metal);

    public static Model Rifle(Color metal, Color stock) => new Model()
        .Prism([(-0.5f, -0.13f), (-0.2f, -0.03f), (0.2f, -0.03f), (0.2f, 0.05f), (-0.22f, 0.05f), (-0.5f, 0.06f)],
            0.07f, default, stock)
        .Box((0.66f, 0.06f, 0.08f), (0.18f, 0.06f, 0), metal);

    public static Model Marksman(Color metal, Color stock) =>
        Rifle(metal, stock).Box((0.26f, 0.07f, 0.07f), (-0.03f, 0.16f, 0), metal);

    public static Model DrumGun(Color metal, Color stock) =>
        Rifle(metal, stock).Wheel(0.11f, 0.09f, (0.03f, -0.1f, 0), metal, sides: 7);
}
