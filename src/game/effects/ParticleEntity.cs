namespace Sidings.Effects;

/// <summary>A pooled puff that plays once and returns itself to its pool.</summary>
public sealed class ParticleEntity : Component
{
    public required ParticleEmitter Particles { get; set; }

    /// <summary>In milliseconds.</summary>
    public int SelfDeSpawnTime { get; set; }

    public CancellationTokenSource CancellationTokenSource { get; set; } = new();

    public async Task Play()
    {
        Particles.Play();
        await Wait.Milliseconds(this, SelfDeSpawnTime, CancellationTokenSource.Token);
        SimplePool.DeSpawn(SceneObject);
    }

    protected override void OnDestroy() => CancellationTokenSource.End();
}
