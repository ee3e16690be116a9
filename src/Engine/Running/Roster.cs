namespace Afterglow.Engine;

/// <summary>
/// Members in order of joining, safe to change while it is walked: a walk skips those that left and doesn't reach
/// those that joined after it began.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private const int ToleratedGaps = 8;

    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => places.Count;

    public void Add(T member)
    {
        if (places.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (!places.Remove(member, out int place))
            return;
        slots[place] = null;
        CloseGapsIfIdle();
    }

    public bool Contains(T member) => places.ContainsKey(member);

    public Walk GetEnumerator() => new(this);

    public List<T> ToList() => [.. slots.OfType<T>()];

    // Only once the gaps outnumber the members, which keeps leaving cheap; and never under a walk, which holds a place.
    private void CloseGapsIfIdle()
    {
        if (walkers > 0 || slots.Count <= 2 * places.Count + ToleratedGaps)
            return;
        slots.RemoveAll(static member => member is null);
        for (int i = 0; i < slots.Count; i++)
            places[slots[i]!] = i;
    }

    public struct Walk : IDisposable
    {
        private readonly Roster<T> roster;
        private readonly int end;
        private int next;

        internal Walk(Roster<T> roster)
        {
            roster.CloseGapsIfIdle();
            roster.walkers++;
            this.roster = roster;
            end = roster.slots.Count;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
                if (roster.slots[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            return false;
        }

        public readonly void Dispose() => roster.walkers--;
    }
}
