namespace Afterglow.Desktop;

/// <summary>Draws the 3D world: what is solid, then what is see-through from the back, then sprites.</summary>
public sealed class SceneRenderer(Device device, Shading shading, PictureCache pictures, Quality quality)
{
    // The whole crowd seen from afar, gathered in one piece, came to a quarter of a million vertices, held three
    // times over: in the batch, in OpenGL, and in what software OpenGL works out from them. Sent in pieces of this
    // size, a few megabytes serve them all, and the calls are still few.
    private const int MostBatchedVertices = 16384;

    private readonly Scenery scenery = new(device) { WaitsToSettle = !quality.IsStill };
    private readonly ShadowMap shadows = new(device, quality.ShadowPixels);
    private readonly FloorMap floor = new(device, quality.FloorPixels);
    private readonly SpriteBatch sprites = new(device, pictures);
    private readonly Geometry<WorldVertex> batch = new(device, WorldVertex.Layout);
    private readonly List<MeshRenderer> solid = [];
    private readonly List<(int Order, float Depth, MeshRenderer Renderer)> blended = [];
    private readonly List<(float Depth, SpriteSource Source)> sources = [];
    private readonly List<Renderer> parts = [];

    public void DrawScene(Outlook outlook, RenderTarget target)
    {
        var setting = new Setting(outlook.View, outlook.Lighting, floor, quality.Blooms);
        Gather(outlook);
        GatherSprites(setting.View, target);
        shadows.Refresh(scenery, outlook.Lighting.KeyDirection);
        floor.Draw(shadows);

        target.Bind();
        device.Clear(outlook.Background.ToVector());
        device.SetBlend(Blending.None);
        DrawSolid(setting);
        device.StartWork();
        scenery.DrawVisible();
        device.StartWork();
        DrawBlended(setting);
    }

    /// <summary>Draws one object over what the target holds, inside a rectangle of its pixels.</summary>
    public void DrawModel(SceneObject model, View view, RenderTarget target, Rectangle pixels, float opacity)
    {
        var setting = new Setting(view, Lighting.Studio with { KeyDirection = FromFront }, Opacity: opacity);
        parts.Clear();
        model.Collect(parts);
        foreach (var part in parts)
        {
            if (part.IsLive)
            {
                Sort(part, view);
            }
        }

        GatherSprites(view, target);
        target.Bind();
        device.SetScissor(pixels);
        device.ClearDepth();
        device.SetBlend(Blending.Over);
        DrawSolid(setting);
        DrawBlended(setting);
        device.SetScissor(null);
    }

    private static Vector3 FromFront => Vector3.Normalize(new Vector3(-0.4f, 0.6f, -0.7f));

    private void Gather(Outlook outlook)
    {
        var view = outlook.View;
        scenery.Begin();
        floor.Begin(view);
        foreach (var renderer in Renderer.Live)
        {
            if (!outlook.Shows(renderer) || (StandsStill(renderer) && scenery.TryTake((MeshRenderer)renderer, view)))
            {
                continue;
            }

            Sort(renderer, view);
            if (renderer is SkinnedMeshRenderer { ShadowRadius: > 0 } figure)
            {
                floor.AddShadow(figure.Transform.Position, figure.ShadowRadius * Math.Abs(figure.Transform.Scale.X));
            }
        }

        scenery.End();
        foreach (var pool in LightPool.Live)
        {
            if (outlook.Shows(pool))
            {
                floor.Add(pool);
            }
        }
    }

    private static bool StandsStill(Renderer renderer) =>
        renderer
            is MeshRenderer { IsStatic: true, Material: { Blend: Blend.Opaque, Shader: null } }
                and not SkinnedMeshRenderer;

    private void Sort(Renderer renderer, in View view)
    {
        if (renderer is SpriteSource source)
        {
            // Whatever lies on the ground is behind all that stands on it.
            sources.Add(
                (source.Facing == SpriteFacing.Up ? float.MaxValue : view.Depth(source.Transform.Position), source)
            );
        }
        else if (renderer is MeshRenderer mesh && mesh.WorldBounds() is { IsEmpty: false } bounds && view.Sees(bounds))
        {
            if (mesh.Material.Blend == Blend.Opaque)
            {
                solid.Add(mesh);
            }
            else if (mesh.Material.Color.A > 0)
            {
                blended.Add((mesh.Material.Order, view.Depth(bounds.Centre), mesh));
            }
        }
    }

    // Done before any drawing, because a picture that is new may itself have to be drawn.
    private void GatherSprites(in View view, RenderTarget target)
    {
        sources.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var (_, source) in sources)
        {
            sprites.Add(source, view, target.Height);
        }

        sources.Clear();
    }

    private void DrawSolid(in Setting setting)
    {
        device.SetDepth(test: true, write: true);
        device.SetCulling(true);
        shading.Use(setting);
        foreach (var renderer in solid)
        {
            Draw(renderer, setting);
        }

        batch.Flush();
        solid.Clear();
    }

    private void DrawBlended(in Setting setting)
    {
        device.SetBlend(Blending.Over);
        device.SetDepth(test: true, write: false);
        blended.Sort(static (a, b) => (a.Order, b.Depth).CompareTo((b.Order, a.Depth)));
        foreach (var (_, _, renderer) in blended)
        {
            Draw(renderer, setting);
        }

        batch.Flush();
        blended.Clear();
        sprites.Draw(setting);
    }

    private void Draw(MeshRenderer renderer, in Setting setting)
    {
        if (renderer.Material.Shader is not { } own)
        {
            if (batch.VertexCount >= MostBatchedVertices)
                batch.Flush();
            batch.Add(renderer);
            return;
        }

        batch.Flush();
        shading.Use(setting, renderer, own);
        batch.Add(renderer);
        batch.Flush();
        shading.Use(setting);
    }
}
