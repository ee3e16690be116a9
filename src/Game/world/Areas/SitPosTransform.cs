namespace Afterglow.Game;

/// <summary>The seat points that the scene itself gives one seat group.</summary>
public sealed class SitPosTransform
{
    public Transform[] sitPos = [];
}
