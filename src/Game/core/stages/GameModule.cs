namespace Afterglow.Game;

/// <summary>A bare stage for trying things out, which play never enters.</summary>
public sealed class GameModule : Singleton<GameModule>, IStage
{
    public void StageStart() => UIManager.Instance.Show<GameView>();
}
