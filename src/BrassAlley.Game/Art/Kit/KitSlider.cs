/*
 * Shows the slider's Share twice, as the bar's fill and as the knob's anchor.
 */
namespace BrassAlley.Game.Art;

public sealed class KitSlider(KitBar bar, Node knob) : Slider
{
    protected override void ShowState()
    {
        bar.Value = Share;
        knob.Rect.AnchorMin = knob.Rect.AnchorMax = new Vector2(Share, 0.5f);
    }
}
