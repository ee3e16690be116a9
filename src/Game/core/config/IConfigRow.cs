namespace Afterglow.Game;

/// <summary>A table row that can be looked up by its id.</summary>
public interface IConfigRow
{
    int Key { get; }
}
