namespace Afterglow.Game;

/// <summary>The rich man's car: it drives up, waits to be tapped, and drives off once.</summary>
public sealed class RichManCar : Component
{
    public const string StateParameter = "CarState";
    public const string AppearClip = "Anim_car_appear";
    public const string DisappearClip = "Anim_car_disappear";

    /// <summary>Unless they are set: the first animator below the car's root, and the object named "eff".</summary>
    public Animator? ani;
    public SceneObject? eff;

    int timeId = -1;
    bool canTouch;

    enum Phase
    {
        Arriving = 1,
        Parked = 2,
        Leaving = 3,
    }

    public bool IsLeaving { get; private set; }

    public static float GetClipLength(Animator? animator, string? clip) =>
        animator?.Controller.Clips.FirstOrDefault(candidate => candidate.Name == clip)?.Length ?? 0;

    public void CanTouch() => canTouch = !IsLeaving;

    public void UnCanTouch() => canTouch = false;

    public bool GetCanTouch() => canTouch;

    public void Appear()
    {
        AudioManager.Instance.PlayAudio(AudioCofig.CarCome);
        Show(Phase.Arriving);
        AfterClip(AppearClip, Idle);
    }

    public void Idle()
    {
        Show(Phase.Parked);
        CanTouch();
        if (GuideManager.Instance.GuideIng)
            GuideManager.Instance.FinishWaiting();
    }

    /// <summary>Drives off and calls back when out of sight. A car that is leaving already ignores this.</summary>
    public void PlayGoBack(Action? callBack)
    {
        if (IsLeaving)
            return;
        IsLeaving = true;
        UnCanTouch();
        AfterClip(DisappearClip, callBack);
        DisApperar();
    }

    public void DisApperar()
    {
        AudioManager.Instance.PlayAudio(AudioCofig.CarAway);
        Show(Phase.Leaving);
        if (GuideManager.Instance.GuideIng)
            GameMap.Instance.MoveTransForm = null;
    }

    protected override void OnCreate()
    {
        ani ??= Object.GetInChildren<Animator>();
        eff ??= Transform.FindDeep(nameof(eff))?.Object;
    }

    protected override void OnStart()
    {
        if (!IsLeaving)
            Appear();
    }

    protected override void OnDestroy() => TimerManager.Instance.Remove(timeId);

    void Show(Phase phase)
    {
        ani?.SetInteger(StateParameter, (int)phase);
        eff?.SetActive(phase == Phase.Parked);
    }

    void AfterClip(string clip, Action? then)
    {
        TimerManager.Instance.Remove(timeId);
        timeId = TimerManager.Instance.DoTimer(GetClipLength(ani, clip), _ => then?.Invoke(), 1);
    }
}
