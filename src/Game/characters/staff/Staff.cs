namespace Afterglow.Game;

/// <summary>What all hired staff share: a model by quality, which is swapped when someone new takes the slot.</summary>
public abstract class Staff : Player
{
    public const string TrayPath = "Building/Other/Prefab/Mesh_jiupang";
    public const string ShakerPath = "Building/Other/Prefab/Mesh_tiaojiuhu";

    /// <summary>Where this waiter or beer girl stands, or is on the way, to serve a table.</summary>
    public Vector2? ServingAt { get; protected set; }

    public override void SetData(PlayerData data)
    {
        base.SetData(data);
        Listen(data, StaffData.EVENT_LEVELUPGRADE, StaffData.EVENT_REPLACE);
    }

    /// <summary>Walks a path for ever or, without one, waits at the post.</summary>
    protected void Patrol(IReadOnlyList<Vector2> path, AnimatorType walk, AnimatorType wait)
    {
        if (path.Count > 0)
            Run(Steps.CreateRoundAction(this, path, walk));
        else
            Run(Steps.CreateMoveAction(this, PlayerData.BornPos, walk), Do(() => JustPlayAni(wait)));
    }

    /// <summary>The lookups answer with the origin when they have no point.</summary>
    protected static bool IsNowhere(Vector2 point) => point.LengthSquared() < 1e-10f;
}
