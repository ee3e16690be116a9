namespace Afterglow.Bake;

/// <summary>The random events.</summary>
public sealed class EventTable : Table<EventConfig>
{
    public override IEnumerable<EventConfig> Rows() => [];
}
