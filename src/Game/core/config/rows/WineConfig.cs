namespace Afterglow.Game;

/// <summary>One level of one drink.</summary>
public sealed class WineConfig : IConfigRow
{
    public int Id;

    /// <summary>The drink id.</summary>
    public int Type;

    /// <summary>Text id.</summary>
    public int Name;
    public string 备注1 = "";

    /// <summary>Text id.</summary>
    public int Desc;

    /// <summary>This row's level, then the highest level.</summary>
    public int[] Level = [];

    /// <summary>UnlockConditions kinds; Unlock holds the target of each.</summary>
    public int[] UnlockType = [];
    public int[] Unlock = [];

    /// <summary>An ItemType.</summary>
    public int UpgradeType;

    /// <summary>The price of leaving this level.</summary>
    public int Upgrade;

    /// <summary>The kind of each Profit: 1 money, 3 reputation.</summary>
    public int[] ProfitType = [];
    public int[] Profit = [];
    public int[] PointNum = [];
    public int[] Reward = [];

    int IConfigRow.Key => Id;
}
