/*
 * Switches the DJ between a normal and a famous look when the map's events ask for it. The state
 * in djData says which look is due; Become changes it, and ShowLook brings the two models, the
 * circle effect and the animator into line with it. OnStart finds the models first and then shows
 * whichever look the state already names.
 */
namespace Afterglow.Game;

/// <summary>The resident DJ, who turns into a famous one for the length of a DJ show.</summary>
public sealed class DJ : Player
{
    /// <summary>The two looks; unless they are set, the children of these names.</summary>
    public Transform? normalDJ;
    public Transform? famousDJ;
    public SceneObject? circleEff;

    public DJData djData => (DJData)PlayerData;

    public override void NotifyDataChange(int index, object? objects1, object? objects2)
    {
        if (index == MapData.EVENT_BEFAMOUS_DJ)
            ChangeFamousDj();
        else if (index == MapData.EVENT_BENORMAL_DJ)
            ChangeNormalDj();
    }

    public void ChangeFamousDj()
    {
        if (djData.state != DJState.famous)
            Become(DJState.famous);
    }

    public void ChangeNormalDj()
    {
        // When he is normal already, a repeated event plays no effect and leaves GuardTime
        // uncalled.
        if (djData.state == DJState.normal)
            return;
        Become(DJState.normal);
        PlayerEventsManager.Instance.GuardTime(RandomEventType.DJ);
    }

    protected override void OnStart()
    {
        normalDJ ??= Transform.Find(nameof(normalDJ));
        famousDJ ??= Transform.Find(nameof(famousDJ));
        ShowLook();
    }

    void Become(DJState state)
    {
        djData.state = state;
        ShowLook();
        FactoryManager.Instance.CreateForgsEff2((Transform.Parent ?? Transform).Position.OnFloor(), 0, 1);
    }

    void ShowLook()
    {
        var famous = djData.state == DJState.famous;
        normalDJ?.Object.SetActive(!famous);
        famousDJ?.Object.SetActive(famous);
        circleEff?.SetActive(famous);
        // Each look has its own animator, so this must be switched before the animation is played.
        animator = (famous ? famousDJ : normalDJ)?.Object.Get<Animator>();
        JustPlayAni(AnimatorType.Anim_Customer_turntables);
    }
}
