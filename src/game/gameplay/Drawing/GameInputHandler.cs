/*
 * Edits the board from the pointer and keys, once per Update. Keys are read first, then the
 * handler for the current mode asks FollowDrag for a newly entered cell and passes it on with the
 * cell before it. Both handlers share m_LastHitCell, which keeps one cell from being edited on
 * every frame of a drag and gives the next rail its neighbour. ActiveModifyMode reads the pieces
 * on the board, so they must be placed before it is called.
 */
namespace Sidings.Gameplay;

/// <summary>Turns drags over the play area into edits: one edit for each cell that the pointer enters.</summary>
public sealed partial class GameInputHandler : Singleton<GameInputHandler>, IUpdatable
{
    private const float RayLength = 100;

    public EntityModifyMode m_EntityModifyMode;
    public LayerMask m_WhatIsActiveCell;
    public SceneObject m_AddCellSign = null!, m_RemoveCellSign = null!;

    private Camera? m_MainCamera;
    private Transform? m_MainCameraTransform;
    private Ray m_InteractRay;
    private RayHit m_RaycastHit;
    /// <summary>
    /// m_LastHitCell is the cell last edited in this drag, null before the first. A ray that misses
    /// leaves it alone, so a drag that strays off the board and returns still continues from it.
    /// </summary>
    private Cell? m_HitCell, m_LastHitCell;
    private bool m_IsPointerOverInterface;

    public enum EntityModifyMode { Disable, Add, Remove }

    public Camera MainCamera => m_MainCamera ??= Camera.Main!;

    public Transform MainCameraTransform => m_MainCameraTransform ??= MainCamera.Transform;

    public void ChangeEntityModifyMode(EntityModifyMode mode)
    {
        m_EntityModifyMode = mode;
        HideSigns();
    }

    /// <summary>Starts editing the board as it stands, with nothing to undo.</summary>
    public void ActiveModifyMode()
    {
        ChangeEntityModifyMode(EntityModifyMode.Add);
        InitConnectionCell();
        // Old records refer to cells and links of the former layout, so none may outlive it.
        InitBackupData();
    }

    public void DeActiveModifyMode() => ChangeEntityModifyMode(EntityModifyMode.Disable);

    public void Update()
    {
        m_IsPointerOverInterface = RuntimeExtension.IsPointerOverInterface();
        // Comes before the handlers, so that a change of mode already applies to this frame's
        // drag.
        HandleKeyBoardMode();
        HandleAddEntity();
        HandleRemoveEntity();

        // Wherever it happens and whatever the mode, or the next press would continue this drag.
        if (!World.Input.WasReleased(PointerButton.Primary)) return;
        m_LastHitCell = m_HitCell = null;
        HideSigns();
    }

    /// <summary>
    /// Disable also blocks undo, and no key leads out of it.
    /// </summary>
    public void HandleKeyBoardMode()
    {
        if (m_EntityModifyMode == EntityModifyMode.Disable) return;
        if (World.Input.WasPressed(Key.Q)) m_EntityModifyMode = EntityModifyMode.Add;
        if (World.Input.WasPressed(Key.W)) m_EntityModifyMode = EntityModifyMode.Remove;
        if (World.Input.WasPressed(Key.Escape)) UndoAction();
    }

    private void HandleAddEntity()
    {
        if (FollowDrag(EntityModifyMode.Add, m_AddCellSign) is not { } cell) return;
        // The first cell of a drag has nothing to connect to. Dragging over empty cells A, B and C
        // calls CreateDefaultRail(A), CreateCorrectRail(B, A) and CreateCorrectRail(C, B).
        if (m_LastHitCell is not { } lastCell)
        {
            if (cell.Entity is null) CreateDefaultRail(cell);
            else UpdateSwapRail(cell);
        }
        else if (cell.Entity is null)
        {
            CreateCorrectRail(cell, lastCell);
        }
        else
        {
            UpdateCorrectRail(cell, lastCell);
        }
        // Set whatever the edit did, or a held pointer would repeat it on the next frame.
        m_LastHitCell = cell;
    }

    private void HandleRemoveEntity()
    {
        if (FollowDrag(EntityModifyMode.Remove, m_RemoveCellSign) is not { } cell) return;
        RemoveEntity(cell);
        m_LastHitCell = cell;
    }

    /// <summary>Marks the cell under a drag in that mode, and returns it if the drag has only just entered it.</summary>
    private Cell? FollowDrag(EntityModifyMode mode, SceneObject sign)
    {
        if (m_EntityModifyMode != mode || m_IsPointerOverInterface || !World.Input.IsHeld(PointerButton.Primary)) return null;
        m_InteractRay = MainCamera.ScreenPointToRay(World.Input.PointerPosition);
        if (!World.Physics.Raycast(m_InteractRay, out m_RaycastHit, RayLength, m_WhatIsActiveCell)) return null;
        m_HitCell = CacheComponent.GetCell(m_RaycastHit.Collider);
        if (m_HitCell is null) return null;
        sign.SetActive(true);
        sign.Transform.Position = m_HitCell.Transform.Position;
        // The sign has been placed by now even if the cell is not new; null only tells the caller
        // that there is nothing to edit.
        return m_HitCell == m_LastHitCell ? null : m_HitCell;
    }

    private void HideSigns()
    {
        m_AddCellSign.SetActive(false);
        m_RemoveCellSign.SetActive(false);
    }
}
