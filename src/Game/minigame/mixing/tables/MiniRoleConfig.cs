namespace Afterglow.Game;

/// <summary>A character of the mixing game.</summary>
public sealed class MiniRoleConfig : IConfigRow
{
    public int Id;

    /// <summary>0 for a customer, the only kind that is drawn.</summary>
    public int RoleType;
    public int Quality;
    public int Name;
    public string 备注1 = "";
    public int Desc;
    public string 备注2 = "";
    public string Model = "";
    public int Gender;

    int IConfigRow.Key => Id;
}

/// <summary>The file's shape: the rows under the row class's name.</summary>
public sealed class MiniRoleConfigs
{
    public List<MiniRoleConfig> MiniRoleConfig = [];
}

/// <summary>The loaded rows of MiniRoleConfig.json.</summary>
public sealed class MiniRoleConfigMgr : ConfigTable<MiniRoleConfigMgr, MiniRoleConfig>;
