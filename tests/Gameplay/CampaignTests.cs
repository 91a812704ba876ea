/*
 * Plays the shipped levels through the real interface to prove that they can be won, reached and
 * clicked. The level test walks one chapter inside a single Game: it opens a level, lets it fail
 * untouched, replays it, draws the stored solution and waits for the finish panel before opening
 * the next. The other two tests cover the map's unlocking and the train behind the menu.
 */
using Sidings.Content;

namespace Sidings.Tests;

public sealed class CampaignTests
{
    public static TheoryData<int> Worlds => [.. Chapters.Create().Select(chapter => chapter.m_Chap)];

    [Theory]
    [MemberData(nameof(Worlds))]
    public void EveryLevelFailsUntouchedAndIsCompletedByDrawingItsSolution(int chapter)
    {
        using var game = new Game(Game.Returning((PlayerData.KeyEnergy, "99")));
        var levels = ChapterGlobalConfig.Instance.GetChapterConfig(chapter)!.m_LevelConfigs;
        Assert.NotEmpty(levels);
        Assert.All(levels.Select(level => (level.m_Chapter, level.m_Level)), level =>
        {
            game.Open(level.m_Chapter, level.m_Level);
            Assert.Equal(level, (game.Manager.CurrentLevelData.m_Chap, game.Manager.CurrentLevelData.m_Level));
            game.Run(1.1);
            // A corner under a control or off the screen would leave part of a drawable cell out
            // of the pointer's reach.
            Assert.DoesNotContain(PlayAreaCorners(game), corner => game.World.Ui.HitTest(corner) is not null || !game.World.Screen.Bounds.Contains(corner));

            Assert.False(game.PlayCompletes(20), "completes untouched");
            game.Click(game.Screen.m_ReplayButton);
            game.DrawSolution();
            Assert.Equal(Sketch.Show(game.Manager.CurrentLevelData.m_SolutionEntityList), Sketch.Show());
            Assert.True(game.PlayCompletes(), "the solution fails");
            // Directions are compared in rounded hundredths, so float noise does not split cars
            // that face the same way.
            Assert.Single(game.World.Scenes.FindAll<Wagon>().Select(wagon => Vector3.Round(wagon.Transform.Forward * 100)).Distinct());
            game.AwaitFinishPanel();
        });
        // Lines that start this way report a level text that names another chapter or level.
        Assert.DoesNotContain(game.Log.Lines, line => line.StartsWith("Data_Chap", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryLevelCanBeReachedOnTheMap()
    {
        using var game = new Game(Game.Returning());
        var menu = game.Ui<UICMainMenu>();
        var buttons = menu.UIChapterList.SelectMany(panel => panel.ButtonSelectLevelList).Where(button => button.Level > 0).ToList();
        // Each pass completes one open level and refreshes the menu, which may unlock more. The
        // loop stops when nothing open is left, so a level that stays locked shows up as a count
        // below 84.
        while (buttons.Find(button => !button.IsLock && !button.IsCompleted) is { } open)
        {
            game.Player.SaveLevelComplete(open.Chapter, open.Level);
            menu.SetupOnOpen(false);
        }
        Assert.Equal(84, game.Player.LevelCompleteList.Count);
    }

    [Fact]
    public void TheTrainBehindTheMenuRunsForTenMinutes()
    {
        using var game = new Game(Game.Returning());
        var train = game.World.Scenes.FindAll<Wagon>().ToList();
        Assert.InRange(train.Count, 3, 6);
        Assert.False(game.RunsTo(() => train.Exists(wagon => wagon.m_WagonState != WagonState.Running), seconds: 600));
    }

    /// <summary>
    /// Cells are one unit wide, so the corners lie half a unit from the centre. The query is lazy
    /// and uses the camera as it stands when the assertion reads it.
    /// </summary>
    private static IEnumerable<Vector2> PlayAreaCorners(Game game) =>
        from cell in game.Board.CellList
        where cell.CanDrawEntity
        from corner in new Vector3[] { new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f) }
        select Camera.Main!.WorldToScreenPoint(cell.Transform.Position + corner).AsVector2();
}
