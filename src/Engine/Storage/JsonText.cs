using System.Text;

namespace Afterglow.Engine;

/// <summary>
/// Reads the shape of JSON text that may be damaged, without parsing its values: the members of an object and the
/// entries of a list, each as its own text, whatever the rest holds (a bare NaN, a value nested ever so deep, a cut).
/// It goes by characters, without recursion, so that no depth can stop it.
/// </summary>
public static class JsonText
{
    const string Replacement = "\\uFFFD";

    /// <summary>
    /// The text with each lone surrogate, escaped or not, made U+FFFD, as a reader of UTF-8 does with a broken
    /// character; the rest of its string is kept. The same instance when there is none.
    /// </summary>
    public static string Mend(string text)
    {
        StringBuilder? mended = null;
        var copied = 0;
        for (var i = 0; i < text.Length; i++)
        {
            int length;
            if (text[i] == '\\' && i + 1 < text.Length)
            {
                if (IsPairAt(text, i))
                {
                    i += 11;
                    continue;
                }
                if (!IsSurrogateEscapeAt(text, i))
                {
                    i++;
                    continue;
                }
                length = 6;
            }
            else if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
                continue;
            }
            else if (char.IsSurrogate(text[i]))
                length = 1;
            else
                continue;

            mended ??= new(text.Length);
            mended.Append(text, copied, i - copied).Append(length == 1 ? "\uFFFD" : Replacement);
            copied = i + length;
            i += length - 1;
        }
        return mended == null ? text : mended.Append(text, copied, text.Length - copied).ToString();
    }

    /// <summary>
    /// The members of the object that the text holds, each as its name and the text of its value, in their order
    /// (a name given twice is there twice); null when the text is not an object. A member whose name can't be read,
    /// or whose value the text cuts short, is left out.
    /// </summary>
    public static List<(string Name, string Value)>? Members(string text)
    {
        var at = SkipSpace(text, 0);
        if (at >= text.Length || text[at] != '{')
            return null;
        List<(string, string)> members = [];
        for (at++; ; )
        {
            at = SkipSpace(text, at);
            if (at >= text.Length || text[at] == '}')
                return members;
            if (text[at] == ',')
            {
                at++;
                continue;
            }
            var nameEnd = text[at] == '"' ? EndOfString(text, at) : at;
            var colon = SkipSpace(text, nameEnd);
            var start = colon < text.Length && text[colon] == ':' ? SkipSpace(text, colon + 1) : colon;
            var end = EndOfValue(text, start);
            if (end >= text.Length)
                return members;
            if (nameEnd > at && start > colon && end > start && Name(text[at..nameEnd]) is { } name)
                members.Add((name, text[start..end].TrimEnd()));
            at = Math.Max(end, at + 1);
        }
    }

    /// <summary>The texts of the entries of the list that the text holds; null when it is not a list.</summary>
    public static List<string>? Entries(string text)
    {
        var at = SkipSpace(text, 0);
        if (at >= text.Length || text[at] != '[')
            return null;
        List<string> entries = [];
        for (at++; ; )
        {
            at = SkipSpace(text, at);
            if (at >= text.Length || text[at] == ']')
                return entries;
            var end = EndOfValue(text, at);
            if (end >= text.Length)
                return entries;
            if (end > at)
                entries.Add(text[at..end].TrimEnd());
            if (text[end] == ']')
                return entries;
            at = end + 1;
        }
    }

    /// <summary>Where the value that starts here ends: at a comma or a closing bracket outside it, or the text's end.</summary>
    static int EndOfValue(string text, int at)
    {
        for (var depth = 0; at < text.Length; at++)
            switch (text[at])
            {
                case '"':
                    at = EndOfString(text, at) - 1;
                    break;
                case '{' or '[':
                    depth++;
                    break;
                case '}' or ']' when depth == 0:
                    return at;
                case '}' or ']':
                    depth--;
                    break;
                case ',' when depth == 0:
                    return at;
            }
        return at;
    }

    /// <summary>Just past the closing quote of the string that starts here, or the text's end.</summary>
    static int EndOfString(string text, int at)
    {
        for (at++; at < text.Length; at++)
            if (text[at] == '\\')
                at++;
            else if (text[at] == '"')
                return at + 1;
        return text.Length;
    }

    static int SkipSpace(string text, int at)
    {
        while (at < text.Length && text[at] is ' ' or '\t' or '\r' or '\n')
            at++;
        return at;
    }

    static string? Name(string quoted) => Json.TryRead<string>(quoted);

    static bool IsSurrogateEscapeAt(string text, int at) =>
        TryEscapeAt(text, at, out var unit) && char.IsSurrogate((char)unit);

    static bool IsPairAt(string text, int at) =>
        TryEscapeAt(text, at, out var high)
        && char.IsHighSurrogate((char)high)
        && TryEscapeAt(text, at + 6, out var low)
        && char.IsLowSurrogate((char)low);

    /// <summary>Reads a \uXXXX escape.</summary>
    static bool TryEscapeAt(string text, int at, out int unit)
    {
        unit = 0;
        return at + 6 <= text.Length
            && text[at] == '\\'
            && text[at + 1] == 'u'
            && int.TryParse(
                text.AsSpan(at + 2, 4),
                System.Globalization.NumberStyles.AllowHexSpecifier,
                null,
                out unit
            );
    }
}
