/*
 * Covers what surrounds a run: moving between levels, replay and reset, hints and their price,
 * saved layouts, the edit controls, the finish panel and a remote setting. Most tests open a Game,
 * act through clicks and keys, and compare level, board text and counters as one tuple. Where a
 * case needs a special level, SetLevelText replaces the level's text before it is opened.
 */
namespace Sidings.Tests;

public sealed class FlowTests
{
    /// <summary>
    /// A negative chapter number stands for the hard levels of that chapter, which come between it
    /// and the next: 2-10 leads to -2-1, and -2-4 to 3-1. Going back takes the same path. At either
    /// end the level stays as it is.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "next", 2, 4)]
    [InlineData(2, 10, "next", -2, 1)]
    [InlineData(-2, 4, "next", 3, 1)]
    [InlineData(-6, 4, "next", -6, 4)]
    [InlineData(4, 10, "next", 4, 10)]
    [InlineData(-2, 3, "back", -2, 2)]
    [InlineData(-2, 1, "back", 2, 10)]
    [InlineData(3, 1, "back", -2, 4)]
    [InlineData(1, 1, "back", 1, 1)]
    [InlineData(5, 1, "back", 5, 1)]
    [InlineData(-2, 2, "chapter", 3, 1)]
    [InlineData(6, 10, "chapter", 6, 10)]
    public void NavigationFollowsTheChaptersAndNeverLeavesThem(int chapter, int level, string step, int toChapter, int toLevel)
    {
        using var game = new Game(Game.Returning());
        // With no hard levels in chapter 4, the cases 4-10 forward and 5-1 back are expected to
        // stay put.
        ChapterGlobalConfig.Instance.GetChapterConfig(4)!.m_HardLevel = 0;
        game.Manager.LoadLevel(chapter, level);
        var load = step switch { "next" => game.Manager.LoadNextLevel(), "back" => game.Manager.LoadBackLevel(), _ => game.Manager.LoadNextChapter() };
        Assert.Equal((toChapter, toLevel), game.Level);
        // The returned task is already complete exactly when there was nowhere to go; a real
        // change of level is still loading at this point.
        Assert.Equal((chapter, level) == game.Level, load.IsCompleted);
    }

    [Fact]
    public void ReplayBringsBackTheRunsLayoutAndResetTheStart()
    {
        using var game = Game.With("1> . . L>", budget: 3);
        Assert.False(game.Screen.m_ResetButton.Interactable);
        game.Draw((0, 0), (1, 0));
        Assert.False(game.PlayCompletes(2));
        game.Draw((2, 0));
        game.Press(Key.Escape);
        game.Click(game.Screen.m_ReplayButton);
        // The stroke began on the car's own cell, which takes no rail, so one of three was spent.
        // Replay returns to the layout with which the run began and empties the undo stack.
        Assert.Equal(("1> d= . L>", 2, false), (Sketch.Show(), game.Manager.CurrentRailCount, game.Manager.CanUndoAction));
        Assert.Equal(game.At(0, 0).Transform.Position, game.Car(1).Transform.Position);
        game.Click(game.Screen.m_ResetButton);
        Assert.Equal(("1> . . L>", 3, false), (Sketch.Show(), game.Manager.CurrentRailCount, game.Screen.m_ResetButton.Interactable));
    }

    [Fact]
    public void HintsComeThreeAtATimeHideUnderTheRightRailAndLastUntilTheNextLoad()
    {
        using var game = new Game(Game.Returning());
        game.Open(1, 5);
        int Visible() => game.Board.CellList.Count(cell => cell.Hint is { IsActiveInHierarchy: true });
        // Each purchase costs 3 of the 20 screws and shows up to three hints. The third click
        // costs the full price for the one hint left, and the fourth costs nothing because all
        // seven are shown.
        foreach (var (shown, screws) in new[] { (3, 17), (6, 14), (7, 11), (7, 11) })
        {
            game.Click(game.Screen.m_ShowHintButton);
            Assert.Equal((shown, screws), (Visible(), game.Player.Energy));
        }
        game.DrawSolution();
        Assert.Equal(0, Visible());
        game.Click(game.Screen.m_ResetButton);
        Assert.Equal(7, Visible());
        game.Open(1, 5);
        Assert.Equal((0, true), (Visible(), game.Screen.m_ShowHintButton.Interactable));
    }

    [Fact]
    public void AHintShowsOnlyRailsNotYetDrawnAndIsNotSoldWhenNoneIsMissing()
    {
        using var game = new Game(Game.Returning());
        game.Open(1, 5);
        var solution = game.Manager.CurrentLevelData.m_SolutionEntityList.Where(entry => entry.m_EntityType == EntityType.DestructionRail)
            .Select(entry => (Cell: game.Board.GetCell(entry.m_Coordinates)!, Entry: entry)).ToList();
        // A solution rail counts as missing when its cell is empty or holds a piece of another
        // kind or rotation.
        Cell[] Missing() => [.. solution.Where(rail => !(rail.Cell.Entity is { } piece && piece.Index == rail.Entry.m_Index && piece.IsEqualRotateCount(Sketch.TurnsOf(rail.Entry)))).Select(rail => rail.Cell)];
        Cell[] Hinted() => [.. game.Board.CellList.Where(cell => cell.IsAlreadyShowHint)];

        game.DrawSolution();
        game.Step();
        Assert.Equal((0, false), (Missing().Length, game.Screen.m_ShowHintButton.Interactable));
        // Calls the handler directly, since the disabled button would swallow a click. The handler
        // itself must refuse to sell.
        game.Screen.OnClickShowHintButton();
        Assert.Equal((20, 0), (game.Player.Energy, Hinted().Length));

        // Solution entries hold board coordinates, while Erase counts from the corner of the play
        // area, so the offsets are taken off first.
        game.Erase((solution[0].Cell.Coordinates.x - game.Board.OffsetWidth, solution[0].Cell.Coordinates.y - game.Board.OffsetHeight));
        game.Step();
        var missing = Missing();
        Assert.True(game.Screen.m_ShowHintButton.Interactable);
        game.Click(game.Screen.m_ShowHintButton);
        Assert.Equal(17, game.Player.Energy);
        // Erasing one rail can refit its neighbours, which then differ from the solution too. The
        // number missing is therefore measured before the click and not assumed to be one.
        Assert.Equal(Math.Min(missing.Length, 3), Hinted().Length);
        Assert.Subset(missing.ToHashSet(), Hinted().ToHashSet());
        Assert.All(Hinted(), cell => Assert.True(cell.Hint!.IsActiveInHierarchy));
    }

    [Fact]
    public void ALevelWhoseTextNamesAnotherIsPlayedAndReopenedAsTheLevelOfItsName()
    {
        using var game = new Game(Game.Returning());
        game.SetLevelText(1, 9, Sketch.Parse("1> . L>", 2, 3, budget: 1).ConvertObjectToJson());
        game.Open(1, 9);
        game.Draw((0, 0), (1, 0));
        Assert.True(game.PlayCompletes());
        game.Open(1, 9);
        // The text calls itself chapter 2, level 3, but the level keeps the numbers it was opened
        // by. Opening 1-9 again brings back the completed layout with its single rail spent, so
        // the save also went under 1-9.
        Assert.Equal(("1> d= L>", 0, (1, 9)), (Sketch.Show(), game.Manager.CurrentRailCount, (game.Manager.CurrentLevelData.m_Chap, game.Manager.CurrentLevelData.m_Level)));
        Assert.Contains(game.Log.Lines, line => line.StartsWith("Data_Chap1_Level9 calls itself chapter 2, level 3", StringComparison.Ordinal));
    }

    [Fact]
    public void TheSwitchFollowsTheKeysAndUndoFollowsFreeEdits()
    {
        using var game = Game.With(". | . / = dYEN =");
        var screen = game.Screen;
        game.Press(Key.W);
        Assert.Equal((false, true), (screen.m_ChangeModifyButton.m_Value, screen.m_ImageRemoveBg.IsActiveSelf));
        Assert.True(screen.m_ChangeModifyButton.RectTransform.Contains(screen.m_ChangeModifyButton.m_ImageBtn.Transform.Position.AsVector2()));
        game.Press(Key.Q);
        Assert.Equal((true, false), (screen.m_ChangeModifyButton.m_Value, screen.m_ImageRemoveBg.IsActiveSelf));
        // Tapping the switch flips it without using up a rail, and even such an edit must be open
        // to undo.
        game.Draw((1, 0));
        Assert.True(screen.m_UndoButton.Interactable);
        game.Click(screen.m_UndoButton);
        Assert.False(screen.m_UndoButton.Interactable);
    }

    [Fact]
    public void NoButtonOfTheLevelCanBePressedWhileItDepartsOrLoads()
    {
        using var game = Game.With("1> = L>");
        // Lists the active controls by name, whether or not they can be pressed, so an empty text
        // means that none is on show.
        string Buttons() => string.Join(", ", game.Screen.SceneObject.Tree().Select(item => item.Get<Selectable>()).Where(control => control is { IsActiveInHierarchy: true }).Select(control => control!.SceneObject.Name));
        game.PlayCompletes(0.1);
        Assert.Equal("Stop and edit", Buttons());
        game.Run(3);
        Assert.Equal("", Buttons());
        game.AwaitFinishPanel();
        Assert.Equal("Map, Continue", Buttons());
        game.Click(game.Screen.m_ContinueButton);
        // The level number has already moved on while the next level loads, and the buttons must
        // be gone by then.
        Assert.Equal(("", (1, 10)), (Buttons(), game.Level));
    }

    [Theory]
    [InlineData(2, "Hard levels", -2, 1)]
    [InlineData(2, "Next chapter", 3, 1)]
    [InlineData(6, "Hard levels", -6, 1)]
    public void AfterTheLastNormalLevelAPopupOffersWhatExists(int chapter, string choice, int toChapter, int toLevel)
    {
        using var game = new Game(Game.Returning());
        // A level that is won with no rails to draw lets the test reach the finish panel without a
        // solution.
        game.SetLevelText(chapter, 10, Sketch.Parse("1> = L>", chapter, 10, 0).ConvertObjectToJson());
        game.Open(chapter, 10);
        game.PlayCompletes();
        game.AwaitFinishPanel();
        game.Click(game.Screen.m_ContinueButton);
        Assert.Equal(chapter < 6, game.Ui<UICPopupEndNormalLevel>().ButtonNewChapter.IsActiveInHierarchy);
        game.Click(game.Button(choice));
        game.RunUntil(() => game.IsEditing);
        Assert.Equal(((toChapter, toLevel), false), (game.Level, game.IsOpen<UICPopupEndNormalLevel>()));
        // The heading drops the sign of the chapter: -2 reads as "Hard" above "2 - 1".
        Assert.Equal($"{(toChapter < 0 ? "Hard" : "Normal")}\n{Math.Abs(toChapter)} - 1", game.Screen.m_TextLevel.Text);
    }

    /// <summary>
    /// A fraction is cut, 3.9 giving 3, and quoted text leaves the number at 10. The values go into
    /// the JSON as they stand, so the second case brings its own quotes.
    /// </summary>
    [Theory]
    [InlineData("3.9", 3)]
    [InlineData("\"soon\"", 10)]
    public void TheRemoteNumberOfAdFreeLevelsIsTakenOnlyWhenItIsANumber(string value, int levels)
    {
        // The file has to be written before the game starts and reads it. Disposal runs in reverse
        // order, so the game closes before its folder goes.
        using var saves = new ScratchFolder();
        File.WriteAllText(saves["remote-config.json"], $$"""{"remote_start_inter":{{value}}}""");
        using var game = new Game(Game.Returning(), devices => devices with { SavesFolder = saves.Path }, "LoadingScene");
        Assert.Equal(levels, game.Manager.LevelStartInter);
    }
}
