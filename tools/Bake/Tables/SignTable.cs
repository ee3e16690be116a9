namespace Afterglow.Bake;

/// <summary>The sign-in rewards.</summary>
public sealed class SignTable : Table<SignConfig>
{
    public override IEnumerable<SignConfig> Rows() => [];
}
