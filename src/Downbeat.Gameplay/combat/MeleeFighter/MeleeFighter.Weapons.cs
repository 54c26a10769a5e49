/*
 * Changes the fighter's weapon, either through a timed routine or at once. Equipping over another
 * weapon first runs UnEquipWeaponAsync to its end; TakeUp then sets the data and the model, while
 * SwitchingWeaponStateAnimation holds the SwitchingWeapon state until clip, controller and holding
 * pose have changed. QuickSwitchWeapon shares TakeUp and LetGo but skips that state. CurrentWeapon
 * stays set until LetGo, so the old weapon still counts as held while it is being put away.
 */
using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

public sealed partial class MeleeFighter
{
    private const float RangeWithoutAttacks = 3f;

    private OverrideController defaultAnimatorController = null!;

    public WeaponData? CurrentWeapon { get; private set; }

    public float MaxAttackRange { get; private set; }

    public bool CanSwitchWeapon { get; set; } = true;

    public void EquipDefaultWeapon(bool playSwitchingAnimation = true, Action? onComplete = null)
    {
        // Without a default weapon nothing happens and onComplete is not called.
        if (weapon is not null)
            EquipWeapon(weapon, playSwitchingAnimation, onComplete);
    }

    /// <summary>Does nothing, and never completes, while the fighter is busy or may not switch.</summary>
    public void EquipWeapon(WeaponData weaponData, bool playSwitchingAnimation = true, Action? onComplete = null)
    {
        if (!IsBusy && CanSwitchWeapon)
            Run(EquipWeaponAsync(weaponData, playSwitchingAnimation, onComplete));
    }

    public void UnEquipWeapon(bool playSwitchingAnimation = true, Action? onComplete = null)
    {
        if (!IsBusy && CanSwitchWeapon)
            Run(UnEquipWeaponAsync(null, playSwitchingAnimation, onComplete));
    }

    /// <summary>Takes up a weapon, or none, at once: no state, clip or delay.</summary>
    public void QuickSwitchWeapon(WeaponData? weaponData)
    {
        // StepPhase chains only while this list has entries, so emptying it keeps a queued combo
        // from going on with the old weapon's attacks.
        CurrAttacksList = [];
        if (weaponData is not null)
        {
            TakeUp(weaponData, playSwitchingAnimation: false);
            ShowModel(delay: 0f);
        }
        else if (CurrentWeapon is not null)
        {
            // Announced before LetGo, so that listeners still find the old weapon in
            // CurrentWeapon.
            AnnounceUnEquip(CurrentWeapon, playSwitchingAnimation: false);
            Run(animGraph.CrosseFadeOverrideController(defaultAnimatorController, 0f));
            CurrentWeaponObject?.IsActive = false;
            LetGo();
        }
    }

    private IEnumerator<Wait> EquipWeaponAsync(WeaponData next, bool playSwitchingAnimation, Action? onComplete)
    {
        // Asking for the weapon already held ends here, without calling onComplete.
        if (next == CurrentWeapon)
            yield break;

        // Passing next lets the controller fade straight to the new weapon's instead of through
        // the default one. The callback is held back so that it runs once, after the new weapon is
        // ready.
        if (CurrentWeapon is not null)
            yield return Wait.For(UnEquipWeaponAsync(next, playSwitchingAnimation, onComplete: null));

        TakeUp(next, playSwitchingAnimation);
        AnimationClip? clip = playSwitchingAnimation ? next.weaponEquipAnimation : null;
        // Not waited for, so the model's delay runs alongside the clip: with a
        // weaponActivationTime of 0.4 the model shows 0.4 seconds into the switch, not 0.4 seconds
        // after the clip.
        Run(SwitchingWeaponStateAnimation(clip, next.weaponActivationTime, next.overrideController, next, onComplete));
        ShowModel(playSwitchingAnimation ? next.weaponActivationTime : 0f);
    }

    private IEnumerator<Wait> UnEquipWeaponAsync(WeaponData? next, bool playSwitchingAnimation, Action? onComplete)
    {
        if (CurrentWeapon is not { } old)
            yield break;

        CurrAttacksList = [];
        AnnounceUnEquip(old, playSwitchingAnimation);
        Run(EnableAndDisableWeapon(enableWeapon: false, playSwitchingAnimation ? old.weaponDeactivationTime : 0f));
        AnimationClip? clip = playSwitchingAnimation ? old.weaponUnEquipAnimation : null;
        yield return Wait.For(
            SwitchingWeaponStateAnimation(clip, old.weaponDeactivationTime, next?.overrideController, null, onComplete));

        LetGo();
        // EndAction has already raised this event while the old weapon was still set; it is raised
        // again now that CurrentWeapon is null.
        if (!IsBusy)
            OnEndAction?.Invoke();
    }

    private IEnumerator<Wait> SwitchingWeaponStateAnimation(
        AnimationClip? clip, float fadeOut, OverrideController? controller, WeaponData? held, Action? onComplete)
    {
        // SetState would overwrite Dead, so a dead fighter leaves before any event or state
        // change.
        if (IsDead)
            yield break;

        OnStartAction?.Invoke();
        SetState(FighterState.SwitchingWeapon);
        if (clip is not null)
            yield return Wait.For(Played(animGraph.CrossFade(clip, transitionBack: false, transitionOut: fadeOut)));

        // Death may have come during the clip, and its animation must not be disturbed by a
        // controller fade.
        if (!IsDead)
            yield return Wait.For(animGraph.CrosseFadeOverrideController(controller ?? defaultAnimatorController));

        if (held is not null)
            animGraph.CrossfadeAvatarMaskAnimation(held.weaponHoldingClip, mask: held.weaponHolderMask);
        else
            animGraph.RemoveAvatarMask();

        // The holding pose must be in place first, or it would come to lie over the next action's clip.
        while (animGraph.maskAdding)
            yield return Wait.NextFrame;

        // Leaves the state only if it is still SwitchingWeapon, so a hit taken meanwhile keeps its
        // own. It comes before onComplete because the callback may start an attack, which needs an
        // idle fighter.
        EndAction(FighterState.SwitchingWeapon);
        onComplete?.Invoke();
    }

    private void TakeUp(WeaponData next, bool playSwitchingAnimation)
    {
        next.InIt();
        CurrentWeapon = next;
        CurrAttacksList = [];
        // Listeners see the new CurrentWeapon here, but MaxAttackRange and the model are still the
        // previous ones until the calls below.
        OnWeaponEquipAction?.Invoke(next, playSwitchingAnimation);
        OnWeaponEquipEvent?.Invoke();
        FindMaxAttackRange(next);
        SetWeaponObject(next);
    }

    private void AnnounceUnEquip(WeaponData old, bool playSwitchingAnimation)
    {
        OnWeaponUnEquipAction?.Invoke(old, playSwitchingAnimation);
        OnWeaponUnEquipEvent?.Invoke();
    }

    private void LetGo() => (CurrentWeapon, CurrentWeaponObject, _weaponCollider) = (null, null, null);

    /// <summary>
    /// Max would throw on an empty list, hence the fixed range. Distances of 2 and 3.5 give 3.5;
    /// only negative ones give 0.
    /// </summary>
    private void FindMaxAttackRange(WeaponData held) => MaxAttackRange = held.attacks.Count == 0
        ? RangeWithoutAttacks
        : MathF.Max(0f, held.attacks.Max(each => each.maxDistance));
}
