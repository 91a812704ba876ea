using System.Collections.Concurrent;
using System.Diagnostics;
using Sidings.Desktop;
using Sidings.Tests;
using static Sidings.Tests.GameWindow;

namespace Sidings.Bench;

/// <summary>The real program on a virtual screen: started, led through the map to the level with the mouse, and played.</summary>
internal static class WindowFigures
{
    public static (string, double)[] Measure((int Chapter, int Number) level)
    {
        var saves = new ScratchFolder();
        var (levelButton, playButton) = PrepareSaves(saves, level);

        ConcurrentQueue<long> frames = [];
        using var window = new GameWindow(saves, () => frames.Enqueue(Stopwatch.GetTimestamp()));
        Await("the menu", () => window.LogText.Contains("Change Scene Success"));
        window.Mouse($"sleep 2 {MoveTo(levelButton)} click 1");
        Await("the level", () => window.Events("startLevel") > 0);
        window.Mouse($"sleep 1 {MoveTo(playButton)} click 1");
        var (start, before) = (Stopwatch.GetTimestamp(), frames.Count);
        Await("the completion", () => window.Events("completeLevel") > 0);
        return
        [
            ("first_frame_ms", Stopwatch.GetElapsedTime(window.Started, frames.First()).TotalMilliseconds),
            ("fps", (frames.Count - before) / Stopwatch.GetElapsedTime(start).TotalSeconds),
            ("peak_mb", window.PeakResidentBytes / 1048576.0),
        ];

        // Looks seldom, so as to leave the cores to the game.
        void Await(string what, Func<bool> condition) => window.WaitFor(what, () =>
        {
            Thread.Sleep(50);
            return condition();
        });
    }

    /// <summary>Leaves a store in which the level is open and solved, and finds the two buttons to click.</summary>
    private static (Vector2 Level, Vector2 Play) PrepareSaves(ScratchFolder saves, (int Chapter, int Number) level)
    {
        using var store = new SqliteStore(saves.Path, new RecordingLog());
        using (var game = new Game(store))
        {
            var config = ChapterGlobalConfig.Instance.GetLevelConfig(level.Chapter, level.Number)!;
            game.Player.SaveLevelComplete(config.m_RequireChapter, config.m_RequireLevel);
            game.Open(level.Chapter, level.Number);
            game.DrawSolution();
            game.PlayCompletes();
        }
        using var again = new Game(store);
        var button = again.Ui<UICMainMenu>().UIChapterList[0].GetButtonSelectLevel(level.Chapter, level.Number)!;
        return (button.RectTransform.ScreenBounds.Center, again.Screen.m_PlayButton.RectTransform.ScreenBounds.Center);
    }
}
