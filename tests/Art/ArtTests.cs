/*
 * Checks that the procedurally built meshes have triangles, stay within a budget and contain only
 * finite numbers. One test asks WorldArt for meshes directly; the other builds track, fixture and
 * train pieces in a hosted scene and changes their group while they live. Both end in AssertSound,
 * which names the offending mesh.
 */
using Sidings.Content;

namespace Sidings.Tests;

public class ArtTests
{
    [Fact]
    public void EveryWorldsMeshesAreSoundAndCheapEnoughForSoftwareRendering()
    {
        for (int chapter = 1; chapter <= 6; chapter++)
        {
            for (int i = 0; i < 30; i++) AssertSound($"tile {chapter}/{i}", WorldArt.Tile(chapter, i < 2, i, 0), 30);
            for (int i = 0; i < 14; i++) AssertSound($"scenery {chapter}/{i}", WorldArt.Scenery(chapter, i), 250);
            for (int i = 0; i < 4; i++) AssertSound($"obstacle {chapter}/{i}", WorldArt.Obstacle(chapter, i), 250);
        }
    }

    [Fact]
    public void PiecesAreSoundAndTakeAnyGroupOrNumber()
    {
        using var host = new Host();
        // The pieces receive a lambda over this variable, not its value, so assigning it later
        // changes the group they all see without rebuilding them.
        int group = 1;
        SceneObject root = null!;
        host.Load(() =>
        {
            root = new SceneObject("Pieces");
            var parent = root.Transform;
            foreach (var look in Enum.GetValues<RailLook>())
                for (int variant = 0; variant < 4; variant++) TrackArt.Rail(parent, variant, look);
            FixtureArt.Tunnel(parent);
            FixtureArt.Plate(parent, () => group);
            FixtureArt.Barrier(parent, () => group, open: true);
            FixtureArt.TriggerSwitch(parent, () => group, left: true);
            FixtureArt.SelfSwitch(parent, left: true);
            FixtureArt.Station(parent, () => group, platformWest: true);
            TrainArt.Car(parent, () => group);
            TrainArt.Locomotive(parent);
        });

        // The editor lets a designer type any number.
        foreach (int next in (int[])[0, 2, 3, 4, 99, -1, int.MinValue, int.MaxValue])
        {
            // Stepping the host after the change lets the pieces react before their meshes are
            // checked.
            group = next;
            host.Step(2);
            foreach (var part in root.Tree())
                if (part.Get<MeshRenderer>() is { } renderer) AssertSound(part.Name, renderer.Mesh, 900);
        }
    }

    private static void AssertSound(string name, Mesh mesh, int budget)
    {
        int triangles = mesh.Indices.Length / 3;
        Assert.True(triangles > 0 && triangles <= budget, $"{name} has {triangles} triangles");
        // One sum covers all nine components: lengths are never negative, so infinities cannot
        // cancel out, and a single NaN or infinity makes the total non-finite.
        Assert.True(mesh.Vertices.All(v => float.IsFinite(v.Position.Length() + v.Normal.Length() + v.Rgb.Length())), $"{name} has a broken vertex");
    }
}
