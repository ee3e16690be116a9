using Afterglow.Content.Furniture;
using static Afterglow.Content.Modelling.Palette;

namespace Afterglow.Content.Venue;

/// <summary>The light that some furniture gives off, and whatever about it moves.</summary>
public static class ItemLights
{
    public static void Dress(SceneObject model, MeshRenderer renderer, PlanItem item, int level)
    {
        var strength = 0.22f + 0.04f * level;
        switch (item.Kind)
        {
            case FurnitureKind.DanceFloor:
                Flip(renderer, item, level, StageModels.FloorFramesPerSecond);
                model.AddLight(new(-1.6f, 0), NeonPink, strength, 2.6f);
                model.AddLight(new(1.6f, 0), NeonCyan, strength, 2.6f);
                break;
            case FurnitureKind.StageScreen:
                Flip(renderer, item, level, StageModels.ScreenFramesPerSecond);
                model.AddHalo(new(0, 1.4f, 0.2f), new(4 + 0.7f * level, 3.6f), NeonCyan.WithAlpha(0.05f * level), 0);
                break;
            case FurnitureKind.LightTower:
                Beam(model, item, level);
                break;
            case FurnitureKind.Speaker:
                renderer.IsStatic = false;
                model.Animate(time =>
                    model.Transform.LocalScale = Vector3.One * (1 + 0.03f * MathF.Pow(1 - time * 2 % 1, 3))
                );
                break;
            case FurnitureKind.BarSign:
                var halo = model.AddHalo(new(0, 0.45f, 0.15f), new(4.4f, 1.8f), NeonPink, 0);
                model.Animate(time =>
                    halo.Color = NeonPink.WithAlpha(0.06f * level * (1 + 0.2f * MathF.Sin(time * 3)))
                );
                break;
            case FurnitureKind.FloorLamp or FurnitureKind.FirePit or FurnitureKind.Gate or FurnitureKind.BackBar:
                model.AddLight(Vector2.Zero, WarmLight, strength, 2, new(item.Spec.Width / 3, 0));
                break;
            case FurnitureKind.Aquarium or FurnitureKind.Fountain or FurnitureKind.Fridge:
                model.AddLight(Vector2.Zero, NeonCyan, strength * 0.8f, 1.6f);
                break;
            case FurnitureKind.Jukebox:
                model.AddLight(Vector2.Zero, NeonPink, strength, 1.6f);
                break;
        }
    }

    private static void Flip(MeshRenderer renderer, PlanItem item, int level, float framesPerSecond)
    {
        Mesh[] frames = [.. Enumerable.Range(0, StageModels.Frames).Select(frame => ItemMeshes.Of(item, level, frame))];
        renderer.IsStatic = false;
        renderer.Object.Animate(time => renderer.Mesh = frames[(int)(time * framesPerSecond) % frames.Length]);
    }

    /// <summary>A cone of light that wanders over the dance floor.</summary>
    private static void Beam(SceneObject tower, PlanItem item, int level)
    {
        const float Length = 6.5f;
        var color = item.Id % 2 == 0 ? NeonPink : NeonCyan;
        var beam = tower.AddChild("Beam", new(0, 1.9f + 0.18f * level, 0));
        var cone = MeshBuilder.Shared(
            "Venue/Beam",
            mesh =>
            {
                using (mesh.At(Vector3.Zero, pitch: 90))
                    mesh.Lathe(Vector3.Zero, [new(0.06f, 0), new(0.85f, Length)], Color.White.Glowing(), 12);
            }
        );
        beam.Add(
            new MeshRenderer(cone)
            {
                Material = { Blend = Blend.Additive, Color = color.WithAlpha(0.08f + 0.02f * level) },
            }
        );
        var towards = new Vector2(FloorPlan.StageX, -2) - item.Footprint.Centre;
        beam.Animate(time =>
        {
            var spot =
                towards * 0.75f
                + new Vector2(1.2f * MathF.Sin(time * 0.9f + item.Id), 0.9f * MathF.Cos(time * 1.3f + item.Id));
            beam.Transform.LookAt(tower.Transform.Position + spot.AtHeight(0));
        });
    }
}
