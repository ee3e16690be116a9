/*
 * Builds the table of clips that a figure's animator plays, each one a function that poses a body
 * for a progress from 0 to 1. Controller gathers the groups of clips once and files each clip
 * under its AnimatorType. A clip in Walks takes a stance such as Breathe or Stride and then
 * adjusts single joints. That order matters, because Stride, Sit and Groove assign joints outright
 * and would wipe out adjustments made before them.
 */
using static Afterglow.Content.Cast.Motion;
using static Afterglow.Game.AnimatorType;

namespace Afterglow.Content.Cast;

/// <summary>Every figure's clips, and the stances that they are built on.</summary>
public static partial class Clips
{
    /// <summary>
    /// The name that Clip took from the enum is parsed back here to give the key. Two clips of one
    /// type would make ToDictionary throw, and the class would then fail to initialise.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        "Type",
        new[] { Walks(), AtTheTable(), Dances(), Games(), Work(), Trouble(), Showing() }
            .SelectMany(group => group)
            .ToDictionary(clip => (int)Enum.Parse<AnimatorType>(clip.Name)),
        (int)Anim_share_idle
    );

    private static Vector3 OnHip => new(0.22f, 0.58f, 0.04f);
    private static Vector3 BehindBack => new(0.08f, 0.57f, -0.18f);
    private static Vector3 Overhead => new(0.42f, 1.18f, 0.08f);

    private static AnimationClip Clip(AnimatorType type, float seconds, Action<Body, float> act, bool loops = true)
    {
        // One body serves every sample of the clip, so Reset has to run before act, or joints that
        // act leaves alone would keep the last sample's pose. Samples of one clip must not
        // overlap.
        var body = new Body();
        return new AnimationClip(
            type.ToString(),
            seconds,
            (pose, time) =>
            {
                body.Reset();
                act(body, time / seconds);
                body.Write(pose);
            }
        )
        {
            Loops = loops,
        };
    }

    private static void Breathe(Body b, float t, float breaths = 1)
    {
        b.Hips.Y -= 0.012f + 0.008f * Wave(t, breaths);
        b.Chest.X += 1.5f * Wave(t, breaths, 0.15f);
    }

    /// <summary>One full stride, left and right. Half a second of it covers the ground at walking speed.</summary>
    private static void Stride(Body b, float t, float reach = 0.2f, float lift = 0.1f)
    {
        // The foot rises only while it moves forward and stays at height 0 on its way back. With
        // phase 0 it is at full lift at t = 0, lands at full reach at t = 0.25 and stays down
        // until t = 0.75.
        Vector3 Foot(float phase) =>
            new(0.1f, lift * Math.Max(0, Wave(t, 1, phase + 0.25f)), reach * Wave(t, 1, phase));

        float swing = Wave(t);
        (b.LeftFoot, b.RightFoot) = (Foot(0), Foot(0.5f));
        // Squaring the swing gives two dips a stride, lowest at −0.06 when the feet are furthest
        // apart.
        b.Hips.Y = -0.005f - 0.055f * swing * swing;
        b.HipsAngles = new(0, 7 * swing, 2.5f * Wave(t, 1, 0.25f));
        b.Chest = new(5, -13 * swing, 0);
        b.Head = new(-3, 6 * swing, -2 * Wave(t, 1, 0.2f));
        // Each hand swings against the foot on its own side.
        b.LeftHand = new(0.28f, 0.55f - 0.03f * swing, 0.03f - 0.18f * swing);
        b.RightHand = new(0.28f, 0.55f + 0.03f * swing, 0.03f + 0.18f * swing);
    }

    /// <summary>On a seat 0.4 above the root, feet dangling.</summary>
    private static void Sit(Body b, float t, float swings = 1)
    {
        b.Hips = new(0, -0.01f, -0.04f);
        b.LeftFoot = new(0.11f, 0.2f, 0.21f + 0.035f * Wave(t, swings));
        b.RightFoot = new(0.11f, 0.2f, 0.21f - 0.035f * Wave(t, swings));
        b.LeftHand = new(0.16f, 0.6f, 0.2f);
        b.RightHand = new(0.21f, 0.72f, 0.29f);
    }

    /// <summary>Dips at the knees on each beat, feet apart.</summary>
    private static void Groove(Body b, float t, float beats, float depth = 0.07f)
    {
        b.Feet = new(0.15f, 0, 0);
        // Bounce is 0 on the beat, so the hips are lowest there, −0.085 by default, and rise to
        // −0.015 between beats.
        b.Hips.Y = -0.015f - depth * (1 - Bounce(t, beats));
        b.Head.X = 6 * Wave(t, beats, 0.15f);
    }

    /// <summary>
    /// Replaces the right hand's place, so it has to follow a stance that swings the arms.
    /// </summary>
    private static void Tray(Body b) => b.RightHand = new(0.36f, 0.86f, 0.28f);

    private static IEnumerable<AnimationClip> Walks()
    {
        yield return Clip(
            Anim_share_idle,
            3,
            (b, t) =>
            {
                Breathe(b, t, 2);
                b.Hips.X = 0.018f * Wave(t);
                b.Head = new(0, 14 * Snap(t, 1, 0.1f), 2 * Wave(t));
            }
        );
        yield return Clip(Anim_share_walk, 0.5f, (b, t) => Stride(b, t));
        yield return Clip(
            Anim_share_runNP,
            0.46f,
            (b, t) =>
            {
                Stride(b, t, 0.19f, 0.12f);
                // Halves the twist that Stride has just set.
                b.Chest = new(-2, b.Chest.Y / 2, 0);
                Tray(b);
            }
        );
        yield return Clip(
            Anim_share_away,
            0.4f,
            (b, t) =>
            {
                Stride(b, t, 0.25f, 0.18f);
                b.Shift.Y = 0.07f * Bounce(t, 2);
                (b.Chest.X, b.Head.X, b.Mouth) = (20, -16, 2);
                b.LeftHand += new Vector3(0, 0.17f, 0.06f);
                b.RightHand += new Vector3(0, 0.17f, 0.06f);
            }
        );
        yield return Clip(
            Anim_share_crept,
            1.2f,
            (b, t) =>
            {
                Stride(b, t, 0.22f, 0.17f);
                b.Hips.Y -= 0.07f;
                b.Chest = new(24 + 5 * Wave(t, 2), b.Chest.Y / 2, 0);
                b.Head = new(-24, 28 * Snap(t), 0);
                b.LeftHand = new(0.16f, 0.88f + 0.05f * Wave(t), 0.25f);
                b.RightHand = new(0.16f, 0.88f - 0.05f * Wave(t), 0.25f);
            }
        );
        yield return Clip(
            Anim_share_drunkwalk,
            2.1f,
            (b, t) =>
            {
                // Three strides of 0.7 seconds fit under one sway, and the whole number lets the
                // loop join up.
                Stride(b, t * 3, 0.15f, 0.08f);
                b.Shift.X = 0.14f * Wave(t);
                b.Chest = new(8, 0, -16 * Wave(t, 1, 0.1f));
                b.Head = new(6, 0, -16 * Wave(t, 1, -0.05f));
                b.LeftHand = new(0.46f, 0.66f - 0.14f * Wave(t), 0.08f);
                b.RightHand = new(0.46f, 0.66f + 0.14f * Wave(t), 0.08f);
                b.Eyes = 0.4f;
            }
        );
    }
}
