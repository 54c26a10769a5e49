using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

/// <summary>
/// The health, state and weapon of the player or of an enemy, and the routines of everything it does in a fight.
/// Several routines may run at once; each ends only its own state, so the last state entered wins.
/// </summary>
public sealed partial class MeleeFighter : Component
{
    public BeatDetectionEnergyAnalyzer? BeatDetectionAnalyzer;
    public Btn_Enabler? HeavyAttack_Btn;
    public ParticleSystem? HeavyAttackParticle;
    public Btn_Enabler? SpecialAttack_Btn;
    public Btn_Enabler? Counter_Btn;
    public ParticleSystem? CounterParticle;

    /// <summary>The default weapon: equipped at the start, and the source of the hit reactions.</summary>
    public WeaponData? weapon;
    public bool isPlayer;
    public EnemyController? enemyController;
    public float MaxHealth = 25f;
    public float rotationSpeedDuringAttack = 500f;
    public float PreferredFightingRange = 2f;
    public DefaultReactions defaultAnimations = new();
    public List<AttachedWeapon> attachedWeapons = [];
    public bool CanDodge;
    public DodgeData dodgeData = new();
    public bool OnlyDodgeInCombatMode = true;
    public bool CanRoll;
    public DodgeData rollData = new();
    public bool OnlyRollInCombatMode = true;
    public float perfectWindow = 0.05f;
    public float goodWindow = 0.15f;

    private Animator animator = null!;
    private AnimGraph animGraph = null!;
    private CharacterMover? _mover;
    private CapsuleCollider? _capsule;

    public float CurrentHealth { get; set; }

    public float HealthFraction => CurrentHealth / MaxHealth;

    public bool IsPlayerForDebug { get; set; }

    /// <summary>Arms the auto-counter, which answers the next attack that can be countered.</summary>
    public void PlayerCounter()
    {
        if (CounterParticle is null || GameManager.instance.CheckAutoCounter)
            return;

        CounterParticle.Show();
        GameManager.instance.CheckAutoCounter = true;
    }

    public void SetRagdollState(bool state) { }

    public void ResetFighter()
    {
        if (IsBusy)
            return;

        AttackState = AttackStates.Idle;
        CurrentHealth = MaxHealth;
        attackingTarget = null;
        UnEquipWeapon(playSwitchingAnimation: false);
        OnResetFighter?.Invoke();
    }

    protected override void OnCreated()
    {
        animator = SceneObject.Require<Animator>();
        animGraph = SceneObject.Require<AnimGraph>();
        _mover = SceneObject.Find<CharacterMover>();
        _capsule = SceneObject.Components.OfType<CapsuleCollider>().FirstOrDefault(collider => collider != _mover);
        defaultAnimatorController = new OverrideController(animator.Controller);
        enemyController = isPlayer ? null : SceneObject.Find<EnemyController>();
        CurrentHealth = MaxHealth;
        defaultAnimations.Validate();
        dodgeData.Validate();
        rollData.Validate();

        // Makes a covered clip give way, or an interrupted swing would show again after the short reaction to a hit.
        animGraph.StopLoopingClip = true;
    }

    protected override void OnStarted()
    {
        EquipDefaultWeapon(playSwitchingAnimation: false);
        FindHitboxes();
    }

    protected override void OnFrame()
    {
        RunDownHitStreak();
        SlideBodyOutOfScenery();
    }

    protected override void OnDestroyed() => HandOverHitStreak();
}
