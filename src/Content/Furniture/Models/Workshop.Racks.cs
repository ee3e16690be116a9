/*
 * Models the cases and racks that hold trophies, bowling balls, shoes and cues. Each model starts
 * from a Cabinet or Carcass as its base, stands shelves or posts on it, and then spreads the stock
 * with Bays. The level decides how many shelves and pieces there are, and heights are worked out
 * from the base upwards, so a change to a base height moves what stands on it only where the code
 * uses the same value.
 */
namespace Afterglow.Content.Furniture;

internal sealed partial class Workshop
{
    private void ModelTrophyCase()
    {
        const float Cupboard = 0.45f;
        // Gives 1, 1, 2, 2 for levels 1 to 4. Level 5 would reach 3 and is held at 2.
        int shelves = (level + 1) / 2 - (level == 5 ? 1 : 0);
        // Zero at level 1, where there is no case, so the single trophy lands on the cupboard
        // itself. Level 3 gives 0.81.
        float height = IsMakeshift ? 0 : 0.36f * shelves + 0.03f * level;
        Cabinet(size.Width, Cupboard, size.Depth);
        // Odd shelves hold one trophy more: 2 and then 3 at level 3. The headroom is ignored
        // because a shelf's pitch is more than 0.36, which leaves over 0.29 for a trophy of 0.27.
        if (!IsMakeshift)
            Shelves(
                new(0, Cupboard, -0.04f),
                new(0.92f, height, 0.36f),
                shelves,
                (shelf, _) => Bays(Vector3.Zero, 0.8f, 1 + level / 3 + shelf % 2, _ => Trophy(0.27f))
            );
        // The trophy on top moves back by 0.12 to stand over the rear half of the case, where the
        // cornice is.
        using (mesh.At(new(0, Cupboard + height, IsMakeshift ? 0 : -0.12f)))
            if (level != 2)
                Trophy(0.22f + 0.03f * level);
    }

    /// <summary>
    /// The outline is drawn one unit tall and scaled by the height, so the widths shrink with it:
    /// at 0.27 the foot is 0.108 wide.
    /// </summary>
    private void Trophy(float height)
    {
        Paint metal =
            level <= 2 ? Color.Hex(0xC9773F)
            : level == 3 ? Palette.Steel
            : Grade.Gold.Glowing(0.4f);
        using MeshBuilder.Scope sized = mesh.At(Vector3.Zero, scale: height);
        mesh.Block(Vector3.Zero, new(0.4f, 0.14f, 0.4f), Palette.Ink);
        mesh.Lathe(
            Vector3.Zero,
            [new(0.16f, 0.14f), new(0.05f, 0.28f), new(0.05f, 0.45f), new(0.26f, 0.66f), new(0.3f, 1), new(0, 0.9f)],
            metal,
            7
        );
        // Both ends of a handle meet the bowl, whose radius is about 0.29 at the upper end and 0.2
        // at the lower.
        mesh.BothSides(() =>
            mesh.Tube([new(0.28f, 0.92f, 0), new(0.46f, 0.86f, 0), new(0.22f, 0.6f, 0)], 0.035f, metal, 3)
        );
    }

    private void ModelBallRack()
    {
        float lower = IsMakeshift ? 0.3f : 0.24f;
        Cabinet(size.Width, lower, size.Depth);
        BowlingBalls(new(0, lower, 0.08f), Math.Min(4, level + 1), 0);
        // Past this point the level is at least 3, so the upper row has one ball or more.
        if (level < 3)
            return;
        // The posts rise from 0.24 to 0.66 and span 0.63 to 0.69 across, so the ends of the upper
        // slab, at 0.65, are buried in them.
        mesh.BothSides(() => mesh.Block(new(0.66f, lower, -0.1f), new(0.06f, 0.42f, 0.28f), grade.Trim));
        Slab(new(0, 0.64f, -0.11f), 1.3f, 0.26f);
        BowlingBalls(new(0, 0.64f, -0.11f), level - 2, 2);
    }

    /// <summary>
    /// Balls 0.27 across get bays of 0.31. Their centres are 0.13 up for a radius of 0.135, so they
    /// sink a little into the surface and seem to rest on it.
    /// </summary>
    private void BowlingBalls(Vector3 middle, int count, int firstColour) =>
        Bays(
            middle + Up(0.13f),
            0.31f * count,
            count,
            i =>
            {
                // Neon wraps its index but the list doesn't. Unlit racks stay in range, as their
                // rows reach index 3 at most.
                mesh.Ball(
                    Vector3.Zero,
                    0.135f,
                    IsLit ? Neon(i + firstColour).Glowing(0.6f) : BottleColours[i + firstColour]
                );
                // The holes lie 0.137 from the centre, just outside the ball's 0.135, and the
                // pitch tips them towards the front.
                using (mesh.At(Vector3.Zero, pitch: 40))
                    mesh.Around(3, _ => mesh.Disc(new(0, 0.131f, 0.04f), 0.02f, Palette.Outline, 5));
            }
        );

    private void ModelShoeShelf()
    {
        // Two shelves at levels 1 and 2, three at 3 and 4, then four.
        int shelves = 1 + (level + 1) / 2;
        float height = 0.28f * shelves;
        Carcass(Vector3.Zero, new(size.Width - 0.04f, 0.14f, size.Depth - 0.04f));
        Shelves(
            Up(0.14f),
            new(size.Width - 0.04f, height, size.Depth - 0.06f),
            shelves,
            (shelf, _) =>
                Bays(
                    new(0, 0, -0.02f),
                    1,
                    Math.Min(4, 1 + level / 2 + shelf % 2),
                    pair =>
                        mesh.BothSides(() =>
                        {
                            // The colour depends on the pair and the shelf, so both shoes match
                            // while the shelves differ. The remainder of 5 leaves out the cream,
                            // which the heel uses.
                            mesh.Ellipsoid(
                                new(0.055f, 0, 0),
                                new(0.05f, 0.08f, 0.11f),
                                BottleColours[(pair + shelf) % 5],
                                5,
                                lowest: 0
                            );
                            mesh.Block(new(0.055f, 0, -0.06f), new(0.08f, 0.11f, 0.08f), Palette.Cream);
                        })
                )
        );
        Crest(new(0, 0.14f + height, -0.1f), 0.11f);
    }

    private void ModelCueRack()
    {
        int cues = level + 1;
        // Widens more slowly than the cues multiply, so they stand closer: 0.205 apart at level 1
        // and 0.142 at level 5.
        float width = 0.5f + 0.11f * level;
        Cabinet(width, 0.3f, size.Depth);
        if (level >= 2)
        {
            mesh.BothSides(() =>
                mesh.Block(
                    new(width / 2 - 0.05f, 0.3f, -0.1f),
                    new(0.07f, 1, 0.07f),
                    level == 5 ? grade.Neon
                        : IsPlush ? grade.Trim
                        : grade.Body
                )
            );
            mesh.Block(new(0, 1.1f, -0.05f), new(width - 0.04f, 0.07f, 0.16f), grade.Trim, 0.02f);
        }
        if (level >= 3)
            mesh.Block(
                new(0, 0.3f, -0.12f),
                new(width - 0.1f, 1, 0.03f),
                IsPlush ? grade.Cloth.Glowing(0.06f * level) : Palette.Leaf.Darker(0.3f)
            );
        // Uses the same width and count as the cues below, which puts one ball before each cue.
        if (IsPlush)
            Bays(new(0, 0.35f, 0.11f), width - 0.2f, cues, i => mesh.Ball(Vector3.Zero, 0.045f, BottleColours[i], 5));
        // At level 1 the two cues lean by -8 and 6 degrees; at the other levels they stand
        // straight and pass through the rail.
        Bays(
            Up(0.3f),
            width - 0.2f,
            cues,
            i =>
            {
                using MeshBuilder.Scope leaning = mesh.At(Vector3.Zero, roll: IsMakeshift ? 14 * i - 8 : 0);
                mesh.Rod(Vector3.Zero, Up(0.4f), 0.024f, IsLit ? Neon(i).Glowing(0.7f) : Palette.DarkWood, 4);
                mesh.Rod(Up(0.4f), Up(1.15f), 0.022f, Palette.Cream, 4, endRadius: 0.012f);
            }
        );
        Crest(new(0, 1.3f, -0.12f), 0.12f);
    }
}
