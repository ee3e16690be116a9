namespace Afterglow.Game;

/// <summary>The frame-rate display. It counts pictures drawn, since the steps always keep up.</summary>
public sealed class CSFPS : Component
{
    const int Smooth = 20;
    const int Poor = 15;

    Panel? pane;
    double countingSince;
    int frameCount;

    public Label FpsText => pane!.Get<Label>("text");

    // Not at creation, so that the pane comes to lie above the windows' layers.
    protected override void OnStart()
    {
        Packages.Load(Packages.Folder + "Debug");
        pane = Stage.Root.Add(Packages.Create("ui://Debug/Fps"));
        countingSince = Time.SinceStartup;
    }

    protected override void OnDraw()
    {
        if (!AppConst.ShowFps || pane == null)
            return;
        frameCount++;
        var time = Time.SinceStartup - countingSince;
        if (time < 1)
            return;

        var fps = Math.Min(frameCount / time, Time.StepsPerSecond);
        (countingSince, frameCount) = (Time.SinceStartup, 0);
        FpsText.Text = $"Fps: {fps:F2}";
        pane.Controller("rate").Page =
            fps >= Smooth ? 0
            : fps > Poor ? 1
            : 2;
    }

    protected override void OnDestroy() => pane?.Dispose();
}
