using System.Runtime.InteropServices;

namespace Afterglow.Engine;

/// <summary>A mesh vertex, 32 bytes. The packed colour's alpha is its glow: 0 is lit, 1 shines by itself.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, int Bone);
