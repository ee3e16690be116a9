using Afterglow.CodeCheck;

namespace Afterglow.Playtest;

/// <summary>
/// Every control, controller and transition that the game's code or a step of the tutorial looks up by name is in the
/// layout that it is looked up in. The names are read from the C# source, through constants, branches, the methods they are passed to and
/// the children they are looked up on, so there is no list to keep.
/// </summary>
/// <param name="game">More of the game's code, whose classes alone are read; none reads all of it.</param>
/// <param name="tutorial">More lessons, read with the tutorial's own.</param>
public sealed class ControlNameCheck(
    IReadOnlyCollection<(string Path, string Text)> game,
    IReadOnlyCollection<(string Path, string Text)> tutorial
) : Check
{
    public ControlNameCheck()
        : this([], []) { }

    protected override void Run()
    {
        foreach (
            var slip in GameCode.ControlSlips(GameCode.ReadGame(game), GameCode.ReadTutorial(GameCode.Root, tutorial))
        )
            Report(Problem.At(slip.File, slip.Line, slip.Fault));
    }
}
