/*
 * Keeps one roster of live components per pass for the current run, and calls them from Runtime's
 * step, draw and pause. Component.Refresh drives membership: it asks Defers whether creation must
 * wait, and calls Track when liveness flips. Runtime.Step runs RunStarts before the frame pass and
 * again before the late one, so what goes live during a frame can start before its first late
 * frame.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Afterglow.Engine;

/// <summary>Delivers the components' callbacks, each pass in the order in which they became live.</summary>
internal static class Lifecycle
{
    private static readonly PerRun<State> state = new(() => new State());
    /// <summary>
    /// Depends on the type alone, so it may outlast a run.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Overrides> overrides = new();

    /// <summary>Builds objects, holding their components' creation back until all of them stand.</summary>
    public static T Assemble<T>(Func<T> build)
    {
        State current = state.Value;
        List<Component>? outer = current.Deferred;
        // A nested call shares the outer list, and only the outermost call refreshes it.
        List<Component> deferred = current.Deferred = outer ?? [];
        try
        {
            return build();
        }
        finally
        {
            // Must come before the refreshes, or Defers would queue each component again instead
            // of letting it be created.
            current.Deferred = outer;
            if (outer is null)
                deferred.ForEach(static component => component.Refresh());
        }
    }

    /// <summary>
    /// Asking also queues the component, so that Assemble can refresh it later.
    /// </summary>
    public static bool Defers(Component component)
    {
        state.Value.Deferred?.Add(component);
        return state.Value.Deferred is not null;
    }

    public static void Track(Component component)
    {
        State current = state.Value;
        Overrides has = overrides.GetOrAdd(component.GetType(), static type => new Overrides(type));
        Set(current.Starting, has.Start && !component.HasStarted);
        Set(current.Frame, has.Frame);
        Set(current.LateFrame, has.LateFrame);
        Set(current.Draw, has.Draw);
        Set(current.Pause, has.Pause);
        // A class without OnStart counts as started at once; RunStarted would otherwise skip it
        // for good.
        component.HasStarted |= !has.Start;

        void Set(Roster<Component> roster, bool wanted)
        {
            if (wanted && component.IsLive)
                roster.Add(component);
            else if (wanted)
                roster.Remove(component);
        }
    }

    public static void RunStarts()
    {
        Roster<Component> starting = state.Value.Starting;
        // A walk misses those that join during it, so walks repeat until starts caused by other
        // starts have run too.
        while (starting.Count > 0)
            foreach (Component component in starting)
            {
                // Removed and marked before the call, so an OnStart that throws or toggles Enabled
                // isn't run again.
                starting.Remove(component);
                component.HasStarted = true;
                Call(component, static starter => starter.RaiseStart());
            }
    }

    public static void RunFrame() => RunStarted(state.Value.Frame, static component => component.RaiseFrame());

    public static void RunLateFrame() =>
        RunStarted(state.Value.LateFrame, static component => component.RaiseLateFrame());

    public static void RunDraw()
    {
        foreach (Component component in state.Value.Draw)
            Call(component, static drawn => drawn.RaiseDraw());
    }

    public static void RunPause(bool paused) =>
        RunStarted(state.Value.Pause, component => component.RaisePause(paused));

    public static void Call(Component component, Action<Component> callback)
    {
        try
        {
            callback(component);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    private static void RunStarted(Roster<Component> roster, Action<Component> callback)
    {
        // A component that went live since the last RunStarts is on the roster already, but must
        // get its OnStart first.
        foreach (Component component in roster)
            if (component.HasStarted)
                Call(component, callback);
    }

    private sealed class State
    {
        public readonly Roster<Component> Starting = new();
        public readonly Roster<Component> Frame = new();
        public readonly Roster<Component> LateFrame = new();
        public readonly Roster<Component> Draw = new();
        public readonly Roster<Component> Pause = new();
        public List<Component>? Deferred;
    }

    /// <summary>Which passes a class takes part in, so that the others cost it nothing.</summary>
    private sealed class Overrides(Type type)
    {
        public readonly bool Start = Has(type, "OnStart");
        public readonly bool Frame = Has(type, "OnFrame");
        public readonly bool LateFrame = Has(type, "OnLateFrame");
        public readonly bool Draw = Has(type, "OnDraw");
        public readonly bool Pause = Has(type, "OnPause", typeof(bool));

        /// <summary>
        /// GetMethod finds the most derived version, so a declaring type other than Component means
        /// an override. The names passed must match Component's methods.
        /// </summary>
        private static bool Has(Type type, string callback, params Type[] parameters) =>
            type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, parameters)?.DeclaringType
            != typeof(Component);
    }
}
