/*
 * Finds a fighter's hitboxes and sweeps the striking one for victims. FindHitboxes must fill the
 * map before a limb can strike. EnableActiveCollider then opens an impact window,
 * HandleColliderSweep tests the path travelled since its last call, and DisableActiveCollider
 * closes the window. Touch filters what was met and passes it to the victim's
 * OnTriggerEnterAction, with _struck keeping one strike from reaching the same fighter twice.
 */
namespace Zelk_CombatSystem;

public sealed partial class MeleeFighter
{
    public const string HitboxTag = "Hitbox";

    private readonly Dictionary<AttackHitbox, BoxCollider?> _hitboxes = [];
    private readonly List<Collider> _touched = [];

    /// <summary>Those whom the running strike has reached already.</summary>
    private readonly List<MeleeFighter> _struck = [];
    private BoxCollider? _activeHitbox;
    private Vector3 _previousHitboxCentre;

    /// <summary>A hit taken stops the fighter's own sweep until its next impact window.</summary>
    public bool StopHit { get; private set; }

    public void EnableActiveCollider(AttackData attack)
    {
        bool isWeapon = attack.HitboxToUse == AttackHitbox.Weapon;
        _activeHitbox = isWeapon ? _weaponCollider : _hitboxes.GetValueOrDefault(attack.HitboxToUse);
        // Starting from the present centre gives the first sweep no stale path from an earlier
        // window.
        _previousHitboxCentre = _activeHitbox?.WorldCentre ?? default;
        CurrentWeaponHandler = (isWeapon ? CurrentWeaponObject : _activeHitbox?.SceneObject)?.FindBelow<AttachedWeapon>();
        if (isWeapon)
            Log.Info($"Weapon Collider {_weaponCollider?.SceneObject.Name}");

        StopHit = false;
        OnEnableHit?.Invoke(CurrentWeaponHandler);
    }

    public void DisableActiveCollider() => _activeHitbox = null;

    /// <summary>Sweeps the active hitbox from where it was in the last frame to where it is now.</summary>
    public void HandleColliderSweep(MeleeFighter? target)
    {
        if (_activeHitbox is not { } hitbox)
            return;

        Vector3 from = _previousHitboxCentre;
        // Moved on before the target test, so that frames without a target do not pile up into one
        // long sweep later.
        _previousHitboxCentre = hitbox.WorldCentre;
        if (target is null)
            return;

        PhysicsSpace physics = World.Current.Physics;
        Vector3 way = _previousHitboxCentre - from;
        Vector3 halfSize = hitbox.Size * hitbox.Transform.Scale / 2f;
        Quaternion rotation = hitbox.Transform.Rotation;
        LayerMask layers = SweptLayers(target);
        // The overlap finds what the box already touches at its starting place, and the cast finds
        // what lies along the way. Without the cast, a fast fist could pass a body between two
        // frames. The cast adds one collider at most.
        physics.CollidersInBox(from, halfSize, rotation, layers, _touched, withTriggers: true);
        if (!way.IsZero() && physics.CastBox(from, halfSize, rotation, way, way.Length(), layers, out HitRecord hit, true))
            _touched.Add(hit.Collider);

        foreach (Collider collider in _touched)
            Touch(collider.SceneObject.FindAbove<MeleeFighter>(), hitbox);
    }

    /// <summary>The point of the attacker's striking hitbox nearest this fighter. Ends that strike's sweep.</summary>
    public Vector3 GetHitPoint(MeleeFighter attacker)
    {
        // Reopening the window has side effects on the attacker: it clears StopHit and raises
        // OnEnableHit again.
        if (attacker.CurrAttack is { } attack)
            attacker.EnableActiveCollider(attack);

        // An attacker with no hitbox for its attack, or with no attack, gives this fighter's chest
        // instead.
        Vector3 point = attacker._activeHitbox is { } hitbox ? HitPointOn(hitbox) : animator.Bone(HumanBodyBone.Chest).Position;
        attacker.DisableActiveCollider();
        return point;
    }

    /// <summary>An enemy stays on the paired layer once it has been thrown, so a crowd is spread over two layers.</summary>
    private LayerMask SweptLayers(MeleeFighter target) => isPlayer && CurrAttack is { CanHitMultipleTargets: true }
        ? LayerMask.Of(target.SceneObject.Layer, Layers.Enemy, Layers.Paired)
        : LayerMask.Of(target.SceneObject.Layer);

    private void Touch(MeleeFighter? victim, BoxCollider hitbox)
    {
        // A body can have several colliders, so the same victim may come up more than once in a
        // sweep.
        if (victim is null || victim == this || _struck.Contains(victim))
            return;

        if (victim != attackingTarget && CurrAttack is not { CanHitMultipleTargets: true })
            return;

        // Recorded before the victim decides, so a contact that it refuses, for instance while
        // invincible, is not offered again in this strike.
        _struck.Add(victim);
        victim.OnTriggerEnterAction(hitbox);
    }

    /// <summary>
    /// While this fighter blocks with a weapon collider, the point is the one nearest the weapon,
    /// so that the blow meets the guard and not the body.
    /// </summary>
    private Vector3 HitPointOn(Collider hitbox) =>
        hitbox.ClosestPointTo((IsBlocking && _weaponCollider is not null ? _weaponCollider.Transform : Transform).Position);

    private void FindHitboxes()
    {
        Find(AttackHitbox.LeftHand, HumanBodyBone.LeftHand);
        Find(AttackHitbox.RightHand, HumanBodyBone.RightHand);
        Find(AttackHitbox.LeftFoot, HumanBodyBone.LeftFoot);
        Find(AttackHitbox.RightFoot, HumanBodyBone.RightFoot);
        // The hand hangs below the lower arm, and the foot below the lower leg, so a search from
        // there could return their boxes. The name singles out the elbow or knee.
        Find(AttackHitbox.LeftElbow, HumanBodyBone.LeftLowerArm, "LeftElbowCollider");
        Find(AttackHitbox.RightElbow, HumanBodyBone.RightLowerArm, "RightElbowCollider");
        Find(AttackHitbox.LeftKnee, HumanBodyBone.LeftLowerLeg, "LeftKneeCollider");
        Find(AttackHitbox.RightKnee, HumanBodyBone.RightLowerLeg, "RightKneeCollider");
        Find(AttackHitbox.Head, HumanBodyBone.Head);

        // A bone with no matching box is stored as null, and an attack with that hitbox then
        // sweeps nothing.
        void Find(AttackHitbox hitbox, HumanBodyBone bone, string? name = null) => _hitboxes[hitbox] = animator.Bone(bone)
            .SceneObject.FindAllBelow<BoxCollider>()
            .FirstOrDefault(box => name is null || box.SceneObject.Name == name);
    }
}
