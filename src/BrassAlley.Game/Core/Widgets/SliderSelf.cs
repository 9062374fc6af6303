namespace BrassAlley.Game.Core;

/// <summary>A progress bar.</summary>
public sealed class SliderSelf : Component
{
    public float maxValue = 1;

    /// <summary>What fills: an image or a box. Unless the template names one, it is the first <see cref="CustomImage"/> below.</summary>
    public Graphic? imgBar
    {
        get => field ??= Node.GetInChildren<CustomImage>();
        set;
    }

    /// <summary>The progress, kept between 0 and <see cref="maxValue"/>.</summary>
    public float value
    {
        get;
        set
        {
            field = MathF.Max(0, MathF.Min(value, maxValue));
            var fill = maxValue > 0 ? field / maxValue : 0;
            (imgBar as Image)?.Fill = fill;
            (imgBar as Box)?.Fill = fill;
        }
    }
}
