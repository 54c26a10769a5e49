using Zelk_CombatSystem;
using Zelk_ThirdPerson;
using Receiver = Zelk_ThirdPerson.AnimationEventExamples;

namespace Downbeat.Content;

/// <summary>The player's moves in which the victim plays the other half.</summary>
public static class PairedBlows
{
    private const float SlowMotion = 0.45f;

    public static AttackData Counter { get; } = Paired(PairedClips.Counter, damage: 22, sound: 7,
            (0.34f, HumanBodyBone.RightHand))
        .With(it => it.counterAttack = true)
        .With(it => (it.moveType, it.snapType, it.snapTarget) = (TargetMatchType.Snap, SnapType.Distance, SnapTarget.Victim));

    // The events for the last enemy fire at the start: a moment later the victim is dead and no longer counted.
    public static AttackData Finisher { get; } = Paired(PairedClips.Finisher, damage: 30, sound: 8,
            (0.22f, HumanBodyBone.LeftHand), (0.5f, HumanBodyBone.RightLowerLeg))
        .With(it => (it.isFinisher, it.hitEffect) = (true, Effects.FinisherHit))
        .With(it => (it.moveStartTime, it.moveEndTime) = (0f, 0.12f))
        .Firing(
            AnimationEventData.Calling<Receiver>(0f, nameof(Receiver.PlayInSlowMotion), SlowMotion, true),
            AnimationEventData.Calling<Receiver>(0f, nameof(Receiver.ChangeCameraForLastEnemy), CloseUp()),
            AnimationEventData.Calling<Receiver>(0.8f, nameof(Receiver.ResetSlowMotion)))
        .Finally(
            AnimationEventData.Calling<Receiver>(1f, nameof(Receiver.ResetSlowMotion)),
            AnimationEventData.Calling<Receiver>(1f, nameof(Receiver.ResetCamera)));

    /// <param name="openers">The blows before the last, by their seconds into the clip.</param>
    private static AttackData Paired(PairedMove move, float damage, int sound, params (float At, HumanBodyBone Limb)[] openers)
    {
        Strike strike = move.Attacker;
        return PlayerBlows.Hard(strike, damage, HitDirections.Top, sound)
            .Flooring(Reactions.Thrown(move))
            .Unblockable()
            .Shaking(0.6f, 0.25f)
            .With(it => (it.isSyncedReaction, it.hittingTime, it.distanceFromTarget) = (true, strike.Contact, move.Distance))
            .Hooked(
            [
                new(0f, nameof(PlayerEvents.ChangeLayer), "true"),
                .. openers.SelectMany(blow => PlayerHooks.Spark(blow.At / strike.Clip.Length, blow.Limb)),
                new(strike.Contact, nameof(PlayerEvents.ChangeLayer), "false"),
            ]);
    }

    /// <summary>Low and from the side, with both fighters in the frame.</summary>
    private static CameraSettings CloseUp()
    {
        CameraSettings settings = CameraRig.Framing();
        settings.distance = 3f;
        settings.framingOffset = new Vector3(0.45f, 1.25f, 0f);
        settings.localRotationOffset = new Vector2(-70f, 6f);
        settings.followSmoothTime = 0.05f;
        return settings;
    }
}
