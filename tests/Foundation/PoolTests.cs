/*
 * Checks the two object pools: SimplePool, which keeps a stack of parked copies per template, and
 * ManagedPool, which must be set up first and keeps a limited number. Copies are numbered as they
 * are made, so a name such as "Puff (2)" tells whether a copy is new or reused. Each test has its
 * own template and host, so its counts start afresh.
 */
using JX.DesignPattern;

namespace Sidings.Tests;

public sealed class PoolTests
{
    private readonly Template<Probe> puff = new("Puff", () => new SceneObject("").Add(new Probe()));

    [Fact]
    public void CopiesAreReusedOnceAndStrangersDestroyed()
    {
        using var host = new Host();
        var (first, second) = (SimplePool.Spawn(puff, parent: null).SceneObject, SimplePool.Spawn(puff, parent: null).SceneObject);
        Assert.Equal(("Puff (1)", "Puff (2)"), (first.Name, second.Name));
        SimplePool.DeSpawn(first);
        // Handing the same copy back twice must not park it twice, or two later spawns would share
        // one object.
        SimplePool.DeSpawn(first);
        Assert.Equal((1, false, "PoolingRoot"), (SimplePool.GetStackCount(puff), first.IsActiveSelf, first.Transform.Parent!.SceneObject.Name));

        var stranger = new SceneObject("Stranger");
        stranger.Transform.Position = Vector3.One;
        var again = SimplePool.Spawn(puff, new(5, 0, 0), Quaternion.Identity, stranger.Transform);
        // The position is in world space: the copy lies at 5, 0, 0 although its parent stands at
        // 1, 1, 1.
        Assert.Equal((first, true, new Vector3(5, 0, 0), stranger.Transform), (again.SceneObject, again.IsActiveInHierarchy, again.Transform.Position, again.Transform.Parent));
        SimplePool.DeSpawn(stranger);
        Assert.False(stranger.IsAlive);
        Assert.Contains("Object 'Stranger' wasn't spawned from a pool. Destroying it instead.", host.Log.Lines);
    }

    [Fact]
    public void ADestroyedCopyHandedBackStaysOutOfThePool()
    {
        using var host = new Host();
        var gone = SimplePool.Spawn(puff, parent: null).SceneObject;
        gone.Destroy();
        SimplePool.DeSpawn(gone);
        // The destroyed copy is neither counted nor moved under the pooling root, so the next
        // spawn has to build number 2.
        Assert.Equal((null, 0), (gone.Transform.Parent, SimplePool.GetStackCount(puff)));
        Assert.DoesNotContain(gone.Transform, SimplePool.GetRootObject().Children);
        var next = SimplePool.Spawn(puff, parent: null).SceneObject;
        Assert.Equal(("Puff (2)", true), (next.Name, next.IsAlive));
    }

    [Fact]
    public void CopiesParkedInAnEarlierSceneAreSkipped()
    {
        using var host = new Host();
        SimplePool.Preload(puff, 2);
        SimplePool.PoolPreLoad(puff, 1);
        Assert.Equal(3, SimplePool.GetStackCount(puff));
        host.Load(() => { });
        // Loading a scene destroys the three parked copies. Spawn passes over them and builds a
        // fourth.
        Assert.Equal("Puff (4)", SimplePool.Spawn(puff, parent: null).SceneObject.Name);
    }

    [Fact]
    public void AManagedPoolHoldsNoMoreThanItsLimit()
    {
        using var host = new Host();
        var pool = new ManagedPool<Probe>();
        Assert.Equal("You need to call InitPool before using it.", Assert.Throws<InvalidOperationException>(pool.Get).Message);
        pool.InitPool(puff, max: 1, collectionChecks: true);
        // The limit applies to what is kept, not to what is handed out, so the second Get works
        // and its copy is destroyed on release.
        var (kept, surplus) = (pool.Get(), pool.Get());
        pool.ReleaseAll();
        Assert.Equal((true, false, false), (kept.IsAlive, kept.IsActiveInHierarchy, surplus.IsAlive));
        // With collection checks on, releasing a copy that is already parked throws.
        Assert.Throws<InvalidOperationException>(() => pool.Release(kept));
        Assert.Same(kept, pool.Get());
    }
}
