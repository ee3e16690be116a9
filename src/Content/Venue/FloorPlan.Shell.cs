using Afterglow.Content.Furniture;
using static Afterglow.Content.Venue.PropKind;
using static Afterglow.Content.Venue.WallKind;

namespace Afterglow.Content.Venue;

public static partial class FloorPlan
{
    public const float WallThickness = 0.3f;
    public const float Facade = Front + WallThickness;
    public const float GateHalfWidth = 1.7f;

    private const float RoomsFront = -13.2f;
    private const float Clearance = 0.14f;
    private const float CellSize = 0.2f;

    /// <summary>The step between the pavement and the gate.</summary>
    public static readonly Patch Doorstep = new(GateX - GateHalfWidth, Facade, GateX + GateHalfWidth, 12);

    /// <summary>The roofed stairs of the underground, where guests come from and vanish, out of sight.</summary>
    public static readonly Patch EastStairs = new(20.5f, 13.4f, 24, 15.3f);
    public static readonly Patch WestStairs = new(-6.5f, 13.4f, -3, 15.3f);

    public static readonly IReadOnlyList<PlanWall> Walls =
    [
        new(Tall, new(East, StageBack - WallThickness, East + WallThickness, Facade)),
        new(Tall, new(WingEast, StageBack - WallThickness, East, StageBack)),
        new(Tall, new(WingEast, Back - WallThickness, WingEast + WallThickness, StageBack - WallThickness)),
        new(Tall, new(West - WallThickness, Back - WallThickness, WingEast, Back)),
        new(Knee, new(West - WallThickness, Back, West, Facade)),
        new(Knee, new(West, Front, GateX - GateHalfWidth, Facade)),
        new(Knee, new(GateX + GateHalfWidth, Front, East, Facade)),
        // The staff room and the toilets, each with a gap for its door.
        new(Partition, new(-9.6f, Back, -9.45f, RoomsFront)),
        new(Partition, new(-5.58f, Back, -5.42f, RoomsFront)),
        new(Partition, new(-1.38f, Back, -1.22f, RoomsFront)),
        new(Knee, new(-7.9f, RoomsFront - 0.08f, -4.7f, RoomsFront + 0.08f)),
        new(Knee, new(-3.2f, RoomsFront - 0.08f, -1.22f, RoomsFront + 0.08f)),
    ];

    /// <summary>The ropes that the queues stand behind.</summary>
    public static readonly IReadOnlyList<Patch> Ropes = [new(10.6f, 13.6f, 15, 13.65f), new(2, 13.6f, 6.4f, 13.65f)];

    public static readonly IReadOnlyList<PlanProp> Props =
    [
        new(Fern, 10.7f, 10.65f),
        new(Fern, 6.5f, 10.55f),
        new(Palm, 14.55f, 0.6f),
        new(Lantern, 7.1f, 7.3f),
        new(Lantern, 7.1f, 1.3f),
        new(Fern, 7.1f, 4.4f),
        new(Fern, -0.2f, 10.55f),
        new(Palm, 3.6f, -3.7f),
        new(Fern, -2.9f, -6.5f),
        new(Lantern, -3, 0.6f),
        new(Lantern, 4, 0.8f),
        new(Palm, -4.25f, 6.3f),
        new(Palm, -7.9f, 2.1f),
        new(Fern, -11.9f, 6.4f),
        new(Fern, -15.05f, 10.55f),
        new(Fern, -15.05f, 5.3f),
        new(Lantern, -9.5f, 0.6f),
        new(Palm, -9.5f, -6.6f),
        new(Fern, -15.05f, 0.9f),
        new(Palm, 3.55f, -16.5f),
        new(Fern, -0.75f, -16.5f),
        new(Fern, -1.9f, -16.5f),
        new(Fern, -5, -12.75f),
        new(WaterCooler, -5.9f, -13.75f, 270),
        new(MopBucket, -9.05f, -15.4f),
        new(TeaTable, -6.9f, -14.7f),
        new(Chalkboard, 6.1f, 11.85f, 335),
        new(Scooter, -8.6f, 12.1f, 60),
        new(Scooter, -9.9f, 12.1f, 70),
        .. new[] { -14.2f, -12.2f, -6.4f, -4.2f, 1.2f, 3.6f, 11.6f, 13.9f }.Select(x => new PlanProp(
            FlowerBox,
            x,
            11.56f,
            0
        )),
        new(StreetLamp, 17.5f, 15.25f),
        new(StreetLamp, 0, 15.25f),
        new(StreetLamp, -13, 15.25f),
        new(Tree, 18.5f, 11.9f),
        new(Tree, -18, 12.2f),
        new(Hydrant, 13.4f, 15.2f),
        new(Bin, -1.6f, 11.75f),
    ];

    /// <summary>Everything that stands on the ground once the club is fully built.</summary>
    public static IEnumerable<Patch> Obstacles =>
        [
            .. Walls.Select(wall => wall.Base),
            .. Props.Select(prop => prop.Footprint),
            .. Items.SelectMany(item => item.Obstacles),
            .. Ropes,
            .. StairWalls(EastStairs),
            .. StairWalls(WestStairs),
            Riser,
            Patch.Around(TipBag.X, TipBag.Y, 0.5f, 0.5f),
        ];

    /// <summary>
    /// How far in from its edges a closed area stays walkable: the back rooms lie beyond closed areas, and the way
    /// there runs along their edges until they open.
    /// </summary>
    public const float ClosedRim = 1;

    /// <summary>The part of an area that nobody sets foot on while it is closed.</summary>
    public static Patch Fenced(PlanArea area) => area.Floor.Grown(-ClosedRim);

    public static float GroundAt(float z) => z > Facade ? StreetLevel : 0;

    /// <summary>The ground that can be walked on. The spots of furniture not yet bought are kept clear too.</summary>
    public static NavGrid Walkways()
    {
        var whole = new Patch(West - 1, Back - 1, EastStairs.MaxX + 1, CarStop.Z);
        var grid = new NavGrid(new(whole.MinX, whole.MinZ), new(whole.MaxX, whole.MaxZ), CellSize);
        foreach (var patch in Obstacles)
            grid.Block(patch.Centre, patch.Size, clearance: Clearance);
        var street = whole with { MinZ = Facade };
        grid.SetHeight(street.Centre, street.Size, StreetLevel);
        grid.SetHeight(Doorstep.Centre, Doorstep.Size, StreetLevel / 2);
        return grid;
    }

    private static IEnumerable<Patch> StairWalls(Patch stairs) =>
        [stairs with { MaxZ = stairs.MinZ + 0.1f }, stairs with { MinZ = stairs.MaxZ - 0.1f }];
}
