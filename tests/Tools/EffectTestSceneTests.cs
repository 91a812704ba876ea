/*
 * Drives the effect test scene through its own buttons and checks what the waves, drawing aids and
 * overlay leave behind. ToolBoard loads the scene and remembers where the cells stand, so a test
 * can click, let game time run, and then compare the board with those places and with a chapter's
 * level. The middle of a wave is checked by cell heights at a chosen moment, so those tests depend
 * on the effects' timing.
 */
using Sidings.Effects;

namespace Sidings.Tests;

public sealed class EffectTestSceneTests
{
    private const string Scene = "EffectTestScene";

    [Theory]
    [InlineData("1")]
    [InlineData("2")]
    [InlineData("3")]
    [InlineData("4")]
    [InlineData("5")]
    [InlineData("1", "2")]
    [InlineData("2", "4")]
    [InlineData("4", "3", "4")]
    public void WavesEndWithEveryCellSwappedAndInPlaceEvenWhenTheyInterruptEachOther(params string[] buttons)
    {
        using var scene = new ToolBoard(Scene);
        foreach (string button in buttons)
        {
            scene.Click(button);
            // Half a second leaves the wave unfinished when the next button is clicked.
            scene.Run(0.5);
        }
        scene.Run(4);
        // Each click moves the level on by one from chapter 1, interrupted or not: "4", "3", "4"
        // must end on chapter 4.
        scene.AssertSettledOn(chapter: 1 + buttons.Length);
        Assert.False(scene.Find<AnimTest>().active);
    }

    [Fact]
    public void AWaveSpreadsFromTheMiddle()
    {
        using var scene = new ToolBoard(Scene);
        scene.Click("3");
        scene.Run(0.25);
        // After a quarter second the middle cell is highest, the cell two columns away has begun
        // to rise, and the one five columns away has not moved yet.
        Assert.True(ToolBoard.PositionOf(7, 7).Y > ToolBoard.PositionOf(9, 7).Y && ToolBoard.PositionOf(9, 7).Y > 0);
        Assert.Equal(0, ToolBoard.PositionOf(12, 7).Y);
    }

    [Fact]
    public void ADipReturnsItsCell()
    {
        using var scene = new ToolBoard(Scene);
        ToolBoard.Grid.GetCell(7, 7)!.OnActive_3();
        scene.Run(0.9);
        Assert.Equal(-2, ToolBoard.PositionOf(7, 7).Y);
        scene.Run(2);
        // A dip only moves the cell and swaps no level, so the board is still on chapter 1.
        scene.AssertSettledOn(chapter: 1);
    }

    [Fact]
    public void TheDrawingAidsDrawTheirGeometry()
    {
        using var scene = new ToolBoard(Scene);
        var (aid, debug) = (scene.Find<CellTest>(), scene.World.Debug);
        (aid.a, aid.b, aid.radius, debug.ShowGizmos) = (new(-2, 0, 0), new(2, 0, 0), 3, false);
        scene.Step();
        Vector3[] ends = [new(0, 0, 3), new(0, 0, -3), new(0, 0, 3), new(0, 0, -3), new(3, 0, 0), new(2, 0, 0)];
        Assert.Equal(ends, debug.Lines.Take(6).Select(line => line.To), Close);

        DrawArrow.ForDebug(Vector3.Zero, new(2, 0, 0), 1, 30);
        DrawArrow.ForGizmo(Vector3.Zero, Vector3.One);
        // The head's strokes are 1 long at 30 degrees to the shaft: 2 - cos 30 = 1.134 and sin 30
        // = 0.5. That these are still the last three lines also shows that ForGizmo drew nothing
        // while gizmos are off.
        Assert.Equal([new(2, 0, 0), new(1.134f, 0, 0.5f), new(1.134f, 0, -0.5f)], debug.Lines.TakeLast(3).Select(line => line.To), Close);

        static bool Close(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;
    }

    [Fact]
    public void TheOverlayHidesThePanelAndARequestedReviewIsPrompted()
    {
        using var scene = new ToolBoard(Scene);
        scene.Click("Debug overlay");
        scene.Click("Hide interface");
        Assert.False(scene.CanPress(scene.Button("Request")));
        // The second click brings the panel back, without which Request could not be pressed
        // below.
        scene.Click("Hide interface");

        Assert.False(scene.CanPress(scene.Button("Prompt")));
        scene.Click("Request");
        scene.RunUntil(() => scene.CanPress(scene.Button("Prompt")));
        scene.Click("Prompt");
        scene.Run(1);
        Assert.Contains(scene.World.Scenes.FindAll<Label>(), label => label.Text == "Enjoying Sidings?");
    }
}
