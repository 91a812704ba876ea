/*
 * Animates a car through ModelTransform and its particle emitters. StartMoveAnim starts the smoke
 * and an asynchronous squash that ends in endless loops; StopMoveAnim ends both through the
 * cancellation source and the tweens. StartHitWagonAnim bumps the model along a curve and also
 * stops the movement effects. SpawnTempRail is a routine that lays track in time with a departing
 * car. From creation to destruction the component follows the sound switch of AudioManager.
 */
namespace Sidings.Gameplay;

/// <summary>A car's squash, smoke, bump and departure. All of it moves the model, never the car that the rules look at.</summary>
public sealed partial class WagonAnimator : Component
{
    /// <summary>
    /// Height, width and bump. Starting a new pair of scale tweens overwrites the first two, so
    /// StopSquash reaches only the latest pair.
    /// </summary>
    private Tween? m_MoveTween1, m_MoveTween2, m_StopMoveTween1;
    /// <summary>
    /// Kept so that OnDestroy unsubscribes from the very instance that OnCreate subscribed to.
    /// </summary>
    private AudioManager? soundSwitch;

    public required Transform ModelTransform { get; set; }

    public required Wagon Wagon { get; set; }

    /// <summary>Shows a waiting car's heading.</summary>
    public ParticleEmitter? ArrowParticleSystem { get; set; }

    public Ease EaseMove { get; set; }

    /// <summary>
    /// At 0.1 the height swings between 0.9 and 1.1 while the width does the opposite.
    /// </summary>
    public float OffsetScaleValue { get; set; }

    /// <summary>Seconds for half a squash cycle.</summary>
    public float TimeStep { get; set; }

    public required ParticleEmitter SmokeTrail { get; set; }

    public ParticleEmitter? SmokeRising { get; set; }

    public required AudioSource MoveAudioSource { get; set; }

    public CancellationTokenSource? MoveCancellationTokenSource { get; set; }

    public Template<Entity>? TempRailPrefab { get; set; }

    /// <summary>The model's offset along the track over the bump.</summary>
    public required Curve HitWagonCurve { get; set; }

    public ParticleEmitter? SmokeCrash { get; set; }

    public float HitDuration { get; set; }

    public float HitWagonCurveValue { get; set; }

    public void StartMoveAnim()
    {
        ArrowParticleSystem?.SceneObject.SetActive(false);
        SmokeRising?.Play();
        SmokeTrail.Play();
        // Ends an earlier squash first, or two flows would drive the same scale.
        StopSquash();
        MoveCancellationTokenSource = new();
        Squash(MoveCancellationTokenSource.Token).Forget();
    }

    public void StopMoveAnim()
    {
        SmokeRising?.Stop();
        SmokeTrail.Stop();
        StopSquash();
    }

    public void StartHitWagonAnim()
    {
        m_StopMoveTween1?.Kill();
        HitWagonCurveValue = 0;
        // Only Z is replaced, because the tilt keeps its height in Y of the same vector.
        m_StopMoveTween1 = Tween.Float(SceneObject, 0, 1, HitDuration, progress =>
            ModelTransform.LocalPosition = ModelTransform.LocalPosition with { Z = HitWagonCurve.Evaluate(HitWagonCurveValue = progress) });
        // Ends the squash and smoke but not the bump, which has its own tween.
        StopMoveAnim();
    }

    public void StartSmokeCrash() => SmokeCrash?.Play();

    /// <summary>Drops a rail ahead of the departing car for each one it travels. They have no parent, and so outlive the car.</summary>
    public IEnumerable<RoutineWait?> SpawnTempRail()
    {
        // Offsets run from 2 to 20 units, the whole of the car's departure distance.
        const int Rails = 19;
        if (TempRailPrefab is null) yield break;
        var (position, forward, rotation) = (Transform.Position, Transform.Forward, Transform.Rotation);
        // Whole units in X and Z put the new rails on the grid, though the car may stand between
        // two points of it.
        var start = Vector3.Round(position) with { Y = position.Y };
        float beat = 1 / Wagon.m_Speed;
        for (int i = 0; i < Rails; i++)
        {
            // Starts 2 units above the track, and the next line lowers it over two beats.
            var rail = TempRailPrefab.Instantiate(position: start + (i + 2) * forward + 2 * Vector3.UnitY, rotation: rotation);
            rail.Transform.MoveTo(Axis.Y, position.Y, 2 * beat);
            // The car passes about three beats after the rail appears, so the rail stays for some
            // five more before it shrinks.
            rail.Transform.ScaleTo(Vector3.Zero, 0.5f).WithDelay(8 * beat).OnComplete(rail.SceneObject.Destroy);
            yield return Helper.GetCachedWait(beat);
        }
    }

    public void OnSoundFxChange(bool value) => MoveAudioSource.Mute = !value;

    protected override void OnCreate()
    {
        // The event reports only changes, so the stored setting has to be applied once here.
        OnSoundFxChange(PlayerData.Instance.IsSoundFxOn);
        soundSwitch = AudioManager.Instance;
        soundSwitch.OnSoundFxChange += OnSoundFxChange;
    }

    protected override void OnDestroy()
    {
        soundSwitch?.OnSoundFxChange -= OnSoundFxChange;
        StopSquash();
        StopTilt();
        m_StopMoveTween1?.Kill();
    }

    /// <summary>
    /// Squashes once to the low end, then loops between high and low. Each await ends the flow if
    /// the token is cancelled, so the endless loops start only for a car still moving.
    /// </summary>
    private async Task Squash(CancellationToken token)
    {
        // The first squash takes a random time, so that the cars do not pulse in step.
        var (height, width) = ScaleBy(-OffsetScaleValue, Dice.Range(0f, 1));
        await height.Finished(token);
        await width.Finished(token);
        (height, width) = ScaleBy(OffsetScaleValue, TimeStep);
        height.WithLoops(Tween.Endless, LoopType.Yoyo);
        width.WithLoops(Tween.Endless, LoopType.Yoyo);
    }

    /// <summary>
    /// Height and width change by opposite amounts: a stretch of -0.2 leads to 0.8 high and 1.2
    /// wide.
    /// </summary>
    private (Tween Height, Tween Width) ScaleBy(float stretch, float duration) => (
        m_MoveTween1 = ModelTransform.ScaleTo(Axis.Y, 1 + stretch, duration).WithEase(EaseMove),
        m_MoveTween2 = ModelTransform.ScaleTo(Axis.X, 1 - stretch, duration).WithEase(EaseMove));

    private void StopSquash()
    {
        // Cancelled before the tweens are killed, so that Squash cannot wake from its wait and
        // start the endless loops.
        MoveCancellationTokenSource = MoveCancellationTokenSource.End();
        m_MoveTween1?.Kill();
        m_MoveTween2?.Kill();
    }
}
