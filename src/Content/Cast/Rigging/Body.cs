namespace Afterglow.Content.Cast;

/// <summary>
/// A pose as an animator thinks of it: where the hands and feet are and how the trunk leans. Elbows and knees follow.
/// Angles are Euler degrees: x bows, y turns right, z tilts left.
/// </summary>
public sealed class Body
{
    public static readonly Vector3 RestingHand = new(0.27f, 0.51f, 0.03f);
    public static readonly Vector3 RestingFoot = new(0.105f, 0, 0);

    /// <summary>Moves and turns the whole figure, about the height of its waist.</summary>
    public Vector3 Shift,
        Turn;

    /// <summary>Moves the hips while the feet stay.</summary>
    public Vector3 Hips;

    public Vector3 HipsAngles,
        Chest,
        Head;

    /// <summary>Given as on an upright figure, x outwards for either hand; they go along with the chest.</summary>
    public Vector3 LeftHand,
        RightHand;

    /// <summary>The soles, x outwards for either foot.</summary>
    public Vector3 LeftFoot,
        RightFoot;

    /// <summary>How the prop in the right hand is turned; at zero it stays upright whatever the arm does.</summary>
    public Vector3 Prop;

    /// <summary>How far the eyes and the mouth are open; 1 is their usual look.</summary>
    public float Eyes,
        Mouth;

    public Vector3? Dart;
    public bool HoldsBowlingBall;

    private static readonly Vector3 Waist = new(0, 0.7f, 0);

    public Vector3 Hands
    {
        set => LeftHand = RightHand = value;
    }

    public Vector3 Feet
    {
        set => LeftFoot = RightFoot = value;
    }

    public void Reset()
    {
        Shift = Turn = Hips = HipsAngles = Chest = Head = Prop = Vector3.Zero;
        (Hands, Feet) = (RestingHand, RestingFoot);
        (Eyes, Mouth, Dart, HoldsBowlingBall) = (1, 1, null, false);
    }

    public void Write(BonePose[] pose)
    {
        Quaternion turn = Rotations.Euler(Turn);
        Quaternion hips = Rotations.Euler(HipsAngles);
        Quaternion chest = Rotations.Euler(Chest);
        pose[(int)Bone.Root] = new BonePose(Shift + Waist - turn.Rotate(Waist), turn, Vector3.One);
        pose[(int)Bone.Pelvis] = new BonePose(Hips, hips, Vector3.One);
        pose[(int)Bone.Chest].Rotation = chest;
        // The camera looks down on everybody; a raised chin keeps the faces in view.
        pose[(int)Bone.Head].Rotation = Rotations.Euler(Head - new Vector3(7, 0, 0));
        pose[(int)Bone.Eyes].Scale = new Vector3(1, Math.Max(Eyes, 0.12f), 1);
        pose[(int)Bone.Mouth].Scale = new Vector3(1, Mouth, 1);

        WriteArm(pose, Bone.LeftArm, LeftHand, -1);
        Quaternion forearm = WriteArm(pose, Bone.RightArm, RightHand, 1);
        pose[(int)Bone.Grip].Rotation = Quaternion.Conjugate(hips * chest * forearm) * Rotations.Euler(Prop);
        WriteLeg(pose, Bone.LeftThigh, LeftFoot, -1, hips);
        WriteLeg(pose, Bone.RightThigh, RightFoot, 1, hips);

        pose[(int)Bone.Dart] = new BonePose(Dart ?? default, Quaternion.Identity, new Vector3(Dart is null ? 0 : 1));
        pose[(int)Bone.BowlingBall].Scale = new Vector3(HoldsBowlingBall ? 1 : 0);
    }

    private static Quaternion WriteArm(BonePose[] pose, Bone arm, Vector3 hand, float side) =>
        Reach(
            pose,
            arm,
            hand with { X = hand.X * side } - Rig.RestPlace(arm),
            Rig.ArmSegment,
            new Vector3(0.8f * side, -0.5f, -0.6f)
        );

    private void WriteLeg(BonePose[] pose, Bone thigh, Vector3 sole, float side, Quaternion hips)
    {
        Vector3 pelvis = Rig.RestPlace(Bone.Pelvis);
        var ankle = new Vector3(sole.X * side, sole.Y + Rig.AnkleY, sole.Z);
        Vector3 target = Quaternion.Conjugate(hips).Rotate(ankle - pelvis - Hips) + pelvis - Rig.RestPlace(thigh);
        Quaternion shin = Reach(pose, thigh, target, Rig.LegSegment, new Vector3(0.15f * side, 0.3f, 1));
        // A planted foot lies flat; a lifted one hangs a little, or points up when it swings forward.
        float toes = Maths.Clamp01(sole.Y * 12) * Math.Clamp(10 - sole.Z * 120, -25, 40);
        pose[(int)thigh + 2].Rotation = Quaternion.Conjugate(hips * shin) * Rotations.Euler(toes, 8 * side, 0);
    }

    /// <summary>Bends a limb of two equal segments to reach a target, and answers the lower segment's whole rotation.</summary>
    private static Quaternion Reach(BonePose[] pose, Bone upper, Vector3 target, float segment, Vector3 bendTowards)
    {
        Vector3 along = target.Normalized();
        float half = Math.Clamp(target.Length() / 2, 0.02f, segment * 0.999f);
        Vector3 aside = (bendTowards - along * Vector3.Dot(bendTowards, along)).Normalized();
        Vector3 joint = along * half + aside * MathF.Sqrt(segment * segment - half * half);
        Quaternion first = Rotations.FromTo(-Vector3.UnitY, joint);
        Quaternion second = Rotations.FromTo(
            -Vector3.UnitY,
            Quaternion.Conjugate(first).Rotate(along * 2 * half - joint)
        );
        pose[(int)upper].Rotation = first;
        pose[(int)upper + 1].Rotation = second;
        return first * second;
    }
}
