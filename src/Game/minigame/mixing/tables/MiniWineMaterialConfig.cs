namespace Afterglow.Game;

/// <summary>A glass, a bottle or a garnish of the mixing game.</summary>
public sealed class MiniWineMaterialConfig : IConfigRow
{
    public const int GlassType = 1;
    public const int BottleType = 2;
    public const int GarnishType = 3;

    public int Id;
    public string 备注 = "";
    public int Type;

    /// <summary>A glass's capacity, in the units of the recipes.</summary>
    public int Volume;
    public string Model = "";

    /// <summary>A garnish as it lies on the tray.</summary>
    public string ModelOrnament = "";

    /// <summary>1: the garnish sits on the glass's anchor "OrnamentNode2"; anything else "OrnamentNode1".</summary>
    public int OrnamentType;

    int IConfigRow.Key => Id;
}

/// <summary>The file's shape: the rows under the row class's name.</summary>
public sealed class MiniWineMaterialConfigs
{
    public List<MiniWineMaterialConfig> MiniWineMaterialConfig = [];
}

/// <summary>The loaded rows of MiniWineMaterialConfig.json.</summary>
public sealed class MiniWineMaterialConfigMgr : ConfigTable<MiniWineMaterialConfigMgr, MiniWineMaterialConfig>;
