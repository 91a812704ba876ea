namespace Sidings.Interface;

/// <summary>A level's steps. The first that is not done is shown, so undoing one brings it back.</summary>
public sealed class TutorialPhase : Component
{
    public int Chapter { get; set; }

    public int Level { get; set; }

    public List<TutorialStep> TutorialStepList { get; set; } = [];

    public TutorialStep? CurrentTutorialStep { get; private set; }

    public void UpdatePhase()
    {
        var due = TutorialStepList.Find(step => !step.IsDoneStep());
        if (due != CurrentTutorialStep) ChangeStep(due);
    }

    public void ChangeStep(TutorialStep? step)
    {
        CurrentTutorialStep?.ExitStepTutorial();
        CurrentTutorialStep = step;
        step?.EnterStepTutorial();
    }

    public void StopPhase() => ChangeStep(null);
}
