/*
 * Counts updates and real time until a sample is full, writes the rate into the label that
 * Template created, and starts again from zero.
 */
namespace BrassAlley.Game.Core;

/// <summary>Shows the frames a second, averaged over each half second.</summary>
public sealed class FpsDisplay : Component
{
    public const string TemplatePath = "Prefab/Debug/Fps";

    private const float SampleSeconds = 0.5f;

    private Label frameRate = null!;
    private int frames;
    private float seconds;

    protected override void Update()
    {
        frames++;
        seconds += Clock.RealDelta;
        if (seconds >= SampleSeconds)
        {
            // Divides by the time actually gathered, not by SampleSeconds: 31 frames in 0.51
            // seconds show as 61 FPS.
            frameRate.Text = $"{(int)MathF.Round(frames / seconds)} FPS";
            (frames, seconds) = (0, 0);
        }
    }

    [Template(TemplatePath)]
    private static Node Template(FpsDisplay display) =>
        Kit.Tag(display.frameRate = Kit.CenteredLabel("FPS", TextStyles.SmallOnColor), Palette.Night)
            .Plus(new Group { BlocksPointer = false })
            .Pinned(Anchor.Left, 8, -260);
}
