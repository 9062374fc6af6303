namespace BrassAlley.Engine.Audio;

/// <summary>Collects the notes of one sound and masters them. On a loop, what rings past the end sounds over the start.</summary>
internal sealed class Tape(float seconds, bool loops)
{
    private const float HighestPeak = 0.8f;
    private const float FadeOutSeconds = 0.03f;
    private const int RightEarOffset = 19;

    // Long enough for the room and the rumble filter to forget that they started from silence.
    private const float LeadInSeconds = 2;

    private readonly Vector2[] frames = new Vector2[AudioClip.FramesIn(seconds)];
    private readonly float[] roomFeed = new float[AudioClip.FramesIn(seconds)];
    private readonly Dictionary<(Instrument, int Pitch, int Frames), float[]> notes = [];

    /// <summary>Seeded, so that a recipe always sounds the same.</summary>
    public Random Random { get; } = new(1);

    public void Add(Instrument instrument, int pitch, float at, float held, float level, float pan)
    {
        var key = (instrument, pitch, AudioClip.FramesIn(instrument.SecondsFor(held)));
        if (!notes.TryGetValue(key, out var note))
        {
            notes[key] = note = instrument.Render(pitch, held, Random);
        }

        var sides = level * new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
        var toRoom = level * instrument.Room;
        var frame = AudioClip.FramesIn(at);
        foreach (var sample in note)
        {
            if (frame >= frames.Length)
            {
                if (!loops)
                {
                    return;
                }

                frame -= frames.Length;
            }

            frames[frame] += sides * sample;
            roomFeed[frame++] += toRoom * sample;
        }
    }

    /// <summary>Adds the room and brings the whole to a <see cref="Loudness"/>, as far as its peaks allow.</summary>
    public short[] Master(float decibels)
    {
        AddRoomAndRemoveRumble();
        var peak = frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        var gain = MathF.Min(MathF.Pow(10, (decibels - Loudness.Of(frames)) / 20), HighestPeak / peak);
        var samples = new short[frames.Length * AudioClip.Channels];
        for (var i = 0; i < frames.Length; i++)
        {
            var fade = loops ? 1 : MathF.Min(1, (frames.Length - 1 - i) / (FadeOutSeconds * AudioClip.SampleRate));
            var frame = frames[i] * (gain * fade * short.MaxValue);
            samples[i * AudioClip.Channels] = (short)frame.X;
            samples[(i * AudioClip.Channels) + 1] = (short)frame.Y;
        }

        return samples;
    }

    private void AddRoomAndRemoveRumble()
    {
        const float rumbleRate = MathF.Tau * 25 / AudioClip.SampleRate;
        var (left, right) = (new Room(0), new Room(RightEarOffset));
        var rumble = Vector2.Zero;
        var leadIn = loops ? Math.Min(frames.Length, AudioClip.FramesIn(LeadInSeconds)) : 0;
        for (var i = -leadIn; i < frames.Length; i++)
        {
            var at = i < 0 ? i + frames.Length : i;
            var frame = frames[at] + new Vector2(left.Next(roomFeed[at]), right.Next(roomFeed[at]));
            rumble += (frame - rumble) * rumbleRate;
            if (i >= 0)
            {
                frames[i] = frame - rumble;
            }
        }
    }
}
