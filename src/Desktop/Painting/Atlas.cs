namespace Afterglow.Desktop;

/// <summary>
/// One big texture that characters and icons share, so that a whole window is drawn in a call or two. When it runs
/// out, its oldest page is given up. What is too large for a page gets a texture of its own while it is in use.
/// </summary>
public sealed class Atlas(Device device)
{
    private const int Width = 4096;
    private const int SoftwareHeight = 1280;
    private const int PageWidth = 512;
    private const int PageCount = Width / PageWidth;
    private const int FramesKept = 240;

    private readonly Queue<AtlasPage> pages = [];
    private readonly List<AtlasPage> loose = [];
    private int pagesOpened;

    public Texture Texture { get; } = new(device, Width, device.IsSoftware ? SoftwareHeight : Width);

    /// <summary>Stores premultiplied RGBA pixels. The patch leaves out a margin of one pixel, which filtering reads.</summary>
    public Patch Add(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var (page, (x, y)) = Place(width, height);
        page.Texture.Write(x, y, width, height, pixels);
        var size = new Vector2(page.Texture.Width, page.Texture.Height);
        return new Patch(page, new Vector2(x + 1, y + 1) / size, new Vector2(width - 2, height - 2) / size);
    }

    /// <summary>Keeps a page free and drops what is no longer drawn. Called between frames, when no patch is in use.</summary>
    public void Tidy()
    {
        if (pages.Count == PageCount)
            pages.Dequeue().IsLost = true;
        foreach (var page in loose)
            if (page.IsLost = ++page.FramesUnused > FramesKept)
                page.Texture.Dispose();
        loose.RemoveAll(static page => page.IsLost);
    }

    private (AtlasPage, (int X, int Y)) Place(int width, int height)
    {
        if (Math.Max(width, height) <= PageWidth)
        {
            foreach (var page in pages)
                if (page.Reserve(width, height) is { } place)
                    return (page, place);
            if (pages.Count < PageCount)
            {
                pages.Enqueue(new AtlasPage(Texture, pagesOpened++ % PageCount * PageWidth, PageWidth));
                return Place(width, height);
            }
        }

        loose.Add(new AtlasPage(new Texture(device, width, height), 0, width));
        return (loose[^1], (0, 0));
    }
}
