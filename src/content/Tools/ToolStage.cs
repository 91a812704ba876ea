namespace Sidings.Content;

/// <summary>A board of showcase levels, framed beside the tool panel.</summary>
internal static class ToolStage
{
    public static LevelShowcase Build(int size, float cameraHeight)
    {
        GamePlayScene.PlayerAndScreens();
        var board = BoardBuilder.Board(size);
        var camera = BoardBuilder.Camera(cameraHeight);
        var middle = (board.CellList[0].Transform.Position + board.CellList[^1].Transform.Position) / 2;
        // Aiming west of the board moves it to the middle of what the panel leaves free.
        float unitsAcross = 1 / camera.WorldToScreenPoint(Vector3.UnitX).X;
        camera.Transform.Parent!.Position = middle - Vector3.UnitX * unitsAcross * ToolPanel.Reach / 2;
        return board.SceneObject.Add(new LevelShowcase());
    }
}
