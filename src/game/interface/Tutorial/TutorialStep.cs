/*
 * Gives tutorial steps their default behaviour and the board checks they share. A phase polls
 * IsDoneStep on each update and enters the first step that answers false.
 */
namespace Sidings.Interface;

/// <summary>One thing that the tutorial asks for. Entering shows its pointer and exiting hides it.</summary>
public class TutorialStep : Component
{
    protected static TutorialManager Tutorial => TutorialManager.Instance;

    public static bool CheckEntityAtCell(int x, int y, EntityType entityType, int index, int rotateCount) =>
        CellAt((x, y)).Entity is { } piece && piece.EntityType == entityType && piece.Index == index && piece.IsEqualRotateCount(rotateCount);

    public static bool CheckNullAtCell(int x, int y) => CellAt((x, y)).Entity is null;

    public static bool CheckDrawMode(GameInputHandler.EntityModifyMode mode) => GameInputHandler.Instance.m_EntityModifyMode == mode;

    /// <summary>
    /// Done by default, so a phase passes over a step that does not override this.
    /// </summary>
    public virtual bool IsDoneStep() => true;

    public virtual void EnterStepTutorial() { }

    public virtual void ExitStepTutorial() { }

    /// <summary>
    /// The coordinates must name an existing cell, because the checks above read its Entity without
    /// a null test.
    /// </summary>
    protected static Cell CellAt((int X, int Y) at) => CellManager.Instance.GetCell(at.X, at.Y)!;
}
