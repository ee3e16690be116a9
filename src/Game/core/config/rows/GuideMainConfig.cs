namespace Afterglow.Game;

/// <summary>A tutorial chain.</summary>
public sealed class GuideMainConfig : IConfigRow
{
    public int Id;

    /// <summary>1 is a main chain, anything else a task chain.</summary>
    public int Type;
    public int[] Step = [];

    /// <summary>A GuideMainType, tested against TriggerVale.</summary>
    public int TriggerCondition;

    /// <summary>The step index from which the chain counts as finished.</summary>
    public int TheEndStep;
    public int TriggerVale;
    public int PreId;
    public int NextId;
    public string 备注1 = "";

    int IConfigRow.Key => Id;
}
