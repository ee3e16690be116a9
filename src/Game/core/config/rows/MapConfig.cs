namespace Afterglow.Game;

/// <summary>An area of the venue.</summary>
public sealed class MapConfig : IConfigRow
{
    public int Id;

    /// <summary>Text id.</summary>
    public int Name;
    public string 备注1 = "";

    /// <summary>A BuildingType.</summary>
    public int Type;

    /// <summary>Text id.</summary>
    public int Desc;
    public string 备注2 = "";
    public string Icon = "";

    /// <summary>Seconds that one consumption lasts.</summary>
    public int ConsumeTime;

    /// <summary>UnlockConditions kinds; Unlock holds the target of each.</summary>
    public int[] UnlockType = [];
    public int[] Unlock = [];

    /// <summary>The ItemType of the unlock price.</summary>
    public int ConsumeType;

    /// <summary>The unlock price; 0 is open from the start.</summary>
    public int Consume;

    /// <summary>Staff types; RoleNum gives the slots of each, IfUnlock how many start hired.</summary>
    public int[] RoleType = [];
    public int[] RoleNum = [];
    public int[] IfUnlock = [];

    /// <summary>Customers are admitted unless this is 0.</summary>
    public int CustomerNum;
    public int Weight;

    /// <summary>Seconds from paying to opening.</summary>
    public int UnlockTime;
    public double[] UnlockCameraPos = [];
    public double UnlockCameraSize;

    /// <summary>Camera size when a furniture item is in focus.</summary>
    public double Size;
    public int[] Pos = [];
    public int[] Rot = [];

    /// <summary>The furniture item types placed here.</summary>
    public int[] ContainItem = [];

    int IConfigRow.Key => Id;
}
