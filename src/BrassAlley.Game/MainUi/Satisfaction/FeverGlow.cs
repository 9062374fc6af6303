/*
 * Paints the fever effect that OphelimityController fetches by EffectName and then switches on and
 * off through its node. Template hangs a world-space canvas under the effect, LateUpdate fits that
 * canvas to the camera's view, and Draw works everything out from the game time, so no streak
 * keeps any state.
 */
namespace BrassAlley.Game.MainUi;

/// <summary>The fever's glow and speed streaks around the edges of the venue. It stays in front of the panning camera.</summary>
public sealed class FeverGlow : Component
{
    /// <summary>"Full-screen speed-up".</summary>
    public const string EffectName = "quanpingjiasu";

    private const int Streaks = 22;
    private const float GlowHeight = 420;
    private const float GoldenRatio = 0.618034f;

    private Node frame = null!;

    protected override void LateUpdate()
    {
        if (WorldController.Instance?.m_Camera is { } camera)
        {
            frame.Position = camera.Node.Position with { Z = Node.Position.Z };
            // An orthographic camera shows twice its size in world units from top to bottom, so
            // this makes Screen.Height canvas units fill the view at any zoom.
            frame.WorldScale = new Vector3(2 * camera.OrthographicSize / Screen.Height);
        }
    }

    [Template(EffectManager.Folder + EffectName)]
    private static Node Template(FeverGlow glow) =>
        new Node(EffectName).With(glow.frame = Canvas.InWorld("frame", 1).Plus(new Drawing(Draw)));

    private static void Draw(Painter painter, Vector2 size)
    {
        var time = Clock.GameTime;
        var hot = Palette.Orange.WithAlpha(0.62f + 0.14f * (float)double.SinPi(time * 3));
        painter.FillBox(Vector2.Zero, size with { Y = GlowHeight }, 0, hot, hot.WithAlpha(0));
        painter.FillBox(new Vector2(0, size.Y - GlowHeight), size with { Y = GlowHeight }, 0, hot.WithAlpha(0), hot);

        for (var i = 0; i < Streaks; i++)
        {
            // Multiples of the golden ratio spread evenly without looking regular.
            var scatter = i * GoldenRatio % 1;
            var streak = new Vector2(18 - 10 * scatter, 460 - 260 * scatter);
            var inset = 4 + 130 * scatter * scatter;
            // How much of its climb a streak has done, starting over at 1. For i = 1, scatter is
            // 0.618, so it climbs about 1.209 times a second with a head start of 1/22; the cast
            // to double keeps that division from giving 0.
            var risen = (float)((time * (0.9 + 0.5 * scatter) + (double)i * i / Streaks) % 1);
            var at = new Vector2(i % 2 == 0 ? inset : size.X - inset - streak.X, float.Lerp(size.Y, -streak.Y, risen));
            var color = i % 3 == 0 ? Palette.Cream : i % 3 == 1 ? Palette.Gold : Palette.Orange;
            painter.FillBox(at, streak, streak.X / 2, color.WithAlpha(0.95f), color.WithAlpha(0));
        }
    }
}
