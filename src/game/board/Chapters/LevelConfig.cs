namespace Sidings.Board;

/// <summary>A level and the level that opens it. Hard levels have a negative chapter; (0, 0) requires nothing.</summary>
public sealed class LevelConfig(int chapter, int level, int requireChapter, int requireLevel)
{
    public int m_Chapter = chapter;
    public int m_Level = level;
    public int m_RequireChapter = requireChapter;
    public int m_RequireLevel = requireLevel;
}
