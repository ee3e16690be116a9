/*
 * Makes the monkey's touches: taps, holds, drags, pinches and wheel turns, aimed at points from
 * targets or the tutorial. Points are in stage coordinates, and are flipped before they go
 * straight to Input. A held or dragging finger ends in Lift, which runs the game until the input
 * queue is empty. A dead screen is reported, then left by a restart.
 */
namespace Afterglow.Playtest;

public sealed partial class Monkey
{
    void Tap(Vector2 point)
    {
        Note($"tap {point} {Stage.HitTest(point)}");
        game.Tap(point);
    }

    Vector2 SomeTarget() => OneIn(4) ? targets.OnThing() : targets.OnControl();

    void FollowTutorial() => Tap(WayOut.TutorialTarget(game) ?? targets.OnControl());

    void TapAgainAndAgain()
    {
        // The point is chosen once, so later taps land there even when the first has changed what
        // is under it.
        var point = WayOut.TutorialTarget(game) ?? SomeTarget();
        for (var left = OneIn(4) ? chance.Range(3, 12) : 2; left > 0; left--)
        {
            Tap(point);
            game.Step(chance.Range(0, 14));
        }
    }

    /// <summary>The second was chosen before the first took effect, so it lands on whatever is coming or going.</summary>
    void TapTwoThings()
    {
        var (first, second) = (SomeTarget(), SomeTarget());
        Tap(first);
        game.Step(chance.Range(0, 8));
        Tap(second);
    }

    void HoldOneAndTapAnother()
    {
        var (held, tapped) = (SomeTarget(), SomeTarget());
        Note($"hold {held} {Stage.HitTest(held)}");
        Input.Press(1, Stage.Flip(held));
        game.Step(chance.Range(0, 90));
        Tap(tapped);
        game.Step(chance.Range(0, 30));
        Lift(1, held);
    }

    /// <summary>The finger leaves at full speed, which flings a list or the map.</summary>
    void Drag()
    {
        var from = OneIn(3) ? targets.OnControl() : targets.Anywhere();
        var to = targets.Near(from, OneIn(5) ? 30 : 600);
        Note($"drag {from} {Stage.HitTest(from)} to {to}");
        Input.Press(0, Stage.Flip(from));
        var frames = chance.Range(1, 30);
        for (var frame = 1; frame <= frames; frame++)
        {
            game.Step();
            // Over 4 frames the finger goes 0.25, 0.5, 0.75 and 1 of the way, so it ends at the
            // target itself; the cast avoids integer division.
            Input.Move(0, Stage.Flip(Vector2.Lerp(from, to, frame / (float)frames)));
        }
        Lift(0, to);
    }

    void Lift(int finger, Vector2 point)
    {
        if (OneIn(10))
            Input.Cancel(finger, Stage.Flip(point));
        else
            Input.Release(finger, Stage.Flip(point));
        game.RunUntil(() => !Input.HasQueued);
    }

    void Pinch()
    {
        Note("pinch");
        game.Pinch(targets.Anywhere(), chance.Range(0f, 700f), chance.Range(0f, 700f), chance.Range(0f, 0.5f));
    }

    void TurnWheel()
    {
        Note("wheel");
        Stage.TurnWheel(targets.OnControl(), chance.Range(-20f, 20f));
    }

    void LookForTheWayOut()
    {
        Note("way out");
        // Seeding with movesMade keeps the search repeatable without drawing on this monkey's own
        // chance.
        if (new WayOut(game, movesMade).Find() is { } deadEnd)
        {
            stuck.Report(deadEnd);
            Restart();
        }
    }
}
