/*
 * Fills the surroundings of the club with static scenery: ground, a car park with a planted verge,
 * and rows of buildings. Lots cuts the districts round the club into plots with a number of
 * storeys, and Dress turns each plot into one mesh, with a light in front if it is a shop.
 * Building then adds roof, windows and shop front, each in a local frame set by its caller. A
 * plot's index names its mesh and seeds its looks, so the order of the plots matters.
 */
using Afterglow.Content.Furniture;
using static Afterglow.Content.Modelling.Palette;
using static Afterglow.Content.Venue.FloorPlan;

namespace Afterglow.Content.Venue;

/// <summary>The town round the club, as far as the widest view reaches. What is near the camera stays low.</summary>
public static class Neighbourhood
{
    public static readonly Patch Town = new(-52, -48, 52, 46);

    /// <summary>
    /// Taken off each plot to leave a gap between buildings. Districts that face the street reach
    /// this much past Facade, which brings their front walls back to it.
    /// </summary>
    private const float Alley = 0.35f;
    private const float Storey = 1.5f;
    /// <summary>
    /// The lamps and the district west of the car park are placed from this, but the bays are
    /// measured from the club's wall.
    /// </summary>
    private const float CarParkWest = -26;

    private static readonly Color[] plaster =
    [
        Color.Hex(0x3A3560),
        Color.Hex(0x46325A),
        Color.Hex(0x2F3B5E),
        Color.Hex(0x4A3A55),
    ];
    private static readonly string[] shops = ["HOTEL", "RAMEN", "CAFE", "BOOKS", "CINEMA"];

    public static void Dress(SceneObject town)
    {
        town.AddScenery("Yards", Yards);
        town.AddScenery("Car park", CarPark);
        foreach (var z in (float[])[-11, 4])
            PropModels.Place(town, new(PropKind.StreetLamp, CarParkWest + 0.6f, z));
        // A new district anywhere but at the end of the list shifts the indices after it, and with
        // them the colours, lit windows and shop names.
        foreach (var (index, (lot, storeys)) in Lots().Index())
        {
            // A shop gets at least two storeys to make room for its sign. The extra 0.5 lifts the
            // roof over the top windows: two storeys give 2 * 1.5 + 0.5 = 3.5.
            town.AddScenery(
                $"Neighbour {index}",
                mesh => Building(mesh, lot.Grown(-Alley), Math.Max(storeys, IsShop(lot) ? 2 : 1) * Storey + 0.5f, index)
            );
            if (IsShop(lot))
                town.AddLight(new(lot.Centre.X, Facade + 0.5f), WarmLight, 0.4f, 2.4f, new(lot.Width / 3, 0));
        }
    }

    /// <summary>
    /// The margin lets the test work both for a raw plot, which ends at Facade + Alley, and for the
    /// shrunk one that Building passes.
    /// </summary>
    private static bool IsShop(Patch lot) => MathF.Abs(lot.MaxZ - Facade) < 1;

    private static IEnumerable<(Patch Lot, int Storeys)> Lots()
    {
        (Patch District, int Lowest, int Highest)[] districts =
        [
            (new(East + WallThickness, Back - WallThickness, Town.MaxX, Facade + Alley), 2, 3),
            (
                new(WingEast + WallThickness, Back - WallThickness, East + WallThickness, StageBack - WallThickness),
                2,
                2
            ),
            (Town with { MaxZ = Back - WallThickness }, 2, 4),
            (new(Town.MinX, Back - WallThickness, CarParkWest, Facade + Alley), 1, 2),
            (Town with { MinZ = StreetModels.FarSide }, 1, 1),
        ];
        // The cast rounds down, so each number of storeys gets an equal share of the scatter: for
        // 2 to 4 storeys, 0.5 * 3 = 1.5 adds 1 and makes 3.
        return from district in districts
            from cell in district.District.Cells(8.5f, 9.5f)
            let extra = Shapes.Scatter(cell.Column, cell.Row, district.Highest)
                * (district.Highest - district.Lowest + 1)
            select (cell.Cell, district.Lowest + (int)extra);
    }

    /// <summary>The ground between the buildings, in pieces that leave out the club and the street.</summary>
    private static void Yards(MeshBuilder mesh)
    {
        // The pieces meet at their edges without overlapping, as they all lie at one height. The
        // last one fills the corner behind the club, beside its wing.
        Patch[] pieces =
        [
            Town with
            {
                MaxZ = Back,
            },
            Town with
            {
                MinZ = StreetModels.FarSide,
            },
            new(Town.MinX, Back, West, Facade),
            new(East, Back, Town.MaxX, Facade),
            new(WingEast, Back, East, StageBack),
        ];
        // A little below street level, so that the lines of the parking bays lie clear of it.
        foreach (var piece in pieces)
            mesh.Tile(piece, StreetLevel - 0.02f, Street);
    }

    private static void CarPark(MeshBuilder mesh)
    {
        Color[] bodies =
        [
            Ruby.Darker(0.2f),
            Teal.Darker(0.2f),
            Steel.Darker(0.2f),
            NeonViolet.Darker(0.3f),
            Cream.Darker(0.2f),
        ];
        var verge = new Patch(West - 2, Back, West - WallThickness, Facade - 0.2f);
        mesh.Block(verge, StreetLevel, StreetLevel + 0.08f, Color.Hex(0x1F4A48));
        // The verge is less than 2 wide, so this gives a single column of bushes and row is enough
        // as a seed.
        foreach (var (_, row, plot) in verge.Cells(2, 1.1f))
        {
            mesh.Ellipsoid(
                plot.Centre.AtHeight(0),
                new(0.5f, 0.32f + 0.12f * Shapes.Scatter(row), 0.62f),
                PropModels.NightGreen.Varied(0.3f, row),
                7
            );
            // The factor 0.8 applies only to the offset: the ball sits 0.2 to the west of the
            // bush's centre, at a height of 0.3, and is scattered along z.
            mesh.Ball(
                plot.Centre.AtHeight(0.3f) + new Vector3(-0.25f, 0, Shapes.Scatter(row, 1) - 0.5f) * 0.8f,
                0.07f,
                Neons.Pick(row).Glowing(0.6f),
                5
            );
        }
        foreach (
            var (_, row, bay) in new Patch(verge.MinX - 4, Back + 0.5f, verge.MinX - 0.2f, Front - 0.5f).Cells(4, 2.25f)
        )
        {
            mesh.Border(bay, StreetLevel, 0.05f, Steel.Darker(0.4f));
            // A bay stays empty when its scatter is 0.7 or more. Colour and direction follow the
            // row, so they do not depend on which bays are filled.
            if (Shapes.Scatter(row, 5) < 0.7f)
                using (mesh.At(bay.Centre.AtHeight(StreetLevel), yaw: row % 3 == 0 ? 90 : 270))
                    StreetModels.Car(mesh, bodies[row % bodies.Length]);
        }
    }

    private static void Building(MeshBuilder mesh, Patch foot, float height, int seed)
    {
        var color = plaster.Pick(seed);
        var shop = IsShop(foot);
        mesh.Block(foot, StreetLevel, height, color);
        Roof(mesh, foot, height, color, seed);
        // Puts the origin at the foot of the front wall's middle, with +z pointing at the street;
        // Windows and ShopFront rely on this.
        using (mesh.At(new(foot.Centre.X, 0, foot.MaxZ)))
        {
            // In a shop, windows start at the third storey, because the shop front takes up the
            // first two.
            Windows(mesh, foot.Width, shop ? 2 : 0, height, seed);
            if (shop)
                ShopFront(mesh, foot.Width, seed);
        }
        // The same frame for the west wall, whose width is the building's depth. The shifted seed
        // keeps it from repeating the front's pattern of lit windows. The other two walls stay
        // blank.
        using (mesh.At(new(foot.MinX, 0, foot.Centre.Y), yaw: 270))
            Windows(mesh, foot.Depth, 0, height, seed + 500);
    }

    private static void Windows(MeshBuilder mesh, float width, int firstStorey, float height, int seed)
    {
        // A storey counts only if its top is below the roof: at a height of 3.5, storeys 0 and 1
        // pass (1.5 and 3) and storey 2 (4.5) does not.
        for (var storey = firstStorey; (storey + 1) * Storey < height; storey++)
        {
            var y = storey * Storey + 0.9f;
            mesh.Row(
                new(-width / 2 + 0.9f, y, 0.02f),
                new(width / 2 - 0.9f, y, 0.02f),
                (int)(width / 1.4f),
                i =>
                {
                    var lit = Shapes.Scatter(seed, storey, i) < 0.42f;
                    mesh.Panel(
                        Vector3.Zero,
                        new(0.7f, 0.85f),
                        lit ? WarmLight.Varied(0.35f, seed, i).Glowing(0.85f) : Outline
                    );
                    // The sill's upper edge, at -0.46 + 0.035, meets the lower edge of the pane at
                    // -0.425.
                    mesh.Box(new(0, -0.46f, 0.03f), new(0.85f, 0.07f, 0.12f), Iron);
                }
            );
        }
    }

    private static void ShopFront(MeshBuilder mesh, float width, int seed)
    {
        // The seed is the plot's index and so not negative, which the remainder needs to be a
        // valid index here and for the shop name.
        var neon = Neons[seed % Neons.Count];
        mesh.Row(
            new(-width / 2 + 1.1f, 0.65f, 0.02f),
            new(width / 2 - 1.1f, 0.65f, 0.02f),
            4,
            _ => mesh.Panel(Vector3.Zero, new(1.55f, 1.3f), WarmLight.Darker(0.25f).Glowing(0.8f))
        );
        // The stripes are spaced over 0.9 of the width with one gap fewer than stripes, so
        // dividing by Stripes - 1 makes neighbours touch: a width of 8 gives 7.2 / 15 = 0.48 each.
        const int Stripes = 16;
        mesh.Row(
            new(-width * 0.45f, 1.6f, 0.28f),
            new(width * 0.45f, 1.6f, 0.28f),
            Stripes,
            i =>
            {
                using (mesh.At(Vector3.Zero, pitch: 25))
                    mesh.Box(
                        Vector3.Zero,
                        new(width * 0.9f / (Stripes - 1), 0.05f, 0.65f),
                        i % 2 == 0 ? neon.Darker(0.35f) : Cream.Darker(0.25f)
                    );
            }
        );
        // Centred at 2.65 and 0.65 high, the sign ends at 2.975, just under the first row of
        // windows.
        mesh.Neon(shops[seed % shops.Length], new(0, 2.65f, 0.12f), 0.65f, neon);
    }

    private static void Roof(MeshBuilder mesh, Patch foot, float height, Color color, int seed)
    {
        // Moves the local floor to the roof. The extra 0.03 keeps the tiles, whose ground lies at
        // -0.012, above the top of the block.
        using var _ = mesh.At(new(0, height + 0.03f, 0));
        Floors.Tiles(color.Darker(0.12f), 1.4f)(mesh, foot);
        // Each side is first squeezed to a patch without width, which Grown then thickens into a
        // parapet on the roof's edge.
        foreach (
            var side in (Patch[])
                [
                    foot with
                    {
                        MaxX = foot.MinX,
                    },
                    foot with
                    {
                        MinX = foot.MaxX,
                    },
                    foot with
                    {
                        MaxZ = foot.MinZ,
                    },
                    foot with
                    {
                        MinZ = foot.MaxZ,
                    },
                ]
        )
            mesh.Block(side.Grown(0.12f), -0.1f, 0.22f, color.Lighter(0.1f));
        // The margin of 0.6 keeps things off the parapet. The yaw is 0 or 90, by column and seed.
        foreach (var (x, z, plot) in foot.Grown(-0.6f).Cells(2.3f, 2.3f))
            using (mesh.At(plot.Centre.AtHeight(0), yaw: (x + seed) % 2 * 90))
                RoofThing(mesh, (int)(Shapes.Scatter(seed, x, z) * 10), color);
    }

    /// <summary>A parasol over a table for two.</summary>
    private static void Terrace(MeshBuilder mesh)
    {
        mesh.Tile(new Vector3(0, 0.02f, 0), new(2.1f, 2.1f), DarkWood);
        mesh.Cylinder(Vector3.Zero, 0.03f, 1.3f, Steel, 5);
        mesh.Cylinder(new(0, 0.45f, 0), 0.35f, 0.05f, Cream.Darker(0.3f), 8);
        mesh.BothSides(() => mesh.Block(new(0.7f, 0, 0), new(0.35f, 0.32f, 0.35f), Teal.Darker(0.3f)));
        mesh.Around(
            8,
            i =>
            {
                // Each step draws a single 45 degree wedge of the parasol, so that colours can
                // alternate. The count of 8 and the 45 must change together.
                mesh.Lathe(
                    new(0, 1.15f, 0),
                    [new(0.8f, 0), new(0, 0.3f)],
                    (i % 2 == 0 ? Ruby : Cream).Darker(0.4f),
                    1,
                    0,
                    45
                );
                mesh.Ball(new(0, 1.1f, 0.8f), 0.05f, WarmLight.Glowing(), 4);
            }
        );
    }

    /// <summary>
    /// The caller passes the scatter times 10, cut to a whole number. Sorts 0 and 1 share a shape,
    /// which makes it twice as likely as the others; from 7 up no case matches and the place stays
    /// empty.
    /// </summary>
    private static void RoofThing(MeshBuilder mesh, int sort, Color color)
    {
        switch (sort)
        {
            case 0 or 1:
                mesh.Block(Vector3.Zero, new(1.3f, 0.55f, 0.75f), Iron.Lighter(0.12f));
                mesh.BothSides(() => mesh.Disc(new(0.32f, 0.56f, 0), 0.25f, Ink, 8));
                break;
            case 2:
                mesh.Block(Vector3.Zero, new(1.7f, 0.2f, 1.2f), color.Lighter(0.1f));
                mesh.BothSides(() =>
                    mesh.Tile(new Vector3(0.4f, 0.21f, 0), new(0.7f, 1), WarmLight.Darker(0.35f).Glowing(0.7f))
                );
                break;
            case 3:
                mesh.Around(4, _ => mesh.Block(new(0.35f, 0, 0.35f), new(0.08f, 0.5f, 0.08f), Iron));
                // Starts at 0.5, on top of the legs. The points are radius and height: a straight
                // wall up to 0.9, a small overhang, then a cone that closes at 1.25.
                mesh.Lathe(
                    new(0, 0.5f, 0),
                    [new(0.6f, 0), new(0.6f, 0.9f), new(0.68f, 0.9f), new(0, 1.25f)],
                    DarkWood,
                    10
                );
                break;
            case 5:
                Terrace(mesh);
                break;
            case 6:
                mesh.Block(Vector3.Zero, new(0.7f, 0.8f, 0.45f), Color.Hex(0x6A3F48));
                mesh.BothSides(() => mesh.Cylinder(new(0.17f, 0.8f, 0), 0.1f, 0.25f, Wood, 6));
                break;
            case 4:
                mesh.Block(Vector3.Zero, new(1.8f, 0.25f, 0.7f), DarkWood);
                // The balls reach down to 0.06, below the box's top at 0.25, so they seem to grow
                // out of it.
                mesh.Row(
                    new(-0.55f, 0.4f, 0),
                    new(0.55f, 0.4f, 0),
                    3,
                    i => mesh.Ball(Vector3.Zero, 0.34f, PropModels.NightGreen.Varied(0.3f, i), 6)
                );
                break;
        }
    }
}
