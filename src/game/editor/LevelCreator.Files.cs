namespace Sidings.Editor;

public sealed partial class LevelCreator
{
    /// <summary>Opens the working record's own file, which in a fresh run is the working copy.</summary>
    public void LoadCurrentEditLevel()
    {
        m_CurrentEditLevelData = LevelDataGlobalConfig.Instance.CurrentEditLevelData;
        // A new level stands in for a file that cannot be read.
        Level.OnInitNewData();
        Load("start", Level.OnLoadCurrentEditData);
        ShowChapterAndLevel();
        ShowSizeAndBudget();
        LoadLevelStart();
    }

    public void SaveStartEntity() => Save("start", ref Level.m_StartEntityList);

    public void SaveSolutionEntity() => Save("solution", ref Level.m_SolutionEntityList);

    /// <summary>Reads the level that the game would play for the record's chapter and level.</summary>
    private bool LoadCurrentEditLevelData(string layoutName)
    {
        var (chap, level) = (Level.m_Chap, Level.m_Level);
        if (!Load(layoutName, () => Level.OnLoadData(LevelDataGlobalConfig.Instance.GetLevelString(chap, level)))) return false;
        // A copied file still holds the numbers of its original, which the next save would otherwise overwrite.
        (Level.m_Chap, Level.m_Level) = (chap, level);
        ShowSizeAndBudget();
        return true;
    }

    /// <summary>Runs a read over the record and reports on it. One that fails leaves the record as it was.</summary>
    private bool Load(string layoutName, Action read)
    {
        string file = Level.FileName, before = Level.ConvertObjectToJson();
        try
        {
            read();
            int skipped = LevelCheck.Admit(file, Level);
            if (skipped > 0) Status.Warn($"Loaded the {layoutName} of {file}. Pieces that cannot stand were left out: {skipped}. The log names them.");
            else Status.Say(EditorSaveSystem.IsSaveExists(file) ? $"Loaded the {layoutName} of {file}." : $"A new level: there is no {file} yet.");
            return true;
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            Level.ConvertJsonToObject(before);
            Status.Warn($"{file} cannot be read: {e.Message}");
            return false;
        }
    }

    private void Save(string layoutName, ref List<EntitySaveData> layout)
    {
        if (LevelCheck.Fault(Level) is { } fault)
        {
            Status.Warn($"Not saved: {fault}");
            return;
        }
        layout = BoardLayout.Capture();
        try
        {
            string[] files = Level.SaveFileNames, kept = [.. files.Where(IsDamaged).Select(EditorSaveSystem.KeepCopy)];
            Level.OnSaveData();
            string saved = $"Saved the {layoutName} to {files[0]}";
            if (kept.Length > 0) Status.Warn($"{saved}. What could not be read is kept as {string.Join(" and ", kept)}.");
            else Status.Say(files.Length > 1 ? $"{saved}." : $"{saved}, the working copy only: the chapter or the level is 0.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Status.Warn($"The save failed: {e.Message}");
        }
    }

    /// <summary>Whether the file holds something that a load would not bring back.</summary>
    private static bool IsDamaged(string file)
    {
        try
        {
            return EditorSaveSystem.IsSaveExists(file) && LevelCheck.Admit(file, new LevelData(EditorSaveSystem.ReadFromFile(file))) > 0;
        }
        catch (FormatException)
        {
            return true;
        }
    }
}
