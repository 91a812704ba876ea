namespace Sidings.Tests;

/// <summary>A tool scene with a board, which remembers where its cells belong.</summary>
internal sealed class ToolBoard : Host
{
    private readonly List<Vector3> homes;

    public ToolBoard(string scene)
    {
        Load(scene);
        Step();
        homes = Grid.CellList.ConvertAll(cell => cell.Transform.Position);
    }

    public static CellManager Grid => CellManager.Instance;

    public static Vector3 PositionOf(int x, int y) => Grid.GetCell(x, y)!.Transform.Position;

    /// <summary>Clicks the button whose caption starts so.</summary>
    public void Click(string start) => Click(World.Scenes.FindAll<Button>().Single(button => button.SceneObject.Name.StartsWith(start, StringComparison.Ordinal)));

    /// <summary>Nothing moves any more, and every cell stands in its place with its part of that chapter's level.</summary>
    public void AssertSettledOn(int chapter)
    {
        Assert.Equal(0, World.Tweens.Count);
        Assert.Equal(homes, Grid.CellList.Select(cell => cell.Transform.Position));
        Assert.All(Grid.CellList, cell =>
        {
            Assert.Equal(1, Math.Abs(cell.Transform.Rotation.W), 1e-6);
            Assert.Equal(chapter, cell.TileChapterConfigList.Single(tiles => tiles.DrawTile.IsActiveSelf).Chapter);
            Assert.Equal(Grid.StandIn!.EntryAt(cell.Coordinates.x, cell.Coordinates.y).m_EntityType, cell.Entity?.EntityType ?? EntityType.Null);
        });
        Assert.NotEmpty(Grid.Pieces<CarRail>());
        Assert.All(Grid.Pieces<BasicRail>(), rail => Assert.True(Grid.IsInPlayArea(rail.Coordinates)));
    }
}
