/*
 * Pins down how sides and patterns behave under quarter turns, and how a chapter's level list is
 * generated. Sides are numbered 1 to 4 and wrap around, so a turn adds one to each side.
 */
namespace Sidings.Tests;

public sealed class CodeTests
{
    /// <summary>
    /// The first case shows the priority. Three turns take 2,4 to 1,3 with no shift; one turn gives
    /// 3,1, which matches only after a shift of one. The smaller shift wins, so the answer is 3. No
    /// match, unequal lengths and empty codes give -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 4 }, new[] { 1, 3 }, 3)]
    [InlineData(new[] { 1, 2 }, new[] { 3, 2 }, 1)]
    [InlineData(new[] { 1, 2, 3 }, new[] { 3, 4, 1 }, 2)]
    [InlineData(new[] { 4, 2, 3 }, new[] { 4, 2, 1 }, -1)]
    [InlineData(new[] { 1, 2 }, new[] { 1, 2, 3 }, -1)]
    [InlineData(new int[0], new int[0], -1)]
    public void CodesMatchByTheSmallestShiftAndThenTheSmallestTurn(int[] code, int[] target, int turns) =>
        Assert.Equal(turns, new ConnectionCode(code).GetRotateTime(new(target)));

    /// <summary>
    /// Yaw goes to the nearest quarter turn: 359.6 degrees counts as a full circle and leaves 1,2
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(90, "[ 2 3 ]")]
    [InlineData(270, "[ 4 1 ]")]
    [InlineData(359.6f, "[ 1 2 ]")]
    public void APiecesSidesTurnClockwiseWithIt(float yaw, string sides)
    {
        using var host = new Host();
        var piece = new SceneObject("Piece").Transform;
        piece.LocalRotation = Rotations.Yaw(yaw);
        Assert.Equal(sides, new ConnectionCode(new ConnectionCode(1, 2).GetCurrentConnectionCode(piece)).ToString());
    }

    [Fact]
    public void APatternFindsTheTurnThatMatchesIt()
    {
        // The 7 sits in the middle of an edge. A turn can carry it to another edge but not to a
        // corner, so the second grid fails. The zeros match the ones around it.
        var pattern = new RuleData { m_BaseRulePosition = [0, 0, 0, 0, 0, 7, 0, 0, 0] };
        Assert.Equal(1, pattern.CompareRule(new[,] { { 1, 7, 1 }, { 1, 1, 1 }, { 1, 1, 1 } }));
        Assert.Equal(-1, pattern.CompareRule(new[,] { { 7, 1, 1 }, { 1, 1, 1 }, { 1, 1, 1 } }));
    }

    [Fact]
    public void GeneratedLevelsEachRequireTheOneBefore()
    {
        var chapter = new ChapterConfig { m_Chap = 3, m_NormalLevel = 2, m_HardLevel = 1 };
        chapter.GenerateLevelConfig();
        // The hard level carries the negated chapter and starts its own chain: its requirement is
        // level 0 of chapter -3, not the last normal level.
        Assert.Equal([(3, 1, 3, 0), (3, 2, 3, 1), (-3, 1, -3, 0)], chapter.m_LevelConfigs.Select(level => (level.m_Chapter, level.m_Level, level.m_RequireChapter, level.m_RequireLevel)));
    }
}
