namespace BrassAlley.Engine.Audio;

/// <summary>A small wooden room for one ear: four damped echoes side by side, then two stages that blur them.</summary>
/// <param name="offset">Samples added to every delay, so that the two ears hear different rooms.</param>
internal sealed class Room(int offset)
{
    /// <summary>How long it takes to fall silent.</summary>
    public const float TailSeconds = 0.6f;

    private const float Feedback = 0.72f;
    private const float Brightness = 0.55f;
    private const float Blur = 0.5f;
    private const float Level = 0.22f;

    private static readonly int[] EchoLengths = [809, 929, 1031, 1153];
    private static readonly int[] BlurLengths = [163, 401];

    private readonly float[][] echoes = [.. EchoLengths.Select(length => new float[length + offset])];
    private readonly float[][] blurs = [.. BlurLengths.Select(length => new float[length + offset])];
    private readonly float[] damped = new float[EchoLengths.Length];
    private int time;

    public float Next(float input)
    {
        var sum = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var slot = ref echoes[i][time % echoes[i].Length];
            sum += slot;
            damped[i] += (slot - damped[i]) * Brightness;
            slot = input + (damped[i] * Feedback);
        }

        foreach (var blur in blurs)
        {
            ref var slot = ref blur[time % blur.Length];
            var fed = sum + (slot * Blur);
            sum = slot - (fed * Blur);
            slot = fed;
        }

        time++;
        return sum * Level;
    }
}
