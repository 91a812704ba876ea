/*
 * Lays out the level editor and hands its controls to a LevelCreator through that object's fields,
 * so Build needs an editor that exists already and returns nothing. Palette, Fields and Commands
 * fill the cards at the sides; the middle gets the status line and the help strip. What a button
 * does is not decided here. Offsets count from the anchored edge with y growing upwards, so a
 * lower row has a more negative y.
 */
namespace Sidings.Content;

/// <summary>The palette on the left, the level's numbers and commands on the right, the status above and the controls below.</summary>
internal static class EditorScreen
{
    public const float Margin = 14, SideWidth = 224, Inner = SideWidth - 24;

    /// <summary>
    /// Two side cards and four margins, one on each side of each card, leave 1280 - 448 - 56 = 776
    /// for the middle.
    /// </summary>
    private const float MiddleWidth = 1280 - 2 * SideWidth - 4 * Margin;

    /// <summary>
    /// Display text only: nothing here binds a key, so a change to the input handling has to be
    /// repeated in this list by hand.
    /// </summary>
    private static readonly (string Input, string Effect)[] Controls =
        [("Click", "place or set group"), ("Right click", "remove"), ("Q", "turn"), ("W", "variant"), ("Drag", "pan"), ("Wheel", "zoom")];

    public static void Build(LevelCreator editor)
    {
        var screen = Kit.Screen("Editor", Orders.Screen);
        editor.m_MainCanvas = Kit.Group(screen, "Group Panels");
        editor.m_ButtonSelectEntityList = Palette.Build(Side(screen, Place.TopLeft(Margin, -Margin, SideWidth, 688), "Pieces"));
        Fields(editor, Side(screen, Place.TopRight(-Margin, -Margin, SideWidth, 280), "Level editor"));
        // The 294 is the 280 of the card above plus one margin of 14. This card ends at 308 + 394
        // = 702, level with the palette's 14 + 688.
        Commands(editor, Kit.Card(screen, Place.TopRight(-Margin, -Margin - 294, SideWidth, 394)).RectTransform);
        editor.Status = Status(Kit.Card(screen, Place.Top(0, -Margin, MiddleWidth, 48), 16));
        Help(Kit.Card(screen, Place.Bottom(0, Margin + 4, MiddleWidth, 42), 16, Theme.Night).RectTransform);
    }

    private static UiRect Side(UiRect screen, Place place, string title)
    {
        var card = Kit.Card(screen, place).RectTransform;
        Kit.Text(card, Place.Top(0, -10, Inner - 8, 30), title, 21, align: TextAlign.Left);
        return card;
    }

    private static void Fields(LevelCreator editor, UiRect card)
    {
        editor.m_InputChap = Field(0, "Chapter");
        editor.m_InputLevel = Field(1, "Level");
        editor.m_InputWidth = Field(2, "Width");
        editor.m_InputHeight = Field(3, "Height");
        editor.m_InputRailCount = Field(4, "Rail budget");

        // Rows are 45 apart: the last, row 4, runs from 228 to 266 and so fits the card's 280.
        NumberField Field(int row, string caption)
        {
            var line = Kit.Group(card, caption, Place.Top(0, -48 - row * 45, Inner, 38));
            Kit.Text(line, Place.Inset(4, 0, 0, 0), caption, 16, align: TextAlign.Left);
            return NumberBox.Build(line, Place.Right(0, 0, 92, 38));
        }
    }

    private static void Commands(LevelCreator editor, UiRect card)
    {
        editor.m_ButtonNew = Command(0, "New", Icons.Plus);
        editor.m_ButtonResize = Command(1, "Resize", EditorIcons.Resize);
        editor.m_ButtonRandomTerrain = Command(2, "Random Terrain", EditorIcons.Dice);
        editor.m_ButtonLoadStart = Command(3.15f, "Load Start", EditorIcons.Load);
        editor.m_ButtonLoadSolution = Command(4.15f, "Load Solution", EditorIcons.Load);
        editor.m_ButtonSaveStart = Command(5.3f, "Save Start", EditorIcons.Save);
        editor.m_ButtonSaveSolution = Command(6.3f, "Save Solution", EditorIcons.Save);
        editor.m_ButtonPlay = Kit.Button(card, Place.Bottom(0, 17, Inner, 44), "Play", Icons.Play, ButtonStyle.Primary, 20);

        // A fractional row widens the gap between groups of commands: going from row 2 to 3.15
        // adds 0.15 * 43, about 6.5 units.
        Button Command(float row, string caption, Sprite icon)
        {
            var button = Kit.Key(card, Place.Top(0, -12 - row * 43, Inner, 34), caption, ButtonStyle.Quiet, out var content);
            Kit.Icon(content, Place.Left(12, 0, 20, 20), icon);
            Kit.Text(content, Place.Inset(42, 0, 0, 0), caption, 16, align: TextAlign.Left);
            return button;
        }
    }

    private static StatusLine Status(Box card)
    {
        var label = Kit.Text(card.Transform, Place.Inset(16, 0, 16, 0), "", 15, wrap: true);
        var status = card.SceneObject.Add(new StatusLine(label));
        // Watch polls the status each frame, and recolours card and text together on the first one
        // and whenever the warning flips.
        card.SceneObject.Add(new Watch(() => status.IsWarning, warning => (card.Color, label.Color) = warning ? (Theme.Danger, Color.White) : (Theme.Paper, Theme.Ink)));
        return status;
    }

    private static void Help(UiRect card)
    {
        var line = Kit.Row(Kit.Group(card, "Controls", Place.Sized(0, 30)), 22);
        foreach (var (input, effect) in Controls)
        {
            var pair = Kit.Row(Kit.Group(line, input, Place.Sized(0, 30)), 6);
            Kit.Text(pair, Place.Sized(0, 0), input, 15, color: Theme.Gold);
            Kit.Text(pair, Place.Sized(0, 0), effect, 15, bold: false, Theme.Paper);
        }
    }
}
