namespace Afterglow.Engine.Ui;

/// <summary>The way an image is uncovered as its fill grows.</summary>
public enum FillMode
{
    None,
    Rightwards,
    Upwards,
    Clockwise,
}
