namespace BrassAlley.Engine.Audio;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>A plucked string, which grows duller as it rings. It cannot bend.</summary>
    Pluck,
}
