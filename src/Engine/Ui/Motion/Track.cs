/*
 * Samples one channel's keys at the transition's playhead and folds the value into a pose. With a
 * null playhead the pose passes through unchanged, which is how a stopped transition returns to
 * rest. Keys must be non-empty and in ascending time, since nothing here sorts them.
 */
namespace Afterglow.Engine.Ui;

/// <summary>The keys of one channel of one widget in a transition.</summary>
internal sealed class Track(Transition transition, Channel channel, (float Time, float Value)[] keys)
{
    public Pose Apply(in Pose pose)
    {
        if (transition.Playhead is not { } time)
            return pose;
        var value = ValueAt(time);
        return channel switch
        {
            Channel.X => pose with { Offset = pose.Offset + new Vector2(value, 0) },
            Channel.Y => pose with { Offset = pose.Offset + new Vector2(0, value) },
            Channel.Scale => pose with { Scale = pose.Scale * value },
            Channel.ScaleX => pose with { Scale = pose.Scale * new Vector2(value, 1) },
            Channel.ScaleY => pose with { Scale = pose.Scale * new Vector2(1, value) },
            Channel.Alpha => pose with { Alpha = pose.Alpha * value },
            _ => pose with { Rotation = pose.Rotation + value },
        };
    }

    private float ValueAt(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            // Skipping equal times keeps the divisor below positive; of two keys at one time, the
            // later wins.
            if (time >= keys[i].Time)
                continue;
            var t = (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time);
            // Smoothstep slows to a halt at both keys: t = 0.25 becomes 0.0625 × 2.5 = 0.156.
            return float.Lerp(keys[i - 1].Value, keys[i].Value, channel == Channel.Spin ? t : t * t * (3 - 2 * t));
        }
        return keys[^1].Value;
    }
}
