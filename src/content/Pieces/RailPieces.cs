using static Sidings.Board.Sides;

namespace Sidings.Content;

/// <summary>The plain rails, and the ways that cars take through any rail.</summary>
internal static class RailPieces
{
    /// <summary>By variant: straight, switch curving east, switch curving west, turn.</summary>
    public static readonly (int[] Code, (int In, int Out)[] Ways)[] Shapes =
    [
        ([North, South], [(North, South), (South, North)]),
        ([South, North, East], [(North, East), (East, North), (South, North)]),
        ([South, North, West], [(North, West), (West, North), (South, North)]),
        ([West, North], [(West, North), (North, West)]),
    ];

    public static Entity Drawn(SceneObject root, int variant)
    {
        TrackArt.Rail(root.Transform, variant, RailLook.Drawn);
        return Track<BasicRail>(root, variant switch { 0 => new StraightRail(), 3 => new TurnRail(), _ => new SwitchRail() }, variant);
    }

    public static Entity Fixed(SceneObject root, int variant, RailLook look)
    {
        TrackArt.Rail(root.Transform, variant, look);
        return Track<BasicRail>(root, variant switch { 0 => new InStraightRail(), 3 => new InTurnRail(), _ => new InSwitchRail() }, variant);
    }

    /// <summary>Attaches a rail with the sides and ways of a plain one, by default the straight.</summary>
    public static T Track<T>(SceneObject root, T rail, int variant = 0) where T : BasicRail => Track(root, rail, Shapes[variant].Code, Ways(root, Shapes[variant].Ways));

    public static T Track<T>(SceneObject root, T rail, int[] code, List<Connection> connections) where T : BasicRail
    {
        (rail.m_ConnectionCode, rail.m_Connections) = (new(code), connections);
        return root.Add(rail);
    }

    /// <summary>One connection for each side named. A side that is only an exit has no path, so no car can enter there.</summary>
    public static List<Connection> Ways(SceneObject root, params (int In, int Out)[] ways)
    {
        var sides = ways.SelectMany(way => new[] { way.In, way.Out }).Distinct().ToList();
        var connections = sides.ConvertAll(side => End(root, side, reach: 0.5f));
        foreach (var (entry, exit) in ways) Join(connections[sides.IndexOf(entry)], connections[sides.IndexOf(exit)]);
        return connections;
    }

    /// <summary>A connection that faces a side, so far from the cell's centre.</summary>
    public static Connection End(SceneObject root, int side, float reach)
    {
        var outward = new Vector3(Step(side).x, 0, Step(side).y);
        var end = new SceneObject("Connection", root.Transform);
        var marker = new SceneObject("Direction", end.Transform).Transform;
        (end.Transform.LocalPosition, marker.LocalRotation) = (outward * reach, Rotations.Look(outward));
        return end.Add(new Connection { m_BezierPath = end.Add(new BezierPath()), m_Direction = marker });
    }

    public static void Join(Connection entry, Connection exit)
    {
        entry.m_NexConnection = exit;
        entry.UpdatePath();
    }
}
