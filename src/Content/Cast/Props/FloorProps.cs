/*
 * Registers three templates and models their meshes from code. Each template's builder passes its
 * root to Animate, which adds a child, shows the mesh on it and attaches a Choreography that keeps
 * moving that child. The root itself is never moved here, so its placing stays with whoever
 * spawned it. Register has to run before any of the three paths is asked for.
 */
using static Afterglow.Content.Cast.Motion;

namespace Afterglow.Content.Cast;

/// <summary>The puddle, the tip bag and the tutorial's arrow.</summary>
public static class FloorProps
{
    /// <summary>
    /// The paths are the keys under which the templates are found, so a renamed path must change
    /// wherever it is requested.
    /// </summary>
    public static void Register()
    {
        // The world position is set, not the local one, which cancels the root's height: with the
        // root at (2, 0.7, 5) the puddle lies at (2, 0.03, 5).
        Resources.RegisterTemplate(
            "Item/Vomit",
            root =>
            {
                // A guest on a stool is sick from higher up; the puddle still lies on the floor.
                Animate(
                    root,
                    "puddle",
                    Puddle,
                    (model, _) => model.Position = root.Transform.Position with { Y = 0.03f }
                );
                // The component goes on the root, not on the moving child.
                root.Add<Vomit>();
            }
        );
        Resources.RegisterTemplate(
            "Item/MoneyBag",
            root =>
                Animate(
                    root,
                    "moneybag",
                    MoneyBag,
                    (model, seconds) =>
                    {
                        // One value drives both height and shape, which keeps the squash in step
                        // with the landing.
                        float hop = Bounce(seconds, 1.6f);
                        model.LocalPosition = new(0, 0.16f * hop, 0);
                        // On the ground, at hop 0, the bag is wide and flat. Doubling the hop
                        // finishes the stretch halfway up: 0.25 gives an even mix, and from 0.5 on
                        // the clamp holds the tall shape.
                        model.LocalScale = Mix(
                            new(1.1f, 0.86f, 1.1f),
                            new(0.97f, 1.05f, 0.97f),
                            Maths.Clamp01(hop * 2)
                        );
                    }
                )
        );
        Resources.RegisterTemplate(
            "Item/GuideArrow",
            root =>
                Animate(
                    root,
                    "arrow",
                    Arrow,
                    (model, seconds) =>
                    {
                        // Flat on to the club's camera, and so far towards it that nothing hides it.
                        model.LocalEulerAngles = new(-45, 135, 0);
                        // Must follow the line that sets the angles, since it reads the rotation
                        // they produce. Turned into the arrow's own axes, the 3 lifts it off its
                        // flat face towards the camera, and the bounce slides it up to 0.5 back
                        // along its length.
                        model.LocalPosition = model.LocalRotation.Rotate(new(0, 3, 0.5f * Bounce(seconds, 1.8f)));
                    }
                )
        );
    }

    /// <summary>
    /// Gives the root a moving model; move receives the child's transform and the choreography's
    /// seconds.
    /// </summary>
    private static void Animate(SceneObject root, string key, Action<MeshBuilder> model, Action<Transform, float> move)
    {
        // A separate child lets the motion overwrite position, rotation and scale without
        // disturbing the root.
        SceneObject shown = root.AddChild("Model");
        shown.Show(key, model);
        shown.Add(new Choreography(seconds => move(shown.Transform, seconds)));
    }

    private static void Puddle(MeshBuilder mesh)
    {
        Paint sick = Color.Hex(0xA6D93B).Glowing(0.35f);
        // With lowest at 0 only the upper half is kept, as nothing below the floor would be seen.
        mesh.Ellipsoid(Vector3.Zero, new(0.36f, 0.035f, 0.3f), sick, 10, lowest: 0);
        mesh.Around(
            6,
            i =>
            {
                // Hashing the index gives an uneven rim that comes out alike on every build. The
                // second argument separates the values drawn for one blob: hashes of 0.5 give a
                // size of 0.12 here and a distance of 0.36 below.
                float size = 0.07f + 0.1f * Chance.Hash(i);
                mesh.Ellipsoid(new(0, 0, 0.26f + 0.2f * Chance.Hash(i, 1)), new(size, 0.03f, size), sick, 7, lowest: 0);
                mesh.Ball(
                    new(0.03f, 0.03f, 0.22f * Chance.Hash(i, 2)),
                    0.035f,
                    i % 2 == 0 ? Tones.Coral : Tones.Lemon,
                    4
                );
            }
        );
    }

    private static void MoneyBag(MeshBuilder mesh)
    {
        Paint cloth = Color.Hex(0xE8A94A).Glowing(0.3f);
        Paint coin = Tones.Lemon.Glowing(0.7f);
        // The profile begins and ends at radius 0, so the bag is closed. It narrows to 0.13 at the
        // neck, flares to 0.25, then dips to the middle to form the open mouth.
        mesh.Lathe(
            Vector3.Zero,
            [
                new(0, 0),
                new(0.3f, 0.02f),
                new(0.42f, 0.2f),
                new(0.39f, 0.42f),
                new(0.25f, 0.6f),
                new(0.13f, 0.68f),
                new(0.25f, 0.86f),
                new(0, 0.8f),
            ],
            cloth,
            14
        );
        // The cord sits at the neck's height, y 0.68; its inner edge, at 0.105, sinks into the
        // cloth's 0.13, so no gap shows.
        mesh.Torus(new(0, 0.68f, 0), 0.145f, 0.04f, Palette.Ruby, 10);
        // Three short, wide rods serve as coins peeping out of the mouth.
        mesh.Around(3, i => mesh.Rod(new(0, 0.86f, 0.06f), new(0, 0.89f, 0.08f), 0.1f, coin, 8));
        using MeshBuilder.Scope front = mesh.At(new(-0.27f, 0.4f, 0.27f), yaw: -45, pitch: -22);
        // The disc starts about 0.38 from the axis, just inside the cloth's 0.39, so it looks
        // fastened on and not afloat.
        mesh.Rod(Vector3.Zero, new(0, 0, 0.04f), 0.19f, coin, 14);
        using MeshBuilder.Scope face = mesh.At(new(0, 0, 0.045f));
        // The face scope nests in the front one and lies at 0.045, just clear of the disc's 0.04,
        // so the sign stands out from the coin.
        mesh.BothSides(() =>
            mesh.Tube([new(0.08f, 0.12f, 0), new(0, 0.01f, 0), new(0, -0.13f, 0)], 0.02f, Palette.Wood)
        );
        mesh.Row(
            new(0, 0, 0.01f),
            new(0, -0.06f, 0.01f),
            2,
            _ => mesh.Box(Vector3.Zero, new(0.17f, 0.028f, 0.02f), Palette.Wood)
        );
    }

    /// <summary>Lying flat, with its tip at the origin.</summary>
    private static void Arrow(MeshBuilder mesh)
    {
        // Draws head and shaft grown by rim on all sides. The tip moves by 1.5 and the wings by
        // 2.2 times the rim because the head's edges slant; with 0.1 this leaves a border close to
        // 0.1 wide along them. The shaft starts at 0.8, inside the head's 0.85, so the two join.
        void Layer(float rim, float height, Paint paint)
        {
            var (wing, shoulder, shaft) = (0.62f + 2.2f * rim, 0.85f + rim, 0.27f + rim);
            mesh.Prism([new(0, 0.15f - 1.5f * rim), new(wing, shoulder), new(-wing, shoulder)], 0, height, paint);
            mesh.Prism(
                [new(-shaft, 0.8f), new(shaft, 0.8f), new(shaft, 1.6f + rim), new(-shaft, 1.6f + rim)],
                0,
                height,
                paint
            );
        }
        // The grown tip lands at 0.15 - 0.15 = 0, which is what puts the arrow's point at the
        // origin.
        Layer(rim: 0.1f, 0.1f, Color.White.Glowing(0.25f));
        // Twice as high as the white layer, so the pink rises through it and leaves white only as
        // an outline.
        Layer(rim: 0, 0.2f, Palette.NeonPink.Glowing(0.25f));
    }
}
