namespace Afterglow.Bake;

/// <summary>When features open.</summary>
public sealed class FunctionOpenTable : Table<FunctionOpenConfig>
{
    public override IEnumerable<FunctionOpenConfig> Rows() => [];
}
