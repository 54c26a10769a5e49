/*
 * Lets the bot fight until a condition on the player's fighter holds, and leaves the world at that
 * moment. Each shot supplies the starting options and the condition. Play tests it between frames
 * and throws if it has not come true in time.
 */
using Zelk_CombatSystem;

namespace Downbeat.Workbench;

/// <summary>Moments of a fight that the bot really plays.</summary>
public static class CombatShots
{
    private const float LongestWait = 240f;
    /// <summary>
    /// A dot product above 0.8 means that the player faces within about 37 degrees of straight
    /// across the picture.
    /// </summary>
    private const float SideOn = 0.8f;

    /// <summary>Two frames after the blow, when its spark has opened.</summary>
    private const float SparkTime = 2f / 60f;

    public static void Contact(World world, string arena) => Play(world, new PlayOptions { Scene = arena, Level = 10 },
        player => player is { comboCount: > 0, attackingTarget.State: FighterState.TakingHit, AttackState: AttackStates.Impact }
            && MathF.Abs(Vector3.Dot(player.Transform.Forward, Camera.Main!.Transform.Right)) > SideOn
            && GameManager.instance.EnemySpawner_Ref.aliveEnemies.Count > 2);

    public static void Finisher(World world) => Play(world, new PlayOptions(),
        player => Clock.TimeScale < 1f && player.CurrAttack is { isFinisher: true } blow
            && player.AttackTimeNormalized > blow.hittingTime);

    /// <summary>
    /// Play has already run the spark time, so the picture falls about 1.73 s after the camera
    /// takes over.
    /// </summary>
    public static void BossIntro(World world) =>
        Play(world, new PlayOptions { Level = 4 }, _ => world.Graphics.ShownCamera is { Priority: > 0 }).Run(1.7f);

    private static Playthrough Play(World world, PlayOptions options, Predicate<MeleeFighter> isTheMoment)
    {
        var play = new Playthrough(world, options);
        // Until a game manager is alive the answer is false, so loading scenes is simply waited
        // through.
        bool HasCome() => GameManager.instance is { IsAlive: true } game && isTheMoment(game.PlayerMeleeFighter);
        return play.RunUntil(HasCome, LongestWait)
            ? play.Run(SparkTime)
            : throw new UsageException("The moment never came.");
    }
}
