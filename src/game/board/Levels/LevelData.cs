namespace Sidings.Board;

/// <summary>One level. Both layouts cover the whole board, row by row.</summary>
public sealed partial class LevelData
{
    /// <summary>Negative for a hard level.</summary>
    public int m_Chap;
    public int m_Level;
    public int m_Width;
    public int m_Height;
    public int m_RailCount;
    public List<EntitySaveData> m_StartEntityList = [];
    public List<EntitySaveData> m_SolutionEntityList = [];

    public LevelData() { }

    /// <inheritdoc cref="ConvertJsonToObject"/>
    public LevelData(string json) => OnLoadData(json);

    public static string NameOf(int chap, int level) => $"Data_Chap{chap}_Level{level}";

    /// <summary>The defaults of a new level; chapter and level stay.</summary>
    public void OnInitNewData()
    {
        (m_Width, m_Height, m_RailCount) = (5, 5, 10);
        (m_StartEntityList, m_SolutionEntityList) = (BoardLayout.Empty(), BoardLayout.Empty());
    }

    /// <inheritdoc cref="ConvertJsonToObject"/>
    public void OnLoadData(string json)
    {
        if (json == "") OnInitNewData();
        else ConvertJsonToObject(json);
    }

    /// <summary>Reads the text over the record: what the text does not hold stays as it is.</summary>
    /// <exception cref="FormatException">The text cannot be read; the record is unchanged.</exception>
    public void ConvertJsonToObject(string? json)
    {
        if (string.IsNullOrEmpty(json)) return;
        (m_Chap, m_Level, m_Width, m_Height, m_RailCount, m_StartEntityList, m_SolutionEntityList) = LayoutJson.Read(json, root => (
            root.Int(nameof(m_Chap)) ?? m_Chap,
            root.Int(nameof(m_Level)) ?? m_Level,
            root.Int(nameof(m_Width)) ?? m_Width,
            root.Int(nameof(m_Height)) ?? m_Height,
            root.Int(nameof(m_RailCount)) ?? m_RailCount,
            root.Layout(nameof(m_StartEntityList)) ?? m_StartEntityList,
            root.Layout(nameof(m_SolutionEntityList)) ?? m_SolutionEntityList));
    }

    public string ConvertObjectToJson() => LayoutJson.Write(json =>
    {
        json.WriteNumber(nameof(m_Chap), m_Chap);
        json.WriteNumber(nameof(m_Level), m_Level);
        json.WriteNumber(nameof(m_Width), m_Width);
        json.WriteNumber(nameof(m_Height), m_Height);
        json.WriteNumber(nameof(m_RailCount), m_RailCount);
        json.WriteLayout(nameof(m_StartEntityList), m_StartEntityList);
        json.WriteLayout(nameof(m_SolutionEntityList), m_SolutionEntityList);
    });

    public EntitySaveData GetStartObjectInfo(int x, int y) => m_StartEntityList[CellManager.Instance.IndexOf(x, y)];

    public EntitySaveData GetSolutionObjectInfo(int x, int y) => m_SolutionEntityList[CellManager.Instance.IndexOf(x, y)];

    public bool IsCompleteLevel() => PlayerData.Instance.IsCompletedLevel(m_Chap, m_Level);
}
