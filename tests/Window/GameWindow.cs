using System.Diagnostics;
using SkiaSharp;

namespace Sidings.Tests;

/// <summary>The real program in a 1280 x 720 window on a virtual screen of its own, driven with xdotool.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly VirtualScreen screen = new();
    private readonly Process game;

    public GameWindow(params string[] options) : this(new ScratchFolder(), onFrame: null, options) { }

    /// <param name="onFrame">Called, on another thread, for each picture that the program shows.</param>
    public GameWindow(ScratchFolder saves, Action? onFrame, params string[] options)
    {
        Saves = saves;
        var start = StartInfo(screen.Display, ["--saves", Saves.Path, .. options]);
        if (onFrame is not null) start.Environment[Desktop.App.TraceFramesVariable] = "1";
        start.RedirectStandardOutput = true;
        Started = Stopwatch.GetTimestamp();
        game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => onFrame?.Invoke();
        game.BeginOutputReadLine();
    }

    public ScratchFolder Saves { get; }

    /// <summary>The stopwatch's time stamp of the process's start.</summary>
    public long Started { get; }

    public long PeakResidentBytes => Process.GetProcessById(game.Id).PeakWorkingSet64;

    public string LogText => File.Exists(Saves["sidings.log"]) ? File.ReadAllText(Saves["sidings.log"]) : "";

    /// <summary>The program as its own project built it, in the output folder beside ours.</summary>
    private static string ProgramPath => Path.Combine(AppContext.BaseDirectory, "..", "..", "sidings", new DirectoryInfo(AppContext.BaseDirectory).Name, "sidings.dll");

    /// <summary>The xdotool command that moves to a screen point of the game.</summary>
    public static string MoveTo(Vector2 point) => $"mousemove {640 + (int)point.X} {360 - (int)point.Y}";

    /// <summary>How often the event journal holds an event.</summary>
    public int Events(string name) => File.Exists(Saves["events.jsonl"]) ? File.ReadLines(Saves["events.jsonl"]).Count(line => line.Contains($"\"{name}\"")) : 0;

    public static ProcessStartInfo StartInfo(string display, params string[] options) =>
        new("dotnet", [ProgramPath, .. options]) { Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "", ["SDL_AUDIO_DRIVER"] = "dummy" } };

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
        bool seen = false;
        SpinWait.SpinUntil(() => (seen = condition()) || game.HasExited, TimeSpan.FromMinutes(2));
        if (!seen) throw new TimeoutException($"Never saw {what}.\n{LogText}");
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
