/*
 * Subscribes to the fighter's events and answers them with one-shot sounds or with routines.
 * ShowHit runs on the victim's component but takes its sounds, shake and sparks from the
 * attacker's current attack, waiting first if the blow has yet to arrive. ShowTrail keeps a
 * weapon's trail active until the attack's impact phase is over. Speakers and sparks are destroyed
 * after Lifetime.
 */
using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

/// <summary>Turns what happens to a fighter into sounds, sparks, camera shakes and weapon trails.</summary>
public sealed class CombatEffects : Component
{
    private const float Lifetime = 1.5f;

    private MeleeFighter meleeFighter = null!;
    private PlayerController? player;

    protected override void OnCreated()
    {
        meleeFighter = SceneObject.Require<MeleeFighter>();
        // Looked up in the scene rather than on this object, since a hit on an enemy must shake
        // the player's camera too.
        player = World.Current.Scenes.Find<PlayerController>();
    }

    protected override void OnStarted()
    {
        meleeFighter.OnAttack += _ => PlaySound(meleeFighter.CurrAttack?.StrikeSound, isOwnSide: true);
        meleeFighter.OnGotHit += (attacker, hitPoint, hittingTime, isBlocked) =>
            Run(ShowHit(attacker, hitPoint, hittingTime, isBlocked));
        meleeFighter.OnWeaponEquipAction += (weapon, isHeard) => PlaySound(isHeard ? weapon.weaponEquipSound : null);
        meleeFighter.OnWeaponUnEquipAction += (weapon, isHeard) => PlaySound(isHeard ? weapon.weaponUnEquipSound : null);
        meleeFighter.OnEnableHit += weapon => Run(ShowTrail(weapon?.trail));
    }

    private void PlaySound(AudioClip? clip, bool isOwnSide = false)
    {
        if (clip is null)
            return;

        GameManager game = GameManager.instance;
        // Strike sounds are raised on the attacker and hit sounds on the victim, yet both use the
        // attacker's source: for an enemy victim isPlayer and isOwnSide are both false, which
        // picks playerCombatSource.
        AudioSource side = meleeFighter.isPlayer == isOwnSide ? game.playerCombatSource : game.EnemyCombatSource;
        var speaker = new SceneObject(clip.Name) { Transform = { Position = Transform.Position } };
        speaker.Add(new AudioSource { Group = side.Group, Clip = clip }).Play();
        speaker.Destroy(Lifetime);
    }

    private IEnumerator<Wait> ShowHit(MeleeFighter attacker, Vector3 hitPoint, float hittingTime, bool isBlocked)
    {
        if (attacker.CurrAttack is not { } attack)
            yield break;

        // A paired hit is dealt as the two clips start, and is seen and heard when the blow arrives.
        if (hitPoint.IsZero() && hittingTime >= 0f)
        {
            yield return Wait.Seconds(hittingTime);
            hitPoint = meleeFighter.GetHitPoint(attacker);
        }

        // Whether the blow was blocked decides, not the raised guard: an unblockable blow lands in full and sounds so.
        PlaySound(isBlocked ? attack.BlockedHitSound : attack.HitSound);
        PlaySound(isBlocked ? null : attack.ReactionSound);
        player?.OnStartCameraShake?.Invoke(attack.CameraShakeAmount, attack.CameraShakeDuration);
        // The attacker may have dropped or changed its attack during the wait, so it is read
        // again; without one there are no sparks, while sounds and shake use the attack captured
        // at the start.
        if (attacker.CurrAttack is { } landing)
            (isBlocked ? landing.BlockedHitEffect : landing.HitEffect)?.Create(hitPoint, Quaternion.Identity).Destroy(Lifetime);
    }

    private IEnumerator<Wait> ShowTrail(SceneObject? trail)
    {
        if (trail is null || meleeFighter.PlayingAttack is not { } attack)
            yield break;

        trail.IsActive = true;
        // Comparing the attack as well as the state ends this routine when a following attack
        // starts without the fighter leaving Attacking.
        while (meleeFighter.State == FighterState.Attacking && meleeFighter.PlayingAttack == attack
            && meleeFighter.AttackTimeNormalized < attack.ImpactEndTime)
        {
            yield return Wait.NextFrame;
        }

        trail.IsActive = false;
    }
}
