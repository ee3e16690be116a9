using System.Runtime.Intrinsics;

namespace Afterglow.Desktop;

/// <summary>Four numbers from 0 to 1 as the four bytes of a vertex field.</summary>
public static class Rgba
{
    public static uint Pack(Vector4 value)
    {
        var scaled = Vector4.ClampNative(value, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var whole = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsByte();
        return Vector128.Shuffle(whole, Vector128.Create(0x0C080400u).AsByte()).AsUInt32().ToScalar();
    }

    public static Vector3 Rgb(this Color colour) => new(colour.R, colour.G, colour.B);
}
