/*
 * Fits combat onto the player's character and adds the services that a fight shares. Equip builds
 * up the player in order of need: input, then the CombatController, then the fighter from
 * NewFighter, then the marker, sounds and hooks that rely on them. AddServices has to come after
 * Equip for the same player, because it requires the CombatController that Equip adds.
 */
using Zelk_CombatSystem;
using Zelk_ThirdPerson;

namespace Downbeat.Content;

/// <summary>Makes a fighter of the player's character, and gives a scene the services that a fight needs.</summary>
public static class Fighting
{
    private const float PlayerHealth = 150f;
    /// <summary>
    /// The box is centred on the player, so its sides are twice the reach: a reach of 3 would give
    /// 6 by 0.3 by 6.
    /// </summary>
    private static readonly Vector3 WaveSize = new(2f * PlayerMoves.WaveReach, 0.3f, 2f * PlayerMoves.WaveReach);

    /// <summary>Call it while the scene is being built, on a character made from <see cref="PlayerTemplate"/>.</summary>
    public static MeleeFighter Equip(SceneObject player)
    {
        FighterBodies.Add(player, Sparkle.Cyan);
        player.Add<AnimGraph>();
        player.Add<CombatInputManager>();

        // The combat system must be listening when the fighter starts and takes up its weapon.
        player.Require<PlayerController>().managedScripts.Add(player.Add(new CombatController
        {
            moveSpeed = 2.4f,
            rotationSpeed = 720f,
            targetSelectionCriteria = TargetSelectionCriteria.Direction,
        }));
        MeleeFighter fighter = player.Add(NewFighter(player));
        player.Add<CombatEffects>();
        // The marker looks up the CombatController, so it cannot be added before it.
        LockOnMarker.AddTo(player);
        SceneObject bar = player.AddChild("Health bar");
        bar.Add(new HPBar { CanvasObj = bar });

        AudioSource speaker = player.Add(new AudioSource { Group = MixerGroups.Combat });
        PlayerHooks.AddTo(player, speaker);
        fighter.OnDodgeEvent += () => speaker.PlayOnce(Sounds.Dodge);
        fighter.OnKnockDownEvent += () => speaker.PlayOnce(Sounds.BodyFall);
        return fighter;
    }

    public static void AddServices(SceneObject services, SceneObject player)
    {
        services.Add<CombatSettings>();
        services.Add<FastFunkyEnergyCombo>();
        // EnemyManager gets the player's controller and a range of 1.2 to 2.6 for the time between
        // attacks, which sets how hard a group presses.
        services.Add(new EnemyManager { player = player.Require<CombatController>(), timeRangeBetweenAttacks = new(1.2f, 2.6f) });
    }

    private static MeleeFighter NewFighter(SceneObject player)
    {
        DefaultReactions reactions = Reactions.Defaults(Reactions.OfPlayer);
        // The event sits at the end of the clip, so PlayerNormal is called once the player is up.
        // Both clips need it, as a fall may end on the back or on the front.
        var recovered = new ClipEvent(1f, nameof(PlayerEvents.PlayerNormal));
        reactions.getUpFromBackAnimation = ReactionClips.GetUpFromBack.WithEvents(recovered);
        reactions.getUpFromFrontAnimation = ReactionClips.GetUpFromFront.WithEvents(recovered);
        // The wave's hitbox is a flat box carried at a height of 1.35 by a child of the player. It
        // is tied to the same Gloves that the fighter wields, so a change of weapon below has to
        // be made in both places.
        SceneObject wave = FighterBodies.MakeHitbox(player.AddChild("Wave", Vectors.Up * 1.35f), WaveSize);
        return new MeleeFighter
        {
            isPlayer = true,
            MaxHealth = PlayerHealth,
            weapon = PlayerMoves.Gloves,
            attachedWeapons = [wave.Add(new AttachedWeapon { weapon = PlayerMoves.Gloves })],
            defaultAnimations = reactions,
            rotationSpeedDuringAttack = 1200f,
            CanDodge = true,
            dodgeData = PlayerMoves.Dodge,
            OnlyDodgeInCombatMode = false,
            CanRoll = true,
            rollData = PlayerMoves.Roll,
            OnlyRollInCombatMode = false,
            HeavyAttackParticle = Effects.HeavyCharge.Dormant(player, Vectors.Up),
            CounterParticle = Effects.CounterAura.Dormant(player),
        };
    }
}
