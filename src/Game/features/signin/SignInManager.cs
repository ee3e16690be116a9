namespace Afterglow.Game;

/// <summary>The seven-day cycle of daily rewards. A new day is noticed only when the game starts.</summary>
public sealed class SignInManager : Singleton<SignInManager>
{
    public const int DaysInCycle = 7;

    public SignInData data = new();

    /// <summary>The reward that is offered next; null when the table lacks that day.</summary>
    public SignConfig? Today => SignConfigMgr.m_ins.Dic_Datas.GetValueOrDefault(data.currentSignDay);

    public override void Init()
    {
        data = GameDataManager.Instance.GetSignData(GameDataKey.SignData) ?? data;
        data.currentSignDay = Math.Clamp(data.currentSignDay, 1, DaysInCycle);
        data.cycleCount = Math.Clamp(data.cycleCount, 0, DefaultConfigMgr.m_ins.DefaultConfig.SignCycleTime);
        var clock = TimeDateManager.Instance;
        if (clock.IsSameDate(data.signTime, clock.GetServerTimeSpan()))
            data.todaySign = false;
        SaveInfo();
    }

    /// <summary>Shows the window if there is a reward to take.</summary>
    public void OpenSignInView()
    {
        bool isDue = !data.todaySign && data.cycleCount != DefaultConfigMgr.m_ins.DefaultConfig.SignCycleTime;
        if (isDue && Today != null && FunctionOpenManager.Instance.IsOpen(FunctionType.Sign))
            UIManager.Instance.Show<SignInView>();
    }

    /// <summary>Records that today's reward was taken.</summary>
    public void UpdataData()
    {
        data.signTime = TimeDateManager.Instance.GetServerTimeSpan();
        data.todaySign = true;
        if (++data.currentSignDay > DaysInCycle)
        {
            data.cycleCount++;
            data.currentSignDay = 1;
        }
        SaveInfo();
    }

    public void SaveInfo() => GameDataManager.Instance.SetSignData(GameDataKey.SignData, data);
}
