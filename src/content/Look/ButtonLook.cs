/*
 * Pairs a button's colours with the component that applies them. ButtonLook compares the control's
 * state with the last one shown in each LateUpdate and calls Show only on a change; since a new
 * style is no change of state, the Style setter calls Show itself.
 */
namespace Sidings.Content;

public sealed record ButtonStyle(Color Face, Color Lip, Color Ink)
{
    public static readonly ButtonStyle Plain = new(Theme.Paper, Theme.PaperEdge, Theme.Ink);

    /// <summary>For a lesser button that stands on paper.</summary>
    public static readonly ButtonStyle Quiet = new(Theme.PaperShade, Theme.PaperEdge, Theme.Ink);
    public static readonly ButtonStyle Primary = Of(Theme.Accent);

    public static ButtonStyle Of(Color face) => new(face, face.Darker(0.28f), Color.White);
}

/// <summary>Makes a face behave like a key: it rises under the pointer, sinks when pressed and lies flat and grey when disabled.</summary>
public sealed class ButtonLook(Selectable control, Box face, CanvasGroup? content, ButtonStyle style) : Component, ILateUpdatable
{
    private const float Travel = 5;
    private static readonly Color DisabledFace = Color.Hex(0xD9D4CB);

    private ControlState shown;

    public ButtonStyle Style
    {
        set
        {
            style = value;
            Show(control.State);
        }
    }

    public void LateUpdate()
    {
        if (control.State != shown) Show(control.State);
    }

    protected override void OnCreate() => Show(control.State);

    private void Show(ControlState state)
    {
        shown = state;
        bool disabled = state == ControlState.Disabled;
        float sink = state switch { ControlState.Hovered => -2, ControlState.Pressed => 4, ControlState.Disabled => 3, _ => 0 };
        // Position and lip height change by the same amount, so the lip's lower edge stays put:
        // hovered gives y 2 and a lip of 7, pressed y -4 and a lip of 1.
        face.RectTransform.AnchoredPosition = new(0, -sink);
        face.LipHeight = Travel - sink;
        // White ink goes with a coloured face, which brightens by 0.14 under the pointer; a pale
        // face with dark ink takes 0.7.
        face.Color = disabled ? DisabledFace : state == ControlState.Hovered ? style.Face.Lighter(style.Ink == Color.White ? 0.14f : 0.7f) : style.Face;
        face.LipColor = disabled ? DisabledFace.Darker(0.2f) : style.Lip;
        content?.Alpha = disabled ? 0.4f : 1;
    }
}
