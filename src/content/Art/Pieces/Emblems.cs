using static Sidings.Content.Solids;

namespace Sidings.Content;

/// <summary>A shape for each group, so that groups can be told apart without their colours, whichever way a piece is turned.</summary>
internal static class Emblems
{
    private static readonly Mesh[] Meshes = [.. Enumerable.Range(0, ToyPaints.Groups.Length).Select(group => Of(group).ToMesh())];

    /// <summary>Flat and white, about one unit in radius.</summary>
    public static Solid Of(int group) => (group switch
    {
        1 => Disc(Color.White, 0.85f, 14),
        2 => Disc(Color.White, 1.12f, 3),
        3 => Disc(Color.White, 1, 4),
        4 => Face(Color.White, Vector3.Zero, Outlines.Heading(-36) * 0.52f, Vector3.UnitZ * 1.1f, Outlines.Heading(36) * 0.52f).Around(5),
        _ => Patch(Color.White, 1.4f, 0.45f),
    }).Glowing(0.7f);

    public static void Show(Transform parent, Func<int> group, Vector3 position, float radius)
    {
        var emblem = parent.Show("Emblem", Meshes[0], Material.Ground, position);
        emblem.Transform.LocalScale = new(radius);
        emblem.Transform.Follow(group, id => emblem.Mesh = Meshes.ElementAtOrDefault(id) ?? Meshes[0]);
    }
}
