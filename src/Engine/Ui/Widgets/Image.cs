namespace Afterglow.Engine.Ui;

/// <summary>Shows a picture, given directly or by its "ui://" address. With a skin and no picture it is a plain box.</summary>
public class Image : Widget
{
    private string? url;
    private Picture? picture;

    /// <summary>The address of the picture. It is looked up when first drawn.</summary>
    public string? Url
    {
        get => url;
        set => (url, picture) = (value, null);
    }

    public Picture? Picture
    {
        get => picture ??= string.IsNullOrEmpty(url) ? null : Packages.FindPicture(url);
        set => (url, picture) = (null, value);
    }

    public Color Tint { get; set; } = Color.White;
    public FillMode Fill { get; set; }

    /// <summary>From 0 to 1; it has an effect only with a <see cref="Fill"/>.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>A box that is drawn, like the picture, as far as the fill reaches, but never too thin for its corners.</summary>
    public Skin? FillSkin { get; set; }

    protected override void PaintContent(IPainter painter, in PaintState state)
    {
        var amount = Fill == FillMode.None ? 1 : Math.Clamp(FillAmount, 0, 1);
        if (amount == 0)
            return;
        var (corner, size) = Fill switch
        {
            FillMode.Rightwards => (Vector2.Zero, Size with { X = Width * amount }),
            FillMode.Upwards => (new Vector2(0, Height * (1 - amount)), Size with { Y = Height * amount }),
            _ => (Vector2.Zero, Size),
        };
        if (FillSkin != null)
            painter.DrawBox(corner, size with { X = Math.Max(size.X, Math.Min(Width, Height)) }, FillSkin);
        if (Picture is not { } shown)
            return;
        var clips = size != Size;
        if (clips)
            painter.PushClip(corner, size);
        painter.DrawPicture(shown, Vector2.Zero, Size, Tint, Fill == FillMode.Clockwise ? amount : 1);
        if (clips)
            painter.PopClip();
    }
}
