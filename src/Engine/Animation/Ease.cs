namespace Afterglow.Engine;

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
}
