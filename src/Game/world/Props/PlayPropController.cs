namespace Afterglow.Game;

/// <summary>An animated prop that customers play with, found by the id of the furniture item that holds it.</summary>
public abstract class PlayPropController(string parameter) : Component
{
    const int Idle = 4;

    Animator? ani;

    protected override void OnCreate() => ani = Object.Get<Animator>();

    protected override void OnStart()
    {
        PlayIdle();
        CallLater(1, Init);
    }

    public void PlayIdle() => Play(Idle);

    public void PlayType1() => Play(1);

    public void PlayType2() => Play(2);

    public void PlayType3() => Play(3);

    public abstract void PlayRandomType();

    public void SetAniSpeed(float speed) => ani?.Speed = speed;

    protected abstract void Register(string itemId);

    protected void Play(int type) => ani?.SetInteger(parameter, type);

    void Init() => Register(Transform.Parent!.Name);
}
