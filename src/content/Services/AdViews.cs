/*
 * Draws a chapter's poster either as a full-screen advertisement or as a narrow banner. Card
 * returns an AdCard holding the parts that change or take clicks, while Banner returns just its
 * scene object. Both carry the same marking and stand at the same screen order.
 */
using Sidings.Services;

namespace Sidings.Content;

/// <summary>The look of the game's own advertisements.</summary>
internal static class AdViews
{
    private const string Marking = "ADVERTISEMENT";
    /// <summary>
    /// The bar and the progress track are placed by hand around this size. The sheet, centred at
    /// -20, spans 250 to -290; the bar begins at 270 and the track at -315. A change of Height
    /// means moving both.
    /// </summary>
    private const float Width = 1080, Height = 540;

    public static AdCard Card(Poster poster)
    {
        var screen = Kit.Screen("Advertisement", Orders.Advertisement);
        // Mixes 22% of the poster's tint into the night colour, which keeps the backdrop dark but
        // different for each tint.
        var backdrop = Color.Lerp(Theme.Night, poster.Tint, 0.22f);
        Kit.Blocker(screen, backdrop);

        var bar = Kit.Group(screen, "Bar", Place.Center(0, 296, Width, 52));
        var marking = Kit.Shape(bar, Place.Left(0, 0, 196, 36), Theme.Gold, 10);
        Kit.Text(marking.Transform, Place.Fill, Marking, 18, color: Theme.Night);

        var sheet = Kit.Card(screen, Place.Center(0, -20, Width, Height), 28).RectTransform;
        sheet.Add(new PopIn());
        // The picture is a square of 540 - 28 = 512, which leaves a margin of 14 at the left,
        // above and below.
        Kit.Icon(sheet, Place.Left(14, 0, Height - 28, Height - 28), poster.Picture);
        // The left inset of 568 clears the picture, which ends at 14 + 512 = 526, by 42.
        Copy(Kit.Group(sheet, "Copy", Place.Inset(Height + 28, 56, 44, 52)), poster);

        var track = Kit.Shape(screen, Place.Center(0, -320, Width, 10), backdrop.Lighter(0.14f), 5);
        // Canvas must already be on the screen object. The button on the sheet makes the whole
        // poster clickable. Progress has both horizontal anchors at the left edge, so it starts
        // with no width, and moving AnchorMax.X towards 1 fills the track.
        return screen.Add(new AdCard
        {
            Canvas = screen.SceneObject.Get<Canvas>()!,
            Poster = sheet.Add(new Button()),
            Close = Kit.Button(bar, Place.Right(0, 2, 52, 48), null, Icons.Close, fontSize: 20),
            Status = Kit.Text(bar, Place.Right(-70, 0, 480, 40), "", 22, color: Theme.Paper, align: TextAlign.Right),
            Progress = Kit.Shape(track.Transform, Place.Fill with { AnchorMax = Vector2.UnitY }, Theme.Gold, 5).RectTransform,
        });
    }

    public static SceneObject Banner(Poster poster, BannerEdge edge, Color background)
    {
        var screen = Kit.Screen("Banner", Orders.Advertisement);
        // An edge other than BottomCenter puts the strip at the top.
        var strip = Kit.Card(screen, edge == BannerEdge.BottomCenter ? Place.Bottom(0, 0, 420, 72) : Place.Top(0, 0, 420, 72), 0, background).RectTransform;
        Kit.Icon(Kit.Shape(strip, Place.Left(8, 0, 58, 58), Theme.Paper, 4).Transform, Place.Inset(1, 1, 1, 1), poster.Picture);
        Kit.Text(strip, Place.TopLeft(80, -10, 330, 18), Marking, 12, color: Theme.Gold, align: TextAlign.Left);
        Kit.Text(strip, Place.TopLeft(80, -30, 330, 32), $"Visit {poster.Chapter.m_ChapterName}", 24, color: Theme.Paper, align: TextAlign.Left);
        return screen.SceneObject;
    }

    private static void Copy(UiRect column, Poster poster)
    {
        var chapter = poster.Chapter;
        // Read once while building, so the column must already be placed, and the texts do not
        // follow a later change of width.
        float width = column.Width;
        Kit.Text(column, Place.TopLeft(0, 0, width, 28), $"ALL ABOARD FOR CHAPTER {chapter.m_Chap}", 20, color: poster.Tint, align: TextAlign.Left);
        Kit.Text(column, Place.TopLeft(0, -34, width, 72), chapter.m_ChapterName, 54, align: TextAlign.Left);
        Kit.Shape(column, Place.TopLeft(0, -120, 72, 6), poster.Tint, 3);
        Kit.Text(column, Place.TopLeft(0, -144, width, 84), poster.Slogan, 26, bold: false, align: TextAlign.Left, wrap: true);
        // The first chip is 168 wide and the second starts at 182, a gap of 14. Longer wording
        // needs both numbers changed.
        Fact(column, Place.TopLeft(0, -256, 168, 50), Icons.Flag, poster.Tint, $"{chapter.m_NormalLevel} levels");
        Fact(column, Place.TopLeft(182, -256, 204, 50), Icons.Star, Theme.Hard, $"{chapter.m_HardLevel} hard ones");

        Kit.Icon(column, Place.BottomLeft(0, 0, 60, 60), Icons.Application);
        Kit.Text(column, Place.BottomLeft(76, 28, 360, 30), "Sidings", 26, align: TextAlign.Left);
        Kit.Text(column, Place.BottomLeft(76, 2, 360, 24), "Find it on your chapter map", 18, bold: false, color: Theme.FaintInk, align: TextAlign.Left);
    }

    private static void Fact(UiRect column, Place place, Sprite icon, Color color, string text)
    {
        // A radius of 25 is half the chips' height of 50, which gives them round ends.
        var chip = Kit.Shape(column, place, Theme.PaperShade, 25).Transform;
        Kit.Icon(chip, Place.Left(18, 0, 26, 26), icon, color);
        Kit.Text(chip, Place.Inset(54, 0, 0, 0), text, 21, align: TextAlign.Left);
    }
}
