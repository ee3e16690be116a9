/*
 * Moves its object along a BezierSpline every frame. OnFrame works out a position, from elapsed
 * time or, in step mode, by adding speed to CurrentPos; SetPos then fits it to the spline by
 * trainType and places and turns the object. Outside step mode, SetPos also watches for the
 * target, and on arrival pauses the ride and calls TrainFinalPosTrigger. ResetStartPos turns knot
 * numbers into distances and readies the next arrival call, so it must run again after the knot
 * numbers change.
 */
namespace Afterglow.Game;

public enum TrainType
{
    Clamp = 0,
    Once = 1,
    Loop = 2,
    PingPong = 3,
}

public enum StatusType
{
    Ready = 0,
    Pause = 1,
    Pass = 2,
}

/// <summary>Rides its object along a spline, from one knot to another, and calls back on arrival.</summary>
public sealed class SplineTrain : Component
{
    public const float DelayTime = 0.082f;
    const float ArrivalMargin = 0.05f;

    /// <summary>Positions are distances along the spline; otherwise shares of it, wrapped at 1.</summary>
    public bool distance = true;
    public bool IsPause;

    /// <summary>Step mode: the position moves by <see cref="speed"/> each frame, and coasts a moment after a pause.</summary>
    public bool IsMinMax;
    public BezierSpline? spline;
    public TrainType trainType = TrainType.Clamp;
    public float speed = 1;
    public float totalTime;
    public float startPos;
    public int KnotIndex;
    public int TargetKnotIndex = 2;
    public Action? TrainFinalPosTrigger;
    public StatusType CurrentStatus = StatusType.Ready;
    public float TargetPos;
    public float CurrentPos;
    public float CurDelayTime = DelayTime;

    protected override void OnStart()
    {
        if (spline == null)
        {
            Log.Warning("Please assign a spline to SplineTrain");
            return;
        }
        ResetStartPos();
    }

    /// <summary>Reads the start and stop distances from the knots again, and starts from the start.</summary>
    public void ResetStartPos()
    {
        if (spline == null)
            return;
        // IsPause and totalTime keep their values here: after an arrival the ride stays paused
        // until IsPause is cleared, and time already counted still adds to the position.
        CurrentStatus = StatusType.Ready;
        // Knot 0 is not looked up, so a startPos or TargetPos set by hand survives.
        if (KnotIndex > 0)
            startPos = spline.LengthToKnot(KnotIndex);
        if (TargetKnotIndex > 0)
            TargetPos = spline.LengthToKnot(TargetKnotIndex);
        CurrentPos = startPos;
    }

    protected override void OnFrame()
    {
        if (spline == null)
            return;
        float pos;
        if (!IsMinMax)
        {
            if (IsPause || CurrentStatus == StatusType.Pause)
                return;
            totalTime += Time.Delta;
            pos = startPos + totalTime * speed;
        }
        else if (IsPause)
        {
            // The coast lasts DelayTime: at 60 frames a second, 0.082 s gives five more steps
            // before the object stands still. Each unpaused frame fills the delay up again.
            if (CurDelayTime <= 0)
                return;
            pos = CurrentPos += speed;
            CurDelayTime -= Time.Delta;
        }
        else
        {
            CurDelayTime = DelayTime;
            pos = CurrentPos += speed;
        }
        SetPos(pos);
    }

    public void SetPos(float pos)
    {
        if (spline == null)
            return;
        float length = distance ? spline.Length : 1;
        switch (trainType)
        {
            case TrainType.Clamp:
                // Clamp ignores the position passed in and moves startPos by speed on each call,
                // so its pace depends on the frame rate.
                pos = startPos += speed;
                break;
            case TrainType.Once:
                // With distances, the clamped position passes through PingPong unchanged. Storing
                // it in CurrentPos keeps step mode from running up a surplus beyond either end.
                pos = PingPong(Math.Clamp(pos, 0, spline.Length), length);
                CurrentPos = pos;
                break;
            case TrainType.Loop:
                pos = Repeat(pos, length);
                break;
            case TrainType.PingPong:
                pos = PingPong(pos, length);
                break;
        }
        if (distance)
        {
            Transform.Position = spline.PointAtDistance(pos);
            Transform.Rotation = spline.RotationAtDistance(pos);
        }
        else
        {
            var t = spline.DistanceToParameter(pos);
            Transform.Position = spline.PointAt(t);
            Transform.Rotation = spline.RotationAt(t);
        }
        // A target of 12 counts as reached once the position is above 11.95, or anywhere beyond.
        // The state changes before the callback, so whatever the callback sets stands, and Pass
        // prevents a second call until the status is Ready again.
        if (!IsMinMax && CurrentStatus == StatusType.Ready && TargetPos - pos < ArrivalMargin)
        {
            IsPause = true;
            CurrentStatus = StatusType.Pass;
            TrainFinalPosTrigger?.Invoke();
        }
    }

    /// <summary>The point at the distance of the target knot; zero without a spline.</summary>
    public Vector3 GetPoint(int index) => spline?.PointAtDistance(spline.LengthToKnot(TargetKnotIndex)) ?? Vector3.Zero;

    /// <summary>
    /// Floor makes negative positions wrap too: with length 10, 13 gives 3 and −2 gives 8.
    /// </summary>
    static float Repeat(float x, float length) => length <= 0 ? 0 : x - MathF.Floor(x / length) * length;

    /// <summary>
    /// Folds the position back at each end: with length 10, 13 gives 10 − |13 − 10| = 7, and −2
    /// gives 2.
    /// </summary>
    static float PingPong(float x, float length) => length - MathF.Abs(Repeat(x, 2 * length) - length);
}
