/*
 * Checks what is heard, felt and seen when a blow lands. Hits are dealt directly through TakeHit
 * after the attacker's current blow is set, and the results are read from the scene's audio
 * sources, the camera shake event and the objects that appear.
 */
using Downbeat.Content;
using Zelk_CombatSystem;

namespace Downbeat.Gameplay.Tests;

public sealed class CombatSoundTests : DuelTest
{
    private static readonly AttackData Haymaker = EnemyStyles.Brawling.attacks[0].attack.Attack!;
    private static readonly AttackData Crusher = EnemyStyles.Bass.attacks[1].AttackSlots[0].Attack!;

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AGuardedBlowSoundsAsBlockedAndWithoutACryUnlessItBreaksThrough(bool isGuarded, bool isUnblockable)
    {
        AttackData blow = isUnblockable ? Crusher : Haymaker;
        MeleeFighter enemy = Spawn();
        Pad[GamepadButton.RightTrigger].Set(isGuarded);
        // The guard needs a few frames to come up, and the block is decided from the player's
        // state when the hit is dealt.
        RunFrames(3);
        Assert.Equal(isGuarded, Player.IsBlocking);
        enemy.CurrAttack = blow;

        Player.TakeHit(enemy, Vectors.Up, willBeBlocked: Player.WillBlockAttack(blow));
        RunFrames();

        AudioClip?[] expected = isGuarded && !isUnblockable ? [blow.blockedHitSound] : [blow.hitSound, blow.reactionSound];
        AudioClip?[] sounds = [blow.blockedHitSound, blow.hitSound, blow.reactionSound];
        // Clips that do not belong to this blow are filtered out, so other sounds in the scene
        // cannot disturb the result. The order counts too: the hit comes before the cry.
        Assert.Equal(expected, World.Scenes.FindAll<AudioSource>().Select(source => source.Clip).Where(sounds.Contains));
    }

    /// <summary>
    /// A time of 0.4 delays shake and spark by 0.4 seconds, with the spark at the hit point between
    /// the fighters. A time of -1 means at once, and the zero point is then used as it stands.
    /// </summary>
    [Theory]
    [InlineData(0.4f)]
    [InlineData(-1f)]
    public void APairedHitWithoutAPointIsSeenWhenItsBlowArrives(float hittingTime)
    {
        MeleeFighter enemy = Spawn(health: 999f);
        AttackData jab = PlayerBlows.Jab;
        Player.CurrAttack = jab;
        int shakes = 0;
        // Counts only shakes of the jab's own strength, so others cannot end the wait early.
        Game.PlayerController_Ref.OnStartCameraShake += (amount, _) => shakes += amount == jab.CameraShakeAmount ? 1 : 0;

        // Taken before the hit, so that the spark can be picked out as a new object.
        HashSet<SceneObject> before = [.. World.Scenes.AllObjects()];

        enemy.TakeHit(Player, Vector3.Zero, hittingTime: hittingTime);
        float delay = RunUntil(() => shakes > 0, 1f);

        Assert.Equal(MathF.Max(hittingTime, 0f), delay, tolerance: 1.5f * FrameTime);
        SceneObject spark = Assert.Single(World.Scenes.AllObjects().Except(before), each => each.Name == jab.HitEffect!.Name);
        Vector3 expected = hittingTime < 0f ? Vector3.Zero : enemy.GetHitPoint(Player);
        Assert.True(Vector3.Distance(expected, spark.Transform.Position) < 0.05f, $"The spark is at {spark.Transform.Position}.");
    }
}
