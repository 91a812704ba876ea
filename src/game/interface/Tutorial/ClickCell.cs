/*
 * Places one hand per cell and shows or hides each by a test run every frame. A hand is matched to
 * its cell by index, so the two lists must keep the same order and length.
 */
namespace Sidings.Interface;

/// <summary>A tapping hand on each of some cells.</summary>
public sealed class ClickCell : UiComponent, IUpdatable
{
    public required Template HandTransform { get; init; }

    public List<Cell> ClickCellList { get; private set; } = [];

    public List<SceneObject> HandList { get; } = [];

    /// <summary>True for a cell whose hand is to be hidden.</summary>
    public Func<Cell, bool> StopConditionFunc { get; private set; } = _ => false;

    public void Setup(List<Cell> clickCellList, Func<Cell, bool> stopConditionFunc)
    {
        (ClickCellList, StopConditionFunc) = (clickCellList, stopConditionFunc);
        // Hands are added to those already there, so Clear must come before another Setup or the
        // indexes no longer match.
        foreach (var cell in clickCellList) HandList.Add(HandTransform.Instantiate(Transform, Camera.Main!.WorldToScreenPoint(cell.Transform.Position)));
    }

    public void Clear()
    {
        HandList.ForEach(hand => hand.Destroy());
        HandList.Clear();
    }

    public void Update()
    {
        for (int i = 0; i < HandList.Count; i++) HandList[i].SetActive(!StopConditionFunc(ClickCellList[i]));
    }
}
