namespace Afterglow.Content.Furniture;

/// <summary>Where a figure's feet go, the way it faces, and the spot on the floor that it steps there from.</summary>
public readonly record struct Place(Vector3 Position, float Yaw, Vector2 Approach)
{
    public Vector2 Ground => new(Position.X, Position.Z);

    public Vector2 Forward => new(MathF.Sin(float.DegreesToRadians(Yaw)), MathF.Cos(float.DegreesToRadians(Yaw)));

    /// <summary>A place on the open floor, which is walked straight on to.</summary>
    public static Place Standing(float x, float z, float yaw) => new(new Vector3(x, 0, z), yaw, new Vector2(x, z));

    public static Place Seat(float x, float z, float yaw, float fromX, float fromZ) =>
        new(new Vector3(x, 0, z), yaw, new Vector2(fromX, fromZ));
}
