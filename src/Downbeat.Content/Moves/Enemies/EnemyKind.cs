/*
 * Turns a description of an enemy into a template that assembles it. The record holds only
 * settings; the lambda in Template does the work for an enemy being built. It goes in order of
 * need: model and controller, movement, fighter, brain, dressing, and last the caller's finish
 * step, which Enemies.Boss uses to add an entrance and hook the fighter's events.
 */
using Zelk_CombatSystem;
using Zelk_ThirdPerson;

namespace Downbeat.Content;

/// <summary>One kind of enemy as a designer describes it, and the making of its template.</summary>
internal sealed partial record EnemyKind(FighterLook Look, WeaponData Weapon, float Health)
{
    private const float SensorRadius = 45f;
    private const float PersonalSpace = 0.6f;

    /// <summary>In percent.</summary>
    public float BlockChance { get; init; }

    /// <summary>
    /// Handed to GettingHitState. Bosses lower it to 0.1, so that a combo holds them only briefly.
    /// </summary>
    public float StunTime { get; init; } = 0.7f;

    /// <summary>
    /// Becomes the fighter's PreferredFightingRange. The kinds in Enemies use 2.2 to 3, which keeps
    /// them inside the 3.4 from which EnemyStyles lets a near blow start.
    /// </summary>
    public float Distance { get; init; } = 2.4f;

    public Template Template(Action<SceneObject>? finish = null) => new(Look.Name, enemy =>
    {
        enemy.Layer = Layers.Enemy;
        // The outfit is chosen as the enemy is built, but the name, rim and scale used below still
        // come from Look.
        FighterModel model = FighterModels.Dress(enemy, Outfit());
        model.Animator.Controller = NewController();
        CharacterMover mover = enemy.Add<CharacterMover>();
        // The agent's radius grows with the body: a scale of 1.5 would give 0.6 * 1.5 = 0.9.
        enemy.Add(new NavigationAgent { Radius = PersonalSpace * Look.Scale, Speed = Weapon.combatMoveSpeed });
        FighterBodies.Add(enemy, Look.Rim);
        enemy.Add<AnimGraph>();
        MeleeFighter fighter = enemy.Add(new MeleeFighter
        {
            weapon = Weapon,
            MaxHealth = Health,
            PreferredFightingRange = Distance,
            defaultAnimations = Reactions.Defaults(Reactions.OfEnemies),
        });

        // The mover always stands upright, and would be an unseen post over a body on the floor.
        fighter.OnKnockDownEvent += () => mover.IsEnabled = false;
        // Without this, an enemy that got up again would be left with its mover off.
        fighter.OnGettingUpEvent += () => mover.IsEnabled = true;
        AddBrain(enemy);
        AddDressing(enemy, model);
        finish?.Invoke(enemy);
    });

    /// <summary>The kind's outfits in turn, by how many enemies the level has brought, so that neighbours differ.</summary>
    private FighterLook Outfit()
    {
        IReadOnlyList<FighterLook> outfits = FighterLooks.OutfitsOf(Look);
        int turn = World.Current.Scenes.Find<EnemySpawner>()?.totalSpawned ?? 0;
        // With three outfits and seven enemies spawned, 7 % 3 = 1 picks the second. Without a
        // spawner the turn is 0 and the first is used. The list must not be empty, as a remainder
        // by zero throws.
        return outfits[turn % outfits.Count];
    }

    /// <summary>
    /// Each enemy gets its own controller, because BossEntrance adds a state to the one it finds.
    /// </summary>
    private AnimatorController NewController() => FighterController
        .Create(
            Look.Name, BlendTree.Along("idleDance", (0f, MovingClips.GuardIdle), (1f, DanceClips.Sway), (2f, DanceClips.Hype)))
        .State("Stunned", ReactionClips.Stun)
        .Transition("Combat", "Stunned", fade: 0.12f, when: Condition.Is("stun"))
        .Transition("Stunned", "Combat", fade: 0.2f, when: Condition.IsNot("stun"));

    private void AddBrain(SceneObject enemy)
    {
        enemy.Add<IdleState>();
        enemy.Add(new CombatMovementState
        {
            idleTimeRange = new(0.5f, 1.3f),
            circlingTimeRange = new(0.8f, 1.8f),
            rotateTowardsTargetSpeed = 320f,
        });
        enemy.Add<AttackState>();
        enemy.Add<RetreatAfterAttackState>();
        enemy.Add<DeadState>();
        SceneObject stars = AddStunStars(enemy);
        enemy.Add(new GettingHitState { stunnTime = StunTime, StunEffect = stars });
        EnemyController brain =
            enemy.Add(new EnemyController { Fov = 240f, AlertRange = 30f, chanceForBlockingAttack = BlockChance });
        // Any change of state puts the stars out, so they do not outlast a stun that is cut short.
        brain.OnStateChanged += _ => stars.IsActive = false;

        // The sensor is a child because it needs a layer other than the enemy's own.
        SceneObject sensor = enemy.AddChild("Vision sensor");
        sensor.Layer = Layers.VisionSensor;
        sensor.Add(new SphereCollider { Radius = SensorRadius, IsTrigger = true });
        sensor.Add(new VisionSensor { enemy = brain });
    }
}
