/*
 * Indexes the living scene objects by name and holds the functions that build scenes. A
 * SceneObject calls Enter when it is made, Leave and then Enter around a rename, and Leave at the
 * end of its destruction. Load only notes a name; LoadPending later destroys the roots that don't
 * survive loads and has Build run the builder.
 */
namespace Afterglow.Engine;

/// <summary>The scenes that can be loaded, and the objects that are there now.</summary>
public static class Scenes
{
    private static readonly PerRun<State> state = new(() => new State());

    /// <summary>The name of the scene loaded last.</summary>
    public static string? Current => state.Value.Current;

    public static int ObjectCount => state.Value.Count;

    /// <summary>
    /// The result is a copy, so a caller may destroy or rename objects while going through it.
    /// </summary>
    public static IEnumerable<SceneObject> Roots =>
        [.. state.Value.ByName.Values.SelectMany(named => named.ToList()).Where(one => one.Transform.Parent is null)];

    /// <summary>Registers the function that builds a scene's objects.</summary>
    public static void Register(string name, Action build) => state.Value.Builders[name] = build;

    public static bool Exists(string name) => state.Value.Builders.ContainsKey(name);

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) =>
        state.Value.Pending = Exists(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".");

    internal static void LoadPending()
    {
        State current = state.Value;
        if (current.Pending is not { } name)
            return;
        (current.Current, current.Pending) = (name, null);
        // Pending is already cleared here, so a Load called during the destruction or by the
        // builder stays noted for the next LoadPending.
        foreach (SceneObject root in Roots)
            if (!root.SurvivesSceneLoads)
                root.Destroy();
        Build(name);
    }

    internal static Roster<SceneObject>? Named(string name) => state.Value.ByName.GetValueOrDefault(name);

    internal static void Enter(SceneObject entering)
    {
        State current = state.Value;
        if (!current.ByName.TryGetValue(entering.Name, out Roster<SceneObject>? named))
            current.ByName[entering.Name] = named = new Roster<SceneObject>();
        named.Add(entering);
        current.Count++;
    }

    internal static void Leave(SceneObject leaving)
    {
        State current = state.Value;
        // The lookup goes by the present name, so a rename must call this before it changes the
        // name.
        if (Named(leaving.Name) is not { } named)
            return;
        named.Remove(leaving);
        // Dropping the emptied roster makes Named answer null for a name that is no longer in use.
        if (named.Count == 0)
            current.ByName.Remove(leaving.Name);
        current.Count--;
    }

    private static void Build(string name) =>
        Log.Guard(() =>
            Lifecycle.Assemble(() =>
            {
                state.Value.Builders[name]();
                return name;
            })
        );

    private sealed class State
    {
        public readonly Dictionary<string, Action> Builders = [];
        public readonly Dictionary<string, Roster<SceneObject>> ByName = [];
        public string? Current;
        public string? Pending;
        public int Count;
    }
}
