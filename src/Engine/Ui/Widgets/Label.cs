namespace Afterglow.Engine.Ui;

/// <summary>Text in a box of fixed size, shrunk when it would not fit. It is laid out only when it is drawn.</summary>
public class Label : Widget
{
    private TextLayout? layout;
    private (string Text, float FontSize, Vector2 Box, bool Wraps, ITextMeasure Font) laidOut;

    /// <summary>May hold [color=#rrggbb] and [size=n] tags.</summary>
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 28;
    public Color Color { get; set; } = Color.White;
    public Color Outline { get; set; }
    public float OutlineWidth { get; set; }
    public Align Align { get; set; } = Align.Centre;
    public Align VerticalAlign { get; set; } = Align.Centre;
    public bool Wraps { get; set; }

    /// <summary>A box that hugs the text, however long it is.</summary>
    public Skin? Backing { get; set; }
    public Vector2 BackingPadding { get; set; }

    public TextLayout LayOut(ITextMeasure font)
    {
        var wanted = (Text ?? "", FontSize, Size, Wraps, font);
        if (layout == null || laidOut != wanted)
            (layout, laidOut) = (new(wanted.Item1, FontSize, Size, Wraps, font), wanted);
        return layout;
    }

    protected override void PaintContent(IPainter painter, in PaintState state)
    {
        if (string.IsNullOrEmpty(Text))
            return;
        var text = LayOut(painter.Font);
        var top = Inset(Height - text.Extent.Y, VerticalAlign);
        if (Backing != null)
        {
            var corner = new Vector2(Inset(Width - text.Extent.X, Align), top);
            painter.DrawBox(corner - BackingPadding, text.Extent + 2 * BackingPadding, Backing);
        }
        for (var i = 0; i < text.Runs.Count; i++)
        {
            var run = text.Runs[i];
            var start = run.Start + new Vector2(Inset(Width - run.LineWidth, Align), top);
            painter.DrawText(run.Text, start, new(run.Size, run.Color ?? Color, Outline, OutlineWidth));
        }
    }

    private static float Inset(float room, Align align) => room * (int)align / 2;
}
