/*
 * Asks, for each distinct character of each text row, whether the font that Typeface picks for it
 * has a glyph.
 */
using System.Text;
using Afterglow.Desktop;

namespace Afterglow.Playtest;

/// <summary>The font has every character of every text.</summary>
public sealed class FontCheck : Check
{
    protected override void Run()
    {
        var typeface = new Typeface();
        // Runes keep surrogate pairs whole, and IsBmp rejects them before the cast to char could
        // cut them short.
        foreach (var row in LocalizationConfigMgr.m_ins.List_Datas)
        foreach (var rune in row.ChineseText.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Distinct())
            Expect(
                rune.IsBmp && typeface.FontFor((char)rune.Value).ContainsGlyph(rune.Value),
                row,
                nameof(row.ChineseText),
                $"the font lacks \"{rune}\" (U+{rune.Value:X4})"
            );
    }
}
