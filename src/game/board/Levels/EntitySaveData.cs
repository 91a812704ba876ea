/*
 * Records what stands on one cell as plain values, taken from a live piece, from separate values
 * or as an empty cell, in the form that LayoutJson writes and reads.
 */
namespace Sidings.Board;

/// <summary>One cell of a layout.</summary>
public sealed class EntitySaveData(EntityType entityType, int index, int groupID, Coordinates coordinates, Quaternion rotation)
{
    public EntityType m_EntityType = entityType;
    public int m_Index = index;
    public int m_GroupID = groupID;
    public Coordinates m_Coordinates = coordinates;
    public Quaternion m_Rotation = rotation;

    /// <summary>
    /// Chains to the cell at (0, 0), so even this one has the identity rotation.
    /// </summary>
    public EntitySaveData() : this(0, 0) { }

    /// <summary>The empty cell at that column and row.</summary>
    public EntitySaveData(int width, int height) : this(EntityType.Null, 0, 0, new(width, height), Quaternion.Identity) { }

    public EntitySaveData(Entity entity) : this(entity.EntityType, entity.Index, entity.GroupID, entity.Coordinates, entity.Transform.Rotation) { }
}
