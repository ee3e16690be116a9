namespace Afterglow.Content.Venue;

/// <summary>The one camera over the club, and the light that it sees by.</summary>
public static class VenueCamera
{
    public const float Height = 10;
    public const float NormalSize = 9;

    /// <summary>A wide view reaches ground that lies behind the camera's own plane.</summary>
    private const float Near = -40;

    private static readonly Vector2 firstView = new(9.2f, 4.4f);

    /// <summary>Where the camera stands to have a point of the floor in the middle of its view.</summary>
    public static Vector3 Over(Vector2 point) =>
        (point + new Vector2(-1, 1) * Height * MathF.Sqrt(0.5f)).AtHeight(Height);

    public static Camera Create()
    {
        var eye = new SceneObject("Main Camera");
        eye.Transform.Position = Over(firstView);
        eye.Transform.EulerAngles = GameMap.ViewAngles;
        return eye.Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = NormalSize,
                Near = Near,
                Background = Color.Hex(0x171429),
                Lighting = new Lighting
                {
                    Sky = new Color(0.58f, 0.55f, 0.74f),
                    Ground = new Color(0.34f, 0.28f, 0.5f),
                    Key = new Color(0.34f, 0.3f, 0.28f),
                },
            }
        );
    }
}
