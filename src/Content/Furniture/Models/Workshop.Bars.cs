/*
 * Builds the counters, bottle walls, sign, stool, fridge and kegs of a bar into the workshop's one
 * mesh. Each model method reads the shared size, level and grade, lays down a basic form and adds
 * or swaps parts as the level passes its thresholds. Repeated parts go through Bays and Shelves,
 * which call back with the mesh moved to each spot, so callbacks draw round a local origin. Scopes
 * from mesh.At move that origin too and must end before drawing goes on in the outer frame.
 * TableLamp, DisplayCase and Marquee also serve the entrance and games models.
 */
using Afterglow.Content.Venue;

namespace Afterglow.Content.Furniture;

internal sealed partial class Workshop
{
    private void ModelCounter()
    {
        const float Top = FurnitureSizes.BarTop;
        float width = size.Width;
        // The carcass stops 0.05 under BarTop, where the slab goes. At a depth of 0.9 its front is
        // at z = 0.27 while the slab reaches 0.45, and the foot rail at 0.38 runs in that
        // overhang.
        Carcass(new(0, 0, -0.06f), new(width - 0.14f, Top - 0.05f, size.Depth - 0.24f));
        Slab(Up(Top), width, size.Depth);
        if (level >= 3)
            mesh.Rod(new(0.15f - width / 2, 0.17f, 0.38f), new(width / 2 - 0.15f, 0.17f, 0.38f), 0.025f, grade.Trim);
        if (IsPlush)
            mesh.Rod(new(-width / 2, Top, 0.42f), new(width / 2, Top, 0.42f), 0.05f, grade.Cloth);
        // Raised by 0.003 so that the strip does not share a plane with the slab and flicker.
        if (IsFinest)
            mesh.Tile(Up(Top + 0.003f), new(width - 0.5f, 0.06f), grade.Neon);

        // The number of spots grows with both width and level and is cut to a whole number: a
        // counter 8.4 wide has 5 at level 1 (5.29) and 10 at level 6 (10.75), while one 2.2 wide
        // has 1 and 2.
        Bays(
            Up(Top),
            width - 0.4f,
            (int)(width * (0.5f + 0.13f * level)),
            i =>
            {
                // The order of the tests matters: an odd spot whose taps or ice bucket are not yet
                // unlocked falls through to the bottle. Even spots hold drinks at z = 0.18, on the
                // guests' side; the rest stays towards the bartender.
                if (i % 4 == 1 && level >= 2)
                    Taps(new(0, 0, -0.25f), 1 + level / 3);
                else if (i % 4 == 3 && IsLit)
                    IceBucket(new(0, 0, -0.2f));
                else if (i % 2 == 1)
                    Bottle(new(0, 0, -0.2f), 0.3f, BottleColours[i % BottleColours.Length]);
                else
                    Drink(new(0, 0, 0.18f), Neon(i / 2).Glowing(0.6f));
            }
        );
        if (IsPlush)
            mesh.BothSides(() => TableLamp(new(width / 2 - 0.2f, Top, -0.15f)));
    }

    /// <summary>
    /// The width passed to Bays grows by 0.13 per tap, so more taps do not crowd closer together.
    /// ModelCounter asks for 1 tap at level 2, 2 from level 3 and 3 at level 6, so the handles read
    /// BottleColours up to index 3.
    /// </summary>
    private void Taps(Vector3 foot, int count) =>
        Bays(
            foot,
            0.13f * count,
            count,
            i =>
            {
                mesh.Tube(
                    [Vector3.Zero, Up(0.2f), new(0, 0.18f, -0.1f)],
                    0.025f,
                    IsPlush ? grade.Trim : Palette.Steel,
                    4
                );
                mesh.Block(Up(0.2f), new(0.04f, 0.11f, 0.04f), BottleColours[i + 1]);
            }
        );

    private void TableLamp(Vector3 foot)
    {
        mesh.Cylinder(foot, 0.06f, 0.22f, grade.Trim, 5, topRadius: 0.015f);
        if (IsLit)
            mesh.Ball(foot + Up(0.28f), 0.1f, Lamplight, 6);
        else
            mesh.Cylinder(foot + Up(0.2f), 0.13f, 0.14f, Lamplight, 7, topRadius: 0.06f);
    }

    private void ModelBottleWall(float height)
    {
        const float Cupboard = 0.62f;
        int bays = level <= 2 ? 2 : 3;
        // One shelf for each full 0.4 above the cupboard, and at least one however low the wall
        // is. A height of 2.4 leaves 1.78, which gives 4 shelves.
        int shelves = Math.Max(1, (int)((height - Cupboard) / 0.4f));
        float bay = size.Width / bays;
        Cabinet(size.Width, Cupboard, size.Depth);
        // Adding i * 4 to the shelf number keeps the numbers of the bays apart as long as a bay
        // has no more than four shelves. The 0.36 cap stops bottles from stretching when the
        // shelves are far apart.
        Bays(
            new(0, Cupboard, -0.1f),
            size.Width,
            bays,
            i =>
                Shelves(
                    Vector3.Zero,
                    new(bay - 0.06f, height - Cupboard, size.Depth - 0.22f),
                    shelves,
                    (shelf, room) =>
                        Bottles(bay - 0.3f, (int)(bay * (1.5f + 0.28f * level)), Math.Min(room, 0.36f), shelf + i * 4)
                )
        );
        if (IsFinest)
            Bulbs(
                new(0.1f - size.Width / 2, height - 0.03f, -0.06f),
                new(size.Width / 2 - 0.1f, height - 0.03f, -0.06f),
                (int)(size.Width * 2.5f)
            );
    }

    private void ModelWineWall()
    {
        const float Cupboard = 0.5f;
        float height = 1.3f + 0.2f * level;
        float bay = size.Width / 5;
        Cabinet(size.Width, Cupboard, size.Depth);
        Bays(
            new(0, Cupboard, -0.08f),
            size.Width,
            5,
            i =>
            {
                // The racks step down by 0.25 from the middle bay, index 2, to the sides. At level
                // 1 they are 0.5, 0.75, 1, 0.75 and 0.5 high, which gives 1, 2, 2, 2 and 1
                // shelves.
                float rack = height - Cupboard - 0.25f * Math.Abs(i - 2);
                Shelves(
                    Vector3.Zero,
                    new(bay - 0.05f, rack, 0.42f),
                    Math.Max(1, (int)(rack / 0.36f)),
                    (shelf, _) =>
                        Bays(
                            new(0, 0.07f, -0.2f),
                            bay - 0.25f,
                            2 + level / 2,
                            slot =>
                            {
                                // The pitch tips the neck forward from the back of the shelf. The
                                // scope ends with each bottle, so the tilt does not add up from
                                // slot to slot. Summing slot, shelf and bay makes the green
                                // bottles run diagonally across the wall.
                                using (mesh.At(Vector3.Zero, pitch: 62))
                                    Bottle(
                                        Vector3.Zero,
                                        0.38f,
                                        (slot + shelf + i) % 3 == 0 ? Palette.Leaf : Palette.Ruby.Darker(0.2f)
                                    );
                            }
                        )
                );
                if (IsPlush && i % 2 == 0)
                    Arch(new(0, rack - 0.28f, -0.1f), bay / 2 - 0.02f, 0.035f, IsLit ? grade.Neon : grade.Trim, 62);
            }
        );
        Crest(new(0, height + 0.1f, -0.1f), 0.17f);
    }

    /// <summary>
    /// The origin is the sign's lower edge, but its parts are laid out round its centre. The scope
    /// therefore lifts everything by 0.46, half the 0.92 height of the frame, and lasts to the end
    /// of the method. At the makeshift level it also hangs the board askew.
    /// </summary>
    private void ModelSign()
    {
        float width = 1.5f + 0.28f * level;
        Color lettering =
            level <= 2 ? Palette.Cream
            : level == 3 ? Palette.NeonAmber
            : grade.Accent;
        using MeshBuilder.Scope hung = mesh.At(Up(0.46f), roll: IsMakeshift ? 4 : 0);
        mesh.Box(
            Vector3.Zero,
            new(width, 0.8f, 0.06f),
            IsMakeshift ? Palette.Wood
                : level == 2 ? Palette.Ink
                : IsLit ? Grade.Lacquer
                : grade.Body,
            0.02f
        );
        // The frame is 0.06 larger than the board on each side and sits 0.02 further back, so it
        // shows as a border and leaves the lettering clear.
        if (!IsMakeshift)
            mesh.Box(
                new(0, 0, -0.02f),
                new(width + 0.12f, 0.92f, 0.06f),
                level == 5 ? Palette.NeonCyan.Glowing()
                    : level == 2 ? grade.Top
                    : grade.Trim,
                0.02f
            );
        mesh.Neon("BAR", new(0, 0, 0.05f), 0.48f, lettering);
        if (IsPlush)
            mesh.BothSides(() =>
            {
                using MeshBuilder.Scope glass = mesh.At(new(width / 2 - 0.36f, -0.26f, 0.05f), roll: -12);
                // A cocktail glass in one stroke: across the foot, back to its middle, up the
                // stem, round the bowl and back to the top of the stem. Keep the order of the
                // points, or the line cuts across the glass.
                mesh.Tube(
                    [
                        new(-0.1f, 0, 0),
                        new(0.1f, 0, 0),
                        Vector3.Zero,
                        Up(0.24f),
                        new(0.19f, 0.48f, 0),
                        new(-0.19f, 0.48f, 0),
                        Up(0.24f),
                    ],
                    0.02f,
                    Palette.NeonCyan.Glowing(),
                    4
                );
                mesh.Ball(new(0.03f, 0.4f, 0), 0.045f, Palette.NeonGreen.Glowing(), 4);
            });
        // The row places its callback at both heights, which gives one string of bulbs along the
        // top and one along the bottom.
        if (IsFinest)
            mesh.Row(Up(-0.43f), Up(0.43f), 2, _ => Bulbs(new(-width / 2, 0, 0.04f), new(width / 2, 0, 0.04f), 13));
    }

    /// <summary>
    /// Both forms end exactly at StoolSeat, 0.62, because FurnitureSizes raises the sitter by
    /// StoolSeat - ChairSeat. Changing the height here alone would leave guests floating or sunk
    /// into the cushion.
    /// </summary>
    private void ModelStool()
    {
        const float Seat = FurnitureSizes.StoolSeat;
        if (IsMakeshift)
        {
            mesh.Around(4, _ => mesh.Rod(new(0, 0, 0.24f), new(0, Seat - 0.05f, 0.15f), 0.035f, grade.Cloth, 4), 45);
            mesh.Block(Up(0.24f), new(0.3f, 0.04f, 0.3f), grade.Cloth.Darker(0.2f));
            mesh.Block(Up(Seat - 0.07f), new(0.36f, 0.07f, 0.36f), grade.Cloth, 0.025f);
            return;
        }
        Pedestal(0.26f, Seat - 0.06f);
        mesh.Cylinder(
            Up(Seat - 0.1f),
            0.2f,
            0.1f,
            level == 2 ? grade.Top : grade.Cloth,
            10,
            topRadius: 0.225f,
            bevel: 0.035f
        );
        if (level <= 4)
            mesh.Torus(Up(0.24f), 0.18f, 0.016f, grade.Trim, 8);
        // The back grows with the level: 0.17 high and 54 degrees to each side at level 4, 0.25
        // high and 82 degrees at level 6.
        if (IsPlush)
            Tub(Seat - 0.06f, 0.27f, 0.13f + 0.04f * (level - 3), 40 + 14 * (level - 3));
    }

    /// <summary>A curved backrest round the −z side of a seat.</summary>
    private void Tub(float y, float radius, float height, float sweep)
    {
        Paint shell = IsLit ? grade.Cloth.Darker(0.3f) : grade.Cloth;
        // Angles are centred on 180, the −z side, so the back spans twice the sweep. This is the
        // outer wall, drawn from the bottom up; the inner one below runs from the top down, as a
        // single profile over the rim would.
        mesh.Lathe(Up(y), [new(radius - 0.05f, 0), new(radius, height)], shell, 6, 180 - sweep, 180 + sweep);
        mesh.Lathe(
            Up(y),
            [new(radius - 0.03f, height), new(radius - 0.08f, 0)],
            grade.Cloth,
            6,
            180 - sweep,
            180 + sweep
        );
        // Centred between the two walls, whose upper edges are 0.03 apart, the tube is thick
        // enough to cover the gap between them.
        mesh.Torus(
            Up(y + height),
            radius - 0.012f,
            0.026f,
            level == 5 ? grade.Neon : grade.Trim,
            6,
            180 - sweep,
            180 + sweep
        );
    }

    private void ModelFridge()
    {
        if (IsMakeshift)
        {
            Crate(Vector3.Zero, new(0.9f, 0.4f, 0.62f));
            mesh.Block(Up(0.4f), new(0.76f, 0.36f, 0.5f), BottleColours[0], 0.05f);
            mesh.Block(Up(0.74f), new(0.8f, 0.1f, 0.54f), Palette.Marble, 0.04f);
            Bottle(new(0.2f, 0.84f, 0), 0.28f, Palette.Leaf);
        }
        else if (level <= 3)
        {
            // Level 2 stands 1 high and level 3 stands 1.5. The dark strip at 0.7 of that height
            // parts two doors, and the handles at 0.42 and 0.76 fall on either side of it.
            float height = 0.5f * level;
            mesh.Block(Up(0.04f), new(0.85f, height, 0.62f), level == 2 ? Palette.Cream : Palette.Teal, 0.1f);
            mesh.Panel(new(0, height * 0.7f, 0.313f), new(0.66f, 0.025f), Palette.Iron);
            mesh.Row(
                new(0.27f, height * 0.42f, 0.33f),
                new(0.27f, height * 0.76f, 0.33f),
                2,
                _ => mesh.Block(Vector3.Zero, new(0.04f, 0.17f, 0.04f), Palette.Steel)
            );
            Dial(new(-0.12f, height * 0.45f, 0.313f), 0.1f, Palette.Ruby);
        }
        else
            DisplayCase((shelf, room) => Bottles(0.7f, level - 1, room, shelf));
    }

    /// <summary>An upright machine with lit shelves, and a lit header once it is plush.</summary>
    private void DisplayCase(Action<int, float> stock)
    {
        // For a machine 1.7 tall the cap is 1.5 and takes effect only at level 6, where the
        // formula gives 1.55. The header goes on top of this height.
        float height = Math.Min(size.Height - 0.2f, 0.95f + 0.1f * level);
        Carcass(Vector3.Zero, new(size.Width - 0.08f, 0.34f, size.Depth - 0.08f));
        // The block and the shelves meet at size.Depth / 2 - 0.35 whatever the depth is, so shift
        // one and the other must follow.
        mesh.Block(new(0, 0.34f, -0.15f), new(size.Width - 0.1f, height - 0.34f, size.Depth - 0.4f), grade.Body, 0.03f);
        Shelves(
            new(0, 0.34f, size.Depth / 2 - 0.2f),
            new(size.Width - 0.1f, height - 0.34f, 0.3f),
            level <= 2 ? 2 : 3,
            stock
        );
        if (IsPlush)
            Marquee(new(0, height, -0.05f), size.Width - 0.06f, 0.36f);
    }

    /// <summary>The lit header of a machine.</summary>
    private void Marquee(Vector3 foot, float width, float depth)
    {
        using MeshBuilder.Scope placed = mesh.At(foot);
        mesh.Block(Vector3.Zero, new(width, 0.22f, depth), IsFinest ? grade.Trim : grade.Body, 0.03f);
        mesh.Panel(new(0, 0.11f, depth / 2 + 0.004f), new(width - 0.12f, 0.14f), grade.Accent.Glowing(0.16f * level));
        // The count is level - 1, so the header needs at least level 2 to show a dial. The panel
        // and the dials step forward by 0.004 each to stay visible.
        Bays(
            new(0, 0.11f, depth / 2 + 0.008f),
            width - 0.2f,
            level - 1,
            _ => Dial(Vector3.Zero, 0.035f, Lamplight, sides: 5)
        );
        Crest(Up(0.22f), 0.13f);
    }

    private void ModelKegs()
    {
        Paint staves = level switch
        {
            1 => Palette.Steel,
            <= 3 => Palette.Wood,
            4 => Color.Hex(0xD9773F),
            5 => Palette.Steel,
            _ => grade.Trim,
        };
        if (IsMakeshift)
        {
            Bays(Vector3.Zero, 1.05f, 2, i => Barrel(0.24f, 0.6f - 0.14f * i, staves));
            return;
        }
        Cabinet(size.Width, IsPlush ? 0.45f : 0.25f, size.Depth);
        // The tanks share a fixed width: two of radius 0.235 at level 5, three of about 0.157 at
        // level 6. IsLit must stay false up to level 3, or the radius would divide by zero. Below
        // that, Take(level) lays two barrels at level 2 and all three from level 3, the third
        // resting in the dip between the others.
        if (IsLit)
            Bays(Up(0.45f), 1.04f, level - 3, i => BrewingTank(0.47f / (level - 3), staves, Neon(i + 3)));
        else
            foreach (
                Vector3 place in (
                    (Vector3[])[new(-0.25f, 0.23f, -0.28f), new(0.25f, 0.23f, -0.28f), new(0, 0.62f, -0.28f)]
                ).Take(level)
            )
                using (mesh.At(place + Up(IsPlush ? 0.45f : 0.25f), pitch: 90))
                {
                    // The pitch of 90 turns the barrel's height into depth, so it lies from z =
                    // -0.28 to 0.28 with its lid to the front. Local +z now points down, which
                    // puts the tap below the middle of the lid.
                    Barrel(0.235f, 0.56f, staves);
                    mesh.Disc(Up(0.563f), 0.17f, Palette.PaleWood, 8);
                    mesh.Cylinder(new(0, 0.56f, 0.08f), 0.03f, 0.09f, Palette.Brass, 4);
                }
    }

    private void BrewingTank(float radius, Paint metal, Color brew)
    {
        mesh.Cylinder(Vector3.Zero, radius, 0.14f, metal, 8);
        mesh.Cylinder(Up(0.14f), radius * 0.92f, 0.42f, brew.Glowing(0.8f), 8);
        // The profile runs from the rim up over the shoulder to a narrow neck and ends at radius
        // 0, which closes the top.
        mesh.Lathe(
            Up(0.56f),
            [new(radius, 0), new(radius, 0.06f), new(0.03f, 0.2f), new(0.03f, 0.3f), new(0, 0.3f)],
            metal,
            8
        );
        mesh.Rod(Up(0.08f), new(0, 0.08f, radius + 0.09f), 0.025f, Palette.Brass, 4);
    }
}
