namespace Afterglow.Engine.Ui;

/// <summary>A panel that sinks under the finger and clicks. A toggle also flips between selected and not.</summary>
public class Button : Panel
{
    private const float PressedScale = 0.93f;
    private const float ReboundSeconds = 0.18f;
    private const float ReboundScale = 0.04f;

    private double releasedAt = double.NegativeInfinity;

    public Button() => Solid = true;

    public bool IsToggle { get; set; }
    public bool IsPressed { get; private set; }

    /// <summary>For a button that is only there to stop touches: no sound and no movement.</summary>
    public bool IsQuiet { get; set; }

    /// <summary>On page 1 while the button is selected, else on page 0: what its looks hang on.</summary>
    public Controller Selection { get; } = new();

    /// <summary>The player flipped the toggle. Setting <see cref="Selected"/> does not raise it.</summary>
    public UiEvent Changed { get; } = new();

    public bool Selected
    {
        get => Selection.Page == 1;
        set => Selection.Page = value ? 1 : 0;
    }

    /// <summary>The text of the label named "title".</summary>
    public string Title
    {
        get => Get<Label>("title").Text;
        set => Get<Label>("title").Text = value;
    }

    public override void PerformClick()
    {
        if (IsToggle)
        {
            Selected = !Selected;
            Changed.Raise();
        }
        base.PerformClick();
    }

    internal override void OnPressChanged(bool pressed)
    {
        IsPressed = pressed;
        releasedAt = Time.Now;
    }

    private protected override Pose CurrentPose()
    {
        var pose = base.CurrentPose();
        if (IsQuiet)
            return pose;
        var rebound = (float)Math.Min((Time.Now - releasedAt) / ReboundSeconds, 1);
        var scale = IsPressed ? PressedScale : 1 + (rebound < 1 ? ReboundScale * MathF.Sin(rebound * MathF.PI) : 0);
        return pose with { Scale = pose.Scale * scale };
    }
}
