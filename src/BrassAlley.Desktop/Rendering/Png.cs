using SkiaSharp;

namespace BrassAlley.Desktop.Rendering;

public static class Png
{
    /// <summary>Writes an image, favouring speed over size, and disposes it.</summary>
    public static void Write(string file, SKImage image)
    {
        using (image)
        {
            using var pixels = image.PeekPixels();
            using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 2))!;
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            File.WriteAllBytes(file, png.AsSpan());
        }
    }
}
