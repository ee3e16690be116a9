/*
 * Assembles ornamental furniture out of primitive shapes, from lamps and drinks displays to an
 * aquarium, a fire pit and a piano. The Model methods append to the shared mesh and choose their
 * variant from level, grade and the IsMakeshift, IsPlush, IsLit and IsFinest flags, so that state
 * must be in place first. Many open a mesh.At scope on top of a stand and draw the rest relative
 * to it, until the scope is disposed. Fish, LuckyCat and GrandBody are helpers for the aquarium,
 * sculpture and piano, and they draw within their caller's scope.
 */
namespace Afterglow.Content.Furniture;

internal sealed partial class Workshop
{
    /// <summary>
    /// Base and stem are common to the levels, and a scope at the stem's top then makes shade
    /// offsets relative to it. The chain of cases must stay in rising order: level &lt;= 4 stands
    /// for 3 and 4 because the lower levels are taken before it, and the last branch takes what
    /// lies above 5.
    /// </summary>
    private void ModelLamp()
    {
        float height = 1.05f + 0.09f * level;
        mesh.Cylinder(Vector3.Zero, 0.22f, 0.06f, IsPlush ? grade.Trim : grade.Body, 10, bevel: 0.03f);
        mesh.Rod(Vector3.Zero, Up(height), 0.026f, level == 2 ? grade.Body : grade.Trim);
        using MeshBuilder.Scope top = mesh.At(Up(height));
        if (IsMakeshift)
            mesh.Ellipsoid(Up(0.08f), new(0.08f, 0.11f, 0.08f), Lamplight, 6);
        else if (level == 2)
            mesh.Ellipsoid(Vector3.Zero, new(0.2f, 0.24f, 0.2f), Lamplight);
        else if (level <= 4)
        {
            // The shade runs from 0.12 below the stem's top to 0.22 above it, narrowing from 0.29
            // to 0.16.
            mesh.Cylinder(
                Up(-0.12f),
                0.29f,
                0.34f,
                level == 3 ? Lamplight : grade.Cloth.Lighter(0.25f).Glowing(0.8f),
                10,
                topRadius: 0.16f
            );
            // The beads hang at -0.16, just under the shade's lower rim at -0.12, and follow its
            // radius.
            if (IsPlush)
                mesh.Around(10, _ => mesh.Ball(new(0, -0.16f, 0.28f), 0.03f, grade.Trim, 4));
        }
        else if (level == 5)
            for (int ring = 0; ring < 4; ring++)
                using (mesh.At(Up(0.1f - 0.24f * ring), roll: ring % 2 == 0 ? 14 : -14))
                    mesh.Torus(Vector3.Zero, 0.27f - 0.045f * ring, 0.028f, ring % 2 == 0 ? grade.Neon : Lamplight, 10);
        else
        {
            mesh.Ball(Up(0.1f), 0.13f, grade.Accent.Lighter(0.4f).Glowing());
            // Five arms leave the stem 0.45 below its top and curve outwards and up to 0.24 from
            // the axis, where a lamp sits 0.06 above the arm's end.
            mesh.Around(
                5,
                _ =>
                {
                    mesh.Tube([Up(-0.45f), new(0, -0.4f, 0.17f), new(0, -0.2f, 0.24f)], 0.018f, grade.Trim, 3);
                    mesh.Ball(new(0, -0.14f, 0.24f), 0.08f, Lamplight, 6);
                }
            );
        }
    }

    private void ModelCart()
    {
        const float Top = 0.66f;
        // The crate is raised by 0.12 and shortened by the same amount, so its top is still at
        // Top. The handle, buckets and drinks below rely on that in both variants.
        if (IsMakeshift)
            Crate(Up(0.12f), new(0.8f, Top - 0.12f, 0.48f));
        else
        {
            Corners(
                0.38f,
                0.21f,
                () => mesh.Rod(Up(0.1f), Up(Top + 0.06f), 0.022f, IsPlush ? grade.Trim : grade.Body, 4)
            );
            Slab(Up(0.24f), 0.82f, 0.48f);
            Slab(Up(Top), 0.82f, 0.48f);
            using (mesh.At(new(0, 0.24f, 0.14f)))
                Bottles(0.66f, level, 0.3f, variant);
        }
        // Wheels are short cylinders lying along z; a centre height equal to their radius of 0.08
        // makes them just touch the floor.
        Corners(0.36f, 0.25f, () => mesh.Rod(new(0, 0.08f, -0.02f), new(0, 0.08f, 0.02f), 0.08f, Palette.Ink, 7));
        // The two large wheels stand at z = -0.28 and 0.28, clear of the shelves, which end at
        // 0.24. With radius 0.23 and tube 0.022 around y = 0.26, they end 0.008 above the floor.
        if (IsPlush)
            mesh.Row(
                new(0.3f, 0.26f, -0.28f),
                new(0.3f, 0.26f, 0.28f),
                2,
                _ => Arch(Vector3.Zero, 0.23f, 0.022f, IsLit ? grade.Neon : grade.Trim, 180)
            );
        mesh.Tube(
            [
                new(-0.4f, Top, -0.2f),
                new(-0.5f, Top + 0.16f, -0.2f),
                new(-0.5f, Top + 0.16f, 0.2f),
                new(-0.4f, Top, 0.2f),
            ],
            0.018f,
            grade.Trim,
            4
        );
        // Buckets stand at the back and drinks in front, so the rows don't collide. Rounding up
        // gives one bucket at levels 1 and 2, two at 3 and 4, and three at 5.
        Bays(new(0, Top, -0.08f), 0.72f, (level + 1) / 2, _ => IceBucket(Vector3.Zero));
        Bays(new(0, Top, 0.15f), 0.7f, level, _ => Drink(Vector3.Zero, Bubbly));
    }

    private void ModelGlassTower()
    {
        const float Top = 0.55f;
        // Level 1 gives two tiers, and from level 4 on the count stays at five.
        int tiers = Math.Min(5, level + 1);
        RoundTable(0.49f, Top);
        for (int tier = 0; tier < tiers; tier++)
        {
            // Counting down from the top sets both the number of glasses and the ring's radius.
            // Three tiers hold 6, 3 and 1 glasses: on the last, fromTop is 0, so Math.Max keeps
            // one glass and the zero radius centres it.
            int fromTop = tiers - 1 - tier;
            Paint wine =
                IsFinest ? Neon(tier).Lighter(0.3f).Glowing(0.8f)
                : level == 5 ? grade.Accent.Lighter(0.5f).Glowing(0.7f)
                : Bubbly;
            // The scale also enlarges the ring's radius, so the glasses keep their spacing. Each
            // tier is turned 20 degrees further than the one below.
            using (mesh.At(Up(Top + (level <= 2 ? 0.12f : 0.168f) * tier), scale: 1.2f))
                mesh.Around(Math.Max(1, 3 * fromTop), _ => Drink(new(0, 0, 0.078f * fromTop), wine), 20 * tier);
        }
        // 0.84 is five steps of 0.168, the height of a full five-tier stack.
        Crest(Up(Top + 0.84f), 0.12f);
    }

    private void ModelAquarium()
    {
        const float Stand = 0.5f;
        float width = IsMakeshift ? 0.6f : 0.5f + 0.24f * level;
        float height = 0.3f + 0.06f * level;
        Cabinet(width + 0.06f, Stand, size.Depth);
        using MeshBuilder.Scope tank = mesh.At(Up(Stand));
        if (IsMakeshift)
        {
            mesh.Lathe(
                Vector3.Zero,
                [new(0.12f, 0), new(0.23f, 0.12f), new(0.23f, 0.26f), new(0.16f, 0.35f), new(0, 0.34f)],
                Water,
                10
            );
            // The bowl's radius is 0.23 and its water opaque, so the fish is placed just outside,
            // at 0.235.
            Fish(new(0, 0.2f, 0.235f), 3);
            return;
        }
        mesh.Block(Vector3.Zero, new(width - 0.04f, height, 0.48f), Water);
        // This band is 0.01 larger than the water in width and depth, so its faces stand 0.005
        // proud and show around the bottom of the tank.
        mesh.Block(Vector3.Zero, new(width - 0.03f, 0.07f, 0.49f), Palette.WarmLight.Glowing(0.3f));
        Corners(
            width / 2 - 0.02f,
            0.24f,
            () => mesh.Block(Vector3.Zero, new(0.04f, height + 0.02f, 0.04f), level == 5 ? grade.Neon : grade.Trim)
        );
        // The water is opaque, so its life is laid on the glass and on the surface.
        mesh.Around(
            2,
            side =>
                Bays(
                    new(0, 0, 0.245f),
                    width - 0.2f,
                    level + 1,
                    i =>
                    {
                        // For a hash between 0 and 1 the fish stays between 0.18 and height - 0.1,
                        // which is 0.38 at level 3. Adding side to the hash and to the kind makes
                        // the two faces differ.
                        Fish(Up(0.18f + (height - 0.28f) * Chance.Hash(i, side + 5)), i + side + 2);
                        if (level >= 3)
                            mesh.Polygon(
                                [
                                    new(0.06f, 0.06f, 0),
                                    new(0.14f, 0.06f, 0),
                                    new(0.12f, 0.2f + 0.2f * Chance.Hash(i), 0),
                                ],
                                Vector3.UnitZ,
                                (IsLit && i % 2 == 0 ? Palette.NeonPink : Palette.Leaf).Glowing(0.5f)
                            );
                    }
                )
        );
        Bays(
            Up(height + 0.002f),
            width - 0.3f,
            level - 1,
            i =>
            {
                // The pitch of -90 lays the flat fish on its side, so it is seen from above on the
                // surface, and the yaw gives neighbours different headings.
                using (mesh.At(new(0, 0, 0.2f * Chance.Hash(i, 9) - 0.1f), yaw: 160 * i, pitch: -90))
                    Fish(Vector3.Zero, i);
            }
        );
        Crest(new(0, height, -0.22f), 0.13f);
    }

    /// <summary>
    /// The remainder by 3 picks the colour: kind 3 takes the first, 4 gold and 5 pink. The fish is
    /// nearly flat and its tail polygon faces local +z, so the caller must turn that side towards
    /// the viewer. The tail starts inside the body, at 0.05 of its 0.07 half length, to leave no
    /// gap.
    /// </summary>
    private void Fish(Vector3 centre, int kindOfFish)
    {
        Paint scales = (
            kindOfFish % 3 == 0 ? Color.Hex(0xFF8A3C)
            : kindOfFish % 3 == 1 ? Grade.Gold
            : Palette.NeonPink
        ).Glowing(0.7f);
        mesh.Ellipsoid(centre, new(0.07f, 0.045f, 0.012f), scales, 6);
        using (mesh.At(centre + new Vector3(0, 0, 0.004f)))
            mesh.Polygon([new(0.05f, 0, 0), new(0.12f, 0.05f, 0), new(0.12f, -0.05f, 0)], Vector3.UnitZ, scales);
    }

    private void ModelFirePit()
    {
        // The bed is the height at which the fire starts, and the base built below must reach it.
        // At level 2 the bowl's inner floor ends at 0.2 + 0.17 = 0.37, just under the bed at 0.38.
        float bed = IsMakeshift ? 0.55f : 0.38f;
        float width = level <= 2 ? 0.36f : 0.2f * level;
        if (IsMakeshift)
            Barrel(0.3f, bed, Palette.Iron);
        else if (level == 2)
        {
            Pedestal(0.4f, 0.24f);
            mesh.Lathe(Up(0.2f), [new(0.1f, 0), new(0.39f, 0.2f), new(0.33f, 0.18f), new(0, 0.17f)], Palette.Iron, 10);
        }
        else
            Cabinet(width + 0.38f, bed, size.Depth);
        using MeshBuilder.Scope hearth = mesh.At(Up(bed));
        mesh.Block(Vector3.Zero, new(width, 0.02f, 0.32f), Palette.Ink);
        Bays(
            Up(0.03f),
            width,
            1 + level,
            i =>
            {
                // Hashing the index with the level gives the flames of one pit unequal heights,
                // and another set at another level.
                float height = 0.26f + 0.24f * Chance.Hash(i, level);
                Color flame = level == 5 ? Palette.NeonPink : Color.Hex(0xFF6A2B);
                mesh.Rod(
                    new(-0.04f, 0.02f, -0.14f),
                    new(0.04f, 0.02f, 0.14f),
                    0.04f,
                    IsLit ? Palette.Marble : Palette.DarkWood,
                    5
                );
                mesh.Lathe(
                    new(0, 0, -0.03f),
                    [new(0.04f, 0), new(0.1f, height * 0.3f), new(0, height)],
                    flame.Glowing(),
                    5
                );
                // The inner flame has 62% of the outer one's height and sits 0.09 further forward.
                // It reaches z = 0.12 where the outer flame ends at 0.07; set in the same place,
                // it would be hidden inside.
                mesh.Lathe(
                    new(0, 0, 0.06f),
                    [new(0.03f, 0), new(0.06f, height * 0.2f), new(0, height * 0.62f)],
                    Grade.Gold.Glowing(),
                    5
                );
            }
        );
    }

    /// <summary>
    /// Puts one of four pieces on a shared plinth, with the scope making the plinth's top y = 0.
    /// The final branch serves the levels not named before it, such as 3 and 4, which get the cat
    /// at scales 0.78 and 0.92.
    /// </summary>
    private void ModelSculpture()
    {
        const float Plinth = 0.6f;
        Cabinet(0.68f, Plinth, 0.68f);
        using MeshBuilder.Scope onPlinth = mesh.At(Up(Plinth));
        if (IsMakeshift)
        {
            mesh.Block(Vector3.Zero, new(0.36f, 0.04f, 0.36f), Color.Hex(0xF2742B));
            mesh.Cylinder(Up(0.04f), 0.15f, 0.46f, Color.Hex(0xF2742B), 8, topRadius: 0.025f);
            // The stripe follows the cone's slope slightly outside it: at y = 0.22 the cone's
            // radius is about 0.101 and the stripe's 0.105.
            mesh.Lathe(Vector3.Zero, [new(0.105f, 0.22f), new(0.08f, 0.32f)], Palette.Marble, 8);
        }
        else if (level == 2)
            mesh.Lathe(
                Vector3.Zero,
                [
                    new(0.12f, 0),
                    new(0.23f, 0.26f),
                    new(0.2f, 0.42f),
                    new(0.08f, 0.56f),
                    new(0.14f, 0.68f),
                    new(0, 0.62f),
                ],
                grade.Cloth,
                10
            );
        else if (level == 5)
            for (int ring = 0; ring < 3; ring++)
                using (mesh.At(Up(0.42f), yaw: 60 * ring, roll: 25 * ring))
                    Arch(Vector3.Zero, 0.38f - 0.07f * ring, 0.03f, ring == 0 ? grade.Neon : Neon(ring).Glowing(), 180);
        else
            LuckyCat(level == 3 ? Palette.Marble : grade.Trim, 0.14f * level + 0.36f);
    }

    /// <summary>
    /// Coordinates are written for a scale of 1, and the scope resizes them together, so
    /// proportions hold at any size. The ear tips at 0.86 come out at about 0.67 for a scale of
    /// 0.78.
    /// </summary>
    private void LuckyCat(Paint glaze, float scale)
    {
        using MeshBuilder.Scope sized = mesh.At(Vector3.Zero, scale: scale);
        mesh.Ellipsoid(Up(0.22f), new(0.23f, 0.26f, 0.2f), glaze);
        mesh.Ellipsoid(Up(0.58f), new(0.23f, 0.19f, 0.19f), glaze);
        mesh.Torus(Up(0.43f), 0.16f, 0.028f, Palette.Ruby, 8);
        mesh.Ball(new(0, 0.38f, 0.19f), 0.045f, IsFinest ? grade.Neon : Grade.Gold, 5);
        // The raised paw is drawn outside BothSides because the cat lifts just one.
        mesh.Ellipsoid(new(0.27f, 0.55f, 0.08f), new(0.07f, 0.17f, 0.07f), glaze, 6);
        mesh.BothSides(() =>
        {
            mesh.Rod(new(0.12f, 0.69f, 0), new(0.18f, 0.86f, 0), 0.08f, glaze, 4, endRadius: 0);
            mesh.Ball(new(0.085f, 0.61f, 0.165f), 0.026f, Palette.Ink, 4);
            mesh.Ball(new(0.13f, 0.06f, 0.17f), 0.08f, glaze, 5);
        });
    }

    private void ModelPiano()
    {
        const float Keys = 0.62f;
        Paint casework =
            level == 4 ? Palette.Ink
            : IsFinest ? grade.Top
            : grade.Body;
        // The chain picks the support: crossed legs, an upright case up to level 3, or a grand
        // body above that. Whichever is built, the key bed and stool after it are drawn at the
        // same place, so a new support must suit a bed from 0.54 to 0.62.
        if (IsMakeshift)
            mesh.BothSides(() =>
                mesh.Row(
                    new(0, 0, 0.02f),
                    new(0, 0, 0.26f),
                    2,
                    _ => mesh.Rod(new(-0.4f, 0, 0), new(0.4f, Keys - 0.08f, 0), 0.022f, Palette.Iron, 4)
                )
            );
        else if (level <= 3)
        {
            // The case is 0.98 high at level 2 and 1.12 at level 3, which is why the candles stand
            // at 1.12. Changing the height formula means moving them too.
            Carcass(new(0, 0, -0.2f), new(1.26f, 0.7f + 0.14f * level, 0.44f));
            mesh.Panel(new(0, 0.82f, 0.04f), new(0.34f, 0.22f), Palette.Marble);
            if (level == 3)
                mesh.BothSides(() => Candle(new(0.45f, 1.12f, -0.2f)));
        }
        else
            GrandBody(casework);
        mesh.Block(new(0, Keys - 0.08f, 0.15f), new(1.26f, 0.08f, 0.34f), IsMakeshift ? Palette.Ink : casework, 0.02f);
        mesh.Block(new(0, Keys, 0.2f), new(1.14f, 0.02f, 0.2f), Palette.Marble.Glowing(IsLit ? 0.6f : 0.1f));
        // Fourteen slots make two groups of seven. Skipping slots 2 and 6 of a group leaves black
        // keys at 0, 1, 3, 4 and 5, the two-and-three pattern of an octave, so ten are drawn.
        Bays(
            new(0, Keys + 0.02f, 0.16f),
            1.1f,
            14,
            i =>
            {
                if (i % 7 is not (2 or 6))
                    mesh.Tile(Up(0.002f), new(0.04f, 0.12f), Palette.Ink);
            }
        );
        using MeshBuilder.Scope stool = mesh.At(new(0, 0, 0.62f));
        Pedestal(0.22f, 0.32f);
        mesh.Cylinder(Up(0.32f), 0.2f, 0.08f, grade.Cloth, 10, bevel: 0.03f);
    }

    /// <summary>
    /// The outline's second coordinate is depth: 0 is the edge by the keys and negative values run
    /// back. The rim, the inset and the lid are derived from it, so a change of the outline carries
    /// over to them, but not to the legs or the prop, which have fixed positions.
    /// </summary>
    private void GrandBody(Paint casework)
    {
        Vector2[] wing =
        [
            new(-0.63f, 0),
            new(0.63f, 0),
            new(0.66f, -0.6f),
            new(0.5f, -0.82f),
            new(0.15f, -0.84f),
            new(-0.15f, -0.6f),
            new(-0.58f, -0.4f),
        ];
        mesh.Prism(wing, 0.5f, 0.74f, casework);
        // Enlarging the outline by 3% makes this strip stick out below the case as a rim.
        mesh.Prism([.. wing.Select(point => point * 1.03f)], 0.46f, 0.5f, IsLit ? grade.Neon : grade.Trim);
        mesh.Prism(
            [.. wing.Select(point => point * 0.84f + new Vector2(0.01f, -0.06f))],
            0.74f,
            0.745f,
            Palette.Brass.Glowing(0.3f)
        );
        foreach (Vector3 leg in (Vector3[])[new(-0.52f, 0, -0.05f), new(0.52f, 0, -0.05f), new(0.35f, 0, -0.68f)])
            mesh.Cylinder(leg, 0.03f, 0.5f, grade.Trim, 5, topRadius: 0.06f);
        mesh.Rod(new(-0.5f, 0.74f, -0.25f), new(-0.38f, 1.24f, -0.25f), 0.015f, grade.Trim, 3);
        // Subtracting 0.63 from x moves the right edge onto the scope's origin, so the roll swings
        // the lid about that edge like a hinge. At the prop's top, x = -0.38, the lid's underside
        // is about 0.76 + 1.01 * tan 27° = 1.27, just above the prop's end at 1.24.
        using (mesh.At(new(0.63f, 0.76f, 0), roll: -27))
            mesh.Prism([.. wing.Select(point => point - new Vector2(0.63f, 0))], 0, 0.035f, casework);
        if (IsFinest)
            mesh.BothSides(() => Candle(new(0.58f, 0.62f, 0.2f)));
    }
}
