namespace Afterglow.Desktop;

/// <summary>One big texture that characters and icons share, so that a whole window is drawn in a call or two.</summary>
public sealed class Atlas(Device device)
{
    private const int Width = 4096;
    private const int SoftwareHeight = 1280;

    // Shelves are short and stacked in columns, so that a height that only one picture has wastes little.
    private const int ShelfLength = 512;
    private const int ShelfStep = 8;

    private readonly List<(int Left, int Top, int Height, int Used)> shelves = [];
    private readonly int[] columnHeights = new int[Width / ShelfLength];
    private readonly List<Texture> loose = [];
    private int loosePixels;
    private bool isFull;

    public Texture Texture { get; } = new(device, Width, device.IsSoftware ? SoftwareHeight : Width);

    /// <summary>Raised when the atlas was full and has been emptied: every patch handed out so far is void.</summary>
    public event Action? Emptied;

    /// <summary>Stores premultiplied RGBA pixels. The patch leaves out a margin of one pixel, which filtering reads.</summary>
    public Patch Add(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var (texture, x, y) = Place(width, height);
        texture.Write(x, y, width, height, pixels);
        var size = new Vector2(texture.Width, texture.Height);
        return new Patch(texture, new Vector2(x + 1, y + 1) / size, new Vector2(width - 2, height - 2) / size);
    }

    /// <summary>Starts afresh if something did not fit. Called between frames, when no patch is in use.</summary>
    public void Tidy()
    {
        if (!isFull && loosePixels <= 2 * Texture.Width * Texture.Height)
            return;
        loose.ForEach(texture => texture.Dispose());
        loose.Clear();
        shelves.Clear();
        Array.Clear(columnHeights);
        (isFull, loosePixels) = (false, 0);
        Emptied?.Invoke();
    }

    private (Texture, int X, int Y) Place(int width, int height)
    {
        var isSmall = Math.Max(width, height) <= ShelfLength;
        if (isSmall && FindShelf(width, height) is >= 0 and var index)
        {
            var shelf = shelves[index];
            shelves[index] = shelf with { Used = shelf.Used + width };
            return (Texture, shelf.Left + shelf.Used, shelf.Top);
        }

        isFull |= isSmall;
        loosePixels += width * height;
        loose.Add(new Texture(device, width, height));
        return (loose[^1], 0, 0);
    }

    private int FindShelf(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = shelves.FindIndex(shelf => shelf.Height == height && shelf.Used + width <= ShelfLength);
        var column = Array.FindIndex(columnHeights, used => used + height <= Texture.Height);
        if (index >= 0 || column < 0)
            return index;

        shelves.Add((column * ShelfLength, columnHeights[column], height, 0));
        columnHeights[column] += height;
        return shelves.Count - 1;
    }
}
