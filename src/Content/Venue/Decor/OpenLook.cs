/*
 * Turns one area of the plan into scenery: Dress looks up the area's style, hands Model to the
 * scenery as its mesh callback and adds the lights directly. Model lays the styled floor first,
 * then Underlay and, in the entrance, Runner put flat pieces over it. Nearly all of it lies flat,
 * so the height layers from Floors decide what covers what.
 */
using Afterglow.Content.Furniture;

namespace Afterglow.Content.Venue;

/// <summary>An open area: its floor with the lights on, its rugs and its inlaid neon.</summary>
public static class OpenLook
{
    public static void Dress(SceneObject look, PlanArea area)
    {
        var style = AreaStyle.Of(area.Id);
        look.AddScenery($"Floor of {area.Id}", mesh => Model(mesh, area, style));
        look.AddLight(area.Floor.Centre, style.Light, 0.22f, 2.2f, area.Floor.Grown(-1.2f).Size / 2);
        // Items that offer places get their own pool of light, a quarter of the footprint's size;
        // bar stools are left out although they may have places.
        foreach (
            var item in area.Items.Where(item => item.Measures.Places.Count > 0 && item.Kind != FurnitureKind.BarStool)
        )
            look.AddLight(item.Footprint.Centre, style.Light, 0.3f, 1.9f, item.Footprint.Size / 4);
    }

    private static void Model(MeshBuilder mesh, PlanArea area, AreaStyle style)
    {
        style.Floor(mesh, area.Floor);
        mesh.Border(area.Floor, Floors.InlayLayer, 0.1f, Palette.Outline);
        // Starts 0.1 in, exactly where the dark band ends, so two strips on one layer don't
        // overlap.
        mesh.Border(area.Floor.Grown(-0.1f), Floors.InlayLayer, 0.035f, style.Accent.Darker(0.25f).Glowing(0.7f));
        foreach (var item in area.Items)
            Underlay(mesh, item, style);
        if (area.Id == AreaIds.Entrance)
            Runner(mesh, area.Floor);
    }

    private static void Underlay(MeshBuilder mesh, PlanItem item, AreaStyle style)
    {
        var centre = item.Footprint.Centre;
        switch (item.Kind)
        {
            // The guard covers both kinds: in a style without a rug no case matches and nothing is
            // laid.
            case FurnitureKind.CafeTable or FurnitureKind.DancePole when style.Rug is { } rug:
                mesh.Disc(centre.AtHeight(Floors.RugLayer), 1.15f, rug, 24);
                mesh.Disc(centre.AtHeight(Floors.RugPatternLayer), 1.05f, rug.Lighter(0.2f), 24, innerRadius: 0.99f);
                break;
            case FurnitureKind.Booth when style.Rug is { } rug:
                mesh.Tile(item.Footprint.Grown(0.35f), Floors.RugLayer, rug);
                mesh.Border(item.Footprint.Grown(0.25f), Floors.RugPatternLayer, 0.07f, rug.Lighter(0.25f));
                break;
            case FurnitureKind.DartMachine:
                var line = item.ToWorld(new Vector2(0, 1.9f));
                // The mat reaches from 1.6 before the throwing line to 0.7 past it along world z
                // (centre -0.45, half depth 1.15).
                mesh.Tile(Patch.Around(line.X, line.Y - 0.45f, 0.85f, 2.3f), Floors.RugLayer, Palette.Ink);
                mesh.Tile(
                    Patch.Around(line.X, line.Y, 0.85f, 0.07f),
                    Floors.RugPatternLayer,
                    Palette.NeonAmber.Glowing()
                );
                break;
        }
    }

    /// <summary>The red carpet runs from the gate, round the fountain, to the dance floor.</summary>
    private static void Runner(MeshBuilder mesh, Patch lobby)
    {
        // Starting 0.15 in clears the floor's two edge bands, which take up 0.1 + 0.035.
        var carpet = lobby with
        {
            MinX = FloorPlan.GateX - 0.85f,
            MaxX = FloorPlan.GateX + 0.85f,
            MinZ = lobby.MinZ + 0.15f,
            MaxZ = FloorPlan.Facade,
        };
        // First throws if the plan holds no fountain, so an entrance needs one.
        var fountain = FloorPlan.Items.First(item => item.Kind == FurnitureKind.Fountain).Footprint.Centre;
        var red = Palette.Ruby.Darker(0.22f);
        mesh.Tile(carpet, Floors.RugLayer, red);
        mesh.Border(carpet.Grown(-0.08f), Floors.RugLayer + 0.004f, 0.05f, Palette.Brass);
        mesh.Disc(fountain.AtHeight(Floors.RugPatternLayer), 1.3f, red, 28);
        mesh.Disc(fountain.AtHeight(Floors.RugPatternLayer + 0.004f), 1.22f, Palette.Brass, 28, innerRadius: 1.17f);
        foreach (var z in (float[])[2.4f, 7.2f, 8.5f, 9.8f])
            using (mesh.At(new(FloorPlan.GateX, 0, z), yaw: 135))
                mesh.Prism(
                    MeshBuilder.StarOutline(0.28f),
                    Floors.RugLayer,
                    Floors.RugPatternLayer,
                    Palette.Brass.Darker(0.1f)
                );
    }
}
