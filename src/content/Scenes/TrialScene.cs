/*
 * Sets up a small scene by hand: a camera, a floor and a block that share one cube mesh, a number
 * above the block, and a card whose text counts button clicks.
 */
namespace Sidings.Content;

/// <summary>A lit block and a counting button, to try the window with until there is a game.</summary>
internal static class TrialScene
{
    public static readonly SceneRecipe Recipe = new("TrialScene", Build);

    private static void Build()
    {
        // From a height of 10 and 7 to the south, a pitch of 55 degrees points at the origin,
        // since 10 / tan 55° is about 7.
        var camera = new SceneObject("Camera").Add(new Camera { Background = Theme.Night });
        (camera.Transform.Position, camera.Transform.LocalEulerAngles) = (new(0, 10, -7), new(55, 0, 0));
        Vector3[] normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        // Each face is a square at z = -1, turned so that it lies towards its normal, then halved
        // to give a cube of side 1. Faces have four vertices of their own to keep normals flat;
        // face 2 uses indices 8, 9, 10 and 8, 10, 11.
        var cube = new Mesh(
            [.. normals.SelectMany(n => new Vector2[] { new(-1, -1), new(-1, 1), new(1, 1), new(1, -1) }.Select(c => new Vertex(Rotations.Look(-n).Turn(new(c, -1)) / 2, n, Vector3.One)))],
            [.. Enumerable.Range(0, 6).SelectMany(f => new[] { 0, 1, 2, 0, 2, 3 }.Select(i => (ushort)(f * 4 + i)))]);
        // One unit thick and centred at -0.5, the floor has its top at 0, where the block, centred
        // at 0.5, stands.
        var floor = new SceneObject("Floor").Add(new MeshRenderer(cube) { Material = new(Color.Hex(0x9CCB6B), Surface.Ground) });
        (floor.Transform.Position, floor.Transform.LocalScale) = (new(0, -0.5f, 0), new(7, 1, 5));
        var block = new SceneObject("Block").Add(new MeshRenderer(cube) { Material = new(Theme.Accent) });
        (block.Transform.Position, block.Transform.LocalEulerAngles) = (new(1, 0.5f, 1), new(0, 20, 0));
        new SceneObject("Number", block.Transform).Add(new WorldText { Text = "12", Lift = 1.5f });

        var screen = Kit.Screen("Screen", 0);
        // The click handler captures this variable, so the count lives on after Build returns.
        int clicks = 0;
        var label = Kit.Text(Kit.Card(screen, Place.Top(0, -20, 420, 60)).RectTransform, Place.Fill, "Clicks <color=green>0</color> <sprite index=0>", 24);
        Kit.Button(screen, Place.Bottom(0, 30, 220, 70), "Count", Icons.Play, ButtonStyle.Primary).Clicked +=
            () => label.Text = $"Clicks <color=green>{++clicks}</color> <sprite index=0>";
    }
}
