namespace Afterglow.Engine;

/// <summary>The 32 layers that cameras and ray casts choose from, by a mask with a bit for each.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Objects shown inside windows; scene cameras leave it out.</summary>
    public const int Ui = 5;

    public const int Everything = ~0;

    public static bool Includes(int mask, int layer) => (mask >> layer & 1) != 0;
}
