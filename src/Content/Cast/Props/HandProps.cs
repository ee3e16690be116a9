/*
 * Models the things figures carry or wear and registers five of them as templates, each shown
 * directly on its root with no motion. Broom and Phone are public builders instead, for callers
 * that want the mesh without a template. Measurements start from the grip, so shifting a model's
 * origin shifts it in the hand. Scopes opened with a using declaration last to the end of their
 * method and place everything drawn after them.
 */
namespace Afterglow.Content.Cast;

/// <summary>What figures hold or put on. The origin of each is the grip.</summary>
public static class HandProps
{
    /// <summary>
    /// Public so that callers can form the same paths; the name after it must match the registered
    /// one letter for letter.
    /// </summary>
    public const string Folder = "Building/Other/Prefab/";

    public static void Register()
    {
        // The glass alone lies outside Folder.
        Register("Item/Wine/Item_Wine_001", Glass);
        Register(Folder + "Mesh_Cue", Cue);
        Register(Folder + "Mesh_jiupang", Tray);
        Register(Folder + "Mesh_tiaojiuhu", Shaker);
        // The path speaks of a role, but what it yields is the mask.
        Register(Folder + "Role_Custome001", Mask);
    }

    public static void Broom(MeshBuilder mesh)
    {
        // The handle runs from 0.48 below the hand to 0.42 above it.
        mesh.Rod(new(0, -0.48f, 0), new(0, 0.42f, 0), 0.02f, Palette.PaleWood);
        mesh.Box(new(0, -0.47f, 0), new(0.24f, 0.06f, 0.08f), Palette.Ruby, 0.02f);
        // Squeezing depth to 0.35 turns the round cone into a flat brush. Its top, at -0.66 + 0.17
        // = -0.49, ends inside the block above, so no gap shows.
        using (mesh.Scaled(new(1, 1, 0.35f)))
            mesh.Cylinder(new(0, -0.66f, 0), 0.18f, 0.17f, Tones.Lemon, 8, topRadius: 0.11f);
    }

    public static void Phone(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.08f, 0), new(0.11f, 0.2f, 0.02f), Tones.Gold, 0.01f);
        // The screen stands 0.003 proud of the back of the case on the -z side; flush, the two
        // faces would flicker.
        mesh.Box(new(0, 0.08f, -0.008f), new(0.09f, 0.17f, 0.01f), Palette.Glass.Glowing());
        // The lens is on +z, opposite the screen.
        mesh.Ball(new(0.03f, 0.15f, 0.012f), 0.014f, Palette.Ink, 4);
    }

    /// <summary>
    /// The path doubles as the mesh key given to Show, so each path must stand for one model only.
    /// </summary>
    private static void Register(string path, Action<MeshBuilder> model) =>
        Resources.RegisterTemplate(path, root => root.Show(path, model));

    /// <summary>It lies along +z, since a guest turns it upright when taking it.</summary>
    private static void Glass(MeshBuilder mesh)
    {
        using MeshBuilder.Scope lying = mesh.At(new(0, -0.03f, 0), pitch: 90);
        // Foot and stem, drawn upright along y; the scope's pitch lays them down.
        mesh.Lathe(
            Vector3.Zero,
            [new(0.045f, -0.06f), new(0.012f, -0.04f), new(0.012f, 0.06f)],
            Palette.Glass.Glowing(0.3f),
            5
        );
        // The drink is a cone closed by a flat top at 0.15. It begins at 0.05, a little inside the
        // stem's end at 0.06.
        mesh.Lathe(
            Vector3.Zero,
            [new(0.01f, 0.05f), new(0.085f, 0.15f), new(0, 0.15f)],
            Palette.NeonPink.Glowing(0.6f),
            7
        );
        // The lip starts at the drink's edge, goes out to 0.1 and folds back inside, so it is seen
        // from both sides.
        mesh.Lathe(
            Vector3.Zero,
            [new(0.085f, 0.15f), new(0.1f, 0.172f), new(0.08f, 0.152f)],
            Palette.Glass.Glowing(0.5f),
            7
        );
        mesh.Ball(new(0.07f, 0.18f, 0), 0.026f, Palette.NeonGreen.Glowing(0.4f), 4);
    }

    private static void Cue(MeshBuilder mesh)
    {
        // The butt end lies 0.3 behind the hand. Both rods have radius 0.021 at z 0.1, so the
        // taper carries on without a step.
        mesh.Rod(new(0, 0, -0.3f), new(0, 0, 0.1f), 0.025f, Palette.DarkWood, endRadius: 0.021f);
        mesh.Rod(new(0, 0, 0.1f), new(0, 0, 0.86f), 0.021f, Palette.Cream, endRadius: 0.013f);
        mesh.Ball(new(0, 0, 0.86f), 0.017f, Palette.NeonCyan, 4);
    }

    private static void Tray(MeshBuilder mesh)
    {
        using MeshBuilder.Scope onPalm = mesh.At(new(0.07f, 0.055f, 0.05f));
        // The profile goes out along the underside, over the raised rim and back at 0.015, giving
        // the tray thickness and a top face.
        mesh.Lathe(
            Vector3.Zero,
            [new(0, 0), new(0.18f, 0), new(0.21f, 0.03f), new(0.18f, 0.015f), new(0, 0.015f)],
            Palette.Steel.Lighter(0.4f),
            10
        );
        mesh.Around(
            3,
            i =>
            {
                // The glasses stand on the top face at y 0.015. Three of them, 0.1 from the
                // middle, are about 0.17 apart, so they don't touch.
                mesh.Cylinder(
                    new(0, 0.015f, 0.1f),
                    0.04f,
                    0.11f,
                    (i == 0 ? Palette.NeonCyan : Palette.NeonAmber).Glowing(0.5f),
                    5,
                    topRadius: 0.05f
                );
                // The dome starts 0.005 below the glass's brim and is 0.005 wider, which covers
                // the edge.
                mesh.Ellipsoid(new(0, 0.12f, 0.1f), new(0.055f, 0.035f, 0.055f), Palette.Marble, 5, lowest: 0);
            }
        );
    }

    private static void Shaker(MeshBuilder mesh)
    {
        using MeshBuilder.Scope inPalm = mesh.At(new(0, -0.07f, 0.05f));
        mesh.Cylinder(Vector3.Zero, 0.048f, 0.18f, Palette.Steel.Lighter(0.45f), 8, topRadius: 0.068f);
        // The lid begins at y 0.17, slightly wider than the cup that ends at 0.18, so it overlaps
        // like a cap.
        mesh.Lathe(
            Vector3.Zero,
            [new(0.072f, 0.17f), new(0.07f, 0.2f), new(0.035f, 0.245f), new(0.033f, 0.285f), new(0, 0.29f)],
            Palette.Brass,
            8
        );
    }

    private static void Mask(MeshBuilder mesh)
    {
        // The rules hang it on the head at this pose; undoing it lets the mask be modelled round the head's centre.
        Matrix4x4 hung =
            Matrix4x4.CreateFromQuaternion(Rotations.Euler(-90, 90, 0)) * Matrix4x4.CreateTranslation(0.85f, 0, 0);
        // The returned flag can be ignored: a turn followed by a move always has an inverse. In
        // the product below the left matrix acts first, so points go to the head's centre and then
        // through the undoing, which the later hanging cancels.
        Matrix4x4.Invert(hung, out Matrix4x4 undone);
        using MeshBuilder.Scope onHead = mesh.Within(
            Matrix4x4.CreateTranslation(Rig.HeadCentre - Rig.RestPlace(Bone.Head)) * undone
        );
        // An open band round the whole head, widest just below the middle.
        mesh.Lathe(Vector3.Zero, [new(0.28f, -0.075f), new(0.304f, -0.01f), new(0.292f, 0.075f)], Palette.Ink, 18);
        mesh.BothSides(() =>
        {
            // Only the eye is placed on the head's surface; the ribbon after this block is
            // measured from the head's centre again.
            using (mesh.OnHead(22, -1, 0.032f))
            {
                mesh.Oval(Vector3.Zero, 0.055f, 0.04f, Color.White.Glowing(0.5f), 12);
                // Lifted 0.003 off the white so that the pupil isn't lost in the same plane.
                mesh.Oval(new(0, 0, 0.003f), 0.022f, 0.03f, Palette.Outline);
            }
            // One ribbon tail, from the back of the band outwards and down, widening to 0.05;
            // mirrored, the two meet as a knot at x 0.
            mesh.Rod(new(0, 0, -0.3f), new(0.1f, -0.1f, -0.42f), 0.02f, Palette.Ink, 4, endRadius: 0.05f);
        });
    }
}
