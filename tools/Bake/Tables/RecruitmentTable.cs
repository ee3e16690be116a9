/*
 * Bakes one offer for each way of paying for each role, with weight, reputation and price taken
 * from BusinessPacing.
 */
using static Afterglow.Bake.BusinessPacing;

namespace Afterglow.Bake;

/// <summary>The offers that the market draws from.</summary>
public sealed class RecruitmentTable : Table<RecruitmentConfig>
{
    /// <summary>
    /// A role without payments yields no offer.
    /// </summary>
    public override IEnumerable<RecruitmentConfig> Rows() =>
        Roles.All.SelectMany(role => role.Payments.Select(payment => Row(role, payment)));

    /// <summary>
    /// The id comes from OfferId, as in RoleTable.Staff, so an offer and its staff row carry the
    /// same one.
    /// </summary>
    static RecruitmentConfig Row(Role role, RecruitmentType payment) =>
        new()
        {
            Id = role.OfferId(payment),
            RoleType = (int)role.Type,
            Quality = role.Quality,
            备注 = $"{role.EnglishName} ({payment})",
            Level = 1,
            Weights = HireWeight(role.Quality, payment),
            UnlockType = [(int)UnlockConditions.Reputation],
            Unlock = [HireReputation(role.Quality)],
            RecruitmentType = (int)payment,
            Recruitment = HirePrice(role.Quality, payment),
        };
}
