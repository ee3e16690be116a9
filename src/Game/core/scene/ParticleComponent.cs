namespace Afterglow.Game;

/// <summary>Plays and hides a group of particle effects.</summary>
public sealed class ParticleComponent : Component
{
    /// <summary>Holds the group; this component's own object when it is not set.</summary>
    public SceneObject? effectParent;

    /// <summary>The group. When it is not given, it is gathered before the first frame, and starts hidden.</summary>
    public List<ParticleEmitter>? list;

    /// <summary>Stands the group upright in the world.</summary>
    public bool vertical;

    protected override void OnStart()
    {
        effectParent ??= Object;
        if (list == null)
        {
            list = effectParent.GetAllInChildren<ParticleEmitter>();
            hideAll();
        }
        if (vertical)
            effectParent.Transform.Rotation = Quaternion.Identity;
    }

    /// <param name="time">Seconds until the group is hidden again; 0 leaves it on.</param>
    public void PlayEffect(float time)
    {
        if (list == null)
            return;
        foreach (var emitter in list)
            if (!emitter.IsDestroyed)
            {
                emitter.Object.SetActive(true);
                emitter.Play();
            }
        if (time > 0)
            TimerManager.Instance.DoTimer(time, OnTimeUp, 1);
    }

    public void hideAll() => list?.ForEach(static emitter => emitter.Object.SetActive(false));

    void OnTimeUp(float elapsed) => hideAll();
}
