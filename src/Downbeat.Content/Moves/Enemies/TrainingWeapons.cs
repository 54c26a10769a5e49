using Zelk_CombatSystem;
using Zelk_ThirdPerson;
using Receiver = Zelk_ThirdPerson.AnimationEventExamples;

namespace Downbeat.Content;

/// <summary>The tutorial's weapons: a harmless blow whose wind-up shows a prompt and all but stops time.</summary>
public static class TrainingWeapons
{
    private const float SlowMotion = 0.1f;

    /// <summary>How long after the blow's contact a dodge still answers it.</summary>
    private const float LateDodge = 0.15f;
    private static readonly Strike Swing = EnemyClips.Haymaker;

    public static WeaponData Counter { get; } =
        Train("Counter", Lesson(nameof(Receiver.TutorialLevel), TutorialManager.CounterStep, beforeContact: 0.5f));

    /// <summary>Its prompt goes once the blow has passed, so that only a dodge of a blow that is coming counts.</summary>
    public static WeaponData Dodge { get; } =
        Train("Dodge", Lesson(nameof(Receiver.TutorialDodge), TutorialManager.DodgeStep, beforeContact: 0.5f)
            .Firing(AnimationEventData.Calling<Receiver>(
                Swing.Near(LateDodge), nameof(Receiver.TutorialDodge), TutorialManager.DodgeStep, false)));

    /// <summary>Early and slow, so that a strike which has to wait for its beat still gets there first.</summary>
    public static WeaponData Attack { get; } =
        Train("Attack", Lesson(nameof(Receiver.TutorialAttack), TutorialManager.AttackStep, beforeContact: 0.72f)
            .With(it => it.animationSpeed = 0.6f));

    private static WeaponData Train(string name, AttackData lesson) =>
        EnemyStyles.Style($"{name} training", 2f, EnemyStyles.Near(lesson));

    private static AttackData Lesson(string prompt, int step, float beforeContact) => new EnemyBlows()
        .Plain(Swing, damage: 0f, HitDirections.Top)
        .Firing(
            AnimationEventData.Calling<Receiver>(Swing.Near(-beforeContact), prompt, step, true),
            AnimationEventData.Calling<Receiver>(
                Swing.Near(-beforeContact), nameof(Receiver.PlayInSlowMotion), SlowMotion, false),
            AnimationEventData.Calling<Receiver>(Swing.Near(0.4f - beforeContact), nameof(Receiver.ResetSlowMotion)))
        .Finally(AnimationEventData.Calling<Receiver>(1f, nameof(Receiver.ResetSlowMotion)));
}
