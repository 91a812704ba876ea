/*
 * Keeps an on/off value and shows it by images, knob and fill. Setup and Press both go through
 * Show, which stores the value, swaps the images and kills running tweens; Setup then jumps to the
 * new pose, while Press slides there and raises OnClick. OnCreate has to measure the knob before
 * either is used.
 */
namespace Sidings.Interface;

/// <summary>An on/off toggle with a sliding knob and a fill. On is always to the right.</summary>
public sealed class SettingToggleButton : Selectable
{
    private const float SlideSeconds = 0.2f;

    private float m_XPosition;
    private Vector3 m_Position;
    private Tween? m_MoveTween, m_FillTween;

    /// <summary>Raised by a press, never by <see cref="Setup"/>.</summary>
    public event Action<bool>? OnClick;

    public bool Value { get; private set; }

    public List<SceneObject> ImageOnList { get; init; } = [];

    public List<SceneObject> ImageOffList { get; init; } = [];

    public required Transform ImageHandle { get; init; }

    public required UiRect ImageFill { get; init; }

    public int OnFillValue { get; init; }

    public int OffFillValue { get; init; }

    /// <summary>
    /// Follows Value, so it is read only after Show. A knob measured at 30 goes to 30 for on and
    /// -30 for off.
    /// </summary>
    private (float KnobX, float FillWidth) Pose => Value ? (m_XPosition, OnFillValue) : (-m_XPosition, OffFillValue);

    public void Setup(bool value)
    {
        Show(value);
        ImageHandle.LocalPosition = m_Position with { X = Pose.KnobX };
        ImageFill.Width = Pose.FillWidth;
    }

    public void Press()
    {
        if (!IsUsable) return;
        Show(!Value);
        m_MoveTween = ImageHandle.LocalMoveTo(Axis.X, Pose.KnobX, SlideSeconds);
        // Starts from the present width, so a press during a slide turns back from where the fill
        // is.
        m_FillTween = Tween.Float(SceneObject, ImageFill.Width, Pose.FillWidth, SlideSeconds, width => ImageFill.Width = width);
        // Listeners get the new value at once, while the slide is still running.
        OnClick?.Invoke(Value);
    }

    public override void OnPointerClick(PointerButton button)
    {
        if (button == PointerButton.Primary) Press();
    }

    protected override void OnCreate()
    {
        m_Position = ImageHandle.LocalPosition;
        // The absolute value lets the template leave the knob at either end.
        m_XPosition = MathF.Abs(m_Position.X);
    }

    private void Show(bool value)
    {
        Value = value;
        ImageOnList.ForEach(image => image.SetActive(value));
        ImageOffList.ForEach(image => image.SetActive(!value));
        m_MoveTween?.Kill();
        m_FillTween?.Kill();
    }
}
