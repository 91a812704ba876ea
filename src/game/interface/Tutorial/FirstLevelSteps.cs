/*
 * Defines the steps of the guided levels of chapter 1, mostly as arguments to shared step classes.
 * A mode step and the gesture or tap step after it share one goal from FirstLevelGoals, so
 * changing a goal affects both.
 */
using static Sidings.Gameplay.GameInputHandler.EntityModifyMode;
using static Sidings.Interface.FirstLevelGoals;

namespace Sidings.Interface;

// The digits are the chapter, the level and the step.
public sealed class TutorialStep111() : ModeStep(Add, Level1Drawn);

public sealed class TutorialStep112() : GestureStep(Level1Drawn, (6, 7), (9, 7));

/// <summary>Points at the play button until the run stops the tutorial.</summary>
public sealed class TutorialStep113 : TutorialStep
{
    public override bool IsDoneStep() => false;

    public override void EnterStepTutorial() => Tutorial.ClickButtonPlay.SetActive(true);

    public override void ExitStepTutorial() => Tutorial.ClickButtonPlay.SetActive(false);
}

public sealed class TutorialStep121() : ModeStep(Add, Level2Drawn);

/// <summary>
/// The cells are the corners of the drag, not every rail: they must trace the path that Level2Drawn
/// checks, here starting one cell before its first rail at (4, 7).
/// </summary>
public sealed class TutorialStep122() : GestureStep(Level2Drawn, (4, 6), (4, 8), (6, 8), (6, 6), (8, 6), (8, 8));

public sealed class TutorialStep131() : ModeStep(Add, Level3Switched);

/// <summary>
/// With a single cell to tap, the test ignores its argument and asks for the whole goal.
/// </summary>
public sealed class TutorialStep132() : TapStep(Level3Switched, _ => Level3Switched(), (8, 8));

public sealed class TutorialStep151() : ModeStep(Add, Level5Drawn);

public sealed class TutorialStep152() : GestureStep(Level5Drawn, (8, 6), (5, 6), (5, 8), (8, 8));

public sealed class TutorialStep161() : ModeStep(Remove, Level6Erased);

/// <summary>
/// Each cell is tested by itself, so (6, 8) can count as done while (8, 8) still holds a rail.
/// </summary>
public sealed class TutorialStep162() : TapStep(Level6Erased, cell => CheckNullAtCell(cell.Coordinates.x, cell.Coordinates.y), (6, 8), (8, 8), (7, 6));

public sealed class TutorialStep163() : ModeStep(Add, Level6Drawn);

public sealed class TutorialStep164() : GestureStep(Level6Drawn, (6, 7), (9, 7));
