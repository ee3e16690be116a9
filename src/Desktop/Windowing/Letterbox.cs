namespace Afterglow.Desktop;

/// <summary>The largest 9:16 rectangle in the middle of a window, in its pixels.</summary>
public readonly record struct Letterbox(int Left, int Top, int PixelWidth, int PixelHeight)
{
    private const int Width = Screen.Width;
    private const int Height = Screen.Height;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / (float)Width, windowHeight / (float)Height);
        var width = Math.Max(1, (int)MathF.Round(Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From a pixel of the window (y down) to the game's screen (720 by 1280, y up).</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new((pixel.X - Left) * Width / PixelWidth, Height - (pixel.Y - Top) * Height / PixelHeight);
}
