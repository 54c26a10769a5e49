/*
 * Sets up a fight in which nothing happens unless a test asks for it. The constructor enters the
 * practice arena, waits for the fight, clears the enemies and stops both the spawner and the
 * coordinator. Spawn then adds passive enemies around the origin, where the player stands, and
 * AttackOf makes one strike. The remaining helpers press buttons, wait for the player to be free
 * and restore the starting position and health. Player and Controls are read from the running game
 * on each use, so they are valid only after the fight has been entered.
 */
using Downbeat.Content;
using Zelk_CombatSystem;

namespace Downbeat.Gameplay.Tests;

/// <summary>The real player in an open fight, against enemies that stand where they are put and attack only when told.</summary>
public abstract class DuelTest : FightSceneTest
{
    protected DuelTest()
    {
        Enter(arena: Arenas.Practice.Name);
        AwaitFight();
        Spawner.RemoveAllEnemies();
        // With a limit of zero the spawner does not replace the enemies just removed.
        Spawner.maxEnemiesInLevel = 0;
        EnemyManager.i.IsEnabled = false;
        RunFrames();
        // Comes last, because the fight was already running and may have moved or hurt the player.
        ResetPlayer();
    }

    protected static MeleeFighter Player => Game.PlayerMeleeFighter;

    protected static CombatController Controls => Game.CombatController_Ref;

    protected Gamepad Pad => World.Input.Gamepad;

    protected static float Distance(Component one, Component other) =>
        Vector3.Distance(one.Transform.Position, other.Transform.Position);

    /// <summary>
    /// Builds a weapon with the looks and reactions of another but one attack only, so the enemy
    /// has nothing else to choose. The reach of 9 covers the distances at which the tests place
    /// enemies.
    /// </summary>
    protected static WeaponData Only(AttackData attack, WeaponData like, AttackType type = AttackType.Single) => new()
    {
        attacks = [new() { attackType = type, attack = { Attack = attack }, maxDistance = 9f }],
        reactionData = like.reactionData,
        spawnWeapon = like.spawnWeapon,
        weaponModel = like.weaponModel,
        localPosition = like.localPosition,
    };

    protected static void ResetPlayer()
    {
        Player.Transform.Place(Vector3.Zero, Quaternion.Identity);
        Player.CurrentHealth = Player.MaxHealth;
    }

    /// <summary>Puts an enemy on a bearing from the origin, facing it, and lets it notice the player.</summary>
    protected MeleeFighter Spawn(
        Template? kind = null, float distance = 2f, float bearing = 0f, float? health = null, WeaponData? weapon = null,
        bool facesAway = false)
    {
        Vector3 place = Rotations.Yaw(bearing).Turn(Vectors.Forward) * distance;
        // Created inactive so that health, weapon and timings are in place before the enemy starts
        // to run. It faces the origin by being turned 180 degrees from its bearing: at bearing 90
        // it stands to the right and looks along 270.
        SceneObject enemy =
            (kind ?? Enemies.Brawler).Create(place, Rotations.Yaw(facesAway ? bearing : bearing + 180f), isActive: false);
        // Without this a boss would start its entry film and hold up the fight.
        enemy.Find<BossEntryCamera>()?.Remove();
        // A chance below zero keeps the enemy from blocking, so hits on it have the same result in
        // each run.
        enemy.Require<EnemyController>().chanceForBlockingAttack = -1f;
        // A very long idle time and no circling keep the enemy where it was put.
        CombatMovementState movement = enemy.Require<CombatMovementState>();
        (movement.idleTimeRange, movement.circlingTimeRange) = (new Vector2(999f), Vector2.Zero);
        MeleeFighter fighter = enemy.Require<MeleeFighter>();
        fighter.MaxHealth = health ?? fighter.MaxHealth;
        fighter.weapon = weapon ?? fighter.weapon;
        enemy.IsActive = true;
        RunSeconds(0.4f);
        return fighter;
    }

    /// <summary>
    /// The player may still be in a move when the enemy vanishes, so the reset waits for it to end;
    /// otherwise the move could shift the player again.
    /// </summary>
    protected void Dismiss(MeleeFighter enemy)
    {
        enemy.SceneObject.DestroyNow();
        RunUntil(() => !Player.IsBusy, 6f);
        ResetPlayer();
    }

    protected void Press(GamepadButton button)
    {
        Pad[button].Tap();
        RunFrames(2);
    }

    /// <summary>
    /// Returns once the blow has begun, not when it lands. The enemy must have a controller.
    /// </summary>
    protected void AttackOf(MeleeFighter enemy)
    {
        enemy.enemyController!.ChangeState(EnemyStates.Attack);
        RunUntil(() => enemy.State == FighterState.Attacking, 1f);
    }

    /// <summary>
    /// Taps on every ninth frame rather than holding the button, so the presses stay separate. The
    /// tap comes before the condition is read, so one may still be pending when the wait ends.
    /// </summary>
    protected void MashUntil(Func<bool> condition) => RunUntil(() =>
    {
        if (Clock.Frame % 9 == 0)
            Pad[GamepadButton.West].Tap();
        return condition();
    });

    protected void AssertPlayerCanRun()
    {
        RunUntil(() => !Player.IsBusy, 6f);
        Vector3 start = Player.Transform.Position;
        Pad.LeftStick.Move(-Vector2.UnitY);
        RunSeconds(0.7f);
        Pad.LeftStick.Move(Vector2.Zero);
        // The lower bound shows that the stick moves the player again, and the upper one that no
        // leftover lunge or root motion carries the player further.
        Assert.InRange(Vector3.Distance(start, Player.Transform.Position), 1f, 3.5f);
    }
}
