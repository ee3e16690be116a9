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

    public SKFont FontFor(char character) => Find(character).Font;

    public float Advance(char character, float size) => Find(character).Advance * size / Em;

    private static SKFont? Match(char character) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, ["zh-Hans", "zh-CN"], character) is { } face
            ? new SKFont(face, Em)
            {
                Hinting = SKFontHinting.None,
                Subpixel = true,
                LinearMetrics = true,
            }
            : null;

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
