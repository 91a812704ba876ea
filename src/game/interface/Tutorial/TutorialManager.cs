/*
 * Slides a text panel in for a level and keeps that level's phase running. StartTutorial picks the
 * text, then finds the phase and has its UpdatePhase called on every frame, which moves between
 * steps as they become done or undone. The steps reach the pointing hands through this singleton.
 * StopTutorial hides the panel, leaves the current step and ends the frame loop.
 */
namespace Sidings.Interface;

/// <summary>Runs a level's tutorial: its pointing hands, and the panel with its text or, after repeated starts, a help text.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    private const int StartsBeforeHelp = 3;

    /// <summary>
    /// Held so that a new slide can end the one before it.
    /// </summary>
    private Tween? m_AnimTween;

    public SceneObject ClickButtonDraw { get; set; } = null!;

    public SceneObject ClickButtonRemove { get; set; } = null!;

    public SceneObject ClickButtonPlay { get; set; } = null!;

    public ClickCell ClickCell { get; set; } = null!;

    public DrawFollowCell DrawFollowCell { get; set; } = null!;

    public TutorialPhase? CurrentTutorialPhase { get; private set; }

    public Button ButtonCloseTutorialContainer { get; set; } = null!;

    public Transform TutorialTextContainer { get; set; } = null!;

    /// <summary>Where the panel rests out of view.</summary>
    public Transform StartContainer { get; set; } = null!;

    /// <summary>Where the panel rests in view.</summary>
    public Transform EndContainer { get; set; } = null!;

    public Label TutorialText { get; set; } = null!;

    public List<TutorialPhase> TutorialPhaseList { get; set; } = [];

    /// <summary>
    /// Its token stops the frame loop. A start makes one only when the level has a phase.
    /// </summary>
    public CancellationTokenSource? TempCancellationTokenSource { get; private set; }

    /// <summary>
    /// A level with its own text sets this to -1, so the next three starts without text give 0, 1
    /// and 2, and the fourth reaches 3 and shows help. After a reset to 0 it takes three starts.
    /// Showing help leaves the count as it is, so further starts without text show help too.
    /// </summary>
    public int HelpTextStartCount { get; set; }

    /// <summary>Stop the previous tutorial first.</summary>
    public void StartTutorial(int chapter, int level)
    {
        var texts = TutorialHelpGlobalConfig.Instance;
        if (texts.GetTutorialText(chapter, level) is [_, ..] text)
        {
            HelpTextStartCount = -1;
            SlideIn(text);
        }
        else if (++HelpTextStartCount >= StartsBeforeHelp)
        {
            SlideIn(texts.GetHelpText());
        }

        CurrentTutorialPhase = TutorialPhaseList.Find(phase => phase.Chapter == chapter && phase.Level == level);
        if (CurrentTutorialPhase is null) return;
        // A second start without a stop would overwrite this source, and StopTutorial could no
        // longer end the earlier loop.
        TempCancellationTokenSource = new();
        Wait.EveryFrame(this, CurrentTutorialPhase.UpdatePhase, TempCancellationTokenSource.Token).Forget();
    }

    public void StopTutorial()
    {
        TutorialTextContainer.SceneObject.SetActive(false);
        // Leaving the step is what hides its pointer; ending the loop alone would leave the hand
        // on the screen.
        CurrentTutorialPhase?.StopPhase();
        TempCancellationTokenSource = TempCancellationTokenSource.End();
    }

    public void ResetHelpTextStartCount() => HelpTextStartCount = 0;

    public void OnClickButtonCloseTutorialContainer()
    {
        // The panel stays active until the slide is over, or its way out would not be seen.
        SlideTo(StartContainer).OnComplete(() => TutorialTextContainer.SceneObject.SetActive(false));
        ButtonCloseTutorialContainer.Interactable = false;
    }

    protected override void OnCreate() => ButtonCloseTutorialContainer.Clicked += OnClickButtonCloseTutorialContainer;

    protected override void OnQuit() => StopTutorial();

    private void SlideIn(string text)
    {
        TutorialTextContainer.SceneObject.SetActive(true);
        TutorialTextContainer.Position = StartContainer.Position;
        SlideTo(EndContainer);
        TutorialText.Text = text;
        ButtonCloseTutorialContainer.Interactable = true;
    }

    /// <summary>The anchors are the panel's siblings: in their parent's space the goal holds still even while the window is resized.</summary>
    private Tween SlideTo(Transform anchor)
    {
        // Two live tweens would pull the panel toward different anchors.
        m_AnimTween?.Kill();
        return m_AnimTween = TutorialTextContainer.LocalMoveTo(anchor.LocalPosition, 1).WithEase(Ease.OutBack);
    }
}
