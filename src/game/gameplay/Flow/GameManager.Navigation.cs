/*
 * Works out which level lies before or after the current one, as a pair of chapter and level, and
 * loads it. A negative chapter number means the hard levels of that chapter, and (0, 0) means no
 * level. The three loading methods end in LoadIfPresent, so a target that HasLevel rejects loads
 * nothing.
 */
namespace Sidings.Gameplay;

// Play runs through a chapter's normal levels, then its hard ones, then on to the next chapter. Locks are not looked at.
public sealed partial class GameManager
{
    private static ChapterGlobalConfig Chapters => ChapterGlobalConfig.Instance;

    /// <summary>Whether the chapter table has such a level.</summary>
    public static bool HasLevel((int Chapter, int Level) target) =>
        Chapters.GetChapterConfig(target.Chapter) is { } config && target.Level >= 1 && target.Level <= (target.Chapter > 0 ? config.m_NormalLevel : config.m_HardLevel);

    /// <summary>
    /// The absolute value leads on from hard levels too: both 2 and -2 give chapter 3.
    /// </summary>
    public (int Chapter, int Level) NextChapter => (Math.Abs(CurrentChap) + 1, 1);

    public Task LoadNextLevel() => LoadIfPresent(NextLevel(CurrentChap, CurrentLevel));

    public Task LoadNextChapter() => LoadIfPresent(NextChapter);

    /// <summary>
    /// From level 1 it steps to the last level of the group before: (2, 1) goes to the last hard
    /// level of chapter 1, as 1 - 2 is -1, and (-2, 1) to the last normal level of chapter 2.
    /// </summary>
    public Task LoadBackLevel() => LoadIfPresent((CurrentChap, CurrentLevel) switch
    {
        (not 0, > 1) => (CurrentChap, CurrentLevel - 1),
        ( > 0, 1) => (1 - CurrentChap, Chapters.GetChapterConfig(CurrentChap - 1)?.m_HardLevel ?? 0),
        ( < 0, 1) => (-CurrentChap, CurrentChapterConfig?.m_NormalLevel ?? 0),
        _ => (0, 0),
    });

    /// <summary>(0, 0) after the last chapter.</summary>
    public (int Chapter, int Level) NextLevel(int chapter, int level)
    {
        // The level counts come from the current chapter, so the argument must belong to it. With
        // 10 normal and 5 hard levels, (2, 9) gives (2, 10), (2, 10) gives (-2, 1), and (-2, 5)
        // gives (3, 1) if chapter 3 exists.
        if (CurrentChapterConfig is { } config)
        {
            if (level < (chapter > 0 ? config.m_NormalLevel : config.m_HardLevel) && chapter != 0) return (chapter, level + 1);
            if (chapter > 0 && level == config.m_NormalLevel) return (-chapter, 1);
        }
        int following = Math.Abs(chapter) + 1;
        return Chapters.GetChapterConfig(following) is null ? (0, 0) : (following, 1);
    }

    public bool IsNextLevelUnlock()
    {
        var (chapter, level) = NextLevel(CurrentChap, CurrentLevel);
        return Chapters.GetLevelConfig(chapter, level) is { } next && PlayerData.Instance.IsCompletedLevel(next.m_RequireChapter, next.m_RequireLevel);
    }

    public bool IsEndNormalLevel() => CurrentChap >= 1 && CurrentLevel == CurrentChapterConfig?.m_NormalLevel;

    public bool IsEndHardLevel() => CurrentChap <= -1 && CurrentLevel == CurrentChapterConfig?.m_HardLevel;

    public float GetCurrentNormalProgress() => 1;

    public float GetCurrentHardProgress() => 1;

    private Task LoadIfPresent((int Chapter, int Level) target) => HasLevel(target) ? LoadLevelWithAnim(target.Chapter, target.Level) : Task.CompletedTask;
}
