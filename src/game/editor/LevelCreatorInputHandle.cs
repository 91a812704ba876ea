namespace Sidings.Editor;

/// <summary>The editor's mouse and keys on the board: the marker, the ghost piece, and placing, editing and removing.</summary>
public sealed partial class LevelCreatorInputHandle : Singleton<LevelCreatorInputHandle>, IUpdatable
{
    private const float RayLength = 100;
    private static readonly Vector3 Hover = new(0, 0.25f, 0);

    public EntityType m_EntityType;
    public CreateEntityState m_CreateEntityState = CreateEntityState.Null;
    public LayerMask m_WhatIsCell;

    /// <summary>The placed pieces' layer. Picking does not go by it: a slanting ray can meet one cell and another's piece.</summary>
    public LayerMask m_WhatIsEntity;

    /// <summary>The ghost's Euler angles, kept from one kind and variant to the next.</summary>
    public Vector3 m_CurrentRotate;

    /// <summary>The ghost.</summary>
    public Entity? m_DemoSpawnObject;

    /// <summary>The marker.</summary>
    public SceneObject? m_StateTileObject;

    /// <summary>The kind chosen in the palette.</summary>
    public EntityType EntityType { get => m_EntityType; set => m_EntityType = value; }

    private bool IsKindChosen => m_EntityType != EntityType.Null;

    private Template<Entity>? ChosenTemplate => EntityGlobalConfig.Instance.GetCurrentEntity(m_EntityType);

    public void Update()
    {
        HandleMovement();
        HandleCreateObject();
    }

    public void HandleCreateObject()
    {
        if (RuntimeExtension.IsPointerOverInterface()
            || !World.Physics.Raycast(PointerRay, out var hit, RayLength, m_WhatIsCell)
            || CacheComponent.GetCell(hit.Collider) is not { } cell)
        {
            RemoveDemoEntity();
            CreateStateObject(CreateEntityState.Null);
            return;
        }
        var above = cell.Transform.Position + Hover;
        if (cell.Entity is null) PointAtEmptyCell(cell, above);
        else PointAtPiece(cell);
        m_StateTileObject!.Transform.Position = above;
    }

    /// <summary>Shows a ghost of the chosen kind unless there is one already. <see cref="EntityType.Null"/> removes it.</summary>
    public void CreateDemoSpawnObject(EntityType entityType)
    {
        if (entityType == EntityType.Null)
        {
            RemoveDemoEntity();
        }
        else if (m_DemoSpawnObject is null && ChosenTemplate is { } template)
        {
            m_DemoSpawnObject = template.CreatePiece();
            m_DemoSpawnObject.Transform.LocalEulerAngles = m_CurrentRotate;
            // No ray may find it: a running car would stop for a ghost car.
            foreach (var part in m_DemoSpawnObject.SceneObject.Tree()) part.Layer = Layers.Default;
        }
    }

    public void CreateStateObject(CreateEntityState createEntityState)
    {
        m_StateTileObject?.Destroy();
        m_CreateEntityState = createEntityState;
        m_StateTileObject = createEntityState == CreateEntityState.Null ? null : EntityGlobalConfig.Instance.GetEntityState(createEntityState).Instantiate();
    }

    public void RotateDemoEntity()
    {
        m_CurrentRotate.Y += 90;
        m_DemoSpawnObject?.Transform.LocalEulerAngles = m_CurrentRotate;
    }

    public void RemoveDemoEntity()
    {
        m_DemoSpawnObject?.SceneObject.Destroy();
        m_DemoSpawnObject = null;
    }

    public void ChangeDemoEntity()
    {
        RemoveDemoEntity();
        LevelCreator.Instance.ChangeEntity(m_EntityType);
    }

    public void CreateSelectedTile(Cell cell)
    {
        // Whole turns are left out, or the rounding of an ever growing yaw would end up in the file.
        if (IsKindChosen && m_DemoSpawnObject is { } ghost) LevelCreator.Instance.CreateEntity(ChosenTemplate, cell, Rotations.Yaw(ghost.GetRotateCount() * 90));
    }

    public void RemoveSelectedTile(Cell cell) => LevelCreator.Instance.RemoveCurrentEntity(cell);

    public void EditSelectTile(Cell cell) => LevelCreator.Instance.EditSelectEntity(cell);

    private void PointAtPiece(Cell cell)
    {
        Mark(IsKindChosen ? CreateEntityState.HasObject : CreateEntityState.SelectObject);
        RemoveDemoEntity();
        if (World.Input.WasReleased(PointerButton.Secondary)) RemoveSelectedTile(cell);
        if (WasClicked) EditSelectTile(cell);
    }

    private void PointAtEmptyCell(Cell cell, Vector3 above)
    {
        Mark(CreateEntityState.Empty);
        if (!IsKindChosen) return;
        CreateDemoSpawnObject(m_EntityType);
        m_DemoSpawnObject?.Transform.Position = above;
        if (World.Input.WasPressed(Key.Q)) RotateDemoEntity();
        if (World.Input.WasPressed(Key.W)) ChangeDemoEntity();
        if (WasClicked) CreateSelectedTile(cell);
    }

    private void Mark(CreateEntityState state)
    {
        if (m_CreateEntityState != state) CreateStateObject(state);
    }
}
