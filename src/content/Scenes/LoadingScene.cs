/*
 * Draws the loading screen and hands its progress bar, its percentage text and the name of the
 * gameplay scene to FirstScene. Build goes from back to front: sky, sun, clouds, hills, logo, then
 * the track with the train.
 */
namespace Sidings.Content;

public static class LoadingScene
{
    public static readonly SceneRecipe Recipe = new("LoadingScene", Build);

    private static void Build()
    {
        ServiceObjects.Create();

        var screen = Kit.Screen("Loading", Orders.Loading);
        Kit.Blocker(screen, Color.Hex(0x8FD0EA));
        Kit.Shape(screen, Place.Center(430, 230, 130, 130), Color.Hex(0xFFE892), 65);
        foreach (var (x, y, width) in new[] { (-440, 220, 190), (-400, 250, 110), (250, 270, 130), (540, 90, 170), (560, 116, 90) })
            Kit.Shape(screen, Place.Center(x, y, width, 56), Color.White, 28);
        // Each hill is a circle, a square rounded by half its size, given by its top: -10 with
        // size 1100 puts the centre at -560.
        foreach (var (x, top, size, color) in new[] { (-620, -10, 1100, 0xA9D98C), (560, -30, 1300, 0xA9D98C), (-60, -75, 1500, 0x8CC96E) })
            Kit.Shape(screen, Place.Center(x, top - size / 2f, size, size), Color.Hex(color), size / 2f);
        // The top edge lies at -1160 + 1000 = -160, level with the top of the track below.
        Kit.Shape(screen, Place.Center(0, -1160, 4000, 2000), Color.Hex(0x6DB551));
        Logo.Build(screen, Place.Center(0, 120, 0, 0), 1.35f);

        // The bar is a stretch of track, and the train rides at the head of its fill.
        var track = Kit.Shape(screen, Place.Center(0, -172, 720, 24), Color.Hex(0x4C8A3C), 12).RectTransform;
        var fill = Kit.Shape(track, Place.Inset(4, 4, 4, 4), Color.Clear).RectTransform;
        // Both horizontal anchors start at the left, so the bar begins with no width. The icons
        // hang from its right edge and travel with it as it grows.
        var bar = Kit.Shape(fill, Place.Fill with { AnchorMax = Vector2.UnitY }, Theme.Gold, 8).RectTransform;
        Kit.Icon(bar, Place.TopRight(46, 82, 92, 92), Icons.Locomotive);
        Kit.Icon(bar, Place.TopRight(-36, 82, 92, 92), Icons.Car, Color.Hex(0xE5484D));
        Kit.Icon(bar, Place.TopRight(-122, 82, 92, 92), Icons.Car, Color.Hex(0x3E8EF0));

        screen.Add(new FirstScene
        {
            m_NextScene = GamePlayScene.Recipe.Name,
            m_SliderBar = track.Add(new Slider(bar)),
            m_TextLoad = Kit.Text(screen, Place.Center(0, -226, 400, 40), "Loading...0%", 26, color: Color.White),
        });
    }
}
