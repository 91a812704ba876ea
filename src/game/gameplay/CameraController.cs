namespace Sidings.Gameplay;

/// <summary>Slides the camera along the line from its parent's origin through its first position. A distance is a height on that line.</summary>
public sealed class CameraController : Singleton<CameraController>
{
    public Transform m_MainCamera = null!;
    public Transform? m_CameraPivot;
    public Vector3 m_InitPosition;
    public Vector3 m_TargetPosition;

    /// <summary>Where the camera waits while the level changes.</summary>
    public float m_MaxDistance;

    /// <summary>The first entry that holds the play area is used.</summary>
    public List<CameraConfig> m_CameraConfigs = [];

    public float m_MoveSpeed;
    private Tween? m_MoveTween;

    public void Init() => m_InitPosition = m_TargetPosition = m_MainCamera.LocalPosition;

    public Task SetCameraDistance(float distance, CancellationToken token)
    {
        m_MoveTween?.Kill();
        m_TargetPosition = m_InitPosition * (distance / m_InitPosition.Y);
        float duration = Vector3.Distance(m_MainCamera.Position, m_TargetPosition) / m_MoveSpeed;
        if (duration == 0) return Task.CompletedTask;
        m_MoveTween = m_MainCamera.LocalMoveTo(m_TargetPosition, duration).WithEase(Ease.OutQuad);
        return m_MoveTween.Finished(token);
    }

    public Task SetMaxDistance(CancellationToken token) => SetCameraDistance(m_MaxDistance, token);

    public Task SetFitDistance(int width, int height, CancellationToken token) =>
        SetCameraDistance(m_CameraConfigs.Find(config => config.m_Width >= width && config.m_Height >= height).m_Distance, token);

    public readonly record struct CameraConfig(int m_Height, int m_Width, int m_Distance);
}
