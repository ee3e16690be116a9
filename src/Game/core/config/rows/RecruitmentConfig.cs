namespace Afterglow.Game;

/// <summary>An offer of the recruitment market.</summary>
public sealed class RecruitmentConfig : IConfigRow
{
    public int Id;
    public int RoleType;
    public int Quality;
    public string 备注 = "";
    public int Level;
    public int Weights;

    /// <summary>UnlockConditions kinds; Unlock holds the target of each.</summary>
    public int[] UnlockType = [];
    public int[] Unlock = [];

    /// <summary>1 money, 2 diamonds, 3 a video.</summary>
    public int RecruitmentType;
    public int Recruitment;

    int IConfigRow.Key => Id;
}
