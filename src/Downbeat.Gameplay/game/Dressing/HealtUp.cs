/// <summary>A health pick-up: heals the player who touches it, and goes back to its pool.</summary>
public sealed class HealtUp : Component, ITriggerListener
{
    private const float Healing = 75f;

    public ParticleSystem HealingParticle = null!;
    public ParticleSystem SelfParticles = null!;

    public void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Find<PlayerEvents>() is not { } player)
            return;

        player.HealthUp(Healing);
        HealingParticle.SceneObject.IsActive = false;
        HealingParticle.Transform.AttachTo(null);
        HealingParticle.ShowAt(Transform.Position);
        SceneObject.IsActive = false;
    }

    protected override void OnEnabled() => SelfParticles.Play();
}
