/*
 * Decorates the tall walls. Dress calls Stretch for each length of wall with its place, yaw, neon
 * colour and a model method; Stretch draws what they all have in common, runs the model in the
 * same mesh and returns the object, so that Dress can hang halos on it. Models work in the
 * stretch's own coordinates: x along the wall, y up from the floor, z out into the room. Flat
 * layers are told apart by small steps in z, so a new layer needs a depth of its own.
 */
using static Afterglow.Content.Modelling.Palette;
using static Afterglow.Content.Venue.FloorPlan;

namespace Afterglow.Content.Venue;

/// <summary>
/// What hangs on the tall walls, one stretch for each area along them. A stretch is modelled about the middle of its
/// foot, facing +z.
/// </summary>
public static class WallDecor
{
    private const float Top = WallModels.TallHeight;
    /// <summary>
    /// Height of the neon tube; the wash of light beneath it and the tops of the curtains are
    /// measured from here.
    /// </summary>
    private const float StripHeight = Top - 0.16f;

    public static void Dress(SceneObject shell)
    {
        Stretch(shell, "Bar wall", new(East, 6), 270, 10, NeonPink, BarWall);
        var signWall = Stretch(shell, "Sign wall", new(East, -3), 270, 8, NeonPink, SignWall);
        // The stage wall's middle and length both come from its two end points, so it follows the
        // plan, unlike the stretches with fixed lengths.
        Stretch(shell, "Stage wall", new((WingEast + East) / 2, StageBack), 0, East - WingEast, NeonCyan, Curtains);
        Stretch(shell, "Wine wall", new(WingEast, -12), 270, 10, NeonViolet, Stars);
        Stretch(shell, "Moon wall", new(1.35f, Back), 0, 5.3f, NeonViolet, MoonWall)
            .AddHalo(new(0, 2.3f, 0.1f), new(3), NeonAmber.WithAlpha(0.3f), 0);
        Stretch(shell, "Toilet wall", new(-3.4f, Back), 0, 4.2f, NeonCyan, ToiletWall);
        Stretch(shell, "Staff wall", new(-7.5f, Back), 0, 4, NeonAmber, StaffWall);
        Stretch(shell, "Bowling wall", new(-12.5f, Back), 0, 6, NeonPink, BowlingWall)
            .AddHalo(new(0, 2.5f, 0.1f), new(6, 2.2f), NeonPink.WithAlpha(0.35f), 0);

        // The centre repeats the sign's place in SignWall, (1.2, 2.45); move both together.
        var glow = signWall.AddHalo(new(1.2f, 2.45f, 0.16f), new(8, 2.6f), NeonPink, 0);
        // The sine is mapped to 0 to 1 for the blend of colours, a cycle of about 4.8 seconds,
        // while the alpha swings between 0.4 and 0.6 about every 1.6 seconds.
        signWall.Animate(time =>
            glow.Color = Color
                .Lerp(NeonPink, NeonViolet, 0.5f + 0.5f * MathF.Sin(time * 1.3f))
                .WithAlpha(0.5f + 0.1f * MathF.Sin(time * 4))
        );
    }

    private static SceneObject Stretch(
        SceneObject shell,
        string name,
        Vector2 middle,
        float yaw,
        float length,
        Color neon,
        Action<MeshBuilder, float> model
    )
    {
        var stretch = shell.AddChild(name, middle.AtHeight(0), yaw);
        stretch.AddScenery(
            $"{name} decor",
            mesh =>
            {
                // The wash is 0.7 high and centred 0.35 below the tube, so its bright edge meets
                // the tube and its lower edge fades into the dark wall.
                mesh.Wash(
                    new(0, StripHeight - 0.35f, 0.012f),
                    new(length, 0.7f),
                    RoomDark,
                    Color.Lerp(RoomDark, neon, 0.5f).Glowing(0.7f)
                );
                mesh.Box(new(0, StripHeight, 0.12f), new(length, 0.07f, 0.07f), neon.Lighter(0.15f).Glowing());
                mesh.Block(new(0, 0, 0.02f), new(length, 0.14f, 0.05f), Outline);
                model(mesh, length);
            }
        );
        // The light's half length stops 0.5 short of each end: 4.5 for a wall 10 long. A stretch
        // must be longer than 1 for this to stay positive.
        stretch.AddLight(new(0, 0.3f), neon, 0.16f, 1.3f, new(length / 2 - 0.5f, 0));
        return stretch;
    }

    private static void BarWall(MeshBuilder mesh, float length)
    {
        Masonry(mesh, length, 2.75f, new(0.55f, 0.23f), Color.Hex(0x6A3450));
        // Modelled once at positive x and mirrored, so the wall must reach past 4.3, the outer
        // edge of the record's frame.
        mesh.BothSides(() =>
        {
            Record(mesh, new(3.9f, 2.35f, 0.04f));
            Sconce(mesh, new(2.6f, 2.75f, 0));
        });
    }

    private static void SignWall(MeshBuilder mesh, float length)
    {
        // At length 8 the sixteen boards stand 7.5 / 15 = 0.5 apart and are 0.42 wide, leaving
        // gaps of 0.08. Every other one is taller and darker.
        mesh.Row(
            new(-length / 2 + 0.25f, 0, 0.03f),
            new(length / 2 - 0.25f, 0, 0.03f),
            16,
            i => mesh.Block(Vector3.Zero, new(0.42f, 1.5f + i % 2 * 0.15f, 0.06f), Room.Darker(i % 2 * 0.15f), 0.02f)
        );
        // From here to the end of the method all coordinates count from the sign's centre, so
        // anything meant for the wall itself must be drawn before this.
        using var _ = mesh.At(new(1.2f, 2.45f, 0.05f));
        mesh.Box(Vector3.Zero, new(5.3f, 1.15f, 0.08f), Outline, 0.03f);
        mesh.Neon("AFTERGLOW", new(0, 0.08f, 0.09f), 0.68f, NeonPink);
        // Twenty-five points 0.2 apart run from -2.4 to 2.4, a wavy underline that stays within
        // the 5.3 wide board.
        mesh.Tube(
            [
                .. Enumerable
                    .Range(0, 25)
                    .Select(i => new Vector3(i * 0.2f - 2.4f, 0.04f * MathF.Sin(i * 1.3f) - 0.42f, 0.08f)),
            ],
            0.025f,
            NeonCyan.Glowing(),
            4
        );
    }

    private static void Curtains(MeshBuilder mesh, float length)
    {
        var velvet = Color.Hex(0x45267E);
        // Rounded down to whole folds about 0.26 apart. At length 10 that is 38 folds, 0.262
        // apart, and each is 0.3 across, so neighbours overlap and no wall shows through.
        var folds = (int)(length / 0.26f);
        mesh.Row(
            new(-length / 2 + 0.15f, 0, -0.07f),
            new(length / 2 - 0.15f, 0, -0.07f),
            folds,
            i => mesh.Cylinder(Vector3.Zero, 0.15f, StripHeight - 0.1f, velvet.Varied(0.3f, i), 6)
        );
        mesh.BothSides(() =>
        {
            foreach (var (x, y, size) in new[] { (3.5f, 2.85f, 0.24f), (4.2f, 2.5f, 0.15f) })
                mesh.Cutout(new(x, y, 0.1f), MeshBuilder.StarOutline(size), 0.04f, NeonAmber.Glowing());
        });
    }

    /// <summary>
    /// Scatters about five stars for each unit of length: 50 on a wall 10 long, 27 on one of 5.3.
    /// MoonWall uses it as its background.
    /// </summary>
    private static void Stars(MeshBuilder mesh, float length)
    {
        mesh.Wash(new(0, 1.4f, 0.008f), new(length, 2.7f), Color.Hex(0x33398A), RoomDark);
        for (var i = 0; i < length * 5; i++)
        {
            // The second argument, 1, 2 or 3, draws separate values for x, y and size from the
            // same index. Stars keep 0.2 from the ends and lie between 0.7 and 3.1 high.
            var place = new Vector3(
                (Shapes.Scatter(i, 1) - 0.5f) * (length - 0.4f),
                0.7f + 2.4f * Shapes.Scatter(i, 2),
                0.02f
            );
            mesh.Cutout(
                place,
                MeshBuilder.StarOutline(0.04f + 0.07f * Shapes.Scatter(i, 3), 4, 0.35f),
                0.01f,
                Cream.Glowing()
            );
        }
    }

    private static void MoonWall(MeshBuilder mesh, float length)
    {
        Stars(mesh, length);
        // Thirteen points sweep from 90 - reach to 90 + reach degrees, with i = 6 in the middle.
        Vector3[] Arc(float x, float radius, float reach) =>
            [
                .. Enumerable
                    .Range(0, 13)
                    .Select(i => MeshBuilder.OnCircle(90 + reach * (i / 6f - 1)))
                    .Select(p => new Vector3(x + p.X * radius, 2.3f + p.Y * radius, 0.08f)),
            ];
        mesh.Tube(Arc(0, 0.7f, 125), 0.04f, NeonAmber.Glowing());
        // The inner arc is fitted to the outer one to close the crescent: 0.7 * cos 125° and -0.35
        // + 0.575 * cos 95° are both about -0.40, and both ends lie 0.57 above and below the
        // centre. Changing one radius, reach or offset pulls the tips apart.
        mesh.Tube(Arc(-0.35f, 0.575f, 95), 0.04f, NeonAmber.Glowing());
    }

    private static void ToiletWall(MeshBuilder mesh, float length)
    {
        Masonry(mesh, length, 1.9f, new(0.42f, 0.27f), Color.Hex(0x8FC0D4));
        mesh.Neon("WC", new(0, 2.55f, 0.06f), 0.55f, NeonCyan);
    }

    private static void StaffWall(MeshBuilder mesh, float length)
    {
        mesh.Panel(new(0, 0.7f, 0.015f), new(length, 1.3f), Color.Hex(0x55708A));
        mesh.Neon("STAFF", new(0, 2.7f, 0.05f), 0.34f, NeonAmber);
        mesh.Box(new(0.9f, 1.75f, 0.03f), new(1.4f, 0.8f, 0.05f), PaleWood, 0.02f);
        mesh.Row(
            new(0.45f, 1.75f, 0.06f),
            new(1.35f, 1.75f, 0.06f),
            4,
            i =>
            {
                // Notes alternate 0.1 below and above the middle, each tilted by a repeatable
                // angle from -12 up to 12 degrees.
                using (mesh.At(new(0, i % 2 * 0.2f - 0.1f, 0), roll: 24 * Shapes.Scatter(i) - 12))
                    mesh.Panel(Vector3.Zero, new(0.24f, 0.3f), Neons[i].Lighter(0.55f));
            }
        );
        // Pitched so that the clock's axis points out of the wall: in this frame y is the distance
        // from the wall and -z is up. The hands at y = 0.06 therefore lie 0.01 in front of the
        // 0.05 thick face.
        using var _ = mesh.At(new(-0.25f, 2, 0), pitch: 90);
        mesh.Cylinder(Vector3.Zero, 0.22f, 0.05f, Cream, 16);
        mesh.Tube([new(0.11f, 0.06f, 0), new(0, 0.06f, 0), new(0, 0.06f, -0.17f)], 0.015f, Ink);
    }

    private static void BowlingWall(MeshBuilder mesh, float length)
    {
        // Three stripes 0.12 high at steps of 0.16, so 0.04 of wall shows between them.
        foreach (var (i, color) in new[] { Ruby, NeonAmber, Teal }.Index())
            mesh.Panel(new(0, 1.5f + i * 0.16f, 0.015f), new(length, 0.12f), color.Glowing(0.4f));
        mesh.Neon("STRIKE", new(0, 2.55f, 0.06f), 0.7f, NeonPink);
        mesh.BothSides(() =>
            mesh.Cutout(new(2.3f, 2.55f, 0.04f), MeshBuilder.StarOutline(0.3f), 0.04f, NeonAmber.Glowing())
        );
    }

    /// <summary>
    /// Lays bricks over a darker backing panel, which shows through the 0.03 gaps as mortar.
    /// </summary>
    private static void Masonry(MeshBuilder mesh, float length, float height, Vector2 brick, Color color)
    {
        mesh.Panel(new(0, height / 2, 0.008f), new(length, height), color.Darker(0.4f));
        // Whole rows only, with 0.02 to spare: in the bar, twelve rows of 0.23 make 2.76, just
        // over the height of 2.75, and still fit.
        for (var row = 0; (row + 1) * brick.Y <= height + 0.02f; row++)
        for (var x = -length / 2 - row % 2 * brick.X / 2; x < length / 2 - 0.05f; x += brick.X)
        {
            // Bricks are cut at both ends of the wall. With length 10 and bricks of 0.55, row 1
            // starts at -5.275 and is cut to -5, leaving 0.275 less the gap.
            var (from, to) = (Math.Max(x, -length / 2), Math.Min(x + brick.X, length / 2));
            mesh.Panel(
                new((from + to) / 2, (row + 0.5f) * brick.Y, 0.016f),
                new(to - from - 0.03f, brick.Y - 0.03f),
                color.Varied(0.22f, row, (int)(x * 10))
            );
        }
    }

    private static void Record(MeshBuilder mesh, Vector3 centre)
    {
        mesh.Box(centre, new(0.8f, 0.8f, 0.05f), Brass, 0.02f);
        mesh.Panel(centre + new Vector3(0, 0, 0.03f), new(0.68f, 0.68f), Ink);
        // Discs lie flat by default, so the frame is pitched to face them into the room, in front
        // of the black backing at 0.03.
        using var _ = mesh.At(centre + new Vector3(0, 0, 0.04f), pitch: 90);
        mesh.Disc(Vector3.Zero, 0.28f, Brass.Glowing(0.4f), innerRadius: 0.09f);
        // The label's radius equals the hole in the record, 0.09, so it fills it without
        // overlapping.
        mesh.Disc(Vector3.Zero, 0.09f, Ruby, innerRadius: 0.02f);
    }

    private static void Sconce(MeshBuilder mesh, Vector3 place)
    {
        mesh.Rod(place, place + new Vector3(0, 0.1f, 0.25f), 0.025f, Brass);
        // The ball's centre is about 0.06 from the end of the arm, well inside its radius of 0.12,
        // so the arm ends within the lamp.
        mesh.Ball(place + new Vector3(0, 0.16f, 0.27f), 0.12f, WarmLight.Glowing());
    }
}
