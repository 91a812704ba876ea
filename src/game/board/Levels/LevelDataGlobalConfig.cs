namespace Sidings.Board;

/// <summary>A level's text, read when it is asked for.</summary>
public sealed record LevelText(string Name, Func<string> Read);

public sealed class LevelDataGlobalConfig : GlobalConfig<LevelDataGlobalConfig>
{
    /// <summary>Walked anew at each request, so a file that the editor has just saved is found.</summary>
    public IEnumerable<LevelText> m_LevelData = [];

    public LevelData? m_CurrentEditLevelData;

    /// <summary>The editor's working record.</summary>
    public LevelData CurrentEditLevelData => m_CurrentEditLevelData ??= new LevelData();

    /// <summary>The empty text for a level that has none.</summary>
    public string GetLevelString(int chap, int level)
    {
        string name = LevelData.NameOf(chap, level);
        return m_LevelData.FirstOrDefault(text => text.Name == name)?.Read() ?? "";
    }

    /// <summary>The level ready for play: checked, and the empty level where it is missing or cannot be used.</summary>
    public LevelData ReadLevel(int chap, int level)
    {
        string name = LevelData.NameOf(chap, level);
        try
        {
            return LevelCheck.Read(chap, level, GetLevelString(chap, level)) ?? new LevelData("");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name} cannot be read: {e.Message}");
            return new LevelData("");
        }
    }
}
