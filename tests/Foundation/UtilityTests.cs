/*
 * Checks helpers that stand apart from any one level, from number text and flag tests to tweens,
 * the state machine and layout groups. The first three tests are plain calls; the others open a
 * Host, queue work and advance it before reading results. In the state machine tests a list of
 * strings is both the machine's owner and its log: the nested states append to it, so one
 * comparison proves the order of events.
 */
using JX.DesignPattern;
using JX.Utility;
using Sidings.Content;

namespace Sidings.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// Units that are zero are dropped and fractions of a second are cut: 3605.5 is one hour, no
    /// minutes and 5.5 seconds, so "1h 5s ". Written units keep a trailing blank, while the cases
    /// below one second give a bare "0s".
    /// </summary>
    [Theory]
    [InlineData(-5, "0s")]
    [InlineData(0.9, "0s")]
    [InlineData(3605.5, "1h 5s ")]
    [InlineData(90061, "1d 1h 1m 1s ")]
    public void DurationsReadInTheirNonZeroUnits(double seconds, string text) => Assert.Equal(text, TimeSpan.FromSeconds(seconds).ToStringReadable());

    [Fact]
    public void NumbersRoundToEvenAndSurviveHexadecimal()
    {
        Assert.Equal((2f, 4f), (2.5f.RoundFloat(0), 3.5f.RoundFloat(0)));
        // A float is written as hundredths, 1.25 becoming 125 or 7D, padded to eight digits by
        // default. A string gives empty text here, yet throws as the target type when reading
        // back.
        Assert.Equal(("00FF", "0000007D", ""), (RuntimeExtension.ValueToHexString(255, 4), RuntimeExtension.ValueToHexString(1.25f), RuntimeExtension.ValueToHexString("x")));
        Assert.Equal((1.25f, -1, EntityType.Terrain), (RuntimeExtension.HexStringToValue<float>("7D"), RuntimeExtension.HexStringToValue<int>(" FFFFFFFF "), RuntimeExtension.HexStringToValue<EntityType>("A")));
        Assert.Throws<ArgumentException>(() => RuntimeExtension.HexStringToValue<string>("1"));
    }

    [Fact]
    public void FlagTestsCombineTheirValues()
    {
        var both = FileAccess.ReadWrite;
        // With no values to look for, ContainsAll holds and ContainsAtLeastOne does not, like All
        // and Any on an empty sequence.
        Assert.True(both.ContainsAll(FileAccess.Read) && both.ContainsOnly(FileAccess.Read, FileAccess.Write) && both.ContainsAll());
        Assert.False(FileAccess.Read.ContainsAll(both) || both.ContainsOnly(FileAccess.Read) || both.ContainsAtLeastOne());
    }

    [Fact]
    public void ATouchThatBeginsOnAButtonCountsAsOverItUntilAfterItsRelease()
    {
        using var host = new Host();
        Kit.Button(Kit.Screen("Screen", 0), Place.Sized(10, 10), "Button");
        InputEvent[] touch =
            [new PointerMoved(Vector2.Zero, true), new ButtonChanged(PointerButton.Primary, true, true), new PointerMoved(new(18, 0), true), new ButtonChanged(PointerButton.Primary, false, true)];
        Array.ForEach(touch, host.World.Input.Post);
        // The lambda steps the host before each reading. A move to x 18 goes farther than the
        // button's width of 10, so only where the touch began can keep the third reading true.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ =>
        {
            host.Step();
            return RuntimeExtension.IsPointerOverInterface();
        }).ToArray());
    }

    [Fact]
    public void AChainedTweenWaitsForTheOneBeforeAndThenForItsOwnDelay()
    {
        using var host = new Host();
        var body = new SceneObject("Body").Transform;
        List<string> order = [];
        var first = new SWaiter(body.MoveTo(Axis.X, 2, 1).OnComplete(() => order.Add("tween"))).OnComplete(() => order.Add("waiter"));
        var second = body.MoveTo(Axis.X, 4, 1).WithEase(Ease.Linear).WithDelay(0.5f).DependOn(first);
        host.Run(1.45);
        // At 1.45 s the first move is done but the 0.5 s delay runs until 1.5, so the body still
        // rests at 2. At 2.0 s the linear move is halfway from 2 to 4, hence 3; a start value
        // taken at creation would give 2.
        Assert.Equal((2, true), (body.Position.X, first.IsComplete));
        host.Run(0.55);
        Assert.Equal(3, body.Position.X, 0.02f);
        host.RunUntil(() => second.IsComplete, 0.6);
        Assert.Equal(["tween", "waiter"], order);
    }

    [Fact]
    public void TransitionsRunInOrderWithTheirOwnCallbacksBeforeTheNextExecute()
    {
        using var host = new Host();
        List<string> log = [];
        var machine = new StateMachine<List<string>>(log);
        machine.RegisterState(new Named("a"));
        machine.Run();
        machine.RequestTransition(new Named("b"));
        machine.RequestTransition(new Named("c"), () => log.Add("before"), () => log.Add("after"));
        Assert.Equal("b c", string.Join(' ', machine.GetPendingTransitionStateQueue()));
        host.RunUntil(() => log.Contains("run c"));
        machine.Stop();
        host.Step(10);
        // Requests are noted at once, before a is left. There is no "run b" because c is already
        // waiting when b has been entered, and the callbacks given with c enclose only its own
        // transition. Nothing follows the stop, even after ten steps.
        Assert.Equal(["run a", "ask b", "ask c", "exit a", "enter b", "before", "exit b", "enter c", "after", "run c"], log);
    }

    [Fact]
    public void AMachinePassesOnceWithinRunAndThenOnceAFrame()
    {
        using var host = new Host();
        List<string> log = [];
        var machine = new StateMachine<List<string>>(log);
        machine.RegisterState(new Instant("a"));
        machine.RequestTransition(new Instant("b"));
        machine.Run();
        // These states return completed tasks, which give the machine nothing to wait for, so the
        // limit of one pass per step has to come from the machine itself.
        Assert.Equal(["exit a 0", "enter b 0", "run b 0"], log);
        host.Step(3);
        machine.Stop();
        host.Step(3);
        Assert.Equal(["exit a 0", "enter b 0", "run b 0", "run b 1", "run b 2", "run b 3"], log);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFitterLinesUpItsChildrenAndGrowsToHoldThem(bool row)
    {
        using var host = new Host();
        var rect = Kit.Group(null, "Fitter", Place.Sized(40, 40));
        rect.Add(new LayoutElement());
        ContentAutoResizeFitter fitter = row ? new HorizontalAutoResizeFitter { Padding = new(5, 5, 0, 0) } : new VerticalAutoResizeFitter { Padding = new(0, 0, 5, 5) };
        rect.Add(fitter).Spacing = 10;
        var children = new[] { 100, 50, 30 }.Select(size => Kit.Group(rect, "Child", Place.Sized(size, size))).ToList();
        host.Step();
        // Along the row or column: 5 + 100 + 10 + 50 + 10 + 30 + 5 = 210, with 40 kept across it.
        // Columns are measured from the top edge down, since screen y grows upwards.
        Assert.Equal(row ? new(210, 40) : new Vector2(40, 210), rect.PreferredSize);
        Assert.Equal([5, 115, 175], children.Select(child => row ? child.ScreenBounds.Min.X - rect.ScreenBounds.Min.X : rect.ScreenBounds.Max.Y - child.ScreenBounds.Max.Y));
    }

    /// <summary>A state whose steps take no time, and note the step in which they ran.</summary>
    private sealed class Instant(string name) : State<List<string>>
    {
        public override Task OnEnter(List<string> owner, CancellationToken ct) => Note(owner, "enter");

        public override Task OnExecute(List<string> owner, CancellationToken ct) => Note(owner, "run");

        public override Task OnExit(List<string> owner, CancellationToken ct) => Note(owner, "exit");

        private Task Note(List<string> log, string step)
        {
            log.Add($"{step} {name} {World.Current.Time.StepCount}");
            return Task.CompletedTask;
        }
    }

    private sealed class Named(string name) : State<List<string>>
    {
        public override void OnRequest(List<string> owner) => owner.Add($"ask {name}");

        public override Task OnEnter(List<string> owner, CancellationToken ct) => Note(owner, "enter", base.OnEnter(owner, ct));

        public override Task OnExecute(List<string> owner, CancellationToken ct) => Note(owner, "run", base.OnExecute(owner, ct));

        public override Task OnExit(List<string> owner, CancellationToken ct) => Note(owner, "exit", base.OnExit(owner, ct));

        public override string ToString() => name;

        /// <summary>
        /// Hands back the base class's task, so the machine waits as long as it would for a plain
        /// state.
        /// </summary>
        private Task Note(List<string> log, string step, Task frame)
        {
            log.Add($"{step} {name}");
            return frame;
        }
    }
}
