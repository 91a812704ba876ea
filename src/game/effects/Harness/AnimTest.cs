namespace Sidings.Effects;

/// <summary>Tries out cell animations: a sphere grows over the board and starts one on each cell that it reaches.</summary>
public sealed class AnimTest : Component, IFixedUpdatable
{
    private const int Size = 15;
    private static readonly Vector3 BetweenCells = new(-0.5f, 0, -0.5f);

    public LayerMask m_WhatIsCell;

    /// <summary>Where the spiral gathers the cells.</summary>
    public required SceneObject center;

    /// <summary>Whether the wave is growing.</summary>
    public bool active;

    private readonly Cell?[,] cells = new Cell[Size, Size];
    private readonly Dictionary<BoxCollider, Cell> dict = [];
    private readonly List<BoxCollider> approves = [];
    private BoxCollider[] neiboors = [];
    private float speed = 10, radius;
    private Vector3 startPoint;
    private Action<int>? action;

    /// <summary>Column by column. A smaller board leaves gaps, which are skipped.</summary>
    private IEnumerable<Cell> AllCells => cells.OfType<Cell>();

    private Vector3 MiddleCell => cells[Size / 2, Size / 2]!.Transform.Position;

    public void StartAnim_1() => StartWave(BetweenCells, 20, CellExtension.OnActive_1);

    public void StartAnim_2() => StartWave(BetweenCells, 12, CellExtension.OnActive_2);

    public void StartAnim_3() => StartWave(MiddleCell, 12, CellExtension.OnActive_1);

    /// <summary>Every cell spirals at once, while the last wave runs again.</summary>
    public void StartAnim_4()
    {
        ActiveWave();
        foreach (var cell in AllCells) cell.OnActive_4(center.Transform.Position);
    }

    public void StartAnim_5() => StartAnim_3();

    public void ActiveWave()
    {
        foreach (var cell in AllCells) cell.OnStart();
        approves.Clear();
        (radius, active) = (0, true);
    }

    public BoxCollider[] GetNeiboor(Vector3 position, float radius) => World.Physics.OverlapSphere(position, radius, m_WhatIsCell);

    public void FixedUpdate()
    {
        if (!active) return;
        radius += GameTime.FixedStep * speed;
        neiboors = GetNeiboor(startPoint, radius);
        foreach (var (i, collider) in neiboors.Index())
        {
            if (!approves.Contains(collider))
            {
                approves.Add(collider);
                action?.Invoke(i);
            }
            if (approves.Count >= CellManager.Instance.MaxWidth * CellManager.Instance.MaxHeight) active = false;
        }
    }

    protected override void OnStart()
    {
        foreach (var cell in CellManager.Instance.CellList) cells[cell.Coordinates.x, cell.Coordinates.y] = dict[cell.SceneObject.Get<BoxCollider>()!] = cell;
    }

    private void StartWave(Vector3 from, float growth, Action<Cell> animate)
    {
        ActiveWave();
        (startPoint, speed, action) = (from, growth, i => animate(dict[neiboors[i]]));
    }
}
