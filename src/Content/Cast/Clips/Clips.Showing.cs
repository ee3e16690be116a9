/*
 * Supplies the clips for a selfie, a blown heart and two kinds of spraying. Each pose lays down a
 * base with Breathe, Groove or plain foot placement, then blends between two key poses using a
 * Swell weight over the clip's fraction t. The weights come back to zero by the end of the clip,
 * so each loop starts again from its first pose.
 */
using static Afterglow.Content.Cast.Motion;
using static Afterglow.Game.AnimatorType;

namespace Afterglow.Content.Cast;

public static partial class Clips
{
    private static IEnumerable<AnimationClip> Showing()
    {
        yield return Clip(
            Anim_Customer_selfie,
            3.6f,
            (b, t) =>
            {
                // One weight drives the hand, foot, chest, head and mouth together, so the two
                // selfie poses swap as a whole between 0.42 and 0.52 and swap back after 0.9.
                float otherSide = Swell(t, 0.42f, 0.52f, 0.9f, 1);
                Breathe(b, t, 2);
                b.RightHand = new(0.4f, 1.1f, 0.3f);
                b.Prop = new(20, 40, 0);
                b.LeftHand = Mix(OnHip, new(0.26f, 1.1f, 0.24f), otherSide);
                b.LeftFoot = Mix(new(0.02f, 0, 0.12f), new(0.14f, 0.2f, -0.2f), otherSide);
                (b.Hips.X, b.Chest) = (0.04f, Mix(new(-5, 0, 8), new(6, -14, -6), otherSide));
                b.Head = Mix(new(-8, 22, 12), new(-10, 26, -12), otherSide);
                b.Mouth = 1 + otherSide;
            }
        );
        yield return Clip(
            Anim_Customer_heart,
            2.6f,
            (b, t) =>
            {
                float blown = Swell(t, 0.5f, 0.62f, 0.82f, 1);
                Groove(b, t, 2, 0.03f);
                // The six small pulses in z belong only to the first pose, so they fade as blown
                // rises and the hands part from x 0.05 to 0.52.
                b.Hands = Mix(new(0.05f, 0.82f, 0.27f + 0.04f * Bounce(t, 6)), new(0.52f, 1.02f, 0.22f), blown);
                b.RightFoot = Mix(new(0.1f, 0, 0), new(0.13f, 0.2f, -0.2f), blown);
                (b.Chest.Z, b.Head.Z) = (5 * Wave(t, 2), 12 * Wave(t, 2, -0.1f));
                (b.Eyes, b.Mouth) = (1 - 0.8f * blown, 1 + blown);
            }
        );
        yield return Clip(
            Anim_Customer_spray,
            1.6f,
            (b, t) =>
            {
                Groove(b, t, 4, 0.03f);
                // The chest sweeps from side to side once per clip while the right hand pumps at a
                // count of 6, so the aim drifts slowly beneath a quick shake.
                b.Chest = new(-6, 26 * Wave(t), 0);
                b.LeftHand = new(0.06f, 0.8f, 0.28f);
                b.RightHand = Mix(new(0.02f, 0.88f, 0.2f), new(0.3f, 0.98f, 0.34f), Bounce(t, 6));
                b.Mouth = 1.8f;
            }
        );
        yield return Clip(
            Anim_Customer_spray1,
            1.5f,
            (b, t) =>
            {
                // Crouch is still fading, until 0.46, when fling begins at 0.36, so the body
                // uncoils into the throw. The chest goes from 20 forward to -12 back, and the hop
                // in Shift.Y peaks between 0.52 and 0.54, just after the arms arrive.
                float crouch = Swell(t, 0, 0.3f, 0.34f, 0.46f);
                float fling = Swell(t, 0.36f, 0.48f, 0.75f, 1);
                b.Feet = new(0.16f, 0, 0);
                (b.Hips.Y, b.Shift.Y) = (-0.02f - 0.13f * crouch, 0.18f * Swell(t, 0.4f, 0.52f, 0.54f, 0.68f));
                b.Hands = Mix(new(0.08f, 0.64f, 0.24f), Overhead + new Vector3(0.08f, 0, 0.04f), fling);
                (b.Chest.X, b.Head.X) = (20 * crouch - 12 * fling, -10 * fling);
                (b.Eyes, b.Mouth) = (1 - 0.7f * fling, 1 + 1.8f * fling);
            }
        );
    }
}
