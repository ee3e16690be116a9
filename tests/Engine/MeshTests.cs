namespace Afterglow.Tests;

public sealed class MeshTests : IDisposable
{
    readonly List<Action> queued = [];
    int builds;

    public MeshTests() => Mesh.BuildsOn = queued.Add;

    public void Dispose() => Mesh.BuildsOn = null;

    [Fact]
    public void ASharedMeshThatARendererTakesOnIsBuiltOnceOnTheWorkerAndNotAgainWhenDrawn()
    {
        var mesh = SharedMesh();
        var renderer = new MeshRenderer(new Mesh(Empty));

        renderer.Mesh = mesh;
        renderer.Mesh = mesh;
        Assert.Equal((1, 0), (queued.Count, builds));

        queued.Single()();
        var built = mesh.Data;
        Assert.Equal(1, builds);
        Assert.Same(built, renderer.Mesh.Data);
    }

    [Fact]
    public void WhatIsNotToBeBuiltAheadIsBuiltWhenFirstDrawn()
    {
        // A mesh of a renderer's own changes shape after it is given, so only its draw may read it.
        var own = new Mesh(Counted);
        new MeshRenderer(new Mesh(Empty)).Mesh = own;
        // One that a renderer is made with may never be shown: most such objects wait in pools.
        var madeWith = SharedMesh();
        _ = new MeshRenderer(madeWith);
        // A shared mesh that was drawn already needs nothing.
        var drawn = SharedMesh();
        _ = drawn.Data;
        new MeshRenderer(new Mesh(Empty)).Mesh = drawn;
        Assert.Empty(queued);

        // Nor is anything built ahead without a worker, as in a run without a window.
        Mesh.BuildsOn = null;
        new MeshRenderer(new Mesh(Empty)).Mesh = SharedMesh();
        Assert.Equal((0, 1), (queued.Count, builds));

        _ = (own.Data, madeWith.Data);
        Assert.Equal(3, builds);
    }

    [Fact]
    public void AMeshThatFailsToBuildOnTheWorkerFailsAgainWhereItIsDrawn()
    {
        var broken = Mesh.Shared(Guid.NewGuid().ToString(), () => throw new InvalidDataException("no such model"));
        new MeshRenderer(new Mesh(Empty)).Mesh = broken;

        queued.Single()();
        Assert.Equal("no such model", Assert.Throws<InvalidDataException>(() => broken.Data).Message);
    }

    Mesh SharedMesh() => Mesh.Shared(Guid.NewGuid().ToString(), Counted);

    MeshData Counted()
    {
        builds++;
        return Empty();
    }

    static MeshData Empty() => new([], []);
}
