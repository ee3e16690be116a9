/*
 * Turns a kind of furniture, a level and a variant into geometry in the given mesh builder. Build
 * asks Model for the function that draws the kind and runs it at once, and that function calls the
 * shared parts, which read the same mesh, grade, size and level. Makes asks Model the same
 * question but runs nothing, so it can use an empty builder.
 */
using static Afterglow.Content.Furniture.FurnitureKind;

namespace Afterglow.Content.Furniture;

/// <summary>Models one piece of furniture at one level. Each kind is a short function made of the shared parts.</summary>
internal sealed partial class Workshop(MeshBuilder mesh, FurnitureKind kind, int level, int variant)
{
    private readonly Grade grade = Grade.Of(level, variant);

    // Asked only whether it makes a kind, the workshop does without the measurements.
    private readonly FurnitureSize size = kind.IsMeasured() ? kind.Measures() : new(0, 0, 0);

    /// <summary>
    /// These flags overlap: from level 5 a piece is lit and plush at once. A chain of choices must
    /// therefore test the higher flag first, or its branch is never reached.
    /// </summary>
    private bool IsMakeshift => level == 1;
    private bool IsPlush => level >= 4;
    private bool IsLit => level >= 5;
    private bool IsFinest => level == FurnitureSize.TopLevel;

    /// <summary>
    /// An unmeasured kind is refused before Model is asked, and a kind without a line there gives
    /// null. Both end in the exception before anything is drawn.
    /// </summary>
    public void Build() =>
        ((kind.IsMeasured() ? Model() : null) ?? throw new ArgumentException($"The workshop doesn't make a {kind}."))();

    /// <summary>Whether there is a model of the kind, which is to say a line for it in <see cref="Model"/>.</summary>
    public static bool Makes(FurnitureKind kind) => new Workshop(new MeshBuilder(), kind, 1, 0).Model() != null;

    /// <summary>
    /// Returns the function without calling it. A new kind needs a line here and also measurements,
    /// because Build demands both. The bottle shelf's height grows with the level, to 1.45 at level
    /// 4.
    /// </summary>
    private Action? Model() =>
        kind switch
        {
            Gate => ModelGate,
            HostDesk => ModelHostDesk,
            Fountain => ModelFountain,
            BarCounter or ShortCounter or LongCounter or ShotBar => ModelCounter,
            BackBar => () => ModelBottleWall(FurnitureSizes.BackBarHeight(level)),
            BottleShelf => () => ModelBottleWall(1.15f + 0.075f * level),
            WineWall => ModelWineWall,
            BarSign => ModelSign,
            BarStool => ModelStool,
            Fridge => ModelFridge,
            KegRack => ModelKegs,
            CafeTable => ModelCafeTable,
            ServiceStation => ModelServiceStation,
            Booth => ModelBooth,
            Bench => ModelBench,
            SnackTable => ModelSnackTable,
            FloorLamp => ModelLamp,
            ChampagneCart => ModelCart,
            ChampagneTower => ModelGlassTower,
            Aquarium => ModelAquarium,
            FirePit => ModelFirePit,
            Sculpture => ModelSculpture,
            Piano => ModelPiano,
            Jukebox => ModelJukebox,
            DancePole => ModelPole,
            DjBooth => ModelDjBooth,
            Speaker => ModelSpeakers,
            LightTower => ModelLightTower,
            FogMachine => ModelFogMachine,
            DartMachine => ModelDartBoard,
            ArcadeCabinet => ModelArcadeCabinet,
            Pinball => ModelPinball,
            ClawMachine => ModelClawMachine,
            AirHockey => ModelAirHockey,
            SnackMachine => ModelSnackMachine,
            TrophyCase => ModelTrophyCase,
            BallRack => ModelBallRack,
            ShoeShelf => ModelShoeShelf,
            CueRack => ModelCueRack,
            _ => null,
        };
}
