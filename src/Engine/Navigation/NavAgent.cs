namespace Afterglow.Engine;

/// <summary>
/// Walks its object over <see cref="NavGrid.Current"/> and always arrives, exactly. It never turns the object, passes
/// through other agents, and forgets its way when it is switched off.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>A destination that moves less than this keeps its way and only bends the end of it.</summary>
    private const float Nudge = 0.5f;

    private const float ClimbSpeed = 2.5f;

    /// <summary>Less than this is rounding. Planning again would walk an agent out of the footprint that it stands in.</summary>
    private const float Arrived = 1e-3f;

    private static readonly PerRun<Roster<NavAgent>> walking = new(() => new());

    private readonly List<Vector2> corners = [];
    private int next;
    private Vector2 plannedFor;
    private Vector2 lastPlace;

    public float Speed { get; set; } = 1.8f;

    /// <summary>Holds the agent where it is without forgetting its way.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }
    public bool HasPath => next < corners.Count;

    /// <summary>The corner it is heading for, at its own height; its own position when it has none.</summary>
    public Vector3 SteeringTarget => HasPath ? corners[next].AtHeight(Transform.Position.Y) : Transform.Position;

    public Vector3 DesiredVelocity =>
        IsStopped ? Vector3.Zero : (SteeringTarget - Transform.Position).Normalized() * Speed;

    /// <summary>Only x and z count. Ignored while the agent is off; free when nothing has changed.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (!IsLive)
            return;
        Destination = destination;
        (Vector2 goal, Vector2 place) = (destination.OnFloor(), Transform.Position.OnFloor());
        if (HasPath && Vector2.Distance(goal, plannedFor) < Nudge)
            corners[^1] = goal;
        else if (HasPath || Vector2.Distance(goal, place) > Arrived)
            Plan(place, goal);
    }

    public void ClearPath()
    {
        corners.Clear();
        next = 0;
        walking.Value.Remove(this);
    }

    internal static void MoveAll()
    {
        foreach (NavAgent agent in walking.Value)
            if (!agent.IsStopped)
                agent.Move();
    }

    private protected override void OnLiveChanged() => ClearPath();

    private void Plan(Vector2 place, Vector2 goal)
    {
        (next, plannedFor, lastPlace) = (0, goal, place);
        corners.Clear();
        if (NavGrid.Current is { } grid)
            grid.FindPath(place, goal, corners);
        else
            corners.Add(goal);
        walking.Value.Add(this);
    }

    private void Move()
    {
        Vector3 position = Transform.Position;
        Vector2 place = position.OnFloor();
        // Somebody has put the object elsewhere: the old way no longer starts here.
        if (Vector2.DistanceSquared(place, lastPlace) > Nudge * Nudge)
            Plan(place, corners[^1]);

        for (float stride = Speed * Time.Delta; HasPath && stride > 0; )
        {
            float distance = Vector2.Distance(place, corners[next]);
            place = distance <= stride ? corners[next++] : Vector2.Lerp(place, corners[next], stride / distance);
            stride -= distance;
        }
        lastPlace = place;
        float ground = NavGrid.Current?.HeightAt(place) ?? position.Y;
        Transform.Position = place.AtHeight(
            HasPath ? Maths.MoveTowards(position.Y, ground, ClimbSpeed * Time.Delta) : ground
        );
        if (!HasPath)
            ClearPath();
    }
}
