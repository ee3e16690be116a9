namespace Afterglow.Game;

public sealed partial class FactoryManager
{
    public readonly int djBuffSpeed = 2;

    /// <summary>True while the famous DJ plays: customers hurry, and call no waiter or beer girl.</summary>
    public bool djBuff { get; private set; }

    /// <summary>The seconds that the buff takes off every consumption.</summary>
    public int DJReduceTime { get; private set; }

    /// <summary>Starts the buff, or restarts its countdown.</summary>
    public void DjBuff(int time, int lastTime)
    {
        DJReduceTime = time;
        djBuff = true;
        TimerManager.Instance.DoTimer(lastTime, SetDjBuffState, 1);
        EventBus.Instance.FireEvent(TimerEvents.OPENDJBUFFTIMER, lastTime);
        SetPace(djBuffSpeed, AudioCofig.Bgm_Dj);
    }

    void SetDjBuffState(float elapsed)
    {
        djBuff = false;
        SetPace(1, AudioCofig.Bgm_normal);
        Map.FinishDJEvent();
    }

    static void SetPace(int speed, string music)
    {
        GameMap.Instance.PlayerSpeed(speed);
        GameMap.Instance.SetBallSpeed(speed);
        AudioManager.Instance.PlayBgm(music);
    }
}
