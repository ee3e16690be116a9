namespace Afterglow.Game;

/// <summary>A task of the task chain.</summary>
public sealed class TaskConfig : IConfigRow
{
    public int Id;
    public int TaskType;

    /// <summary>The target, then the building Condition and the level to match.</summary>
    public int[] Task = [];
    public string 备注1 = "";

    /// <summary>Text id.</summary>
    public int Name;
    public string 备注2 = "";

    /// <summary>0 when progress counts only while this is the current task.</summary>
    public int IfAdvance;

    /// <summary>An ItemType.</summary>
    public int RewardType;
    public int Reward;

    /// <summary>Seconds until a hand points at the task bar; -1 for never.</summary>
    public int Guide;

    int IConfigRow.Key => Id;
}
