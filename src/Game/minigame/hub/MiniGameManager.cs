namespace Afterglow.Game;

/// <summary>The stamina of the drink-mixing game, the drink that it offers next, and the count of games finished.</summary>
public sealed class MiniGameManager : Singleton<MiniGameManager>
{
    public MiniGameStamina staminaData = new();

    /// <summary>The device's clock, in whole seconds since 1970.</summary>
    internal static int Now => TimeDateManager.DeviceSeconds;

    static DefaultConfig Defaults => DefaultConfigMgr.m_ins.DefaultConfig;

    public override void Init() => InitData();

    /// <summary>
    /// Loads the record and gives back the points that came back while the game was closed. The clock of the next
    /// point moves on by the periods that were paid out, so that the next start doesn't pay them again.
    /// </summary>
    public void InitData()
    {
        var saved = GameDataManager.Instance.Load<MiniGameStamina>(GameDataKey.MiniGameStamina);
        if (saved == null)
            staminaData = new() { Count = Defaults.WineGameLimit };
        else
        {
            staminaData = saved;
            var periods = ((long)Now - saved.Time) / Defaults.WineGameRecover;
            if (periods > 0)
            {
                saved.Count = (int)Math.Min(Defaults.WineGameLimit, saved.Count + periods);
                saved.Time = (int)Math.Min(int.MaxValue, saved.Time + periods * Defaults.WineGameRecover);
            }
        }
        SaveInfo();
    }

    /// <summary>The drink of the next game: the one already drawn, or else one drawn by weight and kept.</summary>
    /// <exception cref="KeyNotFoundException">The kept drink is not in the table.</exception>
    public WineStepConfig GetWine()
    {
        var table = WineStepConfigMgr.m_ins;
        if (staminaData.CurrentId != 0)
            return table.Dic_Datas.TryGetValue(staminaData.CurrentId, out var kept)
                ? kept
                : throw new KeyNotFoundException(
                    $"The drink {staminaData.CurrentId} of the mixing game is not in the table."
                );

        var rows = table.List_Datas;
        var roll = Chance.Rules.Range(0, Math.Max(1, rows.Sum(row => row.Weight)));
        var drawn = Draw(rows, roll);
        staminaData.CurrentId = drawn.Id;
        SaveInfo();
        return drawn;
    }

    /// <summary>Walks the rows in order: the first whose weight reaches what is left of the roll, else the first.</summary>
    public static WineStepConfig Draw(IReadOnlyList<WineStepConfig> rows, int roll)
    {
        foreach (var row in rows)
        {
            if (row.Weight >= roll)
                return row;
            roll -= row.Weight;
        }
        return rows[0];
    }

    public int GetCompleteNumber() => staminaData.CompleteNumber;

    public void SaveInfo() => GameDataManager.Instance.Store(GameDataKey.MiniGameStamina, staminaData);

    /// <summary>The game itself is played in a scene of its own.</summary>
    public void StartGame() { }

    public void SetCurrentWineId(int id)
    {
        staminaData.CurrentId = id;
        SaveInfo();
    }

    public void AddCompleteNumber(int count)
    {
        staminaData.CompleteNumber += count;
        SaveInfo();
    }

    public MiniGameStamina GetStaminaData() => staminaData;
}
