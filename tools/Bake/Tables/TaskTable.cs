namespace Afterglow.Bake;

/// <summary>The task chain.</summary>
public sealed class TaskTable : Table<TaskConfig>
{
    public override IEnumerable<TaskConfig> Rows() => [];
}
