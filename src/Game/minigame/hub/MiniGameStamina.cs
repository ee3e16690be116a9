namespace Afterglow.Game;

/// <summary>What the drink-mixing game keeps between runs: its stamina, the drink waiting to be mixed, and the tally.</summary>
public sealed class MiniGameStamina
{
    public int Count;

    /// <summary>When the next point comes back, in seconds since 1970.</summary>
    public int Time;

    /// <summary>The drink of the next game; 0 until one is drawn.</summary>
    public int CurrentId;
    public int CompleteNumber;

    static int Limit => DefaultConfigMgr.m_ins.DefaultConfig.WineGameLimit;
    static int Recover => DefaultConfigMgr.m_ins.DefaultConfig.WineGameRecover;

    /// <summary>One point back, unless the count is full; the next is due a recovery period from now.</summary>
    public void AddStamina()
    {
        if (Count < Limit)
        {
            Count++;
            Time = MiniGameManager.Now + Recover;
        }
        MiniGameManager.Instance.SaveInfo();
    }

    /// <summary>One point spent; the next comes back a recovery period from now.</summary>
    public void ReduceStamina()
    {
        Count--;
        Time = MiniGameManager.Now + Recover;
        MiniGameManager.Instance.SaveInfo();
    }

    public void Complete(int count) => CompleteNumber += count;

    public void SetCurrentId(int id) => CurrentId = id;
}
