/*
 * Builds the gate, the host desk and the fountain, all of which keep to the footprints in
 * FurnitureSizes. Each method works out its heights, widths or counts from the level and then
 * picks simpler or richer parts. The gate draws one post and mirrors it, then spans the two with
 * lights, a beam or arches, while the fountain stacks shrinking basins in a loop. Column serves
 * the gate's richer posts, and other parts come from helpers shared across the workshop.
 */
namespace Afterglow.Content.Furniture;

internal sealed partial class Workshop
{
    private void ModelGate()
    {
        const float PostX = 1.45f;
        // Used by the columns and arches from level 4, where it runs from 1.92 to 2.28. The
        // simpler posts are always 2.3 high, hence the fixed 2.46 for their lamps.
        float height = 1.2f + 0.18f * level;
        mesh.BothSides(() =>
        {
            using MeshBuilder.Scope post = mesh.At(new(PostX, 0, 0));
            Carcass(Vector3.Zero, new(0.48f, 0.7f, 0.48f));
            if (IsMakeshift)
                mesh.Block(Up(0.7f), new(0.09f, 1.6f, 0.09f), Palette.Wood);
            else if (level <= 3)
                mesh.Block(Up(0.7f), new(0.22f, 1.6f, 0.22f), grade.Body, 0.04f);
            else
                Column(0.7f, 0.17f, height - 0.7f);
            if (level >= 2)
                mesh.Ball(Up(IsPlush ? height + 0.16f : 2.46f), 0.08f + 0.02f * level, Lamplight);
        });

        if (IsMakeshift)
            for (int i = 0; i < 8; i++)
            {
                // A sagging cable in eight steps, lowest in the middle: y is 2.1 at step 4 and
                // 2.292 at steps 0 and 8, where x meets the posts. The step is a float so that the
                // bulbs can hang halfway between the joints.
                Vector3 Hung(float step) => new(PostX * (step / 4 - 1), 2.1f + 0.012f * (step - 4) * (step - 4), 0);
                mesh.Rod(Hung(i), Hung(i + 1), 0.012f, Palette.Ink, 3);
                mesh.Ball(Hung(i + 0.5f) - Up(0.06f), 0.06f, Neon(i).Glowing(), 5);
            }
        else if (level <= 3)
        {
            mesh.Block(Up(2.18f), new(3.3f, 0.14f, 0.16f), grade.Body, 0.03f);
            Bulbs(new(-1.15f, 2.25f, 0.1f), new(1.15f, 2.25f, 0.1f), 3 * level);
        }
        else
        {
            // The scale is nested in the move so that it flattens the arches about their feet and
            // not about the floor. The outer one rises 1.45 * 0.45, about 0.65, from height - 0.1,
            // and so its top is where the crest sits at height + 0.55.
            using (mesh.At(Up(height - 0.1f)))
            using (mesh.Scaled(new(1, 0.45f, 1)))
                for (int ring = 0; ring < level - 3; ring++)
                    Arch(Vector3.Zero, PostX - 0.2f * ring, 0.06f, ring == 0 ? grade.Trim : Neon(ring - 1).Glowing());
            Crest(Up(height + 0.55f), 0.24f);
        }
        if (level is 3 or 4)
            mesh.Cutout(Up(2.56f), MeshBuilder.StarOutline(0.24f), 0.08f, grade.Neon);
    }

    private void Column(float y, float radius, float height)
    {
        mesh.Cylinder(
            Up(y),
            radius,
            height,
            level == 4 ? grade.Cloth
                : IsFinest ? grade.Top
                : grade.Body,
            10
        );
        // Spreads level - 2 bands from the foot to the top, the last ending flush with the column.
        // Level 4 gets two, level 6 four. It must not be called at level 3, where the position
        // becomes 0 / 0.
        for (int ring = 0; ring <= level - 3; ring++)
            Band(
                y + (height - 0.09f) * ring / (level - 3),
                radius + 0.035f,
                0.09f,
                level == 5 ? grade.Neon : grade.Trim
            );
    }

    private void ModelHostDesk()
    {
        const float Top = 0.8f;
        // The desk widens from 0.665 to 0.99, and the things on it wait for the room: the posy at
        // x = -0.37 would hang past the edge at level 2, where half the width is 0.365.
        Cabinet(0.6f + 0.065f * level, Top, size.Depth);
        using (mesh.At(new(-0.08f, Top + 0.06f, 0), pitch: -16))
        {
            mesh.Block(Vector3.Zero, new(0.4f, 0.025f, 0.28f), IsLit ? Palette.Ink : Palette.Ruby);
            mesh.BothSides(() =>
                mesh.Tile(new(0.092f, 0.03f, 0), new(0.17f, 0.24f), IsLit ? Palette.NeonCyan.Glowing() : Palette.Marble)
            );
        }
        if (level >= 2)
            mesh.Ellipsoid(new(0.24f, Top, 0.17f), new(0.06f), Palette.Brass, 6, lowest: 0);
        if (level >= 3)
            TableLamp(new(0.28f, Top, -0.12f));
        if (IsPlush)
            Posy(new(-0.37f, Top, -0.14f));
    }

    private void ModelFountain()
    {
        Paint stone = level switch
        {
            1 => Palette.Steel,
            2 => grade.Body,
            3 => Palette.Steel.Darker(0.2f),
            5 => grade.Body,
            _ => grade.Top,
        };
        // Whole-number division gives 1 tier at level 1, 2 at levels 2 and 3, 3 at levels 4 and 5,
        // and 4 at level 6.
        int tiers = (level + 2) / 2;
        for (int tier = 0; tier < tiers; tier++)
        {
            // Each basin has 0.62 of the radius below it. At level 6 the lowest measures 0.65,
            // exactly half the footprint, so a larger factor would spill into the walkway.
            float radius = (0.47f + 0.03f * level) * MathF.Pow(0.62f, tier);
            using MeshBuilder.Scope basin = mesh.At(Up(0.3f * tier + (tier > 0 ? 0.06f : 0)));
            mesh.Lathe(
                Vector3.Zero,
                [
                    new(tier == 0 ? radius * 0.9f : 0.06f, -0.1f * Math.Min(tier, 1)),
                    new(radius * 0.92f, 0.14f),
                    new(radius, 0.26f),
                    new(radius - 0.06f, 0.26f),
                    new(radius - 0.07f, 0.2f),
                ],
                stone,
                12
            );
            // The disc is 0.01 wider than the opening, so its edge is buried in the wall and no
            // gap shows round the water.
            mesh.Disc(Up(0.22f), radius - 0.05f, Water, 12);
            if (level >= 3)
                Band(0.235f, radius + 0.012f, 0.035f, level == 5 ? grade.Neon : grade.Trim, 12);
            // The lowest basin has nothing to spill into. The streams of the one above end at 0.36
            // - 0.14 = 0.22, right on its water.
            if (tier > 0)
                mesh.Around(
                    2 + level / 2,
                    _ =>
                        mesh.Tube(
                            [
                                new(0, 0.24f, radius - 0.03f),
                                new(0, 0.17f, radius + 0.07f),
                                new(0, -0.14f, radius + 0.1f),
                            ],
                            0.016f,
                            Palette.Glass.Glowing(0.7f),
                            3
                        )
                );
        }
        if (IsMakeshift)
        {
            // A body, a head and a flat bill make a bath duck. Its underside is at 0.19, so it
            // sits 0.03 deep in the water at 0.22.
            mesh.Ellipsoid(Up(0.27f), new(0.11f, 0.08f, 0.15f), Grade.Gold, 6);
            mesh.Ball(new(0, 0.39f, 0.08f), 0.075f, Grade.Gold, 6);
            mesh.Box(new(0, 0.38f, 0.17f), new(0.07f, 0.025f, 0.07f), BottleColours[1]);
        }
        else
            mesh.Ellipsoid(Up(0.3f * tiers + 0.1f), new(0.05f, 0.16f, 0.05f), Palette.Glass.Glowing(0.8f), 5);
    }
}
