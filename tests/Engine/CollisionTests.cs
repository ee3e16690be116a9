/*
 * Checks ray casts against placed colliders, and the messages that triggers send when something
 * enters them. The ray tests need no frame: they move, scale or switch off a collider and cast
 * again at once. The trigger tests do need Step, after which each Listener holds the names of what
 * it met, in order.
 */
namespace Afterglow.Tests;

public sealed class CollisionTests : EngineFixture
{
    static readonly Ray AlongZ = new(Vector3.Zero, Vector3.UnitZ);

    [Fact]
    public void ARayHitsTheNearestLiveColliderOfItsLayersAheadOfIt()
    {
        Put<BoxCollider>(z: -3);
        Put<BoxCollider>(z: 0);
        var far = Put<BoxCollider>(z: 9, layer: 12);
        var near = Put<SphereCollider>(z: 4);

        // The box at -3 lies behind the ray and the one at 0 encloses its origin, so neither
        // counts. The sphere at 4 is met at its near side, 0.5 earlier.
        Assert.Equal((near, 3.5f), Cast());
        Assert.Equal((far, 8.5f), Cast(1 << 12));
        Assert.False(Physics.Raycast(AlongZ, out _, maxDistance: 3));

        near.Object.SetActive(false);
        Assert.Equal((far, 8.5f), Cast());
        // A collider scaled to nothing cannot be hit, although its object is still active.
        far.Transform.LocalScale = Vector3.Zero;
        Assert.False(Physics.Raycast(AlongZ, out _));
    }

    [Fact]
    public void ACollidersShapeTurnsAndScalesWithItsObject()
    {
        var plank = Put<BoxCollider>(z: 10);
        (plank.Size, plank.Centre) = (new(4, 1, 1), new(0, 1, 0));
        // The raised centre puts the unscaled plank between 0.5 and 1.5 in height, so a ray at
        // height 0 passes beneath.
        Assert.False(Physics.Raycast(AlongZ, out _));

        plank.Transform.LocalScale = new(2);
        plank.Transform.EulerAngles = new(0, 90, 0);

        // Doubled and turned, the plank is 8 long along z and 2 wide along x, with its centre at
        // height 2. It therefore begins at z = 10 - 4 = 6 and reaches 1 to either side, which lets
        // 0.9 hit and 1.1 miss.
        Assert.True(Physics.Raycast(AlongZ with { Origin = new(0.9f, 2, 0) }, out var hit));
        AssertNear(new(0.9f, 2, 6), hit.Point);
        Assert.False(Physics.Raycast(AlongZ with { Origin = new(1.1f, 2, 0) }, out _));
    }

    [Fact]
    public void ATriggerTellsBothSidesOnceForEachEntry()
    {
        var (door, walker) = (Door(), Walker());
        // Overlaps both the door and the walker's path, but is neither a trigger nor senses them,
        // so it must hear nothing.
        var bystander = Put<SphereCollider>(z: 0).Object.Add<Listener>();

        foreach (var z in new[] { 2, 0.4f, 0, -2, 0 })
        {
            walker.Transform.Position = new(0, 0, z);
            // The second frame at each place would show a repeated message. The walker enters at
            // 0.4, stays at 0, leaves at -2 and enters again at 0, which makes two entries.
            Step(2);
        }

        Assert.Equal(["door", "door"], walker.Met);
        Assert.Equal(["walker", "walker"], door.Met);
        Assert.Empty(bystander.Met);
    }

    [Fact]
    public void ATriggerThatItsFirstVisitorDestroysTellsNobodyElse()
    {
        var (door, first, second) = (Door(), Walker(), Walker());
        // Both walkers stand in the door in the same frame, and the one made first is told first.
        // Its callback destroys the door before the second has its turn.
        first.OnMeeting = door.Object.Destroy;

        Step();

        Assert.Equal((1, 0), (first.Met.Count, second.Met.Count));
    }

    static Listener Door() => Listening("door", new BoxCollider { IsTrigger = true });

    static Listener Walker() => Listening("walker", new SphereCollider { SensesTriggers = true });

    static Listener Listening(string name, Collider shape) => new SceneObject(name).Add(shape).Object.Add<Listener>();

    static T Put<T>(float z, int layer = Layers.Default)
        where T : Collider, new() =>
        new SceneObject("shape") { Layer = layer, Transform = { Position = new(0, 0, z) } }.Add<T>();

    static (Collider, float) Cast(int layers = Layers.Everything)
    {
        Assert.True(Physics.Raycast(AlongZ, out var hit, layerMask: layers));
        return (hit.Collider, hit.Distance);
    }

    sealed class Listener : Component
    {
        public List<string> Met { get; } = [];
        public Action? OnMeeting { get; set; }

        protected override void OnTriggerEnter(Collider other)
        {
            Met.Add(other.Object.Name);
            OnMeeting?.Invoke();
        }
    }
}
