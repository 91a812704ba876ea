/*
 * Shows the state of the current level and switches between the panels for editing, running and
 * finishing. The On... methods here are hooks for loading, level changes, rail counts and
 * completion; they pull fresh values from the game manager instead of being handed them. The input
 * handler owns the edit mode: this screen sets it when a panel changes, and LateUpdate reads it
 * back each frame to keep the switch and the erase background in line. Opening needs SetupOnOpen,
 * which picks the mode and fills the labels.
 */
using Mode = Sidings.Gameplay.GameInputHandler.EntityModifyMode;

namespace Sidings.Interface;

/// <summary>The screen over a level. It shows at most one of its three panels: editing, running or finished.</summary>
public sealed partial class UICInGame : UICanvas, ILateUpdatable
{
    public const string LOCAL_SCREW_COST_INFO = "Consume <color=green>{0}</color> <sprite index=0>";
    public const int RunCost = 1, HintCost = 3;

    public required SwitchButton m_ChangeModifyButton;
    public required Label m_TextRailCount, m_TextLevel, m_TextScrewCost;
    public required SceneObject m_ImageRemoveBg, m_EditPanel, m_ResetPanel, m_FinishPanel, m_NormalImage, m_HardImage;

    /// <summary>What grows and what fades in with the finish panel.</summary>
    public List<Transform> m_ScaleTransform = [];
    public List<CanvasGroup> m_FadeCanvasGroup = [];

    private static GameManager Game => GameManager.Instance;

    /// <param name="modifyMode">True to draw, false to erase.</param>
    public void SetupOnOpen(bool modifyMode)
    {
        ActiveModifyMode(modifyMode);
        UpdateUIButton();
        UpdateTextLevel();
    }

    /// <summary>
    /// Null matches none of the panels, so all three are hidden while a level loads.
    /// </summary>
    public void OnLoadLevel() => ShowPanel(null);

    public void OnLevelChange()
    {
        UpdateTextLevel();
        UpdateUIButton();
        ActiveModifyMode(true);
    }

    public void OnRailCountChange()
    {
        m_TextRailCount.Text = $"{Game.CurrentRailCount}";
        UpdateUIButton();
    }

    public void OnCompleteLevel() => Celebrate().Forget();

    public void ActiveModifyMode(bool modifyMode)
    {
        GameInputHandler.Instance.ChangeEntityModifyMode(modifyMode ? Mode.Add : Mode.Remove);
        ShowPanel(m_EditPanel);
        // Hidden whatever the mode; when erasing, LateUpdate shows it again.
        m_ImageRemoveBg.SetActive(false);
        m_ChangeModifyButton.Setup(modifyMode);
    }

    public void DeActiveModifyMode()
    {
        // In Disable mode LateUpdate stops early, so the hint button and the switch stay as they
        // are until editing resumes.
        GameInputHandler.Instance.ChangeEntityModifyMode(Mode.Disable);
        ShowPanel(m_ResetPanel);
    }

    public void UpdateUIButton()
    {
        m_UndoButton.Interactable = Game.CanUndoAction;
        m_ResetButton.Interactable = Game.CanResetLevel;
        m_ShowHintButton.Interactable = Game.CanShowHint;
    }

    public void UpdateTextLevel()
    {
        // Hard chapters are negative: chapter -2, level 3 reads "Hard" over "2 - 3", and the image
        // is chosen by the same sign.
        int chap = Game.CurrentChap;
        m_NormalImage.SetActive(chap > 0);
        m_HardImage.SetActive(chap < 0);
        m_TextLevel.Text = $"{(chap > 0 ? "Normal" : "Hard")}\n{Math.Abs(chap)} - {Game.CurrentLevel}";
        m_TextRailCount.Text = $"{Game.CurrentRailCount}";
        // Must agree with OnClickPlayButton, which charges RunCost only for a level not yet
        // completed.
        m_TextScrewCost.Text = string.Format(LOCAL_SCREW_COST_INFO, Game.IsCompletedCurrentLevel() ? 0 : RunCost);
    }

    /// <summary>Keys change the mode, and free edits the undo stack and the rails still to hint, without any hook being called.</summary>
    public void LateUpdate()
    {
        m_UndoButton.Interactable = Game.CanUndoAction;
        var mode = GameInputHandler.Instance.m_EntityModifyMode;
        if (mode == Mode.Disable) return;
        m_ShowHintButton.Interactable = Game.CanShowHint;
        // Setup is called only when the switch disagrees with the mode, not on every frame.
        if (m_ChangeModifyButton.m_Value != (mode == Mode.Add)) m_ChangeModifyButton.Setup(mode == Mode.Add);
        m_ImageRemoveBg.SetActive(mode == Mode.Remove);
    }

    private void ShowPanel(SceneObject? shown)
    {
        foreach (var panel in (ReadOnlySpan<SceneObject>)[m_EditPanel, m_ResetPanel, m_FinishPanel]) panel.SetActive(panel == shown);
    }

    private async Task Celebrate()
    {
        // Both panels go at once, but the finish panel waits three seconds while the wagon's
        // closing run plays.
        m_EditPanel.SetActive(false);
        m_ResetPanel.SetActive(false);
        Game.StartRunWagonEndGame();
        await Wait.Milliseconds(this, 3000);
        m_FinishPanel.SetActive(true);
        foreach (var element in m_ScaleTransform)
        {
            // Scale and alpha are set to zero in the same step that activates the panel, so it is
            // not seen at full size before growing.
            element.LocalScale = Vector3.Zero;
            element.ScaleTo(Vector3.One, 0.5f).WithEase(Ease.OutCubic);
        }
        foreach (var group in m_FadeCanvasGroup)
        {
            group.Alpha = 0;
            group.FadeTo(1, 0.5f).WithEase(Ease.OutCubic);
        }
    }
}
