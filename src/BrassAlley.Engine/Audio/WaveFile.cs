/*
 * Writes the header fields in their fixed order and then the interleaved samples, replacing any
 * file at the path.
 */
namespace BrassAlley.Engine.Audio;

/// <summary>Writes a clip's samples as a 16-bit WAV file.</summary>
public static class WaveFile
{
    /// <summary>
    /// Counts the rest of the header: 4 for WAVE, 8 + 16 for the format chunk and 8 to open the
    /// data chunk.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short UncompressedFormat = 1;
    private const short FrameBytes = AudioClip.Channels * sizeof(short);
    private const short SampleBits = 16;

    public static void Write(string path, ReadOnlySpan<short> samples)
    {
        var dataBytes = samples.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(UncompressedFormat);
        // The type picks the overload and so the field's width; an int here would write four bytes
        // and shift everything after it.
        file.Write((short)AudioClip.Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write(SampleBits);
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (var sample in samples)
        {
            file.Write(sample);
        }
    }
}
