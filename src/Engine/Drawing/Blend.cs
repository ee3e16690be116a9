namespace Afterglow.Engine;

/// <summary>How something drawn meets what lies behind it.</summary>
public enum Blend
{
    Opaque,
    Translucent,
    Additive,
}
