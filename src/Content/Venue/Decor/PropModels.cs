/*
 * Models the small fixed props and sets them in the scene. Place creates the child object, gives
 * it a mesh shared by all props of its kind and adds light to the two lamp kinds; Build picks the
 * model by kind, drawing simple props inline and passing the rest to private helpers. Models stand
 * on y = 0 about their own origin, so position and turn come from the object alone. Rope is
 * separate: it draws straight into the caller's mesh, in that mesh's coordinates.
 */
using Afterglow.Content.Furniture;
using static Afterglow.Content.Modelling.Palette;

namespace Afterglow.Content.Venue;

/// <summary>Plants, lamps and the other fixed things that stand about.</summary>
public static class PropModels
{
    public static readonly Color NightGreen = Color.Hex(0x24705F);

    /// <summary>
    /// Both heights are used twice, for the glowing ball in Build and for the halo in Place, so
    /// changing one here keeps bulb and halo together. The posts differ: the street lamp's follows
    /// its constant, while the lantern's case has fixed sizes and must be adjusted by hand.
    /// </summary>
    private const float LampHeight = 2.9f;
    private const float LanternHeight = 1.05f;

    public static void Place(SceneObject parent, PlanProp prop)
    {
        // A prop without a yaw gets one from its position in tenths, so it is turned the same way
        // in every run. At X = 1.25 the seed is 12; moving the prop by a tenth or more can turn it
        // to quite another angle.
        var placed = parent.AddChild(
            prop.Kind.ToString(),
            prop.Position,
            yaw: prop.Yaw ?? 360 * Shapes.Scatter((int)(prop.X * 10), (int)(prop.Z * 10))
        );
        // The mesh's name holds just the kind, so Build must depend on nothing else about the
        // prop: position or yaw used there would leak into others of its kind.
        placed.Add(
            new MeshRenderer(MeshBuilder.Shared($"Venue/{prop.Kind}", mesh => Build(mesh, prop.Kind)))
            {
                IsStatic = true,
            }
        );
        if (prop.Kind is PropKind.StreetLamp or PropKind.Lantern)
        {
            var tall = prop.Kind == PropKind.StreetLamp;
            placed.AddLight(Vector2.Zero, WarmLight, tall ? 0.7f : 0.4f, tall ? 3.6f : 1.6f);
            placed.AddHalo(
                new(0, tall ? LampHeight : LanternHeight, 0),
                new(tall ? 2 : 1.2f),
                WarmLight.WithAlpha(0.5f)
            );
        }
    }

    /// <summary>
    /// A kind without a case here leaves the mesh empty and raises no error, so a new PropKind
    /// needs its own case.
    /// </summary>
    public static void Build(MeshBuilder mesh, PropKind kind)
    {
        switch (kind)
        {
            case PropKind.Palm:
                Palm(mesh);
                break;
            case PropKind.Fern:
                Pot(mesh, Cream.Darker(0.1f));
                // Two rings make the fern: six longer leaves nearly upright, then seven shorter
                // ones leaning out at 50 degrees or more.
                Leaves(mesh, new(0, 0.36f, 0), 6, 0.75f, 22);
                Leaves(mesh, new(0, 0.36f, 0), 7, 0.55f, 50);
                break;
            case PropKind.Lantern:
                mesh.Block(Vector3.Zero, new(0.32f, 0.85f, 0.32f), RoomDark.Lighter(0.1f), 0.04f);
                mesh.Block(new(0, 0.8f, 0), new(0.38f, 0.08f, 0.38f), Brass, 0.02f);
                mesh.Ball(new(0, LanternHeight, 0), 0.18f, WarmLight.Glowing(), 10);
                break;
            case PropKind.StreetLamp:
                // Points are radius and height. The top one ends 0.17 below the bulb's centre,
                // inside the ball's radius of 0.24, so no gap shows between post and bulb.
                mesh.Lathe(
                    Vector3.Zero,
                    [
                        new(0.17f, 0),
                        new(0.13f, 0.4f),
                        new(0.07f, 0.55f),
                        new(0.06f, LampHeight - 0.25f),
                        new(0.14f, LampHeight - 0.17f),
                    ],
                    Outline.Lighter(0.05f),
                    8
                );
                mesh.Ball(new(0, LampHeight, 0), 0.24f, WarmLight.Glowing(), 10);
                break;
            case PropKind.Tree:
                Tree(mesh);
                break;
            case PropKind.Hydrant:
                mesh.Cylinder(Vector3.Zero, 0.12f, 0.42f, Ruby, 8);
                mesh.Ball(new(0, 0.44f, 0), 0.14f, Ruby);
                mesh.Rod(new(-0.2f, 0.3f, 0), new(0.2f, 0.3f, 0), 0.06f, Brass);
                break;
            case PropKind.FlowerBox:
                FlowerBox(mesh);
                break;
            case PropKind.Chalkboard:
                Chalkboard(mesh);
                break;
            case PropKind.Scooter:
                Scooter(mesh);
                break;
            case PropKind.WaterCooler:
                mesh.Block(Vector3.Zero, new(0.36f, 0.75f, 0.36f), Cream, 0.04f);
                mesh.Cylinder(new(0, 0.75f, 0), 0.16f, 0.4f, NeonCyan.Glowing(0.25f), 10, bevel: 0.06f);
                mesh.Box(new(0, 0.55f, 0.19f), new(0.16f, 0.06f, 0.06f), Ruby);
                break;
            case PropKind.MopBucket:
                mesh.Cylinder(Vector3.Zero, 0.17f, 0.3f, NeonAmber, 10, topRadius: 0.22f);
                // Water lies 0.005 above the bucket's closed top at 0.3; at the same height the
                // two faces would flicker.
                mesh.Disc(new(0, 0.305f, 0), 0.18f, Teal);
                mesh.Rod(new(0, 0.25f, 0), new(0.15f, 1.3f, 0), 0.025f, PaleWood);
                break;
            case PropKind.TeaTable:
                mesh.Cylinder(Vector3.Zero, 0.14f, 0.42f, Iron, 8, topRadius: 0.05f);
                mesh.Cylinder(new(0, 0.42f, 0), 0.42f, 0.05f, PaleWood, 14);
                // The cups stand at 0.47, the top of the table: leg 0.42 plus a 0.05 slab.
                mesh.Around(3, i => mesh.Cylinder(new(0, 0.47f, 0.24f), 0.06f, 0.11f, Neons[i].Lighter(0.3f), 6));
                break;
            case PropKind.Bin:
                mesh.Cylinder(Vector3.Zero, 0.17f, 0.52f, Teal.Darker(0.35f), 10, topRadius: 0.21f);
                mesh.Cylinder(new(0, 0.52f, 0), 0.23f, 0.07f, Iron, 10, bevel: 0.04f);
                break;
        }
    }

    /// <summary>Brass posts along x with a red rope sagging between them.</summary>
    public static void Rope(MeshBuilder mesh, Patch line)
    {
        // Four spans need five posts. The posts follow the patch's MinZ edge, and its depth plays
        // no part.
        const int Spans = 4;
        var gap = line.Width / Spans;
        mesh.Row(
            new(line.MinX, FloorPlan.StreetLevel, line.MinZ),
            new(line.MaxX, FloorPlan.StreetLevel, line.MinZ),
            Spans + 1,
            i =>
            {
                mesh.Lathe(
                    Vector3.Zero,
                    [new(0.14f, 0), new(0.12f, 0.04f), new(0.03f, 0.08f), new(0.03f, 0.66f)],
                    Brass,
                    8
                );
                mesh.Ball(new(0, 0.7f, 0), 0.07f, Brass.Glowing(0.3f));
                // Each post but the last carries the rope to the next one, in its own coordinates
                // from x = 0 to gap. Seven points follow half a sine wave: height 0.6 at both
                // posts and 0.6 - 0.2 = 0.4 at k = 3, midway.
                if (i < Spans)
                    mesh.Tube(
                        [
                            .. Enumerable
                                .Range(0, 7)
                                .Select(k => new Vector3(gap * k / 6, 0.6f - 0.2f * MathF.Sin(MathF.PI * k / 6), 0)),
                        ],
                        0.03f,
                        Ruby
                    );
            }
        );
    }

    private static void FlowerBox(MeshBuilder mesh)
    {
        mesh.Block(Vector3.Zero, new(1.2f, 0.28f, 0.36f), DarkWood, 0.03f);
        mesh.Row(
            new(-0.42f, 0.32f, 0),
            new(0.42f, 0.32f, 0),
            4,
            i =>
            {
                mesh.Ball(Vector3.Zero, 0.19f, Leaf.Darker(0.15f).Varied(0.3f, i), 6);
                // Blossoms alternate by index: even ones are pink and sit forward at z = 0.08, odd
                // ones are cream at z = -0.02.
                mesh.Ball(
                    new(0.04f, 0.15f, 0.08f - i % 2 * 0.1f),
                    0.06f,
                    (i % 2 == 0 ? NeonPink : Cream).Glowing(0.3f),
                    5
                );
            }
        );
    }

    /// <summary>
    /// Draws the same leaning board twice, half a turn apart, to make an A-frame. A foot 0.22 from
    /// the middle and a tilt of 14 degrees belong together: 0.9 * sin 14° is about 0.22, so the top
    /// edges meet over the centre. Change the board's height and one of the two must follow.
    /// </summary>
    private static void Chalkboard(MeshBuilder mesh) =>
        mesh.Around(
            2,
            _ =>
            {
                using var leaning = mesh.At(new(0, 0, 0.22f), pitch: -14);
                mesh.Block(Vector3.Zero, new(0.6f, 0.9f, 0.04f), Wood);
                mesh.Panel(new(0, 0.5f, 0.025f), new(0.5f, 0.68f), Ink);
                mesh.Neon("OPEN", new(0, 0.68f, 0.03f), 0.14f, NeonCyan);
                mesh.Cutout(new(0, 0.38f, 0.03f), MeshBuilder.StarOutline(0.14f), 0.01f, NeonAmber.Glowing(0.5f));
            }
        );

    /// <summary>
    /// The nose points to +z. Each wheel is a short rod whose radius equals its height, 0.17, so it
    /// just touches the ground.
    /// </summary>
    private static void Scooter(MeshBuilder mesh)
    {
        foreach (var z in (float[])[-0.42f, 0.45f])
            mesh.Rod(new(-0.06f, 0.17f, z), new(0.06f, 0.17f, z), 0.17f, Ink, 10);
        mesh.Block(new(0, 0.16f, 0), new(0.3f, 0.07f, 0.7f), Teal, 0.03f);
        mesh.Ellipsoid(new(0, 0.36f, -0.33f), new(0.21f, 0.19f, 0.34f), Teal);
        mesh.Block(new(0, 0.5f, -0.27f), new(0.24f, 0.09f, 0.48f), Cream, 0.04f);
        mesh.Block(new(0, 0.2f, 0.36f), new(0.34f, 0.52f, 0.1f), Teal, 0.05f);
        mesh.Rod(new(-0.25f, 0.78f, 0.33f), new(0.25f, 0.78f, 0.33f), 0.025f, Steel);
        mesh.Ball(new(0, 0.76f, 0.38f), 0.08f, Cream, 6);
    }

    /// <summary>
    /// The last outline point turns the rim inward to radius 0.2. The soil lies just below it with
    /// radius 0.21, slightly wider than the opening, so its edge stays hidden from above.
    /// </summary>
    private static void Pot(MeshBuilder mesh, Color glaze)
    {
        mesh.Lathe(Vector3.Zero, [new(0.15f, 0), new(0.24f, 0.34f), new(0.25f, 0.4f), new(0.2f, 0.4f)], glaze, 10);
        mesh.Disc(new(0, 0.38f, 0), 0.21f, DarkWood, 10);
    }

    /// <summary>
    /// The crown point is both the end of the trunk and the root of the leaves, so they stay joined
    /// if it moves. The trunk starts at 0.35, under the soil at 0.38.
    /// </summary>
    private static void Palm(MeshBuilder mesh)
    {
        var crown = new Vector3(0.08f, 1.3f, 0);
        Pot(mesh, Brass);
        mesh.Tube([new(0, 0.35f, 0), new(0.02f, 0.85f, 0), crown], 0.055f, Wood);
        Leaves(mesh, crown, 5, 0.55f, 38);
        // A lean of 88, or 98 for odd leaves, lays this ring level or a little drooping below the
        // steeper one.
        Leaves(mesh, crown, 7, 0.68f, 88);
    }

    /// <summary>
    /// Draws a ring of leaves from one root; lean is in degrees from upright, and odd leaves lean
    /// 10 more.
    /// </summary>
    private static void Leaves(MeshBuilder mesh, Vector3 root, int count, float length, float lean)
    {
        // The turn depends on the lean, so two rings on one root don't line up: the fern's leans
        // of 22 and 50 give 66 and 150 degrees. The frame lasts until the method returns.
        using var _ = mesh.At(root, yaw: lean * 3);
        mesh.Around(
            count,
            i =>
            {
                // The centre is raised by half the length, the same as the ellipsoid's upright
                // radius, so the leaf's tip touches the root and it tilts about that end.
                using (mesh.At(Vector3.Zero, pitch: lean + i % 2 * 10))
                    mesh.Ellipsoid(new(0, length / 2, 0), new(0.1f, length / 2, 0.025f), Leaf.Varied(0.3f, i), 6);
            }
        );
    }

    private static void Tree(MeshBuilder mesh)
    {
        mesh.Disc(new(0, 0.02f, 0), 0.5f, Ink, 10);
        mesh.Cylinder(Vector3.Zero, 0.13f, 1.3f, DarkWood, 6, topRadius: 0.09f);
        mesh.Ball(new(0, 2.1f, 0), 0.75f, NightGreen);
        // The lower balls start at 1.6 and rise 0.08 from one to the next, which makes the crown
        // uneven. The first hangs down to 1.05, below the trunk's top at 1.3.
        mesh.Around(3, i => mesh.Ball(new(0, 1.6f + i * 0.08f, 0.5f), 0.55f, NightGreen.Varied(0.3f, i), 7));
    }
}
