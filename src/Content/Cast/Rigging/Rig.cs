namespace Afterglow.Content.Cast;

/// <summary>The one skeleton. At rest a figure stands at the origin facing +z, arms hanging, no bone turned.</summary>
public static class Rig
{
    public const float ArmSegment = 0.19f;
    public const float LegSegment = 0.205f;
    public const float ShoulderX = 0.215f;
    public const float ShoulderY = 0.87f;
    public const float HipX = 0.095f;
    public const float HipY = 0.48f;
    public const float AnkleY = HipY - 2 * LegSegment;
    public const float HandY = ShoulderY - 2 * ArmSegment;

    public static readonly Vector3 HeadCentre = new(0, 1.2f, 0.01f);
    public static readonly Vector3 HeadRadii = new(0.295f, 0.275f, 0.275f);

    private static readonly (string Name, Bone Parent, Vector3 At)[] joints =
    [
        ("Root_bones", Bone.Root, Vector3.Zero),
        ("Pelvis", Bone.Root, new(0, 0.5f, 0)),
        ("Chest", Bone.Pelvis, new(0, 0.58f, 0)),
        ("Head", Bone.Chest, new(0, 0.96f, 0)),
        ("Eyes", Bone.Head, new(0, 1.19f, 0.26f)),
        ("Mouth", Bone.Head, new(0, 1.085f, 0.25f)),
        ("LeftArm", Bone.Chest, new(-ShoulderX, ShoulderY, 0)),
        ("LeftForearm", Bone.LeftArm, new(-ShoulderX, ShoulderY - ArmSegment, 0)),
        ("RightArm", Bone.Chest, new(ShoulderX, ShoulderY, 0)),
        ("RightForearm", Bone.RightArm, new(ShoulderX, ShoulderY - ArmSegment, 0)),
        ("LeftThigh", Bone.Pelvis, new(-HipX, HipY, 0)),
        ("LeftShin", Bone.LeftThigh, new(-HipX, HipY - LegSegment, 0)),
        ("LeftFoot", Bone.LeftShin, new(-HipX, AnkleY, 0)),
        ("RightThigh", Bone.Pelvis, new(HipX, HipY, 0)),
        ("RightShin", Bone.RightThigh, new(HipX, HipY - LegSegment, 0)),
        ("RightFoot", Bone.RightShin, new(HipX, AnkleY, 0)),
        ("point_thing", Bone.RightForearm, new(ShoulderX, HandY, 0)),
        ("Dart", Bone.Root, Vector3.Zero),
        ("BowlingBall", Bone.RightForearm, new(ShoulderX, HandY, 0)),
    ];

    /// <summary>Where a bone's joint is in the figure at rest.</summary>
    public static Vector3 RestPlace(Bone bone) => joints[(int)bone].At;

    /// <summary>Makes the bones under a figure's root, in the order of <see cref="Bone"/>.</summary>
    public static Transform[] Build(SceneObject root)
    {
        var bones = new Transform[joints.Length];
        for (int i = 0; i < joints.Length; i++)
        {
            (string name, Bone parent, Vector3 at) = joints[i];
            bones[i] = (i == 0 ? root : bones[(int)parent].Object).AddChild(name, at - RestPlace(parent)).Transform;
        }
        return bones;
    }

    /// <summary>Moves each vertex of a figure modelled at rest into its own bone's space.</summary>
    public static MeshData Bind(MeshData atRest) =>
        new(
            [
                .. atRest.Vertices.Select(vertex =>
                    vertex with
                    {
                        Position = vertex.Position - RestPlace((Bone)vertex.Bone),
                    }
                ),
            ],
            atRest.Indices
        );
}
