/*
 * Gives a placed item its glow and motion by its kind; a kind that is not named gets nothing.
 * Dress adds lights, halos and wisps once and registers callbacks through Animate, which work out
 * each state from the time alone, so nothing adds up from frame to frame. Flip, RovingLights and
 * Beam hold the longer cases. A renderer whose mesh or scale will change is first marked as not
 * static.
 */
using Afterglow.Content.Furniture;
using static Afterglow.Content.Modelling.Palette;

namespace Afterglow.Content.Venue;

/// <summary>The light that some furniture gives off, and whatever about it moves.</summary>
public static class ItemLights
{
    public static void Dress(SceneObject model, MeshRenderer renderer, PlanItem item, int level)
    {
        var strength = 0.22f + 0.04f * level;
        // Stands apart from the switch because a fire pit gets both these wisps and the warm light
        // below.
        if (item.Kind == FurnitureKind.FirePit)
            model.AddWisps(new(0, 0.6f, 0), new(0, 0.6f, 0), 0.16f, 1.3f, NeonAmber);
        switch (item.Kind)
        {
            case FurnitureKind.DanceFloor:
                Flip(renderer, item, level, StageModels.FloorFramesPerSecond);
                RovingLights(model, strength);
                break;
            case FurnitureKind.StageScreen:
                Flip(renderer, item, level, StageModels.ScreenFramesPerSecond);
                model.AddHalo(new(0, 1.4f, 0.2f), new(4 + 0.7f * level, 3.6f), NeonCyan.WithAlpha(0.05f * level), 0);
                break;
            case FurnitureKind.LightTower:
                Beam(model, level);
                break;
            case FurnitureKind.Speaker:
                renderer.IsStatic = false;
                // Beats twice a second: the scale jumps to 1.03 and dies away by a cube, so half a
                // beat later less than 0.004 of it is left.
                model.Animate(time =>
                    model.Transform.LocalScale = Vector3.One * (1 + 0.03f * MathF.Pow(1 - time * 2 % 1, 3))
                );
                break;
            case FurnitureKind.BarSign:
                var halo = model.AddHalo(new(0, 0.45f, 0.15f), new(4.4f, 1.8f), NeonPink, 0);
                // Swings the alpha by a fifth either way, between 0.288 and 0.432 at level 6.
                model.Animate(time =>
                    halo.Color = NeonPink.WithAlpha(0.06f * level * (1 + 0.2f * MathF.Sin(time * 3)))
                );
                break;
            case FurnitureKind.FloorLamp or FurnitureKind.FirePit or FurnitureKind.Gate or FurnitureKind.BackBar:
                model.AddLight(Vector2.Zero, WarmLight, strength, 2, new(item.Measures.Width / 3, 0));
                break;
            case FurnitureKind.Aquarium or FurnitureKind.Fountain or FurnitureKind.Fridge:
                model.AddLight(Vector2.Zero, NeonCyan, strength * 0.8f, 1.6f);
                break;
            case FurnitureKind.FogMachine:
                model.AddWisps(
                    new(0, 0.35f, 0.35f),
                    new(0.45f, 0.02f, 0.45f),
                    1.3f + 0.15f * level,
                    4,
                    NeonViolet.Lighter(0.5f).WithAlpha(0.1f + 0.015f * level)
                );
                break;
            case FurnitureKind.Jukebox:
                model.AddLight(Vector2.Zero, NeonPink, strength, 1.6f);
                break;
        }
    }

    /// <summary>Pools of colour that circle over the dancers.</summary>
    private static void RovingLights(SceneObject floor, float strength)
    {
        Transform[] pools =
        [
            .. Neons.Take(3).Select(color => floor.AddLight(Vector2.Zero, color, strength * 1.8f, 2.4f).Transform),
        ];
        // The pools keep 120 degrees apart and take 7.2 seconds for a lap; the uneven scale makes
        // the circle an oval.
        floor.Animate(time =>
        {
            for (var i = 0; i < pools.Length; i++)
                pools[i].LocalPosition = (MeshBuilder.OnCircle(time * 50 + i * 120) * new Vector2(2.3f, 1.2f)).AtHeight(
                    0
                );
        });
    }

    private static void Flip(MeshRenderer renderer, PlanItem item, int level, float framesPerSecond)
    {
        // Gets all the frames up front, so that playing them only swaps a reference.
        Mesh[] frames = [.. Enumerable.Range(0, StageModels.Frames).Select(frame => ItemMeshes.Of(item, level, frame))];
        renderer.IsStatic = false;
        // Wraps round after the last frame: at 4 frames a second, 5 seconds give 20 % 16 = 4. The
        // floor's loop lasts 4 seconds and the screen's 2.
        renderer.Object.Animate(time => renderer.Mesh = frames[(int)(time * framesPerSecond) % frames.Length]);
    }

    /// <summary>A cone of light that wanders over the dance floor, pink from one side and cyan from the other.</summary>
    private static void Beam(SceneObject tower, int level)
    {
        var beam = tower.AddChild("Beam", new(0, 1.9f + 0.18f * level, 0));
        var cone = beam.Show("Venue/Beam", FadingCone);
        cone.Material.Blend = Blend.Additive;
        beam.Animate(time =>
        {
            // 1 or -1 by the side of StageX the tower stands on, and 0 right on it. It picks the
            // colour, shifts the aim and sets the phase, so towers on opposite sides do not move
            // in step.
            var side = MathF.Sign(tower.Transform.Position.X - FloorPlan.StageX);
            var wander = new Vector3(1.6f * MathF.Sin(time * 0.9f + side), 0, MathF.Cos(time * 1.3f + side));
            beam.Transform.LookAt(new Vector3(FloorPlan.StageX + side, 0, -2) + wander);
            cone.Material.Color = (side > 0 ? NeonPink : NeonCyan).WithAlpha(0.16f + 0.04f * level);
        });
    }

    private static void FadingCone(MeshBuilder mesh)
    {
        const int Sides = 12;
        int Rim(int side, float radius, float z, Color color)
        {
            var outwards = new Vector3(MeshBuilder.OnCircle(360f * side / Sides), 0);
            return mesh.AddVertex(outwards * radius + Vector3.UnitZ * z, outwards, color.Glowing());
        }
        // White at the lamp and black at the far end: black adds nothing under additive blending,
        // so the beam fades out along its length of 6.
        int Near(int side) => Rim(side, 0.07f, 0, Color.White);
        int Far(int side) => Rim(side, 0.95f, 6, Color.Black);
        // The last quad reaches side 12, which is 360 degrees, so it meets side 0 and closes the
        // cone.
        for (var side = 0; side < Sides; side++)
            mesh.AddQuad(Near(side), Near(side + 1), Far(side + 1), Far(side));
    }
}
