namespace Afterglow.Game;

/// <summary>Runs one stage at a time, and switches between two frames.</summary>
public sealed class StageManager : SceneSingleton<StageManager>
{
    IStage[] stages = [];
    IStage? nextStage;

    public IStage? currentStage { get; private set; }

    public void ChangToStage<T>()
        where T : IStage =>
        nextStage =
            Array.Find(stages, stage => stage is T)
            ?? throw new InvalidOperationException(
                "找不到Stage，需要在StageManager Awake方法初始化各种需要切换的Stage"
            );

    protected override void OnCreate()
    {
        base.OnCreate();
        stages = [LoadingModule.Instance, HomeModule.Instance, GameModule.Instance];
    }

    protected override void OnFrame()
    {
        currentStage?.StageUpdate();
        if (nextStage is not { } next)
            return;

        // Taken first, so that a stage that fails to start is not started again every frame.
        var previous = currentStage;
        (currentStage, nextStage) = (next, null);
        previous?.StageExit();
        next.StageInit();
        next.StageStart();
    }
}
