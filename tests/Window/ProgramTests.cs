/*
 * Runs the game as a real process on a virtual X display and judges it from outside, by screen
 * pixels, logged events, error output and exit code. One test plays a level with mouse input,
 * waiting for each visible or logged result before sending the next. The other starts the game
 * with one bad setting per case and expects a short refusal.
 */
using System.Diagnostics;
using Sidings.Content;
using SkiaSharp;
using static Sidings.Tests.GameWindow;

namespace Sidings.Tests;

public sealed class ProgramTests
{
    [Fact]
    public void AFreshInstallsFirstLevelIsCompletedWithTheMouse()
    {
        // Where things are is asked of the same game without a window.
        Vector2 car, middle, locomotive, lastRun, play;
        using (var plan = new Game())
        {
            (car, middle, locomotive) = (plan.PointOf(plan.At(0, 1)), plan.PointOf(plan.At(2, 1)), plan.PointOf(plan.At(4, 1)));
            (lastRun, play) = (plan.Screen.m_LoadPlayerSolutionButton.RectTransform.ScreenBounds.Center, plan.Screen.m_PlayButton.RectTransform.ScreenBounds.Center);
        }

        using var window = new GameWindow();
        // Game points have their origin at the screen centre with y upwards, while pixels count
        // from the top left, so (-220, 60) reads pixel (420, 300).
        SKColor At(Vector2 point) => window.Pixel(640 + (int)point.X, 360 - (int)point.Y);
        bool Shows(Vector2 point, Color color) => At(point) == (SKColor)new SKColorF(color.R, color.G, color.B);
        // Scans 60 pixels in a row, from 30 left of the point to 29 right, and needs just one that
        // is clearly redder than green.
        bool RailCrosses(Vector2 point) => Enumerable.Range(-30, 60).Any(along => At(point + new Vector2(along, 0)) is { Red: > 120 } pixel && pixel.Red > pixel.Green + 30);

        window.WaitFor("the play button", () => Shows(play + new Vector2(-70, 0), Theme.Accent));
        // The middle must be bare here, or the later wait for track there would prove nothing
        // about the drag.
        window.WaitFor("a red car and no track", () => RailCrosses(car) && !RailCrosses(middle));
        window.Mouse($"{MoveTo(lastRun)} click --repeat 20 --delay 0 1");
        window.WaitFor("twenty clicks", () => window.Events("failureRestartLevel") == 20);

        window.Mouse($"{MoveTo(car)} mousedown 1 {MoveTo(locomotive)} mouseup 1");
        window.WaitFor("the track", () => RailCrosses(middle) && RailCrosses((car + middle) / 2) && RailCrosses((middle + locomotive) / 2));
        window.Mouse($"{MoveTo(play)} click 1");
        window.WaitFor("the completion", () => window.Events("completeLevel") == 1);
        window.WaitFor("the finish panel", () => Shows(new(-220, 60), Theme.Paper));
        Assert.DoesNotContain("[ERR]", window.LogText);
    }

    [Theory]
    [InlineData("--speed", "3", "'--speed'")]
    [InlineData("--scene", "Moon", "no scene named 'Moon'")]
    [InlineData("--size", "big", "--size takes")]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void AStartThatCannotWorkSaysWhyInOneLine(string setting, string value, string reason)
    {
        using var screen = new VirtualScreen();
        using var saves = new ScratchFolder();
        // A leading dash marks a command-line option; other names, such as DISPLAY, are set as
        // environment variables instead.
        bool isOption = setting.StartsWith('-');
        var start = StartInfo(screen.Display, ["--saves", saves.Path, .. isOption ? new[] { setting, value } : []]);
        if (!isOption) start.Environment[setting] = value;
        start.RedirectStandardError = true;
        using var game = Process.Start(start)!;
        if (!game.WaitForExit(TimeSpan.FromMinutes(1))) game.Kill();
        // Trim drops the final newline, so a single message splits into one item and a stack trace
        // fails.
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
        Assert.NotEqual(0, game.ExitCode);
    }
}
