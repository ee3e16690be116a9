namespace Afterglow.Game;

/// <summary>A feature that opens during play.</summary>
public sealed class FunctionOpenConfig : IConfigRow
{
    public int Id;
    public int Function;

    /// <summary>The tutorial chain (sign-in) or the area (bulletins) that opens it.</summary>
    public int Param;

    int IConfigRow.Key => Id;
}
