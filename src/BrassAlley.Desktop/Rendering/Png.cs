using SkiaSharp;

namespace BrassAlley.Desktop.Rendering;

public static class Png
{
    /// <summary>Writes an image, favouring speed over size, and disposes it.</summary>
    public static void Write(string file, SKImage image)
    {
        var png = Encode(image);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png);
    }

    /// <summary>An image as the bytes of a PNG file, favouring speed over size; the image is disposed.</summary>
    public static byte[] Encode(SKImage image)
    {
        using (image)
        {
            using var pixels = image.PeekPixels();
            using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 2))!;
            return png.ToArray();
        }
    }
}
