namespace BrassAlley.Game.Core;

/// <summary>A progress bar. It fills the kit's bar on its own node, or else the first <see cref="CustomImage"/> below it.</summary>
public sealed class SliderSelf : Component
{
    public float maxValue = 1;

    public CustomImage? imgBar => field ??= Node.GetInChildren<CustomImage>();

    /// <summary>The progress, kept between 0 and <see cref="maxValue"/>.</summary>
    public float value
    {
        get;
        set
        {
            field = MathF.Max(0, MathF.Min(value, maxValue));
            var fill = maxValue > 0 ? field / maxValue : 0;
            if (Node.Get<KitBar>() is { } bar)
            {
                bar.Value = fill;
            }
            else
            {
                imgBar?.Fill = fill;
            }
        }
    }
}
