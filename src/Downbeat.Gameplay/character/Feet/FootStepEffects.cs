/*
 * Answers FootTrigger, which calls OnFootLand with the foot and the floor data for each touch it
 * accepts. The first configured surface that matches the floor may replace the default sounds, the
 * default particles or both, and each set is then skipped in its own ignored states. Before any
 * step, OnStarted sets which layers the foot triggers touch and lowers the case of the surfaces'
 * material names so that they can match.
 */
namespace Zelk_ThirdPerson;

/// <summary>Plays a sound and raises dust for each step, chosen by the surface.</summary>
public sealed class FootStepEffects : Component
{
    private const float SoundLife = 1.5f;
    private const float ParticleLife = 2f;
    private const float LoudestMoveAmount = 1.5f;

    public List<AudioClip> footStepSounds = [];
    public List<Template> footStepParticles = [];
    public List<OverrideStepEffects> overrideStepEffects = [];
    public StepEffectsOverrideType overrideType;
    public LayerMask groundLayer = LayerMask.Of(Layers.Default);
    public List<SystemState> soundIgnoreStates = [];
    public List<SystemState> particleIgnoreStates = [];
    public bool adjustVolumeBasedOnSpeed = true;
    public float minVolume = 0.2f;

    private PlayerController? playerController;
    private Animator animator = null!;

    public List<OverrideStepEffects> OverrideStepEffects => overrideStepEffects;

    public StepEffectsOverrideType OverrideType => overrideType;

    public LayerMask GroundLayer => groundLayer;

    public void OnFootLand(Transform footTransform, FloorStepData? floorData)
    {
        // The list's order matters, as the first match wins. FootTrigger collects no floor data
        // while there are no overrides, so null here means the defaults.
        OverrideStepEffects? surface =
            floorData is null ? null : overrideStepEffects.Find(each => each.Matches(floorData, overrideType));
        // Sounds and particles fall back separately. A surface with its flag set and an empty list
        // silences the step instead of using the defaults.
        List<AudioClip> sounds = surface is { ovverideFootStepSounds: true } ? surface.footStepSounds : footStepSounds;
        List<Template> particles = surface is { overrideFootStepParticles: true } ? surface.footStepParticles : footStepParticles;

        if (sounds.Count > 0 && !IsIgnored(soundIgnoreStates))
            PlayStep(sounds.GetRandom()!);
        if (particles.Count > 0 && !IsIgnored(particleIgnoreStates))
            particles.GetRandom()!.Create(footTransform.Position, footTransform.Rotation).Destroy(ParticleLife);
    }

    protected override void OnCreated()
    {
        // The controller is optional: without one no state is ignored and steps play at full
        // volume.
        playerController = SceneObject.Find<PlayerController>();
        animator = SceneObject.Require<Animator>();
    }

    protected override void OnStarted()
    {
        // Replaces the foot trigger row of Layers.SetCollisions with this mask. The setting
        // belongs to the physics space, so it holds for other characters' foot triggers as well.
        for (int layer = 0; layer < PhysicsSpace.LayerCount; layer++)
            World.Current.Physics.SetLayersCollide(Layers.FootTrigger, layer, groundLayer.Contains(layer));
        // FloorStepData lowers the floor's material name, and the comparison respects case. The
        // setter renames the Material object itself.
        foreach (OverrideStepEffects surface in overrideStepEffects)
            surface.MaterialName = surface.MaterialName?.ToLowerInvariant();
    }

    private bool IsIgnored(List<SystemState> states) =>
        playerController is not null && states.Contains(playerController.FocusedSystemState);

    private void PlayStep(AudioClip clip)
    {
        bool isStriding =
            playerController is { CurrentSystemState: SystemState.Locomotion } && animator.CurrentState.Name == "Locomotion";
        // A moveAmount of 0.75 gives volume 0.5; 0.15 gives 0.1, which the clamp below raises to
        // the default minVolume of 0.2. Outside striding the volume is 1.
        float volume = isStriding ? animator.GetFloat(AnimatorParameters.moveAmount) / LoudestMoveAmount : 1f;

        // The sound gets an object of its own, placed where the character is now, which is removed
        // after SoundLife; a longer clip is cut off there.
        var step = new SceneObject("Step sound") { Transform = { Position = Transform.Position } };
        step.Add(new AudioSource
        {
            Clip = clip,
            Group = GameManager.instance is { IsAlive: true } game ? game.playerCombatSource.Group : null,
            Volume = adjustVolumeBasedOnSpeed ? Math.Clamp(volume, minVolume, 1f) : 1f,
        }).Play();
        step.Destroy(SoundLife);
    }
}
