/*
 * Looks up the id in each text column that a row has, and reports those that give an empty string.
 */
namespace Afterglow.Playtest;

/// <summary>Every text id in a table has a text.</summary>
public sealed class TextCheck : Check
{
    private static readonly string[] textColumns = ["Name", "Desc", "Desc1", "Desc2", "Lang"];

    protected override void Run()
    {
        foreach (var row in AllRows)
        foreach (var column in textColumns)
            if (TryColumn(row, column, out int id) && !IsSilentStep(row, id))
                Expect(LanguageManager.GetStringById(id) != "", row, column, $"there is no text {id}");
    }

    /// <summary>
    /// Id 0 is excused only in guide steps that aren't Talking.
    /// </summary>
    private static bool IsSilentStep(IConfigRow row, int textId) =>
        textId == 0 && row is GuideStepConfig { Type: not (int)GuideStepType.Talking };
}
