namespace Sidings.Board;

public sealed class ChapterGlobalConfig : GlobalConfig<ChapterGlobalConfig>
{
    /// <summary>In the order of the map.</summary>
    public List<ChapterConfig> m_ChapterConfigs = [];

    /// <summary>Hard levels belong to the chapter of their absolute number.</summary>
    public ChapterConfig? GetChapterConfig(int chapter) => m_ChapterConfigs.Find(config => config.m_Chap == Math.Abs(chapter));

    public LevelConfig? GetLevelConfig(int chapter, int level) =>
        GetChapterConfig(chapter)?.m_LevelConfigs.Find(config => config.m_Chapter == chapter && config.m_Level == level);
}
