namespace Sidings.Gameplay;

/// <summary>What a cell held, and how the graph stood, before one change.</summary>
public sealed class EntityChangeRecord(EntityChangeRecord.Type recordType, Cell cell, CellGraph cellConnection)
{
    public readonly Type m_RecordType = recordType;
    public readonly Cell m_Cell = cell;
    public readonly EntityType m_EntityType = cell.Entity?.EntityType ?? EntityType.Null;
    public readonly int m_Index = cell.Entity?.Index ?? 0;
    public readonly int m_RotateCount = (int)MathF.Round((cell.Entity?.Transform.LocalEulerAngles.Y ?? 0) / 90);
    public readonly CellGraph m_CellConnection = cellConnection;

    public enum Type
    {
        AddNew,

        /// <summary>The piece under the pointer was swapped or refitted.</summary>
        Replace,

        /// <summary>A neighbour was refitted along with it.</summary>
        Update,

        Remove,

        /// <summary>The piece at the far end of a dropped link was refitted.</summary>
        LateUpdate,
    }
}
