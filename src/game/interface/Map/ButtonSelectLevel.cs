/*
 * Shows one level's progress and starts that level when clicked. Setup reads the lock and
 * completion from PlayerData and may be called again to refresh the button. A click runs
 * OnClickButton, which swaps the menu for the game screen around the loading of the level.
 */
namespace Sidings.Interface;

/// <summary>A level on the map: locked, open or completed, and normal or hard.</summary>
public sealed class ButtonSelectLevel : UiComponent
{
    public int Chapter { get; private set; }

    public int Level { get; private set; }

    public bool IsLock { get; private set; }

    public bool IsCompleted { get; private set; }

    public required Button Button { get; init; }

    public required SceneObject CompleteImage { get; init; }

    public required SceneObject LockImage { get; init; }

    public required SceneObject NormalImage { get; init; }

    public required SceneObject HardImage { get; init; }

    public required Label TextLevel { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public ButtonSelectLevel Setup(LevelConfig levelConfig)
    {
        (Chapter, Level) = (levelConfig.m_Chapter, levelConfig.m_Level);
        // Open once the required level is completed, or when GameManager unlocks everything.
        IsLock = !GameManager.Instance.UnlockAllChapter && !PlayerData.Instance.IsCompletedLevel(levelConfig.m_RequireChapter, levelConfig.m_RequireLevel);
        IsCompleted = PlayerData.Instance.IsCompletedLevel(Chapter, Level);
        TextLevel.SceneObject.SetActive(!IsLock);
        // Chapter 2, level 3 reads "2-3", and chapter -2, level 3 reads "S2-3".
        TextLevel.Text = $"{(Chapter <= 0 ? "S" : "")}{Math.Abs(Chapter)}-{Level}";
        LockImage.SetActive(IsLock);
        CompleteImage.SetActive(!IsLock && IsCompleted);
        // Chapter 0 shows neither the normal nor the hard image.
        NormalImage.SetActive(Chapter > 0);
        HardImage.SetActive(Chapter < 0);
        Button.Interactable = !IsLock;
        return this;
    }

    /// <summary>Shows only the level's number and whether it is completed.</summary>
    public ButtonSelectLevel Setup(int chap, int level)
    {
        (Chapter, Level) = (chap, level);
        // The lock, the input and the other images stay as they were.
        TextLevel.Text = $"{level}";
        CompleteImage.SetActive(PlayerData.Instance.IsCompletedLevel(chap, level));
        return this;
    }

    /// <summary>An unused button is invisible and takes no input, but keeps its place in the grid.</summary>
    public void SetActiveButton(bool value)
    {
        CanvasGroup.Alpha = value ? 1 : 0;
        CanvasGroup.Interactable = CanvasGroup.CatchesPointer = value;
    }

    /// <summary>
    /// The menu closes before the load, and the game screen opens only after the load has finished,
    /// so a failed load leaves it unopened.
    /// </summary>
    public async Task OnClickButton()
    {
        AudioManager.Instance.PlaySoundFx(AudioType.SfxUIClickBtn);
        AudioManager.Instance.ChangeMusic(AudioType.BgmGamePlay);
        UIGame.Instance.CloseUI<UICMainMenu>();
        await GameManager.Instance.LoadLevelWithAnim(Chapter, Level);
        UIGame.Instance.OpenUI<UICInGame>().SetupOnOpen(true);
    }

    protected override void OnCreate() => Button.Clicked += () => OnClickButton().Forget();
}
