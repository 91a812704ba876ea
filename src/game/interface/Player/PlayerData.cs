/*
 * Holds the player's progress, solutions, settings and energy in memory, backed by the key-value
 * store behind DataGlobal. OnCreate runs Load, which clears data of another version before it
 * reads anything; after that each setter writes straight to the store, so there is no separate
 * save call. The setters for sound, music and vibration also pass the value on to the audio or
 * vibration manager, and Load goes through them too. A level is known by the single number from
 * CodeOf, both in the completed list and in the solution keys.
 */
using System.Globalization;

namespace Sidings.Interface;

/// <summary>Everything that is kept about the player. It is read once, and each change is stored as it happens.</summary>
public sealed partial class PlayerData : Singleton<PlayerData>
{
    /// <summary>Data of any other version is not migrated, but cleared.</summary>
    public const string DataVersion = "1.0.8";

    public const string KeyDataVersion = "KeyDataVersion";
    public const string KeyFirstTimeOpen = "KeyFirstTimeOpen";
    public const string KeyLevelComplete = "KeyLevelComplete";
    /// <summary>
    /// SolutionKey puts the level code into the placeholder, so the solution of chapter 2, level 5
    /// is stored under KeyLevelPlayerSolution205.
    /// </summary>
    public const string KeyLevelPlayerSolution = "KeyLevelPlayerSolution{0}";
    public const string KeyEnergy = "KeyEnergy";
    public const string KeyLastTimeEnergyIncrease = "KeyLastTimeEnergyIncrease";
    public const string KeyIsSoundFxOn = "KeyIsSoundFxOn";
    public const string KeyIsMusicOn = "KeyIsMusicOn";
    public const string KeyIsVibrationOn = "KeyIsVibrationOn";

    /// <summary>As it was when the game started.</summary>
    public bool FirstTimeOpen { get; private set; }

    /// <summary>Level codes, in order of completion.</summary>
    public List<int> LevelCompleteList { get; private set; } = [];

    public bool IsSoundFxOn { get; private set; }

    public bool IsMusicOn { get; private set; }

    public bool IsVibrationOn { get; private set; }

    private static DataGlobal Data => DataGlobal.Instance;

    /// <summary>(0, 0) is no level, and counts as completed.</summary>
    public bool IsCompletedLevel(int chap, int level) => (chap, level) == (0, 0) || LevelCompleteList.Contains(CodeOf(chap, level));

    /// <summary>
    /// A level completed again returns early, so it keeps its first place in the list. Otherwise
    /// the whole list is written anew, for example as 101:102.
    /// </summary>
    public void SaveLevelComplete(int chap, int level)
    {
        if (LevelCompleteList.Contains(CodeOf(chap, level))) return;
        LevelCompleteList.Add(CodeOf(chap, level));
        Data.SetData(KeyLevelComplete, string.Join(':', LevelCompleteList));
    }

    public void SetPlayerSolution(int chap, int level, PlayerSolutionInfo playerSolutionInfo) => Data.SetData(SolutionKey(chap, level), playerSolutionInfo.ToJson());

    /// <summary>
    /// The store is read only for a completed level; any other gets a new PlayerSolutionInfo, even
    /// if a solution was stored for it.
    /// </summary>
    public PlayerSolutionInfo GetPlayerSolution(int chap, int level) =>
        IsCompletedLevel(chap, level) ? PlayerSolutionInfo.FromJson(Data.GetData<string?>(SolutionKey(chap, level))) : new();

    /// <summary>
    /// Writes the store alone: FirstTimeOpen keeps its value until the next Load.
    /// </summary>
    public void SetFirstTimeOpen(bool value) => Data.SetData(KeyFirstTimeOpen, value);

    public void SetSoundFx(bool value)
    {
        AudioManager.Instance.SetSoundFx(IsSoundFxOn = value);
        Data.SetData(KeyIsSoundFxOn, value);
    }

    public void SetMusic(bool value)
    {
        AudioManager.Instance.SetMusic(IsMusicOn = value);
        Data.SetData(KeyIsMusicOn, value);
    }

    public void SetVibration(bool value)
    {
        VibrationManager.Instance.IsActive = IsVibrationOn = value;
        Data.SetData(KeyIsVibrationOn, value);
    }

    protected override void OnCreate() => Load();

    protected override void OnDestroy() => StopAutoIncreaseEnergy();

    /// <summary>
    /// Chapter 1, level 2 gives 102, and hard chapter -1, level 2 gives -98. Levels must stay below
    /// 100, or codes collide: (1, 101) and (2, 1) would both be 201.
    /// </summary>
    private static int CodeOf(int chap, int level) => chap * 100 + level;

    private static string SolutionKey(int chap, int level) => string.Format(CultureInfo.InvariantCulture, KeyLevelPlayerSolution, CodeOf(chap, level));

    private void Load()
    {
        if (Data.GetData(KeyDataVersion, "") != DataVersion)
        {
            // The version is written after the clearing, which would otherwise wipe it and make
            // the next start clear everything again.
            Data.ClearAllData();
            Data.SetData(KeyDataVersion, DataVersion);
        }
        FirstTimeOpen = Data.GetData(KeyFirstTimeOpen, true);
        // Play never leaves a debt, and a damaged one could take years to refill.
        Energy = Math.Max(0, Data.GetData(KeyEnergy, 20));
        LoadOfflineEnergyGain();
        LevelCompleteList = [];
        // With nothing stored, Split yields one empty string, which does not parse, so the list
        // stays empty. A damaged part is skipped in the same way.
        foreach (string part in Data.GetData(KeyLevelComplete, "").Split(':'))
            if (int.TryParse(part, CultureInfo.InvariantCulture, out int code)) LevelCompleteList.Add(code);
        // Using the setters applies the settings to the managers at startup, and also writes the
        // defaults to the store on a first start.
        SetSoundFx(Data.GetData(KeyIsSoundFxOn, true));
        SetMusic(Data.GetData(KeyIsMusicOn, true));
        SetVibration(Data.GetData(KeyIsVibrationOn, true));
    }
}
