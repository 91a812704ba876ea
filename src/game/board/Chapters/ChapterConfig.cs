namespace Sidings.Board;

public sealed class ChapterConfig
{
    public int m_Chap;
    public int m_NormalLevel;
    public int m_HardLevel;
    public string m_ChapterName = "";
    public ChapterMap m_ChapterMap = new();
    public List<LevelConfig> m_LevelConfigs = [];

    /// <summary>Appends a starting point for the designer: every level requires the one before it.</summary>
    public void GenerateLevelConfig()
    {
        for (int i = 0; i < m_NormalLevel; i++) m_LevelConfigs.Add(new LevelConfig(m_Chap, i + 1, m_Chap, i));
        for (int i = 0; i < m_HardLevel; i++) m_LevelConfigs.Add(new LevelConfig(-m_Chap, i + 1, -m_Chap, i));
    }
}
