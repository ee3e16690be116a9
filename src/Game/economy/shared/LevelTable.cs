namespace Afterglow.Game;

/// <summary>The table rows of one thing that can be upgraded, by level.</summary>
public abstract class LevelTable<TRow>(int id, int maxLevel)
    where TRow : class
{
    public int Id { get; } = id;
    public int MaxLevel { get; } = maxLevel;
    public Dictionary<int, TRow> Datas { get; } = [];

    public TRow? GetConfig(int level) => Datas.GetValueOrDefault(level);
}
