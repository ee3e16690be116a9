namespace Afterglow.Game;

/// <summary>Whether one feature has opened, as it is saved.</summary>
public sealed class FunctionOpenInfo
{
    public int id;
    public bool finish;
}
