using Microsoft.Extensions.Time.Testing;
using Sidings.Content;
using Sidings.Desktop;

namespace Sidings.Tests;

/// <summary>
/// The real game without a window: a stepped clock, injected input and recording devices.
/// Disposing it fails the test if anything logged an error that the test did not take.
/// Create it inside the test method: xunit replaces a synchronization context that was set in a constructor.
/// </summary>
public class Host : IDisposable
{
    private readonly ScratchFolder saves = new();
    private long clockStep;

    /// <param name="platform">Changes to the devices, such as another run's store or a scratch data folder.</param>
    /// <param name="assets">Changes to the game's own assets.</param>
    public Host(Func<Platform, Platform>? platform = null, Action<AssetCatalog>? assets = null)
    {
        var catalog = GameContent.Catalog();
        assets?.Invoke(catalog);
        var devices = new Platform { Log = Log, DataFolder = Options.DefaultData(), SavesFolder = saves.Path, Audio = Audio, Haptics = Audio, Clock = Clock, Seed = 1 };
        World = new World(platform?.Invoke(devices) ?? devices, catalog);
    }

    public World World { get; }

    public RecordingLog Log { get; } = new();

    public RecordingAudio Audio { get; } = new();

    /// <summary>The wall clock. It follows the steps a whole second at a time, and can be moved besides.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2024, 3, 5, 10, 0, 0, TimeSpan.Zero));

    public IKeyValueStore Store => World.Platform.Store;

    public void Load(string scene)
    {
        World.Scenes.LoadInBackground(scene);
        Step();
    }

    /// <summary>Loads a scene made for the test.</summary>
    public void Load(Action build)
    {
        World.Assets.Add(new SceneRecipe("TestScene", build));
        Load("TestScene");
    }

    /// <summary>Runs before every step, for a test that watches what each one changes.</summary>
    public event Action? Stepping;

    public void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            if (++clockStep % GameTime.StepsPerSecond == 0) Clock.Advance(TimeSpan.FromSeconds(1));
            Stepping?.Invoke();
            World.Step();
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds * GameTime.StepsPerSecond));

    /// <summary>Steps until the condition holds, or the time is up. Returns whether it holds.</summary>
    public bool RunsTo(Func<bool> condition, double seconds = 30)
    {
        for (int i = 0; i < seconds * GameTime.StepsPerSecond && !condition(); i++) Step();
        return condition();
    }

    public void RunUntil(Func<bool> condition, double seconds = 30)
    {
        if (!RunsTo(condition, seconds)) throw new TimeoutException($"Still waiting after {seconds} s of game time.\n{string.Join('\n', Log.Lines.TakeLast(12))}");
    }

    /// <summary>Steps until the game has seen all the events, and once more.</summary>
    public void Send(params InputEvent[] events)
    {
        foreach (var inputEvent in events) World.Input.Post(inputEvent);
        while (World.Input.HasPendingEvents) Step();
        Step();
    }

    /// <summary>Presses at the first screen point, moves through the rest, and releases. One point is a click.</summary>
    public void Drag(IEnumerable<Vector2> points, PointerButton button = PointerButton.Primary)
    {
        InputEvent[] moves = [.. points.Select(point => new PointerMoved(point))];
        Send([moves[0], new ButtonChanged(button, true), .. moves[1..], new ButtonChanged(button, false)]);
    }

    public void Click(Vector2 point, PointerButton button = PointerButton.Primary) => Drag([point], button);

    /// <summary>Clicks where a part of the interface is. Whatever lies over it gets the click instead.</summary>
    public void Click(UiComponent target) => Click(target.RectTransform.ScreenBounds.Center);

    public void Press(Key key) => Send(new KeyPressed(key));

    /// <summary>Whether a click at the control's centre would press it.</summary>
    public bool CanPress(Selectable control) =>
        control.IsUsable && World.Ui.HitTest(control.RectTransform.ScreenBounds.Center)?.SceneObject.GetInParents<Selectable>() == control;

    public T Find<T>() where T : class => World.Scenes.Find<T>() ?? throw new InvalidOperationException($"No active {typeof(T).Name}.");

    /// <summary>The active button that shows this caption.</summary>
    public Button Button(string caption) =>
        World.Scenes.FindAll<Label>().Where(label => label.Text == caption).Select(label => label.SceneObject.GetInParents<Button>()).OfType<Button>().Single();

    public void Dispose()
    {
        World.Dispose();
        saves.Dispose();
        GC.SuppressFinalize(this);
        if (Log.TakeErrors() is [_, ..] errors) throw new InvalidOperationException("Unexpected errors in the log:\n" + string.Join('\n', errors.Take(5)));
    }
}
