using RecordType = Sidings.Gameplay.EntityChangeRecord.Type;

namespace Sidings.Gameplay;

public sealed partial class GameInputHandler
{
    /// <summary>The undo stack; readable so that its depth can be watched.</summary>
    public BackupData m_BackupData { get; private set; } = new();

    /// <summary>The graph at the start of the current edit.</summary>
    private CellGraph m_BackupCellConnectDictionary = [];

    public void InitBackupData() => m_BackupData = new();

    public bool HasActionToUndo() => m_BackupData.Count > 0;

    public CellGraph GetBackupCellConnect() => m_CellConnectDictionary.ToDictionary(entry => entry.Key, entry => entry.Value.ToList());

    public void SetBackupCellConnect(CellGraph graph) => m_CellConnectDictionary = graph;

    /// <summary>Call it before the cell changes. A change to the very same piece leaves no record.</summary>
    public void AddBackupData(RecordType type, Cell cell, Entity? newEntity, int rotateCount, CellGraph backupCellConnect)
    {
        if (!IsSameEntity(cell, newEntity, rotateCount)) m_BackupData.Push(new(type, cell, backupCellConnect));
    }

    /// <summary>
    /// Takes back one edit. An edit's records lie as LateUpdates, its own record, then Updates; one that left only an Update
    /// therefore goes together with the edit before it.
    /// </summary>
    public void UndoAction()
    {
        while (m_BackupData.Pop() is { } record)
        {
            Restore(record);
            if (record.m_RecordType != RecordType.Update && m_BackupData.Peek()?.m_RecordType != RecordType.LateUpdate) return;
        }
    }

    private void Restore(EntityChangeRecord record)
    {
        SetBackupCellConnect(record.m_CellConnection);
        switch (record.m_RecordType)
        {
            case RecordType.AddNew:
                GameManager.Instance.ChangeRailCount(+1);
                record.m_Cell.RemoveCurrentEntity(false);
                break;
            case RecordType.Replace or RecordType.Update or RecordType.LateUpdate:
                record.m_Cell.ReplaceEntity(FormerPiece(), record.m_RotateCount, false);
                break;
            case RecordType.Remove:
                GameManager.Instance.ChangeRailCount(-1);
                record.m_Cell.AddEntity(FormerPiece(), record.m_RotateCount, false);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(record), record.m_RecordType, "Unknown kind of undo record.");
        }

        Entity? FormerPiece() => EntityGlobalConfig.Instance.GetEntity(record.m_EntityType, record.m_Index)?.CreatePiece();
    }
}
