namespace Afterglow.Engine;

/// <summary>The 32 layers that cameras and ray casts choose from. Names are given numbers as they are first used.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Objects shown inside windows; scene cameras leave it out.</summary>
    public const int Ui = 5;

    public const int Everything = ~0;

    private const int FirstFree = 8;

    private static readonly PerRun<Dictionary<string, int>> numbers = new(() =>
        new() { ["Default"] = Default, ["UI"] = Ui }
    );

    /// <summary>Gives a name a fixed number, for rules that know the layer by its number.</summary>
    public static void Define(string name, int layer) => numbers.Value[name] = layer;

    public static int Named(string name)
    {
        if (numbers.Value.TryGetValue(name, out int layer))
            return layer;
        // Counting down keeps clear of the low numbers that Define hands out.
        for (layer = 31; layer >= FirstFree; layer--)
            if (!numbers.Value.ContainsValue(layer))
                return numbers.Value[name] = layer;
        throw new InvalidOperationException($"No layer is left for \"{name}\".");
    }

    public static int Mask(string name) => 1 << Named(name);

    public static bool Includes(int mask, int layer) => (mask >> layer & 1) != 0;
}
