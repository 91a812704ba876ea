namespace Sidings.Content;

public static class LevelCreatorScene
{
    public static readonly SceneRecipe Recipe = new(LevelCreator.SceneName, Build, GamePlayScene.Recipe.Prepare);

    private static void Build()
    {
        GamePlayScene.PlayerAndScreens();
        AddStandInTiles(BoardBuilder.Board());
        var cells = LayerMask.Of(Layers.ActiveCell, Layers.DeactiveCell);
        var pivot = BoardBuilder.Camera(height: 17).Transform.Parent!;

        var editor = new SceneObject("Level Creator");
        EditorScreen.Build(editor.Add(new LevelCreator { m_WhatIsCell = cells }));
        editor.Add(new LevelCreatorInputHandle
        {
            m_CameraPivot = pivot,
            // The spring starts from rest in every step, so this short time still gives a glide of about a fifth of a second.
            m_SmoothTime = 0.02f,
            m_ZoomAmount = 1.5f,
            m_ZoomMinAmount = 18,
            m_ZoomMaxAmount = 10.5f,
            m_WhatIsCell = cells,
            m_WhatIsEntity = LayerMask.Of(Layers.Entity),
        });
    }

    /// <summary>Any number can be typed for the chapter. One without tiles of its own gets the first world's.</summary>
    private static void AddStandInTiles(CellManager board)
    {
        List<SceneObject> tiles = [.. board.CellList.SelectMany(cell => new[] { Tile(cell, playArea: true), Tile(cell, playArea: false) })];
        var chapters = board.CellList[0].TileChapterConfigList;
        board.SceneObject.Add(new Watch(() => chapters.Exists(chapter => chapter.DrawTile.IsActiveSelf), tiled => tiles.ForEach(tile => tile.SetActive(!tiled))));

        static SceneObject Tile(Cell cell, bool playArea) => (playArea ? cell.DrawTile : cell.UnDrawTile).Transform
            .Show("Stand-in", WorldArt.Tile(BoardBuilder.Worlds[0], playArea, cell.Coordinates.x, cell.Coordinates.y), Material.Ground).SceneObject;
    }
}
