using Sidings.Content;

namespace Sidings.Tests;

/// <summary>A host in the gameplay scene, with what a player does there.</summary>
public sealed class Game : Host
{
    /// <summary>Starts as a fresh install does, or on the store of an earlier run.</summary>
    public Game(IKeyValueStore? store = null, Func<Platform, Platform>? platform = null, string scene = "GamePlayScene")
        : base(devices => (platform ?? (same => same))(devices with { Store = store ?? devices.Store }))
    {
        Load(scene);
        RunUntil(() => World.Scenes.ActiveName == GamePlayScene.Recipe.Name);
        RunUntil(() => IsOpen<UICMainMenu>() || IsEditing);
        Step(2);
    }

    public GameManager Manager => GameManager.Instance;

    public PlayerData Player => PlayerData.Instance;

    public CellManager Board => CellManager.Instance;

    public UICInGame Screen => Ui<UICInGame>();

    public (int Chapter, int Level) Level => (Manager.CurrentChap, Manager.CurrentLevel);

    public bool IsEditing => IsOpen<UICInGame>() && Screen.m_EditPanel.IsActiveSelf;

    /// <summary>The store of a player who has been here before, and so starts at the menu.</summary>
    public static MemoryStore Returning(params (string Key, string Value)[] values)
    {
        var store = new MemoryStore();
        store.Write(PlayerData.KeyDataVersion, PlayerData.DataVersion);
        store.Write(PlayerData.KeyFirstTimeOpen, "0");
        foreach (var (key, value) in values) store.Write(key, value);
        return store;
    }

    /// <summary>A game that is editing the sketch, as level 1-9, which has no tutorial.</summary>
    public static Game With(string sketch, int budget = 10)
    {
        var game = new Game(Returning());
        game.SetLevelText(1, 9, Sketch.Parse(sketch, 1, 9, budget).ConvertObjectToJson());
        UIGame.Instance.CloseUI<UICMainMenu>();
        UIGame.Instance.OpenUI<UICInGame>();
        game.Manager.LoadLevel(1, 9);
        game.Step();
        return game;
    }

    public T Ui<T>() where T : UICanvas => UIGame.Instance.GetUI<T>();

    public bool IsOpen<T>() where T : UICanvas => UIGame.Instance.IsOpenedUI<T>();

    /// <summary>Puts a text in front of the shipped level of that name.</summary>
    public void SetLevelText(int chapter, int level, string text) =>
        LevelDataGlobalConfig.Instance.m_LevelData = LevelDataGlobalConfig.Instance.m_LevelData.Prepend(new(LevelData.NameOf(chapter, level), () => text));

    /// <summary>Loads a level with its transition, as the map would, whether it is locked or not.</summary>
    public void Open(int chapter, int level)
    {
        UIGame.Instance.CloseUI<UICMainMenu>();
        UIGame.Instance.OpenUI<UICInGame>();
        Finish(Manager.LoadLevelWithAnim(chapter, level));
    }

    public void Finish(Task flow)
    {
        RunUntil(() => flow.IsCompleted);
        flow.GetAwaiter().GetResult();
    }

    /// <summary>A cell of the play area, counted from its south-west corner.</summary>
    public Cell At(int x, int y) => Board.GetCell(Board.OffsetWidth + x, Board.OffsetHeight + y)!;

    public Vector2 PointOf(Cell cell) => Camera.Main!.WorldToScreenPoint(cell.Transform.Position).AsVector2();

    /// <summary>Drags through cells of the play area. One cell is a tap.</summary>
    public void Draw(params (int X, int Y)[] cells) => Drag(cells.Select(cell => PointOf(At(cell.X, cell.Y))));

    public void Erase(params (int X, int Y)[] cells)
    {
        Press(Key.W);
        Draw(cells);
        Press(Key.Q);
    }

    /// <summary>Draws the level's solution with the pointer: clears the old rails, taps each new one down, links it, and flips the switches.</summary>
    public void DrawSolution()
    {
        Press(Key.W);
        foreach (var cell in Board.CellList.Where(cell => cell.Entity is DestructibleRail)) Click(PointOf(cell));
        Press(Key.Q);

        var rails = Manager.CurrentLevelData.m_SolutionEntityList.Where(entry => entry.m_EntityType == EntityType.DestructionRail)
            .Select(entry => (Cell: Board.GetCell(entry.m_Coordinates)!, Variant: entry.m_Index, Turns: Sketch.TurnsOf(entry))).ToList();
        foreach (var rail in rails) Click(PointOf(rail.Cell));
        foreach (var (cell, variant, turns) in rails)
        {
            foreach (int side in DestructibleRailManager.Instance.m_CodeRuleList[variant].m_ConnectionCode.GetRotateCode(turns))
                Drag([PointOf(cell), PointOf(Board.GetCell(cell.Coordinates + Sides.Step(side))!)]);
        }
        foreach (var rail in rails.Where(rail => rail.Cell.Entity?.Index != rail.Variant)) Click(PointOf(rail.Cell));
    }

    /// <summary>Presses play. True when the level is then judged complete.</summary>
    public bool PlayCompletes(double seconds = 40)
    {
        Click(Screen.m_PlayButton);
        return RunsTo(() => !Screen.m_ResetPanel.IsActiveSelf, seconds) && !IsEditing && Manager.IsCompletedCurrentLevel();
    }

    public void AwaitFinishPanel()
    {
        RunUntil(() => Screen.m_FinishPanel.IsActiveSelf);
        Run(0.6);
    }

    public Wagon Car(int number) => World.Scenes.FindAll<Wagon>().Single(wagon => wagon.m_WagonID == number);

    /// <summary>How often an effect has been played audibly.</summary>
    public int Heard(AudioType type) => Audio.Voices.Count(voice => voice.Gain > 0 && voice.Clip == Sounds.Effects.Single(effect => effect.AudioType == type).AudioClip);
}
