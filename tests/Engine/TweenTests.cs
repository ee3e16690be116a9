/*
 * Checks tweens by stepping engine time with Run and comparing what they wrote, how often they
 * completed and how many still run. Most tests start from Count, which drives the value and
 * completions fields. xUnit builds a new instance for each test case, so both fields begin at
 * zero.
 */
namespace Afterglow.Tests;

public sealed class TweenTests : EngineFixture
{
    float value;
    int completions;

    [Fact]
    public void EveryEaseRunsFromZeroToOne() =>
        Assert.All(Enum.GetValues<Ease>(), ease => AssertNear(new(0, 1, 0), new(ease.At(0), ease.At(1), 0)));

    /// <summary>
    /// The start is read when the delay ends, not when MoveTo is called. After 1.5 seconds the move
    /// is half done, from x = 2 to 10, and x = 8 means the default ease has covered three quarters
    /// by then.
    /// </summary>
    [Fact]
    public void ADelayedMoveStartsFromWhereItsObjectIsThenAndEndsExactly()
    {
        var box = new SceneObject("box").Transform;
        box.MoveTo(new(10, 0, 0), 1).WithDelay(1).OnComplete(() => completions++);
        Run(0.5f);
        box.Position = new(2, 0, 0);

        Run(1);
        AssertNear(new(8, 0, 0), box.Position);
        Run(0.5f);
        Assert.Equal((new Vector3(10, 0, 0), 1, 0), (box.Position, completions, Tween.RunningCount));
    }

    [Fact]
    public void ThereAndBackEndsWhereItBegan()
    {
        // The two passes take two seconds: at 1.25 the value has reached 10 and come back a
        // quarter, to 7.5. Completion is counted once, after the second pass.
        Count().Repeat(2, backAndForth: true);

        Run(1.25f);
        Assert.Equal(7.5f, value, 0.001f);
        Run(1);
        Assert.Equal((0, 1), (value, completions));
    }

    [Theory]
    [InlineData(false, 5, 0)]
    [InlineData(true, 10, 1)]
    public void KillingStopsItWhereItIsOrFinishesItOnce(bool complete, float end, int completed)
    {
        var tween = Count(target: this);
        Run(0.5f);

        Tween.KillAll(this, complete);
        // The tween is already dead here, so this second kill must neither move the value to 10
        // nor add a completion.
        tween.Kill(complete: true);
        Run(1);

        Assert.Equal((end, completed), (MathF.Round(value, 3), completions));
    }

    [Fact]
    public void ItEndsWithoutCompletingWhenItsObjectIsDestroyedOrItFails()
    {
        var box = new SceneObject("box");
        // The callback throws on its first update, which must end this tween, queue a failure and
        // leave the other one running to 5.
        Tween.Run(1, _ => throw new InvalidOperationException()).OnComplete(() => completions++);
        Count(box.Transform);
        Run(0.5f);

        box.Destroy();
        Run(1);

        Assert.Equal((5, 0, 0), (MathF.Round(value, 3), completions, Tween.RunningCount));
        Assert.Equal(Severity.Exception, Failures.Dequeue().Severity);
    }

    /// <summary>
    /// Linear over one second, so the value is ten times the elapsed seconds. The target is what
    /// KillAll matches and whose destruction ends the tween.
    /// </summary>
    Tween Count(object? target = null) =>
        Tween.To(0, 10, 1, next => value = next, target).WithEase(Ease.Linear).OnComplete(() => completions++);
}
