/*
 * Assembles the player, camera, services and HUD, and joins them through GameManager, which other
 * code such as the demo uses to find them. The player and camera sit under a rig that stays
 * switched off, so they can be wired up before they run. The order matters: the fighter is
 * equipped before the camera and manager take hold of it, and the HUD is built before its handlers
 * are attached.
 */
using Zelk_CombatSystem;
using Zelk_ThirdPerson;

namespace Downbeat.Content;

/// <summary>The "PlayerControl" scene, which every arena loads beside itself: the player, the services and the HUD.</summary>
public static class FightScene
{
    private const int PickUps = 4;

    public static void Build()
    {
        // The level service wakes the player when the arena has handed it the music.
        var rig = new SceneObject("Player rig") { IsActive = false };
        SceneObject player = PlayerTemplate.Player.Create(rig);
        Fighting.Equip(player);
        CameraController camera = CameraRig.Follow(player);
        camera.Transform.AttachTo(rig.Transform);

        var services = new SceneObject("Fight");
        // The initialiser runs before Add, so the manager has these references when it joins the
        // scene. Levels and FirstEnemiesInLevels come from the same table of rounds and must stay
        // equal in length and order, as entry n of both describes the same round.
        GameManager game = services.Add(new GameManager
        {
            Player = player.Require<CharacterMover>(),
            PlayerMeleeFighter = player.Require<MeleeFighter>(),
            CombatController_Ref = player.Require<CombatController>(),
            PlayerController_Ref = player.Require<PlayerController>(),
            PlayerCamera = camera.SceneObject.Require<Camera>(),
            playerCombatSource = services.Add(new AudioSource { Group = MixerGroups.Combat }),
            EnemyCombatSource = services.Add(new AudioSource { Group = MixerGroups.Combat }),
            HealthPickUps = [.. Enumerable.Range(0, PickUps).Select(_ => IdlePickUp())],
            Levels = LevelTable.Levels(),
            FirstEnemiesInLevels = LevelTable.EnemyKinds(),
            EnemySpawner_Ref = services.Add(Spawner(player)),
        });
        Fighting.AddServices(services, player);
        Hud.Build(game);

        // UiManager_Ref is read here, not at the player's death, so this line must come after
        // Hud.Build.
        game.PlayerMeleeFighter.OnDeathEvent += game.UiManager_Ref.LevelFail;
        // Sets both yaw values, so the camera is behind the player at once instead of swinging
        // round from an old angle. The next handler does the same for the body, which would
        // otherwise turn back to its earlier target.
        game.PlayerPlaced += () => camera.rotationY = camera.yRot = Rotations.YawOf(player.Transform.Forward);
        game.PlayerPlaced += () => player.Require<LocomotionController>().targetRotation = player.Transform.Rotation;
    }

    /// <summary>
    /// Made in advance and inactive, so a pick-up has only to be placed and switched on.
    /// </summary>
    private static SceneObject IdlePickUp() => HealthPickUp.Template.Create(Vector3.Zero, Quaternion.Identity, isActive: false);

    private static EnemySpawner Spawner(SceneObject player) => new()
    {
        enemyTemplates = Enemies.Normals,
        AllBosses = Enemies.Bosses,
        CounterWeapon = TrainingWeapons.Counter,
        DoudgeWeapon = TrainingWeapons.Dodge,
        AttackWeapon = TrainingWeapons.Attack,
        spawnBossAfterNormals = false,
        player = player.Transform,
        minDistanceFromPlayer = 3f,
        minEnemySpacing = 1.5f,
        IsInWaiting = true,
    };
}
