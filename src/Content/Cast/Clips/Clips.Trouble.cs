/*
 * Supplies the clips for guests who cause trouble, for the security staff who remove them, and for
 * the guests while being carried and thrown. The last two groups work as pairs: lift with lift,
 * move with struggle, throw with throw. Both halves of a pair must have equal lengths and matching
 * fractions, because the guest is posed relative to the securer's place. InArms, LyingAcross and
 * Cradling are the poses at which one clip of a sequence hands over to the next.
 */
using static Afterglow.Content.Cast.Motion;
using static Afterglow.Game.AnimatorType;

namespace Afterglow.Content.Cast;

public static partial class Clips
{
    /// <summary>
    /// Shared by the securer's and the guest's lift, so equal fractions mean equal moments;
    /// separate values would pull the hands away from the body.
    /// </summary>
    private const float LiftSeconds = 1.1f;
    /// <summary>
    /// Shared by both throw clips for the same reason.
    /// </summary>
    private const float ThrowSeconds = 1.5f;

    // A carried guest shares the securer's place and faces him, so the securer's arms are at the guest's −z.
    private static Vector3 InArms => new(0.12f, 0.24f, -0.44f);
    /// <summary>
    /// Added to or scaled into the guest's Turn: the body is tipped back and turned sideways across
    /// the securer's arms.
    /// </summary>
    private static Vector3 LyingAcross => new(-78, -90, 0);
    /// <summary>
    /// The securer's hands end the lift here, stay here while carrying and start the throw from
    /// here.
    /// </summary>
    private static Vector3 Cradling => new(0.24f, 0.74f, 0.35f);

    private static IEnumerable<AnimationClip> Trouble() => [.. Misbehaving(), .. Bouncing(), .. BeingBounced()];

    private static IEnumerable<AnimationClip> Misbehaving()
    {
        yield return Clip(
            Anim_share_Drunk,
            2.6f,
            (b, t) =>
            {
                Sit(b, t, 2);
                // A very short spike. It hops the whole body by 0.07 and opens the eyes from 0.3
                // to 1.3.
                float hiccup = Swell(t, 0.6f, 0.63f, 0.64f, 0.72f);
                b.Shift.Y = 0.07f * hiccup;
                // The quarter-cycle offset between pitch and roll makes the torso reel in a circle
                // instead of rocking along one line.
                b.Chest = new(6 + 14 * Wave(t, 1, 0.25f), 0, 18 * Wave(t));
                b.Head = new(12 * Wave(t, 1, 0.1f), 0, 16 * Wave(t, 1, -0.15f));
                b.RightHand = new(0.42f, 1 + 0.12f * Wave(t, 2), 0.16f);
                b.LeftHand = new(0.34f, 0.52f, 0.05f);
                (b.Prop.Z, b.Eyes, b.Mouth) = (30 * Wave(t, 2, 0.2f), 0.3f + hiccup, 2);
            }
        );
        yield return Clip(
            Anim_share_vomit,
            3,
            (b, t) =>
            {
                Sit(b, t, 0);
                // Three phases overlap: queasy with a hand near the mouth, turned away from the
                // table, then heaving. The hand drops as queasy fades, so it is clear before the
                // heaves begin at 0.4.
                float queasy = Swell(t, 0, 0.1f, 0.28f, 0.38f);
                float turned = Swell(t, 0.25f, 0.4f, 0.86f, 1);
                // Stretches the part from 0.4 to 0.85 over a full 0 to 1, so the three heaves fall
                // inside the time the body is fully turned.
                float heave = Bounce(Maths.InverseLerp(0.4f, 0.85f, t), 3);
                // The puddle lands behind the seat.
                b.Turn.Y = 115 * turned;
                b.Chest = new(22 * turned + 20 * heave - 8 * queasy, 35 * turned, 3 * Wave(t, 14) * queasy);
                b.Head.X = 14 * heave;
                b.RightHand = Mix(new(0.12f, 0.62f, 0.19f), new(0.03f, 1.04f, 0.31f), queasy);
                (b.Eyes, b.Mouth) = (1 + 0.4f * queasy - turned, 0.5f + 3 * heave);
            }
        );
        yield return Clip(
            Anim_share_annoyance,
            2,
            (b, t) =>
            {
                Breathe(b, t, 2);
                b.Hands = OnHip;
                b.RightFoot = new(0.15f, 0.07f * Bounce(t, 6), 0.1f);
                // The head shakes only inside this window and faces ahead otherwise.
                b.Head = new(6, 22 * Wave(t, 3) * Swell(t, 0.3f, 0.4f, 0.8f, 0.95f), 0);
                (b.Eyes, b.Mouth) = (0.5f, 0.3f);
            }
        );
        yield return Clip(
            Anim_share_captured,
            1.6f,
            (b, t) =>
            {
                b.Feet = new(0.08f, 0, 0);
                // A tiny amplitude at a high count reads as trembling. The hands use 12 rather
                // than 10, so they don't shake in step with the hips.
                b.Hips = new(0.012f * Wave(t, 10), -0.08f, 0);
                b.Hands = Overhead + new Vector3(0.012f * Wave(t, 12), -0.04f, 0.04f);
                (b.Head, b.Eyes, b.Mouth) = (new(12, 16 * Snap(t), 0), 1.3f, 1.8f);
            }
        );
    }

    private static IEnumerable<AnimationClip> Bouncing()
    {
        yield return Clip(
            Anim_Security_Twist,
            2,
            (b, t) =>
            {
                Breathe(b, t);
                // The negative x of both hands, set below, carries each past the body's centre
                // line, which folds the arms.
                b.Feet = new(0.17f, 0, 0);
                (b.LeftHand, b.RightHand) = (new(-0.07f, 0.73f, 0.22f), new(-0.07f, 0.79f, 0.24f));
                (b.Chest.X, b.Head.Y, b.Mouth) = (-4, 32 * Snap(t), 0.4f);
            }
        );
        yield return Clip(
            Anim_Security_Intimidate,
            1.8f,
            (b, t) =>
            {
                // Switches from jabbing forwards to flinging the right arm out to the side. The
                // chest turns by 24 and the head by -22, so the face stays almost on the guest.
                float theDoor = Swell(t, 0.55f, 0.65f, 0.88f, 1);
                b.Feet = new(0.17f, 0, 0);
                b.Hips.Y = -0.03f;
                b.Chest = Mix(new(14 + 3 * Wave(t, 6), 0, 0), new(-4, 24, 0), theDoor);
                b.RightHand = Mix(new(0.2f + 0.06f * Wave(t, 6), 1, 0.33f), new(0.6f, 0.96f, 0), theDoor);
                (b.LeftHand, b.Head.Y, b.Mouth) = (OnHip, -22 * theDoor, 1.6f + Wave(t, 8));
            }
        );
        yield return Clip(
            Anim_Security_lift,
            LiftSeconds,
            (b, t) =>
            {
                float squat = Swell(t, 0, 0.3f, 0.4f, 0.85f);
                b.Feet = new(0.18f, 0, 0);
                b.Hips.Y = -0.02f - 0.16f * squat;
                // The squat has gone by 0.85 and the second term leaves the chest at -9, the
                // backward lean that the carrying clip holds and the throw starts from.
                b.Chest.X = 24 * squat - 9 * Maths.SmoothStep(0.5f, 1, t);
                // The hands reach Cradling at 0.4, just as the guest's own clip starts to rise at
                // 0.38.
                b.Hands = Keys(t, (0, Body.RestingHand), (0.2f, new(0.46f, 0.8f, 0.22f)), (0.4f, Cradling));
                b.Eyes = 1 - squat;
            },
            loops: false
        );
        // Has the same 0.56-second length as Anim_share_struggle, its partner; change both
        // together.
        yield return Clip(
            Anim_Security_move,
            0.56f,
            (b, t) =>
            {
                // Gives the walking legs first; the chest, hip twist and hands are then overridden
                // so that the load is held steady.
                Stride(b, t);
                (b.Chest, b.HipsAngles.Y, b.Hands, b.Mouth) = (new(-9, 0, 0), 0, Cradling, 0.4f);
            }
        );
        yield return Clip(
            Anim_Security_throw,
            ThrowSeconds,
            (b, t) =>
            {
                float dusting = Swell(t, 0.6f, 0.7f, 0.95f, 1);
                b.Feet = new(0.18f, 0, 0);
                b.Hips.Y = -0.02f - 0.12f * Swell(t, 0, 0.2f, 0.24f, 0.34f);
                // Winds back until 0.22, whips forward by 0.36 and is upright again by 0.7. The
                // guest's flight begins at 0.28, inside that forward swing.
                b.Chest = Keys(
                    t,
                    (0, new(-9, 0, 0)),
                    (0.22f, new(-16, 24, 0)),
                    (0.36f, new(22, -10, 0)),
                    (0.7f, Vector3.Zero)
                );
                b.Hands = Keys(
                    t,
                    (0.22f, Cradling),
                    (0.36f, new(0.3f, 1.12f, 0.3f)),
                    (0.68f, new(0.04f, 0.76f, 0.28f))
                );
                // Opposite signs rub the hands past each other. This adjusts the keyed positions,
                // so it has to follow Keys.
                b.LeftHand.Y += 0.05f * Wave(t, 8) * dusting;
                b.RightHand.Y -= 0.05f * Wave(t, 8) * dusting;
            },
            loops: false
        );
    }

    private static IEnumerable<AnimationClip> BeingBounced()
    {
        yield return Clip(
            Anim_share_lift,
            LiftSeconds,
            (b, t) =>
            {
                float up = Maths.SmoothStep(0.38f, 0.9f, t);
                // Two kicks in 1.1 seconds nearly match the 0.56-second struggle that continues
                // from here. The kicking grows with up, so the guest is still while standing.
                Flail(b, t * 2, up);
                // Ends exactly at InArms, where the struggle starts. The extra rise is 0.15 at the
                // halfway point and zero at both ends.
                b.Shift = Mix(new(0, 0, -0.55f), InArms, up) + Vector3.UnitY * (0.6f * up * (1 - up));
                b.Turn = LyingAcross * up;
            },
            loops: false
        );
        yield return Clip(
            Anim_share_struggle,
            0.56f,
            (b, t) =>
            {
                // Full strength, matching how the lift ends and the throw begins.
                Flail(b, t, 1);
                (b.Shift, b.Turn) = (InArms + Vector3.UnitY * (0.025f * Wave(t, 2)), LyingAcross);
            }
        );
        yield return Clip(
            Anim_share_throw,
            ThrowSeconds,
            (b, t) =>
            {
                float flight = Maths.InverseLerp(0.28f, 0.68f, t);
                float rebound = Maths.InverseLerp(0.68f, 0.85f, t);
                // Capping t at 0.72 freezes the limbs soon after the landing at 0.68.
                Flail(b, Math.Min(t, 0.72f) * 3, 1);
                b.Shift = Mix(InArms, new(0, -0.46f, -2.1f), flight);
                // The arc adds 1.05 at mid-flight and the rebound 0.15 at its middle; both vanish
                // at their ends, so the guest rests at y -0.46. The last term sinks the guest by
                // the same 0.12 as the securer's hips during the wind-up.
                b.Shift.Y +=
                    4.2f * flight * (1 - flight)
                    + 0.6f * rebound * (1 - rebound)
                    - 0.12f * Swell(t, 0, 0.2f, 0.24f, 0.3f);
                b.Shift.Z -= 0.3f * rebound;
                // Pitch goes from -78 to -446, a full somersault plus 8 more, which leaves the
                // guest lying at the equivalent of -86. Yaw returns from -90 to 0.
                b.Turn = LyingAcross + new Vector3(-368, 90, 0) * flight;
                // Overrides the wide eyes set by Flail, closing them as the rebound finishes.
                b.Eyes = 1.3f * (1 - rebound);
            },
            loops: false
        );
    }

    /// <summary>
    /// Kicks and waves, with each left limb opposed to its right one. Strength blends the limbs
    /// from their current pose and scales the head turn, but the eyes and mouth take their full
    /// values even at 0.
    /// </summary>
    private static void Flail(Body b, float t, float strength)
    {
        float kick = Wave(t);
        b.LeftFoot = Mix(b.LeftFoot, new(0.13f, 0.1f + 0.08f * kick, 0.14f + 0.16f * kick), strength);
        b.RightFoot = Mix(b.RightFoot, new(0.13f, 0.1f - 0.08f * kick, 0.14f - 0.16f * kick), strength);
        b.LeftHand = Mix(b.LeftHand, new(0.4f, 0.95f + 0.18f * kick, 0.24f), strength);
        b.RightHand = Mix(b.RightHand, new(0.4f, 0.95f - 0.18f * kick, 0.24f), strength);
        (b.Head.Y, b.Eyes, b.Mouth) = (20 * kick * strength, 1.3f, 2.6f);
    }
}
