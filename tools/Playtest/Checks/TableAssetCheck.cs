/*
 * Builds a resource path from each model or icon cell of several config tables and expects an
 * asset of the right kind there. Furniture is reached through its area, because the area's type
 * helps to form the model's path. The last loop loads no path: it compares the guide's drinkers
 * with the role table.
 */
namespace Afterglow.Playtest;

/// <summary>Every model and icon that a table names exists.</summary>
public sealed class TableAssetCheck : Check
{
    protected override void Run()
    {
        foreach (var area in Areas)
        {
            Need<Picture>(area, nameof(area.Icon), $"ui://Common/{area.Icon}");
            // ContainItem is matched with the row's Type, so the rows for an item's different
            // levels are all checked.
            foreach (var row in Furniture.Where(row => area.ContainItem.Contains(row.Type)))
            {
                Need<Template>(
                    row,
                    nameof(row.Model),
                    ResoucesPath.GetBuidingItemPath(row.Model, (BuildingType)area.Type)
                );
                Need<Picture>(row, nameof(row.Icon1), $"ui://Building/{row.Icon1}");
                Need<Picture>(row, nameof(row.Icon2), $"ui://Building/{row.Icon2}");
            }
        }
        foreach (var row in RoleConfigMgr.m_ins.List_Datas)
            Need<Template>(row, nameof(row.Model), ResoucesPath.Roles + row.Model);
        foreach (var row in WineStepConfigMgr.m_ins.List_Datas)
            Need<Picture>(row, nameof(row.Icon), $"ui://Common/{row.Icon}");
        // The row's type picks the folder: FindPeople looks under Roles, and other types under
        // Goods.
        foreach (var row in BulletinConfigMgr.m_ins.List_Datas)
            Need<Template>(
                row,
                nameof(row.Model),
                ((PlacardsType)row.Type == PlacardsType.FindPeople ? ResoucesPath.Roles : ResoucesPath.Goods)
                    + row.Model
            );
        // Index counts from 0, so "entry 0" is the first look listed.
        foreach (var (index, look) in DefaultConfigMgr.m_ins.DefaultConfig.GuideDrinker.Index())
            if (!RoleConfigMgr.m_ins.List_Datas.Any(row => row.Model == look))
                Report(
                    new(
                        "DefaultConfig.json",
                        $"entry {index}",
                        nameof(DefaultConfig.GuideDrinker),
                        $"no role has the model \"{look}\", so it has no pool"
                    )
                );
    }

    private void Need<T>(IConfigRow row, string field, string path) =>
        Expect(Resources.Exists<T>(path), row, field, $"there is no {typeof(T).Name.ToLowerInvariant()} \"{path}\"");
}
