namespace Afterglow.Desktop;

/// <summary>Makes the mouse one finger, and its wheel a pinch of two, unless it is over a window.</summary>
public sealed class Mouse
{
    private const int Finger = -1;
    private const int PinchFinger = -2;
    private const int OtherPinchFinger = -3;
    private const float SpanPerNotch = 80;
    private const float Response = 0.3f;

    // The second finger is kept far off the screen, where it can never land on a button.
    private const float StartingSpan = 100_000;

    private Vector2 position;
    private Vector2? pinchAt;
    private float span;
    private float spanToCome;
    private bool isDown;

    public void Press(Vector2 point)
    {
        EndPinch();
        isDown = true;
        Input.Press(Finger, position = point);
    }

    public void Move(Vector2 point)
    {
        position = point;
        if (isDown)
            Input.Move(Finger, point);
    }

    public void Release(Vector2 point)
    {
        if (isDown)
            Input.Release(Finger, point);
        isDown = false;
    }

    public void Cancel()
    {
        EndPinch();
        if (isDown)
            Input.Cancel(Finger, position);
        isDown = false;
    }

    /// <param name="notches">Positive away from the player, which zooms in.</param>
    public void TurnWheel(Vector2 point, float notches)
    {
        if (isDown || Stage.TurnWheel(Stage.Flip(point), notches))
            return;
        spanToCome += notches * SpanPerNotch;
        if (pinchAt != null)
            return;

        (pinchAt, span) = (point, StartingSpan);
        Input.Press(PinchFinger, point);
        Input.Press(OtherPinchFinger, OtherPoint(point));
    }

    /// <summary>Moves the pinch on a little. Called before each step, which makes the zoom glide.</summary>
    public void Step()
    {
        if (pinchAt is not { } point || Input.HasQueued)
            return;
        if (Math.Abs(spanToCome) < 1)
        {
            EndPinch();
            return;
        }

        span += spanToCome * Response;
        spanToCome -= spanToCome * Response;
        Input.Move(OtherPinchFinger, OtherPoint(point));
    }

    private Vector2 OtherPoint(Vector2 point) => point with { X = point.X + span };

    private void EndPinch()
    {
        if (pinchAt is not { } point)
            return;
        Input.Cancel(PinchFinger, point);
        Input.Cancel(OtherPinchFinger, OtherPoint(point));
        (pinchAt, spanToCome) = (null, 0);
    }
}
