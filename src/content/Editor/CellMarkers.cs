namespace Sidings.Content;

internal static class CellMarkers
{
    /// <summary>By <see cref="CreateEntityState"/>.</summary>
    public static readonly List<Template> Templates = [Marker("Empty", Color.White), Marker("Select", Theme.Gold), Marker("Occupied", Theme.Danger)];

    /// <summary>A marker is held at the ghost's height; its frame hangs below, on the ground.</summary>
    private static Template Marker(string name, Color color) => new($"{name} Marker", () =>
    {
        var marker = new SceneObject(name);
        marker.Transform.Show("Frame", MarkerArt.Frame, new(color, Surface.Ground), new(0, -0.24f, 0));
        return marker;
    });
}
