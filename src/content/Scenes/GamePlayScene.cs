namespace Sidings.Content;

public static class GamePlayScene
{
    public static readonly SceneRecipe Recipe = new("GamePlayScene", Build, () => Parallel.Invoke(WorldArt.Prepare, Sounds.Prepare));

    /// <summary>The sound, the player's data and the screen manager: what any scene with cars and screens needs.</summary>
    public static void PlayerAndScreens()
    {
        new SceneObject("Audio").Add(new AudioManager { SoundFxArray = Sounds.Effects, MusicArray = Sounds.Music });
        new SceneObject("Vibration").Add(new VibrationManager());
        new SceneObject("Player").Add(new PlayerData { MaxEnergy = 20, AutoIncreaseEnergyTime = 300 });
        var screens = Kit.Group(null, "Screens");
        screens.Add(new CanvasGroup());
        screens.Add(new UIGame { m_CanvasParentTf = screens });
    }

    /// <summary>Components start in this order, so the game manager comes last.</summary>
    private static void Build()
    {
        PlayerAndScreens();
        BoardBuilder.Board();
        var camera = BoardBuilder.Camera(height: 14).Transform;
        camera.Parent!.SceneObject.Add(new CameraController
        {
            m_MainCamera = camera,
            m_CameraPivot = camera.Parent,
            m_InitPosition = camera.LocalPosition,
            m_MaxDistance = 25,
            m_MoveSpeed = 30,
            // Each leaves room for the tutorial panel on the left. A play area of even size sits off centre, like the next odd one.
            m_CameraConfigs = [new(3, 5, 10), new(5, 7, 11), new(7, 9, 14), new(9, 11, 18), new(11, 13, 21), new(15, 15, 29)],
        });

        var drawing = new SceneObject("Drawing");
        drawing.Add(new DestructibleRailManager { m_CodeRuleList = [.. Pieces.DrawnRails.Zip(RailPieces.Shapes, (rail, shape) => new CodeRule(rail, new(shape.Code)))] });
        drawing.Add(new GameInputHandler
        {
            m_WhatIsActiveCell = LayerMask.Of(Layers.ActiveCell),
            m_AddCellSign = CellSign(drawing, Color.White),
            m_RemoveCellSign = CellSign(drawing, Theme.Danger),
        });

        TutorialLayer.Build(UIGame.Instance.m_CanvasParentTf!);
        var game = new SceneObject("Game");
        game.Add(new GlobalConfigManager
        {
            EntityGlobalConfig = EntityGlobalConfig.Instance,
            ChapterGlobalConfig = ChapterGlobalConfig.Instance,
            LevelDataGlobalConfig = LevelDataGlobalConfig.Instance,
        });
        game.Add(new GameManager());
    }

    private static SceneObject CellSign(SceneObject parent, Color color)
    {
        var sign = new SceneObject("Cell Sign", parent.Transform);
        sign.Add(new MeshRenderer(MarkerArt.Frame) { Material = new(color, Surface.Ground) });
        sign.SetActive(false);
        return sign;
    }
}
