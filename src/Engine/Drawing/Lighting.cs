namespace Afterglow.Engine;

/// <summary>The light that a camera's scene stands in: sky and ground colours, and one key light.</summary>
public sealed record Lighting
{
    /// <summary>Even, bright light, as for icons and figures inside windows.</summary>
    public static readonly Lighting Studio = new();

    public Color Sky { get; init; } = new(0.74f, 0.72f, 0.82f);
    public Color Ground { get; init; } = new(0.5f, 0.44f, 0.58f);
    public Color Key { get; init; } = new(0.45f, 0.42f, 0.36f);

    /// <summary>Points at the light.</summary>
    public Vector3 KeyDirection { get; init; } = Vector3.Normalize(new Vector3(-0.35f, 0.8f, 0.55f));
}
