namespace Afterglow.Game;

/// <summary>The tutorial's overlay: a mask, the host talking, or a lit box that is the only place to tap.</summary>
public sealed class GuideView() : UIBase("Guide1", "GuideView", UIType.Guide)
{
    /// <summary>The portrait that a step asks for with this number; any other shows the usual one.</summary>
    public const int SecondPortrait = 1;

    const double DoubleTapSeconds = 0.1;

    Panel guideUI = null!;
    Widget finger = null!;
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
        // The finger's position is its tip, and the hand hangs from it.
        finger.Position = holderModel.Position = Highlight.Position + Highlight.Size * 0.5f;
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
