/*
 * Registers scenes, global configurations and interface templates in one AssetCatalog. The
 * chapters, levels and lessons are passed as functions, which create their configuration when
 * called; the levels come from the text files in the editor's save folder.
 */
namespace Sidings.Content;

/// <summary>Everything a designer has set, by the paths under which the game asks for it.</summary>
public static class GameContent
{
    /// <summary>The first scene is the one the program starts in.</summary>
    public static AssetCatalog Catalog() => new AssetCatalog()
        .Add(LoadingScene.Recipe)
        .Add(GamePlayScene.Recipe)
        .Add(LevelCreatorScene.Recipe)
        .Add(RowEffectsScene.Recipe)
        .Add(EffectTestScene.Recipe)
        .Add(SnapshotScene.Recipe)
        .Add(EntityGlobalConfig.AssetPath, Pieces.Config)
        .Add(ChapterGlobalConfig.AssetPath, () => new ChapterGlobalConfig { m_ChapterConfigs = Chapters.Create() })
        .Add(LevelDataGlobalConfig.AssetPath, () => new LevelDataGlobalConfig { m_LevelData = LevelFiles() })
        .Add(TutorialHelpGlobalConfig.AssetPath, () => new TutorialHelpGlobalConfig { TutorialTextConfigs = Lessons.TutorialTexts, HelpTextConfigs = Lessons.HelpTexts })
        .AddScreen(InGameScreen.Build)
        .AddScreen(MainMenuScreen.Build)
        .AddScreen(ResourceBar.Build)
        .AddScreen(ScrewPopups.AddScrew)
        .AddScreen(ScrewPopups.NotEnoughScrew)
        .AddScreen(EndOfChapterPopup.Build)
        .AddScreen(SettingsPopup.Build)
        .AddScreen(DebugOverlay.Build);

    /// <summary>
    /// The path and the template's name come from the type that build returns, so renaming such a
    /// class also changes the path it is found under.
    /// </summary>
    private static AssetCatalog AddScreen<T>(this AssetCatalog catalog, Func<T> build) where T : UICanvas =>
        catalog.Add(UIGame.TemplateFolder + typeof(T).Name, () => new Template<T>(typeof(T).Name, build));

    private static IEnumerable<LevelText> LevelFiles()
    {
        string folder = EditorSaveSystem.Folder;
        // A missing folder yields no levels instead of an exception. The file name without its
        // extension names the level, and the text is read only when the delegate is called.
        foreach (string file in Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.txt") : [])
            yield return new(Path.GetFileNameWithoutExtension(file), () => File.ReadAllText(file));
    }
}
