/*
 * Assembles tunnels, plates, barriers, switches and stations from the shared meshes in
 * FixtureMeshes. A builder hangs its parts below the given parent, with the track laid through
 * TrackArt.Rail or Branches. Emblems and station colours keep up with their group through Follow,
 * which applies the number at creation and again when it changes. The renderers returned as
 * coloured are not given a group material here; that is left to the caller.
 */
namespace Sidings.Content;

/// <summary>Fixed rails that do something. Each builder adds its own track and returns the parts that the game moves or colours.</summary>
public static class FixtureArt
{
    /// <summary>By group id; 0 is neutral.</summary>
    public static readonly Material[] GroupMaterials = Array.ConvertAll(ToyPaints.Groups, color => new Material(color));

    /// <summary>One model for each of groups 1 to 3, opening north.</summary>
    public static List<SceneObject> Tunnel(Transform parent)
    {
        TrackArt.Rail(parent, 0, RailLook.Fixed);
        var models = FixtureMeshes.Tunnels.Select(mesh => parent.Show("Tunnel", mesh).SceneObject).ToList();
        // Index 0 holds group 1, the one model left active; the caller must switch models when the
        // group differs.
        foreach (var model in models.Skip(1)) model.SetActive(false);
        return models;
    }

    public static MeshRenderer Plate(Transform parent, Func<int> group)
    {
        TrackArt.Rail(parent, 0, RailLook.Fixed);
        parent.Show("Rim", FixtureMeshes.PlateRim, Material.Ground);
        // The plate's top is at 0.115, so 0.12 leaves the emblem just clear of it.
        Emblems.Show(parent, group, new(0, 0.12f, 0), 0.18f);
        return parent.Show("Plate", FixtureMeshes.Plate);
    }

    public static (Transform Arm, List<MeshRenderer> Coloured) Barrier(Transform parent, Func<int> group, bool open)
    {
        TrackArt.Rail(parent, 0, RailLook.Fixed);
        var posts = parent.Show("Gate", FixtureMeshes.BarrierPosts);
        // Emblem and hinge hang from this transform, so the half turn below carries the whole
        // barrier round.
        var gate = posts.Transform;
        // Raised on the camera's side of the track, the arm would cover the rails and look shut.
        gate.Follow(() => parent.Forward.X > 0.7f ? 180 : 0, yaw => gate.LocalRotation = Rotations.Yaw(yaw));
        Emblems.Show(gate, group, new(0.39f, 0.265f, -0.2f), 0.11f);

        // The arm is modelled along -Z; the yaw of 90 lays it westwards across the track, from x =
        // 0.39 to -0.435.
        var arm = gate.Mount("Hinge", new(0.39f, 0.25f, 0.06f), yaw: 90).Show("Arm", FixtureMeshes.BarrierArm);
        arm.Transform.Show("Stripes", FixtureMeshes.BarrierStripes);
        // A pitch of 90 about the hinge stands the arm upright, and 0 leaves it level.
        arm.Transform.LocalEulerAngles = new(open ? 90 : 0, 0, 0);
        // The stripes' renderer is left out, so tinting the list keeps alternate bands white.
        return (arm.Transform, [posts, arm]);
    }

    public static (SceneObject Left, SceneObject Right, List<MeshRenderer> Coloured) TriggerSwitch(Transform parent, Func<int> group, bool left)
    {
        var (west, east) = Branches(parent, left);
        var motor = parent.Show("Motor", FixtureMeshes.SwitchMotor, position: new(0, 0, 0.39f));
        Emblems.Show(motor.Transform, group, new(0, 0.135f, 0), 0.11f);
        return (west.SceneObject, east.SceneObject, [west, east, motor]);
    }

    public static (SceneObject Left, SceneObject Right, Transform Lever) SelfSwitch(Transform parent, bool left)
    {
        var (west, east) = Branches(parent, left);
        var stand = parent.Show("Stand", FixtureMeshes.LeverStand, position: new(0, 0, 0.38f)).Transform;
        var lever = stand.Mount("Hinge", new(0, 0.1f, 0), yaw: 90).Show("Lever", FixtureMeshes.Lever).Transform;
        // The hinge's yaw turns the rod's +Z to the east. A pitch of -20 lifts it 20 degrees above
        // that side; -160 carries it over the top to the same height in the west.
        lever.LocalEulerAngles = new(left ? -160 : -20, 0, 90);
        return (west.SceneObject, east.SceneObject, lever);
    }

    public static (WorldText Label, Transform Passenger) Station(Transform parent, Func<int> group, bool platformWest)
    {
        TrackArt.Rail(parent, 0, RailLook.Fixed);
        var platform = parent.Mount("Station", new(platformWest ? -0.39f : 0.39f, 0, 0));
        // The sign takes the far end, where it cannot hide the passenger.
        platform.Follow(() => parent.Forward.Z < -0.7f ? 180 : 0, yaw => platform.LocalRotation = Rotations.Yaw(yaw));
        platform.Show("Platform", FixtureMeshes.Platform);
        var sign = platform.Show("Sign", FixtureMeshes.StationSign, position: new(0, 0.52f, 0.3f));
        var passenger = platform.Show("Passenger", FixtureMeshes.PassengerClothes, position: new(0, 0.13f, -0.22f));
        passenger.Transform.Show("Head", FixtureMeshes.PassengerHead);
        var label = sign.SceneObject.Add(new WorldText { Height = 0.22f });
        // Sign and passenger share one material, replaced whenever the number changes; the head
        // has its own renderer and keeps its skin colour.
        platform.Follow(group, number =>
        {
            sign.Material = passenger.Material = new(ToyPaints.OfCar(number));
            label.Outline = ToyPaints.OfCar(number).Darker(0.45f);
        });
        return (label, passenger.Transform);
    }

    /// <summary>The arrow of each setting, with that setting's track below it.</summary>
    private static (MeshRenderer West, MeshRenderer East) Branches(Transform parent, bool left)
    {
        // The bed covers both settings, so it stays visible while the branches are switched.
        parent.Show("Bed", FixtureMeshes.SwitchBed, Material.Ground);
        return (Branch("Left", 0, left), Branch("Right", 1, !left));

        MeshRenderer Branch(string name, int side, bool set)
        {
            var arrow = parent.Show(name, FixtureMeshes.SwitchArrows[side]);
            // Hung from the arrow, so that switching the arrow's node shows or hides the track
            // with it.
            arrow.Transform.Show("Track", FixtureMeshes.SwitchTracks[side], Material.Ground);
            arrow.SceneObject.SetActive(set);
            return arrow;
        }
    }
}
