/*
 * Indexes the role config rows in per-run dictionaries. InitDatas must fill them before a lookup
 * can succeed, which StaffModuleData.Init does ahead of building the roster. A key without a row
 * gives null.
 */
namespace Afterglow.Game;

/// <summary>Finds the role rows of a staff type, quality and level.</summary>
public static class StaffTable
{
    static readonly PerRun<Dictionary<(int Type, int Quality), RoleConfig>> roleDic = new(() => []);
    static readonly PerRun<Dictionary<(int Type, int Quality, int Level), RoleLvConfig>> roleLvDic = new(() => []);

    public static void InitDatas()
    {
        foreach (var row in RoleConfigMgr.m_ins.List_Datas)
            roleDic.Value[(row.RoleType, row.Quality)] = row;
        // Level holds the row's own level first and the top level second, so only the first
        // belongs in the key.
        foreach (var row in RoleLvConfigMgr.m_ins.List_Datas)
            roleLvDic.Value[(row.RoleType, row.Quality, row.Level[0])] = row;
    }

    public static RoleConfig? GetRoleConfig(StaffInfo info) => roleDic.Value.GetValueOrDefault((info.Id, info.Quality));

    public static RoleLvConfig? GetRoleLvConfig(StaffInfo info) => GetRoleLvConfig(info.Id, info.Quality, info.Level);

    public static RoleLvConfig? GetRoleLvConfig(int id, int quality, int level) =>
        roleLvDic.Value.GetValueOrDefault((id, quality, level));
}
