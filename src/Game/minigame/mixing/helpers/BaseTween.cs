namespace Afterglow.Game;

/// <summary>Drives its object's local position from a curve of the time since the game began.</summary>
public sealed class BaseTween : Component
{
    public Vector3 InPoint;
    public Vector3 OutPoint;
    public Func<float, float> AniCurve = static _ => 0;
    public bool IsRun;
    public bool IsIn;
    public bool IsOut;

    protected override void OnFrame()
    {
        if (!IsRun || !IsIn)
            return;
        var s = (float)Time.Now;
        Transform.LocalPosition = new(s, AniCurve(s), 0);
    }
}
