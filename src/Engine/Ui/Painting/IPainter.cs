namespace Afterglow.Engine.Ui;

/// <summary>What the toolkit draws with. Calls come back to front; positions are local, with y running down.</summary>
public interface IPainter
{
    /// <summary>The font that <see cref="DrawText"/> uses.</summary>
    ITextMeasure Font { get; }

    /// <summary>Sets, for the calls that follow, the way from local units to the 720 × 1280 screen.</summary>
    /// <param name="grey">Draw without colour, as a disabled control is.</param>
    void SetState(in Matrix3x2 transform, float alpha, bool grey);

    void DrawBox(Vector2 position, Vector2 size, Skin skin);

    /// <summary>Stretches a picture over a rectangle, multiplied by a tint.</summary>
    /// <param name="sweep">The share that is drawn, clockwise from twelve o'clock; 1 is the whole picture.</param>
    void DrawPicture(Picture picture, Vector2 position, Vector2 size, Color tint, float sweep);

    /// <summary>Draws one line, each character <see cref="ITextMeasure.Advance"/> after the one before.</summary>
    /// <param name="start">The left end of the line, halfway up its characters.</param>
    void DrawText(ReadOnlySpan<char> text, Vector2 start, in TextStyle style);

    /// <summary>
    /// Draws an object and its descendants with no perspective, looking along +z: the world point (x, y, z)
    /// lands on the local point (x, -y), at any depth within ±2000.
    /// </summary>
    void DrawObject(SceneObject model);

    /// <summary>Keeps drawing inside a rectangle, and inside the clips before it, until <see cref="PopClip"/>.</summary>
    void PushClip(Vector2 position, Vector2 size);

    void PopClip();
}
