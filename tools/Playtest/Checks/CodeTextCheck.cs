using Afterglow.CodeCheck;

namespace Afterglow.Playtest;

/// <summary>
/// Every text id that the code names has a row in the text table, or the label that shows it stays empty. The ids
/// are the constants of the text classes (FeatureText, EconomyText, ...) and of fields named ...Text, and every id
/// that the C# source passes, through any method or branch, to the text table; a constant named ...Base starts a run
/// and needs no row itself.
/// </summary>
/// <param name="game">More of the game's code, whose classes alone are read; none reads all of it.</param>
public sealed class CodeTextCheck(IReadOnlyCollection<(string Path, string Text)> game) : Check
{
    public CodeTextCheck()
        : this([]) { }

    protected override void Run()
    {
        var rows = LocalizationConfigMgr.m_ins.Dic_Datas;
        foreach (
            var use in GameCode
                .ReadGame(game)
                .Texts.OrderBy(use => use.File, StringComparer.Ordinal)
                .ThenBy(use => use.Line)
        )
            if (!rows.ContainsKey(use.Id))
                Report(
                    Problem.At(
                        use.File,
                        use.Line,
                        $"text {use.Id} ({use.What}) has no row in the text table, so it shows as nothing"
                    )
                );
    }
}
