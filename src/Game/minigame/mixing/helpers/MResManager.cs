namespace Afterglow.Game;

/// <summary>Loads the mixing game's models by path, puts object trees on a layer and reads slot numbers from names.</summary>
public static class MResManager
{
    public const string RootUrl = "MiniGame3D/MiniGame/";
    public const string RoleUrl = "Role/Prefabs/";
    public const string CommonModelUrl = RootUrl + "Common/Prefab/Model/";
    public const string CommonEffectUrl = RootUrl + "Common/Prefab/Effect/";

    /// <summary>A new instance of the template at that path; null, and an error, when there is none.</summary>
    public static SceneObject? LoadRes(string resUrl)
    {
        if (Resources.Load<Template>(resUrl) is { } template)
            return template.Instantiate();
        Log.Error($"There is no model \"{resUrl}\".");
        return null;
    }

    public static void SetLayers(SceneObject go, int layer)
    {
        try
        {
            go.SetLayerWithChildren(layer);
        }
        catch (Exception) { }
    }

    /// <summary>The last character of the name as a number: "bottle_3" gives 3. A name that ends in a letter fails.</summary>
    public static int GetNameIndex(SceneObject go) => int.Parse(go.Name[^1..]);

    /// <summary>Like <see cref="GetNameIndex"/>, with 0 for a name that does not end in a digit.</summary>
    public static int TryGetNameIndex(SceneObject go) =>
        go.Name.Length > 0 && char.IsAsciiDigit(go.Name[^1]) ? go.Name[^1] - '0' : 0;
}

/// <summary>Plays the customers' clips, and tells when one has played through.</summary>
public static class PlayerController
{
    const string Parameter = "Type";

    public static void PlayAnimator(Animator? animator, int id) => animator?.SetInteger(Parameter, id);

    /// <summary>Whether a clip begun at game time <paramref name="prevtime"/> has played for <paramref name="time"/> seconds; 0 takes the clip's length.</summary>
    public static bool OnEnterFrame(Animator? animator, float prevtime, float time)
    {
        if (time == 0)
            time = animator?.CurrentStateLength ?? 0;
        return time <= Time.Now - prevtime;
    }
}
