namespace Afterglow.Desktop;

/// <summary>How much work goes into a picture.</summary>
public sealed record Quality(int Samples, bool Blooms, int FloorPixels, int ShadowPixels, bool IsStill = false)
{
    private const int CoresToSoftenEdges = 6;

    /// <summary>For a machine without a graphics card: additive sprites alone carry the glow.</summary>
    public static readonly Quality Plain = new(Samples: 0, Blooms: false, FloorPixels: 384, ShadowPixels: 768);

    public static readonly Quality Fine = new(Samples: 4, Blooms: true, FloorPixels: 1024, ShadowPixels: 1280);
    public static readonly Quality Still = Fine with { IsStill = true };

    /// <summary>Whether edges are smoothed after drawing, where there is no bloom and no multisampling.</summary>
    public bool SoftensEdges { get; init; } = Environment.ProcessorCount >= CoresToSoftenEdges;

    public static Quality For(Device device) => device.IsSoftware ? Plain : Fine;
}
