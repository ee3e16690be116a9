namespace Afterglow.Game;

/// <summary>The reward of one sign-in day.</summary>
public sealed class SignConfig : IConfigRow
{
    public int Id;

    /// <summary>The ItemType of the reward.</summary>
    public int Type;
    public string 备注1 = "";

    /// <summary>The amount of the reward.</summary>
    public int TriggerTime;

    int IConfigRow.Key => Id;
}
