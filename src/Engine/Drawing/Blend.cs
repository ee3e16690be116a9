namespace Afterglow.Engine;

public enum Blend
{
    Opaque,
    Translucent,
    Additive,
}
