/*
 * Checks when components are called back, and how objects are found, loaded, built from templates
 * and sent messages. Each Watcher writes its name and the callback into the test's one shared
 * list, so the order across several components can be read from a single line. Heard returns that
 * line and empties the list, which means that each assertion covers only what came since the last
 * call.
 */
namespace Afterglow.Tests;

public sealed class LifecycleTests : EngineFixture
{
    readonly List<string> heard = [];

    [Fact]
    public void CallbacksComeInOrderAndAStartComesOnce()
    {
        var holder = new SceneObject("holder");
        holder.SetActive(false);
        Watch("a", holder);
        Step();
        // A component on an inactive object is not even created until the object first becomes
        // active.
        Assert.Equal("", Heard());

        holder.SetActive(true);
        Step();
        Runtime.Pause();
        // A second pause while paused must not call back again, so only one is expected below.
        Runtime.Pause();
        Runtime.Resume();
        Assert.Equal("a.create a.enable a.start a.frame a.late a.pause a.resume", Heard());

        holder.SetActive(false);
        Step();
        holder.SetActive(true);
        Step();
        holder.Destroy();
        Step();
        // Switching off and on again repeats enable but not start, and destroying an active object
        // disables it first.
        Assert.Equal("a.disable a.enable a.frame a.late a.disable a.destroy", Heard());
    }

    [Fact]
    public void APassSkipsWhatWasDestroyedLeavesNewcomersForLaterAndOutlivesAFailure()
    {
        var (a, b, c, _) = (Watch("a"), Watch("b"), Watch("c"), Watch("d"));
        Step();
        // Called only to discard the callbacks of the first frame.
        Heard();
        // Runs inside the frame pass, when a has just had its turn and b, c and d are still to
        // come.
        a.NextFrame = () =>
        {
            a.Destroy();
            b.Object.Destroy();
            Watch("new");
        };
        c.NextFrame = () => throw new InvalidOperationException("boom");

        Step();

        // Destruction takes effect at once, so b gets no frame. The newcomer is created and
        // enabled at once too, but misses this frame pass and starts before the late one. The
        // exception costs c neither its late call nor d its frame.
        Assert.Equal(
            "a.frame a.disable a.destroy b.disable b.destroy new.create new.enable c.frame d.frame "
                + "new.start c.late d.late new.late",
            Heard()
        );
        // Taking the entry out keeps the fixture from failing the test over it at the end.
        Assert.Contains("boom", Failures.Dequeue().Message);
    }

    [Fact]
    public void AWalkLosesNobodyWhileMostMembersLeaveAndOthersJoin()
    {
        var roster = new Roster<string>();
        var names = Enumerable.Range(0, 100).Select(number => $"{number}").ToList();
        names.ForEach(roster.Add);

        foreach (var name in roster)
        {
            heard.Add(name);
            if (name != "0")
                continue;
            // Removes 0 to 96, which includes the name being visited. The walk must still reach
            // 97, 98 and 99 just once, and must not reach the one added during it.
            names[..97].ForEach(roster.Remove);
            roster.Add("late");
        }

        Assert.Equal("0 97 98 99", Heard());
        roster.Remove(names[98]);
        roster.Remove("late");
        Assert.Equal(["97", "99"], roster.ToList());
    }

    [Fact]
    public void ATemplatesComponentsAreCreatedOnlyWhenAllOfItStands()
    {
        Resources.RegisterTemplate(
            "props/lamp",
            root =>
            {
                // Added before the child, yet its create is expected after it: callbacks are held
                // back until the builder has returned.
                Watch("lamp", root);
                heard.Add(root.AddChild("shade").Name);
            }
        );

        // The object takes its name from the last part of the template's path.
        Assert.Equal("lamp", Resources.Instantiate("props/lamp").Name);
        Assert.Equal("shade lamp.create lamp.enable", Heard());
    }

    [Fact]
    public void ASceneLoadWaitsForTheNextFrameAndSparesSurvivors()
    {
        var (keeper, doomed) = (new SceneObject("keeper") { SurvivesSceneLoads = true }, new SceneObject("doomed"));
        var (kept, lost) = (keeper.AddChild("kept"), doomed.AddChild("lost"));
        Scenes.Register("next", () => _ = new SceneObject("newcomer"));

        Scenes.Load("next");
        // Load only asks for the scene; its builder has not run until a frame has.
        Assert.Null(SceneObject.Find("newcomer"));
        Step();

        Assert.Equal((false, true), (kept.IsDestroyed, lost.IsDestroyed));
        Assert.NotNull(SceneObject.Find("newcomer"));
        // The keeper, its child and the newcomer. A child shares the fate of its root, so "kept"
        // needs no mark of its own.
        Assert.Equal(3, Scenes.ObjectCount);
    }

    [Fact]
    public void FindFollowsRenamesAndPassesOverWhatIsInactive()
    {
        var (first, second) = (new SceneObject("door"), new SceneObject("door"));
        var knob = second.AddChild("knob");
        // The first door made wins by name alone, but it has no knob, so the path must go on to
        // try the second.
        Assert.Equal((first, knob), (SceneObject.Find("door"), SceneObject.Find("door/knob")));

        first.SetActive(false);
        Assert.Same(second, SceneObject.Find("door"));
        second.Name = "gate";
        // The only door left by that name is inactive, hence null.
        Assert.Equal((null, knob), (SceneObject.Find("door"), SceneObject.Find("gate/knob")));

        // The knob itself stays active but now hangs under an inactive parent, which hides it from
        // the search.
        knob.Transform.SetParent(first.Transform);
        Assert.Null(SceneObject.Find("knob"));
    }

    [Fact]
    public void AMessageReachesTheMethodOfItsName()
    {
        var receiver = Watch("a").Object;
        Heard();

        Assert.True(receiver.SendMessage(nameof(Watcher.Note), "hello"));
        // The result tells whether a method of that name was found; a missing one is not an error.
        Assert.False(receiver.SendMessage("Unknown", "hello"));
        Assert.Equal("a.hello", Heard());
    }

    /// <summary>
    /// Hands over the test's own list rather than a copy, so that all watchers write to the same
    /// one.
    /// </summary>
    Watcher Watch(string name, SceneObject? on = null) => (on ?? new SceneObject(name)).Add(new Watcher(name, heard));

    string Heard()
    {
        var all = string.Join(' ', heard);
        heard.Clear();
        return all;
    }

    sealed class Watcher(string name, List<string> heard) : Component
    {
        public Action? NextFrame { get; set; }

        public void Note(string what) => heard.Add($"{name}.{what}");

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFrame()
        {
            Note("frame");
            NextFrame?.Invoke();
        }

        protected override void OnLateFrame() => Note("late");

        protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");
    }
}
