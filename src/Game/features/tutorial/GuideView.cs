namespace Afterglow.Game;

/// <summary>The tutorial's overlay: a mask, the host talking, or a lit box that is the only place to tap.</summary>
public sealed class GuideView() : UIBase("Guide1", "GuideView", UIType.Guide)
{
    /// <summary>The portrait that a step asks for with this number; any other shows the usual one.</summary>
    public const int SecondPortrait = 1;

    const double DoubleTapSeconds = 0.1;

    /// <summary>
    /// Where in the lit box the finger taps, as a share of its size: low on the right, so that the hand hangs below
    /// the box and leaves the middle, where a button keeps its label and its price, in view.
    /// </summary>
    static readonly Vector2 TapPoint = new(0.8f, 0.92f);

    /// <summary>Where it taps a box too near the foot of the screen for the hand to hang below: at the top, from above.</summary>
    static readonly Vector2 TapFromAbove = new(0.5f, 0.08f);

    Panel guideUI = null!;
    Widget finger = null!;
    float fingerTilt;
    ModelView holderModel = null!;
    Widget guideMask = null!;
    double clickTime = double.NegativeInfinity;

    /// <summary>The talk panel; a tap on it ends the step.</summary>
    public Panel GuideTalk { get; private set; } = null!;

    /// <summary>The lit box.</summary>
    public Widget Highlight { get; private set; } = null!;

    public override void OnInit()
    {
        guideUI = Get<Panel>("n1");
        Highlight = guideUI.Get<Widget>("n1");
        finger = guideUI.Get<Widget>("n2");
        fingerTilt = finger.Rotation;
        holderModel = guideUI.Get<ModelView>("n3");
        holderModel.ShowEffect("Effect_general003");
        guideMask = Get<Widget>("n2");
        GuideTalk = Get<Panel>("n0");
        GuideTalk.SetText("n11", FeatureText.HostName);
        GuideTalk.Clicked.Add(NextStep);
    }

    public override void OnHide() => Input.MultiTouch = true;

    public void ShowMask() => ShowParts(mask: true);

    public void Talking(string text, int role)
    {
        ShowParts(mask: true, talk: true);
        GuideTalk.SetText("n9", text);
        GuideTalk.Get<Widget>("n12").Visible = role != SecondPortrait;
        GuideTalk.Get<Widget>("n18").Visible = role == SecondPortrait;
        GuideTalk.FindTransition("appear")?.Play();
    }

    public void ShowUI(float x, float y, float width, float height, bool showFinger)
    {
        ShowParts(highlight: true);
        (Highlight.Position, Highlight.Size) = (new(x, y), new(width, height));
        finger.Visible = holderModel.Visible = showFinger;
        bool isFromAbove = y + height * TapPoint.Y + finger.Height > ContentPane().Height;
        finger.Rotation = fingerTilt + (isFromAbove ? 180 : 0);
        finger.Position = holderModel.Position =
            Highlight.Position + Highlight.Size * (isFromAbove ? TapFromAbove : TapPoint);
    }

    /// <summary>What a touch at a point would land on if the overlay were not there.</summary>
    public Widget? HitTestBelow(Vector2 point)
    {
        ContentPane().Touchable = false;
        var hit = Stage.HitTest(point);
        ContentPane().Touchable = true;
        return hit;
    }

    void ShowParts(bool mask = false, bool talk = false, bool highlight = false) =>
        (guideMask.Visible, GuideTalk.Visible, guideUI.Visible) = (mask, talk, highlight);

    void NextStep()
    {
        bool isDoubleTap = Time.Now - clickTime < DoubleTapSeconds;
        clickTime = Time.Now;
        if (isDoubleTap)
            return;
        ShowMask();
        GuideManager.Instance.FinishStep();
    }
}
