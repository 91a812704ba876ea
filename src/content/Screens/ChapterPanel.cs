/*
 * Builds the parts of a chapter on the map. The template holds what is the same for any chapter: a
 * layer for lines, a nameplate and a grid of level buttons, handed to UIChapter along with the
 * template for a line. Paper is drawn by a separate call because its tint and picture come from
 * the chapter's poster; both use the same size, so they fit over each other.
 */
namespace Sidings.Content;

/// <summary>A chapter on the map: its paper, its grid of level buttons and the track between them.</summary>
internal static class ChapterPanel
{
    public const float Width = 580, Height = 340;

    public static readonly Template<UIChapter> Template = new("Chapter", Build);

    /// <summary>
    /// Three rows of 84 under a header of 72 take 324 of the panel's 340, so a fourth row would not
    /// fit.
    /// </summary>
    private const int Rows = 3, HeaderHeight = 72;

    /// <summary>
    /// Starts with no size and so shows no track until its rectangle is given a height.
    /// </summary>
    private static readonly Template<UILine> Link = new("Line", () =>
    {
        var line = Kit.Group(null, "Line", Place.Sized(0, 0));
        line.Add(new TrackGraphic());
        return line.Add(new UILine());
    });

    /// <summary>
    /// The poster's tint is used in full for the border but mixed in at 12 percent for the paper,
    /// which keeps the text on it readable.
    /// </summary>
    public static void Paper(Transform parent, ChapterConfig chapter)
    {
        var poster = Poster.Of(chapter);
        var paper = Kit.Card(parent, Place.Sized(Width, Height), 24, Color.Lerp(Theme.Paper, poster.Tint, 0.12f));
        (paper.BorderWidth, paper.BorderColor) = (4, poster.Tint);
        Kit.Icon(paper.Transform, Place.TopLeft(16, -14, 54, 54), poster.Picture);
    }

    private static UIChapter Build()
    {
        var panel = Kit.Group(null, "Chapter", Place.Sized(Width, Height));
        // Made before the grid, so that the track lies beneath the level buttons.
        var lines = Kit.Group(panel, "Lines");
        var nameplate = Kit.Row(Kit.Shape(panel, Place.TopLeft(78, -20, 0, 42), Theme.Night, 14).RectTransform, 0, padding: 16);
        var grid = Kit.Group(panel, "Levels");
        grid.Add(new GridLayout(ChapterMap.Columns, new(92, 84)) { Padding = new(14, 14, HeaderHeight, 0) });
        return panel.Add(new UIChapter
        {
            UIBackGroundLine = lines,
            ChapterName = Kit.Text(nameplate, Place.Sized(0, 0), "", 21, color: Theme.Paper),
            UILinePrefab = Link,
            ButtonSelectLevelList = [.. Enumerable.Range(0, ChapterMap.Columns * Rows).Select(_ => LevelButton(grid))],
        });
    }

    /// <summary>Open levels are orange or, when hard, purple; completed ones green; locked ones grey.</summary>
    private static ButtonSelectLevel LevelButton(UiRect grid)
    {
        var button = Kit.Key(grid, Place.Sized(64, 52), "Level", ButtonStyle.Primary, out var content);
        // Badges hang on the face and not on the content, so their offsets count from the key's
        // corners, which they overlap by 9. A normal level has no badge, and its image is an empty
        // group.
        var face = content.Parent!;
        var level = button.SceneObject.Add(new ButtonSelectLevel
        {
            Button = button,
            CanvasGroup = button.SceneObject.Add(new CanvasGroup()),
            TextLevel = Kit.Text(content, Place.Fill, "", 20, color: Color.White),
            LockImage = Kit.Icon(content, Place.Center(0, 0, 26, 26), Icons.Lock).SceneObject,
            NormalImage = Kit.Group(face, "Normal").SceneObject,
            HardImage = Badge(face, Place.TopLeft(-9, 9, 24, 24), Icons.Star, Theme.Hard, Theme.Gold),
            CompleteImage = Badge(face, Place.TopRight(9, 9, 24, 24), Icons.Check, Color.White, Theme.Success),
        });
        var look = button.SceneObject.Get<ButtonLook>()!;
        // Completion is tested before difficulty, so a finished hard level, one with a negative
        // chapter, turns green and not purple. The chapter is read when the callback runs, as it
        // is not known while the template is built.
        button.SceneObject.Add(new Watch(() => level.IsCompleted, done => look.Style = ButtonStyle.Of(done ? Theme.Success : level.Chapter < 0 ? Theme.Hard : Theme.Accent)));
        return level;
    }

    /// <summary>
    /// A radius of 12 makes a disc of the 24-unit badges, and the inset leaves 16 for the icon.
    /// </summary>
    private static SceneObject Badge(Transform face, Place place, Sprite icon, Color disc, Color ink)
    {
        var badge = Kit.Shape(face, place, disc, 12);
        Kit.Icon(badge.Transform, Place.Inset(4, 4, 4, 4), icon, ink);
        return badge.SceneObject;
    }

    /// <summary>Two rails on sleepers, along the rectangle's height.</summary>
    private sealed class TrackGraphic : Graphic
    {
        private const float SleeperPitch = 10;
        private static readonly Color Wood = Color.Hex(0xB98F62), Steel = Color.Hex(0x5C6078);

        /// <summary>
        /// Positions across the track are fixed about x = 0 and ignore the rectangle's width, so
        /// its pivot must be in the middle. Sleepers come first, for the rails to cover them; a
        /// height of 25 gets three, at 0, 10 and 20 from the lower end.
        /// </summary>
        protected override void Paint(IPainter painter, float alpha)
        {
            var bounds = RectTransform.Bounds;
            for (float y = bounds.Min.Y; y < bounds.Max.Y; y += SleeperPitch) painter.Box(new(new(-10, y), new(20, 4.5f)), 1, Wood.Faded(alpha));
            foreach (float x in (ReadOnlySpan<float>)[-7, 4]) painter.Box(new(new(x, bounds.Min.Y), new(3, bounds.Size.Y)), 1, Steel.Faded(alpha));
        }
    }
}
