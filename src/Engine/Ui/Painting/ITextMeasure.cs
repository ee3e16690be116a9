namespace Afterglow.Engine.Ui;

/// <summary>The widths of a font's characters. Only drawing asks, so the font in use never changes the game.</summary>
public interface ITextMeasure
{
    float Advance(char character, float size);
}
