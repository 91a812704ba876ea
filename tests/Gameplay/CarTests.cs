/*
 * Runs cars over small boards written as text and checks where they end up, in what state and
 * when. Game.With builds the board from a sketch, PlayCompletes starts the run and tells whether
 * it was won within the time given, and Run or Step carries the same run further. In a sketch,
 * blanks part the cells and slashes part the rows, top row first, while game.At counts y from the
 * bottom. Car takes the number in the sketch, and 0 is the locomotive.
 */
using static Sidings.Gameplay.WagonState;

namespace Sidings.Tests;

public sealed class CarTests
{
    /// <summary>
    /// The rule text only labels a failing case. The sketch does the work: in "ES = L&gt; / 1^ . ."
    /// car 1 drives up from the lower row, turns right in the curve and reaches the locomotive.
    /// </summary>
    [Theory]
    [InlineData("couples", "1> = = L>")]
    [InlineData("follows and couples in order", "2> 1> = = L>")]
    [InlineData("turns", "ES = L> / 1^ . .")]
    [InlineData("merges onward from a switch's curve", ". . 1v . . . / 2> = YEN = = L>")]
    [InlineData("takes a tunnel", "1> T1< . T1> = L>")]
    [InlineData("enters a tunnel through its wall", "1> T1^ . T1> = L>")]
    [InlineData("comes back out of a lone tunnel", "L< = 1> T1<")]
    [InlineData("pairs tunnels by group", "1> T2< T1> = L> / . T2> = T1< .")]
    [InlineData("opens a barrier by its plate", "1> P1= B1= = L>")]
    [InlineData("flips a trigger switch", ". X1SW = L> / . P1| . . / . 1^ . .")]
    [InlineData("picks up its passenger", "1> S1= = L>")]
    public void ACarReachesTheLocomotive(string rule, string sketch)
    {
        using var game = Game.With(sketch);
        Assert.True(game.PlayCompletes(10), rule);
    }

    /// <summary>
    /// The expected states go by car number, not by place on the track. In "2&gt; 1&gt; P2= B1=
    /// L&gt;" car 1 is stopped at the barrier and listed first, and car 2 behind it comes second
    /// with WaitABit.
    /// </summary>
    [Theory]
    [InlineData("end of track", "1> = . L>", StopEndRail)]
    [InlineData("a rail lying across", "1> = | L>", StopEndRail)]
    [InlineData("the locomotive's front", "1> = = L<", StopEndRail)]
    [InlineData("behind a car at the end", "2> = 1> .", StopEndRail, StopEndRail)]
    [InlineData("head-on", "1> = = 2<", StopHitOtherWagon, StopHitOtherWagon)]
    [InlineData("behind a crash", "3> = 1> = 2<", StopHitOtherWagon, StopHitOtherWagon, StopHitOtherWagon)]
    [InlineData("meeting on a switch", ". 1v . . . / 2> YEN = = L>", StopHitOtherWagon, StopHitOtherWagon)]
    [InlineData("meeting in a tunnel", "1> T1< . T1> 2<", StopHitOtherWagon, StopHitOtherWagon)]
    [InlineData("into a boarding car", "2> 1> S1= = = L>", StopHitOtherWagon, StopHitOtherWagon)]
    [InlineData("wrong order", "1> 2> = = L>", WaitRunning, WaitRunning)]
    [InlineData("passenger left behind", "1> S2= = L>", WaitRunning)]
    [InlineData("another group's plate", "2> 1> P2= B1= L>", WaitBarrierOpen, WaitABit)]
    [InlineData("two plates undo each other", "1> P1= P1= B1= L>", WaitBarrierOpen)]
    public void ARunFails(string rule, string sketch, params WagonState[] ends)
    {
        using var game = Game.With(sketch);
        Assert.False(game.PlayCompletes(8), rule);
        Assert.Equal(ends, Enumerable.Range(1, ends.Length).Select(number => game.Car(number).m_WagonState));
    }

    [Fact]
    public void ASelfSwitchingRailSendsCarsAlternateWays()
    {
        using var game = Game.With("= ZSW = / . 1^ . / . 2^ .");
        game.PlayCompletes(3);
        // Both cars enter the switch from below. The first must end on the left cell of the top
        // row and the second on the right one, so the rail has to change over between them.
        Assert.Equal((game.At(0, 2).Transform.Position, game.At(2, 2).Transform.Position), (game.Car(1).Transform.Position, game.Car(2).Transform.Position));
    }

    [Fact]
    public void ABarrierWaitsForTheCarUnderItBeforeItCloses()
    {
        using var game = Game.With("1> O1= = = / 2> P1= = =");
        var barrier = (Barrier)game.At(1, 1).Entity!;
        game.PlayCompletes(0.6);
        // Car 1 starts one cell before the open barrier and car 2 one cell before the plate that
        // shuts it. The barrier must still be open and silent at 0.6 s, then closed with a single
        // sound a second later.
        Assert.Equal((true, 0), (barrier.m_IsOpen, game.Heard(AudioType.SfxBarrierClose)));
        game.Run(1);
        Assert.Equal((false, 1), (barrier.m_IsOpen, game.Heard(AudioType.SfxBarrierClose)));
        Assert.Equal(0, barrier.m_Barrier.LocalEulerAngles.X, 0.01f);
    }

    [Fact]
    public void CarsHeldAtABarrierGoOnWhenAnotherOpensIt()
    {
        using var game = Game.With("2> 1> B1= = = = L> / 3> = = P1= = . .");
        game.PlayCompletes(1);
        Assert.Equal((WaitBarrierOpen, WaitABit), (game.Car(1).m_WagonState, game.Car(2).m_WagonState));
        // Car 3 runs on a row without a locomotive, so the test asks cars 1 and 2 for their own
        // positions instead of waiting for the whole run to be won.
        game.RunUntil(() => game.Car(1).IsFinishMoveInCorrectPosition() && game.Car(2).IsFinishMoveInCorrectPosition(), 5);
    }

    [Fact]
    public void ACarIsHiddenInATunnelAndWaitsASecondForItsPassenger()
    {
        using var game = Game.With("1> T1< T1> S1= = L>");
        var (car, station) = (game.Car(1), (StationRail)game.At(3, 0).Entity!);
        game.PlayCompletes(0.5);
        Assert.Equal((false, true), (car.m_NormalWagon.IsActiveSelf, car.m_TunnelWagon.IsActiveSelf));
        game.RunUntil(() => car.m_WagonState == WaitPassenger);
        Assert.True(car.m_NormalWagon.IsActiveSelf);
        Assert.Equal(station.Transform.Position.X, car.Transform.Position.X, 1e-4f);
        // Counting steps pins the wait to one second: one step short of it the car still waits,
        // and two steps later it runs and the passenger's object is gone.
        game.Step(GameTime.StepsPerSecond - 1);
        Assert.Equal(WaitPassenger, car.m_WagonState);
        game.Step(2);
        Assert.Equal((Running, false), (car.m_WagonState, station.m_Passenger.SceneObject.IsAlive));
    }

    [Fact]
    public void ACarLeansInATurnAndSettles()
    {
        using var game = Game.With("ES = = = = = = / 1^ . . . . . .");
        var animator = game.Car(1).m_WagonAnimator;
        game.PlayCompletes(0.5);
        // The first reading falls in the curve and needs a clear lean; the second, on the long
        // straight, needs it to have died away.
        Assert.InRange(animator.GetCurrentRotate(), 5, animator.MaxAngleValue);
        game.Run(1.5);
        Assert.InRange(animator.GetCurrentRotate(), -1, 1);
    }

    [Fact]
    public void TheTrainDepartsOnRailsThatLandAheadOfItAndLeavesNothingBehind()
    {
        using var game = Game.With("1> = L>");
        Assert.True(game.PlayCompletes());
        var locomotive = game.Car(0);
        game.Run(3);
        Assert.Equal(6, locomotive.Transform.Position.X, 0.02f);
        Assert.Contains(game.World.Scenes.FindAll<StraightRail>(), rail => Vector3.Distance(rail.Transform.Position, new(6, 0, 0)) < 1e-4f);
        game.Run(12);
        // The departure lays rails of its own, so an empty search proves that these are taken away
        // again along with the train.
        Assert.Empty(game.World.Scenes.FindAll<Wagon>());
        Assert.Empty(game.World.Scenes.FindAll<StraightRail>());
    }
}
