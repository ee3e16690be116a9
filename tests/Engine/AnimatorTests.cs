/*
 * Plays three clips on a one-bone figure, each writing its own height into the bone's offset, so
 * that the height read back tells which clip shows and how far it has run. The tests advance
 * simulated time with Run and change the animator between runs. AssertDrawnAt then prepares a draw
 * before it reads the bone, because playing alone does not move it.
 */
namespace Afterglow.Tests;

public sealed class AnimatorTests : EngineFixture
{
    const string Type = "Type";
    const int Rise = 1;
    const int Hold = 2;
    const int Fall = 3;

    readonly Transform bone;
    readonly Animator animator;

    public AnimatorTests()
    {
        var figure = new SceneObject("figure");
        bone = figure.AddChild("bone", new(7, 0, 0)).Transform;
        Dictionary<int, AnimationClip> clips = new()
        {
            [Rise] = new("rise", 2, (pose, seconds) => pose[0].Offset.Y = seconds),
            [Hold] = new("hold", 1, (pose, _) => pose[0].Offset.Y = 10) { FadeIn = 1 },
            [Fall] = new("fall", 1, (pose, seconds) => pose[0].Offset.Y = -seconds) { Loops = false, FadeIn = 0 },
        };
        animator = figure.Add(new Animator(new(Type, clips, Rise), bone));
    }

    [Fact]
    public void AClipLoopsOrHoldsItsEndAndPosesOnlyWhenDrawn()
    {
        Run(2.5f);
        Assert.Equal(new(7, 0, 0), bone.LocalPosition);
        // 2.5 s into a looping clip of 2 s is 0.5 s into its second round.
        AssertDrawnAt(0.5f);

        animator.SetInteger(Type, Fall);
        Run(3);
        AssertDrawnAt(-1);
    }

    [Fact]
    public void SpeedChangesWithoutAJumpAndSwitchingOffFreezes()
    {
        Run(0.5f);
        animator.Speed = 2;
        Run(0.25f);
        // 0.5 s at speed 1 and 0.25 s at speed 2 add up to 1 s of the clip.
        AssertDrawnAt(1);
        Assert.Equal(1, animator.CurrentStateLength);

        animator.Enabled = false;
        Run(0.3f);
        animator.Enabled = true;
        AssertDrawnAt(1);

        animator.Reset();
        Run(0.25f);
        // At a kept speed of 2 this would be 0.5, so Reset must restore the speed as well as the
        // time.
        AssertDrawnAt(0.25f);
    }

    [Fact]
    public void ANewClipFadesInOverTheOldOneAndAskingForItAgainChangesNothing()
    {
        Run(0.5f);
        animator.SetInteger(Type, Fall);
        animator.SetInteger(Type, Hold);
        // Hold has no weight yet as its fade begins, and Fall, replaced before a frame ran, leaves
        // no trace.
        AssertDrawnAt(0.5f);

        Run(0.5f);
        animator.SetInteger(Type, Hold);
        animator.SetInteger(Type, 99);
        animator.SetInteger("Other", Rise);
        // Halfway through Hold's fade of 1 s, Rise has run on to 1 beneath it and both weigh the
        // same.
        AssertDrawnAt((1 + 10) / 2f);

        Run(0.5f);
        AssertDrawnAt(10);
    }

    void AssertDrawnAt(float height)
    {
        Runtime.PrepareDraw();
        AssertNear(new(7, height, 0), bone.LocalPosition);
    }
}
