using System.Diagnostics;
using Sidings.Desktop;
using SkiaSharp;

namespace Sidings.Tests;

/// <summary>The real program in a 1280 x 720 window on a virtual screen of its own, driven with xdotool.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly VirtualScreen screen = new();
    private readonly Process game;

    public GameWindow(params string[] options) => game = Process.Start(StartInfo(screen.Display, ["--saves", Saves.Path, .. options]))!;

    public ScratchFolder Saves { get; } = new();

    public string LogText => File.Exists(Saves["sidings.log"]) ? File.ReadAllText(Saves["sidings.log"]) : "";

    public static ProcessStartInfo StartInfo(string display, params string[] options) =>
        new("dotnet", [typeof(App).Assembly.Location, .. options]) { Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "", ["SDL_AUDIO_DRIVER"] = "dummy" } };

    /// <summary>Runs xdotool commands, such as "mousemove 10 20 click 1".</summary>
    public void Mouse(string commands)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = screen.Display } })!;
        xdotool.WaitForExit();
    }

    public SKColor Pixel(int x, int y) => screen.Pixel(x, y);

    /// <summary>The program keeps its own time, so its tests wait for what it shows or writes. The limit is only there to end a hang.</summary>
    public void WaitFor(string what, Func<bool> condition)
    {
        SpinWait.SpinUntil(() => game.HasExited || condition(), TimeSpan.FromMinutes(2));
        Assert.True(condition(), $"Never saw {what}.\n{LogText}");
    }

    public void Dispose()
    {
        game.Kill();
        game.WaitForExit();
        game.Dispose();
        screen.Dispose();
        Saves.Dispose();
    }
}
