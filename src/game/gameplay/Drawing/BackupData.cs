/*
 * Keeps change records so that the latest comes back first. Peek and Pop answer null on an empty
 * stack instead of throwing, so callers must check the result.
 */
namespace Sidings.Gameplay;

/// <summary>The undo stack of one layout.</summary>
public sealed class BackupData
{
    private readonly Stack<EntityChangeRecord> m_EntitySaveDataList = [];

    public int Count => m_EntitySaveDataList.Count;

    public void Push(EntityChangeRecord record) => m_EntitySaveDataList.Push(record);

    public EntityChangeRecord? Peek() => m_EntitySaveDataList.TryPeek(out var top) ? top : null;

    public EntityChangeRecord? Pop() => m_EntitySaveDataList.TryPop(out var top) ? top : null;

    public void Clear() => m_EntitySaveDataList.Clear();
}
