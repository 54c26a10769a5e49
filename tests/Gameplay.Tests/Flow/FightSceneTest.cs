using Zelk_CombatSystem;

namespace Downbeat.Gameplay.Tests;

/// <summary>The real fight scene in a real arena, with the enemies' deaths in the test's hands.</summary>
public abstract class FightSceneTest() : ScreenTest(Content.Game.Prepare)
{
    protected static GameManager Game => GameManager.instance;

    protected static UIManager Hud => UIManager.Instance;

    protected static EnemySpawner Spawner => Game.EnemySpawner_Ref;

    protected static int Unlocked => Preferences.ReadInt(GameMode.UnlockKey(MainMenuManager.SelectedMode));

    protected void Enter(int level = 0, int mode = GameMode.Levels, string arena = "Disco", int stage = TutorialManager.Done)
    {
        Content.SavedGame.Choose(mode, level, stage);
        World.Scenes.Load(arena);
        RunFrames(2);
    }

    /// <summary>The texts on screen.</summary>
    protected IEnumerable<string> Shown => World.Scenes.FindAll<Text>().Select(text => text.Value);

    protected void AwaitFight() => RunUntil(() => Game.LevelStart && Spawner.aliveEnemies.Count > 0);

    protected static void Fell(EnemyController enemy)
    {
        Spawner.OnEnemyDeath(enemy, enemy.isBoss);
        enemy.SceneObject.Destroy();
    }

    /// <summary>Fells every enemy as it comes, and answers how many of each kind came.</summary>
    protected (int Normals, int Bosses) WinLevel()
    {
        RunUntil(() => Spawner.aliveEnemies.Count > 0);
        (int normals, int bosses) = (0, 0);
        while (Spawner.aliveEnemies is [var enemy, ..])
        {
            _ = enemy.isBoss ? bosses++ : normals++;
            Fell(enemy);
            RunFrames();
        }

        return (normals, bosses);
    }
}
