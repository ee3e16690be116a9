/*
 * Checks how a SerialAction plays its steps while an ActionMachine updates it. Each test queues
 * Step objects through Run, then calls Tick, which advances the machine by one update and returns
 * the lines that the steps logged during it. The machine and the log are shared by the helpers and
 * the steps of one test; xUnit builds a new instance per case, so nothing carries over.
 */
namespace Afterglow.Tests;

public sealed class ActionQueueTests
{
    readonly ActionMachine machine = new();
    readonly List<string> log = [];

    public ActionQueueTests() => machine.Start();

    [Fact]
    public void AQueueRunsOneStepAFrameAndLeavesWithItsLast()
    {
        Run(new Step("a", log), new Step("b", log));

        Assert.Equal(["start a", "finish a"], Tick());
        Assert.Equal(["start b", "finish b"], Tick());
        Assert.Equal(0, machine.Count);
    }

    [Fact]
    public void AStoppedQueueDropsItsRunningStepAndStartsNoOther()
    {
        var queue = Run(new Step("a", log, ends: false), new Step("b", log));
        Tick();

        queue.Stop();

        Assert.Equal(["drop a"], Tick());
        Assert.Equal(0, machine.Count);
    }

    [Theory]
    [InlineData(true, "finish a")]
    [InlineData(false, "drop a")]
    public void AStepMayReplaceItsOwnQueueWhoseSuccessorWaitsAFrame(bool ends, string ending)
    {
        // Assigned before it is built because Replace captures the variable; Replace runs only
        // inside the first Tick, when it already holds the queue made below.
        SerialAction queue = null!;
        void Replace()
        {
            queue.Stop();
            Run(new Step("new", log));
        }
        queue = Run(new Step("a", log, ends, Replace), new Step("b", log));

        Assert.Equal(["start a", ending], Tick());
        Assert.Equal(["start new", "finish new"], Tick());
    }

    SerialAction Run(params ActionBase[] steps)
    {
        var queue = new SerialAction();
        Array.ForEach(steps, queue.AddAction);
        machine.AddAction(queue);
        return queue;
    }

    string[] Tick()
    {
        machine.LogicUpdate();
        // Copied before the clear, because the steps keep writing to this same list.
        string[] lines = [.. log];
        log.Clear();
        return lines;
    }

    sealed class Step(string name, List<string> log, bool ends = true, Action? onStart = null) : ActionBase
    {
        public override bool OnStart()
        {
            log.Add($"start {name}");
            onStart?.Invoke();
            // With ends true the step is finished within its own start, so its finish line falls
            // in the same tick; with false it runs on until its queue is stopped.
            finished = ends;
            return true;
        }

        public override void OnFinish() => log.Add($"finish {name}");

        public override void OnDrop() => log.Add($"drop {name}");
    }
}
