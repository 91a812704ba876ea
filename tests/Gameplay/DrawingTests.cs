/*
 * Tests the editing of rails by pointer and keyboard: how drawn cells link, when switches form and
 * flip, what the budget allows and what undo restores. The table of cases replays short scripts of
 * moves and compares the board's text with the expected sketch. The last test throws random edits
 * at one board and checks rules that must hold after each move. In sketches a leading d marks a
 * rail that the player may erase.
 */
using CsCheck;

namespace Sidings.Tests;

public sealed class DrawingTests
{
    private const string Open = ". . . / . . . / . . .";

    /// <param name="moves">Strokes through cells as "xy", erasures as "-xy", and "u" for undo; separated by blanks.</param>
    [Theory]
    [InlineData("a tap lays a straight", ". . .", 9, "10", ". d| .")]
    [InlineData("a drag bends", Open, 9, "00,02,22", "dES d= d= / d| . . / d| . .")]
    [InlineData("the budget runs out", ". . . .", 2, "00,30", "d= d= . .")]
    [InlineData("fixed rails link only where they face", "| . . / = . .", 9, "00,10,11,01", "| d| . / = dWN .")]
    [InlineData("a joined line merges the way it was drawn", Open, 9, "01,21 12,11", ". d| . / d= dYEN d= / . . .")]
    [InlineData("and the other way", Open, 9, "21,01 12,11", ". d| . / d= dYWN d= / . . .")]
    [InlineData("a tap flips a switch", Open, 9, "01,21 12,11 11", ". d| . / d= dYWN d= / . . .")]
    [InlineData("also one that came with the level", ". | . / = dYEN =", 9, "10", ". | . / = dYWN =")]
    [InlineData("and its mirror image", ". | . / = dYWN =", 9, "10", ". | . / = dYEN =")]
    [InlineData("a fourth link drops the oldest", Open, 9, "01,21 12,11 10,11", ". d| . / d| dYSE d= / . d| .")]
    [InlineData("which one undo brings back", Open, 9, "01,21 12,11 10,11 u", ". d| . / d= dYEN d= / . d| .")]
    [InlineData("erasing refits the neighbours", Open, 9, "00,02,22 -01 -12", "d| . d| / . . . / d| . .")]
    [InlineData("one undo takes back an erasure", Open, 9, "00,02,22 -12 u", "dES d= d= / d| . . / d| . .")]
    [InlineData("or one cell of a drag", Open, 9, "00,02,12 u", "d| . . / d| . . / d| . .")]
    [InlineData("a refit onto a fixed rail is undone with the edit before", ". = / . .", 9, "00,01,11 u", ". = / d| .")]
    [InlineData("an undone refit leaves none of its links", Open, 9, "01,21 12,11 10 10,11 u 10,00", ". d| . / d= dYEN d= / d= d= .")]
    [InlineData("fixed pieces stay", "1> # L>", 9, "00,20 -00,20", "1> # L>")]
    public void DrawingGives(string rule, string start, int budget, string moves, string board)
    {
        // Coordinates count from the bottom left. "00,02,22" goes up the left column and then
        // right along the top, so the corner at 02 becomes dES. Undo takes back a drag cell by
        // cell: after "00,02,12 u" only 12 is gone and 02 is refitted as a straight. An erasure
        // and the refits it causes come back together.
        using var game = Game.With(start, budget);
        // Cells is a local function, called only for strokes and erasures, because "u" holds no
        // coordinates to parse. "-12" becomes (1, 2), so coordinates have a single digit.
        foreach (string move in moves.Split(' '))
        {
            (int, int)[] Cells() => [.. move.TrimStart('-').Split(',').Select(cell => (cell[0] - '0', cell[1] - '0'))];
            if (move == "u") game.Press(Key.Escape);
            else if (move[0] == '-') game.Erase(Cells());
            else game.Draw(Cells());
        }
        Assert.Equal($"{rule}: {board}", $"{rule}: {Sketch.Show()}");
    }

    [Fact]
    public void AReleaseOverTheInterfaceEndsTheDrag()
    {
        using var game = Game.With(". . .");
        game.Drag([game.PointOf(game.At(1, 0)), game.Screen.m_UndoButton.RectTransform.ScreenBounds.Center]);
        game.Draw((2, 0));
        // Had the drag gone on, the neighbouring tap would have linked both rails as "d= d=". The
        // first rail is still there, so the release did not press the undo button either.
        Assert.Equal(". d| d|", Sketch.Show());
    }

    [Fact]
    public void EditsAreHeardAndFeltButRetracingIsSilent()
    {
        using var game = Game.With(". . .");
        game.Draw((0, 0), (2, 0), (0, 0));
        game.Player.SetVibration(false);
        game.Erase((1, 0));
        // Three rails are laid and the way back adds nothing. The erasure is heard but not felt,
        // as vibration is off by then, which leaves the pulses at three.
        Assert.Equal((3, 1, 3), (game.Heard(AudioType.SfxRailAdd), game.Heard(AudioType.SfxRailClear), game.Audio.Pulses));
    }

    [Fact]
    public void NoSequenceOfEditsTouchesAFixedPieceOrLosesARailAndUndoRestoresTheLinks()
    {
        const string Start = ". . | . . / 1> . . d= L> / . # . . . / . . T1^ . .";
        using var game = Game.With(Start, budget: 9);
        var input = GameInputHandler.Instance;

        // The links as they stood before the step that first pushed records above each depth of the undo stack.
        var before = new Dictionary<int, string>();
        (int Depth, string Graph) last = (0, "");
        // Entries are sorted by cell because a dictionary's order is no part of the state. The
        // neighbours within an entry keep their order, since a fourth link drops the oldest.
        string Graph() => string.Join(" ", input.GetBackupCellConnect().Where(entry => entry.Value.Count > 0).OrderBy(entry => game.Board.IndexOf(entry.Key.Coordinates.x, entry.Key.Coordinates.y))
            .Select(entry => $"{Name(entry.Key)}>{string.Join(",", entry.Value.Select(Name))}"));
        static string Name(Cell cell) => $"{cell.Coordinates.x}{cell.Coordinates.y}";
        int Depth() => input.m_BackupData.Count;
        game.Stepping += () =>
        {
            // One step may push several records: going from depth 2 to 4 stores the old links
            // under 2, the depth to which one undo must return.
            if (Depth() > last.Depth) before[last.Depth] = last.Graph;
            last = (Depth(), Graph());
        };

        var cell = Gen.Select(Gen.Int[0, 4], Gen.Int[0, 3]);
        // Kind 0 erases, 1 undoes and 2 to 6 draw, so about five moves in seven lay rails.
        Gen.Select(Gen.Int[0, 6], cell.Array[1, 4]).Array[1, 40].Sample(
            moves =>
            {
                // The samples share one game, which is why they run on one thread and begin with a
                // reset. Depth 0 is filled in beforehand, because an undo with an empty stack also
                // looks up its links.
                game.Manager.ResetLevel();
                before.Clear();
                before[0] = Graph();
                var fixedPieces = game.Board.Pieces<Entity>().Where(piece => piece is not DestructibleRail).ToList();
                foreach (var (kind, cells) in moves)
                {
                    if (kind == 0) game.Erase(cells);
                    else if (kind == 1)
                    {
                        game.Press(Key.Escape);
                        Assert.Equal(before[Depth()], Graph());
                    }
                    else game.Draw(cells);
                    Assert.Equal(fixedPieces, game.Board.Pieces<Entity>().Where(piece => piece is not DestructibleRail));
                    Assert.InRange(game.Manager.CurrentRailCount, 0, 10);
                    // The total is the budget of 9 plus the one erasable rail already in the start
                    // sketch.
                    Assert.Equal(10, game.Manager.CurrentRailCount + game.Board.Pieces<DestructibleRail>().Count());
                }
                while (game.Manager.CanUndoAction) game.Press(Key.Escape);
                Assert.Equal(Start, Sketch.Show());
            },
            iter: Soak.Size(100, 5000),
            threads: 1);
    }
}
