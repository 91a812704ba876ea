/*
 * Lays out a card of headings, notes, buttons and frames for the tool scenes. Each adding method
 * asks NextLine for its place, which moves a shared cursor down and stretches the card to fit.
 * Lines therefore appear in the order of the calls and cannot be moved afterwards.
 */
namespace Sidings.Content;

/// <summary>The card down the left of a tool scene. Each call adds a line under the last.</summary>
internal sealed class ToolPanel
{
    /// <summary>From the window's left edge to the card's right one.</summary>
    public const float Reach = Margin + Width;

    private const float Margin = 16, Width = 300, Padding = 18, Inner = Width - 2 * Padding;
    private const float ButtonHeight = 38, Gap = 11, NoteLine = 19;

    private readonly UiRect card;
    private float top = Padding;

    public ToolPanel(string title)
    {
        Screen = Kit.Screen(title, Orders.Screen, UIGame.Instance.m_CanvasParentTf);
        // Height 0 is a start; the first NextLine call sets the real one.
        card = Kit.Card(Screen, Place.TopLeft(Margin, -Margin, Width, 0)).RectTransform;
        Kit.Text(card, NextLine(32, gap: 2), title, 26, align: TextAlign.Left);
    }

    public UiRect Screen { get; }

    public void Heading(string text)
    {
        top += 4;
        Kit.Text(card, NextLine(20, gap: 5), text, 16, color: Theme.Accent, align: TextAlign.Left);
    }

    /// <summary>
    /// The text is not measured, so the caller states the lines it will wrap to: 2 reserve 38
    /// units.
    /// </summary>
    public Label Note(string text, int lines = 1) =>
        Kit.Text(card, NextLine(lines * NoteLine, gap: 6), text, 14, bold: false, align: TextAlign.Left, wrap: true);

    /// <summary>Buttons that share one line.</summary>
    public Button[] Buttons(params (string Caption, Action Click)[] actions)
    {
        var line = Kit.Group(card, "Buttons", NextLine(ButtonHeight, Gap));
        // The gaps come off before the split. Two buttons share 264 units as 126.5 each, the
        // second starting at 137.5.
        float width = (Inner + Gap) / actions.Length - Gap;
        return [.. actions.Select((action, i) =>
        {
            var button = Kit.Button(line, Place.Left(i * (width + Gap), 0, width, ButtonHeight), action.Caption, style: ButtonStyle.Quiet, fontSize: 16);
            button.Clicked += action.Click;
            return button;
        })];
    }

    /// <summary>A shaded area to fill.</summary>
    public UiRect Frame(float height) => Kit.Shape(card, NextLine(height, Gap), Theme.PaperShade, Kit.Radius).RectTransform;

    private Place NextLine(float height, float gap)
    {
        var place = Place.TopLeft(Padding, -top, Inner, height);
        top += height + gap;
        // After the title the cursor is at 18 + 32 + 2 = 52, and the card is 64.5 high.
        card.SizeDelta = new(Width, top + Padding - Gap / 2);
        return place;
    }
}
