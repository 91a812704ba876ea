namespace Sidings.Editor;

public sealed partial class LevelCreatorInputHandle
{
    /// <summary>In cells: a press that strays this far is a drag, and a camera this near its target rests.</summary>
    private const float Slack = 0.1f;

    /// <summary>It pans; the camera below it zooms.</summary>
    public Transform m_CameraPivot = null!;

    public float m_SmoothTime;

    /// <summary>The distance for one notch of the wheel.</summary>
    public float m_ZoomAmount;

    /// <summary>How far the camera may go back and forward from where it starts.</summary>
    public float m_ZoomMinAmount, m_ZoomMaxAmount;

    public float m_ZoomValue;

    /// <summary>The targets: the pivot's world position and the camera's local one.</summary>
    public Vector3 m_NewPosition, m_NewZoom;

    private readonly Plane m_Plane = new(Vector3.UnitY, 0);
    private Camera? m_MainCamera;
    private Transform? m_MainCameraTransform;
    private Vector3 m_DragStartPosition, m_DragCurrentPosition;
    private float m_Threshold;

    /// <summary>
    /// The press began off the interface and has never strayed. The distance at the release cannot tell:
    /// by then the board has caught up with the pointer.
    /// </summary>
    private bool pressIsClick;

    public Camera MainCamera => m_MainCamera ??= Camera.Main!;

    public Transform MainCameraTransform => m_MainCameraTransform ??= MainCamera.Transform;

    private Ray PointerRay => MainCamera.ScreenPointToRay(World.Input.PointerPosition);

    private bool WasClicked => pressIsClick && World.Input.WasReleased(PointerButton.Primary);

    public void HandleMovement()
    {
        Zoom(World.Input.Wheel * m_ZoomAmount);
        Pan(World.Input);

        var velocity = Vector3.Zero;
        if (Vector3.Distance(m_CameraPivot.Position, m_NewPosition) > Slack)
            m_CameraPivot.Position = Smoothing.Step(m_CameraPivot.Position, m_NewPosition, ref velocity, m_SmoothTime, World.Time.Delta);
        if (Vector3.Distance(MainCameraTransform.LocalPosition, m_NewZoom) > Slack)
            MainCameraTransform.LocalPosition = Smoothing.Step(MainCameraTransform.LocalPosition, m_NewZoom, ref velocity, m_SmoothTime, World.Time.Delta);
    }

    protected override void OnCreate() => (m_NewPosition, m_NewZoom) = (m_CameraPivot.Position, MainCameraTransform.LocalPosition);

    private void Zoom(float distance)
    {
        float zoom = m_ZoomValue + distance;
        if (zoom < -m_ZoomMinAmount || zoom > m_ZoomMaxAmount) return;
        m_ZoomValue = zoom;
        m_NewZoom += MainCameraTransform.Forward * distance;
    }

    private void Pan(Input input)
    {
        bool pressed = input.WasPressed(PointerButton.Primary);
        if (pressed) pressIsClick = !World.Ui.IsPointerOver;
        if (!input.IsHeld(PointerButton.Primary) || !PointerRay.Meets(m_Plane, out var ground)) return;
        if (pressed) m_DragStartPosition = ground;
        m_DragCurrentPosition = ground;
        m_Threshold = Vector3.Distance(m_DragStartPosition, m_DragCurrentPosition);
        pressIsClick &= m_Threshold < Slack;
        m_NewPosition = (m_CameraPivot.Position + m_DragStartPosition - m_DragCurrentPosition) with { Y = 0 };
    }
}
