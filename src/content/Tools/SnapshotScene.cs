/*
 * Builds a tool scene that photographs each entity template and offers the pictures for choosing
 * and saving. The template list sets the order for everything: the contact sheet's ticks and the
 * studio's pieces share its indices. As each piece is photographed, an event ticks its picture and
 * updates the progress line. Without a graphics device the scene stops at a short note.
 */
namespace Sidings.Content;

/// <summary>Photographs every piece into the saves folder, and lays the pictures out to choose from.</summary>
public static class SnapshotScene
{
    public static readonly SceneRecipe Recipe = new("SnapshotScene", Build, WorldArt.Prepare);

    private const int PictureSize = 512;

    /// <summary>Half the height of a picture, in cells.</summary>
    private const float Framing = 0.85f;

    private static void Build()
    {
        GamePlayScene.PlayerAndScreens();
        World.Current.Lighting = WorldArt.Light(BoardBuilder.Worlds[0]);
        var panel = new ToolPanel("Snapshots");
        if (World.Current.Platform.Graphics is null)
        {
            panel.Note("There is no graphics device.");
            return;
        }

        // The view on screen and the snapshot camera are aimed alike.
        Aim(new SceneObject("Main Camera").Add(new Camera { Background = Theme.Night }));
        var snapshots = SnapshotCamera.MakeSnapshotCamera();
        Aim(snapshots.m_Cam);
        (snapshots.m_DefaultPositionOffset, snapshots.m_DefaultRotation) = (-snapshots.Transform.Position, Vector3.Zero);

        List<Template> templates = [.. EntityGlobalConfig.Instance.m_EntityConfigList.SelectMany(kind => kind.EntityPrefabList)];
        panel.Note("Every piece is photographed, one a second, into Screenshots in the saves folder.", lines: 3);
        var progress = panel.Note("");
        var sheet = panel.Screen.Add(new ContactSheet(templates, snapshots, new SnapshotExport(panel, snapshots, PictureSize).Choose));

        var studio = new SceneObject("Studio");
        var run = studio.Add(new ScreenshotAllChild
        {
            resWidth = PictureSize,
            resHeight = PictureSize,
            m_Path = Path.Combine(World.Current.Platform.SavesFolder, "Screenshots"),
            m_AllObject = templates.ConvertAll(template => template.Instantiate(studio.Transform)),
        });
        // Pieces start hidden. They all stand under the same studio object and would otherwise get
        // into each other's pictures.
        run.m_AllObject.ForEach(piece => piece.SetActive(false));
        run.Photographed += piece =>
        {
            // ConvertAll keeps the order, so a piece's index is also its template's and its
            // tick's. Index 0 reads as 1 written.
            int index = run.m_AllObject.IndexOf(piece);
            sheet.Tick(index);
            progress.Text = $"{index + 1} of {templates.Count} written.";
        };
    }

    /// <summary>Looks down from the south-east at a piece that stands at the origin.</summary>
    private static void Aim(Camera camera)
    {
        // The picture is 1.7 cells high, so 512 pixels give about 301 to a cell.
        camera.OrthographicSize = Framing;
        camera.Transform.Rotation = Rotations.Euler(35, -35, 0);
        // Needs the rotation set above, as Forward follows from it. The camera backs off 5 units
        // along its line of sight through a point 0.43 above the origin.
        camera.Transform.Position = new Vector3(0, 0.43f, 0) - camera.Transform.Forward * 5;
    }
}
