using Sidings.Board;

namespace Sidings.Content;

/// <summary>The six worlds and the way through each.</summary>
public static class Chapters
{
    private const int NormalLevels = 10;

    // A map shows the panel as the player sees it: numbers are normal levels, H1 to H4 hard ones. Panels are stacked,
    // so level 10 stands right above the next chapter's level 1. A branch point neighbours its hard level.
    public static List<ChapterConfig> Create() =>
    [
        Chapter(1, "Clover Meadow", branchPoints: [7, 8, 9, 10], """
            1   2   .   H1  H2  H3
            .   3   6   7   8   9
            .   4   5   .   H4  10
            """),
        Chapter(2, "Echo Canyon", branchPoints: [4, 6, 8, 10], """
            H2  6   5   .   2   1
            8   7   .   4   3   .
            H3  9   10  H4  H1  .
            """),
        Chapter(3, "Seagull Harbour", branchPoints: [4, 6, 8, 9], """
            .   2   1   H2  .   H3
            3   .   5   6   7   8
            H1  4   .   10  9   H4
            """),
        Chapter(4, "Acorn Wood", branchPoints: [5, 6, 8, 9], """
            H3  8   .   1   2   3
            9   .   7   H2  .   4
            H4  10  .   6   5   H1
            """),
        Chapter(5, "Snowdrop Pass", branchPoints: [4, 6, 8, 9], """
            2   1   H2  7   8   H3
            3   .   6   .   9   .
            H1  4   5   10  .   H4
            """),
        Chapter(6, "Lantern Town", branchPoints: [4, 6, 8, 10], """
            H1  3   2   1   H3  H4
            4   .   6   7   8   10
            .   5   H2  .   9   .
            """),
    ];

    /// <param name="branchPoints">For each hard level, the normal level that opens it.</param>
    private static ChapterConfig Chapter(int chapter, string name, int[] branchPoints, string map) => new()
    {
        m_Chap = chapter,
        m_ChapterName = name,
        m_NormalLevel = NormalLevels,
        m_HardLevel = branchPoints.Length,
        m_ChapterMap = new ChapterMap
        {
            m_LevelResolveList = [.. map.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(word => Slot(chapter, word))],
        },
        m_LevelConfigs =
        [
            new LevelConfig(chapter, 1, chapter - 1, chapter == 1 ? 0 : NormalLevels),
            .. Enumerable.Range(2, NormalLevels - 1).Select(level => new LevelConfig(chapter, level, chapter, level - 1)),
            .. branchPoints.Select((opener, i) => new LevelConfig(-chapter, i + 1, chapter, opener)),
        ],
    };

    private static string Slot(int chapter, string word) => word switch
    {
        "." => "",
        ['H', .. var level] => $"{-chapter}:{level}",
        _ => $"{chapter}:{word}",
    };
}
