/*
 * Drives the level editor's command buttons through an EditorHost and checks their effect on the
 * number fields, the level data, the board and the data folder. xUnit builds a new instance for
 * each test, so each starts with an empty scratch folder and a newly opened editor scene. A test
 * types into fields or places pieces, presses buttons by caption, then reads the result back. The
 * board is reached through CellManager.Instance, so it can be read only once the host has loaded
 * its scene.
 */
using Sidings.Board;
using Sidings.Gameplay;

namespace Sidings.Tests;

public sealed class EditorCommandTests : IDisposable
{
    private readonly ScratchFolder data = new();
    private readonly EditorHost host;

    public EditorCommandTests() => host = new(data);

    /// <summary>
    /// Counts the cells open to play: the default 5 by 5 level gives 25.
    /// </summary>
    private static int PlayArea => CellManager.Instance.CellList.Count(cell => cell.CanDrawEntity);

    public void Dispose()
    {
        data.Dispose();
        host.Dispose();
    }

    [Fact]
    public void WithoutAWorkingCopyItOpensOnANewLevel()
    {
        Assert.Contains("File not found", host.Log.Lines);
        Assert.Equal(("0 0 5 5 10", 25), (host.FieldTexts, PlayArea));
        Assert.Empty(host.Pieces);
        Assert.Empty(Directory.GetFileSystemEntries(data.Path));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-2, 2)]
    [InlineData(99, 1)]
    public void EveryChapterShowsOneTileOnEachCell(int chapter, int world)
    {
        // Chapter 3 is shown first so that the second Resize has tiles to replace; an old tile
        // left active would count as a second mesh on its cell.
        host.Name(3, 1);
        host.Command("Resize");
        host.Name(chapter, 1);
        host.Command("Resize");

        Assert.All(CellManager.Instance.CellList, cell => Assert.Equal(
            [Content.WorldArt.Tile(world, cell.CanDrawEntity, cell.Coordinates.x, cell.Coordinates.y)],
            cell.SceneObject.Tree(includeInactive: false).Select(part => part.Get<MeshRenderer>()?.Mesh).OfType<Mesh>()));
    }

    [Fact]
    public void ResizeKeepsThePiecesAndNewClearsThem()
    {
        host.Place(EntityType.Obstacle, 5, 5);
        host.Type(host.Editor.m_InputWidth, "3");
        host.Command("Resize");
        // Width 3 by height 5 leaves 15 open cells. The piece at 5, 5 is now outside them, yet it
        // stays.
        Assert.Equal((15, false, 1), (PlayArea, host.Cell(5, 5).CanDrawEntity, host.Pieces.Length));

        host.Type(host.Editor.m_InputChap, "");
        host.Command("New");
        // New takes the empty chapter as 1 and writes that back into the field, while the typed
        // width of 3 stands.
        Assert.Equal(("1 0 3 5 10", 1, 0), (host.FieldTexts, host.Level.m_Chap, host.Pieces.Length));
    }

    [Fact]
    public void AFieldThatHoldsNoNumberStopsTheCommandThere()
    {
        host.Place(EntityType.Obstacle, 5, 5);
        foreach (var (field, text) in host.Fields.Zip(["", "2", "x-", "", "7"])) host.Type(field, text);
        foreach (string command in new[] { "New", "Resize", "Load Start", "Load Solution" })
        {
            host.Command(command);
            // Fields are handled in order: the empty chapter has become 1, but the width is a lone
            // minus, so the empty height after it is never filled in. That is why two spaces stand
            // before the 7.
            Assert.Equal(("1 2 -  7", 0, 25, 1), (host.FieldTexts, host.Level.m_Width, PlayArea, host.Pieces.Length));
            Assert.Contains("width", host.Status.Text);
        }
    }

    [Theory]
    [InlineData(2, "0")]
    [InlineData(2, "-99999")]
    [InlineData(3, "16")]
    [InlineData(3, "999999")]
    [InlineData(4, "-1")]
    public void ImpossibleNumbersAreSurvivedButNeverSaved(int field, string text)
    {
        host.Type(host.Fields[field], text);
        foreach (string command in new[] { "New", "Random Terrain", "Play", "Resize", "Save Start", "Save Solution" }) host.Command(command);

        // This message comes from the last command alone; the empty folder below shows that Save
        // Start wrote nothing either.
        Assert.StartsWith("Not saved", host.Status.Text);
        Assert.Empty(Directory.GetFileSystemEntries(data.Path));
    }

    [Fact]
    public void RandomTerrainFillsAFifthAndKeepsClearOfThePlayArea()
    {
        var kept = host.Place(EntityType.Obstacle, 2, 7);
        host.Command("Random Terrain");
        Assert.InRange(host.Pieces.Length, 20, 50);

        // Rounds add to what already stands. If each fills about a fifth of the free cells, a cell
        // stays empty through 60 with a chance of 0.8 to the 60th, about 0.0000015.
        for (int i = 0; i < 60; i++) host.Editor.RandomTerrain();
        Assert.Equal(kept, host.Cell(2, 7).Entity);
        Assert.All(CellManager.Instance.CellList.Where(cell => cell.Entity != kept), cell =>
        {
            var (x, y) = cell.Coordinates;
            Assert.Equal(x is >= 4 and <= 10 && y is >= 4 and <= 10, cell.Entity is null);
            // For an empty cell the lifted comparison gives false, not null, which agrees here
            // because empty cells lie inside the outer band.
            Assert.Equal(x is 0 or >= 13 || y is 0 or >= 13, cell.Entity?.Index < 6);
        });
    }

    [Fact]
    public void APlayTestUsesTheGroupsAsTheyStandAndLeavesTheLayoutAlone()
    {
        // The track leads from 5, 5 over the pressure rail into the tunnel at 7, 5, out of its
        // group 3 partner at 5, 8, and through the group 2 barrier to the locomotive at 9, 8.
        var car = ((CarRail)host.Place(EntityType.CarRail, 5, 5, turns: 1)).m_Wagon;
        host.Place(EntityType.PressureRail, 6, 5, turns: 1, group: 2);
        host.Place(EntityType.Tunnel, 7, 5, turns: 3, group: 3);
        var loner = (Tunnel)host.Place(EntityType.Tunnel, 9, 6, group: 4);
        host.Place(EntityType.Tunnel, 5, 8, turns: 1, group: 3);
        host.Place(EntityType.DestructionRail, 6, 8, turns: 1);
        host.Place(EntityType.DynamicRail, 7, 8, turns: 1, group: 2);
        host.Place(EntityType.DestructionRail, 8, 8, turns: 1);
        host.Place(EntityType.Locomotive, 9, 8, turns: 1);
        string[] built = host.Layout();

        host.Command("Play");
        host.RunUntil(car.IsFinishMoveInCorrectPosition);
        // A tunnel with no partner in its group is linked to itself.
        Assert.Equal(loner, loner.m_OtherTunnel);
        Assert.Null(host.World.Scenes.Find<GameManager>());

        host.Command("Save Solution");
        host.Command("Load Solution");
        // Saving came after the run, so a moved car or an opened barrier would show here if it had
        // leaked into the file.
        Assert.Equal(built, host.Layout());
        Assert.False(car.IsAlive);
        Assert.False(((Board.Barrier)host.Cell(7, 8).Entity!).m_IsOpen);
    }

    [Fact]
    public void ARunningCarIgnoresTheGhostAndMayLoseItsRail()
    {
        var car = ((CarRail)host.Place(EntityType.CarRail, 7, 5)).m_Wagon;
        host.Place(EntityType.DestructionRail, 7, 6);
        host.Place(EntityType.DestructionRail, 7, 7);
        host.Choose(EntityType.CarRail);
        host.Command("Play");
        // The ghost hangs one cell past the last real rail. Were it taken for track, the car would
        // not stop at the end of the rails.
        host.Hover(7, 8);
        Assert.All(host.Hand.m_DemoSpawnObject!.SceneObject.Tree(), part => Assert.Equal(Layers.Default, part.Layer));
        host.RunUntil(() => car.m_WagonState == WagonState.StopEndRail);

        host.Click(host.Point(7, 7), PointerButton.Secondary);
        host.Click(host.Point(7, 6), PointerButton.Secondary);
        host.Command("Play");
        Assert.False(car.IsAlive);
        Assert.Equal("There is no car to run.", host.Status.Text);
    }

    [Fact]
    public void RandomUseLogsNoErrorAndWritesOnlyFilesThatTheGameAccepts()
    {
        Monkey.Play(host, Soak.Size(4_000, 1_000_000), seed: 6, check: () =>
        {
            Assert.All(host.Panels, panel => Assert.True(panel.m_EditEnity.Exists()));
            // The ghost is an Entity in the scene but stands on no cell, so it is taken out of the
            // scene's count.
            Assert.Equal(host.Pieces.Length, host.World.Scenes.FindAll<Entity>().Count(piece => piece != host.Hand.m_DemoSpawnObject));
            // Left alone, it soon drags the board out of sight and types a size that cannot be saved.
            host.Hand.m_NewPosition = host.Hand.m_CameraPivot.Position = Vector3.Zero;
            (host.Editor.m_InputWidth.Text, host.Editor.m_InputHeight.Text, host.Editor.m_InputRailCount.Text) = ("7", "6", "9");
        });

        string[] files = Directory.GetFiles(data.Path, "*", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        Assert.All(files, file => Assert.Equal((".txt", 0), (Path.GetExtension(file), LevelCheck.Admit(file, new LevelData(File.ReadAllText(file))))));
    }
}
