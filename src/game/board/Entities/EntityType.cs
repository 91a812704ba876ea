namespace Sidings.Board;

/// <summary>The numbers are stored in level files.</summary>
public enum EntityType
{
    Null = 0,
    IndestructibleRail = 1,
    DestructionRail = 2,
    Tunnel = 3,
    PressureRail = 4,
    DynamicRail = 5,
    Obstacle = 6,
    Locomotive = 7,
    CarRail = 8,
    SpecialRail = 9,
    Terrain = 10,
    SuggestRail = 11,
}
