/*
 * Checks the shared services that scenes use: singletons, persistent objects, the event bus, the
 * main thread dispatcher and the stored values. Each test opens its own Host, since these services
 * live as objects in its scene. Queued work runs in the host's steps, whereas events reach their
 * listeners during TriggerEvent itself.
 */
using JX.DesignPattern;
using JX.Utility;
using SDK;

namespace Sidings.Tests;

public sealed class SingletonAndBusTests
{
    [Fact]
    public void ASingletonIsMadeOnceAndDiesWithItsSceneWhileAPersistentObjectStays()
    {
        using var host = new Host();
        var first = DataGlobal.Instance;
        Assert.Same(first, DataGlobal.Instance);
        Assert.Equal("JX.DesignPattern.DataGlobal (Singleton)", first.SceneObject.Name);

        var parent = new SceneObject("Parent");
        parent.Transform.Position = new(1, 2, 3);
        var kept = new SceneObject("Kept", parent.Transform).Add(new PersistentObject());
        DataGlobal? placed = null;
        host.Load(() => placed = new SceneObject("Placed").Add(new DataGlobal()));
        // The instance placed by the new scene is taken up, instead of another being made.
        Assert.Same(placed, DataGlobal.Instance);
        // The child outlives its parent, so it must have been detached, and with its world
        // position kept.
        Assert.Equal((false, true, new Vector3(1, 2, 3)), (parent.IsAlive, kept.IsAlive, kept.Transform.Position));
    }

    [Fact]
    public void ListenersRunAsTheyStoodWhenTheRaiseBegan()
    {
        using var host = new Host();
        List<string> heard = [];
        Probe Listener(string name) => new SceneObject(name).Add(new Probe { Hook = hook => heard.AddRange(hook == "heard" ? [name] : []) });
        var (early, twice, dead) = (Listener("early"), Listener("twice"), Listener("dead"));
        // No bus exists yet, so this registration is lost and "early" is never heard.
        EventManager.StartListening("Bell", early.Listen);
        new SceneObject("Bus").Add(new EventManager());
        // Registered ahead of the others, it removes "twice" while the first raise is under way.
        // Both of its entries still run in that raise and neither in the second.
        EventManager.StartListening("Bell", () => EventManager.StopListening("Bell", twice.Listen));
        foreach (var listener in new[] { twice, dead, twice }) EventManager.StartListening("Bell", listener.Listen);
        dead.SceneObject.Destroy();
        Assert.False(new SceneObject("Second bus").Add(new EventManager()).IsAlive);

        EventManager.TriggerEvent("Bell");
        EventManager.TriggerEvent("Bell");
        EventManager.TriggerEvent("Nobody listens");
        Assert.Equal(["twice", "twice"], heard);
    }

    [Fact]
    public void TheQueueRunsInOrderInOneUpdateAndSurvivesAFailure()
    {
        using var host = new Host();
        new SceneObject("Bus").Add(new EventManager());
        List<int> ran = [];
        // Work queued while the queue is running joins its end and still runs in the same update,
        // after the 1.
        EventManager.AddEventNextFrame(() => EventManager.AddEventNextFrame(() => ran.Add(2)));
        EventManager.AddEventNextFrame(() => throw new InvalidOperationException());
        EventManager.AddEventNextFrame(() => ran.Add(1));
        Assert.Empty(ran);
        host.Step();
        Assert.Equal([1, 2], ran);
        // A further step shows that the failed entry is not tried again: there is still one error.
        host.Step();
        Assert.Single(host.Log.TakeErrors());
    }

    [Fact]
    public void TheDispatcherRunsOtherThreadsWorkHereAndResumesAfterAFailure()
    {
        using var host = new Host();
        var dispatcher = MainThreadDispatcher.Instance;
        List<int> threads = [];
        dispatcher.Enqueue(() => throw new InvalidOperationException());
        dispatcher.Enqueue(null);
        // The list needs no lock, because the queued additions all run on the test's own thread.
        Parallel.For(0, 100, _ => dispatcher.Enqueue(() => threads.Add(Environment.CurrentManagedThreadId)));
        host.Step();
        // The failing entry ends the first step's work, and the hundred entries behind it wait for
        // the next step.
        Assert.Empty(threads);
        Assert.Single(host.Log.TakeErrors());
        host.Step();
        Assert.Equal(Enumerable.Repeat(Environment.CurrentManagedThreadId, 100), threads);
    }

    [Fact]
    public void StoredValuesKeepTheirKindAndFallBackToTheDefault()
    {
        using var host = new Host();
        var data = DataGlobal.Instance;
        data.SetData("flag", false);
        data.SetData("real", 0.1f);
        data.SetData("text", "old");
        data.SetData<string?>("text", null);
        // A stored false is not mistaken for a missing value, and setting null has left "old" in
        // place.
        Assert.Equal((false, 0.1f, "old", 7), (data.GetData("flag", true), data.GetData<float>("real"), data.GetData("text", ""), data.GetData("missing", 7)));
        // A double is not a supported kind: the default comes back and an error is logged,
        // although "real" is stored as a float.
        Assert.Equal(2.5, data.GetData("real", 2.5));
        Assert.Equal(["Unsupported data type."], host.Log.TakeErrors());
        data.ClearAllData();
        Assert.True(data.GetData("flag", true));
    }
}
