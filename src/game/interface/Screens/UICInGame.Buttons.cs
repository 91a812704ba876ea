/*
 * Handles the buttons of the level screen, turning each click into a call on the game manager, the
 * input handler or another screen. OnCreate ties the buttons to their handlers. Running the wagon
 * and showing a hint cost screws and pass through TryPay first, which either charges or opens the
 * popup that offers more. The map and back buttons share Leave, which swaps this screen for the
 * main menu. Level loads are started without being awaited, so a handler returns before its level
 * is ready.
 */
using SDK;
using Sidings.Services;
using Mode = Sidings.Gameplay.GameInputHandler.EntityModifyMode;

namespace Sidings.Interface;

public sealed partial class UICInGame
{
    public required Button m_NextLevelButton, m_BackLevelButton, m_PlayButton, m_LoadPlayerSolutionButton, m_ReplayButton;
    public required Button m_MapButton, m_BackButton, m_ContinueButton, m_ResetButton, m_UndoButton, m_ShowHintButton;

    public void OnSwitchModify(bool canAdd)
    {
        PlayClick();
        GameInputHandler.Instance.ChangeEntityModifyMode(canAdd ? Mode.Add : Mode.Remove);
        // Shown here at once; LateUpdate then keeps it in step with the input handler's mode.
        m_ImageRemoveBg.SetActive(!canAdd);
    }

    public void OnClickPlayButton()
    {
        PlayClick();
        // A completed level runs free, as the short circuit skips TryPay. A refused payment ends
        // the click here, with the edit panel still up.
        if (!Game.IsCompletedCurrentLevel() && !TryPay(RunCost)) return;
        Game.StartRunWagon();
        // Switches editing off and puts the reset panel in place of the edit panel, so rails are
        // not changed during the run.
        DeActiveModifyMode();
    }

    public void OnClickShowHintButton()
    {
        PlayClick();
        // Nothing is sold once every rail of the solution is shown or drawn.
        if (!Game.CanShowHint || !TryPay(HintCost)) return;
        Game.ShowHint();
        // A hint can change what may be undone, reset or hinted next, so the buttons are refreshed
        // straight away.
        UpdateUIButton();
    }

    public void OnClickUndoButton()
    {
        AudioManager.Instance.PlaySoundFx(AudioType.SfxUILevelUndo);
        Game.UndoAction();
    }

    public void OnClickResetButton()
    {
        AudioManager.Instance.PlaySoundFx(AudioType.SfxUILevelReset);
        Game.ResetLevel();
    }

    public void OnClickLoadPlayerSolutionButton() => Game.LoadPlayerSolution();

    public void OnClickReplayButton() => Game.LoadPlayerSolution();

    /// <summary>The game goes on behind the advertisement, if one is shown at all.</summary>
    public void OnClickContinueButton()
    {
        PlayClick();
        if (Game.TutorialSkipAds)
        {
            Log.Info("Tutorial Skip Ads");
        }
        else
        {
            ServicesAnalytics.SendCustomEvent("endGameAdsInter");
            // Both callbacks are null, so nothing below waits for the advertisement to end.
            AdsManager.Instance.ShowInterstitial(null, null, isTracking: true, isSkipCapping: false);
        }
        // After the last normal level the player chooses the way on in a popup, so no load is
        // started here.
        if (Game.IsEndNormalLevel()) UIGame.Instance.OpenUI<UICPopupEndNormalLevel>();
        else Game.LoadNextLevel().Forget();
    }

    public void OnClickMapButton() => Leave(AudioType.SfxUIMapMenuSelect, canBackToGamePlay: true);

    public void OnClickBackButton() => Leave(AudioType.SfxUIClickBtn, canBackToGamePlay: false);

    public void OnClickNextLevelButton()
    {
        PlayClick();
        Game.LoadNextLevel().Forget();
    }

    public void OnClickBackLevelButton()
    {
        PlayClick();
        Game.LoadBackLevel().Forget();
    }

    protected override void OnCreate()
    {
        m_ChangeModifyButton.m_OnClick += OnSwitchModify;
        m_PlayButton.Clicked += OnClickPlayButton;
        m_ShowHintButton.Clicked += OnClickShowHintButton;
        m_UndoButton.Clicked += OnClickUndoButton;
        m_ResetButton.Clicked += OnClickResetButton;
        m_LoadPlayerSolutionButton.Clicked += OnClickLoadPlayerSolutionButton;
        m_ReplayButton.Clicked += OnClickReplayButton;
        m_ContinueButton.Clicked += OnClickContinueButton;
        m_MapButton.Clicked += OnClickMapButton;
        m_BackButton.Clicked += OnClickBackButton;
        m_NextLevelButton.Clicked += OnClickNextLevelButton;
        m_BackLevelButton.Clicked += OnClickBackLevelButton;
    }

    /// <summary>Charges the screws, or offers a way to get more.</summary>
    private static bool TryPay(int screws)
    {
        // The check comes first, so a refusal charges nothing. Callers must stop on false, as the
        // popup is by then open and its reward does not repeat the refused action.
        bool affordable = PlayerData.Instance.IsEnoughEnergy(screws);
        if (affordable) PlayerData.Instance.ConsumeEnergy(screws);
        else UIGame.Instance.OpenUI<UICPopupNotEnoughScrew>().SetupOnOpen();
        return affordable;
    }

    /// <summary>
    /// The flag goes to the main menu's SetupOnOpen: the map button passes true to allow a return
    /// to the level, the back button false.
    /// </summary>
    private void Leave(AudioType sound, bool canBackToGamePlay)
    {
        AudioManager.Instance.PlaySoundFx(sound);
        AudioManager.Instance.ChangeMusic(AudioType.BgmLevelSelect);
        Close();
        UIGame.Instance.OpenUI<UICMainMenu>().SetupOnOpen(canBackToGamePlay);
    }
}
