/*
 * Checks the order and number of callbacks by letting listeners write words to one shared list and
 * comparing the whole list at the end. The constructor starts a fresh runtime before each test,
 * which the bus and the singletons are then reached through. Listeners change the registrations
 * while a dispatch is under way, since that is where the bus and the data differ.
 */
namespace Afterglow.Tests;

/// <summary>The event bus, observable data and singletons.</summary>
public sealed class MessagingTests
{
    readonly List<string> heard = [];

    public MessagingTests() => Runtime.Start(1, new SimulatedClock());

    [Fact]
    public void TheBusHoldsAListenerOnceAndDispatchesToThoseItStartedWith()
    {
        var bus = EventBus.Instance;
        void Late(object? data) => heard.Add($"late {data}");
        void Second(object? data) => heard.Add($"second {data}");
        void First(object? data)
        {
            heard.Add($"first {data}");
            bus.RemoveListener(-1, Second);
            bus.AddListener(-1, Late);
        }
        // Added twice but heard once per event. Event 1 still reaches Second, which First has just
        // removed, and not Late; event 3 meets First and Late.
        bus.AddListener(-1, First);
        bus.AddListener(-1, First);
        bus.AddListener(-1, Second);

        bus.FireEvent(-1, 1);
        bus.FireEvent(-2, 2);
        bus.FireEvent(-1, 3);

        Assert.Equal(["first 1", "second 1", "first 3", "late 3"], heard);
    }

    [Fact]
    public void DataWalksItsLiveListeners()
    {
        var data = new BaseData();
        var twice = new Listener(() => heard.Add("twice"));
        var late = new Listener(() => heard.Add("late"));
        data.AddListener(1, new Listener(() => data.AddListener(1, late)));
        for (var i = 0; i < 3; i++)
            data.AddListener(1, twice);
        // Takes away one of three registrations, so two calls remain. Late, added during the walk,
        // is still reached by it.
        data.RemoveListener(1, twice);
        data.RemoveListener(2, twice);

        data.NotifyDataChange(2);
        data.NotifyDataChange(1);

        Assert.Equal(["twice", "twice", "late"], heard);
    }

    [Fact]
    public void ASingletonSeesItselfWhileItStartsAndEndsWithTheRun()
    {
        var first = SelfSeeker.Instance;
        Assert.Same(first, SelfSeeker.Instance);
        Assert.Same(first, Assert.Single(first.Seen));

        Runtime.End();
        Assert.NotSame(first, SelfSeeker.Instance);
    }

    sealed class Listener(Action react) : IDataListener
    {
        public void NotifyDataChange(int index, object? objects1, object? objects2) => react();
    }

    sealed class SelfSeeker : Singleton<SelfSeeker>
    {
        public List<SelfSeeker> Seen { get; } = [];

        /// <summary>
        /// Reading Instance here must give the object being started, not make another.
        /// </summary>
        public override void Init() => Seen.Add(Instance);
    }
}
