namespace Zelk_CombatSystem;

/// <summary>A weapon, or a bare-handed style, and everything that a fighter does with it.</summary>
public sealed class WeaponData : Asset
{
    public bool spawnWeapon;
    public HumanBodyBone weaponHolder = HumanBodyBone.RightHand;
    public Vector3 localPosition;

    /// <summary>Pitch, yaw and roll of the model on its bone, in degrees.</summary>
    public Vector3 localRotation;
    public Template? weaponModel;

    public List<AttackContainer> attacks = [];
    public List<AttackContainer> heavyAttacks = [];
    public List<AttackContainer> specialAttacks = [];
    public ReactionsData? reactionData;

    public AnimationClip? weaponEquipAnimation;

    /// <summary>Seconds into the equip clip at which the model appears.</summary>
    public float weaponActivationTime;
    public AnimationClip? weaponUnEquipAnimation;
    public float weaponDeactivationTime;

    public bool canBlock;
    public AnimationClip? blocking;

    /// <summary>The percentage of this weapon's damage that gets through a block.</summary>
    public float blockedDamage = 25f;
    public ReactionsData? blockReactionData;
    public BodyMask? blockMask;

    public bool canCounter = true;
    public bool playActionIfCounterMisused;
    public AnimationClip? counterMisusedAction;

    public OverrideController? overrideController;
    public bool useRootmotion;
    public bool overrideMoveSpeed;
    public float walkSpeed = 2f;
    public float runSpeed = 4.5f;
    public float sprintSpeed = 6.5f;
    public float combatMoveSpeed = 2f;

    public bool overrideDodge;
    public DodgeData dodgeData = new();
    public bool overrideRoll;
    public DodgeData rollData = new();
    public bool OnlyRollInCombatMode = true;

    public AnimationClip? weaponHoldingClip;
    public BodyMask? weaponHolderMask;
    public AudioClip? weaponEquipSound;
    public AudioClip? weaponUnEquipSound;

    /// <summary>A target nearer than this is pushed away, unless the attack moves to it.</summary>
    public float minAttackDistance;

    public Quaternion LocalRotation => Rotations.FromAngles(localRotation);

    public float CombatModeSpeed => combatMoveSpeed;

    /// <summary>Tells every strike which container holds it.</summary>
    public void InIt()
    {
        foreach (AttackContainer container in attacks.Concat(heavyAttacks).Concat(specialAttacks))
        {
            foreach (AttackSlot slot in container.AttackSlots)
                slot.Container = container;
        }
    }
}
