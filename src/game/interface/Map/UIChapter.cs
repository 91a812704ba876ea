/*
 * Fills a chapter's grid with level buttons and joins them by lines. Setup hides the whole grid,
 * then UpdateUI sets up and shows the button at each level's place; it can run again to refresh
 * progress. SetupBackGround comes later, once all panels are set up and laid out, because a line
 * may lead to a button on another panel.
 */
namespace Sidings.Interface;

/// <summary>One chapter's panel on the map: a grid of buttons, of which its levels use some.</summary>
public sealed class UIChapter : UiComponent
{
    public ChapterConfig ChapterConfig { get; private set; } = new();

    public required Transform UIBackGroundLine { get; init; }

    public required Label ChapterName { get; init; }

    public required Template<UILine> UILinePrefab { get; init; }

    /// <summary>Row by row.</summary>
    public required List<ButtonSelectLevel> ButtonSelectLevelList { get; init; }

    public void Setup(ChapterConfig chapterConfig)
    {
        ChapterConfig = chapterConfig;
        ChapterName.Text = $"Chapter {chapterConfig.m_Chap} : {chapterConfig.m_ChapterName}";
        InitButton();
    }

    public void InitButton()
    {
        // UpdateUI only turns buttons on, so those left from before must be hidden first.
        ButtonSelectLevelList.ForEach(button => button.SetActiveButton(false));
        UpdateUI();
    }

    /// <summary>A level without a place on the panel gets no button.</summary>
    public void UpdateUI()
    {
        foreach (var level in ChapterConfig.m_LevelConfigs)
            GetButtonSelectLevel(ChapterConfig.m_ChapterMap.GetUIPosition(level.m_Chapter, level.m_Level))?.Setup(level).SetActiveButton(true);
    }

    public void SetupBackGround(Transform backGroundTransform)
    {
        // The lines are made under the panel's own holder, which then moves to the shared parent
        // with them.
        InitLine();
        UIBackGroundLine.SetParent(backGroundTransform);
    }

    public void InitLine()
    {
        foreach (var level in ChapterConfig.m_LevelConfigs)
        {
            // No line is drawn for a level that requires none, or when either button is missing.
            if (GetButtonSelectLevel(level.m_Chapter, level.m_Level) is { } current && GetButtonSelectLevel(level.m_RequireChapter, level.m_RequireLevel) is { } required)
                UILinePrefab.Instantiate(UIBackGroundLine).Setup(current, required);
        }
    }

    /// <summary>
    /// Column 2 of row 1 is index 2 + Columns. An index outside the list gives null.
    /// </summary>
    public ButtonSelectLevel? GetButtonSelectLevel((int X, int Y) position) => ButtonSelectLevelList.ElementAtOrDefault(position.X + ChapterMap.Columns * position.Y);

    /// <summary>The level's button, on this panel or another.</summary>
    public ButtonSelectLevel? GetButtonSelectLevel(int chapter, int level)
    {
        // Stands for no required level. Buttons never set up also hold 0 and 0, and must not be
        // found.
        if ((chapter, level) == (0, 0)) return null;
        var panel = Shows(this) ? this : UIGame.Instance.GetUI<UICMainMenu>().UIChapterList.Find(Shows);
        return panel?.ButtonSelectLevelList.Find(button => button.Chapter == chapter && button.Level == level);

        // Hard levels have negative chapters but share the panel: chapter -2 is on that of chapter
        // 2.
        bool Shows(UIChapter candidate) => candidate.ChapterConfig.m_Chap == Math.Abs(chapter);
    }
}
