using System.Diagnostics;
using Sidings.Content;

namespace Sidings.Desktop;

/// <summary>Plugs the desktop's devices into a world, and runs the steps that are due before each picture.</summary>
public sealed class App : IDisposable
{
    /// <summary>With this environment variable set, a line is printed for each picture. The benchmark counts them.</summary>
    public const string TraceFramesVariable = "SIDINGS_TRACE_FRAMES";

    /// <summary>Time lost to a longer stall is dropped rather than raced through.</summary>
    private const double MaxBacklog = 0.25;

    private readonly bool traceFrames = Environment.GetEnvironmentVariable(TraceFramesVariable) is not null;
    private readonly FileLog log;
    private readonly SqliteStore store;
    private readonly Window window;
    private readonly Renderer renderer;
    private readonly SdlAudio? audio;

    public App(Options options)
    {
        // Opening the window takes longest, so the files and the artwork are got ready meanwhile.
        var files = Task.Run(() =>
        {
            var opened = new FileLog(options.SavesFolder);
            return (opened, new SqliteStore(options.SavesFolder, opened));
        });
        var artwork = Task.Run(() => (new Typeface(), SpritePainter.ToTexture(Icons.Application, 128)));
        window = new Window("Sidings", options.Width, options.Height);
        var (typeface, icon) = artwork.GetAwaiter().GetResult();
        renderer = new Renderer(typeface);
        window.SetIcon(icon);
        (log, store) = files.GetAwaiter().GetResult();
        audio = SdlAudio.Open(log);
        World = new World(
            new Platform
            {
                Log = log,
                DataFolder = options.DataFolder,
                SavesFolder = options.SavesFolder,
                Store = store,
                Audio = audio,
                Graphics = renderer,
                Fonts = typeface,
                Warm = Task.Run,
            },
            GameContent.Catalog());
        World.Scenes.LoadInBackground(options.Scene);
    }

    private World World { get; }

    /// <summary>Runs until the window is closed.</summary>
    public void Run()
    {
        var clock = Stopwatch.StartNew();
        double simulated = -GameTime.Step;
        while (window.PumpEvents(World))
        {
            var frameStart = clock.Elapsed;
            simulated = Math.Max(simulated, frameStart.TotalSeconds - MaxBacklog);
            for (; simulated + GameTime.Step <= frameStart.TotalSeconds; simulated += GameTime.Step) World.Step();
            audio?.Feed();
            if (!window.IsMinimised)
            {
                renderer.DrawFrame(World, window.PixelSize.Width, window.PixelSize.Height);
                window.Present();
                if (traceFrames) Console.WriteLine("frame");
            }
            window.Pace(clock.Elapsed - frameStart);
        }
    }

    public void Dispose()
    {
        World.Dispose();
        audio?.Dispose();
        renderer.Dispose();
        window.Dispose();
        store.Dispose();
        log.Dispose();
    }
}
