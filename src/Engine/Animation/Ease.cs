namespace Afterglow.Engine;

/// <summary>How a tween speeds up and slows down.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutSine,
    InOutExpo,
    InBack,
    OutBack,
    OutBounce,
    InCirc,
}
