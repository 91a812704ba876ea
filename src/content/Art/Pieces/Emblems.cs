using static Sidings.Content.Solids;

namespace Sidings.Content;

/// <summary>A shape for each group, so that groups can be told apart without their colours, whichever way a piece is turned.</summary>
internal static class Emblems
{
    private static readonly Mesh[] Meshes = [.. Enumerable.Range(0, ToyPaints.Groups.Length).Select(group => Of(group).ToMesh())];

    /// <summary>Flat and white, about one unit in radius. None is a triangle, which would read as an arrow.</summary>
    public static Solid Of(int group) => (group switch
    {
        1 => Disc(Color.White, 0.85f, 14),
        2 => Star(Color.White),
        3 => Disc(Color.White, 1.05f, 4).Yawed(45),
        4 => Patch(Color.White, 0.62f, 1.8f) + Patch(Color.White, 1.8f, 0.62f),
        _ => Patch(Color.White, 1.4f, 0.45f),
    }).Glowing(0.7f);

    public static Solid Star(Color color) =>
        Face(color, Vector3.Zero, Outlines.Heading(-36) * 0.55f, Vector3.UnitZ * 1.15f, Outlines.Heading(36) * 0.55f).Around(5);

    public static void Show(Transform parent, Func<int> group, Vector3 position, float radius)
    {
        var emblem = parent.Show("Emblem", Meshes[0], Material.Ground, position);
        emblem.Transform.LocalScale = new(radius);
        emblem.Transform.Follow(group, id => emblem.Mesh = Meshes.ElementAtOrDefault(id) ?? Meshes[0]);
    }
}
