/*
 * Checks the picture-making tools: the snapshot camera, the sprite saver, the timed screenshot run
 * and the tile that picks a prefab. Each test builds a Host whose graphics device is the shared
 * FakeGraphics, so it can ask which meshes a picture held without rendering any, and whose data
 * folder lies inside the scratch folder. The test framework makes a new instance per test and
 * disposes it afterwards, which is where unreturned render targets are caught.
 */
using JX.Utility;
using Sidings.Content;
using Sidings.Editor;

namespace Sidings.Tests;

public sealed class ImageToolTests : IDisposable
{
    private readonly FakeGraphics graphics = new();
    private readonly ScratchFolder folder = new();

    public void Dispose()
    {
        // The folder goes first, so that a failed count below does not leave it on disk.
        folder.Dispose();
        Assert.Equal(0, graphics.OpenTargets);
    }

    [Fact]
    public void ASnapshotShowsItsObjectAloneAndPutsItBackEvenWhenItFails()
    {
        using var host = NewHost();
        var camera = SnapshotCamera.MakeSnapshotCamera("UI");
        camera.Transform.Position = new(0, 50, 0);
        // The bystander stands in front of the camera too, but outside the UI layer, so it would
        // show up if the picture were not limited to the subject.
        Shape("Bystander").Transform.Position = new(0, 50, 2);
        var subject = Shape("Subject");
        // The child has another layer than its parent and is inactive, so putting things back must
        // give each object its own layer, hidden ones included.
        var hidden = new SceneObject("Hidden", subject.Transform) { Layer = Layers.Wagon };
        hidden.SetActive(false);
        var pose = (new Vector3(1, 2, 3), Rotations.Yaw(30), new Vector3(2));
        (subject.Transform.Position, subject.Transform.Rotation, subject.Transform.LocalScale) = pose;

        camera.TakeObjectSnapshot(subject);
        // The checks below come after both calls, so they cover the state left by a success and by
        // a failure.
        Assert.Throws<ArgumentOutOfRangeException>(() => camera.TakeObjectSnapshot(subject, width: 0));

        // The subject is drawn one unit in front of the camera at (0, 50, 0), not at its own place
        // (1, 2, 3).
        Assert.Equal([new(0, 50, 1)], graphics.Shown);
        Assert.Equal(pose, (subject.Transform.Position, subject.Transform.Rotation, subject.Transform.LocalScale));
        Assert.Equal((Layers.Default, Layers.Wagon), (subject.Layer, hidden.Layer));
    }

    [Fact]
    public void ASnapshotOfATemplateLeavesNoCopy()
    {
        using var host = NewHost();
        var picture = SnapshotCamera.MakeSnapshotCamera().TakePrefabSnapshot(new("Copy", () => Shape("")), Color.Red, 64, 32);

        Assert.Equal((64, 32, Color.Red), (picture.Width, picture.Height, graphics.Pictures[0].Background));
        Assert.Single(graphics.Shown);
        Assert.DoesNotContain(host.World.Scenes.AllObjects, item => item.Name == "Copy");
    }

    [Fact]
    public void TheSnapshotCameraRefusesBadLayersAndMissingObjects()
    {
        using var host = NewHost();
        // Layers run from 0 to 31, so these are the nearest numbers outside; 31 itself is accepted
        // below.
        Assert.All([-1, 32], layer => Assert.Throws<ArgumentOutOfRangeException>("layer", () => SnapshotCamera.MakeSnapshotCamera(layer)));
        Assert.Throws<ArgumentOutOfRangeException>("layer", () => SnapshotCamera.MakeSnapshotCamera("No such layer"));
        var camera = SnapshotCamera.MakeSnapshotCamera(31);
        var gone = Shape("Gone");
        gone.Destroy();
        // Assert.Throws wants the exact type, so a destroyed object must be told apart from null,
        // which gives ArgumentNullException.
        Assert.Throws<ArgumentException>("go", () => camera.TakeObjectSnapshot(gone));
        Assert.Throws<ArgumentNullException>("go", () => camera.TakeObjectSnapshot(null!));
        Assert.Throws<ArgumentNullException>("template", () => camera.TakePrefabSnapshot(null!));
    }

    /// <summary>
    /// A run of forbidden characters becomes a single underscore, as the backslash and slash in the
    /// third case do, and dots at the end are dropped before the extension is added.
    /// </summary>
    [Theory]
    [InlineData("", "2024-03-05-10-00-00-0000.png")]
    [InlineData("a:b", "a_b.png")]
    [InlineData("../up\\/x", ".._up_x.png")]
    [InlineData("end?..", "end_.png")]
    public void APictureIsSavedBesideTheDataFolderUnderASafeName(string name, string file)
    {
        using var host = NewHost();
        var saved = SnapshotCamera.SavePNG([7], name);

        // The data folder is "data" in the scratch folder, so its sibling "Snapshots" is cleaned
        // up with it.
        Assert.Equal(Path.Combine(folder["Snapshots"], file), saved.FullName);
        Assert.Equal([7], File.ReadAllBytes(saved.FullName));
    }

    [Fact]
    public void ASpriteIsSavedOnlyIfItHasATexture()
    {
        using var host = NewHost();
        // This icon carries no texture, so the tool logs "Null" and writes no file.
        var tool = new SceneObject("Tool").Add(new TextureToPng { MainSprite = Icons.Star });
        tool.SaveImage();
        Assert.Equal(["Null"], host.Log.Lines);
        Assert.Empty(Directory.GetFiles(folder["data"]));

        tool.MainSprite = new(new Texture(1, 1, [1, 2, 3, 4]));
        tool.SaveImage();
        // The fake encoder returns the pixels unchanged, so the file must hold exactly these four
        // bytes.
        Assert.Equal([1, 2, 3, 4], File.ReadAllBytes(folder["data/Test.png"]));
    }

    [Fact]
    public void ARunPhotographsOneObjectASecondAndRestoresTheCamera()
    {
        using var host = NewHost();
        var run = StartRun(host, folder["new"], "Rail", "Car");
        // One picture is taken within the first 0.9 seconds, and the second by 2.1.
        host.Run(0.9);
        Assert.Single(graphics.Pictures);
        host.Run(1.2);

        string[] files = [folder["new"] + "/Rail_2160x1080.png", folder["new"] + "/Car_2160x1080.png"];
        Assert.Equal(["Start take screenshots", .. files.Select(file => $"Took screenshot to: {file}"), "End take screenshots"], host.Log.Lines);
        Assert.All(files, file => Assert.True(File.Exists(file)));
        // A single mesh in the last picture means that Rail was hidden again before Car was taken.
        Assert.Single(graphics.Shown);
        Assert.Equal((Color.Clear, Color.Blue), (graphics.Pictures[^1].Background, run.m_Camera.Background));
    }

    [Fact]
    public void ARunStopsAtAFileThatCannotBeWritten()
    {
        using var host = NewHost();
        // A directory already bearing the second file's name makes that write fail, whatever the
        // user's permissions.
        Directory.CreateDirectory(folder["Car_2160x1080.png"]);
        var run = StartRun(host, folder.Path, "Rail", "Car", "Tree");
        host.Run(4);

        Assert.Single(host.Log.TakeErrors());
        // Rail was saved before the failure, and Tree, which comes after it, must never be
        // written.
        Assert.Equal([folder["Rail_2160x1080.png"]], Directory.GetFiles(folder.Path));
        Assert.Equal(Color.Blue, run.m_Camera.Background);
    }

    [Fact]
    public void ATileWrapsItsChoiceAndAnswersNothingWhenEmpty()
    {
        var tile = new BaseObjectTile { m_CurrentIndex = 6, m_Sprites = [] };
        Assert.All(new object?[] { tile.GetPrefab(5), tile.GetCurrentPrefab(), tile.GetCurrentSprite() }, Assert.Null);
        tile.m_Prefabs = [.. Pieces.DrawnRails[..3]];
        // Index 6 is beyond the three prefabs; one step on gives 7, and 7 modulo 3 is 1.
        tile.IncreaseIndex();
        Assert.Same(Pieces.DrawnRails[1], tile.GetCurrentPrefab());
    }

    private static SceneObject Shape(string name) => new SceneObject(name).Add(new MeshRenderer(MarkerArt.Frame)).SceneObject;

    private Host NewHost() => new(platform => platform with { Graphics = graphics, DataFolder = Directory.CreateDirectory(folder["data"]).FullName });

    private static ScreenshotAllChild StartRun(Host host, string path, params string[] names)
    {
        host.Load(() =>
        {
            var camera = new SceneObject("Camera").Add(new Camera { Background = Color.Blue, OrthographicSize = 1 });
            // The objects start inactive, so that only the one being photographed is seen.
            camera.SceneObject.Add(new ScreenshotAllChild { m_Path = path, m_AllObject = [.. names.Select(Shape)] }).m_AllObject.ForEach(item => item.SetActive(false));
        });
        return host.Find<ScreenshotAllChild>();
    }
}
