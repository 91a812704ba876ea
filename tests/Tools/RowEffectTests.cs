/*
 * Checks the six row transitions, which carry the cells away, swap the level and bring the cells
 * back. ToolBoard records the cells' places at load, and AssertSettledOn later demands that no
 * tween is left, that the cells are back there and that the expected chapter is shown. Some tests
 * press the scene's buttons, while others call the effect controller directly to stop at a known
 * moment or to change its timings first.
 */
using Sidings.Effects;
using static Sidings.Tests.ToolBoard;

namespace Sidings.Tests;

public sealed class RowEffectTests
{
    private const string Scene = "RowEffectsScene";

    public static TheoryData<string> Transitions => ["1", "2", "3", "4", "5", "6"];

    private static CellEffectController Effects => CellEffectController.Instance;

    [Theory, MemberData(nameof(Transitions))]
    public void ATransitionSwapsEveryCellAwayFromItsPlaceAndEndsWithAllInPlace(string button)
    {
        using var scene = new ToolBoard(Scene);
        scene.Click(button);
        var oldCar = Grid.Pieces<CarRail>().First();
        var cell = Grid.GetCell(oldCar.Coordinates)!;
        // The old car dies when the level is swapped, so this stops at that very moment, when its
        // cell must be more than one unit from its place.
        scene.RunUntil(() => !oldCar.IsAlive);
        Assert.True(Vector3.Distance(cell.Transform.Position, Effects.GetCellStartPosition(cell)) > 1);

        scene.Run(5);
        scene.AssertSettledOn(chapter: 2);
    }

    [Theory, MemberData(nameof(Transitions))]
    public void AButtonPressedDuringATransitionLeavesNoCellBehind(string button)
    {
        using var scene = new ToolBoard(Scene);
        int chapter = 1;
        // The number is how many levels the pair of clicks moves on. A reset adds none to the
        // transition it interrupts, while "2" adds its own, so the chapters checked are 2, 3 and
        // 5.
        foreach (var (next, levels) in new[] { ("Reset cells", 1), ("Reset rows", 1), ("2", 2) })
        {
            scene.Click(button);
            scene.Run(0.3);
            scene.Click(next);
            scene.Run(5);
            scene.AssertSettledOn(chapter += levels);
        }
    }

    [Fact]
    public void RowsLeaveToAlternateSides()
    {
        using var scene = new ToolBoard(Scene);
        Effects.PlayRowEffect01();
        // Running for exactly one leg stops with the rows fully out, before they return.
        scene.Run(Effects.tweenEffect01Duration);
        Assert.All(Grid.CellList, cell => Assert.Equal(cell.Coordinates.y % 2 == 0 ? 20 : -20, cell.Transform.Position.X));
    }

    [Fact]
    public void RowsThatSlidIntoOneHeapComeBackSpreadOutFromTheFarOneOn()
    {
        using var scene = new ToolBoard(Scene);
        Effects.PlayEffect03();
        scene.Run(Effects.xMoveDisapearEffect03Duration + 0.05);
        // Row 0 is already spread one unit per column, from 11 to 20 over nine columns, while the
        // first cell of row 9 is still short of 11.
        Assert.Equal((new Vector3(11, 0, -5), new Vector3(20, 0, -5)), (PositionOf(0, 0), PositionOf(9, 0)));
        Assert.InRange(PositionOf(0, 9).X, 7, 10.9);
    }

    [Fact]
    public void LateBobsAndDropsDoNotOutlastTheirTransition()
    {
        using var scene = new ToolBoard(Scene);
        (Effects.tweenDelayTimeEffect03, Effects.delayTimeMoveY) = (0.4f, 1);
        // With the delays set long, bobs and drops would start late; any still pending after the
        // run would show as a live tween or a displaced cell.
        foreach (var (button, chapter) in new[] { ("3", 2), ("6", 3) })
        {
            scene.Click(button);
            scene.Run(8);
            scene.AssertSettledOn(chapter);
        }
    }

    [Fact]
    public void ResettingTheRowsPutsAMovedRowBack()
    {
        using var scene = new ToolBoard(Scene);
        // Moving the row carries its cells along, which is why the cells' positions can show
        // whether the reset worked.
        Effects.rows[3].Transform.Position += Vector3.One;
        Effects.ResetRowPositions();
        scene.Step();
        scene.AssertSettledOn(chapter: 1);
    }
}
