/*
 * Builds the world in which the mixing game is played and registers the three builders it depends
 * on. Register files Build under the scene's name and files two templates under paths: the game
 * itself, furnished by MixingGame, and a single ice cube. Build then makes two separate roots, a
 * launcher that is given the game's path and a bar assembled from boxes, lathes and rods by the
 * helper methods. The ice bowl's factory refers to the cube by the same path under which it was
 * registered. The bar stands at the world's origin, so its numbers share one coordinate system
 * with those of MixingGame, and Floor, Lamps and LampHeight keep separately built pieces aligned.
 */
namespace Afterglow.Content.Mixing;

/// <summary>
/// The mixing game's scene: a close-up of the bar from behind it, with the customers across the counter. The counter
/// top is at y = 0 and the customers' floor at y = −0.8; the bartender looks along +z.
/// </summary>
public static class MixingScene
{
    public const string Name = "mixing";
    /// <summary>
    /// Serves as both the template's key and the launcher's entry in Games, so the two must go on
    /// using this one constant.
    /// </summary>
    public const string GamePath = MResManager.RootUrl + "DrinkMix";
    /// <summary>
    /// Ties the cube's template to the IceFactory in IceBowl, which is given only this path and not
    /// the builder.
    /// </summary>
    const string IcePath = MResManager.RootUrl + "Common/Prefab/Model/MGModel_ice";

    /// <summary>The guests' floor, which puts the counter at their waists.</summary>
    public const float Floor = -0.56f;

    /// <summary>
    /// Hands over method references only, so no object is made here. The two templates are looked
    /// up by path, so they have to be registered before anything asks for those paths.
    /// </summary>
    public static void Register()
    {
        Scenes.Register(Name, Build);
        Resources.RegisterTemplate(GamePath, MixingGame.Furnish);
        Resources.RegisterTemplate(IcePath, IceCube);
    }

    /// <summary>The scene as it loads: the launcher with its tables, and the bar around the game.</summary>
    public static void Build()
    {
        // The launcher's root is kept apart from the bar's. GameNode is made before the controller
        // because the controller takes it as a reference, together with the list of games, which
        // here has one entry.
        var root = new SceneObject("MiniGame");
        var gameNode = root.AddChild("GameNode");
        root.Add<MiniDataMgr>();
        root.Add(new MiniGameCotroller { Games = [GamePath], GameNode = gameNode });
        root.Add(
            new AudioSource
            {
                Sound = Resources.Load<Sound>("Audio/Prefab/Bgm_games"),
                Loop = true,
                PlaysOnEnable = true,
                Volume = 0.8f,
            }
        );
        // This is set on the Stage type and not on an object of the scene, so it doesn't go away
        // with the launcher's root.
        Stage.ClickSoundUrl = "ui://Common/Button_Click";

        // The bar's root has no offset, so the children's positions read as world positions. The
        // props below are modelled around their own origin and placed by these offsets: a jigger
        // at z = 0.01 within Tools, for example, ends up at z = −0.79.
        var bar = new SceneObject("Bar");
        Counter(bar.AddChild("Counter"));
        Room(bar.AddChild("Room"));
        IceBowl(bar.AddChild("IceStation", new(0.4f, 0, 0.26f)));
        Board(bar.AddChild("Board", new(-0.36f, 0, 0.2f), yaw: 20));
        Tools(bar.AddChild("Tools", new(0, 0, -0.8f)));
    }

    /// <summary>
    /// Builds the counter as three objects, because the wood is opaque while the sheen and the lamp
    /// pools each need an additive material of their own.
    /// </summary>
    static void Counter(SceneObject counter)
    {
        // The box's top is at −0.02 + 0.04 / 2 = 0, the height on which the props stand. In depth
        // it runs from −1.6 to 0.5, the same stretch that the planks cover, so a change to one
        // needs the other.
        counter.Add(new BoxCollider { Centre = new(0, -0.02f, -0.55f), Size = new(3, 0.04f, 2.1f) });
        counter.Show(
            "Mixing/Counter",
            mesh =>
            {
                // Here z is a plank's near edge, hence the half step of 0.075 to its centre.
                // Planks are 0.146 deep at a pitch of 0.15, which leaves a dark joint of 0.004,
                // and their tops lie at −0.002, just under the layers laid on the counter.
                for (var z = -1.6f; z < 0.5f; z += 0.15f)
                    mesh.Box(
                        new(0, -0.022f, z + 0.075f),
                        new(3, 0.04f, 0.146f),
                        (z * 20 % 2 < 1 ? Palette.Wood : Palette.Wood.Darker(0.08f)),
                        0.006f
                    );
                // The mat spans z from −0.63 to 0.23 and so reaches under both the rack's bottles
                // and the coaster at z = 0.1.
                BarMat(mesh, new(0, 0, -0.2f), new(0.66f, 0.86f));
                mesh.Box(new(0, -0.02f, 0.47f), new(3.02f, 0.05f, 0.05f), Palette.Brass.Glowing(0.25f), 0.02f);
                // Centre and height are derived from Floor so that the front always runs from the
                // floor to 0.05 below the top: with Floor at −0.56 the centre is −0.305 and the
                // height 0.51, giving −0.56 to −0.05.
                mesh.Box(new(0, (Floor - 0.05f) / 2, 0.4f), new(3, -Floor - 0.05f, 0.1f), Palette.Wood, 0.01f);
                mesh.Box(new(0, -0.1f, 0.46f), new(3, 0.025f, 0.02f), Palette.NeonPink.Glowing(), 0.01f);
                mesh.Box(new(0, Floor + 0.06f, 0.46f), new(3, 0.02f, 0.02f), Palette.NeonCyan.Glowing(), 0.01f);
                // Ten panels, from x = −1.35 to 1.35. The limit of 1.36 leaves room for rounding
                // in the repeated float addition, which could otherwise drop the last one. Each
                // reaches from −0.47 to −0.19, between the two neon strips.
                for (var x = -1.35f; x <= 1.36f; x += 0.3f)
                    mesh.Box(
                        new(x, (Floor - 0.1f) / 2, 0.455f),
                        new(0.22f, -Floor - 0.28f, 0.012f),
                        Palette.DarkWood,
                        0.01f
                    );
                // The glass's coaster, round and rimmed in neon.
                mesh.Cylinder(new(0, 0.004f, 0.1f), 0.095f, 0.006f, Palette.Ink.Lighter(0.12f), 24);
                // The ring lies 0.0005 above the coaster's top at 0.01, since two faces at one
                // height would flicker. Its centre (0, 0.1) is also knot 1 of the glass's path in
                // MixingGame, where the glass stops for pouring, so the coaster and that knot must
                // move together.
                mesh.Disc(new(0, 0.0105f, 0.1f), 0.088f, Palette.NeonPink.Glowing(0.7f), 24, innerRadius: 0.08f);
            }
        );
        // The neon and the lamps shine back from the varnished top.
        counter
            .AddChild("Sheen")
            .Show(
                "Mixing/CounterSheen",
                mesh =>
                {
                    // The strips lie at depths outside the mat and its rim, which end at −0.64 and
                    // 0.24, because the mat is higher and would cover them. Their undersides are
                    // at 0.001, clear of the planks.
                    foreach (
                        var (z, width, colour) in ((float, float, Color)[])
                            [
                                (0.41f, 0.018f, Palette.NeonPink),
                                (0.36f, 0.008f, Palette.NeonCyan),
                                (-0.7f, 0.012f, Palette.NeonViolet),
                            ]
                    )
                        mesh.Box(new(0, 0.0015f, z), new(3, 0.001f, width), colour.Glowing());
                }
            )
            .Material = new Material { Blend = Blend.Additive, Color = Color.White.WithAlpha(0.45f) };
        counter
            .AddChild("LampPools")
            .Show(
                "Mixing/LampPools",
                mesh =>
                {
                    // The discs are full circles with radii 0.3, 0.22 and 0.14, so the additive
                    // light piles up towards the middle: one layer of 0.07 at the edge, three at
                    // the centre. The steps of 0.0004 in height keep them from sharing a plane.
                    foreach (var x in Lamps)
                        for (var ring = 0; ring < 3; ring++)
                            mesh.Disc(
                                new(x, 0.002f + ring * 0.0004f, 0.28f),
                                0.3f - ring * 0.08f,
                                Color.Hex(0xFFB870).Glowing(),
                                24
                            );
                }
            )
            .Material = new Material { Blend = Blend.Additive, Color = Color.White.WithAlpha(0.07f) };
    }

    /// <summary>The ribbed rubber mat of the work place, under the glass and the rack.</summary>
    static void BarMat(MeshBuilder mesh, Vector3 centre, Vector2 size)
    {
        mesh.Box(centre + new Vector3(0, 0.003f, 0), new(size.X, 0.006f, size.Y), Palette.Ink.Lighter(0.06f), 0.005f);
        // Wider than the mat by 0.01 on each side but lower, 0.004 against 0.006, so that only a
        // glowing rim of it shows.
        mesh.Box(
            centre + new Vector3(0, 0.002f, 0),
            new(size.X + 0.02f, 0.004f, size.Y + 0.02f),
            Palette.Teal.Glowing(0.35f),
            0.004f
        );
        // Studs start one pitch in from the near and left edges and stop more than half a pitch
        // short of the others, so none hangs over. For the width of 0.66 that is x from −0.285 to
        // 0.3, or 14 columns. Each is sunk 0.0005 into the mat, which leaves no gap beneath it.
        const float Pitch = 0.045f;
        for (var x = -size.X / 2 + Pitch; x < size.X / 2 - Pitch / 2; x += Pitch)
        for (var z = -size.Y / 2 + Pitch; z < size.Y / 2 - Pitch / 2; z += Pitch)
            mesh.Box(centre + new Vector3(x, 0.007f, z), new(0.02f, 0.003f, 0.02f), Palette.Iron.Darker(0.25f));
    }

    /// <summary>
    /// Gathers the solid parts of the room in one mesh and adds the lamps' glows afterwards as
    /// separate children, since they are blended sprites.
    /// </summary>
    static void Room(SceneObject room)
    {
        room.Show(
            "Mixing/Room",
            mesh =>
            {
                // The tiles' tops come out exactly at Floor, where the guests' path runs. The test
                // compares the remainder with 0 and not with 1, because in C# a negative odd sum
                // leaves −1; the chequer therefore continues unbroken across x = 0.
                for (var x = -4; x < 4; x++)
                for (var z = 0; z < 8; z++)
                    mesh.Box(
                        new(x * 1 + 0.5f, Floor - 0.03f, 0.7f + z),
                        new(0.98f, 0.06f, 0.98f),
                        (x + z) % 2 == 0 ? Palette.RoomDark : Palette.Room.Darker(0.25f),
                        0.01f
                    );
                // The wall's front face is at z = 7.1. The neon strips and the sign are centred at
                // 7.08 and 7.05 to stand out in front of it.
                mesh.Box(new(0, 1, 7.2f), new(9, 5, 0.2f), Palette.RoomDark.Darker(0.15f));
                mesh.Box(new(-4.3f, 1, 3.5f), new(0.2f, 5, 8), Palette.RoomDark.Darker(0.25f));
                mesh.Box(new(4.3f, 1, 3.5f), new(0.2f, 5, 8), Palette.RoomDark.Darker(0.25f));
                // The back bar across the room: shelves of bottles under neon.
                mesh.Box(new(0, 0.1f, 6.9f), new(5, 0.05f, 0.4f), Palette.Brass.Glowing(0.2f), 0.02f);
                mesh.Box(new(0, 0.75f, 6.9f), new(5, 0.05f, 0.4f), Palette.Brass.Glowing(0.2f), 0.02f);
                for (var i = 0; i < 30; i++)
                {
                    // The first fifteen bottles go on the lower shelf and the rest on the upper.
                    // The heights are the shelves' tops, 0.1 + 0.025 and 0.75 + 0.025, so moving a
                    // shelf means changing them too. Bottle 17, for example, is in column 2 at x =
                    // −1.64 on the upper shelf.
                    var (x, shelf) = (-2.3f + (i % 15) * 0.33f, i < 15 ? 0.125f : 0.775f);
                    // Steps through the palette seven entries at a time and wraps at its length,
                    // so the index stays valid if colours are added.
                    var colour = Palette.Neons[(i * 7) % Palette.Neons.Count];
                    mesh.Cylinder(new(x, shelf, 6.85f), 0.07f, 0.3f, colour.Glowing(0.55f), 8, topRadius: 0.05f);
                    mesh.Cylinder(new(x, shelf + 0.3f, 6.85f), 0.025f, 0.14f, colour.Darker(0.3f).Glowing(0.3f), 6);
                }
                mesh.Box(new(0, 1.45f, 7.08f), new(5.4f, 0.06f, 0.04f), Palette.NeonPink.Glowing(), 0.02f);
                mesh.Box(new(0, -0.2f, 7.08f), new(5.4f, 0.06f, 0.04f), Palette.NeonCyan.Glowing(), 0.02f);
                Sign(mesh, new(0.6f, 2.0f, 7.05f));
                foreach (var x in (float[])[-3.4f, 3.4f])
                    mesh.Box(new(x, 0.8f, 7.05f), new(0.06f, 3.4f, 0.05f), Palette.NeonViolet.Glowing(), 0.02f);
                // Stools on the guests' side.
                foreach (var x in (float[])[-1.1f, 1.15f])
                {
                    mesh.Cylinder(new(x, Floor, 0.95f), 0.16f, 0.03f, Palette.Steel, 12);
                    // The post ends at −0.42, inside the seat that starts at −0.45, so no gap can
                    // show between them.
                    mesh.Rod(new(x, Floor, 0.95f), new(x, -0.42f, 0.95f), 0.03f, Palette.Steel.Lighter(0.2f), 8);
                    mesh.Cylinder(new(x, -0.45f, 0.95f), 0.2f, 0.08f, Palette.Ruby, 14, bevel: 0.03f);
                }
                // Lamps over the counter.
                foreach (var x in Lamps)
                {
                    // The cord ends at 1.35, inside the shade, whose tip is at LampHeight + 0.16 =
                    // 1.38. That end is a number of its own, so it has to be changed along with
                    // LampHeight.
                    mesh.Rod(new(x, 2.4f, 0.28f), new(x, 1.35f, 0.28f), 0.006f, Palette.Ink, 4);
                    mesh.Lathe(
                        new(x, LampHeight, 0.28f),
                        [new(0, 0.16f), new(0.05f, 0.15f), new(0.16f, 0.02f), new(0.17f, 0), new(0.13f, 0.01f)],
                        Palette.Brass,
                        16
                    );
                    // The bulb's centre is at 1.26 and its radius 0.06, so it shows 0.02 below the
                    // shade's rim at 1.22.
                    mesh.Ball(new(x, LampHeight + 0.04f, 0.28f), 0.06f, Palette.WarmLight.Glowing(), 10);
                }
            }
        );
        foreach (var x in Lamps)
            room.AddChild("Glow", new(x, LampHeight, 0.28f))
                .Add(
                    new SpriteRenderer(LampGlow)
                    {
                        Color = Palette.WarmLight.WithAlpha(0.55f),
                        Size = new(0.9f),
                        Blend = Blend.Additive,
                    }
                );
    }

    /// <summary>The two pendant lamps hang over the counter either side of the glass, where both views see them.</summary>
    static readonly float[] Lamps = [-0.42f, 0.42f];

    /// <summary>High enough to hang above the top of the picture while the camera looks down at the glass.</summary>
    const float LampHeight = 1.22f;

    /// <summary>
    /// Drawn in white, fading from opaque at the centre to clear at the edge, so that the colour
    /// comes entirely from the renderer that shows it and the square picture leaves no visible
    /// border.
    /// </summary>
    static readonly Picture LampGlow = Picture.FromSvg(
        "Effect/Mixing/lampglow",
        () =>
            """<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"><defs><radialGradient id="g"><stop offset="0" stop-color="#fff" stop-opacity="1"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient></defs><circle cx="32" cy="32" r="32" fill="url(#g)"/></svg>"""
    );

    /// <summary>A cocktail glass in neon on the far wall.</summary>
    static void Sign(MeshBuilder mesh, Vector3 at)
    {
        // The pink rods share end points, so the outline closes: a rim 0.9 wide, two sides meeting
        // at −0.1, a stem and a foot. Hung at y = 2, the foot comes to 1.45, level with the pink
        // strip on the wall.
        var pink = Palette.NeonPink.Glowing();
        mesh.Rod(at + new Vector3(-0.45f, 0.4f, 0), at + new Vector3(0.45f, 0.4f, 0), 0.035f, pink, 6);
        mesh.Rod(at + new Vector3(-0.45f, 0.4f, 0), at + new Vector3(0, -0.1f, 0), 0.035f, pink, 6);
        mesh.Rod(at + new Vector3(0.45f, 0.4f, 0), at + new Vector3(0, -0.1f, 0), 0.035f, pink, 6);
        mesh.Rod(at + new Vector3(0, -0.1f, 0), at + new Vector3(0, -0.55f, 0), 0.035f, pink, 6);
        mesh.Rod(at + new Vector3(-0.25f, -0.55f, 0), at + new Vector3(0.25f, -0.55f, 0), 0.035f, pink, 6);
        mesh.Ball(at + new Vector3(0.3f, 0.55f, 0), 0.09f, Palette.NeonGreen.Glowing(), 8);
        // The stick runs through the green ball: at x = 0.3 it is at height 0.52, within the
        // ball's radius of 0.09 around 0.55.
        mesh.Rod(
            at + new Vector3(0.1f, 0.25f, 0),
            at + new Vector3(0.55f, 0.85f, 0),
            0.02f,
            Palette.NeonAmber.Glowing(),
            4
        );
    }

    /// <summary>The bowl of ice with its scoop, and the cubes that fall into it when the scene starts.</summary>
    static void IceBowl(SceneObject station)
    {
        // Shared by the drawn bowl and its wall colliders, so that both change size together.
        const float Radius = 0.13f;
        // The bowl and the scoop take their names from ObjectCollision, the component that each
        // cube carries, so that the names are defined in one place.
        var bowl = station.AddChild(ObjectCollision.Bowl);
        bowl.Show(
            "Mixing/Bowl",
            mesh =>
            {
                mesh.Fineness = 2;
                // The profile climbs the outside, turns over the rim at 0.09 and comes back down
                // the inside, which gives the bowl a thickness. The inner floor at 0.012 is also
                // the top of the floor collider.
                mesh.Lathe(
                    Vector3.Zero,
                    [
                        new(0, 0),
                        new(0.08f, 0),
                        new(Radius, 0.05f),
                        new(Radius + 0.012f, 0.09f),
                        new(Radius, 0.09f),
                        new(Radius - 0.012f, 0.055f),
                        new(0.07f, 0.012f),
                        new(0, 0.012f),
                    ],
                    Palette.Steel.Lighter(0.35f).Glowing(0.1f),
                    16
                );
            }
        );
        // The bowl holds the cubes with a floor and four walls, as a bowl of boxes.
        bowl.AddChild("Floor").Add(new BoxCollider { Centre = new(0, 0.006f, 0), Size = new(0.2f, 0.012f, 0.2f) });
        // One wall turned in quarter steps makes the four. They rise to 0.16, well above the drawn
        // rim at 0.09, to hold cubes that pile up or bounce. Their inner faces are at 0.11 while
        // the floor ends at 0.1, and that gap of 0.01 is too narrow for a cube's ball, 0.036
        // across.
        foreach (var yaw in (float[])[0, 90, 180, 270])
            bowl.AddChild("Wall", yaw: yaw)
                .Add(new BoxCollider { Centre = new(0, 0.08f, Radius - 0.01f), Size = new(2 * Radius, 0.16f, 0.02f) });

        var scoop = station.AddChild(ObjectCollision.Scoop, new(0.05f, 0.08f, 0.02f), yaw: 35);
        // Assigns all three angles at once, so the yaw of 35 has to be repeated here or it would
        // be lost to the added tilt.
        scoop.Transform.LocalEulerAngles = new(-25, 35, 0);
        scoop.Show(
            "Mixing/Scoop",
            mesh =>
            {
                mesh.Fineness = 2;
                // A lathe turns its profile about the upright axis; the pitch lays that axis along
                // z, so the scoop opens forwards. Sweeping only 200 degrees of the circle leaves
                // it open on one side.
                using (mesh.At(Vector3.Zero, pitch: 90))
                    mesh.Lathe(
                        Vector3.Zero,
                        [
                            new(0, 0),
                            new(0.035f, 0.005f),
                            new(0.04f, 0.07f),
                            new(0.036f, 0.07f),
                            new(0.03f, 0.01f),
                            new(0, 0.01f),
                        ],
                        Palette.Steel.Lighter(0.5f).Glowing(0.15f),
                        12,
                        0,
                        200
                    );
                mesh.Rod(new(0, 0.01f, -0.005f), new(0, 0.02f, -0.11f), 0.009f, Palette.Ink, 6);
            }
        );
        // Covers the blade only, z from 0 to 0.07, and not the handle, which runs back to −0.11.
        scoop.Add(new BoxCollider { Centre = new(0, 0.02f, 0.035f), Size = new(0.08f, 0.04f, 0.07f) });

        var ice = station.AddChild("IceFactory", new(0, 0.09f, 0));
        // Cubes start from the height of the drawn rim, between the taller wall colliders, and
        // fall from there.
        ice.Add(new IceFactory { IceNode = IcePath, IceCount = 12 });
    }

    /// <summary>
    /// Furnishes one cube each time the template is used, so the random turn differs from cube to
    /// cube while shape and physics stay the same.
    /// </summary>
    static void IceCube(SceneObject cube)
    {
        cube.Transform.LocalEulerAngles = new(Chance.Show.Range(0, 360), Chance.Show.Range(0, 360), 0);
        cube.Show(
            "Mixing/IceCube",
            mesh => mesh.Box(Vector3.Zero, new(0.032f), Color.Hex(0xE6FAFF).Glowing(0.35f), 0.006f)
        ).Material = new Material { Blend = Blend.Translucent, Color = Color.White.WithAlpha(0.82f) };
        // A ball collides alike however the cube is turned. Its radius is a little over half the
        // edge, 0.016, but short of the corners at about 0.028, so corners may dip slightly into a
        // neighbour and the pile looks packed.
        cube.Add(new SphereCollider { Radius = 0.018f });
        // The angular drag matters because the collider is round: without it the cubes would tend
        // to go on rolling like marbles.
        cube.Add(
            new RigidBody
            {
                Bounce = 0.1f,
                Grip = 0.8f,
                AngularDrag = 1.5f,
            }
        );
        cube.Add<ObjectCollision>();
    }

    /// <summary>The bartender's kit along the near edge: a mat with a jigger and a spoon, and bowls of garnish.</summary>
    static void Tools(SceneObject tools) =>
        tools.Show(
            "Mixing/Tools",
            mesh =>
            {
                mesh.Fineness = 2;
                mesh.Box(new(-0.3f, 0.003f, 0), new(0.34f, 0.006f, 0.16f), Palette.Ink.Lighter(0.1f), 0.003f);
                // Eleven ribs, from −0.45 to −0.15. The limit of −0.14 lies between the last rib
                // and the next step, so rounding can't change the count.
                for (var x = -0.45f; x < -0.14f; x += 0.03f)
                    mesh.Box(new(x, 0.007f, 0), new(0.012f, 0.002f, 0.14f), Palette.Teal.Glowing(0.3f));
                // Two cups joined at a waist of radius 0.012. It starts at 0.006, the top of the
                // mat, as the strainer does.
                mesh.Lathe(
                    new(-0.38f, 0.006f, 0.01f),
                    [
                        new(0, 0),
                        new(0.012f, 0),
                        new(0.022f, 0.035f),
                        new(0.012f, 0.04f),
                        new(0.022f, 0.075f),
                        new(0, 0.075f),
                    ],
                    Palette.Steel.Lighter(0.4f).Glowing(0.15f),
                    14
                );
                mesh.Rod(new(-0.3f, 0.012f, -0.05f), new(-0.14f, 0.012f, 0.04f), 0.004f, Palette.Brass, 6);
                mesh.Ball(new(-0.3f, 0.012f, -0.05f), 0.012f, Palette.Brass, 6);
                Napkins(mesh, new(-0.07f, 0, -0.1f));
                Straws(mesh, new(0.43f, 0, 0.3f));
                Strainer(mesh, new(-0.2f, 0.006f, -0.02f));
                // The array's length sets the number of bowls, one every 0.1 from x = 0.06. Bowls
                // are 0.09 across, so neighbours stay 0.01 apart.
                var fruit = (Color[])[Color.Hex(0xFFD93D), Palette.Ruby, Color.Hex(0x7BD44A), Palette.NeonAmber];
                for (var i = 0; i < fruit.Length; i++)
                {
                    var at = new Vector3(0.06f + i * 0.1f, 0, 0.02f);
                    mesh.Lathe(
                        at,
                        [
                            new(0, 0),
                            new(0.035f, 0),
                            new(0.045f, 0.04f),
                            new(0.04f, 0.04f),
                            new(0.03f, 0.006f),
                            new(0, 0.006f),
                        ],
                        Palette.Glass.Glowing(0.3f),
                        14
                    );
                    // Steps of 1.3 radians put the five pieces at 0 to 5.2, almost evenly round
                    // the circle of 6.28.
                    for (var k = 0; k < 5; k++)
                        mesh.Ball(
                            at + new Vector3(MathF.Cos(k * 1.3f) * 0.018f, 0.03f, MathF.Sin(k * 1.3f) * 0.018f),
                            0.012f,
                            fruit[i].Glowing(0.2f),
                            6
                        );
                }
            }
        );

    /// <summary>A squared stack of cocktail napkins with the club's star on the top one.</summary>
    static void Napkins(MeshBuilder mesh, Vector3 at)
    {
        // The sine turns each napkin between 7 and 17 degrees, which looks casual but comes out
        // the same on every build.
        for (var i = 0; i < 6; i++)
            using (mesh.At(at + new Vector3(0, 0.004f * i, 0), yaw: 12 + 5 * MathF.Sin(i * 2.1f)))
                mesh.Box(
                    new(0, 0.002f, 0),
                    new(0.11f, 0.004f, 0.11f),
                    (i % 2 == 0 ? Palette.Cream : Color.Hex(0xFFD3E6)).Glowing(0.15f)
                );
        // The frames nest: the outer one lifts the star to 0.025, just over the stack's top at 6 ×
        // 0.004 = 0.024, and the inner one lays the upright outline flat. Both are undone when the
        // method ends.
        using (mesh.At(at + new Vector3(0, 0.025f, 0), yaw: 12))
        using (mesh.At(Vector3.Zero, pitch: 90))
            mesh.Cutout(Vector3.Zero, MeshBuilder.StarOutline(0.026f), 0.002f, Palette.NeonPink.Glowing(0.6f));
    }

    /// <summary>A steel cup of striped straws.</summary>
    static void Straws(MeshBuilder mesh, Vector3 at)
    {
        mesh.Cylinder(at, 0.04f, 0.11f, Palette.Steel.Lighter(0.3f).Glowing(0.15f), 14, bevel: 0.006f);
        for (var i = 0; i < 7; i++)
        {
            // Seven steps of 51 degrees make 357, nearly a full circle. The straws' feet use only
            // 0.4 of the lean and start inside the cup, so they fan out as they rise and clear its
            // rim.
            var lean = MeshBuilder.OnCircle(i * 51) * 0.03f;
            var colour = Palette.Neons[i % Palette.Neons.Count].Glowing(0.45f);
            mesh.Rod(
                at + new Vector3(lean.X * 0.4f, 0.05f, lean.Y * 0.4f),
                at + new Vector3(lean.X, 0.2f + 0.015f * (i % 3), lean.Y),
                0.005f,
                colour,
                5
            );
        }
    }

    /// <summary>A coiled strainer lying on the mat.</summary>
    static void Strainer(MeshBuilder mesh, Vector3 at)
    {
        var steel = Palette.Steel.Lighter(0.4f).Glowing(0.2f);
        mesh.Cylinder(at, 0.038f, 0.006f, steel, 16);
        // Raised 0.0005 above the plate's top and narrower than it, so the dark mesh shows inside
        // a steel ring without flickering.
        mesh.Disc(at + new Vector3(0, 0.0065f, 0), 0.032f, Palette.Iron.Glowing(0.1f), 16);
        mesh.Rod(at + new Vector3(0.035f, 0.004f, 0), at + new Vector3(0.1f, 0.004f, -0.02f), 0.006f, steel, 6);
    }

    /// <summary>A board of cut fruit beside the glass, for the look of a bar that is working.</summary>
    static void Board(SceneObject board) =>
        board.Show(
            "Mixing/Board",
            mesh =>
            {
                mesh.Fineness = 2;
                mesh.Box(new(0, 0.008f, 0), new(0.26f, 0.016f, 0.16f), Palette.PaleWood, 0.005f);
                foreach (
                    var (x, z, colour) in ((float, float, Color)[])
                        [
                            (-0.07f, 0.02f, Color.Hex(0xFFD93D)),
                            (0.01f, -0.03f, Color.Hex(0x3FB43A)),
                            (0.07f, 0.03f, Color.Hex(0xFFD93D)),
                        ]
                )
                {
                    mesh.Cylinder(new(x, 0.016f, z), 0.028f, 0.008f, colour.Glowing(0.15f), 14);
                    // The flesh is narrower than the rind by 0.004 and starts 0.0005 higher. Its
                    // top therefore ends just above the rind's, which stays visible as a ring
                    // round the slice.
                    mesh.Cylinder(new(x, 0.0165f, z), 0.024f, 0.008f, colour.Lighter(0.5f).Glowing(0.2f), 14);
                }
                mesh.Ellipsoid(
                    new(0.0f, 0.03f, 0.05f),
                    new(0.04f, 0.03f, 0.035f),
                    Color.Hex(0xFFD93D).Glowing(0.1f),
                    10
                );
            }
        );
}
