/*
 * Turns boxes, pictures and text into vertices for the painter's batch. Each shape's shared values
 * are packed into one FlatVertex, AddRectangle or AddPolygon clips the shape and appends it, and
 * Point is then rewritten in the vertices that come back: relative to the centre for boxes,
 * texture coordinates for pictures and glyphs. Sizes and colours follow the scale, alpha and grey
 * of the latest SetState.
 */
namespace Afterglow.Desktop;

public sealed partial class Painter
{
    // Strokes are thickened by these shares of the text's size: Chinese has less room for it than digits have.
    private const float WideWeight = 0.011f;
    private const float NarrowWeight = 0.024f;

    private static readonly Vector3 Luminance = new(0.3f, 0.55f, 0.15f);

    public void DrawBox(Vector2 position, Vector2 size, Skin skin)
    {
        var box = Rectangle.At(position, size);
        // The length of one target pixel in local units: a third of a unit at scale 2 and density
        // 1.5.
        var pixel = 1 / (scale * Density);
        var radius = Math.Min(skin.Radius, Math.Min(size.X, size.Y) / 2);
        var shadowReach = skin.Shadow.A > 0 ? skin.ShadowBlur + Math.Abs(skin.ShadowDrop) : 0;
        var look = new FlatVertex
        {
            Shape = new Vector4(size / 2, radius, skin.RimWidth > 0 ? skin.RimWidth : -pixel * 2),
            Style = new Vector4(FlatVertex.BoxMode, 1 / pixel, 1 / Math.Max(skin.ShadowBlur, pixel), skin.ShadowDrop),
            Rim = Rgba.Pack(Shade(skin.Rim)),
            Shadow = Rgba.Pack(Shade(skin.Shadow)),
        };
        var (top, bottom) = (Shade(skin.Top), Shade(skin.Bottom));
        foreach (ref var vertex in AddRectangle(box.Grown(shadowReach + pixel), look))
        {
            // Needs Point while it is still a local position, so it comes before the shift to the
            // centre. Corners made by clipping get the shade of their own height.
            vertex.Fill = Rgba.Pack(Vector4.Lerp(top, bottom, (vertex.Point.Y - position.Y) / size.Y));
            vertex.Point -= box.Centre;
        }
    }

    public void DrawPicture(Picture picture, Vector2 position, Vector2 size, Color tint, float sweep)
    {
        var area = Rectangle.At(position, size);
        // The clip is tested first, so that a picture out of sight is neither looked up nor
        // painted into the atlas.
        if (OnStage(area).Within(clip).IsEmpty || pictures.Find(picture, size * Density, scale) is not { } patch)
        {
            return;
        }

        UseTexture(patch.Texture);
        var look = new FlatVertex
        {
            Fill = Rgba.Pack(Shade(tint)),
            Style = new Vector4(FlatVertex.PictureMode, grey ? 1 : 0, 0, 0),
        };
        if (sweep >= 1)
        {
            Map(AddRectangle(area, look), area, patch);
            return;
        }

        // An eighth of a turn at a time, each of which ends on one side of the rectangle.
        for (var from = 0f; from < sweep; from += 0.125f)
        {
            // A sweep of 0.3 gives triangles from 0 to 0.125, 0.125 to 0.25 and 0.25 to 0.3; a
            // sweep of zero draws nothing.
            var to = Math.Min(from + 0.125f, sweep);
            Map(AddPolygon([area.Centre, EdgeAt(area, from), EdgeAt(area, to)], look), area, patch);
        }
    }

    public void DrawText(ReadOnlySpan<char> text, Vector2 start, in TextStyle style)
    {
        // The whole outline goes beneath the whole text; done character by character, an outline
        // could cover the character before it.
        if (style.OutlineWidth > 0 && style.Outline.A > 0)
        {
            DrawGlyphs(text, start, style.Size, style.Outline, style.OutlineWidth);
        }

        DrawGlyphs(text, start, style.Size, style.Color, 0);
    }

    private static Vector2 EdgeAt(Rectangle area, float turns)
    {
        var (sine, cosine) = MathF.SinCos(turns * MathF.Tau);
        // Dividing by the larger part moves the circle's point out to a square: 0.125 turns gives
        // (1, -1), the top right corner, whatever the area's proportions.
        return area.Centre + new Vector2(sine, -cosine) / Math.Max(Math.Abs(sine), Math.Abs(cosine)) * area.Size / 2;
    }

    private static void Map(Span<FlatVertex> vertices, Rectangle area, Patch patch)
    {
        foreach (ref var vertex in vertices)
        {
            vertex.Point = patch.Corner + (vertex.Point - area.Min) / area.Size * patch.Size;
        }
    }

    private void DrawGlyphs(ReadOnlySpan<char> text, Vector2 pen, float size, Color colour, float outline)
    {
        var shrink = size / Typeface.Em;
        var pixelsPerTexel = shrink * scale * Density;
        var look = new FlatVertex { Fill = Rgba.Pack(Shade(colour)) };
        foreach (var character in text)
        {
            if (!char.IsWhiteSpace(character))
            {
                var weight = Typeface.Em * (TextLayout.IsWide(character) ? WideWeight : NarrowWeight);
                // Counted at the size Em, so an outline of 2 on text of size 28 becomes 4. The
                // cap, half a pixel short of the field's reach, keeps the third value of Style
                // from rising above 0.
                var spread = Math.Min(weight + outline / shrink, DistanceField.Reach - 0.5f / pixelsPerTexel);
                var glyph = glyphs[character];
                var isOnSheet = glyph.Patch.Texture == glyphs.Sheet;
                look.Style = new Vector4(
                    FlatVertex.GlyphMode,
                    DistanceField.Range * pixelsPerTexel,
                    (spread - DistanceField.Reach) * pixelsPerTexel + 0.5f,
                    isOnSheet ? 1 : 0
                );

                var area = Rectangle.At(pen + glyph.Corner * shrink, glyph.Size * shrink);
                // Trims the part of the glyph's rectangle that the spread does not reach, but for
                // one pixel. Map still measures against the untrimmed area, so the glyph does not
                // move or stretch.
                var unusedMargin = Math.Max(0, DistanceField.Reach - spread - 1 / pixelsPerTexel) * shrink;
                // The sheet has a texture unit of its own in Flush, so its glyphs can share a
                // batch with pictures.
                if (!isOnSheet)
                    UseTexture(glyph.Patch.Texture);
                Map(AddRectangle(area.Grown(-unusedMargin), look), area, glyph.Patch);
            }

            pen.X += typeface.Advance(character, size);
        }
    }

    /// <summary>A colour as the current state shows it, premultiplied.</summary>
    private Vector4 Shade(Color colour)
    {
        var rgb = grey ? new Vector3(Vector3.Dot(colour.Rgb(), Luminance)) : colour.Rgb();
        return new Vector4(rgb, 1) * (colour.A * alpha);
    }
}
