/*
 * Holds the hairstyles as Wears on the head bone, each a function that draws hair in the look's
 * own colour when a figure is modelled. Style lays down a cap of hair and then lets the hairdo add
 * to it; Bald and Mohawk go without the cap. Lock, Fringe, Curtain and Spike are the shared
 * pieces, set on the head's surface through OnHead or around its centre.
 */
namespace Afterglow.Content.Cast;

/// <summary>Ways to wear one's hair.</summary>
public static class Hairdos
{
    /// <summary>
    /// Draws nothing, but the look's hair colour still shows in the brows and any beard.
    /// </summary>
    public static readonly Wear Bald = new(Bone.Head, (_, _) => { });
    public static readonly Wear Crop = Style((_, _) => { }, volume: 0.012f);

    public static readonly Wear Short = Style((mesh, hair) => Lock(mesh, hair, 12, 36, new(0.17f, 0.075f, 0.06f), -14));

    /// <summary>
    /// The third radius points out of the head, so 0.15 here stands up where Short's 0.06 lies
    /// flat.
    /// </summary>
    public static readonly Wear Quiff = Style((mesh, hair) => Lock(mesh, hair, -6, 46, new(0.18f, 0.11f, 0.15f), 8));

    public static readonly Wear Spikes = Style(
        (mesh, hair) =>
        {
            foreach (
                (float yaw, float elevation) in ((float, float)[])
                    [(0, 48), (50, 50), (-50, 50), (0, 82), (125, 52), (-125, 52), (180, 40)]
            )
                Spike(mesh, hair, yaw, elevation, 0.16f);
        }
    );

    public static readonly Wear Mohawk = new(
        Bone.Head,
        (mesh, look) =>
        {
            // Gives six spikes, at 42, 68, 94, 120, 146 and 172 degrees. Those past 90 run down
            // the back of the head.
            for (int elevation = 42; elevation < 180; elevation += 26)
                Spike(mesh, look.HairColor, 0, elevation, 0.19f);
        }
    );

    public static readonly Wear Curls = Style(
        (mesh, hair) =>
        {
            mesh.Ellipsoid(new(0, 0.17f, -0.09f), new(0.35f, 0.27f, 0.3f), hair, 9);
            mesh.BothSides(() => mesh.Ball(new(0.25f, 0.05f, -0.08f), 0.14f, hair, 6));
        }
    );

    public static readonly Wear Bob = Style(
        (mesh, hair) =>
        {
            Fringe(mesh, hair);
            Curtain(mesh, hair, 0.22f);
        }
    );

    public static readonly Wear Long = Style(
        (mesh, hair) =>
        {
            Lock(mesh, hair, -18, 34, new(0.19f, 0.085f, 0.06f), 22);
            Curtain(mesh, hair, 0.26f);
            // Reaches down to −0.49, well below the curtain's end at −0.26. It belongs to the head
            // bone, so it turns stiffly with the head.
            mesh.Ellipsoid(new(0, -0.22f, -0.19f), new(0.25f, 0.27f, 0.11f), hair, 7);
        }
    );

    public static readonly Wear Ponytail = Style(
        (mesh, hair) =>
        {
            Lock(mesh, hair, 16, 35, new(0.18f, 0.075f, 0.06f), -20);
            mesh.Ball(new(0, 0.21f, -0.27f), 0.1f, hair, 6);
            mesh.Ellipsoid(new(0, 0, -0.37f), new(0.1f, 0.23f, 0.09f), hair, 6);
        }
    );

    public static readonly Wear Bun = Style(
        (mesh, hair) =>
        {
            Fringe(mesh, hair);
            mesh.Ball(new(0, 0.32f, -0.12f), 0.125f, hair, 7);
        }
    );

    public static readonly Wear TwinBuns = Style(
        (mesh, hair) =>
        {
            Fringe(mesh, hair);
            mesh.BothSides(() => mesh.Ball(new(0.23f, 0.25f, -0.05f), 0.11f, hair, 6));
        }
    );

    public static readonly Wear Plaits = Style(
        (mesh, hair) =>
        {
            Fringe(mesh, hair);
            mesh.BothSides(() => mesh.Ellipsoid(new(0.32f, -0.13f, -0.06f), new(0.08f, 0.2f, 0.085f), hair, 6));
        }
    );

    /// <summary>A cap of hair, tipped back to clear the face, and whatever grows from it.</summary>
    private static Wear Style(Action<MeshBuilder, Color> more, float volume = 0.028f) =>
        new(
            Bone.Head,
            (mesh, look) =>
            {
                // Only the cap is tilted; the scope ends before more runs, so additions are placed
                // on the upright head. The cap stands 0.034 off the head by default and 0.018 for
                // Crop.
                using (mesh.At(Vector3.Zero, pitch: -40))
                    mesh.Ellipsoid(
                        Vector3.Zero,
                        Rig.HeadRadii + new Vector3(volume + 0.006f),
                        look.HairColor,
                        12,
                        lowest: -7
                    );
                more(mesh, look.HairColor);
            }
        );

    private static void Lock(MeshBuilder mesh, Color hair, float yaw, float elevation, Vector3 radii, float roll)
    {
        // Centred on the head's surface, so the inner half is sunk in and only the outer half
        // shows.
        using (mesh.OnHead(yaw, elevation, roll: roll))
            mesh.Ellipsoid(Vector3.Zero, radii, hair, 6);
    }

    private static void Fringe(MeshBuilder mesh, Color hair) =>
        mesh.BothSides(() => Lock(mesh, hair, 27, 33, new(0.145f, 0.075f, 0.055f), -22));

    /// <summary>
    /// Angle 0 faces forward, so sweeping from 62 to 298 leaves 124 degrees open for the face. The
    /// length has to exceed 0.06 to keep the profile's heights rising.
    /// </summary>
    private static void Curtain(MeshBuilder mesh, Color hair, float length) =>
        mesh.Lathe(
            Vector3.Zero,
            [new(0.2f, -length), new(0.315f, -length + 0.02f), new(0.34f, -0.04f), new(0.295f, 0.14f)],
            hair,
            9,
            62,
            298
        );

    private static void Spike(MeshBuilder mesh, Color hair, float yaw, float elevation, float length)
    {
        // The negative lift sinks the base 0.02 into the head, which hides its blunt end. The
        // other end tapers to a point.
        using (mesh.OnHead(yaw, elevation, -0.02f))
            mesh.Rod(Vector3.Zero, new(0, 0.02f, length), 0.095f, hair, 4, endRadius: 0);
    }
}
