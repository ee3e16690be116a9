using Afterglow.Content.Windows;

namespace Afterglow.Content.Mixing;

/// <summary>
/// The game that the launcher makes: the sequencer with its step nodes, the glass, the customers and the overlay.
/// The game's root stands at the world's origin, so its parts are placed in world units.
/// </summary>
public static class MixingGame
{
    const float Floor = MixingScene.Floor;
    const float GuestScale = 0.85f;

    /// <summary>The glass holder: the garnish step moves the glass to (−0.1, 0.24, 0.34) from here.</summary>
    static readonly Vector3 GlassHolder = new(0.1f, -0.24f, -0.24f);

    public static void Furnish(SceneObject root)
    {
        var config = root.Add(new DrinkMixConfig { MixPercentRate = 0.35f });
        var ice = root.AddChild("IceNode").With(node => node.Add<AddIceController>());
        var wine = Rack(root.AddChild("WineNode", new(-1.3f, 0, 0)));
        var mix = Shaking(root.AddChild("MixNode"));
        // The tray slides to (0, 0.38, −0.04) from its holder, which puts it on the counter in front of the rack, clear of
        // the bottles. The holder is turned a quarter, so that the tray lies across the view and slides in from the
        // near edge.
        var trayHolder = root.AddChild("TrayHolder", new(-0.02f, -0.38f, -0.56f), yaw: 90);
        var ornament = Tray(trayHolder.AddChild("OrnamentNode"));
        var glass = GlassHolderNode(root.AddChild("GlassNode", GlassHolder));
        // Its stops put the eye level with the guests' faces, then 25 degrees down onto the glass with the guests'
        // heads and shoulders still in the top of the picture.
        var cameras = Cameras(root.AddChild("Cameras", new(0.0f, -0.267f, 0.11f)));
        var result = root.AddChild("ResultNode").With(node => node.Add(new ResultController { StepIndex = 6 }));
        var train = Customers(root.AddChild("TrainNode"));
        var overlay = Overlay(root.AddChild("UINode"));
        root.Add(
            new DrinkMixController
            {
                Cameras = cameras,
                TrainNode = train,
                UINode = overlay,
                GlassNode = glass,
                StepNodeList = [ice, wine, mix, ornament, glass, cameras, result],
            }
        );
        _ = config;
    }

    static T With<T>(this T target, Action<T> change)
    {
        change(target);
        return target;
    }

    /// <summary>The rack: three slots where the bottles lie, necks to the glass, and a spot under each to tap.</summary>
    static SceneObject Rack(SceneObject rack)
    {
        rack.Add<WineController>();
        rack.Show(
            "Mixing/Rack",
            mesh =>
            {
                mesh.Fineness = 2;
                foreach (var z in (float[])[-0.38f, -0.17f])
                {
                    mesh.Box(new(0, 0.012f, z), new(0.42f, 0.024f, 0.04f), Palette.DarkWood.Lighter(0.1f), 0.006f);
                    for (var i = 0; i < 4; i++)
                        mesh.Cylinder(new(-0.18f + i * 0.12f, 0.02f, z - 0.015f), 0.012f, 0.045f, Palette.Brass, 8);
                }
            }
        );
        for (var i = 1; i <= DrinkMixConfig.CUPMAXNUM; i++)
        {
            var x = -0.12f + 0.12f * (i - 1);
            var slot = rack.AddChild("bottle_" + i, new(x, 0.045f, -0.44f));
            slot.Transform.LocalEulerAngles = new(90, 0, 0);
            rack.AddChild("BottleNode" + i, new(x, 0.012f, -0.29f))
                .Add(new BoxCollider { Size = new(0.1f, 0.024f, 0.32f) });
        }
        return rack;
    }

    /// <summary>The shaker glides in along one curve and is shaken along another.</summary>
    static SceneObject Shaking(SceneObject node)
    {
        // The shaker comes in from the right and is shaken in front of the glass, where the rack stood.
        var shaker = node.AddChild("Shaker", new(0.9f, 0.4f, -0.3f));
        shaker.Transform.LocalScale = new(1.35f);
        shaker.Show("Mixing/Shaker", Shaker);
        shaker.SetActive(false);
        var glideIn = node.AddChild("BezierIn").Add<BezierSpline>();
        glideIn.Knots = [new(0.9f, 0.4f, -0.3f), new(0.05f, 0.16f, -0.32f)];
        var shake = node.AddChild("BezierShake").Add<BezierSpline>();
        shake.Knots = [new(-0.17f, 0.12f, -0.32f), new(0, 0.2f, -0.32f), new(0.17f, 0.12f, -0.32f)];
        shaker.Add(new SplineTrain { spline = glideIn, IsPause = true });
        node.Add(
            new MixController
            {
                StepIndex = 2,
                Bezier = glideIn,
                Bezier2 = shake,
            }
        );
        return node;
    }

    static void Shaker(MeshBuilder mesh)
    {
        mesh.Fineness = 2;
        mesh.Lathe(
            Vector3.Zero,
            [new(0, 0), new(0.036f, 0), new(0.04f, 0.006f), new(0.046f, 0.12f), new(0.048f, 0.13f), new(0, 0.13f)],
            Palette.Steel.Lighter(0.45f).Glowing(0.15f),
            16
        );
        mesh.Lathe(
            new(0, 0.125f, 0),
            [
                new(0, 0),
                new(0.049f, 0),
                new(0.05f, 0.015f),
                new(0.03f, 0.05f),
                new(0.018f, 0.06f),
                new(0.018f, 0.075f),
                new(0, 0.075f),
            ],
            Palette.Steel.Lighter(0.3f).Glowing(0.2f),
            16
        );
        mesh.Cylinder(new(0, 0.2f, 0), 0.02f, 0.012f, Palette.NeonPink.Glowing(0.5f), 12);
        // The seam where the cap fits on the tin, and the tin's band.
        mesh.Cylinder(new(0, 0.12f, 0), 0.051f, 0.012f, Palette.NeonCyan.Glowing(0.6f), 16);
        mesh.Cylinder(new(0, 0.03f, 0), 0.043f, 0.01f, Palette.NeonPink.Glowing(0.5f), 16);
        // A gleam down the front of the tin, towards the bartender.
        mesh.Box(new(-0.02f, 0.065f, -0.044f), new(0.008f, 0.1f, 0.004f), Color.White.Glowing(0.8f), 0.002f);
        mesh.Box(new(-0.012f, 0.16f, -0.03f), new(0.006f, 0.03f, 0.004f), Color.White.Glowing(0.6f), 0.002f);
    }

    /// <summary>The garnish tray, which slides in beside the glass; its places are "Ornament1" to "Ornament3".</summary>
    static SceneObject Tray(SceneObject tray)
    {
        // It waits below the bottom of the picture, near the bartender, and slides up when the garnish step begins.
        tray.Transform.LocalPosition = new(1.5f, 0.38f, -0.04f);
        tray.Add(new OrnamentController { StepIndex = 3 });
        tray.Show(
            "Mixing/Tray",
            mesh =>
            {
                mesh.Fineness = 2;
                mesh.Box(new(0, 0.008f, 0.06f), new(0.15f, 0.016f, 0.41f), Palette.Brass.Glowing(0.25f), 0.006f);
                mesh.Box(new(0, 0.012f, 0.06f), new(0.13f, 0.012f, 0.39f), Palette.DarkWood.Lighter(0.15f), 0.004f);
                for (var i = 0; i < 3; i++)
                {
                    var at = new Vector3(0, 0.018f, -0.07f + 0.13f * i);
                    mesh.Cylinder(at, 0.052f, 0.004f, Palette.Cream.Glowing(0.2f), 20);
                    mesh.Disc(at + new Vector3(0, 0.0045f, 0), 0.052f, Palette.NeonAmber.Glowing(0.5f), 20, 0.046f);
                }
            }
        );
        for (var i = 1; i <= DrinkMixConfig.CUPMAXNUM; i++)
            tray.AddChild("Ornament" + i, new(0, 0.02f, -0.07f + 0.13f * (i - 1)));
        return tray;
    }

    static SceneObject GlassHolderNode(SceneObject holder)
    {
        var path = holder.AddChild("BezierNode", -GlassHolder).Add<BezierSpline>();
        holder.Add(
            new GlassController
            {
                BezierNode = path.Object,
                TrainTargetKnotIndex = 1,
                TrainSpeed = 1,
            }
        );
        // The glass stops at the pouring place, knot 1, and rides on to knot 2.
        path.Knots = [new(0.85f, 0, 0.12f), new(0, 0, 0.1f), new(-0.12f, 0, 0.16f)];
        return holder;
    }

    static SceneObject Cameras(SceneObject holder)
    {
        holder.Transform.LocalScale = new(0.118f);
        holder.Add<CameraController>();
        holder
            .AddChild("MainCamera")
            .Add(
                new Camera
                {
                    FieldOfView = 42,
                    Near = 0.05f,
                    Far = 30,
                    Background = Color.Hex(0x120F24),
                    Lighting = new Lighting
                    {
                        Sky = new Color(0.62f, 0.56f, 0.78f),
                        Ground = new Color(0.36f, 0.26f, 0.46f),
                        Key = new Color(0.66f, 0.5f, 0.34f),
                        KeyDirection = Vector3.Normalize(new Vector3(-0.3f, 0.85f, -0.45f)),
                    },
                }
            );
        return holder;
    }

    /// <summary>The guests queue in from the back of the room towards the counter.</summary>
    static SceneObject Customers(SceneObject node)
    {
        var people = node.AddChild("Customers");
        people.Transform.LocalScale = new(GuestScale);
        var path = node.AddChild("Path").Add<BezierSpline>();
        // The guests stand about the bar, left and right of each other so that every face shows. The knot past the
        // front one, under the counter, bends the last curve so that the front guest arrives facing the bartender.
        path.Knots =
        [
            new(1.6f, Floor, 4.3f),
            new(-0.35f, Floor, 3.5f),
            new(0.45f, Floor, 2.8f),
            new(-0.6f, Floor, 2.1f),
            new(0.6f, Floor, 1.45f),
            new(0.02f, Floor, 0.8f),
            new(0.6f, Floor, 0),
        ];
        node.Add(
            new RoleTrain
            {
                RootNode = people,
                BezierNode = path.Object,
                TrainSpeed = 1,
                TrainTargetKnotIndex = 5,
            }
        );
        return node;
    }

    /// <summary>The Start button, the amount poured, the shaking progress and a tip line, over the scene.</summary>
    static SceneObject Overlay(SceneObject node)
    {
        var hub = node.Add<DrinkMixUI>();

        var start = node.AddChild("TrainWindow");
        var button = start.AddChild("StartBtn").Add<OverlayButton>();
        var face = button.Widget;
        (face.Size, face.Name) = (new Vector2(360, 112), "StartBtn");
        face.Slab(Hue.Pink);
        face.Icon("symbol", Icons.Shaker, 28, 14, 76);
        face.Text("title", 112, 0, 220, 104, 44).With(label => label.Text = "开始调酒"); // "Start mixing"
        button.Position = new(360, 1060);
        face.Pulsing(0.05f, 1.2f);
        start.Add(new TrainWindow { StartBtn = button });

        var pour = node.AddChild("DrinkListWindow");
        // The amount and the progress show over the back of the room, clear of the guests' faces.
        pour.Add(new DrinkListWindow { TipsTxt = Label(pour, "TipsTxt", new(360, 78), 64) });
        var mix = node.AddChild("MixWindow");
        mix.Add(new MixWindow { TipsTxt = Label(mix, "MixTxt", new(360, 78), 64) });
        var tips = node.AddChild("TipsWindow");
        tips.Add(new TipsWindow { TipsTxt = Label(tips, "TipsTxt", new(360, 160), 36) });

        (hub.TrainWindow, hub.DrinkListWindow, hub.MixWindow, hub.TipsWindow) = (start, pour, mix, tips);
        return node;
    }

    static OverlayLabel Label(SceneObject window, string name, Vector2 at, float size)
    {
        var label = window.AddChild(name).Add<OverlayLabel>();
        var text = label.Widget;
        (text.Size, text.FontSize, text.Outline, text.OutlineWidth, text.Name) = (
            new(520, size * 1.4f),
            size,
            Theme.Ink,
            5,
            name
        );
        text.Backing = Theme.Pill;
        text.BackingPadding = new(28, 6);
        text.Touchable = false;
        label.Position = at;
        return label;
    }
}
