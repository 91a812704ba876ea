namespace Sidings.Board;

/// <summary>The player's layout of a level, and the budget that was left with it.</summary>
public sealed class PlayerSolutionInfo(int railCount, List<EntitySaveData> playerSolutionEntityList)
{
    public int m_RailCount = railCount;
    public List<EntitySaveData> m_PlayerSolutionEntityList = playerSolutionEntityList;

    public PlayerSolutionInfo() : this(0, []) { }

    /// <summary>The empty record when the text is missing or unreadable.</summary>
    public static PlayerSolutionInfo FromJson(string? json)
    {
        try
        {
            return string.IsNullOrEmpty(json) ? new() : LayoutJson.Read(json, root =>
                new PlayerSolutionInfo(root.Int(nameof(m_RailCount)) ?? 0, root.Layout(nameof(m_PlayerSolutionEntityList)) ?? []));
        }
        catch (FormatException)
        {
            return new();
        }
    }

    public string ToJson() => LayoutJson.Write(json =>
    {
        json.WriteNumber(nameof(m_RailCount), m_RailCount);
        json.WriteLayout(nameof(m_PlayerSolutionEntityList), m_PlayerSolutionEntityList);
    });
}
