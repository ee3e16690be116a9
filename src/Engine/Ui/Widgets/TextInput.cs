namespace Afterglow.Engine.Ui;

/// <summary>A line that the player types into, after tapping it.</summary>
public class TextInput : Label
{
    public TextInput() => (Solid, Align) = (true, Align.Start);

    public UiEvent Submitted { get; } = new();

    /// <summary>Takes typed characters; '\b' rubs one out and '\n' submits.</summary>
    public void Type(string typed)
    {
        foreach (var character in typed)
            if (character == '\n')
                Submitted.Raise();
            else if (character == '\b')
                Text = Text[..Math.Max(0, Text.Length - 1)];
            else
                Text += character;
    }

    protected override void PaintContent(IPainter painter, in PaintState state)
    {
        base.PaintContent(painter, state);
        if (Stage.Focus == this && Time.Now % 1 < 0.5)
            painter.DrawText("|", new(LayOut(painter.Font).Extent.X, Height / 2), new(FontSize, Color));
    }
}
