using System.Runtime.Intrinsics;

namespace Afterglow.Desktop;

/// <summary>Colours and directions as the four bytes of a vertex field.</summary>
public static class Rgba
{
    public static uint Pack(Vector4 value) =>
        ToBytes(Vector4.ClampNative(value, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f));

    /// <summary>A direction of any length, as signed bytes.</summary>
    public static uint PackDirection(Vector3 direction) =>
        ToBytes(direction.AsVector4() * (127 / (direction.Length() + 1e-12f)));

    public static Vector3 Rgb(this Color colour) => new(colour.R, colour.G, colour.B);

    private static uint ToBytes(Vector4 value)
    {
        var whole = Vector128.ConvertToInt32Native(value.AsVector128()).AsByte();
        return Vector128.Shuffle(whole, Vector128.Create(0x0C080400u).AsByte()).AsUInt32().ToScalar();
    }
}
