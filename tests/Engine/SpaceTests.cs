/*
 * Checks the geometry that the game relies on: camera projection, ray and sphere queries, and
 * positions along a path. In world space X runs east, Z north and Y up, and screen points are
 * measured from the middle of the screen.
 */
namespace Sidings.Tests;

public sealed class SpaceTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(2560, 1080)]
    public void NorthEastIsUpAndToTheRightAndThePictureAgreesWithThePointer(int width, int height)
    {
        using var host = new Host();
        host.World.Screen.Resize(width, height);
        var camera = Content.BoardBuilder.Camera(14);
        var point = new Vector3(1, 0, 1);
        var (origin, onScreen) = (camera.WorldToScreenPoint(Vector3.Zero), camera.WorldToScreenPoint(point));
        // The point to the north-east is also farther from the camera, hence the larger Z.
        Assert.True(onScreen.X > origin.X && onScreen.Y > origin.Y && onScreen.Z > origin.Z);

        var list = new DrawList();
        camera.Collect(list, (float)width / height);
        var clip = Vector4.Transform(point, list.ViewProjection);
        // Dividing by W gives a range of -1 to 1, and half the screen size turns that into the
        // units of the pointer.
        Assert.InRange(Vector2.Distance(clip.AsVector2() / clip.W * host.World.Screen.Size / 2, onScreen.AsVector2()), 0, 0.05f);
        Assert.True(camera.ScreenPointToRay(onScreen.AsVector2()).Meets(new Plane(Vector3.UnitY, 0), out var ground));
        Assert.InRange(Vector3.Distance(point, ground), 0, 1e-3f);
    }

    [Fact]
    public void RaysMeetTurnedBoxesNearestFirstAndIgnoreTheOneTheyStartIn()
    {
        using var host = new Host();
        BoxCollider Box(float x, float z, float yaw)
        {
            var box = new SceneObject("Box").Add(new BoxCollider(new(0.2f, 1, 2)));
            (box.Transform.Position, box.Transform.Rotation) = (new(x, 0, z), Rotations.Yaw(yaw));
            return box;
        }
        // A quarter turn lays the 2 unit side of across along X, from -0.2 to 1.8, so it blocks
        // the ray at 3 - 0.1 = 2.9. Unturned at the same spot, beside starts at 0.7 and is missed.
        var (around, far, across, beside) = (Box(0, 0, 0), Box(0, 6, 0), Box(0.8f, 3, 90), Box(0.8f, 3, 0));

        var hits = new RayHit[5];
        int count = host.World.Physics.Raycast(new(Vector3.Zero, Vector3.UnitZ), hits, 10, LayerMask.All);
        Assert.Equal([(across, 2.9), (far, 5)], hits[..count].Select(hit => (hit.Collider, Math.Round(hit.Distance, 3))));
        Assert.False(host.World.Physics.Raycast(new(Vector3.Zero, Vector3.UnitZ), out _, 10, LayerMask.Of(Layers.Wagon)));
        Assert.Equal([around, across, beside], host.World.Physics.OverlapSphere(new(0, 0, 1.5f), 1.45f, LayerMask.All));
    }

    [Fact]
    public void PathFractionsAreByDistance()
    {
        using var host = new Host();
        var path = new SceneObject("Path").Add(new BezierPath());
        path.SetPoints(Vector3.Zero, Vector3.Zero, Vector3.Zero, new(4, 0, 0));
        // Three control points at the start make X equal 4t³. The raw curve would give 0.0625 at t
        // = 0.25, whereas a quarter of the distance is 1.
        Assert.Equal(1, path.PointAt(0.25f).X, 0.02f);
        // A fraction beyond 1 gives the end of the path.
        Assert.Equal(4, path.PointAt(7).X);
    }
}
