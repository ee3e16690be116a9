/*
 * Counts a displayed income up in small steps, then fades out and closes. OnShown adds the gain to
 * sumValue, the part still to be counted, and starts the timer. Each Tick moves one step from
 * sumValue to currentValue, so the two together stay equal to the final figure until nothing
 * remains.
 */
namespace Afterglow.Game;

/// <summary>A banner that counts the income up after an upgrade, and then leaves.</summary>
public sealed class RollMoneyView() : UIBase("Tips", "RollMoneyView", UIType.Alert)
{
    const float TickSeconds = 0.02f;
    const int StepsInACount = 20;

    Panel rollMoneyItem = null!;
    bool isRoll;
    int sumValue;
    int addValue;
    int currentValue;

    public override void OnInit() => rollMoneyItem = Get<Panel>("item");

    /// <summary>A show during a count adds to what is still to be counted.</summary>
    public override void OnShown()
    {
        var info = (RollMoneyInfo)mData!;
        // A show may arrive while the banner is leaving, and the old fade would otherwise close it
        // during the new count.
        rollMoneyItem.Transition("move").Stop();
        rollMoneyItem.Transition("hide").Stop();
        rollMoneyItem.SetIcon("icon", info.Type);

        sumValue += info.AddEarnings;
        addValue = GetAddValue();
        // A running count goes on from its own figure. At 110 with 90 to go, jumping to Earnings
        // of 200 would count those 90 twice.
        if (!isRoll)
            currentValue = info.Earnings;
        Play();
        ShowFigures();
    }

    /// <summary>
    /// A twentieth of the remainder, and at least 1: 50 gives steps of 2, so 25 ticks or half a
    /// second.
    /// </summary>
    public int GetAddValue() => sumValue > StepsInACount ? sumValue / StepsInACount : 1;

    public void Play()
    {
        isRoll = true;
        TimerManager.Instance.DoTimer(TickSeconds, Tick, TimerManager.Forever);
    }

    void Tick(float elapsed)
    {
        // The last step is cut to what remains: 45 goes in 22 steps of 2 and one of 1.
        int step = Math.Min(sumValue, addValue);
        sumValue -= step;
        currentValue += step;
        isRoll = sumValue > 0;
        ShowFigures();
        if (isRoll)
            return;
        TimerManager.Instance.Remove(Tick);
        rollMoneyItem.Transition("move").Play(FadeOut);
    }

    void ShowFigures()
    {
        rollMoneyItem.SetText("earnings", FeatureText.Format(FeatureText.PerMinute, currentValue));
        rollMoneyItem.SetText("addEarnings", "+" + FeatureText.Format(FeatureText.PerMinute, sumValue));
        rollMoneyItem.Get<Widget>("addEarnings").Visible = rollMoneyItem.Get<Widget>("add").Visible = isRoll;
    }

    void FadeOut() => rollMoneyItem.Transition("hide").Play(UIManager.Instance.Close<RollMoneyView>);
}
