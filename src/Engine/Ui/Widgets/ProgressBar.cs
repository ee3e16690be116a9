namespace Afterglow.Engine.Ui;

/// <summary>A panel whose bar is filled in step with a value. Setting the value costs nothing until it is drawn.</summary>
public class ProgressBar : Panel
{
    public double Value { get; set; }
    public double Max { get; set; } = 100;

    /// <summary>The image whose fill shows the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>Decoration that rides on the bar's leading end.</summary>
    public Widget? Rider { get; set; }

    public float Fraction => Value / Max > 0 ? (float)Math.Min(Value / Max, 1) : 0;

    protected override void PaintContent(IPainter painter, in PaintState state)
    {
        if (Bar != null)
        {
            Bar.FillAmount = Fraction;
            Rider?.X = Bar.X + Bar.Width * Fraction - Rider.Width / 2;
        }
        base.PaintContent(painter, state);
    }
}
