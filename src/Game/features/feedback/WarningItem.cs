/*
 * Places a toast, raises it by 40 units and plays its fade, after which it hides itself.
 */
namespace Afterglow.Game;

/// <summary>One toast.</summary>
public sealed class WarningItem : Panel
{
    const string UnknownError = "未知错误";
    const float RiseSeconds = 0.3f;

    static readonly Vector2 designSize = new(720, 1280);
    static readonly Vector2 start = new(73, 600);
    static readonly Vector2 end = new(73, 560);

    public void Init(string? message)
    {
        // Half of what the stage has beyond the design size: a height of 1480 moves the toast down
        // by 100.
        var margin = (Stage.Size - designSize) / 2;
        this.SetText("msg", string.IsNullOrEmpty(message) ? UnknownError : message);
        Transition("hide").Stop();
        (Visible, Position) = (true, margin + start);
        this.MoveTo(margin + end, RiseSeconds).OnComplete(() => Transition("hide").Play(CallBack));
    }

    void CallBack() => Visible = false;
}
