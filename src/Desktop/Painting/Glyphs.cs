using SkiaSharp;

namespace Afterglow.Desktop;

/// <summary>Characters as distance fields in the atlas, each made when it is first needed.</summary>
public sealed class Glyphs(Typeface typeface, Atlas atlas)
{
    /// <summary>A character's patch and rectangle, at <see cref="Typeface.Em"/>, from the middle of its left edge.</summary>
    public readonly record struct Glyph(Patch Patch, Vector2 Corner, Vector2 Size);

    private const float Baseline = 0.365f * Typeface.Em;
    private const int Margin = DistanceField.Reach + 1;

    private readonly Dictionary<char, Glyph> made = [];

    public Glyph this[char character] =>
        made.TryGetValue(character, out var glyph) && glyph.Patch.TryUse() ? glyph : made[character] = Make(character);

    private Glyph Make(char character)
    {
        var font = typeface.FontFor(character);
        using var outline = font.GetTextPath([character], SKPoint.Empty);
        var box = SKRectI.Inflate(SKRectI.Ceiling(outline.Bounds, outwards: true), Margin, Margin);
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(outline, paint);

        var patch = atlas.Add(box.Width, box.Height, DistanceField.From(bitmap.GetPixelSpan(), box.Width, box.Height));
        return new Glyph(
            patch,
            new Vector2(box.Left + 1, box.Top + 1 + Baseline),
            new Vector2(box.Width - 2, box.Height - 2)
        );
    }
}
