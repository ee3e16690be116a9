/*
 * Supplies the working clips for bar staff, waiters, sellers and cleaners. Work joins three groups
 * into one list, and each clip poses a Body from t, the fraction of its length that has passed.
 * Most start from Breathe, Groove or Stride, add a held item or a fixed arm, and then blend in the
 * action with a Swell weight, so later lines deliberately override earlier ones. The two
 * floor-cleaning clips differ only in the path they feed to Scrub.
 */
using static Afterglow.Content.Cast.Motion;
using static Afterglow.Game.AnimatorType;

namespace Afterglow.Content.Cast;

public static partial class Clips
{
    private static IEnumerable<AnimationClip> Work() => [.. BarWork(), .. FloorWork(), .. Cleaning()];

    private static IEnumerable<AnimationClip> BarWork()
    {
        yield return Clip(
            Anim_Bartender_mixing,
            3,
            (b, t) =>
            {
                float shaking = Swell(t, 0.04f, 0.14f, 0.82f, 0.96f);
                // Scaled by shaking, so both hands and the prop are still while the shaker is
                // down.
                float shake = Wave(t, 11) * shaking;
                Groove(b, t, 6, 0.02f);
                b.RightHand = Mix(
                    new(0.18f, 0.8f, 0.28f),
                    new Vector3(0.3f, 1, 0.27f) + new Vector3(0.02f, 0.07f, -0.04f) * shake,
                    shaking
                );
                // The left hand crosses the centre line to x -0.1 to meet the shaker, and takes
                // about half the right hand's vertical shake.
                b.LeftHand = Mix(new(0.18f, 0.78f, 0.26f), new(-0.1f, 0.9f + 0.04f * shake, 0.27f), shaking);
                b.Prop = new Vector3(-30 + 16 * shake, 0, -14) * shaking;
                (b.Chest, b.Head.Z) = (new(0, 12 * shaking + 3 * shake, 0), 12 * shaking);
            }
        );
        yield return Clip(
            Anim_Bartender_Twist,
            3,
            (b, t) =>
            {
                // Must stay at 0 before 0.3 and at 1 after 0.55 for the hand and the prop to hold
                // still outside the toss.
                float toss = Maths.InverseLerp(0.3f, 0.55f, t);
                // One dip leads into the toss and the other absorbs the catch. They don't overlap,
                // so the sum stays within a single dip's depth.
                float dip = Swell(t, 0.18f, 0.26f, 0.27f, 0.34f) + Swell(t, 0.52f, 0.58f, 0.59f, 0.7f);
                Breathe(b, t, 2);
                b.Hips.Y -= 0.04f * dip;
                // The toss term adds 0.225 at its midpoint and nothing at either end, so the hand
                // comes back to its own height.
                b.RightHand = new(0.32f, 0.82f - 0.1f * dip + 0.9f * toss * (1 - toss), 0.25f);
                // Two whole turns leave the prop looking as it did at 0, so the loop can restart
                // without a visible snap.
                b.Prop.Z = 720 * Ease.InOutSine.At(toss);
                (b.LeftHand, b.Head) = (OnHip, new Vector3(-8, 20, 0) * Swell(t, 0.15f, 0.3f, 0.6f, 0.8f));
            }
        );
        yield return Clip(
            Anim_Customer_turntables,
            2 * Bar,
            (b, t) =>
            {
                float hyping = Swell(t, 0.68f, 0.76f, 0.93f, 1);
                // Eight counts over two bars is one per beat, the same pace as the dances.
                Groove(b, t, 8, 0.045f);
                b.Chest = new(8 - 12 * hyping, 10 * Wave(t, 2), 0);
                b.Head = new(11 * Wave(t, 8, 0.15f), 0, 10 * (1 - hyping));
                b.LeftHand = new(0.33f, 1.12f, 0.04f);
                // Scratching belongs to the first pose only, so it fades as the arm goes up to
                // hype the crowd.
                b.RightHand = Mix(
                    new(0.26f, 0.96f, 0.31f + 0.05f * Wave(t, 16)),
                    Overhead + new Vector3(0, 0.06f * Wave(t, 8), 0.1f),
                    hyping
                );
                b.Mouth = 1 + 1.4f * hyping;
            }
        );
    }

    private static IEnumerable<AnimationClip> FloorWork()
    {
        yield return Clip(
            Anim_Waiter_Twist,
            2,
            (b, t) =>
            {
                Breathe(b, t);
                Tray(b);
                b.LeftHand = BehindBack;
                b.Shift.Y = 0.03f * Swell(t, 0.3f, 0.45f, 0.55f, 0.7f);
                (b.Chest.Y, b.Head.Y) = (8 * Snap(t), 24 * Snap(t));
            }
        );
        yield return Clip(
            Anim_Waiter_give,
            2,
            (b, t) =>
            {
                float bow = Swell(t, 0.05f, 0.3f, 0.72f, 0.95f);
                b.Chest = new Vector3(14, -14, 0) * bow;
                b.RightHand = Mix(new(0.22f, 0.8f, 0.24f), new(0.2f, 1.02f, 0.36f), bow);
                // The prop tilts only within the bow, after the hand has come forward, and is
                // level again before the waiter straightens.
                b.Prop = new Vector3(45, 0, 60) * Swell(t, 0.3f, 0.42f, 0.62f, 0.74f);
                (b.LeftHand, b.Hips.Y) = (BehindBack, -0.02f * bow);
            }
        );
        yield return Clip(
            Anim_Waiter_order,
            2.4f,
            (b, t) =>
            {
                Breathe(b, t);
                float writing = Swell(t, 0.3f, 0.4f, 0.9f, 1);
                b.LeftHand = new(0.08f, 0.76f, 0.27f);
                // The sideways scribble is scaled by writing. Outside that window the head nods at
                // the guest instead of looking down at the pad.
                b.RightHand = new(0.03f + 0.025f * Wave(t, 12) * writing, 0.84f, 0.27f + 0.015f * Wave(t, 7));
                (b.Chest.X, b.Head.X) = (7, 18 * writing + 9 * Wave(t, 6) * (1 - writing));
            }
        );
        yield return Clip(
            Anim_Waiter_take,
            1.8f,
            (b, t) =>
            {
                Handle(b, t, Body.RestingHand, new(0.36f, 0.86f, 0.28f));
                // Handle leaves the left hand alone, so it can be placed here without disturbing
                // the reach.
                b.LeftHand = BehindBack;
            }
        );
        yield return Clip(
            Anim_Seller_promote,
            2.6f,
            (b, t) =>
            {
                float offer = Swell(t, 0.08f, 0.22f, 0.5f, 0.62f);
                float delight = Swell(t, 0.58f, 0.68f, 0.88f, 1);
                Groove(b, t, 5, 0.025f);
                // The inner blend moves from hip to offer and the outer one from there to delight.
                // Where the two overlap, between 0.58 and 0.62, the hand goes straight to the face
                // without returning to the hip.
                b.RightHand = Mix(
                    Mix(OnHip, new(0.3f, 0.84f + 0.03f * Wave(t, 8), 0.34f), offer),
                    new(0.07f, 0.96f, 0.27f),
                    delight
                );
                b.LeftHand = Mix(Mix(OnHip, new(0.42f, 0.84f, 0.26f), offer), new(0.07f, 0.96f, 0.27f), delight);
                b.RightFoot = Mix(b.RightFoot, new(0.13f, 0.2f, -0.2f), delight);
                (b.Chest.X, b.Head.Z, b.Eyes, b.Mouth) = (
                    13 * offer,
                    14 * delight,
                    1 - 0.8f * delight,
                    1.6f + 0.6f * Wave(t, 9)
                );
            }
        );
        yield return Clip(
            Anim_Seller_Twist,
            2,
            (b, t) =>
            {
                Groove(b, t, 2, 0.025f);
                // Lays down the tray pose; the hips, chest and head are then swayed in opposing
                // directions, 7 against -9 and 8, so the body bends in an S.
                Tray(b);
                (b.Hips.X, b.HipsAngles.Z, b.Chest.Z, b.Head.Z) = (
                    0.04f * Wave(t),
                    7 * Wave(t),
                    -9 * Wave(t),
                    8 * Wave(t)
                );
                b.LeftHand = Mix(
                    OnHip,
                    new(0.44f + 0.05f * Wave(t, 6), 1.08f, 0.14f),
                    Swell(t, 0.1f, 0.25f, 0.65f, 0.8f)
                );
            }
        );
    }

    private static IEnumerable<AnimationClip> Cleaning()
    {
        yield return Clip(
            Anim_Cleaner_trolley,
            0.52f,
            (b, t) =>
            {
                // The stride's hip twist is then zeroed and the hands fixed, so the grip on the
                // trolley handle doesn't swing with the steps.
                Stride(b, t);
                (b.Chest, b.HipsAngles.Y, b.Head.X) = (new(12, 0, 0), 0, -12);
                b.Hands = new(0.17f, 0.79f, 0.33f);
            }
        );
        yield return Clip(Anim_Cleaner_sweep, 0.9f, (b, t) => Scrub(b, Snap(t), 0));
        // Moving along at twice the rate of across traces a figure of eight, while sweeping goes
        // only from side to side.
        yield return Clip(Anim_Cleaner_mopping, 1.4f, (b, t) => Scrub(b, 0.6f * Wave(t), Wave(t, 2)));
        yield return Clip(
            Anim_Cleaner_Twist,
            3,
            (b, t) =>
            {
                Breathe(b, t, 2);
                // The left hand rises to wipe the brow while the right stays on the handle. The
                // weight also tilts the head and brings the eyes down to 0.2.
                float wipe = Swell(t, 0.2f, 0.35f, 0.65f, 0.8f);
                b.RightHand = new(0.34f, 0.68f, 0.16f);
                b.LeftHand = Mix(OnHip, new(0.2f + 0.08f * Wave(t, 3), 1.17f, 0.24f), wipe);
                (b.Head, b.Eyes) = (new Vector3(4, -12, 8) * wipe, 1 - 0.8f * wipe);
            }
        );
    }

    /// <summary>
    /// Poses a cleaner leaning on a long handle. Both inputs are expected between -1 and 1: across
    /// turns the chest and swings the prop, along leans and tilts them. The hips shift against the
    /// chest's turn for balance, and the hands keep fixed positions.
    /// </summary>
    private static void Scrub(Body b, float across, float along)
    {
        b.Feet = new(0.16f, 0, 0);
        b.Hips = new(-0.03f * across, -0.04f, 0.03f * along);
        b.Chest = new(12 + 5 * along, 20 * across, 0);
        b.Head = new(8, -6 * across, 0);
        (b.RightHand, b.LeftHand) = (new(0.06f, 0.7f, 0.24f), new(-0.02f, 0.86f, 0.19f));
        // At across 1 and along 1 the prop is at (-30, 0, 22); at along -1 its pitch eases to -10.
        b.Prop = new(-20 - 10 * along, 0, 22 * across);
    }
}
