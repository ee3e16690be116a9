/*
 * Registers templates for the mixing game and builds the objects and meshes behind them. Register
 * hands the resource system one builder for each path, and a builder fills the root it is given
 * with children, renderers, colliders and liquid components. The meshes share the measurements at
 * the top, so glass, drink, collider and anchors stay in step when one of them changes. The order
 * and names of the children matter, because other parts of the game find them that way.
 */
namespace Afterglow.Content.Mixing;

/// <summary>The glass, bottles and garnishes of the mixing game, each a template under the game's model folder.</summary>
public static class BarModels
{
    /// <summary>
    /// Used twice: Register stores the stream under this path, and each bottle passes it to its
    /// SplitController.
    /// </summary>
    public const string StreamPath = MResManager.CommonEffectUrl + "LiquidParticles";

    // The glass: a tumbler on its base, its drink in five steps of a fifth each.
    const float GlassHeight = 0.16f;
    /// <summary>
    /// Thickness of the glass's floor, and so the height where the drink begins.
    /// </summary>
    const float GlassFoot = 0.012f;
    const float InnerBottom = 0.044f;
    const float InnerTop = 0.053f;
    /// <summary>
    /// The number of distinct fill steps; DrinkShapes divides by it.
    /// </summary>
    const int DrinkLevels = 5;

    // A bottle stands along +y from its base; the pouring step lays it down.
    const float BodyRadius = 0.042f;
    const float BottleLength = 0.3f;

    /// <summary>The liquid leans a little towards the bottle's +z, so that a bottle lying level pours.</summary>
    const float LiquidLean = 3;

    static readonly Picture Drop = Picture.FromSvg(
        "Effect/Mixing/drop",
        () =>
            """<svg xmlns="http://www.w3.org/2000/svg" width="32" height="32"><circle cx="16" cy="16" r="13" fill="#FFFFFF"/><circle cx="11" cy="11" r="4" fill="#FFFFFF" opacity="0.9"/></svg>"""
    );

    /// <summary>
    /// Both paths of a garnish get the same builder, so the piece on the tray and the one in the
    /// glass look alike. The loops capture their own spirit or garnish, so each builder keeps the
    /// right one.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(MResManager.CommonModelUrl + BarStock.GlassModel, Glass);
        foreach (var spirit in BarStock.Spirits)
            Resources.RegisterTemplate(MResManager.CommonModelUrl + spirit.Model, root => Bottle(root, spirit));
        foreach (var garnish in BarStock.Garnishes)
        {
            Resources.RegisterTemplate(MResManager.CommonModelUrl + garnish.Model, root => Garnishing(root, garnish));
            Resources.RegisterTemplate(MResManager.CommonModelUrl + garnish.OnTray, root => Garnishing(root, garnish));
        }
        Resources.RegisterTemplate(StreamPath, Stream);
    }

    /// <summary>Children in the order that the glass node counts on: shell, pouring place, drink, trigger, anchors.</summary>
    static void Glass(SceneObject root)
    {
        var shell = root.AddChild("Shell");
        // Double-sided because the far wall is seen through the near one.
        shell.Show("Mixing/GlassShell", GlassShell).Material = new Material
        {
            Blend = Blend.Translucent,
            DoubleSided = true,
            Color = Color.White.WithAlpha(0.22f),
            Order = 1,
        };
        root.AddChild("PosNode", new(0.26f, 0.27f, 0));

        var drink = root.AddChild("Drink");
        var liquid = drink.AddChild("Liquid");
        var (rest, shapes) = DrinkShapes();
        var render = liquid.Add(new MorphRenderer(rest, shapes));
        // A thin plate across the mouth, 0.106 wide, that catches what is poured. It is centred
        // 0.006 above the rim and spans 0.162 to 0.17, so the stream meets it before the glass.
        var catcher = drink.AddChild("Catch", new(0, GlassHeight + 0.006f, 0));
        catcher.Add(new BoxCollider { Centre = Vector3.Zero, Size = new(2 * InnerTop, 0.008f, 2 * InnerTop) });
        // The container sits on the catching plate but colours the morphing drink, which is why
        // the renderer is passed in. It starts empty, with a volume set by hand because the flat
        // plate has no liquid mesh to measure.
        var held = catcher.Add(
            new LiquidContainer
            {
                liquidRender = render,
                liquidMaterial = new Material(),
                liquidColor = Color.Hex(0xF4EEFF),
                fillAmountPercent = 0,
                customVolume = true,
                volume = 0.1f,
                isOpen = false,
            }
        );
        catcher.Add(new SplitController { liquidContainer = held, bottleneckRadius = 0.04f });

        // The centre works out at 0.096 and the height at 0.168, so the trigger reaches from the
        // glass's floor at 0.012 to 0.18, which is 0.02 above the rim.
        var trigger = root.AddChild("TriggerNode", new(0, (GlassFoot + GlassHeight) / 2 + 0.01f, 0));
        trigger.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new(2 * InnerTop, GlassHeight - GlassFoot + 0.02f, 2 * InnerTop),
            }
        );
        trigger.Add<GlassCollision>();
        // The first anchor is on the rim and tilts its garnish by 20 degrees; the second is inside
        // the glass, at 0.115.
        root.AddChild("OrnamentNode1", new(InnerTop - 0.004f, GlassHeight, 0)).Transform.LocalEulerAngles = new(
            0,
            0,
            -20
        );
        root.AddChild("OrnamentNode2", new(0.01f, GlassHeight * 0.72f, 0.004f));
    }

    static void GlassShell(MeshBuilder mesh)
    {
        mesh.Fineness = 2;
        // The outline runs out under the base, up the outer wall, over the rim, down the inner
        // wall and back to the axis on the floor. That gives a closed wall 0.006 thick.
        mesh.Lathe(
            Vector3.Zero,
            [
                new(0, 0),
                new(InnerBottom + 0.006f, 0),
                new(InnerTop + 0.006f, GlassHeight),
                new(InnerTop, GlassHeight),
                new(InnerBottom, GlassFoot),
                new(0, GlassFoot),
            ],
            Palette.Glass.Glowing(0.25f),
            16
        );
    }

    /// <summary>The drink at rest lies flat on the glass's floor; shape i fills it to (i + 1) fifths.</summary>
    static (MeshData Flat, Vector3[][] Levels) DrinkShapes()
    {
        MeshData At(float share) =>
            MeshBuilder.Model(mesh =>
            {
                // The surface goes from 0.013 when empty to 0.145 when full, 0.015 below the rim;
                // one fifth gives 0.0394.
                float top = GlassFoot + 0.001f + share * (GlassHeight - GlassFoot - 0.016f);
                // Follows the slope of the inner wall at that height and stays 0.001 inside, so
                // the drink doesn't break through the glass.
                float radius = float.Lerp(InnerBottom, InnerTop, top / GlassHeight) - 0.001f;
                // Even at rest the drum is 0.0005 thick, which gives its wall a direction for the
                // normals.
                Drum(mesh, GlassFoot + 0.0005f, InnerBottom - 0.001f, top, radius);
            });
        var rest = At(0);
        // The second argument of Range is a count, so this makes six shapes, for levels 1 to 6.
        // Min holds the last at full, which gives shares of 0.2, 0.4, 0.6, 0.8, 1 and 1. The
        // shapes hold whole positions, not offsets from the rest shape.
        var shapes = Enumerable
            .Range(1, DrinkLevels + 1)
            .Select(level =>
                At(Math.Min(level, DrinkLevels) / (float)DrinkLevels).Vertices.Select(v => v.Position).ToArray()
            )
            .ToArray();
        return (rest, shapes);
    }

    /// <summary>A closed drum whose vertices are the same in number and order whatever its size, as blend shapes need.</summary>
    static void Drum(MeshBuilder mesh, float bottom, float bottomRadius, float top, float topRadius)
    {
        // With a fixed number of sides each drum has 2 + 24 * 8 = 194 vertices. Making it depend
        // on the size would break the match between the shapes.
        const int Sides = 24;
        var paint = Color.White.Glowing(0.3f);
        var (low, high) = (
            mesh.AddVertex(new(0, bottom, 0), -Vector3.UnitY, paint),
            mesh.AddVertex(new(0, top, 0), Vector3.UnitY, paint)
        );
        // The wall's normal in outline, as outward and upward parts. It is the wall's direction
        // turned by a quarter, so a drum that widens towards the top gets a normal that points
        // slightly down.
        var slope = Vector2.Normalize(new(top - bottom, bottomRadius - topRadius));
        for (var side = 0; side < Sides; side++)
        {
            // Floor, lid and wall each add their own corners, since one position needs a different
            // normal on each for the edges to look sharp.
            int Corner(float degrees, float height, float radius, Vector3 normal) =>
                mesh.AddVertex(
                    MeshBuilder.OnCircle(degrees).AtHeight(0) * radius + new Vector3(0, height, 0),
                    normal,
                    paint
                );

            var (a, b) = (360f * side / Sides, 360f * (side + 1) / Sides);
            Vector3 Out(float degrees) => (MeshBuilder.OnCircle(degrees) * slope.X).AtHeight(slope.Y);
            int floorA = Corner(a, bottom, bottomRadius, -Vector3.UnitY),
                floorB = Corner(b, bottom, bottomRadius, -Vector3.UnitY);
            int lidA = Corner(a, top, topRadius, Vector3.UnitY),
                lidB = Corner(b, top, topRadius, Vector3.UnitY);
            int wallA = Corner(a, bottom, bottomRadius, Out(a)),
                wallB = Corner(b, bottom, bottomRadius, Out(b));
            int rimA = Corner(a, top, topRadius, Out(a)),
                rimB = Corner(b, top, topRadius, Out(b));
            // The floor lists its corners in the opposite order to the lid, because the two faces
            // look opposite ways.
            mesh.AddTriangle(low, floorB, floorA);
            mesh.AddTriangle(high, lidA, lidB);
            mesh.AddQuad(wallA, wallB, rimB, rimA);
        }
    }

    /// <summary>
    /// The collider is on the root, the liquid with its container and stream is the first child, "WhaderPoint" is the
    /// mouth and the cap shows while the bottle is closed.
    /// </summary>
    static void Bottle(SceneObject root, Spirit spirit)
    {
        // Covers the body from base to mouth, with a tenth more than its width to make it easier
        // to hit.
        root.Add(
            new BoxCollider
            {
                Centre = new(0, BottleLength / 2, 0),
                Size = new(2.2f * BodyRadius, BottleLength, 2.2f * BodyRadius),
            }
        );
        var liquid = root.AddChild("Liquid");
        // The mesh is turned back by the same angle in BottleLiquid, so the liquid looks upright
        // while its object's axis leans. Change the constant and not one of the two uses.
        liquid.Transform.LocalEulerAngles = new(LiquidLean, 0, 0);
        var render = liquid.Show("Mixing/BottleLiquid", BottleLiquid);
        // One renderer serves as both the liquid's surface and its mesh. The bottle starts four
        // fifths full.
        var container = liquid.Add(
            new LiquidContainer
            {
                liquidRender = render,
                meshFilter = render,
                liquidColor = spirit.Liquid,
                fillAmountPercent = 0.8f,
                inertness = 40,
            }
        );
        liquid.Add(new SplitController { liquidContainer = container, particlesTemplate = StreamPath });

        var glass = root.AddChild("Glass");
        glass.Show("Mixing/BottleGlass", BottleGlass).Material = new Material
        {
            Blend = Blend.Translucent,
            DoubleSided = true,
            Color = Color.White.WithAlpha(0.24f),
            Order = 1,
        };
        // The label and the cap differ from spirit to spirit, so their names carry the model; the
        // glass and the liquid have one name for all bottles.
        root.AddChild("Label").Show($"Mixing/Label/{spirit.Model}", mesh => Label(mesh, spirit));
        var cap = root.AddChild("Cap");
        cap.Show($"Mixing/Cap/{spirit.Model}", mesh => Cap(mesh, spirit));
        // The container needs the cap object, so this has to wait until the cap exists.
        container.cap = cap;
        root.AddChild("WhaderPoint", new(0, BottleLength, 0));
    }

    /// <summary>
    /// The radius inside which the liquid is drawn. Between 0.17 and 0.225 a quarter of a sine
    /// narrows it quickly at first: halfway up, at 0.1975, it is already 0.023, while the glass
    /// there is still about 0.034. Both ends meet the straight parts without a step.
    /// </summary>
    static float BottleRadiusAt(float height) =>
        height < 0.17f ? BodyRadius
        : height < 0.225f ? float.Lerp(BodyRadius, 0.015f, MathF.Sin((height - 0.17f) / 0.055f * MathF.PI / 2))
        : 0.015f;

    static void BottleGlass(MeshBuilder mesh)
    {
        mesh.Fineness = 2;
        // The outline starts on the axis, which closes the base, and stops at a radius of 0.012,
        // which leaves the mouth open.
        mesh.Lathe(
            Vector3.Zero,
            [
                new(0, 0),
                new(BodyRadius - 0.004f, 0),
                new(BodyRadius, 0.006f),
                new(BodyRadius, 0.17f),
                new(0.033f, 0.2f),
                new(0.018f, 0.222f),
                new(0.015f, 0.235f),
                new(0.015f, BottleLength - 0.012f),
                new(0.018f, BottleLength - 0.008f),
                new(0.012f, BottleLength),
            ],
            Palette.Glass.Glowing(0.2f),
            14
        );
    }

    /// <summary>Modelled upright in the bottle's frame and turned back by the lean of its object.</summary>
    static void BottleLiquid(MeshBuilder mesh)
    {
        mesh.Fineness = 2;
        using var upright = mesh.At(Vector3.Zero, pitch: -LiquidLean);
        // Thirteen rings from 0.004 to 0.284, about 0.023 apart, each 0.004 inside the bottle's
        // radius: 0.038 in the body and 0.011 in the neck. The points on the axis close both ends
        // at the heights of the first and last ring.
        Vector2[] profile =
        [
            new(0, 0.004f),
            .. Enumerable
                .Range(0, 13)
                .Select(i => 0.004f + i * (BottleLength - 0.02f) / 12)
                .Select(h => new Vector2(BottleRadiusAt(h) - 0.004f, h)),
            new(0, BottleLength - 0.016f),
        ];
        mesh.Lathe(Vector3.Zero, profile, Color.White, 14);
    }

    static void Label(MeshBuilder mesh, Spirit spirit)
    {
        mesh.Fineness = 2;
        var colour = spirit.Label.Glowing(0.55f);
        // The paper lies 0.0015 outside the glass and the stripes a further 0.001 out, so each
        // layer shows over the last. The stripes stop 0.002 short of the paper's edges, which are
        // at 0.045 and 0.145.
        mesh.Cylinder(new(0, 0.045f, 0), BodyRadius + 0.0015f, 0.1f, Palette.Cream.Glowing(0.2f), 14);
        mesh.Cylinder(new(0, 0.047f, 0), BodyRadius + 0.0025f, 0.016f, colour, 14);
        mesh.Cylinder(new(0, 0.127f, 0), BodyRadius + 0.0025f, 0.016f, colour, 14);
        // The bottle's mark on a dark disc, on the side that faces up in the rack and over the glass, and under it.
        foreach (var yaw in (float[])[0, 180])
            using (mesh.At(new(0, 0.095f, 0), yaw))
            {
                // A cylinder stands upright, so the pitch turns its flat end outwards. The mark is
                // placed 0.002 further out than the disc to lie on top of it.
                using (mesh.At(new(0, 0, -BodyRadius - 0.0025f), pitch: 90))
                    mesh.Cylinder(Vector3.Zero, 0.03f, 0.0015f, Palette.Ink, 16);
                using (mesh.At(new(0, 0, -BodyRadius - 0.0045f), pitch: 0))
                    Mark(mesh, spirit);
            }
        mesh.Cylinder(new(0, BottleLength - 0.075f, 0), 0.0165f, 0.02f, spirit.Label.Glowing(0.3f), 10);
    }

    static void Mark(MeshBuilder mesh, Spirit spirit)
    {
        // The mark goes by the spirit's position in the stock, so reordering the list changes
        // which bottle wears which. A sixth spirit, or one that isn't in the list and gives -1,
        // gets the last outline.
        var outline = Array.IndexOf(BarStock.Spirits, spirit) switch
        {
            0 => MeshBuilder.StarOutline(0.026f, 5),
            1 => MeshBuilder.StarOutline(0.025f, 4, 0.45f),
            2 => MeshBuilder.StarOutline(0.025f, 8, 0.6f),
            3 => MeshBuilder.StarOutline(0.027f, 3, 0.45f),
            4 => MeshBuilder.StarOutline(0.024f, 12, 0.8f),
            _ => MeshBuilder.StarOutline(0.025f, 6, 0.5f),
        };
        using (mesh.At(Vector3.Zero, pitch: 90))
            mesh.Cutout(Vector3.Zero, outline, 0.002f, spirit.Label.Glowing(0.8f));
    }

    static void Cap(MeshBuilder mesh, Spirit spirit)
    {
        // The cap spans 0.288 to 0.318 and its radius of 0.019 just covers the lip's 0.018. The
        // brass button starts 0.001 inside it.
        mesh.Cylinder(new(0, BottleLength - 0.012f, 0), 0.019f, 0.03f, spirit.Label.Darker(0.2f), 10, bevel: 0.004f);
        mesh.Cylinder(new(0, BottleLength + 0.017f, 0), 0.012f, 0.004f, Palette.Brass, 10);
    }

    /// <summary>
    /// The mesh is named after the model, also when the root is the tray's copy.
    /// </summary>
    static void Garnishing(SceneObject root, Garnish garnish) =>
        root.Show($"Mixing/Garnish/{garnish.Model}", mesh => GarnishMesh(mesh, garnish));

    static void GarnishMesh(MeshBuilder mesh, Garnish garnish)
    {
        mesh.Fineness = 2;
        // An id without a case of its own gets the sprig of leaves.
        switch (garnish.Id)
        {
            case 201:
                Wheel(mesh, Color.Hex(0xFFD93D), Color.Hex(0xFFF3A6));
                break;
            case 204:
                Wheel(mesh, Color.Hex(0x3FB43A), Color.Hex(0xC8F57A));
                break;
            case 202:
                // The centre is one radius up, so the fruit rests on the origin, where its anchor
                // is.
                mesh.Ball(new(0, 0.018f, 0), 0.018f, Palette.Ruby.Glowing(0.25f), 10);
                mesh.Ball(new(-0.006f, 0.026f, -0.012f), 0.005f, Color.White.Glowing(0.6f), 4);
                mesh.Rod(new(0, 0.034f, 0), new(0.012f, 0.07f, 0.004f), 0.0018f, Color.Hex(0x5B7A23), 4);
                break;
            default:
                // Each pair is a turn and a lean; three leaves spread outwards and the fourth
                // stands nearly upright between them.
                foreach (var (yaw, lean) in ((float, float)[])[(0, 25), (120, 35), (240, 30), (60, 10)])
                    using (mesh.At(new(0, 0.005f, 0), yaw, lean))
                        mesh.Ellipsoid(new(0, 0.022f, 0), new(0.012f, 0.024f, 0.003f), Palette.Leaf.Glowing(0.15f), 8);
                mesh.Rod(new(0, 0, 0), new(0, 0.02f, 0), 0.002f, Color.Hex(0x1B6B3A), 4);
                break;
        }
    }

    /// <summary>A citrus wheel standing on its edge, its face along x: the tray lies across the bartender's view.</summary>
    static void Wheel(MeshBuilder mesh, Color rind, Color flesh)
    {
        using var across = mesh.At(Vector3.Zero, yaw: 90);
        // Lifted by the wheel's radius of 0.03, so its edge touches the origin. This frame lies
        // inside the turned one, so the order of the two matters.
        using var standing = mesh.At(new(0, 0.03f, 0), pitch: 90);
        mesh.Cylinder(new(0, -0.004f, 0), 0.03f, 0.008f, rind.Glowing(0.15f), 16);
        // The flesh is 0.009 thick against the rind's 0.008 and starts 0.0005 lower, so it shows
        // on both faces of the wheel.
        mesh.Cylinder(new(0, -0.0045f, 0), 0.026f, 0.009f, flesh.Glowing(0.25f), 16);
        // The eight dividers are thicker again, at 0.0095, and reach 0.025 out, just short of the
        // flesh's edge at 0.026.
        mesh.Around(8, _ => mesh.Box(new(0, 0, 0.013f), new(0.002f, 0.0095f, 0.024f), Color.White.Glowing(0.3f)));
    }

    static void Stream(SceneObject root) =>
        root.Add(
            new ParticleStream(Drop)
            {
                Rate = 120,
                Velocity = new(0, 0.25f, 0),
                Scatter = 0.02f,
                Lifetime = 1.2f,
                Size = 2.4f,
                Blend = Blend.Translucent,
            }
        );
}
