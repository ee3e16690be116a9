/*
 * Registers a furnishing method that builds the car from a root, a moving car node, a body and two
 * axles, and hangs an animator on it. The animator's clips are plain functions: the arriving and
 * leaving ones turn elapsed seconds into a distance from the stop and a tilt, and both hand these
 * to one method that writes the pose. That method indexes the pose by the order in which the
 * transforms were given to the animator, so the two must change together.
 */
using Afterglow.Content.Venue;

namespace Afterglow.Content.Cast;

/// <summary>The rich man's car, which drives up from −x, waits at the gate and speeds off to +x.</summary>
public static class Limousine
{
    private const float DriveDistance = 30;
    private const float WheelRadius = 0.36f;
    /// <summary>
    /// Measured from the middle of the car to either axle, so the axles stand 3.3 apart.
    /// </summary>
    private const float Wheelbase = 1.65f;

    /// <summary>
    /// The lengths 3 and 2.5 are repeated as divisors in Arrive and Leave; change them in both
    /// places. Arrival ends and departure starts at distance 0, so the car doesn't jump between
    /// states.
    /// </summary>
    private static readonly AnimatorController Controller = new(
        "CarState",
        new Dictionary<int, AnimationClip>
        {
            [1] = new("Anim_car_appear", 3, Arrive) { Loops = false, FadeIn = 0 },
            [2] = new("Anim_car_idle", 1, (pose, t) => pose[1].Offset.Y = 0.03f * Motion.Bounce(t, 2)) { FadeIn = 0 },
            [3] = new("Anim_car_disappear", 2.5f, Leave) { Loops = false, FadeIn = 0 },
        },
        DefaultState: 1
    );

    public static void Register() => Resources.RegisterTemplate("CarAnimator/RichManCar", Furnish);

    private static void Furnish(SceneObject root)
    {
        // The car drives along its own z, and this quarter turn makes that the world's +x.
        root.Transform.LocalPosition = FloorPlan.CarStop;
        root.Transform.LocalRotation = Rotations.Yaw(90);
        SceneObject car = root.AddChild("car");
        SceneObject body = car.AddChild("body");
        body.Show("limousine", Body);
        body.Layer = MapLayers.ClickObject;
        body.Add(new BoxCollider { Centre = new(0, 0.8f, 0), Size = new(2.2f, 1.6f, 5.4f) });
        // The axles are siblings of the body, so its bouncing and tilting leave the wheels on the
        // ground.
        SceneObject[] axles =
        [
            car.AddChild("front", new(0, WheelRadius, Wheelbase)),
            car.AddChild("rear", new(0, WheelRadius, -Wheelbase)),
        ];
        foreach (SceneObject axle in axles)
            axle.Show("limousine/axle", Axle);
        // Hung on the root and not on the car, so the effect stays at the stop while the car
        // drives.
        Resources.Instantiate("Effect/Parefab/Effect_Car_waiting", root.Transform).Name = "eff";
        root.Add(new Animator(Controller, car.Transform, body.Transform, axles[0].Transform, axles[1].Transform));
        root.Add<RichManCar>();
    }

    private static void Arrive(BonePose[] pose, float seconds)
    {
        // The car brakes along a square curve: at 1.275 s half the braking time is gone and it is
        // 30 × 0.5² = 7.5 short of the stop. It stands still from 2.55 s, leaving the rest of the
        // clip for the nose to settle.
        float t = seconds / 3;
        Drive(
            pose,
            -DriveDistance * MathF.Pow(1 - Maths.Clamp01(t / 0.85f), 2),
            3 * Motion.Swell(t, 0.5f, 0.8f, 0.84f, 1)
        );
    }

    private static void Leave(BonePose[] pose, float seconds)
    {
        // Speed grows steadily from nothing: 7.5 away at 1.25 s, 30 at the end. The negative dip
        // lifts the nose.
        float t = seconds / 2.5f;
        Drive(pose, DriveDistance * t * t, -3.5f * Motion.Swell(t, 0, 0.15f, 0.5f, 1));
    }

    private static void Drive(BonePose[] pose, float distance, float dip)
    {
        pose[0].Offset.Z = distance;
        pose[1].Rotation = Rotations.Euler(dip, 0, 0);
        // Rolling without slipping: distance over radius gives radians, so 0.36 of travel turns
        // the wheels by one radian, about 57°.
        pose[2].Rotation = pose[3].Rotation = Rotations.Euler(distance / WheelRadius * Maths.RadiansToDegrees, 0, 0);
    }

    private static void Body(MeshBuilder mesh)
    {
        Paint gold = Tones.Gold.Glowing(0.3f);
        Paint glass = Tones.Navy.Glowing(0.4f);
        mesh.Block(new(0, 0.26f, 0), new(1.8f, 0.6f, 5.1f), gold, 0.2f);
        mesh.Block(new(0, 0.75f, -0.4f), new(1.56f, 0.56f, 2.9f), glass, 0.2f);
        mesh.Block(new(0, 1.24f, -0.45f), new(1.5f, 0.13f, 2.65f), Palette.Marble.Glowing(0.2f), 0.06f);
        mesh.Block(new(0, 1.36f, -0.2f), new(0.8f, 0.025f, 0.9f), glass, 0.01f);
        mesh.Block(new(0, 0.2f, 0), new(1.84f, 0.05f, 2.4f), Palette.NeonPink.Glowing());
        mesh.Block(new(0, 0.85f, 1.75f), new(0.3f, 0.02f, 1.2f), Palette.Marble);
        mesh.Row(
            new(-0.3f, 0.42f, 2.55f),
            new(0.3f, 0.42f, 2.55f),
            6,
            _ => mesh.Block(Vector3.Zero, new(0.07f, 0.34f, 0.06f), Palette.Marble)
        );
        mesh.Cutout(new(0, 1, 2.3f), MeshBuilder.StarOutline(0.14f), 0.04f, Palette.Marble.Glowing());
        mesh.Row(
            new(0, 0.26f, -2.55f),
            new(0, 0.26f, 2.55f),
            2,
            _ => mesh.Block(Vector3.Zero, new(1.8f, 0.15f, 0.2f), Palette.Steel, 0.06f)
        );
        // Modelled for +x and repeated on the other side.
        mesh.BothSides(() =>
        {
            mesh.Ball(new(0.62f, 0.64f, 2.46f), 0.16f, Palette.WarmLight.Glowing());
            mesh.Box(new(0.6f, 0.64f, -2.52f), new(0.36f, 0.13f, 0.1f), Palette.Ruby.Glowing(), 0.04f);
            mesh.Box(new(0.9f, 0.62f, 0), new(0.03f, 0.05f, 4.4f), Palette.Marble);
            mesh.Row(
                new(0.76f, 0.82f, -1.6f),
                new(0.76f, 0.82f, 0.75f),
                4,
                _ => mesh.Block(Vector3.Zero, new(0.08f, 0.45f, 0.1f), gold)
            );
        });
    }

    private static void Axle(MeshBuilder mesh) =>
        mesh.BothSides(() =>
        {
            using MeshBuilder.Scope wheel = mesh.At(new(0.68f, 0, 0), roll: -90);
            // The roll lays the cylinder's axis along x, so local y points outwards; the disc and
            // spokes lie just beyond its 0.28 length to stay visible.
            mesh.Cylinder(Vector3.Zero, WheelRadius, 0.28f, Palette.Ink, 14, bevel: 0.06f);
            mesh.Disc(new(0, 0.285f, 0), 0.25f, Palette.Marble, 14);
            mesh.Around(5, _ => mesh.Box(new(0, 0.29f, 0.1f), new(0.06f, 0.03f, 0.22f), Tones.Gold));
        });
}
