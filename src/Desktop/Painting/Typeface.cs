using SkiaSharp;

namespace Afterglow.Desktop;

/// <summary>The system's Chinese font, with its fallbacks for the odd symbol that it lacks.</summary>
public sealed class Typeface : ITextMeasure
{
    /// <summary>The size that characters are drawn at, once each; every other size is scaled from it.</summary>
    public const float Em = 56;

    // Only fonts made for Simplified Chinese have this character.
    private const char Probe = '乐';

    private readonly SKFont main;
    private readonly Dictionary<char, (SKFont Font, float Advance)> known = [];

    public Typeface()
    {
        try
        {
            main = Match(Probe) ?? throw MissingRequirementException.ChineseFont();
        }
        catch (Exception failure) when (failure is DllNotFoundException or TypeInitializationException)
        {
            throw MissingRequirementException.ChineseFont();
        }
    }

    public SKTypeface Face => main.Typeface;

    /// <summary>A font of the main face for another thread, which may not share this one's.</summary>
    public SKFont NewMainFont() => Settle(new SKFont(main.Typeface, Em));

    public SKFont FontFor(char character) => Find(character).Font;

    public float Advance(char character, float size) => Find(character).Advance * size / Em;

    private static SKFont? Match(char character) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, ["zh-Hans", "zh-CN"], character) is { } face
            ? Settle(new SKFont(face, Em))
            : null;

    private static SKFont Settle(SKFont font)
    {
        font.Hinting = SKFontHinting.None;
        font.Subpixel = true;
        font.LinearMetrics = true;
        return font;
    }

    private (SKFont Font, float Advance) Find(char character)
    {
        if (!known.TryGetValue(character, out var entry))
        {
            var font = main.ContainsGlyph(character) ? main : Match(character) ?? main;
            known[character] = entry = (font, font.MeasureText([character]));
        }

        return entry;
    }
}
