/*
 * Supplies the clips for sitting, drinking, handling things on a table and using the toilet. Most
 * poses start from Sit or Breathe and then change only some parts, so the base call comes first.
 * The drinking clips share Sip, which blends from the right hand already set, and the taking and
 * putting clips share Handle, which runs one reach between two given hand positions. As elsewhere
 * in the class, t is the fraction of the clip.
 */
using static Afterglow.Content.Cast.Motion;
using static Afterglow.Game.AnimatorType;

namespace Afterglow.Content.Cast;

public static partial class Clips
{
    /// <summary>
    /// Where Sip brings the right hand before the glass is tipped.
    /// </summary>
    private static Vector3 AtLips => new(0.08f, 0.97f, 0.33f);

    private static IEnumerable<AnimationClip> AtTheTable()
    {
        yield return Clip(
            Anim_share_sit,
            2,
            (b, t) =>
            {
                Sit(b, t);
                b.Chest.X = 2 * Wave(t);
                b.Head = new(3 * Wave(t, 4), 12 * Wave(t), 0);
            }
        );
        yield return Clip(
            Anim_share_drunk,
            2.6f,
            (b, t) =>
            {
                Sit(b, t);
                Sip(b, t, 16);
            }
        );
        yield return Clip(
            Anim_share_shake,
            2,
            (b, t) =>
            {
                Sit(b, t, 4);
                // Starts from 0 and returns to 0 at the end, so the hand leaves and rejoins the
                // position Sit gives it and the loop has no jump.
                float raised = Swell(t, 0, 0.15f, 0.85f, 1);
                b.Chest.Z = 9 * Wave(t, 2) * raised;
                b.Head = new(5 * Wave(t, 4), 0, 9 * Wave(t, 2, -0.1f) * raised);
                b.RightHand = Mix(
                    b.RightHand,
                    new(0.38f + 0.04f * Wave(t, 4), 1.02f, 0.22f + 0.04f * Wave(t, 4, 0.25f)),
                    raised
                );
                // The quarter-cycle offset between x and z makes the prop's tilt circle, at up to
                // 12 on each axis.
                b.Prop = new Vector3(Wave(t, 4, 0.25f), 0, Wave(t, 4)) * 12 * raised;
                b.Mouth = 1 + raised;
            }
        );
        yield return Clip(
            Anim_share_drunk1,
            2.6f,
            (b, t) =>
            {
                Breathe(b, t);
                (b.LeftHand, b.RightHand) = (OnHip, new(0.21f, 0.72f, 0.26f));
                Sip(b, t, 14);
            }
        );
        yield return Clip(
            Anim_share_drunk2,
            2.2f,
            (b, t) =>
            {
                Sit(b, t, 3);
                // The heaviest lean of the drinking clips: at full tip the prop is at -72 and the
                // head at -20.4. The left arm goes up only from 0.7, as the tip is ending.
                Sip(b, t, 34);
                b.LeftHand = Mix(b.LeftHand, Overhead, Swell(t, 0.7f, 0.8f, 0.88f, 1));
            }
        );
        yield return Clip(
            Anim_share_drunk3,
            3,
            (b, t) =>
            {
                // Sit supplies the seated base only; the chest, head, hands and eyes are all
                // replaced below, with the eyes held at 0 throughout.
                Sit(b, t, 0);
                (b.Chest, b.Head) = (new(26 + 2 * Wave(t), 0, 0), new(12, 0, 22));
                (b.Hands, b.Eyes) = (new(0.1f, 0.9f, 0.3f), 0);
                b.Mouth = 1.5f + 0.5f * Wave(t);
            }
        );
        yield return Clip(
            Anim_share_wine,
            2.4f,
            (b, t) =>
            {
                Breathe(b, t);
                float toast = Swell(t, 0.15f, 0.35f, 0.7f, 0.95f);
                // Subtracts rather than assigns, so the dip is added to whatever Breathe did to
                // the hips.
                b.Hips.Y -= 0.05f * Swell(t, 0, 0.12f, 0.14f, 0.3f);
                b.RightHand = Mix(new(0.2f, 0.7f, 0.24f), new(0.36f, 1.14f, 0.24f), toast);
                (b.LeftHand, b.Chest.Z, b.Head.X, b.Mouth) = (OnHip, 8 * toast, -10 * toast, 1 + 1.3f * toast);
            }
        );
        yield return Clip(
            Anim_share_accosted,
            2.4f,
            (b, t) =>
            {
                Sit(b, t, 3);
                float shy = Swell(t, 0.05f, 0.25f, 0.75f, 0.95f);
                b.LeftHand = Mix(b.LeftHand, new(0.06f, 1.03f, 0.3f), shy);
                b.Chest = new(3 * Wave(t, 8) * shy, -18 * shy, 0);
                (b.Head, b.Eyes) = (new Vector3(8, 22, 14) * shy, 1 - 0.8f * shy);
            }
        );
        // Taking and putting are the same reach with the end positions swapped. Neither loops,
        // because each finishes with the hand somewhere other than where it began.
        yield return Clip(
            Anim_share_take,
            1.4f,
            (b, t) => Handle(b, t, Body.RestingHand, new(0.2f, 0.78f, 0.22f)),
            loops: false
        );
        yield return Clip(
            Anim_share_put,
            1.4f,
            (b, t) => Handle(b, t, new(0.2f, 0.78f, 0.22f), Body.RestingHand),
            loops: false
        );
        yield return Clip(
            Anim_share_took,
            2,
            (b, t) =>
            {
                Breathe(b, t);
                b.Hands = new(0.07f, 0.76f + 0.015f * Wave(t, 2), 0.27f);
                b.Head = new(14, 0, 8 * Wave(t));
            }
        );
        yield return Clip(
            Anim_share_WC,
            3.5f,
            (b, t) =>
            {
                Sit(b, t, 5);
                // Effort fades from 0.6 while relief starts at 0.62, so the strain hands over to
                // the release. The eyes use 1 minus both weights, which keeps them mostly shut
                // through the change.
                float effort = Swell(t, 0.1f, 0.25f, 0.6f, 0.68f);
                float relief = Swell(t, 0.62f, 0.72f, 0.9f, 1);
                b.Chest = new(20 * effort - 10 * relief, 0, 1.5f * Wave(t, 20) * effort);
                b.Hands = Mix(new(0.15f, 0.6f, 0.2f), new(0.12f, 0.96f, 0.24f), effort);
                (b.Head.X, b.Eyes, b.Mouth) = (-16 * relief, 1 - effort - relief, 1 - 0.6f * effort + relief);
            }
        );
    }

    /// <summary>
    /// Raises the right hand to the lips, tips the glass, and comes back. The caller must have
    /// posed the right hand and chest already, since both are blended or added to; Head.X and Eyes
    /// are overwritten, so a caller's own values for them must be set afterwards.
    /// </summary>
    private static void Sip(Body b, float t, float leanBack)
    {
        float raised = Swell(t, 0.08f, 0.32f, 0.68f, 0.92f);
        // Lies wholly inside raised, so the glass tips only after leaving the rest position and is
        // level again before going down.
        float tipped = Swell(t, 0.28f, 0.45f, 0.6f, 0.72f);
        b.RightHand = Mix(b.RightHand, AtLips, raised) + new Vector3(0, 0.07f * tipped, 0.04f * tipped);
        // A leanBack of 16 tips the prop to -54, the chest by -8 and the head by -9.6.
        b.Prop.X = -(38 + leanBack) * tipped;
        b.Chest.X += 5 * Swell(t, 0, 0.1f, 0.12f, 0.3f) - leanBack * 0.5f * tipped;
        (b.Head.X, b.Eyes) = (-leanBack * 0.6f * tipped, 1 - tipped);
    }

    /// <summary>Reaches out to a table top and back.</summary>
    private static void Handle(Body b, float t, Vector3 before, Vector3 after)
    {
        var onTable = new Vector3(0.15f, 0.78f, 0.36f);
        float reach = Swell(t, 0.05f, 0.4f, 0.55f, 0.95f);
        // The hand stays on the table from 0.4 to 0.55, the same stretch in which reach holds the
        // body at full lean.
        b.RightHand = Keys(t, (0, before), (0.4f, onTable), (0.55f, onTable), (0.95f, after));
        b.Chest = new Vector3(18, -14, 0) * reach;
        b.Hips.Y = -0.04f * reach;
    }
}
