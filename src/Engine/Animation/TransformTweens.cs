/*
 * Builds tweens that move, scale or turn a transform towards a fixed goal. Each method gives Start
 * a way to read the present value and a way to write a blend of it with the goal. Start passes the
 * transform as the tween's target, so KillAll finds the tween and it ends when the transform's
 * object is destroyed.
 */
namespace Afterglow.Engine;

/// <summary>Tweens of a transform, each from wherever it is when the tween's delay is over.</summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform transform, Vector3 position, float seconds) =>
        Start(
            transform,
            seconds,
            () => transform.Position,
            (from, t) => transform.Position = Vector3.Lerp(from, position, t)
        );

    public static Tween MoveLocalTo(this Transform transform, Vector3 position, float seconds) =>
        Start(
            transform,
            seconds,
            () => transform.LocalPosition,
            (from, t) => transform.LocalPosition = Vector3.Lerp(from, position, t)
        );

    public static Tween ScaleTo(this Transform transform, Vector3 scale, float seconds) =>
        Start(
            transform,
            seconds,
            () => transform.LocalScale,
            (from, t) => transform.LocalScale = Vector3.Lerp(from, scale, t)
        );

    /// <summary>
    /// Slerp takes the shorter way round, so a goal 270 degrees away is reached by turning 90 the
    /// other way.
    /// </summary>
    public static Tween RotateTo(this Transform transform, Quaternion rotation, float seconds) =>
        Start(
            transform,
            seconds,
            () => transform.Rotation,
            (from, t) => transform.Rotation = Quaternion.Slerp(from, rotation, t)
        );

    public static Tween RotateLocalTo(this Transform transform, Quaternion rotation, float seconds) =>
        Start(
            transform,
            seconds,
            () => transform.LocalRotation,
            (from, t) => transform.LocalRotation = Quaternion.Slerp(from, rotation, t)
        );

    private static Tween Start<T>(Transform transform, float seconds, Func<T> read, Action<T, float> blend)
        where T : struct
    {
        // Shared by both lambdas below: it holds a default until the start callback fills it,
        // which Tween does just before the first blend.
        T from = default;
        return Tween.Run(seconds, t => blend(from, t), transform).OnStart(() => from = read());
    }
}
