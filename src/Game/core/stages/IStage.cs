namespace Afterglow.Game;

public interface IStage
{
    void StageInit();
    void StageStart();
    void StageUpdate();
    void StageExit();
}
