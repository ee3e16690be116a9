namespace Afterglow.Bake;

/// <summary>The ingredients.</summary>
public sealed class WineMaterialTable : Table<WineMaterialConfig>
{
    public override IEnumerable<WineMaterialConfig> Rows() => [];
}
