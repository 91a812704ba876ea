namespace Sidings.Board;

/// <summary>A 3 x 3 neighbourhood pattern that can be matched under quarter turns.</summary>
public sealed class RuleData
{
    private const int Size = 3;

    /// <summary>Row by row; 0 matches anything.</summary>
    public List<int> m_BaseRulePosition = [];

    public SceneObject? m_Object;

    public int[,] GetBaseRulePosition() => Fill((row, column) => m_BaseRulePosition[Size * row + column]);

    public int[,] Rotate_ClockWise(int[,] arr, int time) =>
        time <= 0 ? (int[,])arr.Clone() : Rotate_ClockWise(Fill((row, column) => arr[Size - 1 - column, row]), time - 1);

    public bool CompareArray(int[,] rule) =>
        Enumerable.Range(0, Size * Size).All(i => m_BaseRulePosition[i] == 0 || m_BaseRulePosition[i] == rule[i / Size, i % Size]);

    /// <summary>The fewest quarter turns of the rule that match the pattern, or -1.</summary>
    public int CompareRule(int[,] rule) => Enumerable.Range(0, 4).FirstOrDefault(turns => CompareArray(Rotate_ClockWise(rule, turns)), -1);

    /// <summary>A place for a breakpoint; it has no effect.</summary>
    public void ShowRule(int[,] rule) { }

    private static int[,] Fill(Func<int, int, int> value)
    {
        var grid = new int[Size, Size];
        for (int i = 0; i < Size * Size; i++) grid[i / Size, i % Size] = value(i / Size, i % Size);
        return grid;
    }
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class RuleDataEditor : Attribute;
