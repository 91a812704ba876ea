/*
 * Plays a level without a window and reduces samples taken frame by frame to four named figures.
 * BusiestLevel opens the configured levels in turn to pick one; Measure plays the level it is
 * given, then runs the cell effects one after another. Both phases draw their samples from Frames,
 * which steps the game and collects the draw list on the calling thread.
 */
using System.Diagnostics;
using Sidings.Effects;
using Sidings.Tests;

namespace Sidings.Bench;

/// <summary>What the game costs without a window, in frames of 1/60 s: the steps that are due, and the draw list.</summary>
internal static class HeadlessFigures
{
    private const int Rounds = 20;

    /// <summary>Of the levels with the most cars, the one with the most triangles in view.</summary>
    public static (int, int) BusiestLevel()
    {
        using var game = new Game(Game.Returning());
        var list = new DrawList();
        // The keys compare as pairs, so the car count decides first: (4, 900) beats (3, 5000).
        // Indices come three to a triangle, so their sum ranks levels as triangles would.
        return ChapterGlobalConfig.Instance.m_ChapterConfigs.SelectMany(chapter => chapter.m_LevelConfigs).Select(level => (level.m_Chapter, level.m_Level)).MaxBy(level =>
        {
            game.Open(level.m_Chapter, level.m_Level);
            game.DrawSolution();
            Camera.Main!.Collect(list, 16f / 9);
            return (game.Board.Pieces<CarRail>().Count(), list.Batches.Sum(batch => batch.Instances.Count * batch.Mesh.Indices.Length));
        });
    }

    public static (string, double)[] Measure((int Chapter, int Number) level)
    {
        // Short of screws, so that the countdown runs as well.
        using var game = new Game(Game.Returning((PlayerData.KeyEnergy, "10")), scene: "LoadingScene");
        game.Open(level.Chapter, level.Number);
        game.DrawSolution();

        var list = new DrawList();
        List<(double Milliseconds, double StepMilliseconds, long Bytes)> run = [], transitions = [];
        for (int round = 0; round < Rounds; round++)
        {
            game.Click(game.Screen.m_PlayButton);
            run.AddRange(Frames(game, list, until: () => !game.Screen.m_ResetPanel.IsActiveSelf));
            // Waiting for the panel and reloading the solution bypass Frames, so neither enters
            // the averages.
            game.AwaitFinishPanel();
            game.Manager.LoadPlayerSolution();
        }

        var effects = CellEffectManager.Instance;
        game.Finish(CameraController.Instance.SetMaxDistance(default));
        foreach (var effect in new Func<Task>[] { effects.RunCellEffect1, effects.RunCellEffect2, effects.RunCellEffect3, effects.RunCellEffect4, effects.RunCellEffect5, effects.RunCellEffect6 })
        {
            var flow = effect();
            transitions.AddRange(Frames(game, list, until: () => flow.IsCompleted));
        }

        return
        [
            ("run_cpu_ms", run.Average(frame => frame.Milliseconds)),
            ("transition_cpu_ms", transitions.Select(frame => frame.Milliseconds).Order().ElementAt(transitions.Count * 99 / 100)),
            ("run_bytes", run.Average(frame => frame.Bytes)),
            ("headless_speedup", 1000.0 / 60 / run.Average(frame => frame.StepMilliseconds)),
        ];
    }

    /// <summary>
    /// Runs lazily: a frame is played only when AddRange asks for the next sample.
    /// </summary>
    private static IEnumerable<(double, double, long)> Frames(Game game, DrawList list, Func<bool> until)
    {
        for (int frame = 0; !until(); frame++)
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            // Subtracting running totals keeps rounding from piling up. In whole numbers, 50 steps
            // a second would give frame 0 none and frames 1 to 5 one each, 50 over 60 frames.
            game.Step((frame + 1) * GameTime.StepsPerSecond / 60 - frame * GameTime.StepsPerSecond / 60);
            double steps = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Camera.Main!.Collect(list, 16f / 9);
            yield return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, steps, GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
    }
}
