/*
 * Builds a boss's entrance on top of an enemy that is already assembled. Enemies.Boss calls AddTo
 * from the finish step of EnemyKind.Template, by which time the animator has the controller that
 * is extended here. The camera, animator and dormant power effect are all handed to
 * BossEntryCamera.
 */
namespace Downbeat.Content;

/// <summary>A boss's first appearance: its camera, its show and its burst of power.</summary>
internal static class BossEntrance
{
    /// <summary>
    /// Both points are in the boss's own space. Subject - Viewpoint is (-0.2, 0.1, -2.7), so the
    /// camera looks back along z and slightly upwards.
    /// </summary>
    private static readonly Vector3 Viewpoint = new(0.9f, 0.85f, 2.7f);
    private static readonly Vector3 Subject = new(0.7f, 0.95f, 0f);

    public static void AddTo(SceneObject boss, int id, AnimationClip show)
    {
        Animator animator = boss.Require<Animator>();
        // Show is taken from either resting state, and the entrance then leads to Combat by exit
        // time, with no condition.
        animator.Controller!
            .State("Entrance", show)
            .Transition("Locomotion", "Entrance", fade: 0.15f, when: Condition.Fired("Show"))
            .Transition("Combat", "Entrance", fade: 0.15f, when: Condition.Fired("Show"))
            .Transition("Entrance", "Combat", fade: 0.25f, exitTime: 0.95f);

        SceneObject camera = boss.AddChild("Boss camera", Viewpoint);
        camera.IsActive = false;
        camera.Transform.LocalRotation = Rotations.LookingAlong(Subject - Viewpoint);
        camera.Add(new Camera { Priority = 1, FieldOfView = 55f });
        AudioSource speaker = camera.Add(new AudioSource { Group = MixerGroups.Combat });
        camera.Add(new SoundOnShow { Source = speaker, Clip = Sounds.BossEntrance });
        boss.Add(new BossEntryCamera
        {
            BossId = id,
            BossName = boss.Name,
            BossAnim = animator,
            BossCamera = camera,
            PowerEffect = Effects.BossPower.Dormant(boss),
        });
    }
}
