using System.Text.RegularExpressions;

namespace Sidings.Tests;

/// <summary>
/// A play area as text: rows from north to south, separated by "/", one word per cell.
/// <code>
/// .  free      #  obstacle      1&gt; L&gt;  car 1 and the locomotive, by heading (^ &gt; v &lt;)
/// | =  straights      WN NE ES SW  turns      YEN  switch, trunk east, curve north      d=  a rail of the player's
/// T1&gt;  tunnel, by its opening      P1=  plate      B1= O1=  barrier, closed and open      S1=  station
/// X1SW ZSW  trigger switch and self-switching rail, stem south, set to the west
/// </code>
/// </summary>
public static class Sketch
{
    public static LevelData Parse(string sketch, int chapter, int number, int budget)
    {
        var rows = sketch.Split('/').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).Reverse().ToArray();
        var level = new LevelData("") { m_Chap = chapter, m_Level = number, m_Width = rows[0].Length, m_Height = rows.Length, m_RailCount = budget };
        var board = CellManager.Instance;
        for (int y = 0; y < rows.Length; y++)
        {
            for (int x = 0; x < rows[y].Length; x++)
            {
                var at = new Coordinates(x + (board.MaxWidth - level.m_Width) / 2, y + (board.MaxHeight - level.m_Height) / 2);
                int id = int.TryParse(Regex.Match(rows[y][x], @"\d+").Value, out int digits) ? digits : 0;
                level.m_StartEntityList[board.IndexOf(at.x, at.y)] = (
                    from kind in Enum.GetValues<EntityType>()
                    from variant in Enumerable.Range(0, 4)
                    from turns in Enumerable.Range(0, 4)
                    select new EntitySaveData(kind, variant, id, at, Rotations.Yaw(90 * turns))).First(entry => Word(entry) == rows[y][x]);
            }
        }
        return level;
    }

    /// <summary>The play area as it stands, or as a layout has it.</summary>
    public static string Show(List<EntitySaveData>? layout = null) => string.Join(" / ", (layout ?? BoardLayout.Capture())
        .Where(entry => CellManager.Instance.IsInPlayArea(entry.m_Coordinates))
        .GroupBy(entry => entry.m_Coordinates.y).Reverse()
        .Select(row => string.Join(' ', row.Select(Word))));

    public static int TurnsOf(EntitySaveData entry) => (int)MathF.Round(entry.m_Rotation.ToEuler().Y / 90) % 4;

    private static string Word(EntitySaveData entry)
    {
        int turns = TurnsOf(entry), variant = entry.m_Index, group = entry.m_GroupID;
        char Side(int side) => "WNES"[Sides.Turned(side, turns) - 1];
        char heading = "^>v<"[turns], axis = "|="[turns % 2];
        string setting = $"{Side(Sides.South)}{Side(variant == 2 ? Sides.West : Sides.East)}";
        string rail = variant switch { 0 => $"{axis}", 3 => $"{Side(Sides.West)}{Side(Sides.North)}", _ => $"Y{Side(Sides.North)}{Side(variant == 1 ? Sides.East : Sides.West)}" };
        return entry.m_EntityType switch
        {
            EntityType.Null => ".",
            EntityType.IndestructibleRail => rail,
            EntityType.DestructionRail => "d" + rail,
            EntityType.Tunnel => $"T{group}{heading}",
            EntityType.PressureRail => $"P{group}{axis}",
            EntityType.DynamicRail => variant < 2 ? $"{"BO"[variant]}{group}{axis}" : $"X{group}{setting}",
            EntityType.SpecialRail => variant < 2 ? $"S{group}{axis}" : $"Z{setting}",
            EntityType.Locomotive => $"L{heading}",
            EntityType.CarRail => $"{group}{heading}",
            _ => "#",
        };
    }
}
