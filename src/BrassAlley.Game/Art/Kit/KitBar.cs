namespace BrassAlley.Game.Art;

/// <summary>A progress bar with room for a text on it.</summary>
public sealed class KitBar(Box fill, Label label) : Component
{
    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => fill.Fill;
        set => fill.Fill = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    public Label Label { get; } = label;

    public Color Color
    {
        get => fill.Style.FillBottom ?? fill.Style.Fill;
        set => fill.Style = FillStyle(value);
    }

    /// <summary>Shows a count towards a goal, as "3/10".</summary>
    public void Show(long count, long goal)
    {
        Value = goal > 0 ? (float)count / goal : 1;
        Label.Text = FormattableString.Invariant($"{count}/{goal}");
    }

    public Tween FillTo(float value, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Of(this, () => Value, value, float.Lerp, share => Value = share, seconds, ease);

    internal static BoxStyle FillStyle(Color color) => new(color.Lighter(0.25f)) { FillBottom = color, Radius = 100 };
}
