namespace Afterglow.Game;

/// <summary>A move that waits for the one before it to end.</summary>
public sealed record TweenQueueInfo(SceneObject SourceTarget, Vector3 TargetPos, Vector3 TargetRotation, float delay);

/// <summary>The mixing game's moves, turns and hops, each with a callback at its end.</summary>
public static class TweenMath
{
    /// <summary>Moves and turns an object in its parent's space, easing in along a circle; calls back when the turn ends.</summary>
    public static Tween DoLocalMove(
        SceneObject go,
        Vector3 pos,
        Vector3 rotation,
        float delay,
        Action<SceneObject>? OnComplete = null
    )
    {
        go.Transform.MoveLocalTo(pos, delay).WithEase(Ease.InCirc);
        return go
            .Transform.RotateLocalTo(Rotations.Euler(rotation), delay)
            .WithEase(Ease.InCirc)
            .OnComplete(() => OnComplete?.Invoke(go));
    }

    /// <summary>Like <see cref="DoLocalMove"/>, in the world's space.</summary>
    public static Tween DoMove(
        SceneObject go,
        Vector3 pos,
        Vector3 rotation,
        float delay,
        Action<SceneObject>? OnComplete = null
    )
    {
        go.Transform.MoveTo(pos, delay).WithEase(Ease.InCirc);
        return go
            .Transform.RotateTo(Rotations.Euler(rotation), delay)
            .WithEase(Ease.InCirc)
            .OnComplete(() => OnComplete?.Invoke(go));
    }

    /// <summary>A hop along a parabola from one world point to another, at an even pace.</summary>
    public static Tween DoMoveToBezier(
        SceneObject target,
        Vector3 startPos,
        Vector3 endPos,
        Vector3 HeightVec,
        float time,
        Action<SceneObject>? onComplete = null
    )
    {
        Tween? hop = null;
        hop = Tween
            .Run(
                time,
                value =>
                {
                    Log.Info($"{value}");
                    target.Transform.Position = Parabola(startPos, endPos, HeightVec.Y, value);
                },
                target.Transform
            )
            .WithEase(Ease.Linear)
            .OnComplete(() =>
            {
                hop!.Kill();
                onComplete?.Invoke(target);
            });
        return hop;
    }

    /// <summary>The point of a hop at t: its top at t = 0.5 lies half the height above the straight line.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t)
    {
        float c = Math.Clamp(t, 0, 1);
        return new(
            start.X + (end.X - start.X) * c,
            start.Y + (end.Y - start.Y) * c + 2 * (height * t - height * t * t),
            start.Z + (end.Z - start.Z) * c
        );
    }

    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t)
    {
        float c = Math.Clamp(t, 0, 1);
        return new(
            start.X + (end.X - start.X) * c,
            start.Y + (end.Y - start.Y) * c + 2 * (height * t - height * t * t)
        );
    }

    public static Vector3 ParabolaVector3(Vector3 start, Vector3 end, Vector3 height, float t) =>
        Vector3.Lerp(start, end, Math.Clamp(t, 0, 1)) + 2 * (height * t - height * t * t);
}
