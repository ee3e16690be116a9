namespace Afterglow.Game;

/// <summary>A step of a recipe.</summary>
public enum StepType
{
    ICE = 1,
    WINE = 2,
    MIX = 3,
    ORNAMENT = 4,
    RESULT = 7,
}

/// <summary>What a step node tells the sequencer, or is told by it.</summary>
public enum StepStatus
{
    READY = 1,
    GAME = 2,

    /// <summary>To the glass: the pouring is over, ride on.</summary>
    COMPLETE = 3,

    /// <summary>From a node: it is done, start the next step.</summary>
    NEXTSTEP = 4,

    /// <summary>Send the held bottle back.</summary>
    RESET = 5,
}

public enum MouseState
{
    MouseDown = 1,
    MouseUp = 2,
}
