/*
 * Turns presses and drags on cells into changes to the drawn rails and the links between them.
 * Each edit first checks that it applies, then calls BeginEdit to keep a copy of the link graph,
 * changes the links, and lays or refits pieces to match. The order matters, because a piece is
 * chosen from its cell's links. Backup records are added before each cell changes and carry the
 * graph as it stood.
 */
using RecordType = Sidings.Gameplay.EntityChangeRecord.Type;

namespace Sidings.Gameplay;

public sealed partial class GameInputHandler
{
    private static readonly ConnectionCode NorthSouth = new(Sides.North, Sides.South);

    private Template<Entity>? m_DestructibleRailPrefab;
    /// <summary>
    /// Holds the latest piece from CreatePiece, together with its turns in m_RotateTime. The next
    /// call overwrites both, so they must be used before another cell is handled.
    /// </summary>
    private DestructibleRail? m_SpawnDestructibleRail;
    private int m_RotateTime;

    /// <summary>
    /// An empty cell matches nothing, not even a null entity.
    /// </summary>
    public bool IsSameEntity(Cell cell, Entity? newEntity, int rotateCount) => cell.Entity?.IsTheSameEntity(newEntity, rotateCount) == true;

    /// <summary>A press on an empty cell.</summary>
    private void CreateDefaultRail(Cell cell)
    {
        if (!GameManager.Instance.CanDrawNewRail()) return;
        BeginEdit();
        Lay(cell, NorthSouth);
        ChargeForRail();
    }

    /// <summary>A press on an occupied cell.</summary>
    private void UpdateSwapRail(Cell cell)
    {
        // Only a drawn piece with exactly MaxLinks links is swapped; any other press leaves the
        // cell alone.
        if (cell.Entity is not DestructibleRail || GetCellConnections(cell).Count != MaxLinks) return;
        BeginEdit();
        SwapCellConnection(cell);
        Refit(cell, RecordType.Replace, m_BackupCellConnectDictionary);
        Acknowledge(AudioType.SfxRailAdd);
    }

    /// <summary>The drag enters an empty cell.</summary>
    private void CreateCorrectRail(Cell cell, Cell lastCell)
    {
        if (!GameManager.Instance.CanDrawNewRail() || lastCell.Entity is not (IndestructibleRail or DestructibleRail)) return;
        BeginEdit();
        // Linking precedes laying, so that the new piece already turns towards the cell the drag
        // came from.
        Link(cell, lastCell);
        Lay(cell, GetConnectionCode(cell));
        // The previous cell has gained a link and may need another shape. A fixed rail is never
        // refitted.
        if (lastCell.Entity is DestructibleRail) Refit(lastCell, RecordType.Update, m_BackupCellConnectDictionary);
        ChargeForRail();
    }

    /// <summary>The drag enters an occupied cell. This costs nothing.</summary>
    private void UpdateCorrectRail(Cell cell, Cell lastCell)
    {
        // At least one of the two must be a drawn piece, as two fixed rails leave nothing to
        // change.
        if ((cell.Entity, lastCell.Entity) is not ((DestructibleRail, DestructibleRail or IndestructibleRail) or (IndestructibleRail, DestructibleRail))) return;
        BeginEdit();
        // Link expects the drawn cell first, so the arguments trade places when the drag enters a
        // fixed rail.
        if (cell.Entity is DestructibleRail) Link(cell, lastCell);
        else Link(lastCell, cell);
        RefitAudibly(cell, RecordType.Replace);
        RefitAudibly(lastCell, RecordType.Update);

        void RefitAudibly(Cell target, RecordType type)
        {
            if (target.Entity is DestructibleRail && Refit(target, type, m_BackupCellConnectDictionary)) AudioManager.Instance.PlaySoundFx(AudioType.SfxRailAdd);
        }
    }

    private void RemoveEntity(Cell cell)
    {
        if (cell.Entity is not DestructibleRail) return;
        BeginEdit();
        // No piece follows a removal, so null and -1 go where other calls pass the new piece and
        // its turns.
        AddBackupData(RecordType.Remove, cell, null, -1, m_BackupCellConnectDictionary);
        cell.RemoveCurrentEntity(true);
        foreach (var neighbour in GetCellConnections(cell).Where(link => link.Entity is DestructibleRail))
        {
            // Each neighbour gets its own copy, because links go one by one. With neighbours A and
            // B, the record for A still shows both linked to this cell, while the one for B shows
            // A already cut off.
            var before = GetBackupCellConnect();
            RemoveConnectionCell(neighbour, cell);
            Refit(neighbour, RecordType.Update, before);
        }
        // Waits until the loop is done, since the loop walks this cell's own links.
        ClearConnectionCell(cell);
        Acknowledge(AudioType.SfxRailClear);
        GameManager.Instance.ChangeRailCount(+1);
    }

    private void BeginEdit() => m_BackupCellConnectDictionary = GetBackupCellConnect();

    /// <summary>Joins a drawn cell to another: both ways to a drawn piece, and to a fixed rail only where that faces it.</summary>
    private void Link(Cell drawn, Cell other)
    {
        if (other.Entity is DestructibleRail) AddConnectionCell(other, drawn);
        // A fixed rail gets no link back. If it does not face the drawn cell, no link is made at
        // all.
        if (other.Entity is not IndestructibleRail rail || rail.CanConnectToCell(drawn)) AddConnectionCell(drawn, other);
    }

    private void Lay(Cell cell, ConnectionCode code)
    {
        CreatePiece(code);
        // A change record reads the cell's entity when it is built, so it has to come before the
        // new piece goes in.
        AddBackupData(RecordType.AddNew, cell, m_SpawnDestructibleRail, m_RotateTime, m_BackupCellConnectDictionary);
        cell.AddEntity(m_SpawnDestructibleRail, m_RotateTime, true);
    }

    /// <summary>Gives a drawn cell the piece for its links; only the cell under the pointer is animated. True when the piece changed.</summary>
    private bool Refit(Cell cell, RecordType type, CellGraph before)
    {
        CreatePiece(GetConnectionCode(cell));
        // Compared before the replacement, after which the cell would hold the new piece. The
        // record is added even when nothing differs.
        bool changes = !IsSameEntity(cell, m_SpawnDestructibleRail, m_RotateTime);
        AddBackupData(type, cell, m_SpawnDestructibleRail, m_RotateTime, before);
        cell.ReplaceEntity(m_SpawnDestructibleRail, m_RotateTime, withAnim: type == RecordType.Replace);
        return changes;
    }

    private void CreatePiece(ConnectionCode code)
    {
        (m_DestructibleRailPrefab, m_RotateTime) = DestructibleRailManager.Instance.DestructibleRail(code);
        // Every rule's template must therefore produce a DestructibleRail, or the cast throws.
        m_SpawnDestructibleRail = (DestructibleRail)m_DestructibleRailPrefab.CreatePiece();
    }

    private static void ChargeForRail()
    {
        GameManager.Instance.ChangeRailCount(-1);
        Acknowledge(AudioType.SfxRailAdd);
    }

    private static void Acknowledge(AudioType sound)
    {
        AudioManager.Instance.PlaySoundFx(sound);
        VibrationManager.Instance.CallHaptic();
    }
}
