namespace Sidings.Editor;

/// <summary>The level editor: it owns the edited record, its fields, the commands and the palette.</summary>
public sealed partial class LevelCreator : Singleton<LevelCreator>
{
    public const string SceneName = "LevelCreatorScene";

    /// <summary>Its numbers follow the fields; its layouts change only with a load or a save.</summary>
    public LevelData m_CurrentEditLevelData = new();

    public LayerMask m_WhatIsCell;

    /// <summary>The parent of every group-id panel.</summary>
    public UiRect m_MainCanvas = null!;

    public Button m_ButtonPlay = null!, m_ButtonLoadStart = null!, m_ButtonLoadSolution = null!, m_ButtonSaveStart = null!, m_ButtonSaveSolution = null!;
    public Button m_ButtonResize = null!, m_ButtonNew = null!, m_ButtonRandomTerrain = null!;

    /// <summary>One for each entry of the entity configuration, in its order.</summary>
    public List<ButtonSelectEntity> m_ButtonSelectEntityList = [];

    public StatusLine Status { get; set; } = null!;

    private LevelData Level => m_CurrentEditLevelData;

    public void OnClickButtonSaveStart() => SaveStartEntity();

    public void OnClickButtonSaveSolution() => SaveSolutionEntity();

    public void OnClickButtonLoadStart()
    {
        if (GetValueFromInputField() && LoadCurrentEditLevelData("start")) Rebuild(LoadStartEntity);
    }

    public void OnClickButtonLoadSolution()
    {
        if (GetValueFromInputField() && LoadCurrentEditLevelData("solution")) Rebuild(LoadSolutionEntity);
    }

    public void OnClickButtonNew() => NewLevel();

    public void OnClickButtonResize() => ResizeLevel();

    public void OnClickButtonRandomTerrain()
    {
        RandomTerrain();
        Status.Say("Scattered scenery around the play area.");
    }

    /// <summary>A play-test: the locomotive stays put, and nothing is checked or charged.</summary>
    public void OnClickButtonPlay()
    {
        UpdateAllTunnel();
        UpdateAllPressureRail();
        // A car that ran before has gone if the rail under it was removed.
        var cars = CellManager.Instance.Pieces<CarRail>().Select(rail => rail.m_Wagon).Where(car => car.IsAlive).ToList();
        cars.ForEach(car => car.Run());
        Status.Say(cars.Count == 0 ? "There is no car to run." : "The cars are off. A load puts them back, so save your changes first.");
    }

    public void LoadLevelStart()
    {
        if (GetValueFromInputField()) Rebuild(LoadStartEntity);
    }

    public void NewLevel()
    {
        if (!GetValueFromInputField()) return;
        RemoveEntity();
        CreateNewMap();
        ReportPlayArea("Cleared the board.");
    }

    public void ResizeLevel()
    {
        if (!GetValueFromInputField()) return;
        CreateNewMap();
        ReportPlayArea("Resized.");
    }

    /// <summary>Chooses the kind to place; choosing it again clears the choice.</summary>
    public void OnClickButtonChooseTile(EntityType entityType)
    {
        var input = LevelCreatorInputHandle.Instance;
        input.EntityType = input.EntityType == entityType ? EntityType.Null : entityType;
        m_ButtonSelectEntityList.ForEach(button => button.SetImageOnChoose(input.EntityType));
    }

    /// <summary>Goes on to the kind's next variant.</summary>
    public void ChangeEntity(EntityType entityType)
    {
        EntityGlobalConfig.Instance.GetConfig(entityType)?.IncreaseIndex();
        UpdateAllButtonPreviewField();
    }

    public void UpdateAllButtonPreviewField() => m_ButtonSelectEntityList.ForEach(button => button.UpdatePreviewField());

    protected override void OnCreate()
    {
        foreach (var (button, config) in m_ButtonSelectEntityList.Zip(EntityGlobalConfig.Instance.m_EntityConfigList)) button.Setup(config, OnClickButtonChooseTile);
        m_ButtonSaveStart.Clicked += OnClickButtonSaveStart;
        m_ButtonSaveSolution.Clicked += OnClickButtonSaveSolution;
        m_ButtonPlay.Clicked += OnClickButtonPlay;
        m_ButtonLoadStart.Clicked += OnClickButtonLoadStart;
        m_ButtonLoadSolution.Clicked += OnClickButtonLoadSolution;
        m_ButtonNew.Clicked += OnClickButtonNew;
        m_ButtonResize.Clicked += OnClickButtonResize;
        m_ButtonRandomTerrain.Clicked += OnClickButtonRandomTerrain;
        BindFields();
    }

    protected override void OnStart() => LoadCurrentEditLevel();

    private void ReportPlayArea(string done)
    {
        if (LevelCheck.Fault(Level) is { } fault) Status.Warn($"{done} It cannot be saved like this: {fault}");
        else Status.Say($"{done} The play area is {Level.m_Width} x {Level.m_Height}.");
    }
}
