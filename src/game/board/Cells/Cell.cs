/*
 * Keeps one square's piece, hint and tiles in step with the level. OnChange empties the cell, sets
 * its tiles and play-area state, then reads an entry, makes a piece from the matching template and
 * passes it to AddEntity, which registers and seats it. ReplaceEntity and RemoveCurrentEntity
 * unregister the old piece before destroying it, since a cell accepts a new piece only while it
 * has none.
 */
namespace Sidings.Board;

public sealed record TileChapterConfig(int Chapter, SceneObject DrawTile, SceneObject UnDrawTile)
{
    public int Chapter { get; set; } = Chapter;

    public SceneObject DrawTile { get; set; } = DrawTile;

    public SceneObject UnDrawTile { get; set; } = UnDrawTile;
}

/// <summary>One square of the board, holding at most one entity and one hint.</summary>
public sealed partial class Cell : Component
{
    private Template<Entity>? m_TempEntity;
    private Entity? m_SpawnEntity;

    public Vector3 EntityOffset { get; set; }

    public Coordinates Coordinates { get; set; }

    public Entity? Entity { get; set; }

    /// <summary>Whether the cell lies inside the play area.</summary>
    public bool CanDrawEntity { get; set; }

    public required SceneObject DrawTile { get; set; }

    public required SceneObject UnDrawTile { get; set; }

    public List<TileChapterConfig> TileChapterConfigList { get; set; } = [];

    public void SetCanDrawEntity(bool value)
    {
        CanDrawEntity = value;
        SceneObject.Layer = value ? Layers.ActiveCell : Layers.DeactiveCell;
        DrawTile.SetActive(value);
        UnDrawTile.SetActive(!value);
    }

    public void UpdateTile()
    {
        // The chapter is an absolute number, so a hard level of chapter -2 shows the tiles
        // configured for 2.
        int chapter = GetCurrentChapter();
        foreach (var tiles in TileChapterConfigList)
        {
            tiles.DrawTile.SetActive(tiles.Chapter == chapter);
            tiles.UnDrawTile.SetActive(tiles.Chapter == chapter);
        }
    }

    public int GetCurrentChapter() => VisibleChapter.Current;

    /// <summary>
    /// The first piece wins: while one is registered, another is ignored without an error.
    /// </summary>
    public void Register(Entity entity) => Entity ??= entity;

    public void Unregister(Entity entity)
    {
        // A piece that is no longer the registered one cannot clear its successor.
        if (Entity == entity) Entity = null;
    }

    /// <summary>Only for an empty cell: on an occupied one the piece would stand there unregistered.</summary>
    public void AddEntity(Entity? entity, Quaternion rotation, bool withAnim)
    {
        if (entity is null) return;
        Register(entity);
        // Seating comes before the animation, which takes the seated position as its landing
        // point, and before UpdateHint, which compares the piece's actual rotation.
        Seat(entity, rotation);
        if (withAnim) entity.SpawnAnim().Forget();
        UpdateHint();
    }

    /// <summary>
    /// Takes clockwise quarter turns as a count: 3 becomes a yaw of 270 degrees.
    /// </summary>
    public void AddEntity(Entity? entity, int rotateTime, bool withAnim) => AddEntity(entity, Rotations.Yaw(rotateTime * 90), withAnim);

    /// <summary>Swaps the cell's piece for another, unless that would change nothing.</summary>
    public void ReplaceEntity(Entity? entity, int rotateTime, bool withAnim)
    {
        var old = Entity ?? throw new InvalidOperationException($"Cell {Coordinates} has nothing to replace.");
        if (old.IsTheSameEntity(entity, rotateTime))
        {
            // The caller has already instantiated the new piece, so the duplicate is destroyed
            // here and the old one stays.
            entity.SceneObject.Destroy();
            return;
        }
        // Must precede AddEntity, because Register would otherwise keep the old piece.
        Unregister(old);
        old.SceneObject.Destroy();
        AddEntity(entity, rotateTime, withAnim);
    }

    public void RemoveCurrentEntity(bool withAnim)
    {
        if (Entity is not { } old) return;
        Unregister(old);
        // The cell is already empty while the old piece shrinks; its object is destroyed only when
        // the animation completes.
        if (withAnim) old.DeSpawnAnim(old.SceneObject.Destroy).Forget();
        else old.SceneObject.Destroy();
        UpdateHint();
    }

    /// <summary>Rebuilds the cell for the current level. The board effects call it while the cell is out of place.</summary>
    public void OnChange()
    {
        ResetHint();
        RemoveCurrentEntity(false);
        UpdateTile();
        SetCanDrawEntity(CellManager.Instance.IsInPlayArea(Coordinates));

        var (x, y) = Coordinates;
        var entry = CellManager.Instance.StandIn?.EntryAt(x, y) ?? CurrentLevelEntry(GameManager.Instance, x, y);
        if (entry.m_EntityType == EntityType.Null) return;
        m_TempEntity = EntityGlobalConfig.Instance.GetEntity(entry.m_EntityType, entry.m_Index);
        if (m_TempEntity is null) return;
        m_SpawnEntity = m_TempEntity.CreatePiece(entry.m_GroupID);
        AddEntity(m_SpawnEntity, entry.m_Rotation, false);
    }

    /// <summary>An empty hook for effects to call. It is not the component's start.</summary>
    public new void OnStart() { }

    public void OnRemove() { }

    private static EntitySaveData CurrentLevelEntry(GameManager game, int x, int y) =>
        game.CurrentLevelData.IsCompleteLevel() ? game.GetPlayerSolutionObjectInfo(x, y) : game.CurrentLevelData.GetStartObjectInfo(x, y);

    private void Seat(Entity entity, Quaternion rotation)
    {
        // The parent is set first because the position and rotation below are relative to it.
        entity.Transform.SetParent(Transform);
        (entity.Transform.LocalPosition, entity.Transform.LocalRotation) = (EntityOffset, rotation);
        entity.Coordinates = Coordinates;
    }
}
