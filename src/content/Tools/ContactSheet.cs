namespace Sidings.Content;

/// <summary>A small picture of each template, beside the tool panel.</summary>
internal sealed class ContactSheet(List<Template> templates, SnapshotCamera camera, Action<Template> choose) : Component
{
    private const int Columns = 7;
    private const float Gap = 12;
    private static readonly Vector2 Tile = new(122, 103);

    private readonly List<SceneObject> ticks = [];

    /// <summary>Marks a template as written to its file.</summary>
    public void Tick(int index) => ticks[index].SetActive(true);

    /// <summary>No earlier: a copy that is made while the scene is being built is not drawn yet.</summary>
    protected override void OnStart()
    {
        foreach (var (i, template) in templates.Index())
        {
            var place = Place.TopLeft(ToolPanel.Reach + 20 + i % Columns * (Tile.X + Gap), -18 - i / Columns * (Tile.Y + Gap), Tile.X, Tile.Y);
            Kit.Key(Transform, place, template.Name, ButtonStyle.Plain, out var face).Clicked += () => choose(template);
            Kit.Icon(face, Place.Inset(0, 2, 0, 16), new Sprite(camera.TakePrefabSnapshot(template)), Color.White);
            Kit.Text(face, Place.Bottom(0, 5, Tile.X, 16), template.Name, 11);
            ticks.Add(Kit.Icon(face, Place.TopRight(-7, -7, 18, 18), Icons.Check, Theme.Success).SceneObject);
            ticks[i].SetActive(false);
        }
        choose(templates[0]);
    }
}
