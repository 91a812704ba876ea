namespace Sidings.Board;

public sealed partial class LevelData
{
    /// <summary>Every save also goes here, and the editor opens with it.</summary>
    public static readonly string WorkingCopy = FileNameOf(0, 0);

    public string FileName => FileNameOf(m_Chap, m_Level);

    /// <summary>The files that a save writes, in order.</summary>
    public string[] SaveFileNames => m_Chap != 0 && m_Level != 0 ? [FileName, WorkingCopy] : [WorkingCopy];

    /// <summary>Reads the editor's file. Without one this becomes a new level of chapter 0, level 0.</summary>
    /// <inheritdoc cref="ConvertJsonToObject" path="/exception"/>
    public void OnLoadData(int chap, int level)
    {
        string json = EditorSaveSystem.ReadFromFile(FileNameOf(chap, level));
        if (json == "") (m_Chap, m_Level) = (0, 0);
        OnLoadData(json);
    }

    public void OnLoadCurrentEditData() => OnLoadData(m_Chap, m_Level);

    public void OnSaveData()
    {
        string json = ConvertObjectToJson();
        foreach (string fileName in SaveFileNames) EditorSaveSystem.WriteToFile(fileName, json);
    }

    private static string FileNameOf(int chap, int level) => NameOf(chap, level) + ".txt";
}
