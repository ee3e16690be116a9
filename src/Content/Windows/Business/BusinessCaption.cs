namespace Afterglow.Content.Windows;

/// <summary>The ids of the fixed texts in the furniture, area, staff, market and drinks windows.</summary>
public static class BusinessCaption
{
    public const int Level = 2_000_001;
    public const int TopLevel = 2_000_002;
    public const int Open = 2_000_003;
    public const int Visit = 2_000_004;
    public const int Hire = 2_000_005;
    public const int HireFree = 2_000_006;
    public const int Hired = 2_000_007;
    public const int NobodyHired = 2_000_008;
    public const int KeepsLevel = 2_000_009;
    public const int NewDrink = 2_000_010;
    public const int Cheers = 2_000_011;
    public const int DoorHint = 2_000_012;
}
