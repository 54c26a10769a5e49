/*
 * Checks which blow the player's fighter picks for a given enemy, and that the pick is carried
 * through when it is thrown. Some tests call the choosing methods directly and read the first
 * entry of the player's attack list; others press buttons or start attacks and watch the fight
 * run. Enemies are spawned by the base class and then changed in place, so within a test the steps
 * build on one another.
 */
using Downbeat.Content;
using Zelk_CombatSystem;

namespace Downbeat.Gameplay.Tests;

public sealed class AttackChoiceTests : DuelTest
{
    /// <summary>
    /// Reads what the last choice left in the list, so it has meaning only after a choosing call
    /// that succeeded.
    /// </summary>
    private static AttackData First => Player.CurrAttacksList[0].attack!;

    [Fact]
    public void TheBlowSuitsTheTargetsDistanceHealthAndPosture()
    {
        MeleeFighter enemy = Spawn(health: 100f);
        Assert.True(Player.ChooseAttacks(enemy));
        Assert.Equal(AttackType.Combo, Player.CurrAttacksList[0].Container!.attackType);

        // Only the distance changes in this part: 2 gives the combo, 6 the lunge and 12 the
        // feeler.
        enemy.Transform.Position = Vectors.Forward * 6f;
        Assert.Same(PlayerBlows.Lunge, Chosen());
        enemy.Transform.Position = Vectors.Forward * 12f;
        Assert.Same(PlayerBlows.Feeler, Chosen());

        enemy.Transform.Position = Vectors.Forward * 2f;
        // From here the conditions add up. The enemy stays close and at 5 health, then is also
        // floored, then also has no target, and each new condition must outrank the ones before
        // it.
        enemy.CurrentHealth = 5f;
        Assert.Same(PairedBlows.Finisher, Chosen());
        enemy.SetState(FighterState.KnockedDown);
        Assert.Same(PlayerBlows.Stomp, Chosen());
        enemy.Target = null;
        Assert.Same(PlayerBlows.FromBehind, Chosen());
        enemy.CanTakeHit = false;
        Assert.False(Player.ChooseAttacks(enemy));

        AttackData? Chosen() => Player.ChooseAttacks(enemy) ? First : null;
    }

    /// <summary>
    /// Health 20 fits under 100, 30 and 60, and 30 is the lowest; health 50 fits under 100 and 60,
    /// so 60 wins. The list is out of order, so taking the first that fits would give 100 in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(20f, 30f)]
    [InlineData(50f, 60f)]
    public void TheLowestHealthThresholdThatFitsWins(float health, float threshold)
    {
        MeleeFighter enemy = Spawn(health: 100f);
        enemy.CurrentHealth = health;
        Player.QuickSwitchWeapon(new WeaponData
        {
            attacks = new[] { 100f, 30f, 60f }
                .Select(each => new AttackContainer { healthThreshold = each, attack = { Attack = new() } })
                .ToList(),
        });

        Assert.True(Player.ChooseAttacks(enemy));
        Assert.Equal(threshold, Player.CurrAttacksList[0].Container!.healthThreshold);
    }

    [Fact]
    public void PowerMovesNeedTheirButtonAndSpendIt()
    {
        MeleeFighter enemy = Spawn(health: 999f);
        MeleeFighter behind = Spawn(bearing: 180f, health: 999f);
        // Puts the special button into its refill, so the request that follows must fall back on
        // another blow.
        Player.SpecialAttack_Btn!.StartFiller();
        Player.ChooseAttacks(enemy, isSpecialAttack: true);
        Assert.NotSame(PlayerBlows.Special, First);

        // Both buttons have to be ready, because the heavy attack is tried later in the same
        // fight.
        RunUntil(() => Player.SpecialAttack_Btn.PowerBtn.Interactable && Player.HeavyAttack_Btn!.PowerBtn.Interactable);
        Press(GamepadButton.LeftTrigger);
        // The second enemy stands at the player's back, so the special must floor fighters on both
        // sides.
        RunUntil(() => enemy.IsKnockedDown && behind.IsKnockedDown, 3f);
        Assert.False(Player.SpecialAttack_Btn.PowerBtn.Interactable);

        RunUntil(() => !enemy.IsBusy && !behind.IsBusy);
        Press(GamepadButton.LeftShoulder);
        RunSeconds(0.1f);
        Assert.Same(PlayerBlows.Heavy, Player.CurrAttack);
        Assert.False(Player.HeavyAttack_Btn!.PowerBtn.Interactable);
        Assert.True(Game.ForceFullyHighLight);
        RunUntil(() => !Game.ForceFullyHighLight, 2.1f);
    }

    [Fact]
    public void AHeldPressIsChargedAndFiresOnce()
    {
        Spawn(health: 999f);
        List<AttackData?> thrown = [];
        // Notes the current blow at each attack event, so an extra attack fired on release would
        // show as a second entry.
        Player.OnAttack += _ => thrown.Add(Player.CurrAttack);

        Pad[GamepadButton.West].Press();
        RunSeconds(1.9f);
        Pad[GamepadButton.West].Release();
        RunSeconds(1f);

        Assert.Equal([PlayerBlows.Charged], thrown);
    }

    [Theory]
    [InlineData(100f, 10f, false)]
    [InlineData(40f, 100f, true)]
    public void ACounterIsChosenByTheHealthOfTheAttackerItAnswers(float attackerHealth, float aimedHealth, bool isChosen)
    {
        AttackData haymaker = EnemyStyles.Brawling.attacks[0].attack.Attack!;
        // This counter belongs to shared style data, so the changed threshold is put back in the
        // finally block; otherwise later tests would see 50.
        CounterAttack counter = haymaker.counterAttacks[0];
        float threshold = counter.healthThresholdForCounter;
        counter.healthThresholdForCounter = 50f;
        try
        {
            MeleeFighter attacker = Spawn(health: 100f, weapon: Only(haymaker, EnemyStyles.Brawling));
            MeleeFighter aimedAt = Spawn(bearing: 90f, health: 100f);
            (attacker.CurrentHealth, aimedAt.CurrentHealth) = (attackerHealth, aimedHealth);
            AttackOf(attacker);

            // With the threshold at 50, an attacker at 100 health gets no counter even though the
            // enemy aimed at has 10, and one at 40 does although the other has 100.
            Assert.Equal(isChosen, Player.ChooseCounterAttacks(aimedAt));
            // The target moves to the attacker even when no counter is chosen.
            Assert.Same(attacker, Player.Target);
        }
        finally
        {
            counter.healthThresholdForCounter = threshold;
        }
    }

    [Fact]
    public void AFinisherChosenInMidComboFallsOnTheEnemyItWasChosenFor()
    {
        MeleeFighter strong = Spawn(health: 999f);
        MeleeFighter weak = Spawn(bearing: 60f);
        weak.CurrentHealth = 1f;
        Player.TryToAttack(strong);
        // Waits for the impact phase so that the second request arrives while the first combo is
        // still under way.
        RunUntil(() => Player.AttackState == AttackStates.Impact);

        Player.TryToAttack(weak);
        RunSeconds(3f);

        Assert.True(weak.IsDead);
        // A loss of 1 to 49 from 999 shows that the first blow landed on the strong enemy and the
        // finisher did not.
        Assert.InRange(strong.CurrentHealth, 950f, 998f);
    }
}
