namespace Afterglow.Playtest;

/// <summary>Follows the tutorial as somebody who reads nothing would: it taps only what the overlay shows.</summary>
public sealed class TutorialPlayer(GameDriver game)
{
    const double Limit = 600;

    /// <summary>How long it looks at something before tapping it.</summary>
    public double ThinkSeconds { get; init; } = 0.2;

    /// <summary>When set, every tap is followed by another on the same spot after this many seconds.</summary>
    public double? DoubleTapGap { get; init; }

    /// <summary>Whether the overlay is up, be it only as a mask.</summary>
    public bool IsNeeded => game.IsShown<GuideView>();

    /// <summary>Where the overlay asks for a tap: on the talk, or in the lit box. Null behind the mask.</summary>
    public Vector2? Target
    {
        get
        {
            if (!IsNeeded)
                return null;
            var overlay = UIManager.Instance.GetWindow<GuideView>()!;
            if (overlay.GuideTalk.IsOnStage)
                return overlay.GuideTalk.StageCentre;
            return overlay.Highlight.IsOnStage ? overlay.Highlight.StageCentre : null;
        }
    }

    /// <summary>Makes the tap that the overlay asks for, or waits a frame when it asks for none.</summary>
    public void Act()
    {
        if (Target is null)
        {
            game.Step();
            return;
        }

        game.Run(ThinkSeconds);
        if (Target is not { } point)
            return;
        game.Tap(point);
        if (DoubleTapGap is { } gap)
        {
            game.Run(gap);
            game.Tap(point);
        }
    }

    /// <summary>Plays until the overlay has gone.</summary>
    public void Finish() => PlayUntil(() => false);

    /// <summary>Plays until a condition holds or the overlay has gone, and says whether the condition holds.</summary>
    public bool PlayUntil(Func<bool> condition)
    {
        var deadline = game.Seconds + Limit;
        while (IsNeeded && !condition())
        {
            if (game.Seconds > deadline)
                throw new GameFault($"The tutorial is stuck at step {GuideManager.Instance.Step?.Id}.");
            Act();
        }
        return condition();
    }
}
