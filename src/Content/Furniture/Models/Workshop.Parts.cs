/*
 * Builds the shared parts from which the furniture models are put together: boxy bodies, tops,
 * pedestals, shelves and small table dressings. The parts draw into the same mesh, relative to
 * whatever frame the caller has opened with mesh.At, so a frame must be closed before the next
 * part is placed elsewhere. Carcass, Slab and Cabinet form the box-like base, Pedestal and
 * RoundTable the round one, and Bays spreads repeated pieces over a width. The shape and paint of
 * a part mostly follow from the level, the grade and the level flags, so a model passes
 * measurements and seldom a style.
 */
namespace Afterglow.Content.Furniture;

internal sealed partial class Workshop
{
    /// <summary>
    /// Some callers wrap their index into this list and others use it bare. ModelCueRack reads
    /// entry i for each of level + 1 cues, so at level 6 it reaches the seventh and last colour; a
    /// shorter list would make it fail.
    /// </summary>
    private static readonly Color[] BottleColours =
    [
        Color.Hex(0x3FA7F5),
        Color.Hex(0xE8503C),
        Color.Hex(0x3FBF74),
        Color.Hex(0xF2A93B),
        Color.Hex(0xA45CF0),
        Palette.Cream,
        Palette.NeonPink,
    ];

    private static readonly Paint Water = Color.Hex(0x39B9F0).Glowing(0.55f);
    private static readonly Paint Bubbly = Color.Hex(0xFFDF8A).Glowing(0.6f);
    private static readonly Paint Lamplight = Palette.WarmLight.Glowing();

    private static Vector3 Up(float y) => new(0, y, 0);

    /// <summary>
    /// Wraps round the palette, so a count may exceed the number of neons. The index must not be
    /// negative, because the remainder keeps its sign in C#.
    /// </summary>
    private static Color Neon(int index) => Palette.Neons[index % Palette.Neons.Count];

    /// <summary>Models something in the middle of each of several equal bays across a width.</summary>
    private void Bays(Vector3 middle, float width, int count, Action<int> model)
    {
        // The row runs from the middle of the first bay to the middle of the last. A width of 1.2
        // in 3 bays gives a half of 0.4, so the pieces stand at -0.4, 0 and 0.4. With one bay the
        // half is 0 and the piece stands in the middle. The count must be at least 1, since it
        // divides the width.
        var half = new Vector3((width - width / count) / 2, 0, 0);
        mesh.Row(middle - half, middle + half, count, model);
    }

    /// <summary>
    /// Places two along the depth on one side, then repeats the pair on the other side.
    /// </summary>
    private void Corners(float halfWidth, float halfDepth, Action model) =>
        mesh.BothSides(() => mesh.Row(new(halfWidth, 0, -halfDepth), new(halfWidth, 0, halfDepth), 2, _ => model()));

    /// <summary>The body of anything box-like, in the level's manner, from slatted crates to marble between gold pilasters.</summary>
    private void Carcass(Vector3 foot, Vector3 body)
    {
        using MeshBuilder.Scope placed = mesh.At(foot);
        // Aims at crates about 0.85 wide: a body 2 wide gives 2.35, so 2. A narrow body would
        // round to 0, which Bays can't divide by, hence the floor of 1.
        int bays = Math.Max(1, (int)MathF.Round(body.X / 0.85f));
        if (IsMakeshift)
        {
            // Each crate is 0.03 narrower than its bay, which leaves a gap between neighbours, and
            // its index seeds its shade.
            Bays(Vector3.Zero, body.X, bays, i => Crate(Vector3.Zero, body with { X = body.X / bays - 0.03f }, i));
            return;
        }
        mesh.Block(Vector3.Zero, body, grade.Body, 0.03f);
        // The plinth stands 0.015 proud on each side. A quarter of the height caps it on low
        // bodies: the shoe shelf's base of 0.14 gets 0.035 and not 0.08.
        mesh.Block(
            Vector3.Zero,
            new(body.X + 0.03f, Math.Min(0.08f, body.Y / 4), body.Z + 0.03f),
            IsLit ? grade.Neon : grade.Trim
        );
        // Even sides look along the depth and odd ones along the width, so the two measurements
        // swap. A body of 2 by 0.6 has facings for a width of 2 set 0.3 out, and for a width of
        // 0.6 set 1 out.
        mesh.Around(
            4,
            side =>
            {
                (float width, float depth) = side % 2 == 0 ? (body.X, body.Z) : (body.Z, body.X);
                // The 0.004 keeps the facing in front of the body, as two surfaces in one plane
                // would flicker. Raising the centre by 0.02 clears the plinth: a body 0.4 high has
                // a facing of 0.2 that spans 0.12 to 0.32.
                using (mesh.At(new(0, body.Y / 2 + 0.02f, depth / 2 + 0.004f)))
                    Facing(width - 0.06f, body.Y - Math.Min(0.2f, body.Y / 2));
            }
        );
    }

    /// <summary>
    /// Covers one side, centred on the current frame and looking along +z. Carcass returns before
    /// this at level 1, so the framed panels of the last branch belong to level 3 and to levels
    /// above 5.
    /// </summary>
    private void Facing(float width, float height)
    {
        // Finds the whole number of pieces nearest to the wanted pitch; the bay is then stretched
        // to fit. At level 2 a width of 1 gives 4.5, so 5 boards of 0.2.
        int Fit(float pitch) => Math.Max(1, (int)MathF.Round(width / pitch));

        int count = Fit(
            level switch
            {
                2 => 0.22f,
                4 => 0.2f,
                5 => 0.42f,
                _ => 0.7f,
            }
        );
        float bay = width / count;
        Bays(
            Vector3.Zero,
            width,
            count,
            i =>
            {
                // The level 4 flutes are part cylinders whose axis lies 0.22 of a bay behind the
                // facing. Their front stands 0.28 of a bay out, and at 65 degrees the edge is 0.21
                // of a bay from the axis, so it ends almost level with the facing and no open edge
                // shows. At level 5 the strips alternate between 0.55 and 0.95 of the height.
                if (level == 2)
                    mesh.Panel(
                        Vector3.Zero,
                        new(bay - 0.025f, height),
                        grade.Body.Lighter(0.06f + 0.12f * Chance.Hash(i))
                    );
                else if (level == 4)
                    mesh.Lathe(
                        new(0, -height / 2, -bay * 0.22f),
                        [new(bay / 2, 0), new(bay / 2, height)],
                        i % 3 == 1 ? grade.Trim : grade.Cloth,
                        3,
                        -65,
                        65
                    );
                else if (level == 5)
                    mesh.Panel(
                        Vector3.Zero,
                        new(0.05f, height * (0.55f + 0.4f * (i % 2))),
                        i % 2 == 0 ? Palette.NeonViolet.Glowing() : grade.Neon
                    );
                else
                    FramedPanel(new(bay - 0.12f, height));
            }
        );
    }

    private void FramedPanel(Vector2 panel)
    {
        mesh.Panel(Vector3.Zero, panel, IsFinest ? grade.Trim : Palette.PaleWood);
        // Taking 0.06 off both measurements leaves a frame 0.03 wide all round. The step of 0.004
        // lifts this panel off the frame, and the gem lies another 0.004 out.
        mesh.Panel(new(0, 0, 0.004f), panel - new Vector2(0.06f), IsFinest ? grade.Cloth.Glowing(0.45f) : Palette.Wood);
        // Sized from the shorter side so that the diamond fits either way: a panel of 0.5 by 0.3
        // gives 0.09, a diamond 0.18 tall and 0.126 wide.
        float gem = Math.Min(panel.X, panel.Y) * 0.3f;
        if (IsFinest)
            mesh.Polygon(
                [new(0, gem, 0.008f), new(gem * 0.7f, 0, 0.008f), new(0, -gem, 0.008f), new(-gem * 0.7f, 0, 0.008f)],
                Vector3.UnitZ,
                grade.Trim
            );
    }

    private void Crate(Vector3 foot, Vector3 body, int seed = 0)
    {
        Color slat = Grade.Pine.Darker(0.18f * Chance.Hash(seed, 3));
        // A crate 0.4 high gives 1.8, so 2 slats at a pitch of 0.2. Each is 0.17 tall and starts
        // 0.03 above its share, and the dark core shows through the gaps.
        int slats = Math.Max(1, (int)MathF.Round(body.Y / 0.22f));
        using MeshBuilder.Scope placed = mesh.At(foot);
        // The core is 0.01 inside the slats on every side, and the slats are 0.01 inside the
        // corner posts, so the three layers don't share a plane.
        mesh.Block(Vector3.Zero, body - new Vector3(0.04f, 0.01f, 0.04f), Palette.DarkWood);
        for (int i = 0; i < slats; i++)
            mesh.Block(
                Up(body.Y * i / slats + 0.03f),
                new(body.X - 0.02f, body.Y / slats - 0.03f, body.Z - 0.02f),
                slat
            );
        // The posts are 0.07 thick and centred 0.035 in, which puts their outer faces flush with
        // the body. The extra 0.005 of height keeps their tops off the plane of the last slat.
        Corners(
            body.X / 2 - 0.035f,
            body.Z / 2 - 0.035f,
            () => mesh.Block(Vector3.Zero, new(0.07f, body.Y + 0.005f, 0.07f), slat.Darker(0.2f))
        );
    }

    /// <summary>A work top whose surface is at the given point.</summary>
    private void Slab(Vector3 surface, float width, float depth)
    {
        // A block grows upwards from its foot, so the top is hung 0.06 below the surface asked
        // for. What stands on it can then use the same height.
        mesh.Block(surface - Up(0.06f), new(width, 0.06f, depth), grade.Top, IsMakeshift ? 0 : 0.02f);
        // The edging runs from 0.075 to 0.035 below the surface and sticks out 0.015, so the top
        // still shows above it.
        if (level >= 3)
            mesh.Block(
                surface - Up(0.075f),
                new(width + 0.03f, 0.04f, depth + 0.03f),
                level == 5 ? grade.Neon : grade.Trim
            );
    }

    /// <summary>A carcass with a top on it.</summary>
    private void Cabinet(float width, float height, float depth)
    {
        // The carcass stops 0.05 below the height while the slab starts 0.06 below, and this
        // overlap of 0.01 hides the seam. The top overhangs by 0.05 on each side.
        Carcass(Vector3.Zero, new(width - 0.1f, height - 0.05f, depth - 0.1f));
        Slab(Up(height), width, depth);
    }

    /// <summary>What a round top stands on: a drum, legs, a post, a turned baluster, then a glowing hourglass.</summary>
    private void Pedestal(float radius, float height)
    {
        if (IsMakeshift)
            Barrel(radius * 0.7f, height, Palette.PaleWood);
        else if (level == 2)
            mesh.Around(
                4,
                _ => mesh.Rod(new(0, 0, radius * 0.9f), new(0, height, radius * 0.5f), 0.03f, grade.Body, 4),
                45
            );
        else if (level == 3)
            mesh.Lathe(
                Vector3.Zero,
                [new(radius * 0.75f, 0), new(radius * 0.7f, 0.03f), new(0.035f, 0.07f), new(0.035f, height)],
                grade.Trim,
                8
            );
        else if (level == 4)
            mesh.Lathe(
                Vector3.Zero,
                [
                    new(radius * 0.8f, 0),
                    new(0.04f, 0.12f),
                    new(radius * 0.34f, height * 0.45f),
                    new(0.035f, height * 0.75f),
                    new(radius * 0.4f, height),
                ],
                grade.Trim,
                8
            );
        else
        {
            mesh.Lathe(
                Vector3.Zero,
                [new(radius * 0.8f, 0.03f), new(radius * 0.2f, height * 0.45f), new(radius * 0.6f, height)],
                IsFinest ? grade.Trim : grade.Body,
                8
            );
            // Slightly wider than the hourglass's foot, 0.86 of the radius against 0.8, so a ring
            // of light shows round it. The foot starts at 0.03, inside this disc of 0.035.
            mesh.Cylinder(Vector3.Zero, radius * 0.86f, 0.035f, grade.Neon, 10);
        }
    }

    private void RoundTable(float radius, float height)
    {
        // The pedestal ends 0.01 inside the top, whose underside is 0.05 below the height.
        Pedestal(radius * 0.8f, height - 0.04f);
        mesh.Cylinder(Up(height - 0.05f), radius, 0.05f, grade.Top, 14);
        if (level >= 3)
            Band(height - 0.06f, radius + 0.015f, 0.045f, level == 5 ? grade.Neon : grade.Trim, 14);
        // The disc's last argument is its inner radius, so this is a thin ring. It floats 0.003
        // above the top to stay visible.
        if (IsFinest)
            mesh.Disc(Up(height + 0.003f), radius * 0.72f, grade.Neon, 14, radius * 0.66f);
    }

    /// <summary>
    /// The outline goes up the outside and 0.03 inwards, with nothing on the inner side. What it
    /// wraps must therefore be less than 0.03 smaller in radius, or a gap shows from above.
    /// </summary>
    private void Band(float y, float radius, float height, Paint paint, int sides = 10) =>
        mesh.Lathe(Up(y), [new(radius, 0), new(radius, height), new(radius - 0.03f, height)], paint, sides);

    private void Barrel(float radius, float height, Paint staves)
    {
        // The outline starts and ends on the axis, which closes both ends of the barrel.
        mesh.Lathe(
            Vector3.Zero,
            [
                new(0, 0),
                new(radius * 0.85f, 0),
                new(radius, height * 0.3f),
                new(radius, height * 0.7f),
                new(radius * 0.85f, height),
                new(0, height),
            ],
            staves,
            8
        );
        // The hoops have eight sides like the staves, so that their flats line up.
        foreach (float share in (float[])[0.24f, 0.68f])
            Band(height * share, radius + 0.008f, height * 0.08f, IsLit ? grade.Neon : grade.Trim, 8);
    }

    /// <summary>An open case that faces +z; <paramref name="stock"/> fills each shelf, given its number and its headroom.</summary>
    private void Shelves(Vector3 foot, Vector3 body, int count, Action<int, float> stock)
    {
        using MeshBuilder.Scope placed = mesh.At(foot);
        float pitch = body.Y / count;
        // Lit has to be tested before plush, because a lit level is also a plush one.
        Paint back =
            IsLit ? grade.Accent.Darker(0.7f).Glowing(0.6f)
            : IsPlush ? Color.Hex(0xC9772F).Glowing(0.5f)
            : grade.Body.Darker(0.2f);
        if (!IsMakeshift)
            mesh.Block(new(0, 0, 0.02f - body.Z / 2), new(body.X - 0.02f, body.Y, 0.04f), back);
        // Two bays have their middles a quarter of the whole width from the centre, so the width
        // is doubled to reach the sides. A body 1 wide gives 0.47, and with a thickness of 0.06
        // the outer faces end at 0.5.
        Bays(
            Vector3.Zero,
            (body.X - 0.06f) * 2,
            2,
            _ => mesh.Block(Vector3.Zero, body with { X = 0.06f }, IsPlush ? grade.Trim : grade.Body)
        );
        // The headroom handed to the stock is the pitch less 0.04 for the board and 0.03 to spare:
        // a pitch of 0.36 leaves 0.29.
        for (int shelf = 0; shelf < count; shelf++)
        {
            mesh.Block(Up(shelf * pitch), new(body.X - 0.02f, 0.04f, body.Z - 0.01f), IsPlush ? grade.Body : grade.Top);
            if (IsLit)
                mesh.Panel(new(0, shelf * pitch + 0.02f, body.Z / 2), new(body.X - 0.1f, 0.04f), grade.Neon);
            // Stock stands at the front, where a camera that looks from above can see it.
            using (mesh.At(new(0, shelf * pitch + 0.04f, body.Z / 2 - 0.09f)))
                stock(shelf, pitch - 0.07f);
        }
        // This covers just the back half of the depth, which leaves the stock at the front in view
        // from above.
        if (level >= 3)
            mesh.Block(
                new(0, body.Y - 0.05f, -body.Z / 4),
                new(body.X + 0.06f, 0.07f, body.Z / 2),
                IsLit ? grade.Neon : grade.Trim,
                0.02f
            );
    }

    /// <summary>The ornament that the finest things wear on top.</summary>
    private void Crest(Vector3 foot, float radius)
    {
        // Callers may ask for a crest at every level, as it draws nothing below the finest.
        if (!IsFinest)
            return;
        mesh.Cutout(foot + Up(radius * 0.8f), MeshBuilder.StarOutline(radius), 0.05f, Grade.Gold.Glowing(0.7f));
        using (mesh.At(foot))
            mesh.BothSides(() =>
                mesh.Rod(
                    new(radius * 0.7f, 0.02f, 0),
                    new(radius * 2, radius * 0.7f, 0),
                    radius * 0.22f,
                    grade.Trim,
                    4,
                    endRadius: 0
                )
            );
    }

    /// <summary>
    /// The girth is fixed and the height stretches the rest: at 0.3 the shoulder starts at 0.174
    /// and the neck at 0.222.
    /// </summary>
    private void Bottle(Vector3 foot, float height, Color glass) =>
        mesh.Lathe(
            foot,
            [
                new(0.068f, 0),
                new(0.068f, height * 0.58f),
                new(0.025f, height * 0.74f),
                new(0.025f, height),
                new(0, height),
            ],
            glass.Glowing(0.08f * level),
            5
        );

    /// <summary>
    /// Steps of 3 through seven colours visit all of them before one repeats; seed 1 gives 2, 5, 1,
    /// 4, 0, 3, 6.
    /// </summary>
    private void Bottles(float width, int count, float height, int seed) =>
        Bays(
            Vector3.Zero,
            width,
            count,
            i =>
                Bottle(
                    Vector3.Zero,
                    height * (0.8f + 0.2f * Chance.Hash(i, seed)),
                    BottleColours[(i * 3 + seed * 2) % BottleColours.Length]
                )
        );

    /// <summary>A plastic cup at first, a stemmed glass later.</summary>
    private void Drink(Vector3 foot, Paint liquid)
    {
        // The caller's liquid counts from level 3 on; the cups below that have paints of their
        // own.
        if (level <= 2)
            mesh.Cylinder(foot, 0.035f, 0.1f, IsMakeshift ? Palette.Ruby : Bubbly, 5, topRadius: 0.048f);
        else
            mesh.Lathe(
                foot,
                [new(0.035f, 0), new(0.008f, 0.02f), new(0.008f, 0.07f), new(0.065f, 0.14f), new(0, 0.14f)],
                liquid,
                5
            );
    }

    private void IceBucket(Vector3 foot)
    {
        mesh.Cylinder(foot, 0.09f, 0.16f, grade.Trim, 7, topRadius: 0.12f);
        // Lies 0.003 above the rim, since the bucket is a solid shape that would hide it.
        mesh.Disc(foot + Up(0.163f), 0.1f, Palette.Glass.Glowing(0.4f), 7);
        using (mesh.At(foot + Up(0.06f), roll: 14))
            Bottle(Vector3.Zero, 0.32f, Palette.Leaf);
    }

    private void Candle(Vector3 foot)
    {
        mesh.Cylinder(foot, 0.04f, 0.08f, Palette.Cream.Glowing(0.4f), 5);
        mesh.Cylinder(foot + Up(0.085f), 0.022f, 0.07f, Palette.NeonAmber.Glowing(), 4, topRadius: 0);
    }

    private void Posy(Vector3 foot)
    {
        mesh.Cylinder(foot, 0.05f, 0.14f, grade.Trim, 5, topRadius: 0.03f);
        using (mesh.At(foot + Up(0.2f)))
            mesh.Around(
                4,
                i =>
                    mesh.Ball(
                        new(0, 0.03f * (i % 2), 0.05f),
                        0.05f,
                        i % 2 == 0 ? grade.Cloth.Lighter(0.3f) : Palette.Leaf,
                        4
                    )
            );
    }

    /// <summary>Drinks round the middle of a table, with a finer centrepiece at each level.</summary>
    private void TableSetting(Vector3 middle, float radius)
    {
        using MeshBuilder.Scope placed = mesh.At(middle);
        // One drink at level 1, two at levels 2 and 3, three from level 4. The variant shifts
        // their colours.
        mesh.Around(Math.Min(3, 1 + level / 2), i => Drink(new(0, 0, radius), Neon(i + variant).Glowing(0.6f)), 30);
        if (IsFinest)
            IceBucket(Vector3.Zero);
        else if (level == 4)
            Posy(Vector3.Zero);
        else if (level >= 3)
            Candle(Vector3.Zero);
    }

    /// <summary>A round face that looks along +z.</summary>
    private void Dial(Vector3 centre, float radius, Paint paint, float innerRadius = 0, int sides = 12)
    {
        // A disc lies flat and looks up, so a quarter turn makes it face +z.
        using (mesh.At(centre, pitch: 90))
            mesh.Disc(Vector3.Zero, radius, paint, sides, innerRadius);
    }

    /// <summary>An upright half circle of tube.</summary>
    private void Arch(Vector3 centre, float radius, float thickness, Paint paint, float sweep = 90)
    {
        // The sweep counts to each side of the top, so 90 gives the half circle, in 9 segments of
        // 20 degrees. A sweep below 10 would leave no segments.
        using (mesh.At(centre, pitch: -90))
            mesh.Torus(Vector3.Zero, radius, thickness, paint, (int)(sweep / 10), -sweep, sweep);
    }

    private void Bulbs(Vector3 from, Vector3 to, int count) =>
        mesh.Row(from, to, count, _ => mesh.Ball(Vector3.Zero, 0.04f, Lamplight, 4));
}
