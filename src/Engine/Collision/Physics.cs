/*
 * Answers ray and ball queries by testing the enrolled colliders one after another, and reports
 * sensors entering triggers. Colliders enrol themselves in the rosters from OnLiveChanged, where
 * the trigger and sensor flags are read. DetectTriggers gathers the sensors' centres and hands
 * them to Detect for each trigger, which compares them with that trigger's Visitors and raises
 * enter events through Tell.
 */
namespace Afterglow.Engine;

/// <summary>Ray casts and trigger volumes.</summary>
public static partial class Physics
{
    private static readonly PerRun<Roster<Collider>> colliders = new(() => new());
    private static readonly PerRun<Roster<Collider>> triggers = new(() => new());
    private static readonly PerRun<Roster<Collider>> sensors = new(() => new());
    /// <summary>
    /// One list serves every step of a run, so it must be empty again whenever DetectTriggers ends.
    /// </summary>
    private static readonly PerRun<List<(Collider, Vector3)>> sensed = new(() => []);

    public static Roster<Collider> Colliders => colliders.Value;
    internal static Roster<Collider> Triggers => triggers.Value;
    internal static Roster<Collider> Sensors => sensors.Value;
    private static List<(Collider Sensor, Vector3 Centre)> Sensed => sensed.Value;

    /// <summary>The nearest collider along a ray, triggers included, among the layers of a mask.</summary>
    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.Everything
    )
    {
        hit = default;
        foreach (Collider collider in Colliders)
            if (
                Layers.Includes(layerMask, collider.Object.Layer)
                && collider.Raycast(ray, out float distance)
                && distance < maxDistance
            )
            {
                hit = new RayHit(collider, ray.At(distance), distance);
                // Shrinking the limit leaves the nearest hit at the end: with colliders at 5, 3
                // and 4, the hits at 5 and 3 are taken and 4 is refused. On a tie the first one
                // met stays.
                maxDistance = distance;
            }
        return hit.Collider is not null;
    }

    internal static void DetectTriggers()
    {
        // Every sensor's centre is worked out once a step, not once for each trigger.
        List<(Collider Sensor, Vector3 Centre)> sensed = Sensed;
        foreach (Collider sensor in Sensors)
            sensed.Add((sensor, sensor.WorldCentre));
        try
        {
            foreach (Collider trigger in Triggers)
                Detect(trigger, sensed);
        }
        finally
        {
            // Runs even when detection throws; leftover entries would otherwise give the next step
            // stale centres.
            sensed.Clear();
        }
    }

    private static void Detect(Collider trigger, List<(Collider Sensor, Vector3 Centre)> sensed)
    {
        Bounds reach = trigger.WorldBounds;
        // Drops visitors that died or left, without an event, so that coming back counts as a new
        // entry. Going backwards keeps RemoveAt from skipping an element.
        for (int i = trigger.Visitors.Count - 1; i >= 0; i--)
            if (trigger.Visitors[i] is var visitor && !(visitor.IsLive && trigger.Contains(visitor.WorldCentre)))
                trigger.Visitors.RemoveAt(i);
        foreach ((Collider sensor, Vector3 centre) in sensed)
        {
            // The cheap box test comes first and the exact shape last. Liveness is asked for each
            // pair because a listener told earlier in the loop may have ended either side.
            if (
                !reach.Contains(centre)
                || !trigger.IsLive
                || !sensor.IsLive
                || sensor == trigger
                || trigger.Visitors.Contains(sensor)
                || !trigger.Contains(centre)
            )
                continue;
            // Recorded before anyone is told, so if a listener ends the trigger, the clearing of
            // Visitors in OnLiveChanged is not undone afterwards.
            trigger.Visitors.Add(sensor);
            Tell(sensor.Object, trigger);
            Tell(trigger.Object, sensor);
        }
    }

    /// <summary>Every collider along a ray, triggers included, in no particular order.</summary>
    public static List<RayHit> RaycastAll(
        Ray ray,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.Everything
    ) => SphereCastAll(ray, 0, maxDistance, layerMask);

    /// <summary>Every collider that a ball of that radius meets as it moves along a ray, in no particular order.</summary>
    public static List<RayHit> SphereCastAll(
        Ray ray,
        float radius,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.Everything
    )
    {
        List<RayHit> hits = [];
        // Cast refuses a shape that the ball already overlaps at the start, so such colliders are
        // missing from the list.
        foreach (Collider collider in Colliders)
            if (
                Layers.Includes(layerMask, collider.Object.Layer)
                && collider.Cast(ray, radius, out RayHit hit)
                && hit.Distance < maxDistance
            )
                hits.Add(hit);
        return hits;
    }

    /// <summary>Tells the live components of an object, one by one, and goes on when one fails.</summary>
    internal static void Tell(SceneObject listener, Action<Component> tell)
    {
        // Walks a copy, since a listener may add or remove components; IsLive is read only when
        // each one's turn comes.
        foreach (Component component in listener.Components.ToArray())
            if (component.IsLive)
                Lifecycle.Call(component, tell);
    }

    private static void Tell(SceneObject listener, Collider other)
    {
        foreach (Component component in listener.Components.ToArray())
            if (component.IsLive)
                Lifecycle.Call(component, told => told.RaiseTriggerEnter(other));
    }
}
