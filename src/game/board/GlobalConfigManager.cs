/*
 * Holds one settable slot per configuration asset; each is null until something assigns it, so a
 * reader must allow for that.
 */
namespace Sidings.Board;

/// <summary>The scene's references to the configuration assets.</summary>
public sealed class GlobalConfigManager : Singleton<GlobalConfigManager>
{
    public EntityGlobalConfig? EntityGlobalConfig { get; set; }

    public ChapterGlobalConfig? ChapterGlobalConfig { get; set; }

    public LevelDataGlobalConfig? LevelDataGlobalConfig { get; set; }
}

public sealed class LevelManager : Singleton<LevelManager>;
