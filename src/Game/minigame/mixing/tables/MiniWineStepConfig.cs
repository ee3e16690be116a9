namespace Afterglow.Game;

/// <summary>One recipe of the mixing game.</summary>
public sealed class MiniWineStepConfig : IConfigRow
{
    public int Id;
    public string Icon = "";

    /// <summary>Text id.</summary>
    public int Name;
    public string Desc = "";
    public int Weight;
    public int Cup;

    /// <summary>Above 0: the recipe starts with ice.</summary>
    public int Ice;

    /// <summary>The bottles in pouring order: [material id, volume in the glass material's units].</summary>
    public int[][] Recipe = [];

    /// <summary>Above 0: the recipe is shaken.</summary>
    public int Mix;

    /// <summary>The material id of the garnish; above 0: the recipe has one.</summary>
    public int Ornament;

    int IConfigRow.Key => Id;
}

/// <summary>The file's shape: the rows under the row class's name.</summary>
public sealed class MiniWineStepConfigs
{
    public List<MiniWineStepConfig> MiniWineStepConfig = [];
}

/// <summary>The loaded rows of MiniWineStepConfig.json.</summary>
public sealed class MiniWineStepConfigMgr : ConfigTable<MiniWineStepConfigMgr, MiniWineStepConfig>;
