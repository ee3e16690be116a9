/*
 * Supplies the clips for darts, bowling, billiards and a control game. Each pose function reads t
 * as the fraction of the clip and layers overlapping Swell envelopes, one for each phase such as
 * aiming, striking or celebrating. Some moments have to agree with objects moved elsewhere, so
 * changing a clip's length or its fractions shifts the release of the ball or the stroke of the
 * cue.
 */
using static Afterglow.Content.Cast.Motion;
using static Afterglow.Game.AnimatorType;

namespace Afterglow.Content.Cast;

public static partial class Clips
{
    private static IEnumerable<AnimationClip> Games()
    {
        yield return Clip(Anim_share_Darts, 2.8f, ThrowDart);
        // The lane starts its ball after half a second, and the table its shot after two.
        yield return Clip(Anim_share_bowling, 2.5f, Bowl);
        yield return Clip(Anim_share_billiards, 3.2f, PlayShot);
        yield return Clip(
            Anim_share_control,
            3,
            (b, t) =>
            {
                // Celebration fills the last fifth of the clip. The sway is multiplied by 1 - win
                // so that it dies away as the right hand goes up.
                float win = Swell(t, 0.78f, 0.84f, 0.92f, 1);
                Groove(b, t, 6, 0.025f);
                b.Chest = new(10 - 16 * win, 0, 9 * Snap(t, 2) * (1 - win));
                b.Head.X = -8;
                b.LeftHand = new(0.14f + 0.04f * Wave(t, 9), 0.82f, 0.33f + 0.03f * Wave(t, 9, 0.25f));
                b.RightHand = Mix(new(0.15f, 0.8f + 0.07f * Bounce(t, 18), 0.33f), Overhead, win);
                (b.Shift.Y, b.Mouth) = (0.1f * win, 1 + 1.5f * win);
            }
        );
    }

    private static void ThrowDart(Body b, float t)
    {
        var aim = new Vector3(0.33f, 1.08f, 0.16f);
        var bull = new Vector3(0.03f, 1.3f, 1.95f);
        float thrown = Swell(t, 0.46f, 0.52f, 0.62f, 0.8f);
        (b.LeftFoot, b.RightFoot) = (new(0.12f, 0, -0.13f), new(0.11f, 0, 0.12f));
        b.Hips = new(0, -0.03f, 0.06f * thrown);
        b.Chest = new(12 * thrown, -10 * thrown, 0);
        // Two forward-and-back moves around aim come before the draw back at 0.45 and the throw at
        // 0.5. The first and last keys are both the resting hand, so the loop closes.
        b.RightHand = Keys(
            t,
            (0, Body.RestingHand),
            (0.14f, aim),
            (0.22f, aim + new Vector3(0, 0, 0.1f)),
            (0.3f, aim),
            (0.45f, aim - new Vector3(0, -0.04f, 0.22f)),
            (0.5f, new(0.22f, 1.05f, 0.36f)),
            (0.68f, new(0.22f, 0.9f, 0.36f)),
            (1, Body.RestingHand)
        );
        b.LeftHand = Mix(OnHip, Overhead, Swell(t, 0.66f, 0.74f, 0.84f, 0.98f));
        b.Eyes = 1 - 0.6f * Swell(t, 0.1f, 0.2f, 0.45f, 0.5f);
        // The code below relies on this staying at 0 until 0.49 and at 1 from 0.6 on.
        float flight = Maths.InverseLerp(0.49f, 0.6f, t);
        // The dart is placed only within this window. Before release it follows the hand; in
        // flight it starts from the fixed aim point, because the hand is still moving. The flight
        // * (1 - flight) term arcs it by 0.25 at the halfway point and by nothing at either end.
        if (t is > 0.06f and < 0.95f)
            b.Dart =
                Mix(flight > 0 ? aim : b.RightHand, bull, flight) + new Vector3(0, 0.04f + flight * (1 - flight), 0);
    }

    private static void Bowl(Body b, float t)
    {
        // The lunge has ended by 0.68, before joy starts at 0.7, so the two never compete for the
        // body.
        float lunge = Swell(t, 0.08f, 0.2f, 0.5f, 0.68f);
        float joy = Swell(t, 0.7f, 0.78f, 0.9f, 1);
        b.Hips = new(0, -0.14f * lunge, 0.14f * lunge);
        b.LeftFoot = new(0.1f, 0.1f * Swell(t, 0.08f, 0.13f, 0.14f, 0.2f), 0.3f * lunge);
        b.RightFoot = new(0.1f - 0.14f * lunge, 0.04f * lunge, -0.14f * lunge);
        b.Chest = new(30 * lunge, 0, 10 * Wave(t, 3) * Swell(t, 0.3f, 0.4f, 0.5f, 0.65f));
        b.Head.X = -28 * lunge;
        // The hand comes through at 0.2, which is 0.5 seconds into the 2.5-second clip.
        // HoldsBowlingBall turns false at that same fraction, matching the start of the lane's
        // ball.
        b.RightHand = Keys(
            t,
            (0, new(0.22f, 0.7f, 0.24f)),
            (0.1f, new(0.3f, 0.68f, -0.32f)),
            (0.2f, new(0.26f, 0.6f, 0.28f)),
            (0.3f, new(0.28f, 1.1f, 0.3f)),
            (0.66f, new(0.26f, 0.72f, 0.2f))
        );
        // Blends over the keyed swing, so it has to come after Keys.
        b.RightHand = Mix(b.RightHand, Overhead, joy);
        b.LeftHand = Mix(Mix(Body.RestingHand, new(0.58f, 0.86f, 0), lunge), Overhead, joy);
        (b.Shift.Y, b.Mouth, b.HoldsBowlingBall) = (0.16f * joy, 1 + 1.5f * joy, t < 0.2f);
    }

    private static void PlayShot(Body b, float t)
    {
        float bent = Swell(t, 0.04f, 0.2f, 0.76f, 0.95f);
        float feathering = 0.05f * Wave(t, 7) * Swell(t, 0.2f, 0.25f, 0.45f, 0.5f);
        // Small practice strokes fade out by 0.5, the cue draws back to -0.16, then jumps to +0.16
        // at 0.625. That is 2 seconds into the 3.2-second clip, when the table plays its shot.
        float stroke =
            feathering - 0.16f * Swell(t, 0.5f, 0.58f, 0.6f, 0.625f) + 0.16f * Swell(t, 0.605f, 0.625f, 0.72f, 0.85f);
        (b.LeftFoot, b.RightFoot) = (new(0.13f, 0, 0.1f * bent), new(0.15f, 0, -0.14f * bent));
        b.Hips.Y = -0.02f;
        (b.Chest, b.Head) = (new Vector3(14, 32, 0) * bent, new Vector3(-2, -30, 0) * bent);
        b.LeftHand = Mix(Body.RestingHand, new(0.24f, 0.93f, 0.37f), bent);
        // At full bend, stroke moves the hand from z -0.06 to 0.26. Mixing by bent hides the
        // stroke while the player stands.
        b.RightHand = Mix(new(0.3f, 0.62f, 0.12f), new(0.27f - stroke * 0.5f, 0.88f, 0.1f + stroke), bent);
        b.Prop = Mix(new(-80, 0, 0), new(2, -14, 0), bent);
    }
}
