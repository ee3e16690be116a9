/*
 * Gathers captioned pictures and paints them row by row onto one bitmap. Add takes ownership of a
 * picture and Draw disposes of it once painted, so a sheet can be drawn a single time. Draw needs
 * at least one cell, which Album.Save checks through Count.
 */
using Afterglow.Desktop;
using SkiaSharp;

namespace Afterglow.Playtest;

/// <summary>Pictures in a grid, each with a caption. The cells take the size of the largest picture.</summary>
public sealed class ContactSheet(int columns)
{
    private const int Gap = 6;
    private const int CaptionHeight = 22;
    private const float CaptionSize = 14;
    private static readonly SKColor Ground = new(0x1A, 0x10, 0x33);
    private static readonly SKColor CellGround = new(0x42, 0x36, 0x6A);

    private readonly List<(string Caption, SKBitmap Picture)> cells = [];

    public int Count => cells.Count;

    /// <summary>Takes the picture over, and frees it when the sheet is drawn.</summary>
    public void Add(string caption, SKBitmap picture) => cells.Add((caption, picture));

    internal SKBitmap Draw(Typeface typeface)
    {
        var width = cells.Max(cell => cell.Picture.Width);
        var height = cells.Max(cell => cell.Picture.Height);
        var pitch = new SKSizeI(width + Gap, height + CaptionHeight + Gap);
        // Rounds up: 13 cells in 6 columns give (13 + 5) / 6 = 3 rows.
        var rows = (cells.Count + columns - 1) / columns;
        // A sheet with fewer cells than columns is only as wide as its cells, and the extra Gap
        // closes the right and bottom edges.
        var sheet = new SKBitmap(Math.Min(columns, cells.Count) * pitch.Width + Gap, rows * pitch.Height + Gap);
        using var canvas = new SKCanvas(sheet);
        using var ground = new SKPaint { Color = CellGround };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var font = new SKFont(typeface.Face);
        canvas.Clear(Ground);
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            // Cells fill from the left: with 6 columns, index 7 lands in column 1 of row 1,
            // counted from 0.
            var cell = SKRect.Create(
                Gap + index % columns * pitch.Width,
                Gap + index / columns * pitch.Height,
                width,
                height
            );
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawRect(cell, ground);
            canvas.DrawImage(
                image,
                cell.Left + (width - image.Width) / 2,
                cell.Top + (height - image.Height) / 2,
                SKSamplingOptions.Default
            );
            // The size is reset first, as the last caption may have shrunk it. One that measures
            // 400 in a cell 200 wide is then drawn at 7, and Math.Max keeps an empty caption from
            // dividing by zero.
            font.Size = CaptionSize;
            font.Size *= Math.Min(1, width / Math.Max(1, font.MeasureText(caption)));
            canvas.DrawText(caption, cell.MidX, cell.Bottom + CaptionSize + 2, SKTextAlign.Center, font, ink);
            picture.Dispose();
        }

        return sheet;
    }
}
