/*
 * Takes an AudioSource from the resource pool for each sound and gives it back: a looping track
 * when PlayBgm replaces it, a short sound when a timer of its length runs out. OnCreate makes a
 * holder for each kind, so it must have run before either play method. The music setting only
 * mutes, while the sound setting keeps a sound from starting.
 */
namespace Afterglow.Game;

/// <summary>Plays the one background track and the short sounds, as the player's settings allow.</summary>
public sealed class AudioManager : SceneSingleton<AudioManager>
{
    /// <summary>A sound is not started again within this many seconds.</summary>
    const float RepeatGap = 0.5f;

    readonly Dictionary<string, double> allPlayTimes = [];
    Transform Audio = null!;
    Transform BGM = null!;

    SceneObject? Track => BGM.ChildCount > 0 ? BGM.GetChild(0).Object : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        var holder = Object.AddChild(nameof(AudioManager));
        Audio = holder.AddChild(nameof(Audio)).Transform;
        BGM = holder.AddChild(nameof(BGM)).Transform;
    }

    public void PlayBgm(string name)
    {
        // The old track goes first, because Track is whatever stands first under BGM, and
        // SetMusicMute must reach the new one.
        ResourceManager.Instance.UnLoadPrefabToPool(Track);
        Play(name, BGM, loop: true)?.Mute = !GameDataManager.Instance.P_StorageGetBool(GameDataKey.Music);
    }

    public void PlayAudio(string name)
    {
        // Play comes last because it already starts the sound. After a start at 10.0, a call at
        // 10.5 is refused and one at 10.6 goes on to Play.
        if (
            !GameDataManager.Instance.P_StorageGetBool(GameDataKey.Sound)
            || Time.Now - allPlayTimes.GetValueOrDefault(name) <= RepeatGap
            || Play(name, Audio, loop: false) is not { } source
        )
            return;
        ReturnWhenDone(source);
        allPlayTimes[name] = Time.Now;
    }

    /// <summary>The track plays on while it is muted.</summary>
    public void SetMusicMute(bool mute) => Track?.Require<AudioSource>().Mute = mute;

    static AudioSource? Play(string name, Transform holder, bool loop)
    {
        if (ResourceManager.Instance.LoadAudioByPool(name)?.Require<AudioSource>() is not { } source)
            return null;
        source.Transform.SetParent(holder);
        source.Loop = loop;
        source.Play();
        return source;
    }

    static void ReturnWhenDone(AudioSource source) =>
        TimerManager.Instance.DoTimer(
            source.Sound?.Length ?? 0,
            _ => ResourceManager.Instance.UnLoadPrefabToPool(source.Object),
            1
        );
}
