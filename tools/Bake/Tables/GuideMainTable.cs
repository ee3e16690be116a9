/*
 * Joins the opening night's lessons and the side lessons, in that order; GuideStepTable reads the
 * same list.
 */
namespace Afterglow.Bake;

/// <summary>The tutorial's guides.</summary>
public sealed class GuideMainTable : Table<GuideMainConfig>
{
    public static IEnumerable<Lesson> Lessons => [.. OpeningNight.Lessons(), .. SideLessons.Lessons()];

    public override IEnumerable<GuideMainConfig> Rows() => Lessons.Select(lesson => lesson.Row);
}
