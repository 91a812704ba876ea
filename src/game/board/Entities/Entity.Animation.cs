/*
 * Animates a piece's arrival and departure by awaiting tweens in sequence. Both methods renew the
 * shared token source first and call onComplete only after their awaits finish, which is how a
 * removed piece gets destroyed after shrinking.
 */
namespace Sidings.Board;

public partial class Entity
{
    private Tween? m_MoveTween, m_ScaleTween;

    /// <summary>Cancels the running spawn or despawn animation.</summary>
    public CancellationTokenSource? CancellationTokenSource { get; set; }

    public async Task SpawnAnim(Action? onComplete = null)
    {
        var token = (CancellationTokenSource = CancellationTokenSource.Renew()).Token;
        KillTweens();
        // Read before the piece is raised by 0.2, as it must drop back to exactly this place.
        var target = Transform.LocalPosition;
        (Transform.LocalPosition, Transform.LocalScale) = (target + 0.2f * Vector3.UnitY, new(0.5f));
        await (m_ScaleTween = Transform.ScaleTo(Vector3.One, 0.1f)).Finished(token);
        await (m_MoveTween = Transform.LocalMoveTo(target, 0.1f)).Finished(token);
        CellEffectManager.Instance.PlaySmokeEffect(Transform.Position);
        onComplete?.Invoke();
    }

    public async Task DeSpawnAnim(Action? onComplete = null)
    {
        var token = (CancellationTokenSource = CancellationTokenSource.Renew()).Token;
        CellEffectManager.Instance.PlaySmokeEffect(Transform.Position);
        await (m_ScaleTween = Transform.ScaleTo(new(0.2f), 0.2f)).Finished(token);
        onComplete?.Invoke();
    }

    /// <summary>
    /// Also runs from OnDestroy, so that neither tween keeps driving a destroyed piece.
    /// </summary>
    private void KillTweens()
    {
        m_ScaleTween?.Kill();
        m_MoveTween?.Kill();
    }
}
