namespace Afterglow.Playtest;

/// <summary>How much of what could leak there is. Objects that rest in a pool are not counted.</summary>
public readonly record struct Census(int Objects, int Listeners, int Timers, int Queues)
{
    public static Census Take()
    {
        var map = MapData.Current;
        var resting = Scenes
            .Roots.SelectMany(root => root.GetAllInChildren<ObjectPoolInfo>(includeInactive: true))
            .Where(pooled => pooled.Transform.Parent?.Name == pooled.poolName)
            .Sum(pooled => Size(pooled.Transform));
        return new(
            Scenes.ObjectCount - resting,
            map.ListenerCount
                + map.areaDatas.Sum(area => area.ListenerCount)
                + Cast.Everyone().Sum(one => one.GetData().ListenerCount),
            TimerManager.Instance.Count + Routine.RunningCount,
            GameMap.Instance.actionMachine.Count
        );
    }

    /// <summary>The crowd comes and goes, so it is the low-water mark that tells a leak.</summary>
    public static Census Lowest(IReadOnlyCollection<Census> samples) =>
        new(
            samples.Min(c => c.Objects),
            samples.Min(c => c.Listeners),
            samples.Min(c => c.Timers),
            samples.Min(c => c.Queues)
        );

    public static Census Highest(IReadOnlyCollection<Census> samples) =>
        new(
            samples.Max(c => c.Objects),
            samples.Max(c => c.Listeners),
            samples.Max(c => c.Timers),
            samples.Max(c => c.Queues)
        );

    public bool Exceeds(Census other) =>
        Objects > other.Objects || Listeners > other.Listeners || Timers > other.Timers || Queues > other.Queues;

    static int Size(Transform root) => 1 + root.Children.Sum(Size);
}
