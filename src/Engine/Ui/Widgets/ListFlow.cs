namespace Afterglow.Engine.Ui;

/// <summary>How a list sets out its cells. A row scrolls sideways; a column and a grid scroll up and down.</summary>
public enum ListFlow
{
    Column,
    Row,
    Grid,
}
