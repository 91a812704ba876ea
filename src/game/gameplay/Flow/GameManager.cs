using KVO;
using SDK;
using Sidings.Services;

namespace Sidings.Gameplay;

/// <summary>The flow of play: which level is current, and how it is loaded, run and judged.</summary>
public sealed partial class GameManager : Singleton<GameManager>, IUpdatable
{
    /// <summary>Both the chapter and the level number of the circuit behind the menu.</summary>
    public const int Background = 100;

    private CancellationTokenSource? MainCancellationTokenSource;
    private readonly Queue<Action?> QueueEvent = [];

    public bool UnlockAllChapter { get; set; }

    /// <summary>How many first levels are played without an interstitial.</summary>
    public int LevelStartInter { get; set; } = 10;

    /// <summary>Negative in hard levels; 0 before any level is loaded.</summary>
    public int CurrentChap { get; private set; }

    public int CurrentLevel { get; private set; }

    public ChapterConfig? CurrentChapterConfig { get; private set; }

    /// <summary>The rails that the player may still lay.</summary>
    public int CurrentRailCount { get; private set; }

    public LevelData CurrentLevelData { get; private set; } = new();

    /// <summary>The layout at the start of the latest run or, before any, the stored one. Empty when there is neither.</summary>
    public PlayerSolutionInfo CurrentPlayerSolutionInfo { get; private set; } = new();

    public bool CanResetLevel { get; private set; }

    /// <summary>True while a hint would show something: it follows the board, so it is read often and allocates nothing.</summary>
    public bool CanShowHint
    {
        get
        {
            foreach (var entry in CurrentLevelData.m_SolutionEntityList)
            {
                if (IsHintCandidate(entry, out _)) return true;
            }
            return false;
        }
    }

    public bool CanUndoAction => GameInputHandler.Instance.HasActionToUndo();

    /// <summary>Hard levels count too: their chapters are negative.</summary>
    public bool TutorialSkipAds => CurrentChap <= 1 && CurrentLevel <= LevelStartInter;

    /// <summary>The in-game screen while it is open; its hooks are called at no other time.</summary>
    private static UICInGame? OpenScreen => UIGame.Instance.IsOpenedUI<UICInGame>() ? UIGame.Instance.GetUI<UICInGame>() : null;

    public void UpdateRemoteConfigs()
    {
        if (KVOFirebaseManager.m_Instance is { } remote && remote.GetConfigValue(Keys.key_remote_start_inter).TryGetNumber(out double levels))
            LevelStartInter = (int)levels;
        Log.Info($"=============== GameManager: key_remote_start_inter {LevelStartInter}");
    }

    public void AddEventNextFrame(Action? action) => QueueEvent.Enqueue(action);

    public void Update()
    {
        while (QueueEvent.TryDequeue(out var action)) action?.Invoke();
    }

    public bool IsCompletedCurrentLevel() => (CurrentChap, CurrentLevel) == (0, 0) || PlayerData.Instance.IsCompletedLevel(CurrentChap, CurrentLevel);

    public void ChangeRailCount(int offsetValue)
    {
        CanResetLevel = true;
        CurrentRailCount += offsetValue;
        OpenScreen?.OnRailCountChange();
    }

    public bool CanDrawNewRail() => CurrentRailCount > 0;

    public void UndoAction() => GameInputHandler.Instance.UndoAction();

    protected override void OnCreate()
    {
        EventManager.StartListening("UpdateRemoteConfigs", UpdateRemoteConfigs);
        if (KVOFirebaseManager.m_Instance is { IsUpdateRemoteConfig: true }) UpdateRemoteConfigs();
    }

    protected override void OnStart() => StartGame().Forget();

    protected override void OnDestroy()
    {
        MainCancellationTokenSource = MainCancellationTokenSource.End();
        StopCheckCompleteLevel();
    }

    private async Task StartGame()
    {
        AudioManager.Instance.PlayMusic(AudioType.BgmLevelSelect);
        MainCancellationTokenSource = new();
        World.Tweens.SetCapacity(1500, 50);
        UIGame.Instance.OpenUI<UICPlayerResource>();
        if (!PlayerData.Instance.FirstTimeOpen)
        {
            LoadBackgroundLevel();
            UIGame.Instance.OpenUI<UICMainMenu>().SetupOnOpen(false);
            return;
        }
        await LoadLevelWithAnim(1, 1);
        UIGame.Instance.OpenUI<UICInGame>().SetupOnOpen(true);
        PlayerData.Instance.SetFirstTimeOpen(false);
    }

    private void SendLevelEvent(string eventName) =>
        ServicesAnalytics.SendCustomEvent(eventName, new Dictionary<string, object> { ["chapter"] = CurrentChap, ["level"] = CurrentLevel });
}
