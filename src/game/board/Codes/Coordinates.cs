namespace Sidings.Board;

/// <summary>A cell's column and row. Columns run east, rows north.</summary>
public readonly record struct Coordinates(int x, int y)
{
    public static Coordinates operator +(Coordinates a, Coordinates b) => new(a.x + b.x, a.y + b.y);

    public static Coordinates operator -(Coordinates a, Coordinates b) => new(a.x - b.x, a.y - b.y);
}
