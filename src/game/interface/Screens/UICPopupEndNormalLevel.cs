/*
 * Lets the player choose where to go after the normal levels of a chapter, or return to the main
 * menu. Each activation checks again which choices have a level behind them. The level screen
 * stays open beneath, so only the close button has to shut it.
 */
namespace Sidings.Interface;

/// <summary>After a chapter's last normal level: on to its hard levels, or to the next chapter.</summary>
public sealed class UICPopupEndNormalLevel : UICanvas
{
    public required Button ButtonHardLevel { get; init; }

    public required Button ButtonNewChapter { get; init; }

    public required Button ButtonClose { get; init; }

    public void OnClickButtonHardLevel() => GoOn(GameManager.Instance.LoadNextLevel);

    public void OnClickButtonNewChapter() => GoOn(GameManager.Instance.LoadNextChapter);

    public void OnClickBButtonClose()
    {
        PlayClick();
        UIGame.Instance.CloseUI<UICInGame>();
        AudioManager.Instance.ChangeMusic(AudioType.BgmLevelSelect);
        Close();
        UIGame.Instance.OpenUI<UICMainMenu>().SetupOnOpen(false);
    }

    protected override void OnCreate()
    {
        ButtonHardLevel.Clicked += OnClickButtonHardLevel;
        ButtonNewChapter.Clicked += OnClickButtonNewChapter;
        ButtonClose.Clicked += OnClickBButtonClose;
    }

    /// <summary>Offers only what exists.</summary>
    protected override void OnActiveChanged(bool active)
    {
        if (!active) return;
        var game = GameManager.Instance;
        // Hard levels sit under the negated chapter, so after chapter 3 this looks for (-3, 1).
        // Taking Abs first keeps the number negative in either case.
        ButtonHardLevel.SceneObject.SetActive(GameManager.HasLevel((-Math.Abs(game.CurrentChap), 1)));
        ButtonNewChapter.SceneObject.SetActive(GameManager.HasLevel(game.NextChapter));
    }

    private void GoOn(Func<Task> load)
    {
        PlayClick();
        // The load is started but not awaited, so the popup closes without waiting for the level.
        load().Forget();
        Close();
    }
}
