/*
 * Bakes customers and staff into one table: numbered customer looks first, then a row for each
 * role and payment.
 */
namespace Afterglow.Bake;

/// <summary>The kinds of customer and staff.</summary>
public sealed class RoleTable : Table<RoleConfig>
{
    /// <summary>
    /// Customers take the ids 1 to 20, so OfferId must stay clear of these.
    /// </summary>
    const int CustomerLooks = 20;
    const int CustomerName = 2_200_000;
    const int CustomerDescription = 2_200_001;

    /// <summary>Odd numbers are men, and even ones women.</summary>
    public static string CustomerModel(int number) => $"Role_Customer_{number:000}";

    /// <summary>
    /// Staff ids match those of RecruitmentTable, which walks the same roles and payments.
    /// </summary>
    public override IEnumerable<RoleConfig> Rows() =>
        Enumerable.Range(1, CustomerLooks).Select(Customer).Concat(Roles.All.SelectMany(Staff));

    /// <summary>
    /// Only the customers' shared texts are supplied here; MiniRoleTable uses the same two ids.
    /// </summary>
    public override IEnumerable<Text> Texts() =>
        [(CustomerName, "客人", "Guest"), (CustomerDescription, "今晚只想开心。", "Here for a good night.")];

    /// <summary>
    /// RoleType and Quality are left unset, unlike in staff rows.
    /// </summary>
    static RoleConfig Customer(int number) =>
        new()
        {
            Id = number,
            Name = CustomerName,
            备注1 = "Guest",
            Desc = CustomerDescription,
            Model = CustomerModel(number),
            Gender = 2 - number % 2,
        };

    static IEnumerable<RoleConfig> Staff(Role role) =>
        role.Payments.Select(payment => new RoleConfig
        {
            Id = role.OfferId(payment),
            RoleType = (int)role.Type,
            Quality = role.Quality,
            Name = role.NameId,
            备注1 = role.EnglishName,
            Desc = role.DescriptionId,
            Model = role.Model,
        });
}
