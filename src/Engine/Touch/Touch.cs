namespace Afterglow.Engine;

/// <summary>One finger in this frame, in <see cref="Screen"/> units with y up.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
