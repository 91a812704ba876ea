/*
 * Plays the game as a person would, with clicks, drags and keys, to check the tutorial, the
 * loading bar, the help panel and the tracing hand. Each test builds its own Game or Host and
 * moves simulated time on with Run, Step or RunUntil. The first-run and resize tests share
 * FollowTheHand, which acts on the hands' screen positions alone, so a hand shown in the wrong
 * place makes the test fail. Progress passes from one game to the next only through the
 * MemoryStore that the first test gives to both.
 */
namespace Sidings.Tests;

public sealed class FirstRunTests
{
    private static TutorialManager Tutorial => TutorialManager.Instance;

    [Fact]
    public void ANewPlayerFollowsTheHandsAndFindsEverythingAsItWasLeft()
    {
        var store = new MemoryStore();
        string layout = "";
        // The block disposes the first game before a second one opens on the same store, so
        // whatever is checked after it must have been written out and read back.
        using (var game = new Game(store, scene: "LoadingScene"))
        {
            List<string> steps = [];
            for (int level = 1; level <= 6; level++)
            {
                Assert.Equal((1, level), game.Level);
                game.Run(1.1);
                if (level == 4) game.DrawSolution();
                // Nine steps are expected. The limit of 20 turns a tutorial that stops advancing
                // into a failed comparison below instead of an endless loop.
                while (Tutorial.CurrentTutorialPhase?.CurrentTutorialStep is { } step && steps.Count < 20)
                {
                    // The last three characters identify the step: TutorialStep163 gives "163",
                    // the third step of level 6.
                    steps.Add(step.GetType().Name[^3..]);
                    FollowTheHand(game);
                    // Following a hand can start the run. Editing is then over, and the play
                    // button below must not be clicked again.
                    if (!game.IsEditing) break;
                }
                if (level == 2) layout = Sketch.Show();
                if (game.IsEditing) game.Click(game.Screen.m_PlayButton);
                game.AwaitFinishPanel();
                game.Click(level < 6 ? game.Screen.m_ContinueButton : game.Screen.m_BackButton);
                game.RunUntil(() => game.IsEditing || game.IsOpen<UICMainMenu>());
            }
            Assert.Equal("112 113 122 132 152 161 162 163 164", string.Join(' ', steps));
            game.Click(game.Ui<UICMainMenu>().SettingButton);
            game.Run(0.3);
            game.Click(game.Ui<UICSetting>().MusicButton);
        }

        using var again = new Game(store, scene: "LoadingScene");
        var buttons = again.Ui<UICMainMenu>().UIChapterList.SelectMany(panel => panel.ButtonSelectLevelList).Where(button => button.Level > 0).ToList();
        Assert.Equal([1, 2, 3, 4, 5, 6], buttons.Where(button => button.CompleteImage.IsActiveSelf).Select(button => button.Level).Order());
        Assert.Equal("1-7", Assert.Single(buttons, button => !button.IsLock && !button.IsCompleted).TextLevel.Text);
        // The six levels played leave 14 of 20, one spent on each. Music is off because its button
        // was clicked in the first game, while sound effects were left alone.
        Assert.Equal(("14/20", false, true), (again.Ui<UICPlayerResource>().TextEnergy.Text, again.Player.IsMusicOn, again.Player.IsSoundFxOn));
        Assert.False(again.Ui<UICMainMenu>().BackToGamePlayButton.IsActiveInHierarchy);

        again.Click(buttons.Single(button => (button.Chapter, button.Level) == (1, 2)));
        again.RunUntil(() => again.IsEditing);
        Assert.Equal((layout, 0), (Sketch.Show(), again.Manager.CurrentRailCount));
        Assert.True(again.PlayCompletes());
        // Playing a completed level again costs no energy, so the 14 from before still stands.
        Assert.Equal(14, again.Player.Energy);
    }

    [Fact]
    public void TheBarRunsFourSecondsBeforeTheGameTakesOver()
    {
        using var host = new Host();
        host.Load("LoadingScene");
        var loading = host.Find<FirstScene>();
        host.Run(3);
        // Half full after 3 seconds, and a scene change between 4.95 and 5.05, fit a bar that
        // waits one second and then fills in four: (3 - 1) / 4 = 50%.
        Assert.Equal("Loading...50%", loading.m_TextLoad.Text);
        host.Run(1.95);
        Assert.Equal("LoadingScene", host.World.Scenes.ActiveName);
        host.Run(0.1);
        Assert.Equal(("GamePlayScene", "Loading...100%", true, false), (host.World.Scenes.ActiveName, loading.m_TextLoad.Text, loading.IsAlive, loading.IsActiveInHierarchy));
    }

    [Fact]
    public void HelpSlidesInFromTheThirdStartOfALevelWithoutATextAndCanBeClosed()
    {
        using var game = new Game(Game.Returning());
        game.Open(1, 9);
        var panel = Tutorial.TutorialTextContainer.SceneObject;
        // Opening the level was its first start and this is the second, which must not bring up
        // the panel. LoadPlayerSolution makes the third, and the panel follows.
        game.Manager.ResetLevel();
        Assert.False(panel.IsActiveSelf);
        game.Manager.LoadPlayerSolution();
        game.Run(1);
        Assert.Contains(Content.Lessons.HelpTexts, help => panel.IsActiveSelf && help.GetText() == Tutorial.TutorialText.Text);
        game.Click(Tutorial.ButtonCloseTutorialContainer);
        game.Run(1);
        Assert.False(panel.IsActiveSelf);
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1440)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void HandsStayOnTheirTargetsWhenTheWindowIsResized(int width, int height)
    {
        using var game = new Game(Game.Returning());
        game.Open(1, 6);
        game.Step();
        game.World.Screen.Resize(width, height);
        // This acts on the first step of level 6 in the new window size, and the call below on the
        // second step after the size has gone back. Reaching step 163 proves that both hit their
        // targets. Two of the sizes keep the 16:9 shape of 1280x720, one is narrower and one
        // wider.
        FollowTheHand(game);
        game.World.Screen.Resize(1280, 720);
        FollowTheHand(game);
        Assert.IsType<TutorialStep163>(Tutorial.CurrentTutorialPhase!.CurrentTutorialStep);
    }

    [Theory]
    [InlineData("the step ends")]
    [InlineData("the run stops the tutorial")]
    public void TheTracingHandStopsOnceItIsPutAway(string ending)
    {
        using var game = new Game(Game.Returning());
        game.Open(1, 1);
        game.Step();
        var tracing = Tutorial.DrawFollowCell;
        Assert.True(tracing is { IsActiveInHierarchy: true, MoveTween.IsActive: true });
        if (ending == "the step ends") game.Press(Key.W);
        else game.Click(game.Screen.m_PlayButton);
        // Taken right after the hand is put away. A tween still running would have moved the hand
        // from here within the 2.5 seconds that follow.
        var rest = tracing.HandTransform.Position;
        game.Run(2.5);
        Assert.Equal((false, false, rest), (tracing.IsActiveInHierarchy, tracing.MoveTween!.IsActive, tracing.HandTransform.Position));
    }

    /// <summary>Does what the visible hands do, knowing only where on the screen they are.</summary>
    private static void FollowTheHand(Game game)
    {
        if (Tutorial.DrawFollowCell is { IsActiveInHierarchy: true, HandTransform: var hand })
        {
            // Watch for the jump back to the start, and then one whole round.
            List<Vector2> path = [];
            // The hand repeats its path, and a move of more than 20 between two frames is its
            // return to the start. The first jump drops the partial round seen so far and keeps
            // the new start point; the second ends the loop without adding its point. The path
            // therefore holds one round from start to end. A hand that never jumps that far would
            // keep the loop running.
            for (int jumps = 0; jumps < 2; game.Step())
            {
                var tip = hand.Position.AsVector2();
                if (path.Count > 0 && Vector2.Distance(path[^1], tip) > 20 && ++jumps == 1) path.Clear();
                if (jumps < 2) path.Add(tip);
            }
            game.Drag(path);
            return;
        }
        SceneObject[] hands = [Tutorial.ClickButtonDraw, Tutorial.ClickButtonRemove, Tutorial.ClickButtonPlay, .. Tutorial.ClickCell.HandList];
        // The positions are copied to a list before the first click, because a click can finish
        // the step and change which hands are active.
        foreach (var tip in hands.Where(item => item.IsActiveInHierarchy).Select(item => item.Transform.Position.AsVector2()).ToList()) game.Click(tip);
    }
}
