namespace Sidings.Content;

/// <summary>The table under a board. Its middle is drawn only while a cell is away: hidden, it would still cost a screenful of pixels.</summary>
internal sealed class Table(CellManager board) : Component, IDrawable
{
    private static readonly Material Wood = new(Color.White, Surface.Backdrop);

    private readonly (Mesh Middle, Mesh Around) top = TableMeshes.Top((board.MaxWidth - 1) / 2);
    private Matrix4x4[] homes = [];

    public void Draw(DrawList list)
    {
        foreach (var toys in TableMeshes.Toys) list.Add(toys, Material.Plain, Transform.Matrix);
        list.Add(top.Around, Wood, Transform.Matrix);
        if (IsAnyCellAway()) list.Add(top.Middle, Wood, Transform.Matrix);
    }

    protected override void OnCreate() => homes = [.. board.CellList.Select(cell => cell.Transform.Matrix)];

    private bool IsAnyCellAway()
    {
        for (int i = 0; i < homes.Length; i++)
            if (board.CellList[i].Transform.Matrix != homes[i]) return true;
        return false;
    }
}
