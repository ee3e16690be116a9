namespace Afterglow.Bake;

/// <summary>A member of staff of one type and quality.</summary>
public sealed record Role(
    StaffType Type,
    int Quality,
    string Name,
    string EnglishName,
    string Description,
    string EnglishDescription
)
{
    public int NameId => 2_200_000 + 100 * (int)Type + 10 * Quality;
    public int DescriptionId => NameId + 1;

    /// <summary>The model's name has the type's, capitalised.</summary>
    public string Model => $"Role_{char.ToUpperInvariant($"{Type}"[0])}{$"{Type}"[1..]}_{Quality:000}";

    /// <summary>The ways in which this person can be hired.</summary>
    public RecruitmentType[] Payments =>
        Quality switch
        {
            1 => [RecruitmentType.Money],
            2 => [RecruitmentType.Money, RecruitmentType.Video],
            3 => [RecruitmentType.Money, RecruitmentType.Diamond, RecruitmentType.Video],
            _ => [RecruitmentType.Money, RecruitmentType.Diamond],
        };

    /// <summary>Each way of hiring is an offer, and each offer needs a role row of the same id.</summary>
    public int OfferId(RecruitmentType payment) => 1000 * (int)Type + 10 * Quality + (int)payment;
}
