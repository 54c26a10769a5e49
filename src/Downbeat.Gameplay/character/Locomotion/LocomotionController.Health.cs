/*
 * Keeps the body's health: while the component is enabled, TakeDamage is subscribed to OnHit, so
 * raising OnHit subtracts the damage and stops at 0.
 */
namespace Zelk_ThirdPerson;

public sealed partial class LocomotionController : IDamagable
{
    public float Health { get; set; } = 10000f;

    public float DamageMultiplier { get; set; } = 1f;

    public Action<Vector3, float>? OnHit { get; set; }

    public IDamagable Parent => this;

    public bool IsDead => Health <= 0f;

    public void TakeDamage(Vector3 dir, float damage) => Health = MathF.Max(Health - damage, 0f);

    protected override void OnEnabled() => OnHit += TakeDamage;

    protected override void OnDisabled() => OnHit -= TakeDamage;
}
