/*
 * Emits particles whose look follows from their age alone. Play fires the burst and lets Update
 * add a steady stream; Emit fixes each particle's start, velocity, rotation and size at birth.
 * Draw works out the rest from the clock and changes nothing, while Update removes expired
 * particles, even after Stop.
 */
namespace Sidings.Engine;

/// <summary>How an emitter's particles look and move. They swell, drift in world space and shrink away.</summary>
public sealed record ParticleStyle(Mesh Mesh, Material Material)
{
    /// <summary>Particles at the moment of playing.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second while playing.</summary>
    public float Rate { get; init; }

    public float Lifetime { get; init; } = 0.6f;

    public float Size { get; init; } = 0.1f;

    /// <summary>In the emitter's space.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>Speed added in a random horizontal direction.</summary>
    public float Spread { get; init; }
}

public sealed class ParticleEmitter(ParticleStyle style) : Component, IUpdatable, IDrawable
{
    /// <summary>
    /// In order of birth; with one lifetime for all, the oldest is at the head and expiry need only
    /// look there.
    /// </summary>
    private readonly Queue<(double Birth, Vector3 Position, Vector3 Velocity, Quaternion Rotation, float Size)> particles = [];
    private float due;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        // Gives each particle its own slice of the circle, so a burst spreads evenly: with a burst
        // of 4, the second turns by 0.25 to 0.4.
        for (int i = 0; i < style.Burst; i++) Emit((i + Dice.Range(0f, 0.6f)) / style.Burst);
    }

    /// <summary>Stops emitting; particles in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Update()
    {
        while (particles.TryPeek(out var oldest) && World.Time.Now - oldest.Birth >= style.Lifetime) particles.Dequeue();
        if (!IsPlaying) return;
        // The fraction left in due carries over: a rate of 10 and a step of 0.25 emits two and
        // keeps 0.5.
        for (due += style.Rate * World.Time.Delta; due >= 1; due--) Emit(Dice.Range(0f, 1));
    }

    public void Draw(DrawList list)
    {
        foreach (var particle in particles)
        {
            float age = Math.Min(1, (float)(World.Time.Now - particle.Birth) / style.Lifetime);
            // Swells from 0.3 of its size to the full factor at age 0.175, while the last factor
            // shrinks it to zero at age 1.
            float size = particle.Size * Math.Min(1, 0.3f + age * 4) * (1 - age * age);
            var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(particle.Rotation);
            // The speed falls evenly to zero over the lifetime, so the whole drift is half of
            // velocity times lifetime.
            world.Translation = particle.Position + particle.Velocity * (style.Lifetime * age * (1 - age / 2));
            list.Add(style.Mesh, style.Material, world);
        }
    }

    protected override void OnActiveChanged(bool active)
    {
        // Update may not run while inactive, so particles are dropped here instead of reappearing
        // later.
        if (!active) particles.Clear();
    }

    private void Emit(float turn)
    {
        var scatter = Rotations.Yaw(turn * 360).Turn(Vector3.UnitZ) * style.Spread * Dice.Range(0.7f, 1);
        particles.Enqueue((World.Time.Now, Transform.Position, Transform.Rotation.Turn(style.Velocity) + scatter, Transform.Rotation, style.Size * Dice.Range(0.75f, 1.1f)));
    }
}
