/*
 * Gives the UI tests a way to place widgets and touch them. Press, Move and Release go through
 * Feed, which hands Input one event and then steps the runtime, so the effects can be checked as
 * soon as the call returns.
 */
namespace Afterglow.Tests;

/// <summary>An empty run with a finger to work the stage with. Points are the stage's, with y down.</summary>
public abstract class StageFixture : EngineFixture
{
    protected static T Put<T>(T widget, float x, float y, float width, float height, Panel? parent = null)
        where T : Widget
    {
        (widget.Position, widget.Size) = (new(x, y), new(width, height));
        // Without a parent the widget goes on the stage's root.
        return (parent ?? Stage.Root).Add(widget);
    }

    protected static void Press(Vector2 point, int finger = 0) => Feed(Input.Press, finger, point);

    protected static void Move(Vector2 point, int finger = 0) => Feed(Input.Move, finger, point);

    protected static void Release(Vector2 point, int finger = 0) => Feed(Input.Release, finger, point);

    protected static void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    private static void Feed(Action<int, Vector2> feed, int finger, Vector2 point)
    {
        // Tests give points with y down, and Flip turns them into what Input takes.
        feed(finger, Stage.Flip(point));
        Runtime.Step();
    }
}
