/*
 * Gives the content checks their shared access to tables and layout files, and collects what they
 * find. Problems is the way in: it empties the list, calls the subclass's Run and returns the
 * findings. Run adds to the list through Report, or through Expect when the finding belongs to a
 * table row. A broken rule is therefore recorded without stopping the pass.
 */
using System.Reflection;

namespace Afterglow.Playtest;

/// <summary>One pass of ./playtest check, which finds every subclass by itself. The tables and assets are loaded.</summary>
public abstract class Check
{
    /// <summary>Every row of every list table that the game loads.</summary>
    protected static IEnumerable<IConfigRow> AllRows =>
        [
            .. LocalizationConfigMgr.m_ins.List_Datas,
            .. BulletinConfigMgr.m_ins.List_Datas,
            .. EmojiConfigMgr.m_ins.List_Datas,
            .. MapConfigMgr.m_ins.List_Datas,
            .. FunctionOpenConfigMgr.m_ins.List_Datas,
            .. BuildingConfigMgr.m_ins.List_Datas,
            .. RoleConfigMgr.m_ins.List_Datas,
            .. RoleLvConfigMgr.m_ins.List_Datas,
            .. RecruitmentConfigMgr.m_ins.List_Datas,
            .. WineStepConfigMgr.m_ins.List_Datas,
            .. WineConfigMgr.m_ins.List_Datas,
            .. SignConfigMgr.m_ins.List_Datas,
            .. TaskConfigMgr.m_ins.List_Datas,
            .. EventConfigMgr.m_ins.List_Datas,
            .. PopularityConfigMgr.m_ins.List_Datas,
            .. GuideMainConfigMgr.m_ins.List_Datas,
            .. GuideStepConfigMgr.m_ins.List_Datas,
        ];

    protected static List<MapConfig> Areas => MapConfigMgr.m_ins.List_Datas;

    protected static List<BuildingConfig> Furniture => BuildingConfigMgr.m_ins.List_Datas;

    private readonly List<Problem> found = [];

    public IReadOnlyList<Problem> Problems()
    {
        found.Clear();
        Run();
        // A copy, because the next call clears the list and would empty a result handed out
        // earlier.
        return [.. found];
    }

    protected abstract void Run();

    protected void Report(Problem problem) => found.Add(problem);

    /// <summary>
    /// The caller builds the otherwise text before the call, even when the rule holds, so it must
    /// not fail on good data.
    /// </summary>
    protected void Expect(bool holds, IConfigRow row, string field, string otherwise)
    {
        if (!holds)
            Report(Problem.In(row, field, otherwise));
    }

    /// <summary>A row's column by name, when its table has one of that type.</summary>
    protected static bool TryColumn<T>(IConfigRow row, string name, out T value)
    {
        // Only public instance fields are found, not properties. A missing field and a null value
        // both leave cell null, so both return false.
        var cell = row.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance)?.GetValue(row);
        value = cell is T typed ? typed : default!;
        return cell is T;
    }

    /// <summary>
    /// Reads the file again at each call, from the data folder beside the program; a missing file
    /// throws.
    /// </summary>
    protected static List<T> LayoutFile<T>(string name) =>
        Json.Read<List<T>>(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", name)));

    /// <summary>The points of map.txt by kind, in file order.</summary>
    protected static ILookup<AreaType, Vector2> ShippedPoints() =>
        LayoutFile<MapInfo>("map.txt")
            .ToLookup(point => (AreaType)point.Type, point => new Vector2(point.Xpos, point.Zpos));

    /// <summary>
    /// Rounds to two decimals at most and drops trailing zeros.
    /// </summary>
    protected static string Spelt(Vector2 point) => $"({point.X:0.##}, {point.Y:0.##})";
}
