namespace BrassAlley.Engine.Audio;

/// <summary>How a tone's level moves over time.</summary>
/// <param name="Attack">Seconds from silence to the full level.</param>
/// <param name="Decay">Seconds from there to <paramref name="Sustain"/>.</param>
/// <param name="Sustain">The level that a held note settles at.</param>
/// <param name="Release">Seconds to silence once the note is let go; 0 lets it ring out however briefly it is held.</param>
public readonly record struct Envelope(float Attack, float Decay, float Sustain = 0, float Release = 0)
{
    // A decay counts as over at a hundredth of its level.
    private const float DecayDepth = 4.6f;
    private const float RingOutSeconds = 0.02f;

    internal float SecondsFor(float held) => Release > 0 ? held + Release : Attack + Decay;

    internal float LevelAt(float time, float held)
    {
        var level = time < Attack ? Smooth(time / Attack) : float.Lerp(Sustain, 1, Fall(time - Attack, Decay));
        return level * Smooth((SecondsFor(held) - time) / (Release > 0 ? Release : MathF.Min(RingOutSeconds, Decay)));
    }

    /// <summary>Falls from 1 to next to nothing in the given seconds, quickly at first.</summary>
    internal static float Fall(float time, float seconds) => seconds > 0 ? MathF.Exp(-DecayDepth * time / seconds) : 0;

    private static float Smooth(float share)
    {
        share = Math.Clamp(share, 0, 1);
        return share * share * (3 - (2 * share));
    }
}
