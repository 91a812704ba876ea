/*
 * Runs two transitions, each as a pair of routines, one per half, mirrored by the sign of the exit
 * position. Only the western routine is handed the follow-up, which swaps and returns the cells of
 * both halves. That works because both halves have five columns and share the same delays and
 * durations. The column lists and start positions are filled in OnCreate, so nothing here may be
 * played earlier.
 */
namespace Sidings.Effects;

// The transitions that part the board down the middle, outermost columns first.
public sealed partial class CellEffectController
{
    /// <summary>
    /// The exit is a target position, not a distance: the west goes to its negative, the east to
    /// the value itself.
    /// </summary>
    public float xMoveDisapearEffect02, xMoveDisapearEffect02Duration, delayTimeDisapearEffect02;

    /// <summary>Seconds per turn.</summary>
    public float rotationSpeedEffect02;
    public float yNewPosition, minYMoveApearEffect02Duration = 1, maxYMoveApearEffect02Duration = 1.75f;
    public Ease easeDisapearEffect02, easeApearEffect02;
    public Vector3 rotateVector01Effect02 = new(0, 0, 360), rotateVector02Effect02 = new(0, 0, -360);

    /// <summary>The cells come back when the last climb ends, so the slide must not last longer than the climb.</summary>
    public float xMoveEffect04Duration, yMoveEffect04Duraiton;
    public float xMoveEffect04, yMoveEffect04, tweenDelayTimeEffect04, tweenAppearEffect04;
    public Ease easeXMoveEffect04, easeYMoveEffect04, easeAppearEffect04;

    /// <summary>The halves spin and slide out; then every cell drops in from above.</summary>
    public void PlayRowEffect02()
    {
        // Passing the follow-up to both routines would swap each cell twice.
        StartRoutine(SpinOut(halfColumn01, rotateVector01Effect02, -xMoveDisapearEffect02, SetApearEffect02));
        StartRoutine(SpinOut(EastFromEdge, rotateVector02Effect02, xMoveDisapearEffect02));
    }

    /// <summary>The halves leave diagonally; then every cell rises from below.</summary>
    public void PlayEffect04()
    {
        StartRoutine(ClimbOut(EastFromEdge, xMoveEffect04));
        StartRoutine(ClimbOut(halfColumn01, -xMoveEffect04, SetAppearEffect04));
    }

    private IEnumerable<RoutineWait?> SpinOut(IEnumerable<List<Cell>> columns, Vector3 turn, float exitX, Action? gone = null)
    {
        List<Tween> spins = [];
        foreach (var column in columns)
        {
            foreach (var cell in column)
            {
                // The loop has no end of its own, so each spin is collected for the Kill below.
                spins.Add(cell.Transform.RotateBy(turn, rotationSpeedEffect02, ownAxes: true).WithLoops(Tween.Endless, LoopType.Incremental).WithEase(Ease.Linear));
                cell.Transform.MoveTo(Axis.X, exitX, xMoveDisapearEffect02Duration).WithEase(easeDisapearEffect02);
            }
            yield return Helper.GetCachedWait(delayTimeDisapearEffect02);
        }
        // The last column still needs its slide. With delays of 0.1 and a slide of 1, the fifth
        // column starts at about 0.4 and arrives at 1.4; this wait ends at about 1.5.
        yield return Helper.GetCachedWait(xMoveDisapearEffect02Duration);
        // The spins must end before the follow-up, or they would go on turning cells that it has
        // just set upright.
        Kill(spins);
        gone?.Invoke();
    }

    private void SetApearEffect02()
    {
        foreach (var cell in cells)
        {
            // This also undoes the slide and the spin, so only the height is left to animate; the
            // random duration lets cells land at different times.
            PlaceAtHeight(cell, yNewPosition);
            cell.OnChange();
            cell.Transform.MoveTo(Axis.Y, 0, Dice.Range(minYMoveApearEffect02Duration, maxYMoveApearEffect02Duration)).WithEase(easeApearEffect02);
        }
    }

    private IEnumerable<RoutineWait?> ClimbOut(IEnumerable<List<Cell>> columns, float exitX, Action? gone = null)
    {
        // The last cell of the innermost column starts in the last batch, so the end of its climb
        // marks the end of all climbs in this half. For the west that is column 4, row 9, which is
        // cells[94].
        var last = columns.Last()[^1];
        foreach (var column in columns)
        {
            foreach (var cell in column)
            {
                cell.Transform.MoveTo(Axis.X, exitX, xMoveEffect04Duration).WithEase(easeXMoveEffect04);
                var climb = cell.Transform.MoveTo(Axis.Y, yMoveEffect04, yMoveEffect04Duraiton).WithEase(easeYMoveEffect04);
                if (cell == last && gone is not null) climb.OnComplete(gone);
            }
            yield return Helper.GetCachedWait(tweenDelayTimeEffect04);
        }
    }

    private void SetAppearEffect04()
    {
        foreach (var cell in cells)
        {
            // Start position restores X and Z after the slide. Rotation is left alone, since this
            // transition does not turn the cells.
            cell.Transform.Position = GetCellStartPosition(cell) - 10 * Vector3.UnitY;
            cell.OnChange();
        }
        foreach (var cell in cells) cell.Transform.MoveTo(Axis.Y, 0, tweenAppearEffect04).WithEase(easeAppearEffect04);
    }
}
