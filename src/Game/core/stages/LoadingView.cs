namespace Afterglow.Game;

/// <summary>The loading window. Its bar paces the filling of the pools, and starts the game when it is full.</summary>
public sealed class LoadingView() : UIBase("Loading", "LoadingView", UIType.Base)
{
    const float SlowSpeed = 0.01f;
    const float FullSpeed = 1;
    const int CharactersAt = 50;
    const int EmojiAt = 60;
    const int PropsAt = 70;
    const int SoundsAt = 80;
    const int NearlyFull = 95;
    const int Full = 100;

    ProgressBar pb = null!;

    // The fill and the glass that rides on it give way to the full glass near the end.
    Widget bar = null!;
    Widget bei1 = null!;
    Widget bei2 = null!;

    int timeId;
    float speed = SlowSpeed;

    static bool HasTablesAndRecord => Main.Instance.DataMgr.IsLoaded && NetMgr.Instance.HasBody;

    public override void OnInit()
    {
        pb = ResetBar(ContentPane());
        (bar, bei1, bei2) = (pb.Get<Widget>("n3"), pb.Get<Widget>("n5"), pb.Get<Widget>("n4"));
        timeId = TimerManager.Instance.DoFrame(0.1f, UpdateTime, TimerManager.Forever);
    }

    public void SpeedUp() => speed = FullSpeed;

    /// <summary>Empties the bar of a loading pane; the boot scene shows the same pane before any window exists.</summary>
    internal static ProgressBar ResetBar(Panel pane)
    {
        var progress = pane.Get<ProgressBar>("n4");
        progress.Value = 0;
        progress.Get<Widget>("n4").Visible = false;
        progress.Get<Label>("text").Text = "正在加载中...";
        return progress;
    }

    void UpdateTime(float elapsed)
    {
        if (pb.Value + speed >= CharactersAt && !HasTablesAndRecord)
            return;

        pb.Value += speed;
        switch ((int)pb.Value)
        {
            case CharactersAt:
                StartUpPools.FillCharacters();
                break;
            case EmojiAt:
                StartUpPools.FillEmoji();
                break;
            case PropsAt:
                StartUpPools.FillPropsAndEffects();
                break;
            case SoundsAt:
                StartUpPools.FillSounds();
                break;
            case >= Full:
                TimerManager.Instance.Remove(timeId);
                GameStart.Run();
                break;
        }
        if (pb.Value >= NearlyFull)
            (bar.Visible, bei1.Visible, bei2.Visible) = (false, false, true);
    }
}
