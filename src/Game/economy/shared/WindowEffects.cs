/*
 * Instantiates a named effect prefab, sets it at a fixed depth and makes it the holder's content,
 * which becomes null when loading fails.
 */
namespace Afterglow.Game;

/// <summary>Plays scene effects inside a window.</summary>
static class WindowEffects
{
    const float Depth = 1000;

    public static void Play(ModelView holder, string effectName)
    {
        var effect = ResourceManager.Instance.LoadEffectPrefab(effectName)?.Instantiate();
        effect?.Transform.AttachTo(null, new Vector3(0, 0, Depth));
        holder.Content = effect;
    }
}
