/*
 * Makes the clothing details of the trunk as Wear values: each method only captures its paint, and
 * the mesh is built when the Wear's Model is run. Most go through OnChest, while the apron and the
 * hem hang on the pelvis and read the look to fit its legwear. Lathe profiles are pairs of radius
 * and height, and +z is the front. Pieces are layered by small differences in depth, so moving one
 * can bury it in another.
 */
namespace Afterglow.Content.Cast;

/// <summary>What is worn on the trunk, over the top.</summary>
public static class Trimmings
{
    /// <summary>The shirt showing between a jacket's lapels.</summary>
    public static Wear ShirtFront(Paint shirt) =>
        OnChest(mesh =>
        {
            // The visible triangle narrows from 0.17 wide at the collar to a point at y 0.62.
            mesh.Polygon(
                [new(-0.085f, 0.84f, 0.207f), new(0.085f, 0.84f, 0.207f), new(0, 0.62f, 0.203f)],
                Vector3.UnitZ,
                shirt
            );
            // This part shares the triangle's top edge and leans back from z 0.207 to 0.16,
            // following the chest up to the neck, which one flat polygon could not do.
            mesh.Polygon(
                [
                    new(-0.085f, 0.84f, 0.207f),
                    new(0.085f, 0.84f, 0.207f),
                    new(0.09f, 0.93f, 0.16f),
                    new(-0.09f, 0.93f, 0.16f),
                ],
                Vector3.UnitZ,
                shirt
            );
        });

    /// <summary>
    /// Only the +x wing is modelled, widening from 0.012 at the knot to 0.045; BothSides supplies
    /// the other.
    /// </summary>
    public static Wear BowTie(Paint silk) =>
        OnChest(mesh =>
            mesh.BothSides(() =>
                mesh.Rod(new(0, 0.865f, 0.215f), new(0.08f, 0.865f, 0.205f), 0.012f, silk, 4, endRadius: 0.045f)
            )
        );

    /// <summary>
    /// At z 0.214 it hangs 0.007 in front of the shirt front, so the two never share a plane.
    /// </summary>
    public static Wear Tie(Paint silk) =>
        OnChest(mesh =>
            mesh.Polygon(
                [new(0, 0.9f, 0.214f), new(0.036f, 0.71f, 0.214f), new(0, 0.66f, 0.214f), new(-0.036f, 0.71f, 0.214f)],
                Vector3.UnitZ,
                silk
            )
        );

    public static Wear Stripes(Paint paint) =>
        OnChest(mesh =>
        {
            // Bands and gaps are both 0.05 high: 0.58 to 0.63, 0.68 to 0.73, 0.78 to 0.83.
            foreach (float y in (float[])[0.58f, 0.68f, 0.78f])
                mesh.Lathe(Vector3.Zero, [new(0.203f, y), new(0.204f, y + 0.05f)], paint, 10);
        });

    public static Wear StarPrint(Paint paint) =>
        OnChest(mesh => mesh.Cutout(new(0, 0.75f, 0.2f), MeshBuilder.StarOutline(0.09f), 0.012f, paint));

    /// <summary>
    /// Set off to one side to clear the shirt front: at y 0.79 the shirt reaches x -0.066, and the
    /// badge starts at -0.074.
    /// </summary>
    public static Wear Badge(Paint metal) =>
        OnChest(mesh => mesh.Ellipsoid(new(-0.11f, 0.79f, 0.17f), new(0.036f, 0.04f, 0.02f), metal, 5));

    public static Wear Necklace(Paint metal) =>
        OnChest(mesh =>
        {
            // The arc of 220 degrees leaves the nape open. The tilt brings its front down to about
            // y 0.79, z 0.2.
            using (mesh.At(new(0, 0.875f, 0.06f), pitch: 30))
                mesh.Torus(Vector3.Zero, 0.165f, 0.02f, metal, 6, -110, 110);
            // The pendant lies outside the tilted scope, so its place just under the chain is
            // given in untilted coordinates.
            mesh.Ball(new(0, 0.76f, 0.21f), 0.04f, metal, 4);
        });

    /// <summary>A scarf, a hood or a fur, by its thickness.</summary>
    public static Wear Collar(Paint paint, float thickness = 0.05f) =>
        OnChest(mesh => mesh.Torus(new(0, 0.915f, -0.01f), 0.165f, thickness, paint, 8));

    public static Wear Epaulettes(Paint braid) =>
        OnChest(mesh =>
            mesh.BothSides(() => mesh.Ellipsoid(new(0.205f, 0.93f, 0), new(0.085f, 0.028f, 0.085f), braid, 5))
        );

    /// <summary>
    /// The last profile point turns inwards to 0.15, closing the gap between the belt's upper edge
    /// and the body.
    /// </summary>
    public static Wear Belt(Paint paint) =>
        OnChest(mesh =>
            mesh.Lathe(Vector3.Zero, [new(0.206f, 0.54f), new(0.2f, 0.61f), new(0.15f, 0.615f)], paint, 10)
        );

    public static Wear Apron(Paint cloth) =>
        new(
            Bone.Pelvis,
            (mesh, look) =>
            {
                // A skirt's hem has radius 0.285 in Hem, so the apron needs 0.29 to stay outside
                // it; other legwear takes the closer 0.25.
                float hem = look.Legwear == Legwear.Skirt ? 0.29f : 0.25f;
                // Sweeps 58 degrees to either side of the front, leaving the back open.
                mesh.Lathe(
                    Vector3.Zero,
                    [new(hem, 0.36f), new(hem - 0.04f, 0.49f), new(0.205f, 0.62f)],
                    cloth,
                    4,
                    -58,
                    58
                );
            }
        );

    /// <summary>
    /// Starts at y 0.56, below the apron's top at 0.62, so the overlap hides the joint between
    /// pieces on two different bones.
    /// </summary>
    public static Wear Bib(Paint cloth) =>
        OnChest(mesh => mesh.Lathe(Vector3.Zero, [new(0.204f, 0.56f), new(0.208f, 0.83f)], cloth, 3, -36, 36));

    /// <summary>
    /// The look is read when the mesh is built, so one call serves both lengths: a gown's band runs
    /// from y 0.185 to 0.245, any other from 0.335 to 0.395.
    /// </summary>
    public static Wear Hem(Paint paint) =>
        new(
            Bone.Pelvis,
            (mesh, look) =>
            {
                (float radius, float y) = look.Legwear == Legwear.Gown ? (0.33f, 0.2f) : (0.285f, 0.35f);
                mesh.Lathe(
                    Vector3.Zero,
                    [new(radius + 0.015f, y - 0.015f), new(radius - 0.01f, y + 0.045f)],
                    paint,
                    10
                );
            }
        );

    public static Wear Sack(Paint cloth) =>
        OnChest(mesh =>
        {
            // Negative z puts the load on the back.
            mesh.Ellipsoid(new(0.04f, 0.72f, -0.38f), new(0.21f, 0.2f, 0.24f), cloth, 7);
            // The sack's neck tapers from 0.06 to 0.025 as it comes up to one shoulder.
            mesh.Rod(new(0.06f, 0.86f, -0.33f), new(0.17f, 0.96f, -0.1f), 0.06f, cloth, 5, endRadius: 0.025f);
        });

    /// <summary>
    /// For wear that doesn't depend on the figure: the look is dropped. Anything that must fit the
    /// legwear builds its Wear directly, as Apron does.
    /// </summary>
    private static Wear OnChest(Action<MeshBuilder> model) => new(Bone.Chest, (mesh, _) => model(mesh));
}
