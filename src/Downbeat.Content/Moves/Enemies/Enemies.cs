using Zelk_CombatSystem;

namespace Downbeat.Content;

/// <summary>The templates of every enemy and boss.</summary>
public static class Enemies
{
    private const float BossStunTime = 0.1f;
    private const float BossDistance = 2.8f;

    /// <summary>The share of his health at which the Maestro draws his blade.</summary>
    private const float MaestroDrawsAt = 0.75f;

    public static Template Brawler { get; } = new EnemyKind(FighterLooks.Brawler, EnemyStyles.Brawling, Health: 45f).Template();

    public static Template Kicker { get; } =
        new EnemyKind(FighterLooks.Kicker, EnemyStyles.Kicking, Health: 36f) { Distance = 3f, StunTime = 0.5f }.Template();

    public static Template Blocker { get; } =
        new EnemyKind(FighterLooks.Blocker, EnemyStyles.Guarding, Health: 66f) { BlockChance = 40f, Distance = 2.2f }.Template();

    public static Template Batter { get; } =
        new EnemyKind(FighterLooks.Batter, EnemyStyles.Bat, Health: 55f) { Distance = 2.7f }.Template();

    /// <summary>The first boss, met after four rounds of brawlers: he stands more of the player's blows than they do.</summary>
    public static Template Subwoofer { get; } =
        Boss(0, FighterLooks.Subwoofer, EnemyStyles.Bass, 140f, DanceClips.SlamEntrance, blockChance: 20f);

    public static Template Mirrorball { get; } =
        Boss(1, FighterLooks.Mirrorball, EnemyStyles.Disco, 200f, DanceClips.SpinEntrance);

    public static Template Maestro { get; } =
        Boss(2, FighterLooks.Maestro, EnemyStyles.Overture, 260f, DanceClips.RoarEntrance, DrawBladeWhenHurt);

    /// <summary>In the order in which levels bring them in. The spawner never takes the last entry of its table.</summary>
    public static Template[] Normals => [Brawler, Kicker, Blocker, Batter, Brawler];

    /// <summary>In the order of the HUD's intro panels.</summary>
    public static Template[] Bosses => [Subwoofer, Mirrorball, Maestro];

    public static string[] BossNames => [.. Bosses.Select(boss => boss.Name)];

    private static Template Boss(
        int id, FighterLook look, WeaponData weapon, float health, AnimationClip entrance, Action<MeleeFighter>? wire = null,
        float blockChance = 35f)
    {
        var kind = new EnemyKind(look, weapon, health)
        {
            BlockChance = blockChance, StunTime = BossStunTime, Distance = BossDistance,
        };
        return kind.Template(boss =>
        {
            BossEntrance.AddTo(boss, id, entrance);
            MeleeFighter fighter = boss.Require<MeleeFighter>();
            ShieldGreatBlows(fighter);
            wire?.Invoke(fighter);
        });
    }

    /// <summary>Any hit cancels a wind-up, so a lone boss would never finish a blow against a steady combo.</summary>
    private static void ShieldGreatBlows(MeleeFighter boss)
    {
        boss.OnAttack += _ => boss.CanTakeHit = boss.CurrAttack is not { isUnblockableAttack: true };
        boss.OnEndAction += () => boss.CanTakeHit = true;
    }

    private static void DrawBladeWhenHurt(MeleeFighter maestro)
    {
        maestro.OnEndAction += Draw;

        void Draw()
        {
            if (maestro.IsBusy || maestro.HealthFraction > MaestroDrawsAt)
                return;

            // The switch would wipe out a fall that began during it. The end of each action lifts the shield again.
            maestro.OnEndAction -= Draw;
            maestro.OnWeaponUnEquipAction += (_, _) => maestro.CanTakeHit = false;
            maestro.OnWeaponEquipAction += (_, _) => maestro.CanTakeHit = false;
            maestro.EquipWeapon(EnemyStyles.Blade);
        }
    }
}
