/*
 * Declares three tables on one pattern: a row class keyed by Id, a wrapper holding the list of
 * rows, and a manager type that MiniDataMgr creates and fills through InitDatas with the file's
 * text.
 */
namespace Afterglow.Game;

// The mixing game loads these three tables with the others and never reads them.

/// <summary>A drink of the mixing game's menu.</summary>
public sealed class MiniWineConfig : IConfigRow
{
    public int Id;
    public int Type;
    public int Name;
    public string 备注1 = "";
    public int Desc;
    /// <summary>
    /// Starts as an empty array, so a row whose file entry lacks this field holds no elements
    /// rather than null; the other arrays here do the same.
    /// </summary>
    public int[] Level = [];
    public int GameType;
    public int[] UnlockType = [];
    public int[] Unlock = [];
    public int UpgradeType;
    public int Upgrade;
    public int[] ProfitType = [];
    public int[] Profit = [];
    public int[] PointNum = [];
    public int[] Reward = [];

    /// <summary>
    /// Implemented explicitly, so the key is reached through IConfigRow and code holding the row
    /// itself uses Id.
    /// </summary>
    int IConfigRow.Key => Id;
}

public sealed class MiniWineConfigs
{
    /// <summary>
    /// The list bears the row class's name, as in the other tables, because the rows stand under
    /// that name in the file; rename one and the rows are no longer found.
    /// </summary>
    public List<MiniWineConfig> MiniWineConfig = [];
}

public sealed class MiniWineConfigMgr : ConfigTable<MiniWineConfigMgr, MiniWineConfig>;

/// <summary>A level of a character of the mixing game.</summary>
public sealed class MiniRoleLvConfig : IConfigRow
{
    public int Id;
    public int RoleType;
    public int Quality;
    public int[] Level = [];
    public int[] AttributesType = [];
    public int[] Attributes = [];
    public int[] UnlockType = [];
    public int[] Unlock = [];
    public int UpgradeType;
    public int Upgrade;

    int IConfigRow.Key => Id;
}

public sealed class MiniRoleLvConfigs
{
    public List<MiniRoleLvConfig> MiniRoleLvConfig = [];
}

/// <summary>
/// Names itself as the first type argument, so the shared base knows the concrete manager as well
/// as its row type.
/// </summary>
public sealed class MiniRoleLvConfigMgr : ConfigTable<MiniRoleLvConfigMgr, MiniRoleLvConfig>;

/// <summary>An offer of the mixing game's recruitment.</summary>
public sealed class MiniRecruitmentConfig : IConfigRow
{
    public int Id;
    public int RoleType;
    public int Quality;
    public string 备注 = "";
    public int Level;
    public int Weights;
    public int[] UnlockType = [];
    public int[] Unlock = [];
    public int RecruitmentType;
    public int Recruitment;

    int IConfigRow.Key => Id;
}

public sealed class MiniRecruitmentConfigs
{
    public List<MiniRecruitmentConfig> MiniRecruitmentConfig = [];
}

public sealed class MiniRecruitmentConfigMgr : ConfigTable<MiniRecruitmentConfigMgr, MiniRecruitmentConfig>;
