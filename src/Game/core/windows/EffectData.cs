namespace Afterglow.Game;

/// <summary>Which effect the <see cref="EffectView"/> flies, and between which points of the screen.</summary>
public sealed class EffectData
{
    public string effectName = "";
    public float startX;
    public float startY;
    public float endX;
    public float endY;
}
