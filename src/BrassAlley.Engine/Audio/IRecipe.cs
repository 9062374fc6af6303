namespace BrassAlley.Engine.Audio;

/// <summary>How the samples of an <see cref="AudioClip"/> are made.</summary>
public interface IRecipe
{
    /// <summary>The length, which costs no synthesis to know.</summary>
    float Seconds { get; }

    /// <summary>Makes the interleaved samples, the same ones every time. It runs outside any game.</summary>
    short[] Render();
}
