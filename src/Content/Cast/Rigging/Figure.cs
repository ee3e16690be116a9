namespace Afterglow.Content.Cast;

/// <summary>
/// What makes a figure seem alive, whatever its clip: it blinks, swings round where the rules turn it at once, and
/// hops where they put it on a seat.
/// </summary>
public sealed class Figure(Look look) : Component
{
    private const float TurnDegreesPerSecond = 800;
    private const float HopSeconds = 0.22f;
    private const float LongestHop = 2.2f;
    private const float BlinkEvery = 3.7f;

    /// <summary>Windows show figures scaled up to their own units, far beyond anything in the scene.</summary>
    private const float WindowScale = 10;

    private readonly float blinkOffset = Chance.Show.Range(0f, BlinkEvery);
    private SkinnedMeshRenderer renderer = null!;
    private bool isFine;
    private double drawnAt = double.NegativeInfinity;
    private Vector3 drawnPlace;
    private float drawnYaw;
    private Vector3 hopFrom;
    private double hopAt = double.NegativeInfinity;

    /// <summary>Draws the finer mesh, as it does by itself inside a window.</summary>
    public bool CloseUp { get; set; }

    /// <summary>Keeps the legs straight through the seated clips, for a guest who has no seat.</summary>
    public bool AlwaysStands { get; set; }

    /// <summary>Gives an object the rig, a look's mesh and the shared clips.</summary>
    public static void Dress(SceneObject root, Look look)
    {
        Transform[] bones = Rig.Build(root);
        var figure = new Figure(look)
        {
            renderer = root.Add(
                new SkinnedMeshRenderer(FigureModel.Skinned(look, fine: false), bones) { ShadowRadius = 0.34f }
            ),
        };
        root.Add(new Animator(Clips.Controller, bones) { Finish = figure.Enliven });
        root.Add(figure);
    }

    protected override void OnEnable() => drawnAt = hopAt = double.NegativeInfinity;

    private void Enliven(BonePose[] pose)
    {
        bool inWindow = Transform.Scale.Y > WindowScale;
        if (isFine != (inWindow || CloseUp))
            renderer.Mesh = FigureModel.Skinned(look, isFine = !isFine);
        if ((Time.Now + blinkOffset) % BlinkEvery < 0.1)
            pose[(int)Bone.Eyes].Scale *= new Vector3(1, 0.15f, 1);
        if (AlwaysStands && pose[(int)Bone.Pelvis].Offset.Z < -0.02f)
        {
            pose[(int)Bone.Pelvis] = BonePose.Rest;
            pose.AsSpan((int)Bone.LeftThigh..(int)Bone.Grip).Fill(BonePose.Rest);
        }
        if (!inWindow)
            Follow(ref pose[(int)Bone.Root]);
    }

    private void Follow(ref BonePose root)
    {
        float elapsed = (float)(Time.Now - drawnAt);
        (Vector3 place, float yaw) = (Transform.Position, Rotations.YawOf(Transform.Forward));
        bool seenJustNow = elapsed < 0.15f;
        float moved = Vector3.Distance(place, drawnPlace);
        if (seenJustNow && moved > 0.15f + 5 * elapsed && moved < LongestHop)
            (hopFrom, hopAt) = (drawnPlace - place, drawnAt);
        float lag = seenJustNow
            ? Maths.MoveTowards(Maths.DeltaAngle(yaw, drawnYaw), 0, TurnDegreesPerSecond * elapsed)
            : 0;
        (drawnAt, drawnPlace, drawnYaw) = (Time.Now, place, yaw + lag);

        Quaternion behind = Rotations.Yaw(lag);
        (root.Offset, root.Rotation) = (behind.Rotate(root.Offset), behind * root.Rotation);
        float left = 1 - (float)(Time.Now - hopAt) / HopSeconds;
        if (left > 0)
            root.Offset += Rotations.Yaw(-yaw).Rotate(hopFrom * left) + Vector3.UnitY * (0.7f * left * (1 - left));
    }
}
