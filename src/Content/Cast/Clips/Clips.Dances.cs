/*
 * Supplies the dance clips and the pose functions behind them. Dances yields the clips one at a
 * time, pairing an animator type with a length in seconds and a function that poses a Body at t,
 * the fraction of the clip that has passed. Several poses begin with Groove or Stride and then
 * overwrite or blend individual parts, so those calls have to stay first. Lengths are multiples of
 * Bar, which keeps the movements on the beat.
 */
using static Afterglow.Content.Cast.Motion;
using static Afterglow.Game.AnimatorType;

namespace Afterglow.Content.Cast;

public static partial class Clips
{
    /// <summary>Four beats at 120 to the minute.</summary>
    private const float Bar = 2;

    private static IEnumerable<AnimationClip> Dances()
    {
        yield return Clip(Anim_share_dance1, Bar, StepAndClap);
        yield return Clip(Anim_share_dance2, Bar, WaveOverhead);
        yield return Clip(Anim_share_dance3, Bar, PointAtTheLights);
        yield return Clip(Anim_share_dance4, Bar, JumpAndPunch);
        yield return Clip(Anim_share_dance5, Bar, TwistDown);
        // Poses see only the fraction t, so a clip of two or three bars needs proportionally
        // higher counts to keep the same tempo.
        yield return Clip(Anim_share_dance6, 2 * Bar, ShuffleAndSpin);
        yield return Clip(Anim_Seller_PoleDance, 3 * Bar, SwingRoundThePole);
        yield return Clip(
            Anim_Customer_dance,
            Bar,
            (b, t) =>
            {
                // The count of 4 matches the four beats in a Bar.
                Groove(b, t, 4);
                b.LeftHand = new(0.33f, 1.12f, 0.04f);
                b.RightHand = new(0.4f, 1.05f + 0.13f * Bounce(t, 4), 0.2f);
                (b.Chest, b.Head.Z, b.Mouth) = (new(0, 12 * Wave(t), 6), 8, 1.8f);
            }
        );
        yield return Clip(
            Anim_share_cheer,
            0.5f,
            (b, t) =>
            {
                // Fans cheer both on the move and on the spot, so they skip from foot to foot.
                Stride(b, t, 0.1f, 0.14f);
                b.Shift.Y = 0.09f * Bounce(t, 2);
                // Adding the offset to one hand and subtracting it from the other keeps the two
                // moving in opposition.
                b.LeftHand = Overhead + new Vector3(0.06f, -0.07f, 0) * Wave(t);
                b.RightHand = Overhead - new Vector3(0.06f, -0.07f, 0) * Wave(t);
                (b.Chest.X, b.Head.X, b.Mouth) = (-5, -10, 2.5f);
            }
        );
    }

    private static void StepAndClap(Body b, float t)
    {
        Groove(b, t, 4, 0.05f);
        float side = Snap(t, 1);
        b.Hips.X = 0.15f * side;
        // The x of hands and feet is measured outward on each side, so -0.15 on the left and +0.15
        // on the right carry both feet the same way. The opposite phase offsets stagger the steps,
        // and Math.Max keeps a foot from sinking below the floor.
        b.LeftFoot = new(0.13f - 0.15f * Snap(t, 1, -0.06f), 0.08f * Math.Max(0, Wave(t, 2, 0.1f)), 0);
        b.RightFoot = new(0.13f + 0.15f * Snap(t, 1, 0.06f), 0.08f * Math.Max(0, Wave(t, 2, 0.4f)), 0);
        b.Chest = new(0, 14 * side, -8 * side);
        b.Hands = Mix(new(0.04f, 0.92f, 0.32f), new(0.42f, 0.78f, 0.16f), Bounce(t, 4));
        b.Mouth = 1.5f;
    }

    private static void WaveOverhead(Body b, float t)
    {
        Groove(b, t, 4);
        float sway = Wave(t, 2);
        b.Hips.X = -0.07f * sway;
        (b.HipsAngles.Z, b.Chest.Z, b.Head.Z) = (7 * sway, -20 * sway, -8 * Wave(t, 2, -0.12f));
        // With x measured outward, opposite signs sway both arms to the same side while one rises
        // and the other dips.
        b.LeftHand = Overhead - new Vector3(0.08f, -0.04f, 0) * Wave(t, 2, -0.1f);
        b.RightHand = Overhead + new Vector3(0.08f, -0.04f, 0) * Wave(t, 2, -0.1f);
        (b.Eyes, b.Mouth) = (0.3f, 1.8f);
    }

    private static void PointAtTheLights(Body b, float t)
    {
        Groove(b, t, 4);
        float up = Snap(t, 2);
        b.RightFoot = new(0.22f, 0, 0.06f);
        (b.Hips.X, b.HipsAngles.Z) = (-0.06f * up, 9 * up);
        b.Chest = new(7 - 10 * up, 18 * up, 3 * up);
        b.Head = new(-14 * up, 16 * up, 0);
        // Turns the -1 to 1 range of up into a 0 to 1 weight. At up = 0 the hand is halfway, at
        // (0.24, 0.89, 0.17).
        b.RightHand = Mix(new(-0.02f, 0.58f, 0.24f), new(0.5f, 1.2f, 0.1f), (up + 1) / 2);
        b.LeftHand = OnHip;
    }

    private static void JumpAndPunch(Body b, float t)
    {
        float air = Bounce(t, 4);
        float right = (Snap(t, 2) + 1) / 2;
        // The bounce splits at 0.35: above it the whole body rises, below it the hips sink. An air
        // of 1 lifts by 0.195, and an air of 0 drops the hips by 0.105.
        b.Shift.Y = 0.3f * Math.Max(0, air - 0.35f);
        b.Hips.Y = -0.3f * Math.Max(0, 0.35f - air);
        b.Feet = new(0.13f, 0.12f * Math.Max(0, air - 0.5f), -0.06f * air);
        b.Turn.Y = 22 * Wave(t);
        // Both hands use the same weight with the end points swapped, so one is fully up exactly
        // when the other is fully down.
        b.RightHand = Mix(new(0.26f, 0.78f, 0.2f), Overhead, right);
        b.LeftHand = Mix(Overhead, new(0.26f, 0.78f, 0.2f), right);
        (b.Chest.Z, b.Head.X, b.Mouth) = (10 * Snap(t, 2), 8 - 18 * air, 2.4f);
    }

    private static void TwistDown(Body b, float t)
    {
        float twist = Wave(t, 4);
        // Rescales the wave to a 0 to 1 depth, which takes the hips from -0.03 down to -0.18.
        float low = (1 - Wave(t, 1, 0.25f)) / 2;
        b.Feet = new(0.15f, 0, 0.02f);
        b.Hips = new(0.03f * twist, -0.03f - 0.15f * low, -0.015f);
        b.HipsAngles = new(12 * low, 30 * twist, 0);
        // The chest counters the hips and the head makes up the rest: the three yaw factors, 30,
        // -52 and 22, sum to zero.
        b.Chest.Y = -52 * twist;
        b.Head = new(-14 * low, 22 * twist, 0);
        b.Hands = new(0.34f, 0.76f, 0.22f);
        b.Mouth = 1.6f;
    }

    private static void ShuffleAndSpin(Body b, float t)
    {
        float spin = Swell(t, 0.72f, 0.78f, 0.93f, 1);
        // The stride shrinks to nothing as spin reaches 1, so the feet stop stepping while the
        // body whirls.
        Stride(b, t * 4, 0.17f * (1 - spin), 0.17f * (1 - spin));
        // The quarter-cycle offset between y and z makes a circle; adding it to one hand and
        // subtracting it from the other keeps the hands on opposite sides of it.
        var roll = new Vector3(0, Wave(t, 12), Wave(t, 12, 0.25f)) * 0.07f;
        b.LeftHand = Mix(new Vector3(0.05f, 0.78f, 0.26f) + roll, new(0.58f, 0.95f, 0), spin);
        b.RightHand = Mix(new Vector3(0.05f, 0.78f, 0.26f) - roll, new(0.58f, 0.95f, 0), spin);
        // A whole turn ends facing the way it began, so the loop restarts without a jump.
        b.Turn.Y = 360 * Maths.SmoothStep(0.75f, 0.97f, t);
        b.Shift.Y = 0.1f * spin;
    }

    /// <summary>The pole stands a little in front of the dancer's place.</summary>
    private static void SwingRoundThePole(Body b, float t)
    {
        // Two whole turns per clip close the loop; the added wave only makes the speed uneven.
        float around = 720 * t + 40 * Wave(t, 2);
        float flying = Swell(t, 0.35f, 0.5f, 0.8f, 0.95f);
        Stride(b, t * 7, 0.12f * (1 - flying), 0.09f * (1 - flying));
        b.Turn = new(0, around, 12 + 8 * flying);
        // The body circles a point 0.25 in front of its place at a radius of 0.36. Turn uses the
        // same angle, so the same side stays towards the pole.
        b.Shift = new Vector3(0, 0.5f * flying, 0.25f) + Rotations.Yaw(around).Rotate(new(-0.36f, 0, 0));
        // Blends from the feet Stride has just set, so the walk carries over into the flying pose.
        b.LeftFoot = Mix(b.LeftFoot, new(0.14f, 0.26f, -0.3f), flying);
        b.RightFoot = Mix(b.RightFoot, new(0.02f, 0.22f, 0.06f), flying);
        b.RightHand = new(0.44f, 1.06f, 0);
        b.LeftHand = new(0.56f, 0.92f + 0.12f * Wave(t, 3), 0.05f);
        (b.Chest, b.Head) = (new(-8 * flying, 0, 0), new(-8, -18, 6));
    }
}
