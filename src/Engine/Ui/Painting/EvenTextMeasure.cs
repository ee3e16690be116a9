namespace Afterglow.Engine.Ui;

/// <summary>A font for runs without a screen: Chinese characters are square, the others a little over half as wide.</summary>
public sealed class EvenTextMeasure : ITextMeasure
{
    private const float NarrowWidth = 0.56f;

    public float Advance(char character, float size) => TextLayout.IsWide(character) ? size : size * NarrowWidth;
}
