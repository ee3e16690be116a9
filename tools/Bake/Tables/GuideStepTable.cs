namespace Afterglow.Bake;

/// <summary>The steps of the tutorial's guides, and what the host says in them.</summary>
public sealed class GuideStepTable : Table<GuideStepConfig>
{
    public override IEnumerable<GuideStepConfig> Rows() => GuideMainTable.Lessons.SelectMany(lesson => lesson.Steps);

    /// <summary>The id of every step, as the ledger gave them out.</summary>
    public static IEnumerable<int> Ids =>
        GuideMainTable.Lessons.SelectMany(lesson => lesson.Steps.Select(step => step.Id));

    public override IEnumerable<Text> Texts() =>
        [(FeatureText.HostName, "露娜", "Luna"), .. GuideMainTable.Lessons.SelectMany(lesson => lesson.Texts)];
}
