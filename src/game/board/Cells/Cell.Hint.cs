namespace Sidings.Board;

public sealed partial class Cell
{
    /// <summary>A ghost of the solution's piece, hidden while the cell holds that very piece.</summary>
    public Entity? Hint { get; set; }

    public bool IsAlreadyShowHint { get; set; }

    public void ShowHint()
    {
        ResetHint();
        var entry = GameManager.Instance.CurrentLevelData.GetSolutionObjectInfo(Coordinates.x, Coordinates.y);
        if (EntityGlobalConfig.Instance.GetEntity(EntityType.SuggestRail, entry.m_Index) is { } ghost) AddHint(ghost.CreatePiece(entry.m_GroupID), entry.m_Rotation);
        UpdateHint();
    }

    public void AddHint(Entity entity, Quaternion rotation)
    {
        (Hint, IsAlreadyShowHint) = (entity, true);
        Seat(entity, rotation);
    }

    public void UpdateHint() => Hint?.SceneObject.SetActive(!IsEntityEqualHint());

    /// <summary>Kinds are not compared: hints and drawn rails share their variants.</summary>
    public bool IsEntityEqualHint() => Hint is not null && HoldsPiece(Hint.Index, Hint.GetRotateCount());

    /// <summary>Whether a hint from this entry of the solution would be hidden as soon as it was shown.</summary>
    public bool HoldsHintPiece(EntitySaveData entry) => HoldsPiece(entry.m_Index, Entity.QuarterTurns(entry.m_Rotation));

    private bool HoldsPiece(int index, int rotateCount) => Entity is not null && Entity.Index == index && Entity.IsEqualRotateCount(rotateCount);

    public void ResetHint()
    {
        IsAlreadyShowHint = false;
        Hint?.SceneObject.Destroy();
        Hint = null;
    }
}
