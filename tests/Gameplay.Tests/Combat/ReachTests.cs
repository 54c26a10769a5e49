using Downbeat.Content;
using Zelk_CombatSystem;

namespace Downbeat.Gameplay.Tests;

/// <summary>Every attack asset connects by the real sweep, from near and from far, at every frame rate.</summary>
public sealed class ReachTests : DuelTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void EveryBlowOfThePlayerLandsAsItsLimbArrives(int fps)
    {
        FrameTime = 1f / fps;
        List<string> faults = [];
        foreach ((AttackData attack, AttackContainer container) in AttacksOf(PlayerMoves.Gloves))
        {
            float farthest = attack.moveToTarget ? container.maxDistance - 0.1f : 1f;
            foreach ((Template kind, float distance) in new[] { (Enemies.Brawler, farthest), (Enemies.Subwoofer, 0.9f) })
            {
                MeleeFighter enemy =
                    Spawn(kind, distance, bearing: 70f, health: 999f, facesAway: container.attackType == AttackType.Stealth);
                if (container.attackType == AttackType.GroundAttack)
                    enemy.Run(enemy.GoToKnockedDownState(Reactions.KnockedOnBack));

                Player.CurrAttacksList = [new() { Attack = attack, Container = container }];
                faults.AddRange(
                    Faults(Player, enemy, attack, $"{attack} at {kind} from {distance}", () => Player.Run(Player.Attack(enemy))));
                Dismiss(enemy);
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void EveryBlowOfAnEnemyLandsAsItsLimbArrives(int fps)
    {
        FrameTime = 1f / fps;
        (Template Kind, WeaponData Style)[] styles =
        [
            (Enemies.Brawler, EnemyStyles.Brawling), (Enemies.Kicker, EnemyStyles.Kicking),
            (Enemies.Blocker, EnemyStyles.Guarding),
            (Enemies.Batter, EnemyStyles.Bat), (Enemies.Subwoofer, EnemyStyles.Bass), (Enemies.Mirrorball, EnemyStyles.Disco),
            (Enemies.Maestro, EnemyStyles.Overture), (Enemies.Maestro, EnemyStyles.Blade),
        ];
        List<string> faults = [];
        foreach ((Template kind, WeaponData style) in styles)
        {
            foreach ((AttackData attack, AttackContainer container) in AttacksOf(style))
            {
                foreach (float distance in new[] { MathF.Max(container.minDistance, 0.9f), container.maxDistance })
                {
                    MeleeFighter enemy = Spawn(kind, distance, bearing: 30f, weapon: Only(attack, style));
                    faults.AddRange(
                        Faults(enemy, Player, attack, $"{attack} of {kind} from {distance}", () => enemy.TryToAttack(Player)));
                    Dismiss(enemy);
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<(AttackData, AttackContainer)> AttacksOf(WeaponData weapon) =>
        weapon.attacks.Concat(weapon.heavyAttacks).Concat(weapon.specialAttacks)
            .SelectMany(container => container.AttackSlots
                .SelectMany(slot => new[] { slot.attack, slot.chargedAttack })
                .OfType<AttackData>()
                .Select(attack => (attack, container)))
            .DistinctBy(pair => pair.attack);

    private IEnumerable<string> Faults(MeleeFighter attacker, MeleeFighter victim, AttackData attack, string label, Action strike)
    {
        List<float> hits = [];
        void Note(MeleeFighter by, Vector3 point, float delay, bool isBlocked) => hits.Add(by.AttackTimeNormalized);

        victim.OnGotHit += Note;
        strike();
        RunFrames(2);
        RunUntil(() => attacker.AttackState == AttackStates.Idle, 6f);
        victim.OnGotHit -= Note;
        float middle = (attack.impactStartTime + attack.impactEndTime) / 2f;
        float late = (hits.FirstOrDefault() - middle) * attack.Clip.length;
        if (hits.Count != 1)
            yield return $"{label}: {hits.Count} hits";
        else if (!attack.isSyncedReaction && MathF.Abs(late) > 0.04f + 3f * FrameTime)
            yield return $"{label}: {late:0.000} s of clip late";
    }
}
