using KVO;

namespace Sidings.Gameplay;

public sealed partial class GameManager
{
    /// <summary>The state names the new level before anything moves: each cell reads it at its own moment of the transition.</summary>
    public async Task LoadLevelWithAnim(int chap, int level)
    {
        TutorialManager.Instance.StopTutorial();
        StopRunWagon();
        StopCheckCompleteLevel();
        EnterLevel(chap, level);
        CurrentPlayerSolutionInfo = ReadStoredLayout();
        CurrentRailCount = OpeningBudget;
        OpenScreen?.OnLoadLevel();
        SetupNewMap();

        var token = MainCancellationTokenSource?.Token ?? default;
        await CameraController.Instance.SetMaxDistance(token);
        await CallRandomGenerateAnim(token);
        await CameraController.Instance.SetFitDistance(CurrentLevelData.m_Width, CurrentLevelData.m_Height, token);

        BeginEditing();
        TutorialManager.Instance.ResetHelpTextStartCount();
        TutorialManager.Instance.StartTutorial(CurrentChap, CurrentLevel);
        KVOAnalyticsManager.instance?.TrackMapStart(CurrentChap, CurrentLevel);
        SendLevelEvent("startLevel");
    }

    /// <summary>Shows a level's start layout at once: no camera move, transition, tutorial or analytics.</summary>
    public void LoadLevel(int chap, int level)
    {
        EnterLevel(chap, level);
        CurrentRailCount = OpeningBudget;
        RebuildBoard(LoadStartEntity);
    }

    public void LoadBackgroundLevel()
    {
        LoadLevel(Background, Background);
        StartRunWagonDemo();
    }

    /// <summary>The token is not used: a transition always runs to its end.</summary>
    public Task CallRandomGenerateAnim(CancellationToken token) => Dice.Range(0, 6) switch
    {
        0 => CellEffectManager.Instance.RunCellEffect1(),
        1 => CellEffectManager.Instance.RunCellEffect2(),
        2 => CellEffectManager.Instance.RunCellEffect3(),
        3 => CellEffectManager.Instance.RunCellEffect4(),
        4 => CellEffectManager.Instance.RunCellEffect5(),
        _ => CellEffectManager.Instance.RunCellEffect6(),
    };

    private int OpeningBudget => IsCompletedCurrentLevel() ? PlayerLayoutBudget : CurrentLevelData.m_RailCount;

    private void EnterLevel(int chap, int level)
    {
        GameInputHandler.Instance.ChangeEntityModifyMode(GameInputHandler.EntityModifyMode.Disable);
        CurrentChapterConfig = ChapterGlobalConfig.Instance.GetChapterConfig(chap);
        (CurrentChap, CurrentLevel) = (chap, level);
        CanResetLevel = IsCompletedCurrentLevel();
        CurrentLevelData = LevelDataGlobalConfig.Instance.ReadLevel(chap, level);
    }

    /// <summary>Empty unless there is a whole layout, and the level that it belongs on was found.</summary>
    private PlayerSolutionInfo ReadStoredLayout()
    {
        var stored = PlayerData.Instance.GetPlayerSolution(CurrentChap, CurrentLevel);
        return CurrentLevelData is not { m_Chap: 0, m_Level: 0 } && LevelCheck.IsSound(stored) ? stored : new();
    }
}
