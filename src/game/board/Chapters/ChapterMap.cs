namespace Sidings.Board;

/// <summary>Where each level's button stands on its chapter's panel.</summary>
public sealed class ChapterMap
{
    public const int Columns = 6;

    /// <summary>One "chapter:level" per slot, row by row. A slot that names no level stays empty.</summary>
    public string[] m_LevelResolveList = [];

    /// <summary>The slot's column and row, or (-1, 0) for a level that has none.</summary>
    public (int X, int Y) GetUIPosition(int chapter, int level)
    {
        int slot = Array.IndexOf(m_LevelResolveList, $"{chapter}:{level}");
        return (slot % Columns, slot / Columns);
    }
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class ChapterMapAttribute : Attribute;
