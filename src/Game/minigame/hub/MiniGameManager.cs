namespace Afterglow.Game;

/// <summary>The record of the drink-mixing game.</summary>
public sealed class MiniGameManager : Singleton<MiniGameManager>
{
    MiniGameStamina? staminaData;

    public override void Init() =>
        staminaData = GameDataManager.Instance.Load<MiniGameStamina>(GameDataKey.MiniGameStamina);

    public int GetCompleteNumber() => staminaData?.CompleteNumber ?? 0;
}
