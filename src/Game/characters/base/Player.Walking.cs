namespace Afterglow.Game;

/// <summary>Walking along routes, turning, and sitting down.</summary>
public abstract partial class Player
{
    /// <summary>Degrees a second: a corner takes a few frames.</summary>
    const float TurnSpeed = 900;

    /// <summary>Closer than this to a corner, the direction to it means little.</summary>
    const float SteeringDistance = 0.1f;

    const float HopSeconds = 0.4f;

    /// <summary>How far one of two who face each other turns from the other towards the camera, in degrees.</summary>
    const float TurnToCamera = 35;

    readonly Queue<Vector2> needRoutePos = new();
    Action? OnTarget;
    float yaw;

    Transform? seat;
    Transform? StandUpTransform;
    Vector3 StandUpPos;
    Quaternion StandUpRot;

    public bool IsWalking { get; private set; }

    /// <summary>The seat that the character is on.</summary>
    public Transform? Seat => seat == Transform.Parent ? seat : null;

    (Vector3 Position, Quaternion Rotation) Pose => (Transform.Position, Transform.Rotation);

    /// <summary>Walks to a point on the floor, along a baked route when there is one.</summary>
    public void TargetPos(Vector2 target, Action? onArrival, AnimatorType type)
    {
        needRoutePos.Clear();
        if (FactoryManager.Instance.GetRouteItem(Transform.Position, target.AtHeight(0)) is { } route)
        {
            // Of several ways, the last is never taken.
            foreach (Vector3 point in route.pos[Chance.Rules.Range(0, Math.Max(1, route.pos.Count - 1))])
                needRoutePos.Enqueue(point.OnFloor());
            needRoutePos.Enqueue(new(route.e_pos.x, route.e_pos.z));
            target = needRoutePos.Dequeue();
        }

        if (!IsWalking)
            yaw = Rotations.YawOf(Transform.Forward);
        IsWalking = true;
        OnTarget = onArrival;
        Man.Enabled = true;
        Man.IsStopped = false;
        Man.SetDestination(target.AtHeight(0));
        JustPlayAni(type);
    }

    /// <summary>Turns on the spot towards a point, whatever its height.</summary>
    public void Face(Vector3 point)
    {
        var direction = point - Transform.Position;
        if (direction.OnFloor() == Vector2.Zero)
            return;
        var before = Pose;
        Transform.Rotation = Rotations.Yaw(yaw = Rotations.YawOf(direction));
        EaseFrom(before);
    }

    public void FaceStreet() => Face(Transform.Position + Vector3.UnitZ);

    /// <summary>
    /// Turns towards another as actors do on a stage: part of the way towards the camera, so that one who stands
    /// nearer to it does not show it his back.
    /// </summary>
    public void FaceAcross(Player other)
    {
        var here = Transform.Position;
        var across = Rotations.YawOf(other.Transform.Position - here);
        var turn = Maths.DeltaAngle(across, GameMap.ViewAngles.Y + 180);
        var towards = across + Math.Clamp(turn, -TurnToCamera, TurnToCamera);
        Face(here + Rotations.Yaw(towards).Rotate(Vector3.UnitZ));
    }

    /// <summary>Moves to a place close by at once, though it is seen as a hop.</summary>
    public void HopTo(Vector3 position)
    {
        var before = Pose;
        Transform.Position = position;
        EaseFrom(before);
    }

    /// <summary>Rides on a seat or on another character, at its origin.</summary>
    public void HopOnto(Transform holder, float facing = 0)
    {
        var before = Pose;
        Transform.AttachTo(holder);
        Transform.LocalRotation = Rotations.Yaw(facing);
        EaseFrom(before);
    }

    /// <summary>Takes a seat and calls back after one play of the sitting or the idle clip.</summary>
    public void SitDown(Transform? seat, Action? callBack, bool sit)
    {
        TakeSeat(seat);
        PlayAni(sit ? AnimatorType.Anim_share_sit : AnimatorType.Anim_share_idle, callBack);
    }

    /// <summary>Takes a seat without a change of animation and calls back after some seconds.</summary>
    public void SitDown(float time, Transform? seat, Action? callBack)
    {
        TakeSeat(seat);
        TimeCallBack(time, callBack);
    }

    public void StandUp(Action? callBack)
    {
        if (callBack != null)
            callBack();
        else
            PlayAni(AnimatorType.Anim_share_idle, null);
    }

    /// <summary>Puts a seated character back where it stood before.</summary>
    public void ResetStandUpPos(Action? callBack)
    {
        if (Seat != null)
        {
            var before = Pose;
            Transform.SetParent(StandUpTransform, keepWorldPose: false);
            Transform.LocalPosition = StandUpPos;
            Transform.LocalRotation = StandUpRot;
            EaseFrom(before);
        }
        callBack?.Invoke();
    }

    void TakeSeat(Transform? newSeat)
    {
        StopWalking();
        Man.Enabled = false;
        if (newSeat == null)
            return;

        (StandUpTransform, StandUpPos, StandUpRot) = (
            Transform.Parent,
            Transform.LocalPosition,
            Transform.LocalRotation
        );
        seat = newSeat;
        HopOnto(seat);
    }

    void EaseFrom((Vector3 Position, Quaternion Rotation) before) =>
        animator?.CatchUpFrom(before.Position, before.Rotation, HopSeconds * DefaultSpeed / Man.Speed);

    void StopWalking()
    {
        IsWalking = false;
        Man.IsStopped = true;
    }

    void Walk(float deltaTime)
    {
        if (Man.HasPath)
            Steer(deltaTime);
        else if (!Man.Enabled)
            StopWalking();
        else if (needRoutePos.TryDequeue(out var next))
            Man.SetDestination(next.AtHeight(0));
        else
            Arrive();
    }

    void Steer(float deltaTime)
    {
        var ahead = Man.SteeringTarget - Transform.Position;
        if (ahead.LengthSquared() <= SteeringDistance * SteeringDistance)
            return;

        var turn = Maths.DeltaAngle(yaw, Rotations.YawOf(ahead));
        if (MathF.Abs(turn) < 0.5f)
            return;
        yaw += Math.Clamp(turn, -TurnSpeed * deltaTime, TurnSpeed * deltaTime);
        Transform.Rotation = Rotations.Yaw(yaw);
    }

    void Arrive()
    {
        StopWalking();
        if (OnTarget != null)
            Fire(ref OnTarget);
        else
            JustPlayAni(AnimatorType.Anim_share_idle);
    }
}
