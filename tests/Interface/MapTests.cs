/*
 * Checks the level map as a screen: how it scrolls, how it shields the level behind it, and how
 * screens are created, kept and destroyed. The first two tests go through pointer, wheel and keys,
 * while the last calls UIGame directly.
 */
namespace Sidings.Tests;

public sealed class MapTests
{
    [Fact]
    public void TheMapScrollsWithItsLinesAndADragPressesNothing()
    {
        using var game = new Game(Game.Returning());
        var (menu, scroll) = (game.Ui<UICMainMenu>(), game.Find<ScrollView>());
        var start = menu.UIChapterList[0].GetButtonSelectLevel(1, 1)!.RectTransform.ScreenBounds.Center;
        // The drag starts on the button of level 1-1. The map still being open afterwards shows
        // that releasing there did not count as a click.
        game.Drag([start, start + new Vector2(0, 60)]);
        Assert.Equal((60, true), (scroll.Offset, game.IsOpen<UICMainMenu>()));
        // A turn far beyond the end of the map must stop exactly at the scroll range.
        game.Send(new WheelTurned(-99));
        game.Run(1);
        Assert.Equal(scroll.Range, scroll.Offset);

        game.World.Screen.Resize(1024, 768);
        game.Run(1);
        var buttons = game.World.Scenes.FindAll<ButtonSelectLevel>().Where(button => button.Level > 0).Select(button => button.Transform.Position).ToList();
        // Each line's two ends are half its height either side of its middle, converted to world
        // space so that rotation and scaling count. With 83 lines that makes 166 points, and each
        // must lie on a level button.
        var ends = game.World.Scenes.FindAll<UILine>().SelectMany(line => new[] { -0.5f, 0.5f }.Select(half => line.Transform.ToWorld(new(0, half * line.RectTransform.Height, 0)))).ToList();
        Assert.Equal(2 * 83, ends.Count);
        Assert.All(ends, end => Assert.Contains(buttons, button => Vector3.Distance(button, end) < 0.1f));
    }

    [Fact]
    public void NothingReachesTheLevelBehindTheMapAndTheWayBackKeepsIt()
    {
        using var game = new Game();
        game.Draw((1, 1));
        string board = Sketch.Show();
        game.Run(1);
        game.Click(game.Screen.m_MapButton);
        game.Draw((3, 1), (3, 2));
        game.Press(Key.Escape);
        Assert.Equal(0, TutorialManager.Instance.SceneObject.Get<CanvasGroup>()!.Alpha);
        game.Click(game.Ui<UICMainMenu>().BackToGamePlayButton);
        Assert.Equal((board, true), (Sketch.Show(), game.IsEditing));
        Assert.True(game.CanPress(TutorialManager.Instance.ButtonCloseTutorialContainer));
    }

    [Fact]
    public void AScreenIsMadeOnceUnlessClosingDestroysIt()
    {
        using var game = new Game(Game.Returning());
        var screens = UIGame.Instance;
        // Closing a screen that was never opened must not create it as a side effect.
        screens.CloseUI<UICSetting>();
        Assert.False(screens.IsLoaded<UICSetting>());
        var first = screens.OpenUI<UICSetting>();
        first.Close();
        Assert.Same(first, screens.OpenUI<UICSetting>());
        first.m_IsDestroyOnClose = true;
        first.Close();
        Assert.NotSame(first, screens.OpenUI<UICSetting>());
        Assert.Throws<InvalidOperationException>(screens.GetUI<Unknown>);
    }

    private sealed class Unknown : UICanvas;
}
