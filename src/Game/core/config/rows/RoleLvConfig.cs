namespace Afterglow.Game;

/// <summary>One level of one staff type and quality.</summary>
public sealed class RoleLvConfig : IConfigRow
{
    public int Id;
    public int RoleType;
    public int Quality;

    /// <summary>This row's level, then the highest level.</summary>
    public int[] Level = [];

    /// <summary>The kind of each attribute: 1 money, 3 reputation.</summary>
    public int[] AttributesType = [];

    /// <summary>The first is a beer girl's chance in 10000, or a securer's or cleaner's seconds of work.</summary>
    public int[] Attributes = [];

    /// <summary>UnlockConditions kinds; Unlock holds the target of each.</summary>
    public int[] UnlockType = [];
    public int[] Unlock = [];

    /// <summary>An ItemType.</summary>
    public int UpgradeType;

    /// <summary>The price of leaving this level.</summary>
    public int Upgrade;

    int IConfigRow.Key => Id;
}
