/*
 * Encodes a bitmap as PNG bytes in memory, with one fixed row filter and light compression.
 */
using SkiaSharp;

namespace Afterglow.Desktop;

/// <summary>Pictures as PNG files.</summary>
public static class Png
{
    public static byte[] ToPng(this SKBitmap picture)
    {
        using var pixels = picture.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return data.ToArray();
    }
}
