namespace Sidings.Content;

/// <summary>The chapter map on the left, and the name of the game over the running railway on the right.</summary>
internal static class MainMenuScreen
{
    private const int Gap = 20;

    public static UICMainMenu Build()
    {
        var screen = Kit.Screen("Main Menu", Orders.Menu);
        Kit.Blocker(screen, Color.Clear);

        var view = Kit.Group(screen, "Map", new(Vector2.Zero, Vector2.UnitY, new(0, 0.5f), Vector2.Zero, new(ChapterPanel.Width + 2 * Gap + 10, 0)));
        view.Add(new Box { Color = Theme.Night.Faded(0.55f), CatchesPointer = true });
        var chapters = ChapterGlobalConfig.Instance.m_ChapterConfigs;
        var sheet = Kit.Group(view, "Sheet", Place.TopLeft(Gap, 0, ChapterPanel.Width, chapters.Count * (ChapterPanel.Height + Gap) + Gap));
        var scroll = view.Add(new ScrollView { Content = sheet });
        view.Add(new ScrollThumb(scroll, Kit.Shape(view, Place.TopRight(-10, 0, 8, 0), Theme.Paper.Faded(0.7f), 4).RectTransform));

        // Three layers that scroll together: the panels' paper, the lines, and the buttons.
        var papers = Column(sheet, "Papers");
        foreach (var chapter in chapters) ChapterPanel.Paper(papers, chapter);
        var lines = Kit.Group(sheet, "Lines");
        var panels = Column(sheet, "Chapters");

        Logo.Build(screen, Place.TopLeft(view.Width + Gap, -18, 0, 0), 0.8f);
        var menu = screen.Add(new UICMainMenu
        {
            UIChapter = ChapterPanel.Template,
            Content = panels,
            BackGroundTransform = lines,
            SettingButton = Kit.Button(screen, Place.BottomRight(-18, 22, 180, 66), "Settings", Icons.Settings),
            BackToGamePlayButton = Kit.Button(screen, Place.BottomRight(-214, 22, 250, 66), "Back to level", Icons.Play, ButtonStyle.Primary),
        });
        view.Add(new MapFocus(menu, scroll));
        return menu;
    }

    private static UiRect Column(UiRect sheet, string name)
    {
        var column = Kit.Group(sheet, name, Place.TopLeft(0, 0, ChapterPanel.Width, 0));
        column.Add(new LayoutElement());
        return column.Add(new VerticalAutoResizeFitter { Spacing = Gap, Padding = new(0, 0, Gap, Gap) }).RectTransform;
    }

    /// <summary>Opens the map at the chapter being played or, coming from no level, at the last one that is open.</summary>
    private sealed class MapFocus(UICMainMenu menu, ScrollView scroll) : Component, ILateUpdatable
    {
        private bool due;

        public void LateUpdate()
        {
            if (!due) return;
            due = false;
            int index = menu.UIChapterList.FindIndex(panel => panel.ChapterConfig == GameManager.Instance.CurrentChapterConfig);
            if (index < 0) index = menu.UIChapterList.FindLastIndex(panel => panel.ButtonSelectLevelList.Exists(button => button is { Level: > 0, IsLock: false }));
            scroll.JumpTo((index + 0.5f) * (ChapterPanel.Height + Gap) + Gap / 2 - scroll.RectTransform.Height / 2);
        }

        protected override void OnActiveChanged(bool active) => due = active;
    }

    /// <summary>Shows that there is more of the map, and where in it the view is.</summary>
    private sealed class ScrollThumb(ScrollView scroll, UiRect thumb) : Component, ILateUpdatable
    {
        public void LateUpdate()
        {
            float scale = (scroll.RectTransform.Height - 2 * Gap) / Math.Max(scroll.Content.Height, scroll.RectTransform.Height);
            thumb.Height = scroll.RectTransform.Height * scale;
            thumb.AnchoredPosition = thumb.AnchoredPosition with { Y = -Gap - scroll.Offset * scale };
        }
    }
}
