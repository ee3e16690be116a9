/*
 * Describes one orderable drink as plain data keyed by Id. Arrays and strings start empty rather
 * than null, so a fresh row can be walked without null checks.
 */
namespace Afterglow.Game;

/// <summary>A drink as customers order it.</summary>
public sealed class WineStepConfig : IConfigRow
{
    public int Id;
    public string Icon = "";

    /// <summary>Text id.</summary>
    public int Name;
    public string 备注 = "";
    public int Weight;
    public int Cup;
    public int[] StepType = [];
    public int[][] StepCondition = [];
    public int[] BlendingColors = [];
    public int[] BasicStandard = [];
    public int[] HighStandard = [];
    public int[] BasicPoint = [];

    int IConfigRow.Key => Id;
}
