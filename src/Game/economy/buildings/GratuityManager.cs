namespace Afterglow.Game;

/// <summary>The tip bag: it turns up at intervals, and pays for the time since it was last collected.</summary>
public sealed class GratuityManager : Component
{
    const int Coins = 25;

    /// <summary>The bag's model; the child of this name unless the scene sets another.</summary>
    public SceneObject moneybag = null!;

    /// <summary>Seconds that the bag has been away.</summary>
    int timer;

    /// <summary>Seconds since the last collection.</summary>
    int riseTime;

    static DefaultConfig Settings => DefaultConfigMgr.m_ins.DefaultConfig;

    /// <summary>The tip for some seconds of a venue that earns this much a minute; halves round to even.</summary>
    public static int GetTip(int perMinute, int seconds, double modulus) =>
        Convert.ToInt32(modulus * (perMinute * (seconds / 60f)));

    public void ShowBag()
    {
        timer = 0;
        moneybag.SetActive(true);
    }

    public void GetGratuity()
    {
        if (!moneybag.ActiveSelf)
            return;

        int seconds = Math.Min(riseTime, Settings.OnlineMaxTime);
        int tip = GetTip(BuildingManager.Instance.GetOfflineProfit(), seconds, Settings.OnlineModulus);
        Main.Instance.ItemMgr.AddCurrency(ItemType.Money, tip, GameItemChangedReason.Gratuity);
        WorldCoins.Fly(ItemType.Money, moneybag.Transform.Position, tip, Coins);
        riseTime = 0;
        moneybag.SetActive(false);
    }

    protected override void OnCreate()
    {
        moneybag ??= Object.Child(nameof(moneybag)) ?? throw new InvalidOperationException("The tip point has no bag.");
        TimerManager.Instance.DoTimer(1, Timer, TimerManager.Forever);
        moneybag.GetInChildren<ParticleComponent>()?.PlayEffect(1);
        moneybag.SetActive(false);
    }

    protected override void OnDestroy() => TimerManager.Instance.Remove(Timer);

    void Timer(float a)
    {
        riseTime++;
        if (Main.IsPlaying && !moneybag.ActiveSelf && ++timer >= Settings.OnlineGapTime)
            ShowBag();
    }
}
