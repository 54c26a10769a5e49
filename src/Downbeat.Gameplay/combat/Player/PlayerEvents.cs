/*
 * Carries out what the player's animation clips ask for at their marked moments. SelectHitType
 * finds a hit in Combos, stores it in CurrentHit and lets SetHit copy it into newAttack, which
 * becomes the fighter's current attack. The other methods play effects and sounds, hand control
 * back to locomotion, switch layers, start the heavy attack's button filler and heal.
 */
using Zelk_CombatSystem;
using Zelk_ThirdPerson;

/// <summary>The player's hit hooks: the events of the player's clips call these methods by name.</summary>
public sealed class PlayerEvents : Component
{
    /// <summary>
    /// The last decimal digit is the hit, so a combo has at most ten addressable hits, 0 to 9.
    /// </summary>
    private const int HitsPerCombo = 10;
    private const float HealTweenTime = 0.2f;

    public AudioSource HitSource = null!;
    public MeleeFighter meleeFighterRef = null!;
    public LocomotionController locomotionControllerRef = null!;
    public CombatController combatControllerRef = null!;
    public AttackHitbox hitbox;
    public HitSet? CurrentHit;
    public Combo[] Combos = [];

    /// <summary>Every chosen hit is written into this attack, which then stands in for the one that was started.</summary>
    public AttackData newAttack = null!;
    public ParticleSystem[] HitEffectsVFX = [];
    public Transform[] EffectsPos = [];

    /// <summary>Applies a hit definition: 23 is hit 3 of combo 2.</summary>
    public void SelectHitType(int ComboNum)
    {
        (int combo, int hit) = Math.DivRem(ComboNum, HitsPerCombo);
        // Both numbers count from zero: 23 reads Combos[2].EventNumber[3], and 7 reads hit 7 of
        // combo 0. A number with no entry leaves CurrentHit as it was.
        if (Combos.ElementAtOrDefault(combo)?.EventNumber.ElementAtOrDefault(hit) is not { } chosen)
            return;

        Log.Info($"Combo {combo} hit {hit}");
        CurrentHit = chosen;
        SetHit();
    }

    public void SetHit()
    {
        // The clip of an interrupted strike goes on firing its events under the reaction.
        if (CurrentHit is not { } hit || meleeFighterRef.State != FighterState.Attacking)
            return;

        meleeFighterRef.CurrAttack = newAttack;
        newAttack.reactionTag = hit.reactionTag;
        newAttack.HitboxToUse = hit.CurrentHitBox;
        newAttack.HitDirection = hit.CurrentHitDirection;
        newAttack.Reaction = hit.reaction;
        newAttack.overrideReaction = hit.overrideReaction;
        // A hit without a clip of its own keeps the sound that newAttack already has.
        newAttack.HitSound = hit.audioClip ?? newAttack.HitSound;
        hit.reaction.animationClip = hit.reaction.animationClipInfo.clip;
        // Comes last because the collider is chosen from the attack passed in, whose hitbox and
        // reaction must be filled by then.
        meleeFighterRef.EnableActiveCollider(newAttack);
    }

    public void PlayVFX(int EffectNumber) => PlayAt(EffectNumber, EffectNumber);

    /// <summary>
    /// The heavy effect is the last in the list. An empty list gives index -1, for which PlayAt
    /// plays nothing.
    /// </summary>
    public void PlayVFXHeavy(int EffectPos) => PlayAt(HitEffectsVFX.Length - 1, EffectPos);

    public void PlayHitEffect() => HitSource.PlayOnce(UIManager.Instance.PlayClip());

    public void PlayerNormal()
    {
        locomotionControllerRef.preventLocomotion = false;
        locomotionControllerRef.UseRootMotion = false;
        combatControllerRef.IsInFocus = false;
        Log.Info("Player Is Normal Now");
    }

    /// <summary>
    /// Only the exact text "true" selects the paired layer; other text, "True" included, selects
    /// the player's.
    /// </summary>
    public void ChangeLayer(string ChangeChek) => SceneObject.Layer = ChangeChek == "true" ? Layers.Paired : Layers.Player;

    public void SetHeavyAttack()
    {
        meleeFighterRef.HeavyAttackParticle?.Show();
        meleeFighterRef.HeavyAttack_Btn?.StartFiller();
    }

    public void HealthUp(float HP)
    {
        if (meleeFighterRef.IsDead)
            return;

        // Healing stops at the maximum: 60 of 100 healed by 75 gives 100, not 135.
        meleeFighterRef.CurrentHealth = MathF.Min(meleeFighterRef.CurrentHealth + HP, meleeFighterRef.MaxHealth);
        // The fraction is read after the health was raised, so the bar moves to the new value. The
        // same tween is handed to the HPBar.
        Tween rise = UIManager.Instance.HP_Filler.TweenFill(meleeFighterRef.HealthFraction, HealTweenTime);
        SceneObject.FindBelow<HPBar>()?.CatchUp(rise);
    }

    private void PlayAt(int effectIndex, int placeIndex)
    {
        // An index out of range or an empty slot on either side plays nothing.
        if (EffectsPos.ElementAtOrDefault(placeIndex) is { } place)
            HitEffectsVFX.ElementAtOrDefault(effectIndex)?.ShowAt(place.Position);
    }
}
