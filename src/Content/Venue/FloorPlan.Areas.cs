/*
 * Lays out the floor and furniture of each area of the club, one factory method per area, which
 * the static field Areas calls once while FloorPlan is being initialised. Floors are given as
 * least x, least z, greatest x, greatest z, and items stand in the same world coordinates. Stools
 * works out a row of seats and InVariant recolours a whole list. From FloorPlan the factories read
 * nothing but constants, because a static readonly field in another part of the class may not be
 * set yet. An item's id divided by 1000 gives its area, and ids must be unique, as FloorPlan.Item
 * takes the first match.
 */
using Afterglow.Content.Furniture;
using static Afterglow.Content.Furniture.FurnitureKind;

namespace Afterglow.Content.Venue;

public static partial class FloorPlan
{
    // The camera sees the fronts that face the street (yaw 0) or west.
    private const float FacingEast = 90;
    /// <summary>
    /// PlanItem.ToWorld turns an item's local +z, its front, to world -z at 180 degrees, to -x at
    /// 270 and to +x at 90.
    /// </summary>
    private const float FacingBack = 180;
    private const float FacingWest = 270;
    /// <summary>
    /// Distance between the centres of neighbouring stools. Ten stools span 9 * 0.82 = 7.38, so the
    /// main bar's row, centred on z 6, runs from 2.31 to 9.69.
    /// </summary>
    private const float StoolGap = 0.82f;

    // The colour schemes beside the default, rose.
    private const int Teal = 1;
    private const int Amber = 2;
    private const int Purple = 3;

    /// <summary>
    /// The gate's z of 11.15 is the middle of the front wall, which is 0.3 thick, so it stands just
    /// past the floor's edge at 11, in the gap between the two low walls. The area is missing from
    /// BuyingOrder, so it is open from the start, with the desk and fountain still to buy.
    /// </summary>
    private static PlanArea Entrance() =>
        new(
            AreaIds.Entrance,
            new(7, 1, 10, Front),
            [
                new(100001, Gate, GateX, Front + 0.15f) { Included = true },
                new(100002, HostDesk, 7.5f, 9.3f),
                new(100003, Fountain, GateX, 4.8f),
            ]
        );

    /// <summary>
    /// The ten stools take ids 101004 to 101013, so the fridge must start at 101014; a longer row
    /// would collide with it. The included three get places 3, 5 and 6, at z 4.77, 6.41 and 7.23.
    /// The sign has no stand of its own: its Y is the height of the back bar at level 1.
    /// </summary>
    private static PlanArea MainBar() =>
        new(
            AreaIds.MainBar,
            new(10, 1, East, Front),
            [
                new(101001, BarCounter, 12.6f, 6, FacingWest) { Included = true },
                new(101002, BackBar, 14.7f, 6, FacingWest) { Included = true },
                new(101003, BarSign, 14.9f, 6, FacingWest) { Y = FurnitureSizes.BackBarHeight(1) },
                .. Stools(101004, new(11.65f, 6), FacingEast, included: 3, [3, 5, 6, 4, 2, 7, 1, 8, 0, 9]),
                new(101014, Fridge, 14.6f, 2.2f, FacingWest),
                new(101015, KegRack, 14.6f, 9.9f, FacingWest),
            ]
        );

    /// <summary>
    /// MapPoints builds its table points from the cafe tables in this order, so moving a line moves
    /// its points to another index. The turn of 10 degrees is too small for PlanItem to swap the
    /// width and depth of a footprint.
    /// </summary>
    private static PlanArea Tables() =>
        new(
            AreaIds.Tables,
            new(-0.5f, 1, 7, Front),
            InVariant(
                Teal,
                [
                    new(102001, CafeTable, 5.4f, 5.9f, 10) { Included = true },
                    new(102002, CafeTable, 5.4f, 2.9f, 10) { Included = true },
                    new(102003, CafeTable, 5.3f, 8.9f, 10),
                    new(102004, CafeTable, 3.15f, 4.4f, 10),
                    new(102005, CafeTable, 3.1f, 7.4f, 10),
                    new(102006, CafeTable, 0.9f, 2.9f, 10),
                    new(102007, CafeTable, 0.9f, 5.9f, 10),
                    new(102008, CafeTable, 0.9f, 8.9f, 10),
                    new(102009, ServiceStation, 3.1f, 1.7f),
                    new(102010, Jukebox, 3.2f, 10.4f, FacingWest),
                ]
            )
        );

    /// <summary>
    /// Without InVariant the items keep variant 0, which is rose. MapPoints finds booths by kind,
    /// so the other furniture may be reordered freely around them, but the two booths may not trade
    /// places without their points doing so too.
    /// </summary>
    private static PlanArea RoseBooths() =>
        new(
            AreaIds.RoseBooths,
            new(-3, StageBack, WingEast, 1),
            [
                new(103001, Booth, 2.3f, -1.3f, FacingWest) { Included = true },
                new(103002, Booth, 1.4f, -5.1f),
                new(103003, DancePole, -1.1f, -1.9f) { Included = true },
                new(103004, FloorLamp, 3.55f, -6.3f),
                new(103005, ChampagneCart, -1.7f, -5.9f),
            ]
        );

    /// <summary>
    /// The floor starts at z 6, exactly where the darts area ends, so the two share an edge but no
    /// ground.
    /// </summary>
    private static PlanArea LagoonBooths() =>
        new(
            AreaIds.LagoonBooths,
            new(-8, 6, -0.5f, Front),
            InVariant(
                Teal,
                new(104001, Booth, -2.4f, 7.8f) { Included = true },
                new(104002, Booth, -6.1f, 7.8f),
                new(104003, Aquarium, -4.25f, 10.55f),
                new(104004, FloorLamp, -7.4f, 10.5f),
                new(104005, ChampagneCart, -1.4f, 10.5f)
            )
        );

    /// <summary>
    /// The second booth is turned east, and points given in its own frame turn with it: the
    /// waiter's offset (0.35, 1.35) from MapPoints lands at (-11.85, 8.25).
    /// </summary>
    private static PlanArea AmberBooths() =>
        new(
            AreaIds.AmberBooths,
            new(West, 6, -8, Front),
            InVariant(
                Amber,
                new(105001, Booth, -9.8f, 7.8f) { Included = true },
                new(105002, Booth, -13.2f, 8.6f, FacingEast),
                new(105003, FirePit, -10.2f, 10.45f),
                new(105004, FloorLamp, -15, 6.6f),
                new(105005, Sculpture, -8.55f, 10.45f)
            )
        );

    /// <summary>
    /// Both booths face west, so PlanItem swaps width and depth when it works out the ground they
    /// block.
    /// </summary>
    private static PlanArea RoyalBooths() =>
        new(
            AreaIds.RoyalBooths,
            new(West, StageBack, -9.5f, 1),
            InVariant(
                Purple,
                new(106001, Booth, -11.5f, -1.2f, FacingWest) { Included = true },
                new(106002, Booth, -11.5f, -4.9f, FacingWest),
                new(106003, Piano, -14.5f, -3),
                new(106004, ChampagneTower, -14.6f, -5.9f),
                new(106005, Sculpture, -14.7f, -0.3f)
            )
        );

    /// <summary>
    /// The five stools take ids 107003 to 107007 and face back towards the counter, from z -3.45 to
    /// -4.4. The included two get places 2 and 1, at x -6.2 and -7.02.
    /// </summary>
    private static PlanArea TapRoom() =>
        new(
            AreaIds.TapRoom,
            new(-9.5f, StageBack, -3, 1),
            InVariant(
                Teal,
                [
                    new(107001, BottleShelf, -5.8f, -6.1f) { Included = true },
                    new(107002, ShortCounter, -6.2f, -4.4f) { Included = true },
                    .. Stools(107003, new(-6.2f, -3.45f), FacingBack, included: 2, [2, 1, 3, 0, 4]),
                    new(107008, KegRack, -8.15f, -6),
                    new(107009, CafeTable, -4.7f, -0.7f, 10),
                    new(107010, CafeTable, -7.7f, -0.7f, 10),
                ]
            )
        );

    /// <summary>
    /// The riser covers x 5.3 to 13.7 and z -7 to -4.4. Items on it need Y = RiserHeight, while the
    /// light towers and fog machine stand beside it at 0, so moving one across the edge means
    /// changing its Y as well. SlotOffset shifts the slot and not the item: the screen at (9.5,
    /// -6.85) has its slot at (7.5, 2.15).
    /// </summary>
    private static PlanArea Stage() =>
        new(
            AreaIds.Stage,
            new(WingEast, StageBack, East, 1),
            InVariant(
                Purple,
                [
                    new(108001, DanceFloor, StageX, -2) { Included = true, SlotOffset = (0, 6) },
                    new(108002, DjBooth, StageX, -5.1f)
                    {
                        Included = true,
                        Y = RiserHeight,
                        SlotOffset = (2, 3),
                    },
                    new(108003, StageScreen, StageX, -6.85f) { Y = RiserHeight, SlotOffset = (-2, 9) },
                    new(108004, Speaker, 13.05f, -6.3f) { Included = true, Y = RiserHeight },
                    new(108005, Speaker, 5.95f, -6.3f) { Y = RiserHeight },
                    new(108006, LightTower, 14.35f, -4.9f),
                    new(108007, LightTower, 4.7f, -6.4f),
                    new(108008, ShotBar, 13.7f, -1.9f, FacingWest) { Included = true },
                    new(108009, FogMachine, 5.65f, -3.95f),
                ]
            )
        );

    // The area's earnings count all four places from the start, so all four machines come with it.
    private static PlanArea Darts() =>
        new(
            AreaIds.Darts,
            new(-8, 1, -0.5f, 6),
            InVariant(
                Teal,
                [
                    .. Enumerable
                        .Range(0, 4)
                        .Select(i => new PlanItem(109001 + i, DartMachine, -2.7f - 1.3f * i, 2.2f) { Included = true }),
                    new(109005, TrophyCase, -1.4f, 2.2f),
                    new(109006, SnackTable, -1.4f, 4.3f),
                ]
            )
        );

    /// <summary>
    /// Stools marks its stools as following a counter; clearing that here keeps them in place at
    /// every counter level. The eight take ids 110003 to 110010, and the included three stand at z
    /// -12.41, -11.59 and -13.23.
    /// </summary>
    private static PlanArea LongBar() =>
        new(
            AreaIds.LongBar,
            new(-1.3f, Back, WingEast, StageBack),
            InVariant(
                Amber,
                [
                    new(110001, LongCounter, 1.8f, -12, FacingWest) { Included = true },
                    new(110002, WineWall, 3.7f, -12, FacingWest) { Included = true },
                    .. Stools(110003, new(0.75f, -12), FacingEast, included: 3, [3, 4, 2, 5, 1, 6, 0, 7])
                        .Select(stool => stool with { FollowsCounter = false }),
                    new(110011, ChampagneTower, 1.9f, -16.3f),
                    new(110012, Fridge, 3.6f, -8.3f, FacingWest),
                ]
            )
        );

    /// <summary>
    /// The lanes run westwards from x -10.35 in steps of 1.45, to -14.7 for the fourth, with ids
    /// 111001 to 111004. The first comes with the area and the other three are bought.
    /// </summary>
    private static PlanArea Bowling() =>
        new(
            AreaIds.Bowling,
            new(West, Back, -9.5f, StageBack),
            InVariant(
                Teal,
                [
                    .. Enumerable
                        .Range(0, 4)
                        .Select(i => new PlanItem(111001 + i, BowlingLane, -10.35f - 1.45f * i, -13.7f)
                        {
                            Included = i == 0,
                        }),
                    new(111005, BallRack, -12.5f, -8.6f),
                    new(111006, Bench, -14.5f, -7.6f, FacingBack),
                    new(111007, ShoeShelf, -10.9f, -7.7f),
                ]
            )
        );

    /// <summary>
    /// Open from the start, though the way in leads through the billiards area, which is closed at
    /// first; FloorPlan.ClosedRim keeps a path along its edges. The door gap is at x -4.7 to -3.2
    /// and must stay free of furniture, since each item blocks the walkable grid.
    /// </summary>
    private static PlanArea Toilets() =>
        new(
            AreaIds.Toilets,
            new(-5.5f, Back, -1.3f, RoomsFront),
            [
                new(112001, ToiletStall, -4.7f, -16.2f) { Included = true },
                new(112002, ToiletStall, -3.35f, -16.2f) { Included = true },
                new(112003, WashBasin, -1.65f, -14.4f, FacingWest) { Included = true },
            ]
        );

    /// <summary>
    /// The door gap is at x -9.45 to -7.9, with FloorPlan.StaffDoor inside it, where MapPoints
    /// places some of the visitors. Furniture there would block them in.
    /// </summary>
    private static PlanArea StaffRoom() =>
        new(
            AreaIds.StaffRoom,
            new(-9.5f, Back, -5.5f, RoomsFront),
            [
                new(113001, StaffBench, -6.85f, -16.6f) { Included = true },
                new(113002, Lockers, -8.7f, -16.7f) { Included = true },
            ]
        );

    /// <summary>
    /// Colours are mixed here, so each item sets its own; InVariant would overwrite them all with
    /// one.
    /// </summary>
    private static PlanArea GameCorner() =>
        new(
            AreaIds.GameCorner,
            new(West, 1, -8, 6),
            [
                new(114001, ArcadeCabinet, -10.1f, 2.2f) { Included = true },
                new(114002, ArcadeCabinet, -11.1f, 2.2f) { Included = true, Variant = Teal },
                new(114003, ArcadeCabinet, -12.1f, 2.2f) { Variant = Amber },
                new(114004, Pinball, -13.4f, 2.3f),
                new(114005, Pinball, -14.5f, 2.3f) { Variant = Teal },
                new(114006, ClawMachine, -8.6f, 4.6f, FacingWest) { Variant = Purple },
                new(114007, AirHockey, -12.6f, 4.8f, FacingWest) { Variant = Teal },
                new(114008, SnackMachine, -9.1f, 2.15f),
            ]
        );

    /// <summary>
    /// The cue rack and the bench stand before the low walls of the back rooms, at x -6.4 and
    /// -2.25, to leave both door gaps open.
    /// </summary>
    private static PlanArea Billiards() =>
        new(
            AreaIds.Billiards,
            new(-9.5f, RoomsFront, -1.3f, StageBack),
            InVariant(
                Amber,
                [
                    new(115001, BilliardTable, -5.4f, -10) { Included = true },
                    new(115002, BilliardTable, -2.9f, -10),
                    new(115003, BilliardTable, -7.9f, -10),
                    new(115004, CueRack, -6.4f, -12.9f),
                    new(115005, Bench, -2.25f, -12.8f),
                ]
            )
        );

    /// <summary>
    /// Returns copies and replaces a Variant that an item already has. As a params array it takes
    /// plain arguments or a bracketed list, which is needed where a row is spread into it.
    /// </summary>
    private static PlanItem[] InVariant(int variant, params PlanItem[] items) =>
        [.. items.Select(item => item with { Variant = variant })];

    /// <summary>A row of stools. <paramref name="order"/> gives each id its place in the row, so it fills from the middle.</summary>
    private static IEnumerable<PlanItem> Stools(int firstId, Vector2 middle, float yaw, int included, int[] order)
    {
        // A template at the middle of the row: ToWorld measures from its position and yaw, and the
        // copies inherit its kind, yaw and FollowsCounter.
        var row = new PlanItem(firstId, BarStool, middle.X, middle.Y, yaw) { FollowsCounter = true };
        // The index i sets the id and whether a stool is included, while place sets where it
        // stands. The order must hold each number from 0 to its length less one exactly once, or
        // two stools share a spot.
        return order.Select(
            (place, i) =>
            {
                // Dividing by 2f keeps the half that centres an even row. For place 0 of ten, (4.5
                // - 0) * 0.82 = 3.69 along local x, which at yaw 90 becomes z 6 - 3.69 = 2.31.
                var at = row.ToWorld(new Vector2(((order.Length - 1) / 2f - place) * StoolGap, 0));
                // The Y of the 2D point is the world's z.
                return row with { Id = firstId + i, X = at.X, Z = at.Y, Included = i < included };
            }
        );
    }
}
