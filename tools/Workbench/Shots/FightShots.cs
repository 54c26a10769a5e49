/*
 * Stages fights for pictures: an entry of All takes a world, drives it by simulated input or by
 * direct changes to the running game, and leaves it at the moment to be drawn. Enter stores the
 * choice of mode, level and tutorial stage and then opens the arena. Brawl builds on Enter, and
 * LowHealth, Hit, Press and End build on Brawl, while the remaining shots move characters or call
 * the game's managers themselves. In these methods time passes through Staging's Run and RunUntil,
 * so the order of setting, waiting and running decides what the picture shows.
 */
using Downbeat.Content;
using Zelk_CombatSystem;

namespace Downbeat.Workbench;

/// <summary>Brings a fight to each state of its HUD, and each arena to a blow that has just landed.</summary>
public static class FightShots
{
    private const int BusyLevel = 8;
    private const int BossLevel = 4;
    /// <summary>
    /// The number of hit texts that must be active at once before Brawl goes on to its last blow.
    /// </summary>
    private const int StreakShown = 4;
    private const float Settle = 0.5f;

    private static readonly string Club = Disco.Arena.Name;

    /// <summary>
    /// Read anew on each use, like Level below, because the entries of All are made before a scene
    /// is open; a stored reference would be taken too early.
    /// </summary>
    private static UIManager Hud => UIManager.Instance;

    private static GameManager Level => GameManager.instance;

    /// <summary>
    /// Each read builds a new dictionary. It starts with one entry per arena, keyed by the arena's
    /// name, and the indexers then add the rest, so a shot named like an arena would replace that
    /// arena's entry without an error.
    /// </summary>
    public static Dictionary<string, Action<World>> All => new(Arenas.All.ToDictionary(arena => arena.Name, FightIn))
    {
        ["hud-keys"] = world => Brawl(world, Club, DeviceKind.Keyboard),
        ["hud-touch"] = world => Brawl(world, Club, DeviceKind.Touch),
        ["hud-song"] = world => Brawl(world, Club, DeviceKind.Gamepad, GameMode.Song),
        ["hud-low-health"] = LowHealth,
        ["hud-hit"] = Hit,
        ["fight-near-lens"] = NearLens,
        ["fight-hidden-player"] = HiddenPlayer,
        ["fight-ringside"] = Ringside,
        ["fight-lock-on"] = LockOn,
        ["hud-banner"] = world => Enter(world, Club, BossLevel).Run(2.2f),
        ["hud-cleared"] = Cleared,
        ["hud-boss"] = Boss,
        ["hud-boss-fight"] = world => { Boss(world); world.Run(4.5f); },
        ["hud-pause"] = world => Press(world, "Pause"),
        ["hud-settings"] = world => Press(world, "Pause", "Settings"),
        ["hud-tracks"] = world => Press(world, "Pause", "Music"),
        ["hud-fail"] = world => End(world, GameMode.Levels, () => Hud.LevelFail(), after: 3f),
        ["hud-complete"] = world => End(world, GameMode.Song, () => Level.LevelCompleteAnother(), after: Settle),
        ["tutorial-banner"] = world => Enter(world, Club, 0, stage: TutorialManager.DodgeStep).Run(2.2f),
        ["tutorial-dodge"] = world => Lesson(world, TutorialManager.DodgeStep, DeviceKind.Touch),
        ["tutorial-dodge-gamepad"] = world => Lesson(world, TutorialManager.DodgeStep, DeviceKind.Gamepad),
        ["tutorial-attack"] = world => Lesson(world, TutorialManager.AttackStep, DeviceKind.Touch),
        ["tutorial-attack-keys"] = world => Lesson(world, TutorialManager.AttackStep, DeviceKind.Keyboard),
        ["tutorial-passed"] = world => Passed(world, TutorialManager.AttackStep),
    };

    private static Action<World> FightIn(Arena arena) => world => CombatShots.Contact(world, arena.Name);

    /// <summary>
    /// The choice is stored before the scene loads, so that it is in place for whatever the scene
    /// reads as it starts. Open adds one frame to the time given, so 0.1 s makes seven steps of
    /// 1/60 s. Unless a stage is passed, the tutorial counts as done.
    /// </summary>
    private static World Enter(World world, string arena, int level, int mode = GameMode.Levels, int stage = TutorialManager.Done)
    {
        SavedGame.Choose(mode, level, stage);
        return world.Open(arena, 0.1f);
    }

    /// <summary>
    /// One harmless tap tells the game which device is in use. Touch has no branch, so for it the
    /// world stays as it was opened.
    /// </summary>
    private static void PickUp(World world, DeviceKind device)
    {
        if (device == DeviceKind.Keyboard)
            world.Input.Keyboard[Key.W].Tap();
        else if (device == DeviceKind.Gamepad)
            world.Input.Gamepad[GamepadButton.Down].Tap();
    }

    private static void Brawl(World world, string arena, DeviceKind device, int mode = GameMode.Levels)
    {
        // The device is tapped before the fight begins. Hammer then presses the on-screen attack
        // button whatever the device, so this tap is what makes the three device shots differ.
        PickUp(Enter(world, arena, BusyLevel, mode), device);
        world.RunUntil(() => Level.LevelStart).Run(1.5f);
        Hammer(world, () => HitsManager.instance.hitTextQueue.Count(box => box.SceneObject.IsActive) >= StreakShown);

        // The next blow at full stretch.
        MeleeFighter player = Level.PlayerMeleeFighter;
        // Waiting for a windup first makes sure that the impact belongs to a blow still to come.
        // Waiting for Impact alone could end at once on a blow that is already landing.
        Hammer(world, () => player.AttackState == AttackStates.Windup);
        Hammer(world, () => player.AttackState == AttackStates.Impact);
        // Hammer can stop on a frame in which it has just pressed the button, so it is let go here
        // before a caller runs the world on.
        world.Input.OnScreen.Button("Attack").Release();
    }

    /// <summary>A fight with the player nearly beaten, the heart at the top of its beat.</summary>
    private static void LowHealth(World world)
    {
        Brawl(world, Club, DeviceKind.Keyboard);
        MeleeFighter player = Level.PlayerMeleeFighter;
        player.CurrentHealth = player.MaxHealth * 0.18f;
        // Called after the direct write to CurrentHealth, so that it works from the lowered value
        // while adding nothing.
        player.SceneObject.Require<PlayerEvents>().HealthUp(0f);
        // A beat lasts 1/2.2 s, about 0.45 s, and the wait ends within 0.03 s of its start. That
        // window is wider than a step of 1/60 s, about 0.017 s, so a beat is not stepped over.
        world.RunUntil(() => Clock.RealNow % (1.0 / 2.2) < 0.03);
    }

    /// <summary>The first blow that the player takes, a frame after it lands.</summary>
    private static void Hit(World world)
    {
        Brawl(world, Club, DeviceKind.Keyboard);
        MeleeFighter player = Level.PlayerMeleeFighter;
        world.RunUntil(() => player.HealthFraction < 1f);
        // Rounds to two steps of 1/60 s.
        world.Run(1f / 30f);
    }

    /// <summary>
    /// Works inside the condition of RunUntil, which is checked before each step: the button is
    /// down on frames whose number divides by six and up on the other five, so the game sees
    /// separate presses and not one long hold. The wait fails with a TimeoutException if the moment
    /// does not come within 120 simulated seconds.
    /// </summary>
    private static void Hammer(World world, Func<bool> until) => world.RunUntil(() =>
    {
        world.Input.OnScreen.Button("Attack").Set(Clock.Frame % 6 == 0);
        return until();
    });

    /// <summary>
    /// The stage is both the saved tutorial step and the index of its picture, so the wait ends
    /// when that very step is on show; one more second lets it settle.
    /// </summary>
    private static void Lesson(World world, int stage, DeviceKind device)
    {
        PickUp(Enter(world, Club, 0, stage: stage), device);
        world.RunUntil(() => TutorialManager.Instance.TutorialImages[stage].IsActive).Run(1f);
    }

    private static void Passed(World world, int stage)
    {
        // The step's banner gets its full time and two seconds more before any success is counted.
        Enter(world, Club, 0, stage: stage).Run(UIManager.BannerTime + 2f);
        // Successes are reported straight to the tutorial, with no step between them, in place of
        // playing the moves.
        for (int success = 0; success < TutorialManager.SuccessesPerStep; success++)
            TutorialManager.Instance.Count();
        world.Run(1f);
    }

    /// <summary>An enemy that has circled between the camera and the player, as close to the lens as it can come.</summary>
    private static void NearLens(World world)
    {
        Enter(world, Club, BusyLevel).RunUntil(() => Level.LevelStart).Run(1f);
        Transform lens = world.Graphics.ShownCamera!.Transform;
        Vector3 player = Level.PlayerMeleeFighter.Transform.Position;
        // A point 45% of the way from the lens to the player, brought down to the player's height.
        // With the lens at (0, 3, -6) and the player at the origin it is (0, 0, -3.3), and the
        // enemy then stands 0.4 to the right of it.
        Vector3 between = Vector3.Lerp(lens.Position, player, 0.45f) with { Y = player.Y };
        Level.EnemySpawner_Ref.aliveEnemies[0].Transform.Position = between + lens.Right * 0.4f;
        // Three steps are enough to draw the new position, and leave the enemy little time to walk
        // away from it.
        world.Run(0.05f);
    }

    /// <summary>The player at the edge of the club's floor, so that the lens backs in among the onlookers.</summary>
    private static void Ringside(World world)
    {
        Enter(world, Club, BusyLevel).RunUntil(() => Level.LevelStart);
        Transform player = Level.PlayerMeleeFighter.Transform;
        // The height is kept, so that the player stays on the floor; the three seconds after it
        // give the camera time to follow the jump.
        player.Position = new Vector3(1f, player.Position.Y, -6.3f);
        world.Run(3f);
    }

    /// <summary>An enemy right behind the player, as the lens sees it: too near the player to be thinned out.</summary>
    private static void HiddenPlayer(World world)
    {
        Enter(world, Club, BusyLevel).RunUntil(() => Level.LevelStart).Run(1f);
        Transform lens = world.Graphics.ShownCamera!.Transform;
        Vector3 player = Level.PlayerMeleeFighter.Transform.Position;
        Vector3 towardsLens = (lens.Position - player).Flat().Unit();
        EnemyController hider = Level.EnemySpawner_Ref.aliveEnemies[0];
        // The direction is flattened, so the enemy stands level with the player, 0.9 away on the
        // side of the lens, and so comes between the two.
        hider.Transform.Position = player + towardsLens * 0.9f;

        // The bar over its head shows from its first hit, and thins with it.
        hider.SceneObject.FindBelow<HPBar>()!.CanvasObj.IsActive = true;
        world.Run(0.05f);
    }

    private static void LockOn(World world)
    {
        Enter(world, Club, BusyLevel).RunUntil(() => Level.LevelStart).Run(1f);
        Transform player = Level.PlayerMeleeFighter.Transform;
        // The enemy is placed about 2.3 away, ahead and slightly to the right, before the key is
        // tapped, so that there is a target in front of the player when the lock is asked for.
        Level.EnemySpawner_Ref.aliveEnemies[0].Transform.Position = player.Position + player.Forward * 2.2f + player.Right * 0.6f;
        world.Run(0.2f);
        world.Input.Keyboard[Key.F].Tap();
        world.Run(0.4f);
    }

    private static void Cleared(World world)
    {
        FellNormals(Enter(world, Club, 0));
        world.Run(0.8f);
    }

    private static void Boss(World world)
    {
        FellNormals(Enter(world, Club, BossLevel));
        world.Run(3.2f);
    }

    /// <summary>
    /// Ends the normal part of a level without a fight and leaves bosses standing. The list is
    /// searched from its start on each turn, so enemies added to it by a death are felled too. The
    /// loop ends only when no normal enemy is listed, which relies on these two calls taking the
    /// enemy off the list.
    /// </summary>
    private static void FellNormals(World world)
    {
        EnemySpawner spawner = Level.EnemySpawner_Ref;
        world.RunUntil(() => Level.LevelStart);
        while (spawner.aliveEnemies.Find(enemy => !enemy.isBoss) is { } normal)
        {
            spawner.OnEnemyDeath(normal, isBoss: false);
            normal.SceneObject.DestroyNow();
        }
    }

    private static void Press(World world, params string[] buttons)
    {
        Brawl(world, Club, DeviceKind.Touch);
        // The half second after each click, 30 steps, lets a panel open before the next button is
        // looked for. Click takes the first pressable button of that name and throws if there is
        // none.
        foreach (string button in buttons)
            world.Click(button).Run(Settle);
    }

    /// <summary>
    /// The ending is passed as an action so that it looks up the HUD or the level after the brawl,
    /// when the scene exists.
    /// </summary>
    private static void End(World world, int mode, Action end, float after)
    {
        Brawl(world, Club, DeviceKind.Keyboard, mode);
        end();
        world.Run(after);
    }
}
