/*
 * Tests the board against the rails or empty cells that each guided level asks for. The methods
 * take no arguments, so the tutorial steps can hold them as conditions and ask again at any time.
 */
using static Sidings.Interface.TutorialStep;

namespace Sidings.Interface;

/// <summary>What the board must show in each guided level of chapter 1.</summary>
internal static class FirstLevelGoals
{
    /// <summary>
    /// Passed to Rail as the variant.
    /// </summary>
    private const int Straight = 0, Switch = 1, Turn = 3;

    public static bool Level1Drawn() => Rail(6, 7, Straight, 3) && Rail(7, 7, Straight, 3) && Rail(8, 7, Straight, 3);

    public static bool Level2Drawn() =>
        Rail(4, 7, Straight, 2) && Rail(4, 8, Turn, 2) && Rail(5, 8, Straight, 3) && Rail(6, 8, Turn, 3) && Rail(6, 7, Straight, 0)
        && Rail(6, 6, Turn, 1) && Rail(7, 6, Straight, 3) && Rail(8, 6, Turn, 0) && Rail(8, 7, Straight, 2) && Rail(8, 8, Turn, 2);

    public static bool Level3Switched() => Rail(8, 8, Switch, 3);

    /// <summary>
    /// Straight rails along a row are asked for with 1 turn here and in level 6, but with 3 in
    /// levels 1 and 2, so check the turns before copying an entry.
    /// </summary>
    public static bool Level5Drawn() =>
        Rail(7, 6, Straight, 1) && Rail(6, 6, Straight, 1) && Rail(5, 6, Turn, 1) && Rail(5, 7, Straight, 2)
        && Rail(5, 8, Turn, 2) && Rail(6, 8, Straight, 1) && Rail(7, 8, Straight, 1);

    public static bool Level6Erased() => CheckNullAtCell(6, 8) && CheckNullAtCell(8, 8) && CheckNullAtCell(7, 6);

    public static bool Level6Drawn() => Rail(6, 7, Straight, 1) && Rail(7, 7, Straight, 1) && Rail(8, 7, Straight, 1);

    private static bool Rail(int x, int y, int variant, int turns) => CheckEntityAtCell(x, y, EntityType.DestructionRail, variant, turns);
}
