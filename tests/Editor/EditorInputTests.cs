/*
 * Checks how pointer, wheel and keys act on the editor's palette, ghost, camera and edit panels.
 * Events go in through EditorHost, and the tests then compare the state of the input handler, the
 * cells and the panels. Screen points depend on where the camera is, so a point has to be taken
 * again after the board has been panned. The middle cell, 7, 7, lies at the world's origin and
 * cells are one unit apart.
 */
using Sidings.Board;
using Sidings.Editor;

namespace Sidings.Tests;

public sealed class EditorInputTests : IDisposable
{
    private readonly ScratchFolder data = new();
    private readonly EditorHost host;

    public EditorInputTests() => host = new(data);

    public void Dispose()
    {
        data.Dispose();
        host.Dispose();
    }

    [Fact]
    public void ThePaletteMarksTheChosenKindAndASecondPressClearsIt()
    {
        string[] Marked() => [.. host.Editor.m_ButtonSelectEntityList.Where(entry => entry.m_ImageOnSelect.IsActiveSelf).Select(entry => $"{entry.m_TextPrefabName.Text} {entry.m_TextInput.Text}")];

        host.Choose(EntityType.Tunnel);
        host.Choose(EntityType.CarRail);
        Assert.Equal(["CarRail 8"], Marked());

        host.Choose(EntityType.CarRail);
        // With no kind chosen, a click on an empty cell must place nothing.
        host.Click(host.Point(7, 7));
        Assert.Empty(Marked());
        Assert.Empty(host.Pieces);
    }

    [Fact]
    public void AClickPlacesTheGhostAsItWasTurnedAndChanged()
    {
        host.Choose(EntityType.DynamicRail);
        host.Hover(6, 8);
        Assert.Equal(new Vector3(-1, 0.25f, 1), host.Hand.m_DemoSpawnObject!.Transform.Position);
        for (int i = 0; i < 5; i++) host.Press(Key.Q);
        for (int i = 0; i < 6; i++) host.Press(Key.W);
        host.Click(host.Point(6, 8));

        var piece = Assert.IsType<TriggerSwitchRail>(Assert.Single(host.Pieces));
        // Five quarter turns come round to 1. Six changes among four variants come round to index
        // 2, which the label shows counted from one as 3/4.
        Assert.Equal((new Coordinates(6, 8), 2, 1), (piece.Coordinates, piece.Index, piece.GetRotateCount()));
        Assert.Contains(host.World.Scenes.FindAll<Label>(), label => label.Text == "3/4  Switch, set left");
    }

    [Fact]
    public void TheMarkerAndTheGhostTellWhatIsUnderThePointer()
    {
        (CreateEntityState, bool Marker, bool Ghost) Shown() => (host.Hand.m_CreateEntityState, host.Hand.m_StateTileObject is not null, host.Hand.m_DemoSpawnObject is not null);

        // Place leaves the obstacle chosen and the pointer on the new piece, so the cell is marked
        // but no ghost is shown.
        host.Place(EntityType.Obstacle, 7, 7);
        Assert.Equal((CreateEntityState.HasObject, true, false), Shown());
        host.Hover(3, 7);
        Assert.Equal((CreateEntityState.Empty, true, true), Shown());
        // This second press clears the choice, so the same filled cell afterwards reports
        // SelectObject instead of HasObject.
        host.Choose(EntityType.Obstacle);
        Assert.Equal((CreateEntityState.Null, false, false), Shown());
        host.Hover(7, 7);
        Assert.Equal((CreateEntityState.SelectObject, true, false), Shown());
    }

    [Fact]
    public void TheCellDecidesWhenTheRayMissesItsPieceOrMeetsANeighbours()
    {
        var tunnel = host.Place(EntityType.Tunnel, 7, 7);
        bool MeetsAPiece(Vector2 point) => host.World.Physics.Raycast(host.Hand.MainCamera.ScreenPointToRay(point), out _, 100, host.Hand.m_WhatIsEntity);
        // The first point is 0.005 inside the tunnel's own cell, where the ray passes the piece
        // by. The second is 0.05 inside the cell to the north, where the slanted ray hits the
        // tunnel first.
        Vector2 nearEdge = host.Point(7, 7, north: -0.495f), behind = host.Point(7, 8, north: -0.45f);
        Assert.False(MeetsAPiece(nearEdge));
        Assert.True(MeetsAPiece(behind));

        host.Click(behind, PointerButton.Secondary);
        Assert.Equal([tunnel], host.Pieces);
        host.Click(behind);
        Assert.NotNull(host.Cell(7, 8).Entity);
        Assert.Empty(host.Panels);

        host.Click(nearEdge);
        Assert.Equal(tunnel, Assert.Single(host.Panels).m_EditEnity);
        // Just the two placed pieces: the click on the tunnel's cell made no third, and no ghost
        // is left in the scene.
        Assert.Equal(2, host.World.Scenes.FindAll<Entity>().Count());
    }

    [Fact]
    public void ADragPansAndPlacesNothingEvenOnceTheBoardHasCaughtUp()
    {
        host.Choose(EntityType.Obstacle);
        // Taken before the drag. The pointer goes 2 cells east and 1 south, so the camera pivot
        // must go 2 west and 1 north.
        var to = host.Point(9, 6);
        host.Send(new PointerMoved(host.Point(7, 7)), new ButtonChanged(PointerButton.Primary, true), new PointerMoved(to));
        // After this second the board has caught up and the pointer is again over 7, 7, where the
        // press began. The release must still not count as a click.
        host.Run(1);
        host.Send(new ButtonChanged(PointerButton.Primary, false));

        Assert.InRange(Vector3.Distance(host.Hand.m_CameraPivot.Position, new(-2, 0, 1)), 0, 0.11f);
        Assert.Empty(host.Pieces);
    }

    [Fact]
    public void APressOnTheInterfaceNeverReachesTheBoard()
    {
        host.Place(EntityType.CarRail, 7, 7, group: 2);
        var card = host.Status.SceneObject.Get<Box>()!.RectTransform.ScreenBounds;
        // The press lands one unit inside the card's lower edge and the release one unit below it,
        // over the board.
        host.Drag([new(0, card.Min.Y + 1), new(0, card.Min.Y - 1)]);

        // A ghost proves that the pointer ended on a cell where a piece could be placed, so the
        // single piece below means something.
        Assert.NotNull(host.Hand.m_DemoSpawnObject);
        Assert.Single(host.Pieces);
    }

    [Theory]
    [InlineData(1, 10.5f)]
    [InlineData(-1, -18)]
    public void TheWheelZoomsToItsLimitAndBack(int notch, float limit)
    {
        var camera = host.Hand.MainCameraTransform;
        var start = camera.Position;
        for (int i = 0; i < 30; i++) host.Send(new WheelTurned(notch));
        host.Run(1);
        Assert.InRange(Vector3.Distance(camera.Position, start + limit * camera.Forward), 0, 0.1f);

        host.Send(new WheelTurned(-notch));
        // The first notch back counts in full: the turns beyond the limit were not stored up.
        Assert.Equal(limit - notch * host.Hand.m_ZoomAmount, host.Hand.m_ZoomValue);
    }

    [Fact]
    public void EveryKeystrokeInThePanelSetsTheGroup()
    {
        var rail = (CarRail)host.Place(EntityType.CarRail, 7, 7);
        host.Click(host.Point(7, 7));
        (InputEvent Key, string Shown)[] strokes =
        [
            (new TextTyped("3"), "3"), (new TextTyped("2"), "32"), (new KeyPressed(Key.Backspace), "3"),
            (new KeyPressed(Key.Backspace), "1"), (new TextTyped("-"), "1"), (new TextTyped("4"), "-4"),
        ];
        foreach (var (key, shown) in strokes)
        {
            host.Send(key);
            Assert.Equal(shown, rail.m_Wagon.m_TextCarID!.Text);
        }
    }

    [Fact]
    public void APanelFollowsItsPieceAndClosesOnSaveOrWithThePiece()
    {
        host.Place(EntityType.Terrain, 4, 5);
        host.Place(EntityType.Tunnel, 6, 5);
        host.Place(EntityType.PressureRail, 10, 5);
        // Terrain has no panel, and the second click on the tunnel opens no second one, so four
        // clicks give two panels.
        foreach (int x in new[] { 4, 6, 6, 10 }) host.Click(host.Point(x, 5));
        Assert.Equal([EntityType.Tunnel, EntityType.PressureRail], host.Panels.Select(panel => panel.m_EditEnity!.EntityType));

        host.Drag([host.Point(7, 4), host.Point(7, 6)]);
        host.Run(1);
        // The point is worked out again after the pan, so a panel that had stayed put on the
        // screen would fail.
        Assert.Equal(host.Point(6, 5) + host.Panels[0].m_Offset.AsVector2(), host.Panels[0].Transform.Position.AsVector2(), (a, b) => Vector2.Distance(a, b) < 0.01f);

        host.Click(host.Panels[0].m_ButtonSave);
        host.Click(host.Point(10, 5), PointerButton.Secondary);
        Assert.Empty(host.Panels);

        host.Click(host.Point(6, 5));
        Assert.Single(host.Panels);
        host.Command("New");
        Assert.Empty(host.Panels);
    }
}
