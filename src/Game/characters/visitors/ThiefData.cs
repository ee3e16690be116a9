namespace Afterglow.Game;

/// <summary>The record of what a bulletin asks the player to find: a thief or lost goods.</summary>
public sealed class ThiefData : PlayerData
{
    public const int ACCOMPLISH = -10000001;
    public const int OVERTIME = -10000002;

    public PlacardsType type;
    public PlacardsTask state;

    public void SetData(PlacardsType type, PlacardsTask state)
    {
        this.type = type;
        this.state = state;
    }

    /// <summary>The player has found the target.</summary>
    public void Accomplish()
    {
        state = PlacardsTask.Fulfil;
        NotifyDataChange(ACCOMPLISH, null, null);
    }

    /// <summary>The bulletin has run out.</summary>
    public void Overtime() => NotifyDataChange(OVERTIME, null, null);
}
