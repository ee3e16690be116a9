namespace Afterglow.Engine;

/// <summary>A movement as a function of time.</summary>
/// <param name="Sample">Given a pose at rest, one entry for each of the animator's bones, and the seconds into the clip.</param>
public sealed record AnimationClip(string Name, float Length, Action<BonePose[], float> Sample)
{
    /// <summary>A clip that doesn't loop holds its last pose.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>The seconds it takes to blend in from the clip before.</summary>
    public float FadeIn { get; init; } = 0.18f;

    internal void Pose(BonePose[] pose, double seconds)
    {
        Array.Fill(pose, BonePose.Rest);
        Sample(pose, (float)(Loops ? seconds % Length : Math.Min(seconds, Length)));
    }
}
