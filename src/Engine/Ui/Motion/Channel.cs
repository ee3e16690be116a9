namespace Afterglow.Engine.Ui;

/// <summary>What a transition changes. Offsets and angles add to the widget's own; scales and alpha multiply.</summary>
public enum Channel
{
    X,
    Y,
    Scale,
    ScaleX,
    ScaleY,
    Rotation,

    /// <summary>Rotation at an even speed, where every other channel eases from key to key.</summary>
    Spin,
    Alpha,
}
