namespace Afterglow.Game;

/// <summary>
/// The hub of the drink-mixing game: the drink to mix and the stamina on the first page, the game's progress on the
/// second and its rewards on the third. Its data is the <see cref="WineStepConfig"/> to offer.
/// </summary>
public sealed class MiniGameView() : PopupView(ResoucesPath.MINIGAME, "MiniGameView")
{
    Controller viewState = null!;
    MiniGameBeginView beginView = null!;
    MiniGamePlayingView playingView = null!;
    MiniGameAwardView awardView = null!;

    public MiniGameViewIndex Page => (MiniGameViewIndex)viewState.Page;

    public override void OnInit()
    {
        base.OnInit();
        viewState = ContentPane().Controller("viewState");
        beginView = View.Get<MiniGameBeginView>("beginView");
        playingView = View.Get<MiniGamePlayingView>("playingView");
        awardView = View.Get<MiniGameAwardView>("awardView");
    }

    public override void OnShown()
    {
        base.OnShown();
        RefreshView(MiniGameViewIndex.begin);
    }

    public override void OnHide()
    {
        base.OnHide();
        beginView.StopCountdown();
    }

    public void RefreshView(MiniGameViewIndex index)
    {
        if (!Enum.IsDefined(index))
            return;
        viewState.Page = (int)index;
        switch (index)
        {
            case MiniGameViewIndex.award:
                UIManager.Instance.Show<TopView>();
                awardView.InitView(this);
                break;
            case MiniGameViewIndex.playing:
                if (UIManager.Instance.IsShown<TopView>())
                    UIManager.Instance.Close<TopView>();
                playingView.InitView(this);
                break;
            default:
                beginView.InitView(this);
                break;
        }
    }

    public void CloseView() => Dismiss(UIManager.Instance.Close<MiniGameView>);

    public void StartGame() => RefreshView(MiniGameViewIndex.playing);

    /// <summary>Shows how the game went and what it won, and lets the next game draw a new drink.</summary>
    public void FinishGame(List<MiniGameStepsInfo> stepsInfo, List<ItemInfo> itemInfo)
    {
        (awardView.datas, awardView.awardInfo) = (stepsInfo, itemInfo);
        RefreshView(MiniGameViewIndex.award);
        TaskModuleData.Instance.PlayMiniGame();
        MiniGameManager.Instance.SetCurrentWineId(0);
    }

    public void GetAward() => CloseView();

    public void GetDoubleAward() => CloseView();

    /// <summary>Opens again on the first page, with the next drink.</summary>
    internal static void ShowAgain() => UIManager.Instance.Show<MiniGameView>(MiniGameManager.Instance.GetWine());
}
