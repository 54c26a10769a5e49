/*
 * Gives a character its step sounds and dust, and a trigger under each foot. AddTo puts the
 * effects on the animator's object and hangs the triggers on its foot bones, so the body has to be
 * dressed first.
 */
using Zelk_ThirdPerson;

namespace Downbeat.Content;

/// <summary>What a character's steps sound and look like, by the name of the floor's material or terrain layer.</summary>
public static class Footsteps
{
    public const string Wood = "wood";
    public const string Metal = "metal";
    public const string Sand = "sand";
    public const string Wet = "wet";

    private const float TriggerRadius = 0.04f;

    public static float AnkleHeight => Skeleton.RestPosition(HumanBodyBone.LeftFoot).Y;

    public static void AddTo(Animator animator)
    {
        animator.SceneObject.Add(new FootStepEffects
        {
            groundLayer = Layers.Scenery,
            footStepSounds = [.. Sounds.StepsOnFloor],
            footStepParticles = [Effects.Dust],
            overrideStepEffects =
            [
                Surface(Wood, Sounds.StepsOnWood, Effects.Dust),
                Surface(Metal, Sounds.StepsOnMetal),
                Surface(Sand, Sounds.StepsOnSand, Effects.Sand),
                Surface(Wet, Sounds.StepsOnFloor, Effects.Splash),
            ],

            // A fight has its own drums.
            soundIgnoreStates = [SystemState.Combat],
        });

        foreach (HumanBodyBone foot in (HumanBodyBone[])[HumanBodyBone.LeftFoot, HumanBodyBone.RightFoot])
        {
            // Lowering the trigger by the ankle's rest height brings it from the foot bone down to
            // the sole, and 0.06 moves it towards the toes.
            SceneObject sole = animator.Bone(foot).SceneObject.AddChild("Foot trigger", new Vector3(0f, -AnkleHeight, 0.06f));
            sole.Add(new SphereCollider { Radius = TriggerRadius, IsTrigger = true });
            sole.Add<FootTrigger>();
        }
    }

    /// <summary>
    /// Both override flags are set even when no particles are passed, as for metal, whose list is
    /// then empty, not null. The spreads give each surface lists of its own.
    /// </summary>
    private static OverrideStepEffects Surface(string name, IEnumerable<AudioClip> sounds, params Template[] particles) => new()
    {
        materialName = new Material { Name = name },
        ovverideFootStepSounds = true,
        overrideFootStepParticles = true,
        footStepSounds = [.. sounds],
        footStepParticles = [.. particles],
    };
}
