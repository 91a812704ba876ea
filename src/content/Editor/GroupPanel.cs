/*
 * Assembles the bubble without a parent and returns the UIEditEntity on its root, already holding
 * the number box and the Save button.
 */
namespace Sidings.Content;

/// <summary>A speech bubble over a piece, with its group id.</summary>
internal static class GroupPanel
{
    public static readonly Template<UIEditEntity> Template = new("Group Panel", Build);

    private static UIEditEntity Build()
    {
        var panel = Kit.Group(null, "Group Panel", Place.Sized(196, 82));
        var card = Kit.Card(panel, Place.Fill, 16).RectTransform;
        card.Add(new PopIn());
        // A square turned by 45 degrees makes the tail: centred one unit above the card's lower
        // edge (82 / 2 - 40), it sticks out with about its lower half.
        Kit.Shape(card, Place.Center(0, -40, 18, 18), Theme.Paper, 3).Transform.LocalEulerAngles = new(0, 0, 45);
        Kit.Text(card, Place.TopLeft(14, -6, 170, 22), "Group or number", 14, color: Theme.FaintInk, align: TextAlign.Left);
        return panel.Add(new UIEditEntity
        {
            m_Offset = new(0, 92, 0),
            m_InputGropID = NumberBox.Build(card, Place.BottomLeft(12, 12, 92, 40)),
            m_ButtonSave = Kit.Button(card, Place.BottomRight(-12, 17, 72, 35), "Save", null, ButtonStyle.Primary, 16),
        });
    }
}
