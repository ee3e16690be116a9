/*
 * Feeds touch events to Input all at once and then steps frame by frame to see how they are spread
 * out. NextFrame writes the touches of one frame as text, with finger, phase, x and change in x,
 * and Frames collects several of these. An expected list therefore reads as a timeline.
 */
namespace Afterglow.Tests;

public sealed class InputTests : EngineFixture
{
    [Fact]
    public void WhatArrivesInOneSlowFrameIsPlayedOutWithOnlyTheMovesMerged()
    {
        // No finger is down yet, so this move and the release after it leave no trace.
        Input.Move(0, At(9));
        Input.Release(0, At(9));
        Input.Press(0, At(1));
        Input.Move(0, At(2));
        // Merges with the move before it: from 1 to 5 in one frame, a change of 4. The press and
        // the release keep frames of their own.
        Input.Move(0, At(5));
        Input.Release(0, At(5));
        Input.Press(0, At(7));
        Input.Release(0, At(7));
        Input.Press(1, At(8));

        Assert.Equal(
            [
                "0 Began 1+0",
                "0 Moved 5+4",
                "0 Ended 5+0",
                "0 Began 7+0",
                "0 Ended 7+0",
                "1 Began 8+0",
                "1 Stationary 8+0",
            ],
            Frames(7)
        );
    }

    [Fact]
    public void TwoFingersMoveInOneFrameAndTheOneLeftBecomesThePointer()
    {
        Input.Press(4, At(1));
        Input.Press(2, At(5));
        Input.Move(4, At(0));
        Input.Move(2, At(6));
        // Waits a frame, since finger 4 has already moved in the one before. Finger 2 is then the
        // only one left to give the pointer its position.
        Input.Cancel(4, At(0));

        Assert.Equal(
            [
                "4 Began 1+0, 2 Began 5+0",
                "4 Moved 0+-1, 2 Moved 6+1",
                "4 Cancelled 0+0, 2 Stationary 6+0",
                "2 Stationary 6+0",
            ],
            Frames(4)
        );
        Assert.Equal(At(6), Input.PointerPosition);
    }

    [Fact]
    public void WithoutMultiTouchASecondFingerIsIgnoredUntilItIsLifted()
    {
        Input.MultiTouch = false;
        Input.Press(0, At(1));
        Input.Press(1, At(5));
        Input.Release(0, At(1));
        Input.Move(1, At(6));
        Input.Release(1, At(6));

        Assert.Equal(["0 Began 1+0", "0 Ended 1+0", ""], Frames(3));
    }

    static Vector2 At(float x) => new(x, 0);

    /// <summary>
    /// Runs one frame for each entry, so calling it moves the test's time on.
    /// </summary>
    static List<string> Frames(int count) => [.. Enumerable.Range(0, count).Select(_ => NextFrame())];

    static string NextFrame()
    {
        Step();
        return string.Join(", ", Input.Touches.Select(t => $"{t.Finger} {t.Phase} {t.Position.X}+{t.Delta.X}"));
    }
}
