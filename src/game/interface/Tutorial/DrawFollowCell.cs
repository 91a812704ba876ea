/*
 * Moves a hand along a list of cells by chaining tweens, each starting the next when it completes.
 * Setup starts the chain again from the first cell.
 */
namespace Sidings.Interface;

/// <summary>A hand that traces a drag over and over, one leg a second.</summary>
public sealed class DrawFollowCell : UiComponent
{
    public required Transform HandTransform { get; init; }

    /// <summary>At least two.</summary>
    public List<Cell> FollowCellList { get; private set; } = [];

    public Tween? MoveTween { get; private set; }

    public void Setup(List<Cell> followCellList)
    {
        FollowCellList = followCellList;
        // Without this, the old chain would go on moving the hand alongside the new one.
        MoveTween?.Kill();
        MoveFollowCell(0);
    }

    public void MoveFollowCell(int index)
    {
        // With three cells the legs are 0 to 1 and 1 to 2; index 2 then wraps to 0, and the hand
        // jumps back to the start.
        if (index >= FollowCellList.Count - 1) index = 0;
        if (index == 0) HandTransform.Position = Waypoint(0);
        MoveTween = HandTransform.MoveTo(Waypoint(index + 1), 1).WithEase(Ease.Linear).OnComplete(() => MoveFollowCell(index + 1));
    }

    private Vector3 Waypoint(int index) => Camera.Main!.WorldToScreenPoint(FollowCellList[index].Transform.Position);
}
