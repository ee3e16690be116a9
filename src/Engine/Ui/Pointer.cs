namespace Afterglow.Engine.Ui;

/// <summary>One finger on the stage, from its press until it has clicked or let go of what it dragged.</summary>
internal sealed class Pointer
{
    /// <summary>How far a finger may stray and still be tapping.</summary>
    private const float TapSlop = 14;

    /// <summary>The weight of the latest frame in the speed that a flick hands over.</summary>
    private const float VelocityResponse = 0.4f;

    // The widget under the press and the panels around it, innermost first, as they were at the press.
    private readonly List<Widget> pressed = [];
    private readonly Button? button;
    private readonly Vector2 start;
    private Vector2 position;
    private Vector2 velocity;
    private Widget? dragged;
    private bool strayed;

    public Pointer(int id, Vector2 point)
    {
        (Id, start, position) = (id, point, point);
        for (var widget = Stage.HitTest(point); widget != null; widget = widget.Parent)
            pressed.Add(widget);
        button = pressed.Find(widget => widget is Button) as Button;
        ShowPress(true);
    }

    public int Id { get; }

    public Widget? Target => pressed.Count > 0 ? pressed[0] : null;

    /// <summary>A drag that began on the scene stays the scene's, even across a button.</summary>
    public bool IsOverUi => Target != null || (!strayed && Stage.HitTest(position) != null);

    public void MoveTo(Vector2 point)
    {
        var movement = point - position;
        position = point;
        velocity = Vector2.Lerp(velocity, movement / Time.Delta, VelocityResponse);
        if (!strayed && Vector2.Distance(point, start) > TapSlop)
        {
            strayed = true;
            movement = point - start;
            dragged = pressed.Find(widget => widget.TakesDrag());
            if (dragged != null)
                ShowPress(false);
        }
        dragged?.OnDrag(movement);
    }

    public void Release()
    {
        Cancel();
        if (dragged != null)
            dragged.OnDragEnded(velocity);
        else if (Target != null)
            Click();
    }

    public void Cancel()
    {
        if (dragged == null)
            ShowPress(false);
    }

    private void ShowPress(bool down)
    {
        foreach (var widget in pressed)
            if (widget == button || widget is not Button)
                widget.OnPressChanged(down);
    }

    /// <summary>Clicks what the finger is still on, so sliding off a button, or a mask coming over it, calls it off.</summary>
    private void Click()
    {
        var under = Stage.HitTest(position);
        while (under != null && under != Target && under != button)
            under = under.Parent;
        if (under == null)
            return;
        if (button is { IsQuiet: false })
            Stage.PlayClickSound();
        foreach (var widget in pressed[pressed.IndexOf(under)..])
            widget.PerformClick();
    }
}
