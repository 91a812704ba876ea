/*
 * Does the arithmetic on side codes, which run from 1 to 4 and wrap around.
 */
namespace Sidings.Board;

/// <summary>The codes of a cell's four sides, clockwise from the west.</summary>
public static class Sides
{
    public const int None = 0, West = 1, North = 2, East = 3, South = 4;

    /// <summary>
    /// South turned once: (4 + 1 - 1) % 4 + 1 = 1, West.
    /// </summary>
    public static int Turned(int side, int quarterTurns) => (side + quarterTurns - 1) % 4 + 1;

    public static int Opposite(int side) => Turned(side, 2);

    public static Coordinates Step(int side) => side switch { West => new(-1, 0), North => new(0, 1), East => new(1, 0), _ => new(0, -1) };

    /// <summary>
    /// Test order settles diagonals: (0, 0) to (1, 1) gives North.
    /// </summary>
    public static int Towards(Coordinates from, Coordinates to) =>
        to.x < from.x ? West : to.y > from.y ? North : to.x > from.x ? East : to.y < from.y ? South : None;
}
