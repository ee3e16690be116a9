/*
 * Builds the dart machine, arcade cabinet, pinball, claw machine, air hockey table and snack
 * machine. Methods set a base with Carcass, Cabinet or Underframe, then add the playing parts at
 * fixed heights that players can reach and finish with lit trim from higher levels, in places by
 * returning early below them. DartTarget, GameScreen and Playfield draw round their own origin,
 * and their callers place, tilt or scale them with mesh.At. Marquee and DisplayCase come from the
 * bar models. Glow is often a factor times the level, so the same part brightens with each
 * upgrade.
 */
namespace Afterglow.Content.Furniture;

internal sealed partial class Workshop
{
    /// <summary>
    /// The height of the controls on the arcade cabinet and the base for the pinball field, in step
    /// with the standing places in FurnitureSizes.
    /// </summary>
    private const float Controls = 0.75f;

    private void ModelDartBoard()
    {
        const float Bull = 1.3f;
        if (IsMakeshift)
        {
            Crate(Vector3.Zero, new(0.6f, 0.4f, 0.45f));
            mesh.Block(new(0, 0.4f, 0.1f), new(0.16f, 1.2f, 0.06f), Palette.Wood);
        }
        else
        {
            Cabinet(0.94f, 0.6f, size.Depth);
            mesh.Block(new(0, 0.6f, 0.05f), new(0.86f, 1.1f, 0.2f), grade.Body, 0.03f);
        }
        // DartTarget is drawn lying flat and facing up; the pitch of 90 stands it upright to face
        // the player. The face ends up at z = 0.16, just in front of the board's body, which ends
        // at 0.15.
        using (mesh.At(new(0, Bull, 0.16f), pitch: 90))
            DartTarget();
        if (level == 3)
            mesh.BothSides(() =>
                mesh.Box(new(0.47f, Bull, 0.22f), new(0.04f, 0.72f, 0.24f), Palette.Leaf.Darker(0.4f))
            );
        if (IsPlush)
        {
            Marquee(new(0, 1.68f, 0.06f), 0.94f, 0.26f);
            Bays(
                new(0, 0.8f, 0.154f),
                0.66f,
                3,
                i => mesh.Panel(Vector3.Zero, new(0.17f, 0.14f), Neon(i + 2).Glowing())
            );
        }
        if (IsLit)
            Arch(new(0, Bull, 0.17f), 0.38f, 0.028f, Palette.NeonCyan.Glowing(), 180);
    }

    private void DartTarget()
    {
        float glow = 0.06f * level;
        mesh.Cylinder(Up(-0.03f), 0.35f, 0.03f, Palette.Outline, 12);
        // Twelve sectors of 30 degrees. The outer ring alternates red and green, while only the
        // odd sectors get a cream wedge; the even ones let the dark disc beneath show through.
        for (int i = 0; i < 12; i++)
        {
            bool even = i % 2 == 0;
            mesh.Lathe(
                Up(0.003f),
                [new(0.31f, 0), new(0.26f, 0)],
                (even ? Palette.Ruby : Palette.Leaf).Glowing(glow),
                1,
                30 * i,
                30 * i + 30
            );
            if (!even)
                mesh.Lathe(Up(0.003f), [new(0.26f, 0), new(0, 0)], Palette.Cream.Glowing(glow), 1, 30 * i, 30 * i + 30);
        }
        // The ring and the bull lie at 0.006, above the wedges at 0.003, so that the layers do not
        // fight for the same plane.
        mesh.Disc(Up(0.006f), 0.16f, Palette.Teal.Glowing(glow), 12, 0.13f);
        mesh.Disc(Up(0.006f), 0.05f, Palette.Ruby.Glowing(glow), 8);
    }

    private void ModelArcadeCabinet()
    {
        Carcass(Vector3.Zero, new(0.76f, Controls - 0.06f, 0.68f));
        mesh.Block(
            new(0, Controls - 0.06f, 0.02f),
            new(0.8f, 0.06f, 0.76f),
            IsMakeshift ? grade.Top : grade.Cloth,
            0.02f
        );
        Joystick(new(0.16f, Controls, 0.3f));
        Bays(
            new(-0.14f, Controls, 0.3f),
            0.32f,
            1 + level / 2,
            i => mesh.Cylinder(Vector3.Zero, 0.032f, 0.025f, Neon(i + 1).Glowing(0.5f), 5)
        );
        // The screen housing grows from 0.445 to 0.67. Its centre is half a side above Controls,
        // so it stands on the control panel at every level, and later parts use Controls + side as
        // its top.
        float side = 0.4f + 0.045f * level;
        using (mesh.At(new(0, Controls + side / 2, -0.1f), pitch: level <= 2 ? 0 : -12))
        {
            mesh.Box(
                Vector3.Zero,
                new(side + 0.08f, side, 0.4f),
                level <= 2 ? Palette.Steel.Darker(0.25f * level) : Palette.Ink,
                0.04f
            );
            // GameScreen fills a unit square, so the scale alone fits it to the housing and leaves
            // a margin of 0.04 above and below. The box ends at z = 0.2, and 0.203 keeps the
            // picture in front.
            using (mesh.At(new(0, 0, 0.203f), scale: side - 0.08f))
                GameScreen();
        }
        if (level == 2)
            mesh.BothSides(() =>
                mesh.Rod(Up(Controls + side), new(0.2f, Controls + side + 0.3f, -0.1f), 0.01f, Palette.Steel, 3)
            );
        // Levels 1 and 2 stay a bare set on a box; what follows adds the side panels and the
        // header of a real cabinet.
        if (level < 3)
            return;
        mesh.BothSides(() =>
        {
            mesh.Block(new(0.39f, Controls, -0.13f), new(0.05f, side + 0.04f, 0.5f), grade.Cloth, 0.02f);
            if (IsLit)
                mesh.Rod(new(0.39f, Controls, 0.13f), new(0.39f, Controls + side, 0.13f), 0.024f, grade.Neon, 4);
        });
        Marquee(new(0, Controls + side + 0.03f, -0.17f), 0.84f, 0.42f);
    }

    private void Joystick(Vector3 foot)
    {
        mesh.Rod(foot, foot + Up(0.08f), 0.012f, Palette.Steel, 3);
        mesh.Ball(foot + Up(0.1f), 0.038f, Palette.Ruby, 5);
    }

    /// <summary>A game of coloured bricks, on a screen one unit square.</summary>
    private void GameScreen()
    {
        mesh.Panel(Vector3.Zero, Vector2.One, Color.Hex(0x1B2A78).Glowing());
        for (int brick = 0; brick < 16; brick++)
            if (Chance.Hash(brick, variant) < 0.45f + 0.08f * level)
                mesh.Panel(
                    new(0.22f * (brick % 4 - 1.5f), 0.38f - 0.13f * (brick / 4), 0.006f),
                    new(0.19f, 0.09f),
                    (IsMakeshift ? Palette.NeonGreen : Neon(brick / 4 + variant)).Glowing()
                );
        mesh.Panel(new(0.1f, -0.4f, 0.006f), new(0.3f, 0.06f), Color.White.Glowing());
        mesh.Panel(new(-0.06f, -0.2f, 0.006f), new(0.07f), Color.White.Glowing());
    }

    /// <summary>What a games table stands on: crates, then legs, then a solid body.</summary>
    private void Underframe(float width, float height, float depth)
    {
        // The lowest and the plush levels share the solid form, and Carcass gives each its look.
        // The legs between them are 0.04 longer than the height asked for, so that they reach into
        // the tray above.
        if (IsMakeshift || IsPlush)
            Carcass(Vector3.Zero, new(width - 0.14f, height, depth - 0.24f));
        else
            Corners(
                width / 2 - 0.07f,
                depth / 2 - 0.1f,
                () => mesh.Cylinder(Vector3.Zero, 0.035f, height + 0.04f, grade.Trim, 5, topRadius: 0.055f)
            );
    }

    /// <summary>A playing field with a raised rim, its surface at the origin.</summary>
    private void Playfield(float width, float depth, Paint surface)
    {
        Paint rim =
            level == 5 ? grade.Neon
            : IsPlush ? grade.Trim
            : grade.Cloth;
        // The tray stops 0.005 below the surface, and the rim stands 0.05 above it. The surface is
        // 0.05 smaller each way, so its edge ends hidden under the middle of the rim.
        mesh.Block(Up(-0.14f), new(width, 0.135f, depth), grade.Body, 0.02f);
        mesh.Tile(Vector3.Zero, new(width - 0.05f, depth - 0.05f), surface);
        mesh.BothSides(() => mesh.Block(new(width / 2 - 0.025f, -0.01f, 0), new(0.05f, 0.06f, depth), rim));
        // Draws the far and near rims by turning one of them half round, as mirroring left and
        // right cannot produce them.
        mesh.Around(2, _ => mesh.Block(new(0, -0.01f, depth / 2 - 0.025f), new(width, 0.06f, 0.05f), rim));
    }

    private void ModelPinball()
    {
        Underframe(0.72f, 0.56f, 1.15f);
        // The pitch lowers the front, so the field slopes towards the player. All that is drawn in
        // the scope, from bumpers to ball, lies in the sloping plane.
        using (mesh.At(Up(Controls - 0.02f), pitch: 8))
        {
            Playfield(0.72f, 1.15f, level <= 2 ? grade.Top : Color.Hex(0x27358F).Glowing(0.1f * level));
            for (int i = 0; i < 2 + level; i++)
            {
                // Bumpers fill rows of three, and i % 3 % 2 is 1 only in the middle column, which
                // is pushed 0.09 forward to stagger them. Level 6 has 8, the nearest at z = 0.09,
                // still behind the ball at 0.2.
                var place = new Vector3(0.2f * (i % 3 - 1), 0, -0.4f + 0.2f * (i / 3) + 0.09f * (i % 3 % 2));
                mesh.Cylinder(place, 0.035f, 0.06f, Neon(i + variant).Glowing(0.16f * level), 6, topRadius: 0.06f);
            }
            mesh.BothSides(() =>
                mesh.Rod(
                    new(0.2f, 0.02f, 0.36f),
                    new(0.05f, 0.02f, 0.45f),
                    0.026f,
                    Palette.Marble,
                    4,
                    endRadius: 0.014f
                )
            );
            mesh.Ball(new(0.08f, 0.03f, 0.2f), 0.03f, Palette.Steel, 5);
        }
        if (IsMakeshift)
            return;
        // The backboard grows from 0.33 at level 2 to 0.55 at level 6. The panel, star and header
        // are placed from this height, so they move with it.
        float board = 0.22f + 0.055f * level;
        mesh.Block(new(0, 0.8f, -0.5f), new(0.72f, board, 0.16f), grade.Cloth, 0.03f);
        mesh.Panel(
            new(0, 0.82f + board / 2, -0.417f),
            new(0.6f, board - 0.14f),
            grade.Accent.Darker(0.5f).Glowing(0.15f * level)
        );
        mesh.Cutout(
            new(0, 0.82f + board / 2, -0.415f),
            MeshBuilder.StarOutline(board * 0.3f),
            0.01f,
            Grade.Gold.Glowing(0.15f * level)
        );
        if (IsPlush)
            Marquee(new(0, 0.8f + board, -0.49f), 0.74f, 0.2f);
    }

    private void ModelClawMachine()
    {
        const float Bin = 0.66f;
        Cabinet(0.9f, Bin, 0.84f);
        Joystick(new(0, Bin, 0.36f));
        // Toys stand in rows of three from the front to the back: 3 at level 1 and 8 at level 6.
        // Each has its own scope, so the turn of one does not carry over to the next.
        for (int toy = 0; toy < 2 + level; toy++)
            using (mesh.At(new(0.24f * (toy % 3 - 1), Bin, 0.16f - 0.2f * (toy / 3)), yaw: 50 * Chance.Hash(toy) - 25))
                Teddy(Neon(toy).Lighter(0.3f).Glowing(0.05f * level));
        // The cable, claw, frame, back wall and header all hang from this height, which runs from
        // 1.27 to 1.57.
        float roof = Bin + 0.55f + 0.06f * level;
        if (IsMakeshift)
            mesh.Tube(
                [new(0.38f, Bin, -0.35f), new(0.3f, roof + 0.1f, -0.3f), new(0, roof, 0)],
                0.018f,
                Palette.Wood,
                4
            );
        else
        {
            Paint frame =
                level == 5 ? grade.Neon
                : level == 2 ? grade.Body
                : grade.Trim;
            Corners(0.41f, 0.37f, () => mesh.Rod(Up(Bin), Up(roof), 0.025f, frame, 4));
            // The posts stand at x = 0.41 and z = 0.37. Quarter turns swap the axes, so even sides
            // lie 0.37 out, at the front and back, and odd ones 0.41, at the left and right.
            mesh.Around(
                4,
                side => mesh.Box(new(0, roof, side % 2 == 0 ? 0.37f : 0.41f), new(0.82f, 0.05f, 0.05f), frame)
            );
            mesh.Box(Up(roof), new(0.82f, 0.03f, 0.05f), Palette.Steel);
        }
        mesh.Rod(Up(roof), Up(roof - 0.2f), 0.012f, Palette.Steel, 3);
        // One bent finger, repeated in thirds of a turn round the cable's end.
        mesh.Around(
            3,
            _ =>
                mesh.Tube(
                    [Up(roof - 0.2f), new(0, roof - 0.27f, 0.09f), new(0, roof - 0.37f, 0.04f)],
                    0.014f,
                    Palette.Steel,
                    3
                )
        );
        if (level < 3)
            return;
        mesh.Block(new(0, Bin, -0.38f), new(0.8f, roof - Bin, 0.03f), grade.Accent.Darker(0.3f).Glowing(0.12f * level));
        Marquee(new(0, roof, -0.33f), 0.9f, 0.16f);
    }

    private void Teddy(Paint fur)
    {
        mesh.Ball(Up(0.07f), 0.09f, fur, 5);
        mesh.Ball(Up(0.19f), 0.075f, fur, 5);
        mesh.BothSides(() => mesh.Ball(new(0.06f, 0.255f, 0), 0.032f, fur, 3));
    }

    private void ModelAirHockey()
    {
        // The tray's underside is at 0.68 - 0.14 = 0.54, so a frame 0.55 high sinks slightly into
        // it and leaves no gap.
        Underframe(size.Width, 0.55f, size.Depth);
        using MeshBuilder.Scope field = mesh.At(Up(0.68f));
        Playfield(
            size.Width - 0.02f,
            size.Depth - 0.02f,
            level <= 2 ? grade.Top
                : level == 5 ? Grade.Lacquer
                : Palette.Glass.Glowing(0.05f * level)
        );
        Paint line = IsLit ? Palette.NeonCyan.Glowing() : Palette.Ruby;
        mesh.Tile(Up(0.003f), new(0.9f, 0.025f), line);
        mesh.Cylinder(new(0.14f, 0, 0.2f), 0.05f, 0.02f, Palette.NeonAmber.Glowing(0.1f * level), 7);
        if (level >= 2)
            mesh.Disc(Up(0.003f), 0.2f, line, 12, 0.175f);
        // Each half turn draws a mallet and a goal, so both players get the same side of the table
        // as seen from their end; only the mallet's colour depends on the index.
        mesh.Around(
            2,
            end =>
            {
                mesh.Lathe(
                    new(0.06f, 0, 0.6f),
                    [new(0.08f, 0), new(0.08f, 0.03f), new(0.03f, 0.04f), new(0.03f, 0.1f), new(0, 0.11f)],
                    BottleColours[end],
                    7
                );
                // The goal lies over the end rim and stands 0.01 higher, so it shows as a dark
                // slot in it.
                mesh.Block(new(0, 0, 0.81f), new(0.34f, 0.06f, 0.07f), Palette.Ink);
            }
        );
        if (!IsPlush)
            return;
        // The feet of the arch at x = ±0.47 land on the side rims, which span 0.44 to 0.49. Its
        // top is at 0.47, where the score box hangs.
        Arch(Vector3.Zero, 0.47f, 0.024f, IsLit ? grade.Neon : grade.Trim);
        mesh.Box(Up(0.47f), new(0.3f, 0.13f, 0.08f), Lamplight, 0.02f);
        Crest(Up(0.53f), 0.1f);
    }

    /// <summary>
    /// Only the stock differs from the fridge. Packs are at most 0.2 high, or less if the shelf has
    /// less room, and each shelf shifts the colours by two so that columns do not repeat one
    /// colour.
    /// </summary>
    private void ModelSnackMachine() =>
        DisplayCase(
            (shelf, room) =>
                Bays(
                    Vector3.Zero,
                    0.66f,
                    2 + level / 2,
                    i =>
                        mesh.Block(
                            Vector3.Zero,
                            new(0.11f, Math.Min(0.2f, room), 0.07f),
                            BottleColours[(i + shelf * 2) % BottleColours.Length].Glowing(0.08f * level)
                        )
                )
        );
}
