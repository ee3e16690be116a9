namespace Afterglow.Game;

/// <summary>What a tutorial step does.</summary>
public enum GuideStepType
{
    Talking = 1,
    UI = 2,
    Model = 3,
    Event = 4,
}
