/*
 * Turns the touch of an attacker's hitbox into damage and keeps the streak timer behind the score
 * display. OnTriggerEnterAction filters the contact and passes it to TakeHit, which comes back to
 * TakeDamage for the loss of health. For a victim other than the player, that goes on to ScoreHit,
 * which restarts the timer that RunDownHitStreak counts down.
 */
using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

public sealed partial class MeleeFighter
{
    private const float HitStreakLength = 5f;

    private float HitSteakTime = HitStreakLength;
    private bool HitSteakChk;

    public bool WillBlockAttack(AttackData attack) => IsBlocking && !attack.IsUnblockableAttack;

    /// <summary>
    /// Judges by health before the blow: with 10 health, an attack of 40 and a weapon whose
    /// blockedDamage is 25, a block lets 10 through and still kills. Finishers get no special case
    /// here, so callers test IsFinisher themselves.
    /// </summary>
    public bool CheckIfAttackKills(AttackData attack, MeleeFighter attacker) =>
        CurrentHealth <= (WillBlockAttack(attack) ? attacker.DamageThroughBlock(attack) : attack.Damage);

    /// <summary>An attacker's hitbox has touched this fighter.</summary>
    public void OnTriggerEnterAction(Collider other)
    {
        if (other.SceneObject.Tag != HitboxTag || !CanTakeHit || IsInvinsible || IsInSyncedAnimation)
            return;

        if (other.SceneObject.FindAbove<MeleeFighter>() is not { CurrAttack: { } attack } attacker || !IsOpenTo(attacker))
            return;

        if (attacker.attackingTarget != this && !attack.CanHitMultipleTargets)
        {
            Log.Info($"Enter Action In {attacker.attackingTarget}  this {this}");
            return;
        }

        bool isBlocked = WillBlockAttack(attack);
        // StartBlockedReaction has already applied this blow's damage, so letting the contact
        // through would charge it twice.
        if (isBlocked && PlayingBlockAnimationEarlier)
            return;

        TakeHit(attacker, HitPointOn(other), willBeBlocked: isBlocked);
        StopHit = true;
    }

    public void TakeDamage(float damage, MeleeFighter attacker)
    {
        // The upper bound is the present health, so a negative damage cannot heal; 50 damage on 30
        // health leaves 0.
        CurrentHealth = Math.Clamp(CurrentHealth - damage, 0f, CurrentHealth);
        if (!isPlayer)
        {
            ScoreHit(attacker.CurrAttack);
            return;
        }

        HitsManager.instance.ScoreHide(InstantHide: true);
        if (attacker.enemyController is { } enemy)
            GameManager.instance.CombatController_Ref.TargetEnemy = enemy;
    }

    /// <summary>
    /// blockedDamage is a percentage, and a fighter with no weapon lets nothing through a block.
    /// </summary>
    private float DamageThroughBlock(AttackData attack) => attack.Damage * (CurrentWeapon?.blockedDamage ?? 0f) / 100f;

    /// <summary>Ground attacks hit those who lie and nobody else; nothing hits one who is falling or getting up.</summary>
    private bool IsOpenTo(MeleeFighter attacker)
    {
        if (State == FighterState.GettingUp || IsFalling)
            return false;

        // Both sides must agree: lying and a ground attack, or upright and any other attack, a
        // missing container included.
        return IsKnockedDown == attacker.CurrAttackContainer is { attackType: AttackType.GroundAttack };
    }

    private void ScoreHit(AttackData? attack)
    {
        (HitSteakChk, HitSteakTime) = (true, HitStreakLength);
        if (attack is { IsSyncedReaction: true })
            SceneObject.Layer = Layers.Paired;

        // The sound clip's name is read as the beat number, and a name that is no integer counts
        // as beat 0.
        if (attack?.HitSound is { } sound)
            HitsManager.instance.ShowHit(int.TryParse(sound.Name, out int beat) ? beat : 0, attack.Damage);
        else
            Log.Info($"Clip: {attack?.Name}");
    }

    /// <summary>A beaten enemy dissolves before its streak has run out, and the score would stay up for good.</summary>
    private void HandOverHitStreak()
    {
        if (HitSteakChk && HitsManager.instance is { IsAlive: true, IsRunning: true } score)
            score.Run(AsyncUtil.RunAfterDelay(HitSteakTime, () => score.ScoreHide(InstantHide: false)));
    }

    private void RunDownHitStreak()
    {
        if (HitSteakTime > 0f)
            HitSteakTime -= Clock.FrameTime;

        if (HitSteakTime > 0f || !HitSteakChk)
            return;

        // Clearing the flag makes the hide run once per streak, not on each later call.
        HitSteakChk = false;
        HitsManager.instance.ScoreHide(InstantHide: false);
    }
}
