/*
 * Follows the ids from table to table and reports those that lead nowhere. Run makes four passes,
 * over the venue, the staff and drinks, the tasks and the tutorial; none uses a result of another,
 * so their order affects only the order of the reports. An id that is a table's key is looked up
 * in Dic_Datas. One that names a group of rows, such as an item's Type or a role with its quality,
 * is searched for in the list.
 */
using Afterglow.Content.Venue;

namespace Afterglow.Playtest;

/// <summary>Every id by which one table names a row of another, or a place in the scene, exists.</summary>
public sealed class ReferenceCheck : Check
{
    protected override void Run()
    {
        Venue();
        StaffAndDrinks();
        Tasks();
        Tutorial();
    }

    private static bool IsArea(int id) => MapConfigMgr.m_ins.Dic_Datas.ContainsKey(id);

    private static bool IsChain(int id) => GuideMainConfigMgr.m_ins.Dic_Datas.ContainsKey(id);

    /// <summary>
    /// Areas and furniture are compared in both directions: an area's items need rows and a spot in
    /// the plan, and a furniture row needs an area that contains its item.
    /// </summary>
    private void Venue()
    {
        foreach (var area in Areas)
        {
            Expect(
                area.ContainItem.Length > 0,
                area,
                nameof(area.ContainItem),
                "an area needs an item for the camera to go to"
            );
            foreach (var id in area.ContainItem)
            {
                Expect(
                    Furniture.Any(row => row.Type == id),
                    area,
                    nameof(area.ContainItem),
                    $"item {id} has no rows in BuildingConfig"
                );
                // The item must stand in this same area of the plan; being in another one isn't
                // enough.
                Expect(
                    FloorPlan.Items.Any(item => item.Id == id && item.AreaId == area.Id),
                    area,
                    nameof(area.ContainItem),
                    $"the floor plan has no item {id} in this area"
                );
            }
        }
        foreach (var row in Furniture)
            Expect(
                Areas.Any(area => area.ContainItem.Contains(row.Type)),
                row,
                nameof(row.Type),
                $"no area contains item {row.Type}"
            );
        // Param holds an area's id for the Bulletin function and a tutorial chain's id for the
        // others.
        foreach (var row in FunctionOpenConfigMgr.m_ins.List_Datas)
            Expect(
                (FunctionType)row.Id == FunctionType.Bulletin ? IsArea(row.Param) : IsChain(row.Param),
                row,
                nameof(row.Param),
                $"nothing has the id {row.Param}"
            );
    }

    private void StaffAndDrinks()
    {
        // Both tables need a row for the pair of role and quality; either one missing fails it.
        bool Employable(int role, int quality) =>
            RoleConfigMgr.m_ins.List_Datas.Any(row => row.RoleType == role && row.Quality == quality)
            && RoleLvConfigMgr.m_ins.List_Datas.Any(row => row.RoleType == role && row.Quality == quality);

        // The roles of an area are tested at quality 1 only, while recruitment rows below are
        // tested at their own quality.
        foreach (var area in Areas)
        foreach (var role in area.RoleType)
            Expect(Employable(role, 1), area, nameof(area.RoleType), $"role {role} lacks its rows of quality 1");
        foreach (var row in RecruitmentConfigMgr.m_ins.List_Datas)
            Expect(
                Employable(row.RoleType, row.Quality),
                row,
                nameof(row.Quality),
                $"role {row.RoleType} lacks its rows of quality {row.Quality}"
            );
        foreach (var row in WineConfigMgr.m_ins.List_Datas)
            Expect(
                WineStepConfigMgr.m_ins.Dic_Datas.ContainsKey(row.Type),
                row,
                nameof(row.Type),
                $"there is no drink {row.Type} in WineStepConfig"
            );
        // Either emoji column may be null, which counts as empty. Each is paired with its name so
        // that the report points to the right one.
        foreach (var row in EmojiConfigMgr.m_ins.List_Datas)
        foreach (var (field, ids) in new[] { (nameof(row.Emoji1), row.Emoji1), (nameof(row.Emoji2), row.Emoji2) })
        foreach (var id in ids ?? [])
            Expect(Enum.IsDefined((EmojiType)id), row, field, $"there is no emoji {id}");
    }

    private void Tasks()
    {
        foreach (var task in TaskConfigMgr.m_ins.List_Datas)
        {
            // The first number is required, and an empty Task throws here. The other two become 0
            // when absent. For UnlockArea the first is an area's id and not an amount.
            var (amount, condition, level) = (
                task.Task[0],
                task.Task.ElementAtOrDefault(1),
                task.Task.ElementAtOrDefault(2)
            );
            // Counts furniture rows, not items. An UpgradeBuilding task [3, 5, 2] needs at least 3
            // rows with Condition 5 whose first Level is 2; UnlockBuilding ignores the third
            // number and counts at level 1.
            int Matching(int atLevel) => Furniture.Count(row => row.Condition == condition && row.Level[0] == atLevel);
            // Other task types pass if the enum defines them, whatever their numbers.
            var possible = (TaskType)task.TaskType switch
            {
                TaskType.UnlockBuilding => Matching(1) >= amount,
                TaskType.UpgradeBuilding => Matching(level) >= amount,
                TaskType.UnlockArea => IsArea(amount),
                var other => Enum.IsDefined(other),
            };
            Expect(
                possible,
                task,
                nameof(task.Task),
                $"the club has nothing that fulfils [{string.Join(", ", task.Task)}]"
            );
        }
    }

    private void Tutorial()
    {
        foreach (var chain in GuideMainConfigMgr.m_ins.List_Datas)
        {
            foreach (var step in chain.Step)
                Expect(
                    GuideStepConfigMgr.m_ins.Dic_Datas.ContainsKey(step),
                    chain,
                    nameof(chain.Step),
                    $"there is no step {step}"
                );
            // Zero or less means that no chain comes before; NextId follows the same rule.
            Expect(
                chain.PreId <= 0 || IsChain(chain.PreId),
                chain,
                nameof(chain.PreId),
                $"there is no chain {chain.PreId}"
            );
            Expect(
                chain.NextId <= 0 || IsChain(chain.NextId),
                chain,
                nameof(chain.NextId),
                $"there is no chain {chain.NextId}"
            );
            // TriggerVale is taken as a task's id only under this trigger, so its value goes
            // untested under the others.
            if ((GuideMainType)chain.TriggerCondition == GuideMainType.Task)
                Expect(
                    TaskConfigMgr.m_ins.Dic_Datas.ContainsKey(chain.TriggerVale),
                    chain,
                    nameof(chain.TriggerVale),
                    $"there is no task {chain.TriggerVale}"
                );
        }
    }
}
