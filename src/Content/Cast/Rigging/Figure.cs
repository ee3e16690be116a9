namespace Afterglow.Content.Cast;

/// <summary>What a figure does whatever its clip: it blinks, and takes a finer mesh when it is seen close up.</summary>
public sealed class Figure(Look look) : Component
{
    private const float BlinkEvery = 3.7f;

    /// <summary>Windows show figures scaled up to their own units, far beyond anything in the scene.</summary>
    private const float WindowScale = 10;

    private readonly float blinkOffset = Chance.Show.Range(0f, BlinkEvery);
    private SkinnedMeshRenderer renderer = null!;
    private bool isFine;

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
    }
}
