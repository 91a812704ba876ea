/*
 * Checks the frame loop: the order of hooks, what happens after a failure, how pending work ends
 * with its owner, scaled time and the spreading of input over frames. Probe objects report each
 * hook by name, and most tests collect these reports in the list seen. Nothing advances on its
 * own; Step and Run move the frames on, so expected orders and counts are exact.
 */
namespace Sidings.Tests;

public sealed class LoopTests
{
    private readonly List<string> seen = [];

    [Fact]
    public void ACopyIsWiredAndPlacedBeforeItsHooksRunInOrder()
    {
        using var host = new Host();
        var template = new Template<Probe>("Probe", () =>
        {
            var probe = new SceneObject("").Add(new Probe());
            // The position is read when the hook runs, so "create 3" proves that the copy was
            // placed before its first hook.
            probe.Hook = hook => seen.Add($"{hook} {probe.Transform.Position.X}");
            return probe;
        });
        var copy = template.Instantiate(position: new(3, 0, 0));
        host.Step();
        // While inactive the copy gets no update, but it still gets its destroy hook.
        copy.SceneObject.SetActive(false);
        host.Step();
        copy.SceneObject.Destroy();
        Assert.Equal(["create 3", "start 3", "update 3", "late 3", "destroy 3"], seen);
    }

    [Fact]
    public void AFailingHookTweenOrTaskIsLoggedAndTheLoopGoesOn()
    {
        using var host = new Host();
        new SceneObject("Bad").Add(new Probe()).Hook = hook => _ = hook == "update" ? throw new InvalidOperationException("hook") : 0;
        new SceneObject("Good").Add(new Probe()).Hook = seen.Add;
        Tween.Float(null, 0, 1, 1, _ => throw new InvalidOperationException("tween"));
        Wait.EveryFrame(null, () => throw new InvalidOperationException("task"), default).Forget();
        host.Step(2);
        Assert.Equal(2, seen.Count(hook => hook == "update"));
        // The first frame logs all three failures. In the second the hook fails again, while the
        // failed task and tween have been dropped.
        Assert.Equal(["hook", "task", "tween", "hook"], host.Log.Lines);
        Assert.All(host.Log.TakeErrors(), error => Assert.Contains(nameof(LoopTests), error));
    }

    [Fact]
    public void TweensWaitsAndRoutinesEndQuietlyWithTheirObject()
    {
        using var host = new Host();
        var probe = new SceneObject("Owner").Add(new Probe());
        var tween = probe.Transform.MoveTo(Vector3.One, 1).OnComplete(() => seen.Add("tween")).Finished();
        var wait = Delay();
        probe.StartRoutine(Steps());
        // Tween, wait and routine each need a full second, so all are still pending when their
        // owner is destroyed at 0.5.
        host.Run(0.5);
        probe.SceneObject.Destroy();
        host.Run(1);
        Assert.Empty(seen);
        Assert.True(tween.IsCanceled && wait.IsCanceled);
        Assert.Equal(0, host.World.Tweens.Count);

        async Task Delay() => await Wait.Milliseconds(probe, 1000);
        IEnumerable<RoutineWait?> Steps()
        {
            yield return new(1);
            seen.Add("routine");
        }
    }

    [Fact]
    public void ATimeScaleOfZeroHaltsAllButRealTimeTweens()
    {
        using var host = new Host();
        host.World.Time.Scale = 0;
        Tween.DelayedCall(null, 0.5f, () => seen.Add("game"));
        Tween.DelayedCall(null, 0.5f, () => seen.Add("real")).InRealTime();
        host.Run(1);
        Assert.Equal(["real"], seen);
    }

    [Fact]
    public void AClickThatArrivesAtOnceIsSeenWholeAndAFlickTravelsInHops()
    {
        using var host = new Host();
        var input = host.World.Input;
        List<float> held = [];
        new SceneObject("Watcher").Add(new Probe()).Hook = hook =>
        {
            if (hook != "update") return;
            if (input.WasPressed(PointerButton.Primary)) seen.Add("down");
            if (input.WasReleased(PointerButton.Primary)) seen.Add("up");
            if (input.IsHeld(PointerButton.Primary)) held.Add(input.PointerPosition.X);
        };
        // Press and release arrive together, yet an update must see each of them.
        host.Click(Vector2.Zero);
        host.Drag([Vector2.Zero, new(500, 0)]);
        Assert.Equal(["down", "up", "down", "up"], seen);
        Assert.Equal(500, held[^1]);
        // The 500 units must be covered in steps of at most 25, so at least 20 of them. The lower
        // bound shows that the pointer moved at all.
        Assert.InRange(held.Zip(held.Skip(1), (a, b) => b - a).Max(), 1, 25);
    }
}
