/*
 * Turns tagged text into styled characters in one pass. Parse offers each bracketed run to
 * ApplyTag, which updates the two stacks or refuses it. Colour and size nest independently, so
 * their closing tags may cross.
 */
namespace Afterglow.Engine.Ui;

/// <summary>Reads [color=#rrggbb] and [size=n] tags. Any other bracket is ordinary text.</summary>
public static class Markup
{
    /// <summary>One character, with the colour and size that tags gave it.</summary>
    public readonly record struct Glyph(char Character, Color? Color, float? Size);

    private const string ColorTag = "color=#";
    private const string SizeTag = "size=";

    public static List<Glyph> Parse(string text)
    {
        var glyphs = new List<Glyph>(text.Length);
        var colors = new Stack<Color?>();
        var sizes = new Stack<float?>();
        for (var i = 0; i < text.Length; i++)
        {
            // A refused tag adds only its "[" as a glyph, and the scan resumes at the next
            // character.
            var close = text[i] == '[' ? text.IndexOf(']', i) : -1;
            if (close > 0 && ApplyTag(text[(i + 1)..close], colors, sizes))
                i = close;
            else
                glyphs.Add(new(text[i], colors.FirstOrDefault(), sizes.FirstOrDefault()));
        }
        return glyphs;
    }

    private static bool ApplyTag(string tag, Stack<Color?> colors, Stack<float?> sizes)
    {
        // A closing tag with nothing open is still swallowed.
        if (tag == "/color")
            colors.TryPop(out _);
        else if (tag == "/size")
            sizes.TryPop(out _);
        else if (tag.StartsWith(ColorTag) && Color.TryParse(tag.AsSpan(ColorTag.Length), out var color))
            colors.Push(color);
        else if (tag.StartsWith(SizeTag) && int.TryParse(tag[SizeTag.Length..], out var size) && size > 0)
            sizes.Push(size);
        else
            return false;
        return true;
    }
}
