namespace Afterglow.Engine.Ui;

/// <summary>A marked-up text broken into lines, at the largest size that fits a box.</summary>
public sealed class TextLayout
{
    /// <summary>Characters of one look. <see cref="Start"/> is their left middle, from the text's top left.</summary>
    public readonly record struct Run(string Text, Vector2 Start, float Size, Color? Color, float LineWidth);

    /// <summary>Text shrinks to fit, but not below what can be read.</summary>
    public const float SmallestSize = 20;

    private const float LineSpacing = 1.3f;
    private const string NeverStartsALine = "，。！？、；：）》”…,.!?;:)%";

    private readonly List<Markup.Glyph> glyphs;
    private readonly ITextMeasure font;
    private readonly List<Run> runs = [];
    private readonly float fontSize;
    private readonly float shrink = 1;

    public TextLayout(string text, float fontSize, Vector2 box, bool wraps, ITextMeasure font)
    {
        glyphs = Markup.Parse(text);
        this.font = font;
        this.fontSize = fontSize;
        for (var size = fontSize; ; size--)
        {
            shrink = size / fontSize;
            BreakLines(wraps ? box.X : float.MaxValue);
            Fits = Extent.X <= box.X + 0.5f && (LineCount <= 1 || Extent.Y <= box.Y);
            if (Fits || size - 1 < SmallestSize)
                break;
        }
    }

    public IReadOnlyList<Run> Runs => runs;
    public Vector2 Extent { get; private set; }
    public int LineCount { get; private set; }
    public bool Fits { get; }

    /// <summary>Whether a character is of the square kind, between any two of which a line may break.</summary>
    public static bool IsWide(char character) => character >= '\u2E80';

    private void BreakLines(float width)
    {
        runs.Clear();
        (Extent, LineCount) = (Vector2.Zero, 0);
        for (var start = 0; start < glyphs.Count; )
        {
            var end = KeepingCompany(start, EndOfLine(start, width));
            AddLine(start, end);
            start = end < glyphs.Count && glyphs[end].Character is '\n' or ' ' ? end + 1 : end;
        }
    }

    private int EndOfLine(int start, float width)
    {
        var used = 0f;
        var lastBreak = start;
        for (var i = start; i < glyphs.Count; i++)
        {
            if (glyphs[i].Character == '\n')
                return i;
            if (i > start && MayBreakBefore(i))
                lastBreak = i;
            used += Advance(i);
            if (used > width && i > start)
                return lastBreak > start ? lastBreak : i;
        }
        return glyphs.Count;
    }

    /// <summary>
    /// Moves the break one character earlier when the paragraph would otherwise end on a line of one character and its
    /// punctuation, which a reader of Chinese takes for a slip: "聊什|么。" becomes "聊|什么。".
    /// </summary>
    private int KeepingCompany(int start, int end)
    {
        if (end - start < 4 || !EndsOnALoneCharacter(end))
            return end;
        for (var earlier = end - 1; earlier >= end - 2; earlier--)
            if (MayBreakBefore(earlier))
                return earlier;
        return end;
    }

    private bool EndsOnALoneCharacter(int from)
    {
        var letters = 0;
        for (var i = from; i < glyphs.Count && glyphs[i].Character != '\n'; i++)
        {
            if (NeverStartsALine.Contains(glyphs[i].Character))
                continue;
            if (!IsWide(glyphs[i].Character) || ++letters > 1)
                return false;
        }
        return letters == 1;
    }

    private bool MayBreakBefore(int index)
    {
        var (before, after) = (glyphs[index - 1].Character, glyphs[index].Character);
        return !NeverStartsALine.Contains(after) && (after == ' ' || IsWide(before) || IsWide(after));
    }

    private void AddLine(int start, int end)
    {
        var (width, tallest) = (0f, start == end ? fontSize * shrink : 0);
        for (var i = start; i < end; i++)
            (width, tallest) = (width + Advance(i), Math.Max(tallest, SizeOf(i)));
        var pen = new Vector2(0, Extent.Y + tallest * LineSpacing / 2);
        for (var i = start; i < end; )
        {
            var (first, from) = (i, pen);
            for (; i < end && glyphs[i].Color == glyphs[first].Color && glyphs[i].Size == glyphs[first].Size; i++)
                pen.X += Advance(i);
            var text = string.Concat(glyphs[first..i].Select(glyph => glyph.Character));
            runs.Add(new(text, from, SizeOf(first), glyphs[first].Color, width));
        }
        Extent = new(Math.Max(Extent.X, width), Extent.Y + tallest * LineSpacing);
        LineCount++;
    }

    private float SizeOf(int index) => MathF.Round((glyphs[index].Size ?? fontSize) * shrink);

    private float Advance(int index) => font.Advance(glyphs[index].Character, SizeOf(index));
}
