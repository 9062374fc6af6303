/*
 * Draws a toggle's state by recolouring the track and sliding the knob between -36 and 36 on x.
 */
namespace BrassAlley.Game.Art;

/// <summary>An on-off switch whose knob slides.</summary>
public sealed class KitSwitch(Box track, Node knob) : Toggle
{
    private const float Travel = 36;
    private const float SlideSeconds = 0.14f;

    private static readonly BoxStyle On = BoxStyles.Pill with { Fill = Palette.Leaf };
    private static readonly BoxStyle Off = BoxStyles.Pill with { Fill = Palette.Grey };

    /// <summary>
    /// False until Start, so a state shown before then puts the knob in place in zero seconds.
    /// </summary>
    private bool isSettled;

    protected override void Start() => isSettled = true;

    protected override void ShowState()
    {
        var place = new Vector2(IsOn ? Travel : -Travel, 0);
        track.Style = IsOn ? On : Off;
        knob.KillTweens();
        knob.SlideTo(place, isSettled ? SlideSeconds : 0, Ease.OutBack);
    }
}
