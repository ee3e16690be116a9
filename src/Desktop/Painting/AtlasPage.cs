namespace Afterglow.Desktop;

/// <summary>A strip of a texture that is filled shelf by shelf, and given up as a whole.</summary>
public sealed class AtlasPage(Texture texture, int left, int width)
{
    private const int ShelfStep = 8;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int filled;

    public Texture Texture => texture;

    /// <summary>What was stored here has to be stored again before it is drawn.</summary>
    public bool IsLost { get; set; }

    public int FramesUnused { get; set; }

    /// <summary>Takes a place for something of that size; null when there is none.</summary>
    public (int X, int Y)? Reserve(int wide, int tall)
    {
        tall = Math.Min((tall + ShelfStep - 1) / ShelfStep * ShelfStep, texture.Height);
        var index = shelves.FindIndex(shelf => shelf.Height == tall && shelf.Used + wide <= width);
        if (index < 0)
        {
            if (filled + tall > texture.Height)
                return null;
            index = shelves.Count;
            shelves.Add((filled, tall, 0));
            filled += tall;
        }

        var (top, _, used) = shelves[index];
        shelves[index] = (top, tall, used + wide);
        return (left + used, top);
    }
}
