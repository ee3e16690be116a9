namespace Afterglow.Game;

/// <summary>A phase of the game, of which one runs at a time.</summary>
public interface IStage
{
    void StageInit() { }

    void StageStart();

    void StageUpdate() { }

    void StageExit() { }
}
