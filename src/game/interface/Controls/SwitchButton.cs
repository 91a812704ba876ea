/*
 * Keeps a two-way value and shows it by two images and a knob. Show does the shared work of
 * storing the value and killing the old slide; Setup then places the knob at once, and Press
 * slides it and calls m_OnClick. OnCreate must have read the knob's place first.
 */
namespace Sidings.Interface;

/// <summary>A two-way switch. On is where the template puts the knob, off its mirror image.</summary>
public sealed class SwitchButton : Selectable
{
    /// <summary>Raised by a press, never by <see cref="Setup"/>.</summary>
    public Action<bool>? m_OnClick;

    public bool m_Value;
    public required SceneObject m_ImageOn, m_ImageOff, m_ImageBtn;

    private float m_XPosition;
    private Vector3 m_Position;
    private Tween? m_Tween;

    /// <summary>
    /// Reads m_Value, so Show has to come before it.
    /// </summary>
    private float KnobX => m_Value ? m_XPosition : -m_XPosition;

    public void Setup(bool value)
    {
        Show(value);
        m_ImageBtn.Transform.LocalPosition = m_Position with { X = KnobX };
    }

    public void Press()
    {
        if (!IsUsable) return;
        Show(!m_Value);
        m_Tween = m_ImageBtn.Transform.LocalMoveTo(Axis.X, KnobX, 0.2f);
        m_OnClick?.Invoke(m_Value);
    }

    public override void OnPointerClick(PointerButton button)
    {
        if (button == PointerButton.Primary) Press();
    }

    protected override void OnCreate()
    {
        m_Position = m_ImageBtn.Transform.LocalPosition;
        // The sign is kept: a knob placed at -30 means on at -30 and off at 30.
        m_XPosition = m_Position.X;
    }

    private void Show(bool value)
    {
        m_Value = value;
        m_ImageOn.SetActive(value);
        m_ImageOff.SetActive(!value);
        m_Tween?.Kill();
    }
}
