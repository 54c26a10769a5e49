using Downbeat.Content;
using Zelk_CombatSystem;

namespace Downbeat.Gameplay.Tests;

public sealed class CombatSoundTests : DuelTest
{
    private static readonly AttackData Haymaker = EnemyStyles.Brawling.attacks[0].attack.Attack!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGuardedBlowSoundsAsBlockedAndWithoutACry(bool isGuarded)
    {
        MeleeFighter enemy = Spawn();
        Pad[GamepadButton.RightTrigger].Set(isGuarded);
        RunFrames(3);
        enemy.CurrAttack = Haymaker;

        Player.TakeHit(enemy, Vectors.Up, willBeBlocked: Player.WillBlockAttack(Haymaker));
        RunFrames();

        AudioClip?[] expected = isGuarded ? [Haymaker.blockedHitSound] : [Haymaker.hitSound, Haymaker.reactionSound];
        AudioClip?[] sounds = [Haymaker.blockedHitSound, Haymaker.hitSound, Haymaker.reactionSound];
        Assert.Equal(expected, World.Scenes.FindAll<AudioSource>().Select(source => source.Clip).Where(sounds.Contains));
    }
}
