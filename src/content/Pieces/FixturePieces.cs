/*
 * Assembles pieces that act on a car: each public method gives the root it receives a model, a
 * component and its connections, and returns the component as an Entity. Art that shows a group
 * gets a function that reads GroupID rather than the number itself, so it can follow a later
 * change; the component therefore has to exist before that art is made.
 */
using static Sidings.Board.Sides;
using static Sidings.Content.RailPieces;

namespace Sidings.Content;

/// <summary>The rails that do something to a passing car. Each starts in group 1.</summary>
internal static class FixturePieces
{
    private static readonly int[] ThreeWays = [West, East, South];

    public static Entity Tunnel(SceneObject root)
    {
        // Exit and mouth share the same spot on the north side, which keeps the way in and the way
        // out apart: mouth is joined to inner, and inner to exit. Nothing is joined to back here.
        Connection exit = End(root, North, 0.5f), mouth = End(root, North, 0.5f), back = End(root, South, 0.5f), inner = End(root, South, 0);
        Join(mouth, inner);
        Join(inner, exit);
        var eye = new SceneObject("Ray", root.Transform).Transform;
        eye.LocalPosition = new(0, TrainPieces.EyeHeight, -0.4f);
        var tunnel = new Tunnel { m_GroupID = 1, m_TunnelPrefab = FixtureArt.Tunnel(root.Transform), m_RaycastTransform = eye };
        return Track(root, tunnel, [North], [exit, mouth, back, inner]);
    }

    public static Entity Plate(SceneObject root)
    {
        var plate = Track(root, new PressureRail { m_GroupID = 1, m_MaterialPressureRail = [.. FixtureArt.GroupMaterials] });
        plate.m_MeshRenderer = FixtureArt.Plate(root.Transform, () => plate.GroupID);
        return plate;
    }

    /// <summary>
    /// The open flag goes both to the component and to the art, so that the model starts in the
    /// state the component has.
    /// </summary>
    public static Entity Barrier(SceneObject root, bool open)
    {
        var barrier = Track(root, new Barrier { m_GroupID = 1, m_IsOpen = open, m_MaterialDynamicRail = [.. FixtureArt.GroupMaterials] });
        (barrier.m_Barrier, barrier.m_MeshRenderers) = FixtureArt.Barrier(root.Transform, () => barrier.GroupID, open);
        return barrier;
    }

    public static Entity TriggerSwitch(SceneObject root, bool left)
    {
        var rail = new TriggerSwitchRail { m_GroupID = 1, m_MaterialDynamicRail = [.. FixtureArt.GroupMaterials] };
        (var leftModel, var rightModel, rail.m_MeshRenderers) = FixtureArt.TriggerSwitch(root.Transform, () => rail.GroupID, left);
        // The order matters: the art needs rail for its group, Branches needs the two models, and
        // Track needs the connections that Branches holds.
        rail.Branches = Branches(root, leftModel, rightModel, left);
        return Track(root, rail, ThreeWays, rail.Branches.Connections);
    }

    public static Entity SelfSwitch(SceneObject root, bool left)
    {
        var (leftModel, rightModel, lever) = FixtureArt.SelfSwitch(root.Transform, left);
        var rail = new SeflSwicthRail { m_Switch = lever, Branches = Branches(root, leftModel, rightModel, left) };
        return Track(root, rail, ThreeWays, rail.Branches.Connections);
    }

    /// <summary>
    /// The side of the platform affects only the art; the component is set up alike for both.
    /// </summary>
    public static Entity Station(SceneObject root, bool platformWest)
    {
        var station = Track(root, new StationRail { m_GroupID = 1, m_HasPassenger = true });
        (station.m_TextStationID, station.m_Passenger) = FixtureArt.Station(root.Transform, () => station.GroupID, platformWest);
        return station;
    }

    /// <summary>The stem is joined to the set side; a car from the other side runs straight across.</summary>
    private static SwitchBranches Branches(SceneObject root, SceneObject leftModel, SceneObject rightModel, bool left) => new()
    {
        m_SwitchLeftRail = leftModel,
        m_SwitchLeftConnections = Ways(root, (South, West), (West, South), (East, West)),
        m_SwitchRightRail = rightModel,
        m_SwitchRightConnections = Ways(root, (South, East), (East, South), (West, East)),
        m_IsSwitchLeft = left,
    };
}
