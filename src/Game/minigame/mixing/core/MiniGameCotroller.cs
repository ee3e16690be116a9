using System.Collections;

namespace Afterglow.Game;

/// <summary>
/// The launcher of the mixing scene: it starts recipe 200006 by itself once the tables are in, and turns touches into
/// events every frame.
/// </summary>
public sealed class MiniGameCotroller : BaseController
{
    public const int TestRecipe = 200006;
    const float LeastWait = 1;

    static readonly PerRun<MiniGameCotroller?> current = new();

    public MiniGameCotroller() => current.Value = this;

    /// <summary>The launcher made last.</summary>
    public static MiniGameCotroller? instance => current.Value;

    /// <summary>One template for each game type; game type 1 is the first.</summary>
    public List<string> Games = [];
    public SceneObject? GameNode;
    public SceneObject? CurrentGame;
    public BaseMiniGame? CurrentMiniGame;

    /// <summary>The recipe that the launcher starts; a scene or a tool may choose another.</summary>
    public int RecipeId = TestRecipe;

    protected override void OnStart() => StartRoutine(TestInitGame());

    protected override void OnFrame() => InputHandler();

    /// <summary>
    /// Waits a second, and then for the tables as long as they take: a table that is not there by then would leave
    /// nothing to play.
    /// </summary>
    IEnumerator TestInitGame()
    {
        yield return Wait.Seconds(LeastWait);
        var tables = Object.Get<MiniDataMgr>() ?? GameNode?.GetInParents<MiniDataMgr>();
        if (tables != null)
            yield return Wait.Until(() => tables.IsSettled);
        if (!MiniWineStepConfigMgr.IsLoaded || !MiniWineMaterialConfigMgr.IsLoaded || !MiniRoleConfigMgr.IsLoaded)
        {
            Log.Error("The mixing game's tables did not load, so there is no drink to mix.");
            yield break;
        }
        InitGame(RecipeId, 1);
    }

    public void InitGame(int id, int gameType)
    {
        if (Games.Count < gameType || gameType < 1)
            return;
        CurrentGame = Resources.Instantiate(Games[gameType - 1], GameNode?.Transform);
        MResManager.SetLayers(CurrentGame, Object.Layer);
        CurrentGame.GetInChildren<BaseConfig>()!.CurrentWineStepIndex = id;
        CurrentMiniGame = CurrentGame.GetInChildren<BaseMiniGame>();
        if (CurrentMiniGame == null)
            return;
        InitCamera();
        CurrentMiniGame.initGame();
    }

    public void InitCamera() => MainCamera = CurrentMiniGame?.Cameras?.Child("MainCamera")?.Get<Camera>();
}
