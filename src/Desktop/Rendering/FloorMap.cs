/*
 * Keeps one square target that covers the ground rectangle in Area. Begin must come first in each
 * picture, because it chooses Area and empties the batch, and Add places and culls its quads by
 * that Area. Draw then copies the matching window of the shadow map into the target and blends the
 * gathered pools and shadows over it.
 */
namespace Afterglow.Desktop;

/// <summary>
/// The ground in view, from above, drawn anew for each picture: pools of light in its colour, and in its alpha how
/// high the shade reaches. One look-up by x and z then lights and shadows any pixel.
/// </summary>
public sealed class FloorMap(Device device, int pixels)
{
    private const float LitHeight = 4;
    private const float FurthestLit = 30;
    private const float ShadeHeight = 0.62f;

    private readonly ShaderProgram copy = ShaderProgram.ForWholeTarget(device, "shade");
    private readonly ShaderProgram pools = ShaderProgram.Load(device, "pool");
    private readonly RenderTarget target = new(device, pixels, pixels);
    private readonly Geometry<PoolVertex> batch = new(
        device,
        VertexAttribute.Floats(4),
        VertexAttribute.Floats(4),
        VertexAttribute.Floats(4)
    );

    public Rectangle Area { get; private set; }
    public Texture Texture => target.Texture;

    public void Begin(in View view)
    {
        // Whole units across and whole pixels along, so that shadows hold still while the camera pans.
        var seen = view.Footprint(-0.5f, LitHeight, FurthestLit).Grown(0.5f);
        // Always even, and at least one unit more than is seen: 13.4 gives 7.7, rounded to 8, so
        // 16. The size thus changes in steps rather than with every small camera move.
        var size = Vector2.Round(seen.Size / 2 + Vector2.One) * 2;
        // The corner is rounded to a whole pixel of the map. With 16 units over 1024 pixels it
        // moves in steps of 1/64 unit, and the spare unit covers the rounding.
        Area = Rectangle.At(Vector2.Round((seen.Centre - size / 2) / size * pixels) * size / pixels, size);
        batch.Clear();
    }

    public void Add(LightPool pool)
    {
        var (colour, place) = (pool.Color, pool.Transform);
        // A shadow writes only alpha and a light only colour, so neither disturbs the other when
        // they are blended into the same target.
        var light = pool.IsShadow
            ? new Vector4(0, 0, 0, colour.A * ShadeHeight)
            : new Vector4(colour.Rgb() * colour.A, 0);
        var right = place.Right;
        var across = new Vector2(right.X, right.Z);
        // A right axis that points almost straight up has no direction on the ground and cannot be
        // normalized, so the x axis stands in.
        Add(
            place.Position,
            across.LengthSquared() > 0.001f ? Vector2.Normalize(across) : Vector2.UnitX,
            pool.Core,
            pool.Radius,
            light
        );
    }

    public void AddShadow(Vector3 foot, float radius) =>
        Add(foot, Vector2.UnitX, Vector2.Zero, radius * 1.9f, new Vector4(0, 0, 0, ShadeHeight));

    public void Draw(ShadowMap shadows)
    {
        target.Bind();
        device.SetBlend(Blending.None);
        shadows.Texture.Bind();
        // Area as a fraction of the shadow map's: if that starts at 0 and is 40 wide, an Area from
        // 10 to 30 gives corner 0.25 and size 0.5.
        var (corner, size) = ((Area.Min - shadows.Area.Min) / shadows.Area.Size, Area.Size / shadows.Area.Size);
        copy.Use().Set("window", new Vector4(corner, size.X, size.Y));
        // Covers every pixel without blending, which is why the target needs no clearing before
        // the pools go on top.
        device.FillTarget();
        device.SetBlend(Blending.AddLightKeepHighest);
        pools.Use();
        batch.Flush();
    }

    private void Add(Vector3 centre, Vector2 across, Vector2 core, float radius, Vector4 light)
    {
        var middle = new Vector2(centre.X, centre.Z);
        var extent = core + new Vector2(radius);
        // The diagonal reaches the corners however the quad is turned: core (2, 3) and radius 1
        // give 5. A radius of zero would also break the divisions below.
        if (radius <= 0 || new Rectangle(middle, middle).Grown(extent.Length()).Within(Area).IsEmpty)
        {
            return;
        }

        var own = new Rectangle(-extent, extent);
        var corners = batch.AddQuad();
        for (var i = 0; i < corners.Length; i++)
        {
            var point = middle + across * own[i].X + new Vector2(-across.Y, across.X) * own[i].Y;
            // Maps Area to -1 to 1, the range of clip space, with its centre at 0.
            corners[i] = new PoolVertex(
                (point - Area.Centre) / Area.Size * 2,
                own[i] / radius,
                new Vector4(core / radius, centre.Y, 0),
                light
            );
        }
    }

    private readonly record struct PoolVertex(
        Vector2 Position,
        Vector2 FromCentre,
        Vector4 CoreAndHeight,
        Vector4 Light
    );
}
