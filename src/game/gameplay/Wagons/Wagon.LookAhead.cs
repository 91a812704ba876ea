/*
 * Looks a short way ahead of a car and decides whether it runs on, waits, stops or crashes.
 * CheckOnRunning and CheckOnWaitAFrame look through LookFrom, which leaves its result in
 * m_HitWagon. Sees reads that field on the other car, so a head-on meeting is recognised from the
 * other car's latest look, not a fresh one.
 */
namespace Sidings.Gameplay;

public partial class Wagon
{
    private const float RayLength = 0.5f;
    private const int MaxHits = 5;

    /// <summary>Seconds: how long two cars may wait for each other, and how much boarding a car behind can ignore.</summary>
    private const float Grace = 0.1f;

    public Transform m_RayCastPosition = null!;
    public LayerMask m_WhatIsWagon;

    /// <summary>The cars that the last look ahead found.</summary>
    public Wagon[]? m_HitWagon;

    /// <summary>
    /// The car's own collider can take one of these places.
    /// </summary>
    private readonly RayHit[] m_RayCastHitResult = new RayHit[MaxHits];

    /// <summary>One result array for each number of hits, so that looking ahead allocates nothing.</summary>
    private readonly Wagon[]?[] resultsByCount = new Wagon[MaxHits + 1][];

    /// <summary>
    /// The array handed out is reused by the next look with the same number of hits, so it must not
    /// be kept. The layers in the mask must hold only objects with a Wagon.
    /// </summary>
    public bool RaycastIgnoreItself(Vector3 origin, Vector3 direction, out Wagon[] hits, float maxDistance, LayerMask layerMask)
    {
        int found = World.Physics.Raycast(new(origin, direction), m_RayCastHitResult, maxDistance, layerMask), others = 0;
        // Packs the other cars to the front in place, as the write index never passes i. With
        // three hits and its own second, hits 0 and 2 move to places 0 and 1, and the array for
        // two is used.
        for (int i = 0; i < found; i++)
            if (m_RayCastHitResult[i].Collider.SceneObject != SceneObject) m_RayCastHitResult[others++] = m_RayCastHitResult[i];
        hits = resultsByCount[others] ??= new Wagon[others];
        for (int i = 0; i < others; i++) hits[i] = m_RayCastHitResult[i].Collider.SceneObject.Get<Wagon>()!;
        return others > 0;
    }

    private Wagon[] LookFrom(Transform eye)
    {
        RaycastIgnoreItself(eye.Position, eye.Forward, out m_HitWagon, RayLength, m_WhatIsWagon);
        return m_HitWagon;
    }

    private bool Sees(Wagon other) => m_HitWagon is not null && Array.IndexOf(m_HitWagon, other) >= 0;

    private void CheckOnWaitAFrame()
    {
        foreach (var other in LookFrom(m_RayCastPosition))
        {
            // Cars that face each other get a moment to clear: 0.05 seconds after m_HitWagonTime
            // they still wait, at 0.15 both crash.
            if (other.m_WagonState == WagonState.Running) ChangeWagonState(WagonState.Running);
            else if (World.Time.Now - m_HitWagonTime > Grace && other.Sees(this)) CrashInto(other);
        }
        // Only an empty look lets the car go on from here.
        if (m_HitWagon is not []) return;
        m_HitWagon = null;
        ChangeWagonState(WagonState.Running);
    }

    private void CheckOnRunning()
    {
        if (m_NexRail is Barrier { m_IsOpen: false })
        {
            ChangeWagonState(WagonState.WaitBarrierOpen);
        }
        else if (m_NexRail is Tunnel farEnd && m_IsHidden)
        {
            // Inside a tunnel the look starts at the far end, and only a running car that is
            // hidden too can be hit.
            foreach (var other in LookFrom(farEnd.m_RaycastTransform))
                if (other is { m_WagonState: WagonState.Running, m_IsHidden: true }) CrashInto(other);
        }
        else if (m_CurrentRail is Tunnel tunnel && tunnel.IsInConnection(m_CurrentConnection))
        {
            // Here a car ahead counts only if it is running and has seen this one; others are
            // passed over.
            foreach (var other in LookFrom(m_RayCastPosition))
                if (other.m_WagonState == WagonState.Running && other.Sees(this)) CrashInto(other);
        }
        else
        {
            foreach (var other in LookFrom(m_RayCastPosition)) Meet(other);
            if (m_HitWagon is []) m_HitWagon = null;
        }
    }

    /// <summary>
    /// States not matched here leave this car running, such as a car ahead that runs without seeing
    /// this one.
    /// </summary>
    private void Meet(Wagon other)
    {
        bool bothInTheOpen = !m_IsHidden && !other.m_IsHidden;
        switch (other.m_WagonState)
        {
            // Taking over the state passes a halt back along a queue, hidden cars included.
            case WagonState.WaitRunning or WagonState.StopEndRail or WagonState.StopHitOtherWagon:
                ChangeWagonState(other.m_WagonState);
                break;
            case WagonState.WaitABit or WagonState.WaitBarrierOpen when bothInTheOpen:
                ChangeWagonState(WagonState.WaitABit);
                break;
            // A car with 0.05 seconds of boarding left is ignored, one with 0.5 is run into.
            case WagonState.WaitPassenger when bothInTheOpen && other.GetWaitPassengerRemainingTime() > Grace:
            case WagonState.Running when bothInTheOpen && other.Sees(this):
                CrashInto(other);
                break;
        }
    }

    /// <summary>
    /// Sets both cars at once, so the other need not detect the crash itself.
    /// </summary>
    private void CrashInto(Wagon other)
    {
        ChangeWagonState(WagonState.StopHitOtherWagon);
        other.ChangeWagonState(WagonState.StopHitOtherWagon);
    }
}
