namespace Afterglow.Engine.Ui;

/// <summary>Something that the stage steps every frame, for as long as it asks.</summary>
internal interface ITicking
{
    /// <summary>Answers whether it wants another frame.</summary>
    bool Tick();
}
