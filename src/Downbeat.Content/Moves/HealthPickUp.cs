namespace Downbeat.Content;

/// <summary>The pick-up that a beaten enemy may leave. It starts switched off, as its pool wants it.</summary>
public static class HealthPickUp
{
    private const float Reach = 0.8f;

    public static Template Template { get; } = new("Health pick-up", pickUp =>
    {
        pickUp.IsActive = false;
        pickUp.Layer = Layers.Zone;
        pickUp.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
        Effects.PickUpModel.Create(pickUp).Add(new SelfRotate { speed = 140f });

        // The healing effect plays on where the pick-up was, and sounds each time that it is started.
        ParticleSystem healing = Effects.Healing.Dormant(pickUp);
        AudioSource speaker = healing.SceneObject.Add(new AudioSource { Group = MixerGroups.Combat });
        healing.SceneObject.Add(new SoundOnShow { Source = speaker, Clip = Sounds.PickUp });
        ParticleSystem sparkle = Effects.PickUpSparkle.Create(pickUp).Require<ParticleSystem>();
        pickUp.Add(new HealtUp { HealingParticle = healing, SelfParticles = sparkle });
    });
}
