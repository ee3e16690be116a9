namespace Afterglow.Game;

/// <summary>The loading window. Its bar paces the filling of the pools, and starts the game when it is full.</summary>
public sealed class LoadingView() : UIBase("Loading", "LoadingView", UIType.Base)
{
    const float SlowSpeed = 0.01f;
    const float FullSpeed = 1;
    const int FirstStepAt = 50;
    const int NearlyFull = 95;
    const int Full = 100;

    ProgressBar pb = null!;
    int timeId;
    float speed = SlowSpeed;

    static bool HasTablesAndRecord => Main.Instance.DataMgr.IsLoaded && NetMgr.Instance.HasBody;

    public override void OnInit()
    {
        pb = ResetBar(ContentPane());
        timeId = TimerManager.Instance.DoFrame(0.1f, UpdateTime, TimerManager.Forever);
    }

    public void SpeedUp() => speed = FullSpeed;

    /// <summary>Empties the bar of a loading pane; the boot scene shows the same pane before any window exists.</summary>
    internal static ProgressBar ResetBar(Panel pane)
    {
        var bar = pane.Get<ProgressBar>("n4");
        bar.Value = 0;
        bar.Get<Widget>("n4").Visible = false;
        bar.Get<Label>("text").Text = "正在加载中...";
        return bar;
    }

    void UpdateTime(float elapsed)
    {
        if (pb.Value + speed >= FirstStepAt && !HasTablesAndRecord)
            return;

        pb.Value += speed;
        switch ((int)pb.Value)
        {
            case FirstStepAt:
                StartUpPools.FillCharacters();
                break;
            case 60:
                StartUpPools.FillEmoji();
                break;
            case 70:
                StartUpPools.FillPropsAndEffects();
                break;
            case 80:
                StartUpPools.FillSounds();
                break;
            case >= Full:
                TimerManager.Instance.Remove(timeId);
                GameStart.Run();
                break;
        }
        if (pb.Value >= NearlyFull)
            ShowFullGlass();
    }

    void ShowFullGlass()
    {
        pb.Get<Widget>("n4").Visible = true;
        pb.Get<Widget>("n5").Visible = false;
        pb.Get<Widget>("n3").Visible = false;
    }
}
