/*
 * Makes the Wears that go on the head besides hair. Whiskers are fixed fields, since they take
 * their colour from the look, while the others are methods that take their paints and return a new
 * Wear. Hats are drawn inside the tilted frame that Hat sets up, and eyewear hands its lens to
 * Spectacles, which draws it once for each eye. The rest place themselves straight on the head.
 */
namespace Afterglow.Content.Cast;

/// <summary>Hats, glasses and whiskers.</summary>
public static class Headwear
{
    public static readonly Wear Moustache = new(
        Bone.Head,
        (mesh, look) =>
            mesh.BothSides(() =>
            {
                using (mesh.OnHead(10, -18, roll: -14))
                    mesh.Ellipsoid(Vector3.Zero, new(0.058f, 0.022f, 0.025f), look.HairColor, 5);
            })
    );

    /// <summary>
    /// Sweeps from −95 to 95 degrees, across the front and just past the sides.
    /// </summary>
    public static readonly Wear Beard = new(
        Bone.Head,
        (mesh, look) =>
            mesh.Lathe(
                Vector3.Zero,
                [new(0.05f, -0.31f), new(0.21f, -0.25f), new(0.258f, -0.15f)],
                look.HairColor,
                6,
                -95,
                95
            )
    );

    public static Wear Cap(Paint paint, float yaw = 0) =>
        Hat(mesh =>
        {
            mesh.Ellipsoid(Vector3.Zero, new(0.305f, 0.21f, 0.3f), paint, 10, lowest: 0);
            // The yaw turns the peak alone, about the middle of the cap: 0 points it forwards and
            // 180 backwards.
            using (mesh.At(Vector3.Zero, yaw))
                mesh.Ellipsoid(new(0, 0.015f, 0.28f), new(0.19f, 0.022f, 0.17f), paint.Color.Darker(0.25f), 6);
        });

    public static Wear Beanie(Color wool) =>
        Hat(mesh =>
        {
            mesh.Lathe(
                Vector3.Zero,
                [new(0.31f, -0.04f), new(0.315f, 0.05f), new(0.285f, 0.06f)],
                wool.Lighter(0.3f),
                10
            );
            // Cut at 10 degrees, the dome starts at about 0.045, under the cuff's top at 0.06, so
            // the cuff hides its edge.
            mesh.Ellipsoid(Vector3.Zero, new(0.3f, 0.26f, 0.3f), wool, 10, lowest: 10);
            mesh.Ball(new(0, 0.28f, 0), 0.06f, wool.Lighter(0.3f), 5);
        });

    public static Wear Brimmed(Paint felt, Paint band, float height = 0.22f) =>
        Hat(mesh =>
        {
            // The profile runs out along the brim to 0.39, back in to 0.25 and up the crown. A
            // height of at least 0.11 keeps the crown as tall as its band.
            mesh.Lathe(
                Vector3.Zero,
                [new(0.2f, 0.01f), new(0.39f, 0.04f), new(0.25f, 0.05f), new(0.23f, height), new(0, height + 0.02f)],
                felt,
                10
            );
            // Slightly wider than the crown all the way up, so that the felt does not show
            // through.
            mesh.Lathe(Vector3.Zero, [new(0.258f, 0.05f), new(0.25f, 0.11f)], band, 10);
        });

    public static Wear PeakedCap(Paint cloth, Paint badge) =>
        Hat(mesh =>
        {
            mesh.Lathe(
                Vector3.Zero,
                [new(0.285f, -0.01f), new(0.275f, 0.08f), new(0.33f, 0.17f), new(0, 0.22f)],
                cloth,
                10
            );
            mesh.Ellipsoid(new(0, 0.005f, 0.24f), new(0.2f, 0.02f, 0.15f), Palette.Ink, 6);
            mesh.Cutout(new(0, 0.1f, 0.305f), MeshBuilder.StarOutline(0.06f), 0.02f, badge);
        });

    public static Wear Kerchief(Paint cloth) =>
        Hat(mesh =>
        {
            mesh.Ellipsoid(Vector3.Zero, new(0.31f, 0.21f, 0.305f), cloth, 10, lowest: -5);
            mesh.BothSides(() =>
                mesh.Ellipsoid(new(0.07f, 0.2f, 0.17f), new(0.08f, 0.045f, 0.04f), cloth.Color.Lighter(0.4f), 5)
            );
        });

    public static Wear Crown(Paint metal) =>
        Hat(mesh =>
        {
            mesh.Cylinder(new(0, 0.15f, 0.06f), 0.13f, 0.07f, metal, 8);
            // Five points lean outwards, from 0.1 to 0.14 off the middle, as they rise.
            using (mesh.At(new(0, 0.21f, 0.06f)))
                mesh.Around(5, _ => mesh.Rod(new(0, 0, 0.1f), new(0, 0.11f, 0.14f), 0.045f, metal, 3, endRadius: 0));
        });

    public static Wear Plumes(Paint feather) =>
        Hat(mesh =>
        {
            // Rolls of −32, 0 and 32 degrees fan the feathers out. Each starts 0.02 above the
            // shared pivot, so they meet at the foot.
            for (int i = -1; i <= 1; i++)
                using (mesh.At(new(0, 0.12f, 0), roll: 32 * i))
                    mesh.Ellipsoid(new(0, 0.22f, 0), new(0.065f, 0.2f, 0.03f), feather, 5);
        });

    public static Wear Bow(Paint ribbon) =>
        new(
            Bone.Head,
            (mesh, _) =>
            {
                // BothSides runs inside the turned frame, so the two loops mirror about the knot
                // and the bow stays on one side of the head.
                using (mesh.OnHead(32, 52, 0.06f, roll: -20))
                    mesh.BothSides(() => mesh.Rod(Vector3.Zero, new(0.13f, 0, 0), 0.015f, ribbon, 5, endRadius: 0.07f));
            }
        );

    public static Wear Headphones(Paint shell) =>
        new(
            Bone.Head,
            (mesh, _) =>
            {
                // The turn stands the half ring upright over the head. Its ends, 0.345 out, finish
                // inside the shells, which span 0.27 to 0.38.
                using (mesh.At(Vector3.Zero, pitch: -90))
                    mesh.Torus(Vector3.Zero, 0.345f, 0.028f, Palette.Ink, 7, -90, 90);
                mesh.BothSides(() =>
                    mesh.Rod(new(0.27f, -0.02f, 0), new(0.38f, -0.02f, 0), 0.115f, shell, 8, endRadius: 0.085f)
                );
            }
        );

    /// <summary>
    /// A null lens means the dark outline colour, not an empty frame.
    /// </summary>
    public static Wear Shades(Paint? lens = null) =>
        Spectacles(mesh => mesh.Oval(new(0, 0, 0.004f), 0.088f, 0.064f, lens ?? Palette.Outline));

    public static Wear Glasses(Paint rim) =>
        Spectacles(mesh =>
        {
            // The ring is open up to 0.068, wider than the eye's half-height of 0.05, so the eye
            // stays visible.
            using (mesh.At(Vector3.Zero, pitch: 90))
                mesh.Disc(Vector3.Zero, 0.085f, rim, 10, innerRadius: 0.068f);
        });

    /// <summary>
    /// The top of the ball, at −0.095, just meets the bottom of the ear that FigureModel draws.
    /// </summary>
    public static Wear Earrings(Paint metal) =>
        new(Bone.Head, (mesh, _) => mesh.BothSides(() => mesh.Ball(new(0.295f, -0.13f, 0.02f), 0.035f, metal, 4)));

    private static Wear Spectacles(Action<MeshBuilder> lens) =>
        new(
            Bone.Head,
            (mesh, _) =>
            {
                mesh.Panel(new(0, 0.01f, 0.287f), new(0.07f, 0.018f), Palette.Outline);
                mesh.BothSides(() =>
                {
                    // Sits almost straight in front of the eye, lifted 0.016 against the eye's
                    // 0.006. It belongs to the head bone, so it stays put when the eyes' bone
                    // moves.
                    using (mesh.OnHead(21, -1, 0.016f))
                        lens(mesh);
                });
            }
        );

    /// <summary>Hats sit pushed back, so that the camera above still sees the face.</summary>
    private static Wear Hat(Action<MeshBuilder> model) =>
        new(
            Bone.Head,
            (mesh, _) =>
            {
                // Hat parts are measured from this point, 0.135 above the head's centre, and not
                // from the centre itself. The hair beneath is still modelled in full.
                using (mesh.At(new(0, 0.135f, -0.035f), pitch: -20))
                    model(mesh);
            }
        );
}
