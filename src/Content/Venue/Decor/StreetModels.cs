/*
 * Builds the street in front of the club from the plan's town patch. Dress cuts the town into
 * strips along x, has Section model the ground of each, then adds the forecourt, lights, two
 * kiosks, a row of trees and lamps, and a moving taxi. Street heights hang on StreetLevel, which
 * lies below the club's floor at 0, and on Road a little lower still. Paint and carpets are lifted
 * by a hundredth or so above what they lie on, so their order of height must be kept.
 */
using Afterglow.Content.Furniture;
using static Afterglow.Content.Modelling.Palette;
using static Afterglow.Content.Venue.FloorPlan;

namespace Afterglow.Content.Venue;

/// <summary>The street before the club: pavements, road, red carpet, the underground's stairs and a little traffic.</summary>
public static class StreetModels
{
    public const float FarKerb = 22.4f;
    public const float FarSide = 25;

    /// <summary>
    /// The carriageway lies 0.05 below the pavements; kerbs, markings and the taxi are all placed
    /// from this height.
    /// </summary>
    private const float Road = StreetLevel - 0.05f;
    private const float FarLane = 20.7f;
    private const float TaxiSpeed = 6;

    private static readonly Color paving = Color.Hex(0x4B4868);
    private static readonly Color paintwork = Color.Hex(0x9A98B4);

    public static void Dress(SceneObject street)
    {
        var town = Neighbourhood.Town;
        // Passing the full depth gives a single row, so the row number is dropped and each cell is
        // a strip about 13 wide across the whole street.
        foreach (var (index, _, section) in town.Cells(13, town.Depth))
            street.AddScenery($"Street {index}", mesh => Section(mesh, section));
        street.AddScenery("Forecourt", Forecourt);
        street.AddLight(new(GateX, QueueZ), WarmLight, 0.55f, 3.2f, new(1, 0.5f));
        street.AddLight(new(GateX, QueueZ), NeonViolet, 0.35f, 2.4f, new(7, 0.3f));
        Stairs(street, "East stairs", EastStairs, 270);
        Stairs(street, "West stairs", WestStairs, 90);
        // The quotient gives the place in the row: 4 / 5.5 is 0.7, so 0, a tree; 9.5 / 5.5 is 1.7,
        // so 1, a lamp; then 2, a tree, and so on, a lamp in every three. Starting at 4 keeps the
        // quotient well away from whole numbers, where rounding could upset the pattern.
        for (var x = town.MinX + 4; x < town.MaxX; x += 5.5f)
            PropModels.Place(
                street,
                new((int)((x - town.MinX) / 5.5f) % 3 == 1 ? PropKind.StreetLamp : PropKind.Tree, x, FarSide - 1.2f)
            );

        var taxi = street.AddChild("Taxi", yaw: 270);
        taxi.Add(new MeshRenderer(MeshBuilder.Shared("Venue/Taxi", mesh => Car(mesh, NeonAmber, lit: true))));
        // The product is taken before the remainder, so the taxi drives from MaxX towards MinX and
        // then jumps back. In a town 60 wide, 11 seconds give 66 % 60 = 6, which is 6 from MaxX.
        taxi.Animate(time =>
            taxi.Transform.LocalPosition = new(town.MaxX - time * TaxiSpeed % town.Width, Road, FarLane)
        );
    }

    /// <summary>A small car with its nose to +z.</summary>
    public static void Car(MeshBuilder mesh, Color body, bool lit = false)
    {
        mesh.Block(new(0, 0.2f, 0), new(1.5f, 0.5f, 3), body, 0.16f);
        // The cabin starts at 0.6 while the body ends at 0.7, and the roof overlaps the cabin
        // likewise, so the rounded edges leave no gaps.
        mesh.Block(new(0, 0.6f, -0.2f), new(1.3f, 0.5f, 1.6f), Color.Hex(0x2C3A5C), 0.16f);
        mesh.Block(new(0, 1.04f, -0.2f), new(1.2f, 0.1f, 1.35f), body, 0.05f);
        if (lit)
            mesh.Block(new(0, 1.14f, -0.2f), new(0.5f, 0.16f, 0.22f), Cream.Glowing(), 0.04f);
        mesh.BothSides(() =>
        {
            mesh.Box(new(0.48f, 0.5f, 1.48f), new(0.3f, 0.14f, 0.08f), Cream.Glowing(lit ? 1 : 0));
            mesh.Box(new(0.48f, 0.5f, -1.48f), new(0.3f, 0.12f, 0.08f), Ruby.Glowing(lit ? 1 : 0));
            foreach (var z in (float[])[-0.95f, 0.95f])
            {
                mesh.Rod(new(0.55f, 0.29f, z), new(0.78f, 0.29f, z), 0.29f, Ink, 10);
                // Hubs reach 0.02 further out than the tyres, so they show on the outside.
                mesh.Rod(new(0.7f, 0.29f, z), new(0.8f, 0.29f, z), 0.14f, Steel, 8);
            }
        });
    }

    private static void Section(MeshBuilder mesh, Patch section)
    {
        Pavement(mesh, section with { MinZ = Facade, MaxZ = Kerb });
        Pavement(mesh, section with { MinZ = FarKerb, MaxZ = FarSide });
        var road = section with { MinZ = Kerb, MaxZ = FarKerb };
        mesh.Tile(road, Road, Street.Lighter(0.04f));
        // Each kerb straddles a road edge by 0.1 either way and rises from the road to 0.015 above
        // the pavement, covering the step between them.
        foreach (var z in (float[])[Kerb, FarKerb])
            mesh.Block(
                section with
                {
                    MinZ = z - 0.1f,
                    MaxZ = z + 0.1f,
                },
                Road,
                StreetLevel + 0.015f,
                paving.Lighter(0.2f)
            );
        // Again one row, so each dash sits in the middle of the road. It fills 1.3 of a cell about
        // 2.6 long, leaving equal gaps, also across the joins between strips.
        foreach (var (_, _, dash) in road.Cells(2.6f, road.Depth))
            mesh.Tile(dash.Centre.AtHeight(Road + 0.01f), new(1.3f, 0.14f), Brass.Darker(0.2f));
        mesh.Disc(new(section.MinX + 3, Road + 0.01f, FarLane), 0.45f, Iron.Darker(0.2f), 12);
    }

    private static void Pavement(MeshBuilder mesh, Patch patch)
    {
        // The floor pattern is given no height, so the frame is lowered to street level around it;
        // x and z stay as they are.
        using (mesh.At(new(0, StreetLevel, 0)))
            Floors.Tiles(paving, 1.08f)(mesh, patch);
    }

    private static void Forecourt(MeshBuilder mesh)
    {
        var red = Ruby.Darker(0.12f);
        var carpet = new Patch(GateX - 0.95f, Facade, GateX + 0.95f, Kerb - 0.15f);
        // The doorstep climbs in two steps: the whole of it to half the drop, then the part behind
        // the facade up to 0.
        mesh.Block(Doorstep with { MinZ = Front }, StreetLevel, StreetLevel / 2, paving.Lighter(0.15f), 0.02f);
        mesh.Block(Doorstep with { MinZ = Front, MaxZ = Facade }, StreetLevel, 0, paving.Lighter(0.15f));
        // The carpet over the step is 0.02 longer and 0.015 higher than the stone, so it covers
        // both front and top.
        mesh.Block(carpet with { MaxZ = Doorstep.MaxZ + 0.02f }, StreetLevel, StreetLevel / 2 + 0.015f, red);
        mesh.Tile(carpet, StreetLevel + Floors.RugLayer, red);
        mesh.Border(carpet.Grown(-0.08f), StreetLevel + Floors.RugPatternLayer, 0.05f, Brass);
        foreach (var rope in Ropes)
            PropModels.Rope(mesh, rope);
        mesh.Border(Patch.Around(CarStop.X, CarStop.Z, 5.6f, 2.3f), Road + 0.01f, 0.08f, paintwork);
        // The crossing is 2.6 wide, which rounds to one column of cells; painting the even rows
        // makes the stripes. They lie above the lane dashes, at Road + 0.02 against 0.01.
        foreach (var (_, row, stripe) in new Patch(-2, Kerb + 0.3f, 0.6f, FarKerb - 0.3f).Cells(3, 0.48f))
            if (row % 2 == 0)
                mesh.Tile(stripe, Road + 0.02f, paintwork);
    }

    /// <summary>A barrel-roofed kiosk whose mouth faces the club.</summary>
    private static void Stairs(SceneObject street, string name, Patch foot, float yaw)
    {
        const float Eaves = 1.75f;
        // The kiosk is modelled along z and then turned by 90 or 270 degrees, so the plan's depth
        // becomes its width and the plan's width its length. Another yaw would not match the
        // footprint.
        var (width, length) = (foot.Depth, foot.Width);
        var green = Teal.Darker(0.4f);
        var kiosk = street.AddChild(name, foot.Centre.AtHeight(StreetLevel), yaw);
        kiosk.AddScenery(
            "Underground stairs",
            mesh =>
            {
                mesh.Tile(new Vector3(0, 0.02f, 0), new(width, length), Outline);
                mesh.Block(new(0, 0, -length / 2), new(width, Eaves, 0.1f), green);
                mesh.BothSides(() =>
                {
                    mesh.Block(new(width / 2 - 0.05f, 0, 0), new(0.1f, Eaves, length), green);
                    mesh.Row(
                        new(width / 2, 1.15f, -1.1f),
                        new(width / 2, 1.15f, 1.1f),
                        3,
                        _ => mesh.Box(Vector3.Zero, new(0.03f, 0.7f, 0.85f), WarmLight.Darker(0.2f).Glowing(0.7f))
                    );
                });
                // The shift must enclose the squash: the roof then flattens about the eaves. The
                // other way round, the eaves' height would shrink too, from 1.75 to 0.61.
                using (mesh.At(new(0, Eaves, 0)))
                using (mesh.Scaled(new(1, 0.35f, 1)))
                    mesh.Rod(
                        new(0, 0, -length / 2 - 0.1f),
                        new(0, 0, length / 2 + 0.1f),
                        width / 2 + 0.1f,
                        green.Lighter(0.12f),
                        14
                    );
                // The second pass turns half round to put the sign on the back; both stand 0.04
                // clear of the roof's ends.
                foreach (var end in (float[])[0, 180])
                    using (mesh.At(Vector3.Zero, end))
                        mesh.Neon("METRO", new(0, Eaves, length / 2 + 0.14f), 0.3f, NeonGreen);
            }
        );
        kiosk.AddLight(new(0, length / 2), NeonGreen, 0.3f, 2);
    }
}
