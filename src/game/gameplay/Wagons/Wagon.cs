/*
 * Runs one car as a small state machine. Each Update first moves the car along its rail, then lets
 * the barrier, passenger and other checks change m_WagonState; LateUpdate chooses the next rail
 * once the car is half-way across. Run, Stop and RunAndSelfDeSpawn set the state directly, while
 * ChangeWagonState also plays the effects of entering a state. Animation is left to
 * m_WagonAnimator, and the speed sets the length of moves and waits alike.
 */
namespace Sidings.Gameplay;

/// <summary>A numbered car, or the locomotive (number 0).</summary>
public partial class Wagon : Component, IUpdatable, ILateUpdatable
{
    /// <summary>
    /// Matches the last rail laid by WagonAnimator.SpawnTempRail, which lies 20 units ahead.
    /// </summary>
    private const float DepartureDistance = 20;

    public WagonState m_WagonState;
    public int m_WagonID;
    public WorldText? m_TextCarID;
    public WagonAnimator m_WagonAnimator = null!;

    /// <summary>In rails per second.</summary>
    public float m_Speed;

    public SceneObject m_NormalWagon = null!, m_TunnelWagon = null!;
    public bool m_IsHidden;

    private double m_WaitPassengerTime, m_HitWagonTime;
    private Tween? m_EnGameMoveTween;

    /// <summary>
    /// The time needed to cross two ordinary rails: one second at speed 2.
    /// </summary>
    public float WaitPassengerDuration => 2 / m_Speed;

    /// <summary>
    /// Counts from the stamp made on entering WaitPassenger, so it means nothing before that, and
    /// it goes negative once the wait is over.
    /// </summary>
    public float GetWaitPassengerRemainingTime() => (float)(m_WaitPassengerTime + WaitPassengerDuration - World.Time.Now);

    public void SetWagonID(int id)
    {
        m_WagonID = id;
        m_TextCarID?.Text = $"{id}";
    }

    /// <summary>A car starts in the middle of its rail.</summary>
    public virtual void Init() => m_CurrentMoveTime = 0.5f / m_Speed;

    /// <summary>
    /// Starts the animation as well as the state, which ChangeWagonState does not do for Running.
    /// </summary>
    public void Run()
    {
        m_WagonState = WagonState.Running;
        m_WagonAnimator.StartMoveAnim();
    }

    /// <summary>
    /// Stands the car still without the coupling sound and the rounding that ChangeWagonState adds
    /// for the same state.
    /// </summary>
    public void Stop()
    {
        m_WagonState = WagonState.WaitRunning;
        m_WagonAnimator.StopMoveAnim();
    }

    /// <summary>Drives straight off the board, on rails that drop in ahead.</summary>
    public virtual void RunAndSelfDeSpawn()
    {
        // Leaving Running keeps MoveFollowPath from writing the position that the tween now
        // drives.
        m_WagonState = WagonState.RunningAndDeSpawn;
        m_WagonAnimator.StartMoveAnim();
        // The one-beat delay lets rails land first: the rail 2 units ahead lands after two beats,
        // and the car gets there after three.
        m_EnGameMoveTween = Transform.MoveTo(Transform.Position + DepartureDistance * Transform.Forward, DepartureDistance / m_Speed)
            .WithEase(Ease.Linear).WithDelay(1 / m_Speed).OnComplete(SceneObject.Destroy);
        StartRoutine(m_WagonAnimator.SpawnTempRail());
    }

    public void SetHideFromMask(bool value)
    {
        m_IsHidden = value;
        m_NormalWagon.SetActive(!value);
        m_TunnelWagon.SetActive(value);
    }

    /// <summary>
    /// Right only when exactly one car was hit and its number is one lower, as car 3 behind car 2.
    /// </summary>
    public bool IsFinishMoveInCorrectPosition() => m_WagonState == WagonState.WaitRunning && m_HitWagon is [var ahead] && ahead.m_WagonID == m_WagonID - 1;

    /// <summary>
    /// Effects run on each call, even when the car is already in that state.
    /// </summary>
    public void ChangeWagonState(WagonState state)
    {
        switch (state)
        {
            case WagonState.WaitRunning:
                AudioManager.Instance.PlaySoundFx(AudioType.SfxTrainConnect);
                FixPosition();
                break;
            case WagonState.WaitABit:
                m_HitWagonTime = World.Time.Now;
                break;
            case WagonState.WaitPassenger:
                m_WaitPassengerTime = World.Time.Now;
                break;
            case WagonState.StopEndRail:
                m_WagonAnimator.StartHitWagonAnim();
                FixPosition();
                break;
            case WagonState.StopHitOtherWagon:
                m_WagonAnimator.StartHitWagonAnim();
                m_WagonAnimator.StartSmokeCrash();
                AudioManager.Instance.PlaySoundFx(AudioType.SfxTrainCrash);
                break;
        }
        Log.Info($"Wagon {m_WagonID} change state: {state} ");
        m_WagonState = state;
    }

    /// <summary>Each check sees the state that the one before left, so a car can change state more than once in a step.</summary>
    public void Update()
    {
        MoveFollowPath();
        CheckOnWaitBarrierOpen();
        CheckWaitPassenger();
        if (m_WagonState == WagonState.WaitABit) CheckOnWaitAFrame();
        if (m_WagonState == WagonState.Running) CheckOnRunning();
    }

    public void LateUpdate() => UpdateNextRail();

    protected override void OnStart()
    {
        Init();
        SetHideFromMask(false);
    }

    protected override void OnDestroy() => m_EnGameMoveTween?.Kill();

    private void CheckOnWaitBarrierOpen()
    {
        // m_NexRail was chosen before the wait and is kept through it, since MoveFollowPath steps
        // onto it only while running.
        if (m_WagonState == WagonState.WaitBarrierOpen && m_NexRail is Barrier { m_IsOpen: true }) m_WagonState = WagonState.Running;
    }

    private void CheckWaitPassenger()
    {
        if (m_WagonState == WagonState.WaitPassenger && GetWaitPassengerRemainingTime() <= 0) Run();
    }

    /// <summary>
    /// Snaps X and Z to tenths, so 3.47 becomes 3.5, and keeps the height.
    /// </summary>
    private void FixPosition() => Transform.Position = (Vector3.Round(Transform.Position * 10) / 10) with { Y = Transform.Position.Y };
}
