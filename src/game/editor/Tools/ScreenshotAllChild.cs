/*
 * Start runs a routine that shows each listed object in turn, photographs it, writes the file and
 * hides it again. The objects should be inactive beforehand, since each is hidden only after its
 * own picture and would otherwise stand in the earlier ones. The background is cleared just for
 * the shot, which gives the transparency.
 */
namespace Sidings.Editor;

/// <summary>Photographs hidden objects one by one, a second apart, into PNG files with a transparent background.</summary>
public sealed class ScreenshotAllChild : Component
{
    public int resWidth = 2160, resHeight = 1080;
    public Camera m_Camera = null!;
    public string m_Path = @"D:\Screenshot";
    public bool m_RandomRotate;
    public List<SceneObject> m_AllObject = [];

    /// <summary>Raised when an object's file has been written.</summary>
    public event Action<SceneObject>? Photographed;

    public static void TakeTransparentScreenshot(Camera cam, int width, int height, string savePath)
    {
        var background = cam.Background;
        cam.Background = Color.Clear;
        try
        {
            Save(cam.Photograph(width, height), savePath);
        }
        finally
        {
            // Runs even if the photograph or the write throws, so the camera gets its own
            // background back.
            cam.Background = background;
        }
    }

    public IEnumerable<RoutineWait?> CoTakeSceenShot()
    {
        Log.Info("Start take screenshots");
        foreach (var target in m_AllObject)
        {
            TakeScreenShot(target);
            yield return Helper.GetCachedWait(1);
        }
        Log.Info("End take screenshots");
    }

    public void TakeScreenShot(SceneObject target)
    {
        target.SetActive(true);
        if (m_RandomRotate) target.Transform.Rotation = Rotations.Yaw(Dice.Range(0, 360));
        // Writing a file does not create its folder; this does, and changes nothing if it exists.
        Directory.CreateDirectory(m_Path);
        TakeTransparentScreenshot(m_Camera, resWidth, resHeight, ScreenShotPath(resWidth, resHeight, target.Name));
        target.SetActive(false);
        Photographed?.Invoke(target);
    }

    /// <summary>
    /// Objects with the same name and size share a path, so the later picture replaces the earlier.
    /// </summary>
    public string ScreenShotPath(int width, int height, string objectName) => $"{m_Path}/{objectName}_{width}x{height}.png";

    /// <summary>An opaque picture of what the camera sees now.</summary>
    public void TakeShot(string objectName) =>
        Save(m_Camera.Photograph(resWidth, resHeight) with { IsOpaque = true }, ScreenShotPath(resWidth, resHeight, objectName));

    /// <summary>
    /// The main camera wins; the assigned one serves only when there is none.
    /// </summary>
    protected override void OnCreate() => m_Camera = Camera.Main ?? m_Camera;

    protected override void OnStart() => StartRoutine(CoTakeSceenShot());

    private static void Save(Texture picture, string path)
    {
        File.WriteAllBytes(path, picture.ToPng());
        Log.Info($"Took screenshot to: {path}");
    }
}
