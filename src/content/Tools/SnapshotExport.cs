/*
 * Adds the panel section that previews one template and saves its picture in either of two ways.
 * Choose takes the snapshot once and shares it between the preview and the exporter, so both
 * buttons write the image on show. Both saves run through Report, which turns the outcome into a
 * line of text.
 */
namespace Sidings.Content;

/// <summary>The part of the panel that shows one template's snapshot and saves it.</summary>
internal sealed class SnapshotExport
{
    private readonly SnapshotCamera camera;
    private readonly TextureToPng textureToPng;
    private readonly Image preview;
    private readonly Label name, outcome;
    private readonly int size;

    public SnapshotExport(ToolPanel panel, SnapshotCamera camera, int size)
    {
        (this.camera, this.size) = (camera, size);
        textureToPng = camera.SceneObject.Add(new TextureToPng { Folder = Saves });
        panel.Heading("One piece");
        panel.Note("Click a picture to choose it.");
        var frame = panel.Frame(240);
        preview = Kit.Icon(frame, Place.Inset(0, 0, 0, 16), null, Color.White);
        name = Kit.Text(frame, Place.Bottom(0, 8, 240, 20), "", 16);
        panel.Buttons(("Save snapshot", () => Report(SaveSnapshot)));
        panel.Buttons(("Save as Test.png", () => Report(SaveTexture)));
        outcome = panel.Note("Both go to the saves folder.", lines: 2);
    }

    private static string Saves => World.Current.Platform.SavesFolder;

    public void Choose(Template template)
    {
        // One sprite goes to both places, so the preview and Test.png cannot drift apart.
        textureToPng.MainSprite = preview.Sprite = new(camera.TakePrefabSnapshot(template, size, size));
        name.Text = template.Name;
    }

    /// <summary>
    /// Needs a chosen template, as the preview starts without a sprite. The contact sheet chooses
    /// the first one when it starts.
    /// </summary>
    private string SaveSnapshot() => SnapshotCamera.SavePNG(preview.Sprite!.Texture!, name.Text, Path.Combine(Saves, "Snapshots")).FullName;

    private string SaveTexture()
    {
        textureToPng.SaveImage();
        return textureToPng.FilePath;
    }

    private void Report(Func<string> save)
    {
        try
        {
            // The save runs while this text is being put together, so a failed save never shows as
            // saved.
            outcome.Text = $"Saved {Path.GetRelativePath(Saves, save())}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture was not saved: {e.Message}");
            outcome.Text = "Not saved. The log says why.";
        }
    }
}
