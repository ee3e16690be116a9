using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Afterglow.Desktop;

/// <summary>
/// Characters as distance fields, kept for the whole run on a sheet of their own that every window's text is drawn
/// from. The characters of the game's own texts are made on a worker while the game loads; any other is made on
/// its first use, and goes to the atlas when the sheet is full.
/// </summary>
public sealed class Glyphs(Device device, Typeface typeface, Atlas atlas)
{
    /// <summary>A character's patch and rectangle, at <see cref="Typeface.Em"/>, from the middle of its left edge.</summary>
    public readonly record struct Glyph(Patch Patch, Vector2 Corner, Vector2 Size);

    /// <summary>A character's distance field, not yet stored; its box is in pixels from the pen.</summary>
    private sealed record Field(char Character, SKRectI Box, byte[] Distances);

    private const float Baseline = 0.365f * Typeface.Em;
    private const int Margin = DistanceField.Reach + 1;
    private const int SheetWidth = 4096;

    // Room for the thousand-odd characters of the game's texts, and a hundred more.
    private const int SheetHeight = 1792;

    private readonly Dictionary<char, Glyph> made = [];
    private readonly ConcurrentQueue<Field> finished = [];
    private readonly Texture sheet = new(device, SheetWidth, SheetHeight, InternalFormat.R8);
    private AtlasPage? room;

    /// <summary>The single-channel texture that stored characters are read from.</summary>
    public Texture Sheet => sheet;

    public Glyph this[char character] =>
        made.TryGetValue(character, out var glyph) && glyph.Patch.TryUse()
            ? glyph
            : made[character] = Store(Draw(typeface.FontFor(character), character));

    /// <summary>Has the worker make the characters of the main font among these, for <see cref="Collect"/>.</summary>
    public void Prepare(IEnumerable<char> characters)
    {
        // The worker's own, for the run.
        var font = typeface.NewMainFont();
        Backstage.RunLater(() =>
        {
            foreach (var character in characters.Distinct())
                if (!char.IsWhiteSpace(character) && font.ContainsGlyph(character))
                    Backstage.RunLater(() => finished.Enqueue(Draw(font, character)));
        });
    }

    /// <summary>Stores what the worker has made so far. Called between frames, before anything of one is drawn.</summary>
    public void Collect()
    {
        while (finished.TryDequeue(out var field))
            if (!made.ContainsKey(field.Character))
                made[field.Character] = Store(field);
    }

    private static Field Draw(SKFont font, char character)
    {
        using var outline = font.GetTextPath([character], SKPoint.Empty);
        var box = SKRectI.Inflate(SKRectI.Ceiling(outline.Bounds, outwards: true), Margin, Margin);
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(outline, paint);
        return new Field(character, box, DistanceField.From(bitmap.GetPixelSpan(), box.Width, box.Height));
    }

    private Glyph Store(Field field)
    {
        var (box, distances) = (field.Box, field.Distances);
        room ??= new AtlasPage(sheet, 0, SheetWidth);
        var patch = room.Reserve(box.Width, box.Height) is var (x, y)
            ? Write(x, y)
            : atlas.Add(box.Width, box.Height, AsAlpha(distances));
        return new Glyph(
            patch,
            new Vector2(box.Left + 1, box.Top + 1 + Baseline),
            new Vector2(box.Width - 2, box.Height - 2)
        );

        Patch Write(int x, int y)
        {
            sheet.Write(x, y, box.Width, box.Height, distances);
            var size = new Vector2(SheetWidth, SheetHeight);
            return new Patch(room, new Vector2(x + 1, y + 1) / size, new Vector2(box.Width - 2, box.Height - 2) / size);
        }
    }

    private static byte[] AsAlpha(byte[] distances)
    {
        var pixels = new byte[distances.Length * 4];
        for (var i = 0; i < distances.Length; i++)
            pixels[i * 4 + 3] = distances[i];
        return pixels;
    }
}
