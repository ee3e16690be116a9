using static Afterglow.Content.Furniture.FurnitureKind;

namespace Afterglow.Content.Furniture;

/// <summary>The size and the places of each kind of furniture, which its models and the floor plan both keep to.</summary>
public static class FurnitureSizes
{
    public const float BarTop = 0.85f;
    public const float TableTop = 0.62f;
    public const float ChairSeat = 0.40f;
    public const float StoolSeat = 0.62f;
    public const float DanceFloorTop = 0.05f;
    public const float PodiumTop = 0.3f;
    public const float ChairRadius = 0.72f;

    private static readonly Dictionary<FurnitureKind, FurnitureSize> sizes = new()
    {
        // Two posts at x = ±1.45, free-standing in a knee-high wall. Whatever spans them is slim and above 2.1.
        [Gate] = new(3.4f, 0.5f, 3)
        {
            Obstacles = [Patch.Around(-1.45f, 0, 0.5f, 0.5f), Patch.Around(1.45f, 0, 0.5f, 0.5f)],
        },
        [HostDesk] = new(1, 0.6f, 1.1f),
        [Fountain] = new(1.3f, 1.3f, 1.4f),

        // Counters: the top is at BarTop, guests sit in front and bartenders stand behind.
        [BarCounter] = Counter(8.4f, -2.6f, 0, 2.6f),
        [ShortCounter] = Counter(4.4f, -1, 1),
        [LongCounter] = Counter(7, -1.6f, 1.6f),
        [ShotBar] = Counter(2.2f, 0),

        // Shelves of bottles against a wall; the back bar is as tall as BackBarHeight says.
        [BackBar] = new(6, 0.6f, 2.4f),
        [BottleShelf] = new(3.4f, 0.5f, 1.6f),
        [WineWall] = new(6, 0.6f, 2.8f),

        // Hangs on the wall over the back bar; its origin is its lower edge.
        [BarSign] = new(3.2f, 0.15f, 0.95f) { Obstacles = [] },

        // The sitter faces +z, to the counter.
        [BarStool] = new(0.5f, 0.5f, 0.9f)
        {
            Places = [new Place(new Vector3(0, StoolSeat - ChairSeat, 0), 0, new Vector2(0, -0.7f))],
        },
        [Fridge] = new(1, 0.7f, 1.7f),
        [KegRack] = new(1.1f, 0.7f, 1.3f),

        // A round table of radius 0.48 and a chair under each place.
        [CafeTable] = RoundTable(),
        [ServiceStation] = new(1.3f, 0.55f, 1.1f),
        [Jukebox] = new(0.9f, 0.6f, 1.4f),

        // A U of sofas, open to the front, round a low table 0.9 by 0.8 at z = 0.4.
        [Booth] = new(2.8f, 2, 0.95f)
        {
            Places =
            [
                Place.Seat(-0.4f, -0.55f, 0, -0.6f, 1.25f),
                Place.Seat(0.4f, -0.55f, 0, 0.6f, 1.25f),
                Place.Seat(-0.95f, 0.35f, 90, -0.6f, 1.25f),
                Place.Seat(0.95f, 0.35f, 270, 0.6f, 1.25f),
            ],
        },

        // A round podium, PodiumTop high, with the pole in its middle.
        [DancePole] = new(1.6f, 1.6f, 2.6f)
        {
            Use = PlaceUse.PoleDancer,
            Places = [new Place(new Vector3(0, PodiumTop, -0.25f), 0, new Vector2(0, 1.15f))],
        },

        [FloorLamp] = new(0.6f, 0.6f, 1.8f),
        [ChampagneCart] = new(1, 0.6f, 1.1f),
        [Sculpture] = new(0.8f, 0.8f, 1.7f),
        [ChampagneTower] = new(1, 1, 1.6f),
        [Aquarium] = new(2, 0.6f, 1.2f),
        [FirePit] = new(1.6f, 0.8f, 0.9f),
        [Piano] = new(1.5f, 1.7f, 1.3f),

        [DanceFloor] = new(6.4f, 4, DanceFloorTop) { Places = [.. Dancers()], Obstacles = [] },

        // A desk with decks at BarTop; the DJ stands behind it, at z = -0.75.
        [DjBooth] = new(2.2f, 0.8f, 1.1f),
        [StageScreen] = new(5.6f, 0.2f, 2.8f),
        [Speaker] = new(0.9f, 0.8f, 2),
        [LightTower] = new(0.7f, 0.7f, 3.2f),
        [FogMachine] = new(0.7f, 0.6f, 0.7f),

        // A free-standing board with its bull at 1.3.
        [DartMachine] = new(1, 0.5f, 1.9f) { Places = [Place.Standing(0, 2.2f, 180)] },
        [TrophyCase] = new(1, 0.5f, 1.6f),
        [SnackTable] = new(0.9f, 0.9f, 1.1f),

        [BowlingLane] = new(1.4f, 6.6f, 1.4f) { Places = [Place.Standing(0, 3.75f, 180)] },
        [BallRack] = new(1.4f, 0.5f, 0.9f),

        // For show: nobody sits on it.
        [Bench] = new(1.6f, 0.55f, 0.85f),
        [ShoeShelf] = new(1.2f, 0.45f, 1.2f),

        // Played standing, with the controls at 0.75.
        [ArcadeCabinet] = new(0.85f, 0.8f, 1.7f) { Places = [Place.Standing(0, 0.75f, 180)] },
        [Pinball] = new(0.75f, 1.2f, 1.6f) { Places = [Place.Standing(0, 0.95f, 180)] },
        [ClawMachine] = new(0.95f, 0.9f, 1.8f) { Places = [Place.Standing(0, 0.8f, 180)] },
        [AirHockey] = new(1, 1.7f, 0.8f) { Places = [Place.Standing(0, 1.2f, 180), Place.Standing(0, -1.2f, 0)] },
        [SnackMachine] = new(0.9f, 0.7f, 1.7f),

        [BilliardTable] = new(1.4f, 2.4f, 0.75f)
        {
            Places = [Place.Standing(0, -1.6f, 0), Place.Standing(0, 1.6f, 180)],
        },
        [CueRack] = new(1.2f, 0.35f, 1.5f),

        // Two side panels and a bowl under the place. The front is open: the scene hangs the door there.
        [ToiletStall] = new(1.3f, 1.6f, 1.3f) { Levels = 1, Places = [Place.Seat(0, -0.3f, 0, 0, 1.15f)] },
        [WashBasin] = new(1.6f, 0.5f, 1.5f)
        {
            Levels = 1,
            Use = PlaceUse.Washing,
            Places = [Place.Standing(-0.4f, 0.6f, 180), Place.Standing(0.4f, 0.6f, 180)],
        },
        [StaffBench] = new(2.3f, 0.6f, 0.85f)
        {
            Levels = 1,
            Use = PlaceUse.Cleaner,
            Places = [.. new[] { -0.75f, 0, 0.75f }.Select(x => Place.Seat(x, 0, 0, x, 0.7f))],
        },
        [Lockers] = new(1.2f, 0.5f, 1.8f) { Levels = 1 },
    };

    public static FurnitureSize Measures(this FurnitureKind kind) => sizes[kind];

    public static bool IsMeasured(this FurnitureKind kind) => sizes.ContainsKey(kind);

    /// <summary>The back bar grows with its level, and the sign rides on top of it.</summary>
    public static float BackBarHeight(int level) => 1.68f + 0.12f * level;

    private static FurnitureSize Counter(float width, params float[] posts) =>
        new(width, 0.9f, 1.1f)
        {
            Use = PlaceUse.Bartender,
            // The last post is handed out first, so the first bartender works nearest the middle.
            Places = [.. posts.OrderByDescending(MathF.Abs).Select(x => Place.Standing(x, -0.85f, 0))],
        };

    private static FurnitureSize RoundTable()
    {
        static Vector2 At(float degrees, float radius) =>
            new Vector2(MathF.Sin(float.DegreesToRadians(degrees)), MathF.Cos(float.DegreesToRadians(degrees)))
            * radius;

        var chairs = new[] { 60f, 180f, 300f }
            .Select(angle => (Angle: angle, Seat: At(angle, ChairRadius), From: At(angle + 45, 1.05f)))
            .Select(chair => Place.Seat(chair.Seat.X, chair.Seat.Y, chair.Angle + 180, chair.From.X, chair.From.Y))
            .ToArray();
        return new(1.9f, 1.9f, 0.9f)
        {
            Places = chairs,
            Obstacles =
            [
                Patch.Around(0, 0, 0.8f, 0.8f),
                .. chairs.Select(c => Patch.Around(c.Ground.X, c.Ground.Y, 0.4f, 0.4f)),
            ],
        };
    }

    /// <summary>Three loose rows; most face the room, so that the player sees faces.</summary>
    private static IEnumerable<Place> Dancers()
    {
        float[] yaws = [20, 330, 315, 280, 350, 250, 10, 300, 60, 320, 200, 290];
        for (var i = 0; i < yaws.Length; i++)
        {
            var row = i / 4;
            var x = (i % 4 - 1.5f) * 1.45f + (row == 1 ? 0.35f : -0.2f);
            var z = (1 - row) * 1.25f + (i % 2 == 0 ? 0.15f : -0.15f);
            yield return new Place(new Vector3(x, DanceFloorTop, z), yaws[i], new Vector2(x, z));
        }
    }
}
