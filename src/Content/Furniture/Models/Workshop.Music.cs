/*
 * Assembles music and party furniture out of primitive shapes, from a jukebox to a fog machine.
 * The Model methods append geometry to the shared mesh and return nothing; they read level, grade
 * and flags such as IsPlush to pick shapes, counts and paints, so that state must be set before
 * they run. Scopes from mesh.At shift the local origin until disposed, which lets stacked parts
 * use coordinates relative to what they stand on. Record, Cone and Spotlight draw parts that
 * several models share, inside whatever scope is open at the call.
 */
namespace Afterglow.Content.Furniture;

internal sealed partial class Workshop
{
    private void ModelJukebox()
    {
        // Levels up to 2 build a small player on a cabinet and return from this block, so the code
        // after it can count on level being at least 3.
        if (level <= 2)
        {
            Cabinet(0.8f, 0.55f, 0.55f);
            using MeshBuilder.Scope onTop = mesh.At(Up(0.55f));
            if (IsMakeshift)
            {
                mesh.Block(Vector3.Zero, new(0.62f, 0.3f, 0.2f), Palette.Steel, 0.04f);
                // The block is 0.2 deep, so z = 0.103 puts the speaker faces 0.003 in front of its
                // surface.
                mesh.BothSides(() => Cone(new(0.17f, 0.14f, 0.103f), 0.1f));
                Arch(Up(0.26f), 0.16f, 0.016f, Palette.Ink);
                return;
            }
            mesh.Block(Vector3.Zero, new(0.44f, 0.12f, 0.42f), grade.Trim, 0.02f);
            Record(Up(0.125f), 0.17f);
            mesh.Rod(new(0, 0.1f, -0.18f), new(0, 0.34f, -0.18f), 0.03f, Palette.Brass);
            using (mesh.At(new(0, 0.32f, -0.19f), pitch: 52))
                mesh.Lathe(
                    Vector3.Zero,
                    [new(0.03f, 0), new(0.09f, 0.22f), new(0.25f, 0.38f), new(0.07f, 0.24f), new(0, 0.2f)],
                    Palette.Brass,
                    8
                );
            return;
        }
        float shoulder = 0.55f + 0.07f * level;
        mesh.Block(Vector3.Zero, new(0.84f, shoulder, 0.5f), grade.Body, 0.03f);
        // A lying cylinder centred at shoulder height rounds off the top. Its lower half is buried
        // in the block, since its radius of 0.41 stays inside the half width of 0.42.
        mesh.Rod(new(0, shoulder, -0.24f), new(0, shoulder, 0.24f), 0.41f, grade.Body, 14);
        Dial(new(0, shoulder, 0.254f), 0.24f, Lamplight);
        // The block face is at z = 0.25 and the dials at 0.254 and 0.258; without these small
        // steps the flat layers would share a plane and flicker.
        Dial(new(0, shoulder, 0.258f), 0.15f, Palette.Ink, 0.04f);
        Bays(new(0, 0.33f, 0.254f), 0.36f, 5, _ => mesh.Panel(Vector3.Zero, new(0.035f, 0.4f), grade.Trim));
        // Level 3 gets one tube, level 4 two and level 5 three, at radii 0.4, 0.33 and 0.26. The
        // step of 0.07 just exceeds a tube's thickness of 0.068, so they nest without touching.
        for (int tube = 0; tube < Math.Min(3, level - 2); tube++)
        {
            Paint light = Neon(tube + 3).Glowing(0.17f * level);
            float radius = 0.4f - 0.07f * tube;
            Arch(new(0, shoulder, 0.26f), radius, 0.034f, light);
            mesh.BothSides(() => mesh.Rod(new(radius, 0.05f, 0.26f), new(radius, shoulder, 0.26f), 0.034f, light, 5));
        }
        Crest(Up(shoulder + 0.38f), 0.13f);
    }

    /// <summary>
    /// The label lies 0.003 above the disc, and callers pass a centre slightly above the surface
    /// beneath (0.125 over a 0.12 block), so the layers don't coincide. The rim added from level 3
    /// starts where the disc ends.
    /// </summary>
    private void Record(Vector3 centre, float radius)
    {
        mesh.Disc(centre, radius, Palette.Outline, 12);
        mesh.Disc(centre + Up(0.003f), radius * 0.36f, IsPlush ? grade.Neon : Palette.Ruby, 8);
        if (level >= 3)
            mesh.Disc(centre, radius + 0.025f, IsLit ? Palette.NeonCyan.Glowing() : Palette.Steel, 12, radius);
    }

    /// <summary>
    /// The ring's hole and the dark dial share one radius, so both can lie in the same plane
    /// without overlapping. A radius of 0.1 gives a ring from 0.084 to 0.1 and a dome of 0.034.
    /// </summary>
    private void Cone(Vector3 centre, float radius)
    {
        Dial(
            centre,
            radius,
            IsLit ? Palette.NeonCyan.Glowing()
                : IsPlush ? grade.Trim
                : Palette.Steel,
            radius * 0.84f
        );
        Dial(centre, radius * 0.84f, Palette.Outline);
        mesh.Ellipsoid(centre, new(radius * 0.34f, radius * 0.34f, 0.03f), IsPlush ? grade.Neon : Palette.Iron, 6);
    }

    private void ModelPole()
    {
        const float Top = FurnitureSizes.PodiumTop;
        if (IsMakeshift)
            Crate(Vector3.Zero, new(1.3f, Top, 1.3f));
        else
        {
            int sides = level == 2 ? 6 : 18;
            // The cylinder stops 0.01 short of Top, leaving the disc to form the floor at exactly
            // Top, where the pole starts.
            mesh.Cylinder(Vector3.Zero, 0.78f, Top - 0.01f, grade.Body, sides);
            mesh.Disc(Up(Top), 0.76f, grade.Top, sides);
            Band(Top - 0.05f, 0.8f, 0.055f, level == 5 ? grade.Neon : grade.Trim, sides);
        }
        mesh.Rod(Up(Top), Up(2.45f), 0.032f, IsPlush ? grade.Trim : Palette.Steel, 8);
        // Level 3 gives 6 bulbs and level 5 gives 12. At 0.79 from the axis they sit about half
        // sunk in the 0.78 wall.
        if (level >= 3)
            mesh.Around(3 * level - 3, _ => mesh.Ball(new(0, 0.13f, 0.79f), 0.04f, Lamplight, 4));
        if (IsPlush)
            mesh.Ball(Up(2.5f), 0.04f * level - 0.06f, IsLit ? Palette.Glass.Glowing(0.7f) : grade.Trim, 6);
        if (IsLit)
            mesh.Torus(Up(2.42f), 0.38f, 0.026f, grade.Neon);
        // The star spans 0.001 to 0.004 above the floor disc, enough to show without sharing its
        // plane.
        if (IsFinest)
            using (mesh.At(Up(Top + 0.004f)))
                mesh.Prism(MeshBuilder.StarOutline(0.66f, 8, 0.55f), -0.003f, 0, grade.Accent.Glowing(0.7f));
    }

    private void ModelDjBooth()
    {
        // A little under a bar's height, so that the DJ shows over the decks.
        const float Top = FurnitureSizes.BarTop - 0.1f;
        Cabinet(Math.Min(size.Width, 1.3f + 0.2f * level), Top, size.Depth);
        if (IsPlush)
        {
            Dial(new(0, 0.38f, 0.41f), 0.26f, Palette.Outline, sides: 16);
            Dial(new(0, 0.38f, 0.414f), 0.29f, IsLit ? Palette.NeonCyan.Glowing() : grade.Trim, 0.25f, 16);
            Dial(new(0, 0.38f, 0.414f), 0.1f, grade.Neon, 0.025f);
        }
        using MeshBuilder.Scope onTop = mesh.At(new(0, Top, -0.08f));
        Bays(
            Vector3.Zero,
            IsMakeshift ? 0.5f : 1.7f,
            Math.Min(level, 2),
            _ =>
            {
                mesh.Block(Vector3.Zero, new(0.5f, 0.07f, 0.5f), level <= 2 ? Palette.Steel : Palette.Iron, 0.02f);
                Record(Up(0.073f), 0.19f);
                // The arm ends about 0.117 from the record's centre, between the label's edge at
                // 0.068 and the rim at 0.19.
                mesh.Rod(new(0.2f, 0.09f, 0.2f), new(0.1f, 0.085f, -0.06f), 0.012f, Palette.Marble, 3);
            }
        );
        if (level >= 3)
        {
            mesh.Block(Vector3.Zero, new(0.3f, 0.08f, 0.46f), Palette.Ink, 0.02f);
            // Pads fill rows of three: i % 3 - 1 picks the column and the integer division i / 3
            // the row. Level 5 has 10 pads, so i = 9 starts a fourth row at z = -0.15.
            for (int i = 0; i < 2 * level; i++)
                mesh.Tile(new(0.09f * (i % 3 - 1), 0.083f, 0.15f - 0.1f * (i / 3)), new(0.055f), Neon(i).Glowing());
        }
        if (IsLit)
            mesh.BothSides(() => Spotlight(new(0.93f, 0.12f, 0.15f), Palette.NeonCyan, -50));
    }

    private void ModelSpeakers()
    {
        float y = IsMakeshift ? 0.5f : 0;
        if (IsMakeshift)
            Crate(Vector3.Zero, new(0.7f, y, 0.65f));
        // Integer division gives one tier at level 1, two at levels 2 and 3, and three at levels 4
        // and 5, before the finest model's deduction. Tiers lose 20% of the base width at each
        // step up.
        for (int tier = 0; tier < (level + 2) / 2 - (IsFinest ? 1 : 0); tier++)
        {
            float side = (0.46f + 0.07f * level) * (1 - 0.2f * tier);
            float height = side * 0.9f;
            using MeshBuilder.Scope box = mesh.At(Up(y));
            mesh.Block(Vector3.Zero, new(side, height, side * 0.86f), IsMakeshift ? Palette.Iron : grade.Body, 0.04f);
            mesh.Panel(new(0, height / 2, side * 0.43f + 0.003f), new(side - 0.1f, height - 0.1f), Palette.Ink);
            Cone(new(0, height / 2, side * 0.43f + 0.007f), height * 0.36f);
            if (level >= 3)
                mesh.Block(
                    Vector3.Zero,
                    new(side + 0.02f, 0.04f, side * 0.86f + 0.02f),
                    IsLit ? grade.Neon : grade.Trim
                );
            // Advance y after drawing, since the scope above was opened with the old value. Once
            // the loop ends, y is the top of the stack, where the crest goes.
            y += height;
        }
        Crest(Up(y), 0.13f);
    }

    private void ModelLightTower()
    {
        float height = 1.5f + 0.24f * level;
        if (level <= 2)
        {
            mesh.Around(3, _ => mesh.Rod(new(0, 0, 0.34f), Up(0.6f), 0.022f, grade.Trim, 4));
            mesh.Rod(Up(0.4f), Up(height), 0.03f, IsMakeshift ? Palette.Steel : grade.Body);
        }
        else
        {
            Carcass(Vector3.Zero, new(0.62f, 0.3f, 0.62f));
            int braces = level + 1;
            mesh.Around(
                3,
                _ =>
                {
                    mesh.Rod(new(0, 0.3f, 0.2f), new(0, height, 0.2f), 0.026f, grade.Trim, 4);
                    // The brace zigzags between this post at (0, 0.2) and (0.173, -0.1), which is
                    // the same post turned by 120 degrees, so the three copies lace the posts into
                    // a triangular mast. The cast to float keeps i / braces from truncating to 0.
                    mesh.Tube(
                        [
                            .. Enumerable
                                .Range(0, braces + 1)
                                .Select(i => new Vector3(
                                    i % 2 * 0.173f,
                                    float.Lerp(0.3f, height, i / (float)braces),
                                    0.2f - i % 2 * 0.3f
                                )),
                        ],
                        0.014f,
                        grade.Trim,
                        3
                    );
                },
                60
            );
            if (IsLit)
                mesh.Rod(Up(0.3f), Up(height), 0.06f, grade.Neon);
        }
        // Lamps hang 0.36 apart from the top down and turn by -25 and 25 degrees in turn. At level
        // 5 they run from 2.6 down to 1.16.
        for (int lamp = 0; lamp < Math.Min(level, 5); lamp++)
            using (mesh.At(Up(height - 0.1f - 0.36f * lamp), yaw: lamp % 2 * 50 - 25))
                Spotlight(new(0, 0, 0.2f), IsMakeshift ? Palette.WarmLight : Neon(lamp), 15);
        if (IsFinest)
            mesh.Ball(Up(height + 0.2f), 0.22f, Palette.Glass.Glowing(0.6f), 7);
    }

    /// <summary>
    /// The housing widens along local +z and the lens bulges from its front end, so the pitch, plus
    /// any turn of the caller's scope, decides where the light points.
    /// </summary>
    private void Spotlight(Vector3 centre, Color light, float pitch)
    {
        using MeshBuilder.Scope aimed = mesh.At(centre, pitch: pitch);
        mesh.Rod(new(0, 0, -0.1f), new(0, 0, 0.1f), 0.08f, Palette.Ink, 7, endRadius: 0.13f);
        mesh.Ellipsoid(new(0, 0, 0.1f), new(0.11f, 0.11f, 0.06f), light.Glowing(), 6);
    }

    private void ModelFogMachine()
    {
        Paint fog = (IsLit ? grade.Accent.Lighter(0.65f) : Palette.Marble).Glowing(0.4f);
        float height = 0.2f + 0.035f * level;
        if (IsMakeshift)
            mesh.Cylinder(Vector3.Zero, 0.17f, 0.3f, Palette.Steel, 8, topRadius: 0.22f);
        else
        {
            Cabinet(0.42f + 0.045f * level, height, 0.46f);
            Bays(
                Up(height),
                0.11f * level,
                level / 2,
                _ => mesh.Rod(Vector3.Zero, new(0, 0.12f, 0.1f), 0.05f, Palette.Iron, 6, endRadius: 0.075f)
            );
        }
        // A later puff sits 0.025 higher and 0.022 further forward, so the cloud drifts up and
        // away from the machine. The hashes take the puff's index, which scatters the puffs
        // sideways and varies their size.
        for (int puff = 0; puff < 2 + level; puff++)
            mesh.Ball(
                new(
                    0.07f * level * (Chance.Hash(puff, 2) - 0.5f),
                    height + 0.16f + 0.025f * puff,
                    0.08f + 0.022f * puff
                ),
                0.07f + 0.06f * Chance.Hash(puff),
                fog,
                6
            );
    }
}
