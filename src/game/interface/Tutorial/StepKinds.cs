using Mode = Sidings.Gameplay.GameInputHandler.EntityModifyMode;

namespace Sidings.Interface;

/// <summary>Points at one side of the mode switch, unless the work that needs that mode is done already.</summary>
public abstract class ModeStep(Mode mode, Func<bool> goal) : TutorialStep
{
    private SceneObject Pointer => mode == Mode.Add ? Tutorial.ClickButtonDraw : Tutorial.ClickButtonRemove;

    public override bool IsDoneStep() => CheckDrawMode(mode) || goal();

    public override void EnterStepTutorial() => Pointer.SetActive(true);

    public override void ExitStepTutorial() => Pointer.SetActive(false);
}

/// <summary>Traces a drag through waypoints.</summary>
public abstract class GestureStep(Func<bool> goal, params (int X, int Y)[] waypoints) : TutorialStep
{
    public override bool IsDoneStep() => goal();

    public override void EnterStepTutorial()
    {
        Tutorial.DrawFollowCell.SceneObject.SetActive(true);
        Tutorial.DrawFollowCell.Setup([.. waypoints.Select(CellAt)]);
    }

    /// <summary>Hiding the hand leaves its tween running, and each leg starts the next: the chain ends here.</summary>
    public override void ExitStepTutorial()
    {
        Tutorial.DrawFollowCell.MoveTween?.Kill();
        Tutorial.DrawFollowCell.SceneObject.SetActive(false);
    }
}

/// <summary>Taps on cells, each until it is done.</summary>
public abstract class TapStep(Func<bool> goal, Func<Cell, bool> isCellDone, params (int X, int Y)[] cells) : TutorialStep
{
    public override bool IsDoneStep() => goal();

    public override void EnterStepTutorial()
    {
        Tutorial.ClickCell.SceneObject.SetActive(true);
        Tutorial.ClickCell.Setup([.. cells.Select(CellAt)], isCellDone);
    }

    public override void ExitStepTutorial()
    {
        Tutorial.ClickCell.Clear();
        Tutorial.ClickCell.SceneObject.SetActive(false);
    }
}
