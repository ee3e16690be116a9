namespace Afterglow.Game;

/// <summary>The bar that floats over a paid area and counts down to its opening.</summary>
public sealed class PlusHeadItem : Component
{
    const float Height = 3.5f;
    const float Magnification = 2;

    ProgressBar UseTimeBar = null!;
    Widget bg = null!;
    Widget icon = null!;
    bool TimerId;
    float NeedTime;
    float FinishTime;

    /// <summary>Starts the countdown, and tells whether its end has already come.</summary>
    public bool ShowLeftTime(float needTime, float time)
    {
        UseTimeBar.Visible = icon.Visible = true;
        UseTimeBar.Value = 0;
        bg.Visible = false;
        (NeedTime, FinishTime) = (needTime, time);

        // Even a countdown of no length runs: only its end lifts the mask that the purchase puts up.
        TimerId = true;
        return time <= (float)Time.Now;
    }

    protected override void OnCreate()
    {
        var panel = Object.Require<ScenePanel>().Root;
        UseTimeBar = panel.Get<ProgressBar>("n0");
        bg = panel.Get<Widget>("n2");
        icon = panel.Get<Widget>("n4");
        panel.Get<Label>("n1").Text = "";
        UseTimeBar.Visible = bg.Visible = icon.Visible = false;

        Transform.LocalPosition = Transform.LocalPosition with { Y = Height };
        Transform.LocalScale *= Magnification;
    }

    protected override void OnFrame()
    {
        if (TimerId)
            BarTimer();
    }

    void BarTimer()
    {
        float left = FinishTime - (float)Time.Now;
        if (left >= 0)
        {
            UseTimeBar.Value = NeedTime > 0 ? (NeedTime - left) * 100 / NeedTime : 100;
            return;
        }

        TimerId = false;
        EventBus.Instance.FireEvent(CommonEvents.BUILDING_FINISH);
        if (GuideManager.Instance.GuideIng)
            GuideManager.Instance.FinishWaiting();
        else if (!GuideManager.Instance.GuideTaskIng && UIManager.Instance.IsShown<GuideView>())
            UIManager.Instance.Close<GuideView>();
    }
}
