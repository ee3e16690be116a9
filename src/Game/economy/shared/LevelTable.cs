namespace Afterglow.Game;

/// <summary>The table rows of one thing that can be upgraded, by level.</summary>
public abstract class LevelTable<TRow>(int id, int maxLevel)
    where TRow : class
{
    public int Id { get; } = id;
    public int MaxLevel { get; } = maxLevel;
    public Dictionary<int, TRow> Datas { get; } = [];

    public TRow? GetConfig(int level) => Datas.GetValueOrDefault(level);

    /// <summary>The level itself, or for one beyond the table, its first or its last.</summary>
    public int Nearest(int level) => Math.Clamp(level, Datas.Keys.Min(), MaxLevel);
}
