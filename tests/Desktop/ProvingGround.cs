/*
 * Builds a small scene that the desktop tests drive step by step and that can also be watched in a
 * window. Start sets up the runtime, then the content, then adds the component, whose OnCreate
 * uses both. A click on Go calls SendWalking, the agent finds its way to Goal, and OnFrame turns
 * and animates the figure until it arrives. What happens is reported through Log, where tests and
 * Main listen.
 */
using Afterglow.Content;
using Afterglow.Content.Cast;
using Afterglow.Content.Modelling;
using Afterglow.Content.Windows;
using Afterglow.Desktop;

namespace Afterglow.Tests;

/// <summary>A figure, an obstacle in its way and a button that sends it walking: a little of all that the window does.</summary>
public sealed class ProvingGround : Component
{
    public static readonly Vector3 Goal = new(2.2f, 0, 0);
    /// <summary>
    /// The crate stands on the floor at the origin, so its top is at y = 1.
    /// </summary>
    public static readonly Vector3 CrateSize = new(1.2f, 1, 2);

    private bool hasArrived;

    public NavAgent Walker { get; private set; } = null!;
    public MeshRenderer Crate { get; private set; } = null!;
    public Button Go { get; private set; } = null!;
    public Label Caption { get; private set; } = null!;
    public int Clicks { get; private set; }

    /// <summary>Opens the fixture in a real window, and prints what happens there; or starts a game, given its folder.</summary>
    public static void Main(string[] args)
    {
        // Exactly two arguments mean a game for GameInAProcess; any other number opens the
        // fixture.
        if (args is [var how, var dataDir])
        {
            GameInAProcess.Run(how, dataDir);
            return;
        }

        // The host comes before the scene because its clock drives the runtime.
        using var host = new WindowHost();
        Start(host.Clock);
        Log.Written += line => Console.WriteLine(line.Message);
        host.Run();
    }

    /// <summary>
    /// Without a clock the scene runs on a simulated one.
    /// </summary>
    public static ProvingGround Start(IClock? clock = null)
    {
        Runtime.Start(seed: 1, clock ?? new SimulatedClock());
        ContentCatalog.Register();
        return new SceneObject(nameof(ProvingGround)).Add<ProvingGround>();
    }

    protected override void OnCreate()
    {
        var eye = Object.AddChild("Camera", new Vector3(0, 10, 10));
        eye.Transform.LookAt(Vector3.Zero);
        eye.Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = 6,
                Lighting = Lighting.Studio with { Sky = Palette.Steel.Darker(0.2f) },
            }
        );
        Scenery("Floor", mesh => mesh.Tile(Vector3.Zero, new Vector2(30), Palette.Room));
        Crate = Scenery("Crate", mesh => mesh.Block(Vector3.Zero, CrateSize, Palette.Cream, bevel: 0.05f));
        Object.AddChild("Lamp", Goal).Add(new LightPool { Color = Palette.WarmLight });

        NavGrid.Current = new NavGrid(new Vector2(-5), new Vector2(5));
        // The figure starts at x = -2.2 and its goal is at 2.2, so the straight line between them
        // runs through the crate. Blocking its footprint is what forces a detour.
        NavGrid.Current.Block(Vector2.Zero, CrateSize.OnFloor());
        var figure = Resources.Instantiate(CastCatalog.Folder + GuestLooks.All.First().Model);
        figure.Transform.Position = -Goal;
        Walker = figure.GetOrAdd<NavAgent>();
        Walker.Enabled = true;

        Caption = Stage.Root.Text("caption", 60, 80, 600, 120, 56).Skinned(Theme.Window);
        Caption.Text = "绕过箱子";
        Go = Stage.Root.IconButton("go", Hue.Buy, Icons.Go, 300, 1060, 120);
        Go.Clicked.Add(SendWalking);
    }

    protected override void OnFrame()
    {
        Walker.Transform.LookAt(Walker.SteeringTarget);
        // The figure needs an Animator in its model. It walks while the agent has a path and goes
        // back to type 1 without one.
        Walker
            .Object.GetInChildren<Animator>()!
            .SetInteger("Type", Walker.HasPath ? (int)AnimatorType.Anim_share_walk : 1);
        // The assignment inside the condition keeps the first arrival, so it is logged once, at
        // less than 0.02 from the goal.
        if (!hasArrived && (hasArrived = Vector3.Distance(Walker.Transform.Position, Goal) < 0.02f))
            Log.Info("arrived");
    }

    protected override void OnPause(bool paused) => Log.Info(paused ? "paused" : "resumed");

    private void SendWalking()
    {
        // Counts before logging, so the first click reads "click 1".
        Log.Info($"click {++Clicks}");
        Walker.SetDestination(Goal);
    }

    /// <summary>Something that stands still, and so is merged with the rest of the scenery.</summary>
    public MeshRenderer Scenery(string name, Action<MeshBuilder> model) =>
        Object.AddChild(name).Add(new MeshRenderer(new Mesh(() => MeshBuilder.Model(model))) { IsStatic = true });
}
