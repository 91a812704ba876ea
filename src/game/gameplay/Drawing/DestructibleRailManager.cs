namespace Sidings.Gameplay;

/// <summary>A piece that the player can draw, and its sides when unturned.</summary>
public sealed record CodeRule(Template<Entity> m_DestructibleRail, ConnectionCode m_ConnectionCode);

/// <summary>Chooses and turns the piece for a cell's links.</summary>
public sealed class DestructibleRailManager : Singleton<DestructibleRailManager>
{
    /// <summary>The first rule also serves a single link, and anything that no rule fits.</summary>
    public List<CodeRule> m_CodeRuleList = [];

    public (Template<Entity> Template, int RotateTime) DestructibleRail(ConnectionCode code)
    {
        var first = m_CodeRuleList[0];
        if (code.m_Code is [var side]) return (first.m_DestructibleRail, (side - first.m_ConnectionCode.m_Code[0] + 4) % 4);
        return m_CodeRuleList.Find(rule => rule.m_ConnectionCode.CanTransformTo(code)) is { } match
            ? (match.m_DestructibleRail, match.m_ConnectionCode.GetRotateTime(code))
            : (first.m_DestructibleRail, 0);
    }
}
