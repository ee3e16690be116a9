namespace Afterglow.Game;

/// <summary>Watches a <see cref="BaseData"/>.</summary>
public interface IDataListener
{
    void NotifyDataChange(int index, object? objects1, object? objects2);
}
