namespace Afterglow.Game;

/// <summary>One level of one furniture item.</summary>
public sealed class BuildingConfig : IConfigRow
{
    public int Id;

    /// <summary>The item type; the rows of one type follow each other.</summary>
    public int Type;

    /// <summary>What building tasks match on.</summary>
    public int Condition;

    /// <summary>This row's level, then the highest level.</summary>
    public int[] Level = [];

    /// <summary>Text id.</summary>
    public int Name;
    public string 备注1 = "";

    /// <summary>Text id.</summary>
    public int Desc;
    public string 备注2 = "";
    public string Icon1 = "";
    public string Icon2 = "";
    public string Model = "";

    /// <summary>1 when the item comes with its area.</summary>
    public int IfUnlock;

    /// <summary>UnlockConditions kinds; Unlock holds the target of each.</summary>
    public int[] UnlockType = [];
    public int[] Unlock = [];

    /// <summary>An ItemType.</summary>
    public int UpgradeType;

    /// <summary>The price of reaching this level.</summary>
    public int Upgrade;

    /// <summary>The kind of each Profit: 1 money, 3 reputation.</summary>
    public int[] ProfitType = [];
    public int[] Profit = [];
    public int[] Pos = [];
    public int[] Rot = [];

    int IConfigRow.Key => Id;
}
