namespace BrassAlley.Engine.Audio;

/// <summary>The sound device's place in one playing of a clip. Every change of level is a ramp, so nothing clicks.</summary>
internal sealed class Playhead(AudioClip clip, bool loops, float volume, float pan, float pitch, float fadeSeconds)
{
    // An effect that comes later than this no longer belongs to what caused it.
    private const int LongestWaitFrames = AudioClip.SampleRate / 4;

    private readonly float left = volume * MathF.Min(1, 1 - pan) / short.MaxValue;
    private readonly float right = volume * MathF.Min(1, 1 + pan) / short.MaxValue;
    private readonly float fadeStep = 1 / (fadeSeconds * AudioClip.SampleRate);
    private double position;
    private float fade;
    private int waitedFrames;
    private bool isOver;

    public bool IsStopped { get; set; }

    public void AddTo(Span<float> output, bool muted, bool paused)
    {
        isOver |= IsStopped && fade == 0;
        if (isOver)
        {
            return;
        }

        if (clip.Ready is not { } samples)
        {
            waitedFrames += output.Length / AudioClip.Channels;
            isOver = !loops && waitedFrames > LongestWaitFrames;
            return;
        }

        var target = muted || paused || IsStopped ? 0f : 1f;
        if (position == 0 && !loops)
        {
            // An effect starts from silence by itself; a ramp would blunt its attack.
            fade = target;
        }

        var frames = samples.Length / AudioClip.Channels;
        for (var i = 0; i < output.Length && !isOver && !(paused && fade == 0); i += AudioClip.Channels)
        {
            fade += Math.Clamp(target - fade, -fadeStep, fadeStep);
            var frame = (int)position;
            var between = (float)(position - frame);
            var here = frame * AudioClip.Channels;
            var next = (frame + 1) % frames * AudioClip.Channels;
            output[i] += float.Lerp(samples[here], samples[next], between) * left * fade;
            output[i + 1] += float.Lerp(samples[here + 1], samples[next + 1], between) * right * fade;

            position += pitch;
            if (position >= frames)
            {
                position %= frames;
                isOver = !loops;
            }
        }
    }
}
