/*
 * Tests the board's cell-swapping effects and the geometry beneath them. The effect tests run all
 * six animations, once with sound content and once with a cell whose entry throws, and expect each
 * cell back at its place and unrotated. The remaining tests fix the order and limits of rings and
 * the end points of spirals.
 */
using Sidings.Effects;

namespace Sidings.Tests;

public sealed class TransitionTests
{
    [Fact]
    public void AfterEachEffectEveryCellIsHomeUnturnedAndNew()
    {
        using var game = Game.With("T1> . L> / 1> P1= B1=");
        var (effects, layout) = (CellEffectManager.Instance, Sketch.Show());
        foreach (var effect in new Func<Task>[] { effects.RunCellEffect1, effects.RunCellEffect2, effects.RunCellEffect3, effects.RunCellEffect4, effects.RunCellEffect5, effects.RunCellEffect6 })
        {
            // Fills the empty cells with obstacles, so the board no longer matches the level. Only
            // an effect that really replaces the contents can bring back the layout and its five
            // pieces. Each effect needs this anew, since the one before has cleared them.
            foreach (var cell in game.Board.CellList.Where(cell => cell.Entity is null)) cell.AddEntity(EntityGlobalConfig.Instance.GetEntity(EntityType.Obstacle, 0)!.CreatePiece(), 0, false);
            game.Finish(effect());
            // Looks twice with a run in between, so that an animation still moving cells after its
            // task has completed would be caught.
            for (int look = 0; look < 2; look++, game.Run(1))
            {
                // Cell 7,7 lies at the origin, so cell 3,11 belongs at x -4, z 4.
                Assert.All(game.Board.CellList, cell =>
                    Assert.Equal((new Vector3(cell.Coordinates.x - 7, 0, cell.Coordinates.y - 7), Quaternion.Identity), (cell.Transform.Position, cell.Transform.Rotation)));
                Assert.Equal((layout, 5), (Sketch.Show(), game.Board.Pieces<Entity>().Count()));
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void ACellThatFailsToSwapIsLoggedAndStillComesHome(int effect)
    {
        using var game = new Game(Game.Returning());
        var effects = CellEffectManager.Instance;
        // The failing cell is set only after the game has opened, so the exception strikes during
        // the effect and not while the first board is built.
        game.Board.StandIn = new FailingAt(game.Manager.CurrentChap, new(3, 11));
        game.Finish(new Func<Task>[] { effects.RunCellEffect1, effects.RunCellEffect2, effects.RunCellEffect3, effects.RunCellEffect4, effects.RunCellEffect5, effects.RunCellEffect6 }[effect - 1]());
        // Single also demands that the one failure is logged once and brings no further errors.
        Assert.Contains(FailingAt.Message, Assert.Single(game.Log.TakeErrors()));
        Assert.All(game.Board.CellList, cell =>
            Assert.Equal((new Vector3(cell.Coordinates.x - 7, 0, cell.Coordinates.y - 7), Quaternion.Identity), (cell.Transform.Position, cell.Transform.Rotation)));
    }

    [Fact]
    public void RingsSpreadByDistanceAndStopAtTheEdge()
    {
        using var game = new Game(Game.Returning());
        string Ring(int x, int y, int radius) => string.Join(' ', CellEffectManager.Instance.GetCellAround(game.Board.GetCell(x, y)!, radius).Select(cell => $"{cell.Coordinates.x},{cell.Coordinates.y}"));
        // Distance is the sum of the steps along both axes. From corner 0,0 the far corner 14,14
        // is 14 + 14 = 28 away, so radius 28 finds that cell alone and 29 finds none. A negative
        // radius gives an empty ring. Cells come in order of x, then y.
        Assert.Equal(("6,7 7,8 7,6 8,7", "0,1 1,0", "14,14", "", ""), (Ring(7, 7, 1), Ring(0, 0, 1), Ring(0, 0, 28), Ring(0, 0, 29), Ring(7, 7, -1)));
    }

    [Fact]
    public void ASpiralWindsOutToItsGoal()
    {
        var points = CurvePaths.SpiralExtend(Vector3.Zero, Vector3.UnitX, 0.5f, 0.3f);
        // The last point must equal the goal exactly, while the second is allowed a small rounding
        // error. With start and goal in the same place, SpiralNarrow has no path to give.
        Assert.Equal((21, Vector3.UnitX), (points.Count, points[^1]));
        Assert.InRange(Vector3.Distance(new(0.8253f, 0, 0.5646f), points[1]), 0, 1e-3f);
        Assert.Empty(CurvePaths.SpiralNarrow(Vector3.One, Vector3.One, 0.5f, 0.3f));
    }

    /// <summary>An empty board, except that one cell cannot read what it is to become.</summary>
    private sealed class FailingAt(int chapter, Coordinates broken) : IBoardContent
    {
        public const string Message = "This cell's entry cannot be read.";

        public int Chapter => chapter;

        /// <summary>
        /// Throws for the broken coordinates only; other cells get an entry with nothing but their
        /// position.
        /// </summary>
        public EntitySaveData EntryAt(int x, int y) => new Coordinates(x, y) == broken ? throw new InvalidOperationException(Message) : new(x, y);
    }
}
