/*
 * Checks line breaking, inline tags and shrinking in TextLayout by looking at the runs it
 * produces. LayOut fixes the type size at 30 and uses an even measure, so widths can be worked out
 * by hand.
 */
namespace Afterglow.Tests;

public sealed class TextLayoutTests
{
    private static TextLayout LayOut(string text, float width, float height = 1000, bool wraps = true) =>
        new(text, 30, new(width, height), wraps, new EvenTextMeasure());

    /// <summary>
    /// At size 30 a Chinese character is 30 wide, so four fit in 125. A line may not begin with a
    /// comma or full stop, nor may a paragraph end in a lone Chinese character, so one more is
    /// carried down. Words and numbers move whole unless longer than a line.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七", "一二三四|五六七")]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二12345", "一二|12345")]
    [InlineData("neon lights", "neon|lights")]
    [InlineData("1234567890", "1234567|890")]
    [InlineData("一\n二", "一|二")]
    [InlineData("一二三四五", "一二三|四五")]
    [InlineData("一二三四五。", "一二三|四五。")]
    [InlineData("一二三四五\n六七", "一二三|四五|六七")]
    [InlineData("一二三四a", "一二三四|a")]
    public void LinesBreakWhereAReaderExpects(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', LayOut(text, 125).Runs.Select(run => run.Text)));

    [Fact]
    public void TagsNestAndOtherBracketsAreText()
    {
        var red = Color.Hex(0xFF0000);
        var runs = LayOut("[color=#ff0000]3[size=40]![/size][/color]/[5][color=#nope]", 1000).Runs;

        // Closing a tag restores what held before it, and a null color means none was set. Unknown
        // or malformed tags stay in the text and join the run around them.
        Assert.Equal(
            [("3", red, 30f), ("!", red, 40f), ("/[5][color=#nope]", null, 30f)],
            runs.Select(run => (run.Text, run.Color, run.Size))
        );
    }

    /// <summary>
    /// Five characters in 120 points get 120 / 5 = 24 each. In 60 they would need 12, which is
    /// below the smallest size, so shrinking stops there and Fits is false.
    /// </summary>
    [Theory]
    [InlineData(150, 30, true)]
    [InlineData(120, 24, true)]
    [InlineData(60, TextLayout.SmallestSize, false)]
    public void TextShrinksToFitButStaysReadable(float width, float size, bool fits)
    {
        var layout = LayOut("一二三四五", width, wraps: false);
        Assert.Equal((size, fits), (layout.Runs[0].Size, layout.Fits));
    }
}
