namespace Afterglow.Content.Cast;

/// <summary>The bones of the shared rig, each after its parent.</summary>
public enum Bone
{
    Root,
    Pelvis,
    Chest,
    Head,
    Eyes,
    Mouth,
    LeftArm,
    LeftForearm,
    RightArm,
    RightForearm,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,

    /// <summary>The right hand's grip, on which props hang.</summary>
    Grip,

    /// <summary>Part of every guest, and shrunk to nothing except in the clip that throws it.</summary>
    Dart,

    /// <inheritdoc cref="Dart"/>
    BowlingBall,
}
