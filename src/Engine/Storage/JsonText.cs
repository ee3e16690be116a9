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
    /// (a name given twice is there twice); null when the text is not an object. A member whose name can't be read
    /// is left out, and so is one whose value the text cuts short, unless that value is a string, an object or a
    /// list: what stands of it before the cut is kept.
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
            var (end, _) = EndOfValue(text, start);
            var isNamed = nameEnd > at && start > colon && Name(text[at..nameEnd]) is not null;
            if (end >= text.Length)
            {
                if (isNamed && start < text.Length && text[start] is '"' or '{' or '[')
                    members.Add((Name(text[at..nameEnd])!, text[start..].TrimEnd()));
                return members;
            }
            if (isNamed && end > start)
                members.Add((Name(text[at..nameEnd])!, text[start..end].TrimEnd()));
            at = Math.Max(end, at + 1);
        }
    }

    /// <summary>
    /// The texts of the entries of the list that the text holds; null when it is not a list. An object whose
    /// brackets don't pair, as when one stray bracket is typed into it, is cut off where the next object of the list
    /// begins, so that it costs no other entry.
    /// </summary>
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
            var (end, isClosed) = EndOfValue(text, at);
            if (!isClosed && text[at] == '{' && NextObjectIn(text, at, end) is { } next)
            {
                entries.Add(text[at..next].TrimEnd());
                at = next + 1;
                continue;
            }
            if (end >= text.Length)
                return entries;
            if (end > at)
                entries.Add(text[at..end].TrimEnd());
            if (text[end] == ']')
                return entries;
            at = end + 1;
        }
    }

    /// <summary>
    /// The text of a string as far as it can be read: its escapes read, a character that should have been escaped
    /// (a quote whose backslash was lost, a line break or a NUL typed in) taken as it stands, and a string cut short
    /// read up to the cut. Null when the text is no string.
    /// </summary>
    public static string? Unquote(string text)
    {
        var at = SkipSpace(text, 0);
        if (at >= text.Length || text[at] != '"')
            return null;
        var end = EndOfString(text, at);
        var close =
            end <= text.Length && end - 1 > at && text[end - 1] == '"' && IsClosingQuote(text, end - 1)
                ? end - 1
                : text.Length;
        var read = new StringBuilder(close - at);
        for (var i = at + 1; i < close; i++)
        {
            if (text[i] != '\\')
            {
                read.Append(text[i]);
                continue;
            }
            if (++i >= close)
                break;
            if (text[i] == 'u' && TryEscapeAt(text, i - 1, out var unit))
            {
                read.Append((char)unit);
                i += 4;
                continue;
            }
            read.Append(
                text[i] switch
                {
                    'b' => '\b',
                    'f' => '\f',
                    'n' => '\n',
                    'r' => '\r',
                    't' => '\t',
                    var other => other,
                }
            );
        }
        return read.ToString();
    }

    /// <summary>
    /// Where the value that starts here ends: at a comma or a closing bracket outside it, or the text's end; and
    /// whether its brackets paired. A closing bracket that closes none that is open is passed over as stray where
    /// more of the value follows it; one that closes an outer bracket closes the brackets opened since.
    /// </summary>
    static (int End, bool IsClosed) EndOfValue(string text, int at)
    {
        Stack<char> open = [];
        int braces = 0,
            brackets = 0;
        for (; at < text.Length; at++)
            switch (text[at])
            {
                case '"':
                    at = EndOfString(text, at) - 1;
                    break;
                case '{' or '[':
                    open.Push(text[at]);
                    _ = text[at] == '{' ? braces++ : brackets++;
                    break;
                case '}' or ']' when open.Count == 0:
                    return (at, true);
                case '}' or ']':
                    var opener = text[at] == '}' ? '{' : '[';
                    if ((opener == '{' ? braces : brackets) == 0)
                    {
                        if (IsEndAt(text, at + 1))
                            return (at, false);
                        break;
                    }
                    char popped;
                    do
                    {
                        popped = open.Pop();
                        _ = popped == '{' ? braces-- : brackets--;
                    } while (popped != opener);
                    break;
                case ',' when open.Count == 0:
                    return (at, true);
            }
        return (at, open.Count == 0);
    }

    /// <summary>
    /// Where, in an object of a list whose brackets don't pair, the next object of the list begins: at the first
    /// comma with only the object's own bracket open that a bracket follows. Null when there is none.
    /// </summary>
    static int? NextObjectIn(string text, int at, int end)
    {
        Stack<char> open = [];
        for (; at < end; at++)
            switch (text[at])
            {
                case '"':
                    at = EndOfString(text, at) - 1;
                    break;
                case '{' or '[':
                    open.Push(text[at]);
                    break;
                case '}' or ']' when open.Count > 0:
                    open.Pop();
                    break;
                case ',' when open.Count == 1 && open.Peek() == '{' && IsObjectAt(text, at + 1, end):
                    return at;
            }
        return null;
    }

    static bool IsObjectAt(string text, int at, int end) =>
        SkipSpace(text, at) is var next && next < end && text[next] == '{';

    /// <summary>
    /// Just past the closing quote of the string that starts here, or the text's end. A quote that nothing which may
    /// follow a string follows is taken as part of it, as one whose backslash was lost.
    /// </summary>
    static int EndOfString(string text, int at)
    {
        for (at++; at < text.Length; at++)
            if (text[at] == '\\')
                at++;
            else if (text[at] == '"' && IsClosingQuote(text, at))
                return at + 1;
        return text.Length;
    }

    static bool IsClosingQuote(string text, int at) => IsEndAt(text, at + 1) || text[SkipSpace(text, at + 1)] == ':';

    /// <summary>Whether a value may end just before here: what follows is a comma, a closing bracket, or nothing.</summary>
    static bool IsEndAt(string text, int at)
    {
        at = SkipSpace(text, at);
        return at >= text.Length || text[at] is ',' or '}' or ']';
    }

    static int SkipSpace(string text, int at)
    {
        while (at < text.Length && text[at] <= ' ')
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
