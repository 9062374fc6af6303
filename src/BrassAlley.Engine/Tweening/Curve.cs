namespace BrassAlley.Engine.Tweening;

/// <summary>A value over time, through keys in rising order of time.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>How the value moves from each key to the next.</summary>
    public Ease Ease { get; init; } = Ease.InOutSine;

    /// <summary>Whether the curve starts again after its last key, instead of holding that value.</summary>
    public bool Loops { get; init; }

    public static Curve Constant(float value) => new((0, value));

    public static Curve Line(float from, float to) => new((0, from), (1, to)) { Ease = Ease.Linear };

    public float At(float time)
    {
        if (Loops && keys[^1].Time > 0)
        {
            time %= keys[^1].Time;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                return float.Lerp(from.Value, to.Value, Ease.At((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
