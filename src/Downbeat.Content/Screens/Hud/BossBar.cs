/*
 * Looks for a living boss among the spawner's enemies on every frame and shows, fills or hides the
 * plate to match, so no one has to report a boss's arrival or death.
 */
using Zelk_CombatSystem;

namespace Downbeat.Content;

/// <summary>A boss's name and health across the top of the screen, for as long as one is in the fight.</summary>
public sealed class BossBar : Component
{
    private EnemyController? _shown;

    public required EnemySpawner Spawner { get; init; }

    public required Widget Plate { get; init; }

    public required Text Name { get; init; }

    public required Image Bar { get; init; }

    public static void Add(Widget hud, GameManager game)
    {
        Widget plate = hud.AddImage("Boss", Place.Top(0, 66, 560, 44), Theme.Glass with { Radius = Box.Round }).Hidden();
        Text name = plate.AddText("", Place.Left(22, 0, 170, 28), 17, Theme.Gold, Alignment.Left, Theme.Caption);
        Image bar = TrailingBar.Add(
            plate, Place.Inset(196, 15, 22, 15), Theme.Neon(Theme.Gold, Theme.Red));
        // The component sits on the HUD's object rather than on the plate, which it switches off
        // itself.
        hud.SceneObject.Add(new BossBar { Spawner = game.EnemySpawner_Ref, Plate = plate, Name = name, Bar = bar });
    }

    protected override void OnFrame()
    {
        EnemyController? boss = Spawner.aliveEnemies.Find(enemy => enemy.isBoss && !enemy.Fighter.IsDead);
        // The "is" test binds tighter than "!=", so this compares two booleans and sets the state
        // only when it changes.
        if (Plate.SceneObject.IsActive != boss is not null)
            Plate.SceneObject.IsActive = boss is not null;
        if (boss is null)
            return;

        // The name is rewritten only for a different boss, the health below on each frame.
        if (boss != _shown)
            (_shown, Name.Value) = (boss, boss.SceneObject.Name.ToUpperInvariant());
        Bar.FillAmount = boss.Fighter.HealthFraction;
    }
}
