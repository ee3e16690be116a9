namespace Afterglow.Engine.Ui;

/// <summary>Where text sits in its box, along one axis.</summary>
public enum Align
{
    Start,
    Centre,
    End,
}
