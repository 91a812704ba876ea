namespace Sidings.Board;

/// <summary>A piece placed freely rather than on a cell.</summary>
public sealed class BaseObjectInfo(EntityType baseObjectTileType, int index, int groupID, Quaternion rotation, Vector3 position)
{
    public EntityType m_BaseObjectTileType = baseObjectTileType;
    public int m_Index = index;
    public int m_GroupID = groupID;
    public Quaternion m_Rotation = rotation;
    public Vector3 m_Position = position;
}
