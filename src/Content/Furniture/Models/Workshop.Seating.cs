/*
 * Models the seats and the tables that go with them, from a café table with its chairs to the
 * booth, the bench and two serving tables. Seats are modelled facing +z, and their callers turn
 * them with a yaw. Sofa is shared by the booth and the bench, while Chair serves the café table's
 * places. Table heights and the SeatTop constant tie the parts together, so drinks and cushions
 * are placed from the same value as the surface under them.
 */
namespace Afterglow.Content.Furniture;

internal sealed partial class Workshop
{
    private const float SeatTop = FurnitureSizes.ChairSeat;

    /// <summary>
    /// A chair is drawn at each of the size's places, with the place's own yaw, so that the chairs
    /// match the spots where figures sit.
    /// </summary>
    private void ModelCafeTable()
    {
        RoundTable(0.46f, FurnitureSizes.TableTop);
        TableSetting(Up(FurnitureSizes.TableTop), 0.27f);
        foreach (Place place in size.Places)
            using (mesh.At(place.Position, place.Yaw))
                Chair();
    }

    /// <summary>
    /// The front is +z and the back is on the -z side, in line with Place, whose Forward is +z at a
    /// yaw of 0.
    /// </summary>
    private void Chair()
    {
        if (IsMakeshift)
        {
            Crate(Vector3.Zero, new(0.38f, SeatTop, 0.36f));
            return;
        }
        if (IsPlush)
        {
            mesh.Around(4, _ => mesh.Rod(new(0, 0, 0.22f), new(0, 0.3f, 0.16f), 0.02f, grade.Trim, 3), 45);
            mesh.Cylinder(Up(SeatTop - 0.13f), 0.22f, 0.13f, grade.Cloth, 10, topRadius: 0.24f, bevel: 0.04f);
            // The last two measurements grow with the level: 0.27 and 64 at level 4, 0.32 and 78
            // at level 5.
            Tub(SeatTop - 0.06f, 0.31f, 0.22f + 0.05f * (level - 3), 50 + 14 * (level - 3));
            return;
        }
        Paint seat = level == 2 ? grade.Top : grade.Cloth;
        // The legs end 0.04 below the seat's surface, inside the cushion, which is 0.07 thick.
        Corners(0.16f, 0.16f, () => mesh.Block(Vector3.Zero, new(0.045f, SeatTop - 0.04f, 0.045f), grade.Body));
        mesh.BothSides(() => mesh.Block(new(0.16f, SeatTop - 0.04f, -0.2f), new(0.045f, 0.42f, 0.045f), grade.Body));
        mesh.Block(Up(SeatTop - 0.07f), new(0.42f, 0.07f, 0.42f), seat, 0.025f);
        mesh.Box(new(0, 0.7f, -0.21f), new(0.42f, level == 2 ? 0.12f : 0.26f, 0.07f), seat, 0.025f);
    }

    private void ModelBooth()
    {
        if (level >= 3)
            mesh.Tile(new(0, 0.014f, 0.32f), new(1.4f, 1.3f), grade.Cloth.Darker(0.4f));
        using (mesh.At(new(0, 0, -0.6f)))
            Sofa(size.Width, 4, backrest: 0.62f + 0.06f * level);
        // The side sofas are turned by -90 degrees, so they look inwards along -x, and the
        // mirrored one looks back at them.
        mesh.BothSides(() =>
        {
            // Its 1.22 runs along z from -0.28 to 0.94 and meets the rear sofa, whose front edge
            // is at -0.22.
            using (mesh.At(new(1, 0, 0.33f), yaw: -90))
                Sofa(1.22f, 2, backrest: 0.58f + 0.03f * level);
            // The arm spans 0.86 to 1 along z and so covers the sofa's open end at 0.94.
            if (IsPlush)
                mesh.Block(
                    new(1.05f, 0, 0.93f),
                    new(0.7f, 0.55f, 0.14f),
                    IsFinest ? grade.Trim : grade.Cloth.Darker(0.15f),
                    0.06f
                );
            if (level >= 3)
                using (mesh.At(new(1.08f, 0.55f, -0.6f), yaw: -40, pitch: -18))
                    mesh.Box(Vector3.Zero, new(0.34f, 0.32f, 0.13f), IsPlush ? Grade.Gold : Palette.Cream, 0.06f);
        });
        // Stands on the rear sofa's back: its z is the sofa's -0.6 plus the back line of -0.28,
        // and 0.98 is what the backrest formula above gives at level 6. Change them together.
        Crest(new(0, 0.98f, -0.88f), 0.17f);
        using MeshBuilder.Scope table = mesh.At(new(0, 0, 0.4f));
        Cabinet(0.86f, 0.42f, 0.76f);
        TableSetting(Up(0.42f), 0.25f);
    }

    /// <summary>A run of seats that faces +z: pallets, then a settle, then cushions and at last deep fluted velvet.</summary>
    private void Sofa(float width, int cushions, float backrest, float depth = 0.76f)
    {
        // The line where the backrest starts, 0.1 in from the rear edge: -0.28 for the usual depth
        // of 0.76.
        float back = 0.1f - depth / 2;
        float bay = width / cushions;
        // Crates with a thin pad have no back, so the backrest height goes unused here.
        if (IsMakeshift)
        {
            Bays(
                Vector3.Zero,
                width,
                cushions,
                i =>
                {
                    Crate(Vector3.Zero, new(bay - 0.03f, SeatTop - 0.06f, depth - 0.1f), i);
                    mesh.Block(
                        new(0, SeatTop - 0.06f, 0.03f),
                        new(bay - 0.18f, 0.06f, depth - 0.3f),
                        grade.Cloth,
                        0.025f
                    );
                }
            );
            return;
        }
        // The frame reaches up to 0.27 and the cushions start at 0.26, so no slit shows between
        // them. The plinth below is set in by 0.02.
        mesh.Block(Up(0.06f), new(width, 0.21f, depth), level == 4 ? grade.Cloth.Darker(0.25f) : grade.Body, 0.03f);
        mesh.Block(Vector3.Zero, new(width - 0.04f, 0.06f, depth - 0.04f), IsLit ? grade.Neon : grade.Trim);
        mesh.Block(new(0, 0.2f, back - 0.04f), new(width, backrest - 0.2f, 0.1f), grade.Body, 0.03f);
        Bays(
            Vector3.Zero,
            width,
            cushions,
            _ =>
            {
                mesh.Block(new(0, 0.26f, 0.06f), new(bay - 0.02f, SeatTop - 0.26f, depth - 0.14f), grade.Cloth, 0.05f);
                // Back pads belong to level 3 alone. Level 2 keeps the bare board, and the plush
                // levels get flutes further down.
                if (level == 3)
                    mesh.Block(
                        new(0, SeatTop, back + 0.06f),
                        new(bay - 0.04f, backrest - SeatTop + 0.03f, 0.17f),
                        grade.Cloth,
                        0.07f
                    );
            }
        );
        if (!IsPlush)
            return;
        // Three flutes to a cushion. The bay is still a cushion's width, so a radius of bay / 5.4
        // makes a flute 0.37 of it wide for a share of about a third, and neighbours run into each
        // other without gaps.
        Bays(
            new(0, SeatTop - 0.04f, back + 0.03f),
            width - 0.04f,
            cushions * 3,
            i =>
            {
                // Starting 0.04 below the seat and rounded off by 0.09, a flute ends 0.02 above
                // the backrest, hidden behind the rail that rises 0.045 from there.
                float height = backrest - SeatTop - 0.03f;
                Color velvet = grade.Cloth.Lighter(0.1f * (i % 2));
                mesh.Lathe(
                    Vector3.Zero,
                    [new(bay / 5.4f, 0), new(bay / 5.4f, height), new(bay / 9, height + 0.07f), new(0, height + 0.09f)],
                    velvet,
                    5,
                    -110,
                    110
                );
            }
        );
        mesh.Block(new(0, backrest, back - 0.05f), new(width, 0.045f, 0.11f), level == 5 ? grade.Neon : grade.Trim);
    }

    private void ModelBench()
    {
        Sofa(size.Width - 0.1f, 3, 0.6f + 0.04f * level, size.Depth);
        // The arms stand at a fixed 0.75 although the sofa's width is measured, so a new bench
        // width needs this number changed too.
        if (level >= 3)
            mesh.BothSides(() =>
                mesh.Block(new(0.75f, 0, 0), new(0.1f, 0.56f, size.Depth), IsFinest ? grade.Trim : grade.Body, 0.04f)
            );
    }

    private void ModelServiceStation()
    {
        const float Top = 0.7f;
        Cabinet(size.Width, Top, size.Depth);
        // The stack has one plate more than the level. Steps of 0.028 for plates 0.022 high leave
        // a dark line between them.
        for (int plate = 0; plate <= level; plate++)
            mesh.Cylinder(new(-0.42f, Top + 0.028f * plate, 0.05f), 0.09f, 0.022f, Palette.Marble, 8, topRadius: 0.14f);
        mesh.Row(
            new(0.25f, Top, 0.14f),
            new(0.52f, Top, 0.14f),
            1 + level / 2,
            i => Drink(Vector3.Zero, Neon(i).Glowing(0.5f))
        );
        if (level >= 3)
        {
            // With its lowest point at 0 the ellipsoid is cut to a dome, 0.16 high, and the knob
            // above sits on its crown.
            mesh.Ellipsoid(new(-0.04f, Top, 0.06f), new(0.18f, 0.16f, 0.18f), grade.Trim, 8, lowest: 0);
            mesh.Ball(new(-0.04f, Top + 0.18f, 0.06f), 0.03f, grade.Trim, 4);
        }
        // A single shelf of 0.42 leaves 0.35 of headroom, which becomes the bottles' height; there
        // are as many bottles as the level.
        if (IsPlush)
            Shelves(new(0, Top, -0.19f), new(1.2f, 0.42f, 0.16f), 1, (_, room) => Bottles(1, level, room, 1));
    }

    private void ModelSnackTable()
    {
        const float Top = 0.7f;
        RoundTable(0.42f, Top);
        using MeshBuilder.Scope onTop = mesh.At(Up(Top));
        // One tier at levels 1 and 2, two at 3 and 4, then three. At level 5 their radii are 0.38,
        // 0.3 and 0.22 from the bottom up.
        int tiers = (level + 1) / 2;
        for (int tier = 0; tier < tiers; tier++)
        {
            float radius = 0.14f + 0.08f * (tiers - tier);
            using MeshBuilder.Scope onTier = mesh.At(Up(0.17f * tier));
            // The outline starts with a stem that hangs 0.15 down. With tiers 0.17 apart it ends
            // 0.02 above the frame of the tier below, inside that plate, whose middle is at 0.035.
            mesh.Lathe(
                Vector3.Zero,
                [new(0.02f, -0.15f), new(0.02f, 0), new(radius, 0.04f), new(0, 0.035f)],
                IsPlush ? grade.Trim : Palette.Ruby,
                9
            );
            // Each tier carries one snack fewer than the one below: 7, 6 and 5 at level 5. The
            // colours skip the list's first entry and stay within the other six.
            mesh.Around(
                2 + level - tier,
                i =>
                    mesh.Ball(
                        new(0, 0.08f, radius - 0.08f),
                        0.055f,
                        level <= 2 ? Palette.WarmLight : BottleColours[1 + (i + tier) % 6],
                        5
                    )
            );
        }
        Crest(Up(0.42f), 0.08f);
    }
}
