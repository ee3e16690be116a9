namespace Afterglow.Services;

/// <summary>The game's own advertisement, which plays over everything and takes all input until it ends or is closed.</summary>
/// <param name="ended">Told whether it was watched to the end.</param>
public sealed class HouseVideo(Action<bool> ended) : Component
{
    public const string Url = "ui://HouseAd/Video";
    public const int Seconds = 5;

    private readonly Panel screen = Packages.Create(Url);
    private readonly double startedAt = Time.Now;

    public Widget CloseButton => screen.Get<Button>("close");

    protected override void OnCreate()
    {
        Stage.Root.Add(screen);
        CloseButton.Clicked.Add(() => End(watched: false));
        OnFrame();
    }

    protected override void OnFrame()
    {
        var left = Seconds - (float)(Time.Now - startedAt);
        screen.Get<Label>("seconds").Text = MathF.Ceiling(left).ToString();
        screen.Get<Image>("ring").FillAmount = left / Seconds;
        if (left <= 0)
            End(watched: true);
    }

    protected override void OnLateFrame()
    {
        if (Stage.Root.Children[^1] != screen)
            Stage.Root.Add(screen);
    }

    private void End(bool watched)
    {
        if (IsDestroyed)
            return;
        Destroy();
        screen.Dispose();
        ended(watched);
    }
}
