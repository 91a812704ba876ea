namespace Sidings.Gameplay;

// In a turn the model leans out, then swings back like a damped spring.
public sealed partial class WagonAnimator
{
    private const float RestAngle = 1;

    private Tween? m_RotateTween;

    public float MaxAngleValue { get; set; }

    public float Damping { get; set; }

    /// <summary>In radians per second.</summary>
    public float Omega { get; set; }

    /// <summary>In degrees per second.</summary>
    public float RotateSpeed { get; set; }

    /// <summary>How far the model rises per degree, which keeps its lower wheels on the rail.</summary>
    public float HighScale { get; set; }

    /// <summary>Seconds since the swing began.</summary>
    public float Time { get; set; }

    public CancellationTokenSource? RotateCancellationTokenSource { get; set; }

    public static float GetRotateAngle(float amplitude, float damping, float frequency, float phaseOffset, float currentTime) =>
        GetMaxAmplitude(amplitude, damping, frequency, currentTime) * MathF.Cos(phaseOffset + MathF.Sqrt(1 - damping * damping) * frequency * currentTime);

    public static float GetMaxAmplitude(float amplitude, float damping, float frequency, float currentTime) => amplitude * MathF.Exp(-damping * frequency * currentTime);

    public async Task StartRotateAnim(bool isRotateLeft)
    {
        StopTilt();
        var token = (RotateCancellationTokenSource = new()).Token;
        float target = isRotateLeft ? MaxAngleValue : -MaxAngleValue;
        m_RotateTween = ModelTransform.LocalRotateTo(new(0, 0, target), MathF.Abs(GetCurrentRotate() - target) / RotateSpeed).OnUpdate(SetHeightFollowRotate);
        await m_RotateTween.Finished(token);
        Time = 0;
        await Wait.EveryFrame(this, () => Swing(isRotateLeft ? 0 : MathF.PI), token);
    }

    /// <summary>The tilt, from -180 to 180.</summary>
    public float GetCurrentRotate() => ModelTransform.LocalEulerAngles.Z is var angle && angle > 180 ? angle - 360 : angle;

    public void SetRotate(float angle) => ModelTransform.LocalEulerAngles = new(0, 0, angle);

    public void SetHeightFollowRotate() => ModelTransform.LocalPosition = new(0, HighScale * MathF.Abs(GetCurrentRotate()), 0);

    private void Swing(float phase)
    {
        SetRotate(GetRotateAngle(MaxAngleValue, Damping, Omega, phase, Time));
        SetHeightFollowRotate();
        Time += World.Time.Delta;
        if (GetMaxAmplitude(MaxAngleValue, Damping, Omega, Time) < RestAngle) StopTilt();
    }

    private void StopTilt()
    {
        // The source goes first: killing the tween alone would let the waiting flow go on to its swing.
        RotateCancellationTokenSource = RotateCancellationTokenSource.End();
        m_RotateTween?.Kill();
    }
}
