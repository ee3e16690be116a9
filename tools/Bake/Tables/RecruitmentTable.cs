namespace Afterglow.Bake;

/// <summary>The recruitment offers.</summary>
public sealed class RecruitmentTable : Table<RecruitmentConfig>
{
    public override IEnumerable<RecruitmentConfig> Rows() => [];
}
