/*
 * Builds the pieces that carry a vehicle. Car and Locomotive first attach a rail with its
 * connections, then hand it to Vehicle, which adds track art, a wagon body with collider, ray
 * origin, model, sound and animator, and returns the wagon for the rail to keep. The connections
 * must exist by then, because the wagon starts on one of them.
 */
using static Sidings.Board.Sides;

namespace Sidings.Content;

/// <summary>The cars and the locomotive, each on the rail it starts from, heading north.</summary>
internal static class TrainPieces
{
    /// <summary>
    /// Half the collider's height, so the ray starts level with the middle of the body.
    /// </summary>
    public const float EyeHeight = 0.25f;

    // These belong together: a car sees 0.97 ahead, so it couples one cell behind and never to a car that its track does not
    // reach, and two cars that meet on a switch see each other. Every level was proved with them.
    private const float Speed = 2, EyeAhead = 0.05f;
    /// <summary>
    /// Centred at EyeHeight, the box reaches from the rail's base up to 0.5.
    /// </summary>
    private static readonly Vector3 ColliderSize = new(0.64f, 2 * EyeHeight, 0.84f);

    /// <summary>
    /// Starts and ends at 0, so a bumped car returns to rest after swinging to 0.11, back to -0.05
    /// and out to 0.015.
    /// </summary>
    private static readonly Curve Bump = new((0, 0), (0.2f, 0.11f), (0.55f, -0.05f), (0.8f, 0.015f), (1, 0));

    public static Entity Car(SceneObject root)
    {
        var rail = RailPieces.Track(root, new CarRail { m_GroupID = 1 });
        // The label gets a delegate, not a number, so it can read the group as it stands when
        // asked.
        rail.m_Wagon = Vehicle(rail, model => TrainArt.Car(model, () => rail.GroupID));
        return rail;
    }

    public static Entity Locomotive(SceneObject root)
    {
        // The code names the south side alone, while the way still runs from south to north; the
        // north connection is an exit without a path.
        var rail = RailPieces.Track(root, new LocomotiveRail(), [South], RailPieces.Ways(root, (South, North)));
        rail.m_Locomotive = Vehicle(rail, TrainArt.Locomotive);
        return rail;
    }

    private static Wagon Vehicle(BasicRail rail, Func<Transform, CarRig> dress)
    {
        TrackArt.Rail(rail.Transform, 0, RailLook.Fixed);
        var body = new SceneObject("Wagon", rail.Transform) { Layer = Layers.Wagon };
        body.Add(new BoxCollider(ColliderSize, new(0, EyeHeight, 0)));
        var eye = new SceneObject("Ray", body.Transform).Transform;
        eye.LocalPosition = new(0, EyeHeight, EyeAhead);
        var model = new SceneObject("Model", body.Transform).Transform;
        var rig = dress(model);

        // Single throws unless exactly one connection faces south, so a rail passed in here needs
        // one. Starting from the south end makes the vehicle head north.
        var wagon = body.Add(new Wagon
        {
            m_Speed = Speed,
            m_TextCarID = rig.Label,
            m_RayCastPosition = eye,
            m_WhatIsWagon = LayerMask.Of(Layers.Wagon),
            m_CurrentRail = rail,
            m_CurrentConnection = rail.m_Connections.Single(side => side.ConnectDirection == -Vector3.UnitZ),
            m_NormalWagon = rig.Normal,
            m_TunnelWagon = rig.InTunnel,
        });
        var sound = body.Add(new AudioSource { Clip = Sounds.Running, Loop = true });
        body.Add(new WheelNoise(wagon, sound));
        // Added after the wagon because the two refer to each other. It shares its audio source
        // with WheelNoise.
        wagon.m_WagonAnimator = body.Add(new WagonAnimator
        {
            ModelTransform = model,
            Wagon = wagon,
            MaxAngleValue = 11,
            Damping = 0.3f,
            Omega = 13,
            RotateSpeed = 42,
            HighScale = 0.004f,
            EaseMove = Ease.InOutSine,
            OffsetScaleValue = 0.04f,
            TimeStep = 0.25f,
            HitWagonCurve = Bump,
            HitDuration = 0.5f,
            ArrowParticleSystem = rig.Arrow,
            SmokeTrail = rig.SmokeTrail,
            SmokeRising = rig.SmokeRising,
            SmokeCrash = rig.SmokeCrash,
            MoveAudioSource = sound,
            TempRailPrefab = Pieces.DrawnRails[0],
        });
        return wagon;
    }

    /// <summary>Plays the running sound while the car moves.</summary>
    private sealed class WheelNoise(Wagon wagon, AudioSource sound) : Component, ILateUpdatable
    {
        /// <summary>
        /// The state last acted on, so that Play and Stop are called on a change and not in each
        /// frame.
        /// </summary>
        private bool rolling;

        public void LateUpdate()
        {
            // The pattern binds tighter than ==, so this compares rolling with whether the state
            // is either of the two running ones.
            if (rolling == wagon.m_WagonState is WagonState.Running or WagonState.RunningAndDeSpawn) return;
            rolling = !rolling;
            if (rolling) sound.Play();
            else sound.Stop();
        }
    }
}
