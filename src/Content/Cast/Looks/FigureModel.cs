/*
 * Turns a Look into a mesh by building the body part by part on a MeshBuilder. Skinned binds the
 * result to the rig and adds the playthings, while Portrait uses the same body without them. Both
 * go through Model, which runs the head, chest, hips, hair and extras as Wears and then adds arms
 * and legs. The builder's current Bone is shared state: whatever is drawn belongs to the bone set
 * last, so each part sets it before drawing or relies on the step before. OnHead and Oval are
 * helpers that the hair and headwear use too.
 */
namespace Afterglow.Content.Cast;

/// <summary>Models a look: on the rig for the scene, or standing still for a portrait.</summary>
public static class FigureModel
{
    /// <summary>The trunk is this much shallower than it is wide.</summary>
    public const float TrunkDepth = 0.8f;

    /// <summary>
    /// The key holds only the model name and the fineness, so looks that differ in anything else
    /// need different model names.
    /// </summary>
    public static Mesh Skinned(Look look, bool fine) =>
        Mesh.Shared(
            $"figure/{look.Model}/{fine}",
            () =>
                Rig.Bind(
                    MeshBuilder.Model(mesh =>
                    {
                        Model(mesh, look, fine);
                        Playthings(mesh);
                    })
                )
        );

    /// <summary>
    /// Takes a key of its own, because this mesh is always fine and has neither playthings nor a
    /// binding to the rig.
    /// </summary>
    public static Portrait Portrait(Look look) =>
        new(MeshBuilder.Shared($"portrait/{look.Model}", mesh => Model(mesh, look, fine: true)))
        {
            View = new Vector3(6, 166, 0),
            Frame = Bounds.Around(new Vector3(0, 1.17f, 0), new Vector3(0.8f, 0.98f, 0.1f)),
        };

    /// <summary>Sets up a frame on the head's surface, +z outwards, at a yaw and an elevation from its centre.</summary>
    public static MeshBuilder.Scope OnHead(
        this MeshBuilder mesh,
        float yaw,
        float elevation,
        float lift = 0,
        float roll = 0
    )
    {
        // Stretching the unit direction by the head's radii puts the point on the ellipsoid, and
        // lift moves it out. Yaw 0 and elevation 0 give the front, (0, 0, radius + lift).
        // Elevations above 90 carry on over the crown and down the back. The frame faces along the
        // direction itself, not along the ellipsoid's exact normal.
        Vector3 outwards = Rotations.Euler(-elevation, yaw, 0).Rotate(Vector3.UnitZ);
        return mesh.At(outwards * (Rig.HeadRadii + new Vector3(lift)), yaw, -elevation, roll);
    }

    /// <summary>A flat oval that faces +z.</summary>
    public static void Oval(
        this MeshBuilder mesh,
        Vector3 centre,
        float width,
        float height,
        Paint paint,
        int sides = 8
    )
    {
        // The disc lies flat with its depth along z, so height scales z first and the turn by 90
        // then stands it upright. Width and height are half-extents, since the disc has radius 1.
        using (mesh.At(centre, pitch: 90))
        using (mesh.Scaled(new Vector3(width, 1, height)))
            mesh.Disc(Vector3.Zero, 1, paint, sides);
    }

    private static void Model(MeshBuilder mesh, Look look, bool fine)
    {
        mesh.Fineness = fine ? 3 : 1;
        foreach (
            Wear wear in (Wear[])
                [new(Bone.Head, Head), new(Bone.Chest, Chest), new(Bone.Pelvis, Hips), look.Hair, .. look.Extras]
        )
        {
            // Set anew for each wear, because a wear may leave another bone behind, as Head does
            // with the mouth.
            mesh.Bone = (int)wear.Bone;
            // Head wears are placed from the head's centre and ignore Build. The others keep their
            // heights and are scaled sideways: a build of 1.18 makes a waist of 0.19 about 0.224
            // wide and 0.179 deep.
            using (
                wear.Bone == Bone.Head
                    ? mesh.At(Rig.HeadCentre)
                    : mesh.Scaled(new Vector3(look.Build, 1, look.Build * TrunkDepth))
            )
                wear.Model(mesh, look);
        }
        Arm(mesh, look, Bone.LeftArm);
        Arm(mesh, look, Bone.RightArm);
        Leg(mesh, look, Bone.LeftThigh);
        Leg(mesh, look, Bone.RightThigh);
    }

    private static void Head(MeshBuilder mesh, Look look)
    {
        // A little glow keeps faces warm and readable in the violet light.
        mesh.Ellipsoid(Vector3.Zero, Rig.HeadRadii, look.Skin.Glowing(0.22f), 12);
        mesh.BothSides(() =>
        {
            mesh.Ellipsoid(new(0.285f, -0.04f, 0), new(0.035f, 0.055f, 0.04f), look.Skin, 4);
            using (mesh.OnHead(41, -17, 0.003f))
                mesh.Oval(
                    Vector3.Zero,
                    0.042f,
                    0.027f,
                    Color.Lerp(look.Skin, Palette.Ruby, look.IsWoman ? 0.36f : 0.18f),
                    6
                );
            using (mesh.OnHead(23, 15, 0.005f, roll: look.IsWoman ? -8 : 4))
                mesh.Oval(Vector3.Zero, 0.042f, look.IsWoman ? 0.008f : 0.013f, look.HairColor.Darker(0.3f), 4);
        });
        using (mesh.OnHead(0, -12))
            mesh.Ellipsoid(Vector3.Zero, new(0.026f, 0.02f, 0.02f), Color.Lerp(look.Skin, Palette.Ruby, 0.12f), 4);

        mesh.Bone = (int)Bone.Eyes;
        // A loop rather than BothSides, so that the highlight sits to the same side in both eyes.
        // Only the lashes are mirrored, through side.
        foreach (float side in (float[])[-1, 1])
            using (mesh.OnHead(22 * side, -2, 0.006f))
            {
                mesh.Oval(Vector3.Zero, 0.034f, 0.05f, Palette.Outline);
                mesh.Oval(new(0.01f, 0.018f, 0.003f), 0.012f, 0.014f, Color.White.Glowing(0.6f), 4);
                if (look.IsWoman)
                    mesh.Polygon(
                        [new(0.01f * side, 0.048f, 0), new(0.062f * side, 0.046f, 0), new(0.03f * side, 0.016f, 0)],
                        Vector3.UnitZ,
                        Palette.Outline
                    );
            }

        mesh.Bone = (int)Bone.Mouth;
        // The profile stays at height 0 and sweeps from −90 to 90, which makes a flat half disc.
        using (mesh.OnHead(0, -24, 0.009f))
        using (mesh.At(Vector3.Zero, pitch: 90))
        using (mesh.Scaled(new(0.052f, 1, 0.032f)))
            mesh.Lathe(Vector3.Zero, [new(1, 0), new(0, 0)], look.IsWoman ? Palette.Ruby : Tones.Wine, 4, -90, 90);
    }

    private static void Chest(MeshBuilder mesh, Look look)
    {
        // Points are radius and height, from the bottom up. The chest starts at 0.53, below the
        // top of the hips at 0.6 or 0.62, so the two overlap at the waist.
        float waist = look.IsWoman ? 0.165f : 0.19f;
        mesh.Lathe(
            Vector3.Zero,
            [new(waist + 0.008f, 0.53f), new(waist, 0.66f), new(0.2f, 0.83f), new(0.165f, 0.915f), new(0.05f, 0.96f)],
            look.Top,
            10
        );
    }

    private static void Hips(MeshBuilder mesh, Look look)
    {
        // The first point has radius 0 and closes the underside. Shorts and trousers share the
        // last profile; Leg tells them apart.
        Vector2[] profile = look.Legwear switch
        {
            Legwear.Skirt => [new(0, 0.37f), new(0.285f, 0.35f), new(0.235f, 0.48f), new(0.165f, 0.62f)],
            Legwear.Gown => [new(0, 0.22f), new(0.33f, 0.2f), new(0.255f, 0.42f), new(0.165f, 0.62f)],
            _ => [new(0, 0.41f), new(0.16f, 0.425f), new(0.19f, 0.5f), new(0.16f, 0.6f)],
        };
        mesh.Lathe(Vector3.Zero, profile, look.Bottom, 10);
    }

    private static void Arm(MeshBuilder mesh, Look look, Bone upper)
    {
        // Without a paint of their own the sleeves match the top. Short sleeves cover the upper
        // arm alone, long ones both segments.
        Paint sleeve = look.Arms ?? look.Top;
        float girth = (look.IsWoman ? 0.052f : 0.06f) * look.Build;
        Segment(mesh, upper, Rig.ArmSegment, girth * 1.15f, girth, look.Sleeves == Sleeves.None ? look.Skin : sleeve);
        // Relies on the enum listing the lower arm straight after the upper one. Leg counts on the
        // same order for shin and foot.
        Segment(
            mesh,
            upper + 1,
            Rig.ArmSegment - 0.03f,
            girth,
            girth * 0.88f,
            look.Sleeves == Sleeves.Long ? sleeve : look.Skin
        );
        // No bone is set here, so the hand moves with the lower arm that Segment has just drawn.
        mesh.Ball(Rig.RestPlace(upper) with { Y = Rig.HandY }, 0.06f, look.Skin, 6);
    }

    private static void Leg(MeshBuilder mesh, Look look, Bone thigh)
    {
        // Build is left out here, so a broad figure has broader arms and trunk but the same legs.
        float girth = look.IsWoman ? 0.068f : 0.078f;
        Segment(
            mesh,
            thigh,
            Rig.LegSegment,
            girth * 1.15f,
            girth,
            look.Legwear == Legwear.Skirt ? look.Skin : look.Bottom
        );
        Segment(
            mesh,
            thigh + 1,
            Rig.LegSegment,
            girth * 0.95f,
            girth * 0.8f,
            look.Legwear == Legwear.Trousers ? look.Bottom : look.Skin
        );
        mesh.Bone = (int)thigh + 2;
        // The cut at −14 degrees puts the shoe's lower edge at 0.02 − 0.085 × sin 14°, almost
        // exactly on the ground.
        mesh.Ellipsoid(
            Rig.RestPlace(thigh) with
            {
                Y = 0.02f,
                Z = 0.035f,
            },
            new(girth, 0.085f, 0.125f),
            look.Shoes,
            7,
            lowest: -14
        );
        // The scale of −1 turns the disc to face down, and 0.97 is cos 14°, the width of the shoe
        // where it was cut.
        using (mesh.At(Rig.RestPlace(thigh) with { Y = 0, Z = 0.035f }))
        using (mesh.Scaled(new(girth, -1, 0.125f)))
            mesh.Disc(Vector3.Zero, 0.97f, look.Shoes.Color.Darker(0.3f), 7);
    }

    /// <summary>A limb hanging from its joint, round at the top so that a bent joint shows no gap.</summary>
    private static void Segment(MeshBuilder mesh, Bone bone, float length, float top, float bottom, Paint paint)
    {
        mesh.Bone = (int)bone;
        // The last two points approximate a quarter circle above the joint. The lower end stays
        // open, to be filled by the next segment's dome, the hand or the shoe.
        mesh.Lathe(
            Rig.RestPlace(bone),
            [new(bottom, -length), new(top, 0), new(top * 0.72f, top * 0.7f), new(0, top)],
            paint,
            6
        );
    }

    private static void Playthings(MeshBuilder mesh)
    {
        // The dart is built around the origin, but the ball hangs from its bone's rest place.
        mesh.Bone = (int)Bone.Dart;
        mesh.Rod(new(0, 0, -0.1f), new(0, 0, 0.14f), 0.035f, Palette.NeonAmber.Glowing(0.6f), 3, endRadius: 0);
        mesh.Bone = (int)Bone.BowlingBall;
        mesh.Ball(Rig.RestPlace(Bone.BowlingBall) - new Vector3(0, 0.11f, 0), 0.13f, Palette.NeonViolet, 6);
    }
}
