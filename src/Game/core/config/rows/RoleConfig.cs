namespace Afterglow.Game;

/// <summary>A kind of customer or staff member.</summary>
public sealed class RoleConfig : IConfigRow
{
    public int Id;

    /// <summary>0 for a customer, otherwise a StaffType.</summary>
    public int RoleType;
    public int Quality;

    /// <summary>Text id.</summary>
    public int Name;
    public string 备注1 = "";

    /// <summary>Text id.</summary>
    public int Desc;
    public string 备注2 = "";
    public string Model = "";
    public int Gender;

    public bool IsCustomer => RoleType == 0;

    int IConfigRow.Key => Id;
}
