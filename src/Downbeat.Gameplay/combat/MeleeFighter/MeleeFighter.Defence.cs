/*
 * Holds the fighter's defensive and non-striking moves: block, dodge, roll, taunt and being
 * pushed. Blocking is driven by the IsBlocking setter, which changes state and animation only when
 * the value flips. The others are coroutines that do nothing until they are run. Dodge and Roll
 * pick their data, the weapon's own if it overrides the fighter's, and hand over to Evade, which
 * owns the invincibility and the Dodging state until it ends.
 */
using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

public sealed partial class MeleeFighter
{
    private const float EvasionTurnRate = 1000f;
    private const float DodgeTurnEnd = 0.8f;
    private const float RollEnd = 0.9f;
    private const float PushRate = 2f;

    private bool isBlocking;

    public bool IsBlocking
    {
        get => isBlocking;
        set
        {
            bool wasBlocking = isBlocking;
            isBlocking = value;
            HandleBlockingChanged(wasBlocking);
        }
    }

    /// <summary>Evades, untouchable for the whole clip. With no direction the dodge data chooses one.</summary>
    public IEnumerator<Wait> Dodge(Vector3 dodgeDir)
    {
        // Tested when the coroutine first runs, not when Dodge is called, so a refused dodge
        // raises no event.
        if (!CanDodge)
            yield break;

        OnDodgeEvent?.Invoke();
        Log.Info($"Dodge at tutorial stage {TutorialManager.Stage}");
        CountTutorialDodge();
        DodgeData data = CurrentWeapon is { overrideDodge: true } ? CurrentWeapon.dodgeData : dodgeData;
        // An infinite end never cuts the clip short, while Roll passes RollEnd and stops at 0.9 of
        // it.
        yield return Wait.For(Evade(data, dodgeDir, DodgeTurnEnd, float.PositiveInfinity));
    }

    public IEnumerator<Wait> Roll(Vector3 rollDir)
    {
        DodgeData data = CurrentWeapon is { overrideRoll: true } ? CurrentWeapon.rollData : rollData;
        if (CanRoll)
            yield return Wait.For(Evade(data, rollDir, RollEnd, RollEnd));
    }

    public IEnumerator<Wait> PlayTauntAction(AnimationClip tauntClip)
    {
        SetState(FighterState.Taunt);
        OnStartAction?.Invoke();
        yield return Wait.For(Played(animGraph.CrossFade(tauntClip)));
        // Another action, such as a hit, may have replaced the taunt while the clip played, and
        // its state must not be ended from here.
        if (State == FighterState.Taunt)
            EndAction(FighterState.Taunt);
    }

    /// <summary>Pushes this fighter along the attacker's forward, by about the square of the distance given.</summary>
    public IEnumerator<Wait> PullBackCharacter(MeleeFighter attacker, float moveDist)
    {
        // Lasts moveDist / PushRate seconds at a speed of moveDist * PushRate: a distance of 3
        // gives 1.5 seconds at 6 a second, so 9 in all. It stops early if the mover stops running.
        for (float elapsed = 0f; elapsed < moveDist && _mover is { IsRunning: true }; elapsed += PushRate * Clock.FrameTime)
        {
            _mover.Move(attacker.Transform.Forward * moveDist * Clock.FrameTime * PushRate);
            yield return Wait.NextFrame;
        }
    }

    private void HandleBlockingChanged(bool wasPreviouslyBlocking)
    {
        if (isBlocking && !wasPreviouslyBlocking)
        {
            SetState(FighterState.Blocking);
            animGraph.CrossfadeAvatarMaskAnimation(CurrentWeapon?.blocking, mask: CurrentWeapon?.blockMask);
        }
        else if (!isBlocking && wasPreviouslyBlocking)
        {
            ResetStateToNone(FighterState.Blocking);
            animGraph.RemoveAvatarMask();
        }
    }

    private IEnumerator<Wait> Evade(DodgeData data, Vector3 direction, float turnEnd, float end)
    {
        if (direction.IsZero())
            direction = data.GetDodgeDirection(Transform, Target?.Transform);

        OnStartAction?.Invoke();
        SetState(FighterState.Dodging);
        // OnTriggerEnterAction turns contacts away while this is set, so it must be cleared after
        // the loop on the way to EndAction. With no playback the loop is skipped and both happen
        // at once.
        IsInvinsible = true;
        ClipPlayback? playback = animGraph.CrossFade(null, clipInfo: data.GetClip(Transform, direction));
        while (playback is { IsOver: false } && playback.NormalizedTime <= end)
        {
            // Only a clip shared by all directions needs the body turned towards the evasion;
            // separate clips already carry their direction.
            if (!data.useDifferentClipsForDirections && playback.NormalizedTime <= turnEnd)
                Transform.TurnTowards(direction, EvasionTurnRate);

            yield return Wait.NextFrame;
        }

        IsInvinsible = false;
        EndAction(FighterState.Dodging);
    }
}
