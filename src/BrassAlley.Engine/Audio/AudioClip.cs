namespace BrassAlley.Engine.Audio;

/// <summary>
/// A named sound. Its length is known at once; its samples are synthesised only when somebody listens, and never
/// change afterwards, so every game in the process may share one clip.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Frames a second. Nothing here is brighter than this carries, and music takes less memory.</summary>
    public const int SampleRate = 32_000;

    /// <summary>Samples in a frame: left, then right.</summary>
    public const int Channels = 2;

    private readonly Lazy<Task<short[]>> synthesis;

    public AudioClip(string name, IRecipe recipe)
    {
        Name = name;
        Seconds = recipe.Seconds;
        synthesis = new Lazy<Task<short[]>>(() => Task.Run(recipe.Render));
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>The samples if they are ready. Asking starts the synthesis and never waits for it.</summary>
    internal short[]? Ready => synthesis.Value is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>The interleaved samples, synthesised once on a worker thread.</summary>
    public async Task<ReadOnlyMemory<short>> SamplesAsync() => await synthesis.Value.ConfigureAwait(false);

    public override string ToString() => Name;

    internal static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);
}
