namespace Sidings.Engine;

public enum PlatformKind { Desktop, Android, IPhone }

/// <summary>Everything a world needs from outside. The desktop program plugs in devices; tests plug in recorders.</summary>
public sealed record Platform
{
    public required ILogSink Log { get; init; }

    /// <summary>The application's own files, such as the levels.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The player's files.</summary>
    public required string SavesFolder { get; init; }

    public IKeyValueStore Store { get; init; } = new MemoryStore();

    /// <summary>Without an output the game runs silent.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Without a device nothing can be photographed.</summary>
    public IGraphicsDevice? Graphics { get; init; }

    /// <summary>Without a motor a pulse does nothing.</summary>
    public IHaptics? Haptics { get; init; }

    public IFontMetrics Fonts { get; init; } = new EvenFontMetrics();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public PlatformKind Kind { get; init; }

    /// <summary>Starts work that only warms caches. A host without devices has nothing to warm, and skips it.</summary>
    public Func<Action, Task> Warm { get; init; } = _ => Task.CompletedTask;

    public int Seed { get; init; } = Random.Shared.Next();
}
