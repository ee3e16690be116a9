/*
 * Registers one trolley template per quality, all drawn by a single method. The row's index in the
 * table becomes the grade, and the method adds parts as the grade rises: first the common frame,
 * bin and wheels, then a box of bottles, a rim and a glowing base.
 */
namespace Afterglow.Content.Cast;

/// <summary>The cleaners' trolleys, finer and better stocked with each quality. The handle is towards −z.</summary>
public static class Trolleys
{
    /// <summary>
    /// Ordered from plainest to finest; moving a row changes what its trolley carries.
    /// </summary>
    private static readonly (string Name, Paint Frame, Paint Bin)[] qualities =
    [
        ("Cleaner_normal_001", Palette.Iron, Tones.Lemon),
        ("Cleaner_senior_001", Palette.Steel, Tones.Sky),
        ("Cleaner_advanced_001", Palette.Brass, Tones.Wine),
        ("Cleaner_top_001", Tones.Gold.Glowing(0.3f), Palette.Marble),
    ];

    public static void Register()
    {
        foreach ((int grade, (string name, Paint frame, Paint bin)) in qualities.Index())
            Resources.RegisterTemplate(
                "Role/CleanTool/Prefab/" + name,
                root => root.Show(name, mesh => Model(mesh, grade, frame, bin))
            );
    }

    private static void Model(MeshBuilder mesh, int grade, Paint frame, Paint bin)
    {
        mesh.Block(new(0, 0.1f, 0), new(0.48f, 0.06f, 0.68f), frame, 0.02f);
        mesh.BothSides(() =>
        {
            // Each half of the handle stops at x 0, where it meets its mirror image.
            mesh.Tube([new(0.2f, 0.12f, -0.3f), new(0.2f, 0.7f, -0.38f), new(0, 0.7f, -0.38f)], 0.022f, frame);
            foreach (float z in (float[])[-0.25f, 0.25f])
                mesh.Rod(new(0.2f, 0.07f, z), new(0.26f, 0.07f, z), 0.07f, Palette.Ink, 8);
        });
        mesh.Cylinder(new(0, 0.16f, 0.15f), 0.14f, 0.28f, bin, 10, topRadius: 0.18f);
        // The middle ball sits 0.07 further forward, so the three make a triangle at the bin's
        // mouth.
        for (int i = 0; i < 3; i++)
            mesh.Ball(new(0.07f * (i - 1), 0.45f, 0.11f + 0.07f * (i % 2)), 0.07f, Palette.Glass, 6);
        mesh.Rod(new(0.06f, 0.3f, 0.18f), new(0.16f, 1, 0.26f), 0.016f, Palette.PaleWood);
        if (grade == 0)
            return;

        mesh.Block(new(0, 0.16f, -0.17f), new(0.42f, 0.34f, 0.26f), bin, 0.03f);
        // Grades 1 to 3 carry two to four bottles, standing on the box's top at 0.16 + 0.34 = 0.5.
        mesh.Row(
            new(-0.13f, 0.5f, -0.17f),
            new(0.13f, 0.5f, -0.17f),
            grade + 1,
            i =>
            {
                mesh.Cylinder(Vector3.Zero, 0.04f, 0.13f, Palette.Neons[i], 6, topRadius: 0.028f);
                mesh.Block(new(0, 0.13f, 0.012f), new(0.035f, 0.035f, 0.07f), Palette.Marble);
            }
        );
        if (grade >= 2)
            mesh.Torus(new(0, 0.43f, 0.15f), 0.18f, 0.018f, frame, 10);
        // Larger than the deck by 0.02 on every side, so a lit edge shows around it.
        if (grade >= 3)
            mesh.Block(new(0, 0.085f, 0), new(0.52f, 0.025f, 0.72f), Palette.NeonCyan.Glowing());
    }
}
