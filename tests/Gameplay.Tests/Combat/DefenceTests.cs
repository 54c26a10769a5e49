/*
 * Covers what the player can do against a blow and what a blow does to the player: blocking,
 * dodging, countering, falling, healing, and the warnings on the display. Enemies are given a
 * single known attack, and a test either starts that attack and waits for a phase of it or deals
 * the hit directly through TakeHit. Most results are read as lost health, fighter state or display
 * values. Where a move could leave the player stuck, the test ends by making sure the player can
 * run again.
 */
using Downbeat.Content;
using Zelk_CombatSystem;

namespace Downbeat.Gameplay.Tests;

public sealed class DefenceTests : DuelTest
{
    private static readonly AttackData Haymaker = EnemyStyles.Brawling.attacks[0].attack.Attack!;
    private static readonly AttackData Hammer = EnemyStyles.Guarding.attacks[0].attack.Attack!;

    private static float Lost => Player.MaxHealth - Player.CurrentHealth;

    /// <summary>
    /// A quarter of 5 is 1.25 and gives 1. The halves go to the even number: 10 gives 2.5 and so 2,
    /// while 14 gives 3.5 and so 4.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f)]
    [InlineData(10f, 2f)]
    [InlineData(14f, 4f)]
    public void ABlockLetsAQuarterThroughRoundedHalfToEven(float damage, float through)
    {
        MeleeFighter enemy = Spawn();
        Pad[GamepadButton.RightTrigger].Press();
        // Gives the guard time to come up before the block is decided.
        RunFrames(3);
        enemy.CurrAttack = new AttackData { damage = damage };

        Player.TakeHit(enemy, Vectors.Up, willBeBlocked: Player.WillBlockAttack(enemy.CurrAttack));

        Assert.Equal((through, FighterState.TakingBlockedHit), (Lost, Player.State));
        // The trigger is still held, so the fighter must return to its guard once the blocked hit
        // is over.
        RunUntil(() => Player.State == FighterState.Blocking, 1f);
    }

    [Theory]
    [InlineData(GamepadButton.East)]
    [InlineData(GamepadButton.South)]
    public void ADodgeOrARollGoesThroughABlow(GamepadButton button)
    {
        MeleeFighter enemy = Attacker(Haymaker);
        // Waits until just before the impact phase, so that the evasive move is under way when the
        // blow would land.
        RunUntil(() => enemy.AttackTimeNormalized > Haymaker.impactStartTime - 0.05f);
        Pad.LeftStick.Move(Vector2.UnitY);
        Press(button);
        RunUntil(() => !enemy.IsBusy);

        Assert.Equal(0f, Lost);
        AssertPlayerCanRun();
        // The protection during the move must not outlast it.
        Assert.False(Player.IsInvinsible);
    }

    [Fact]
    public void ADodgeTowardsTheLensStaysInsideWhatTheCameraFilms()
    {
        // Whatever the camera films is never thinned out, and the eased follow point lags a quick dodge by a metre.
        Camera lens = World.Scenes.Find<Zelk_ThirdPerson.CameraController>()!.SceneObject.Require<Camera>();
        RunSeconds(1f);
        Vector3 start = Player.Transform.Position;
        // Keeps the worst distance over the whole dodge, since the subject may leave the filmed
        // space for only a few frames.
        float farthestOutside = 0f;
        Pad.LeftStick.Move(-Vector2.UnitY);
        Press(GamepadButton.East);
        for (int frame = 0; frame < 40; frame++)
        {
            RunFrames();
            farthestOutside = MathF.Max(farthestOutside, lens.Subject!.Value.DistanceTo(Player.Transform.Position));
        }

        // Makes sure the dodge really covered ground; a player who stood still would stay in view
        // and prove nothing.
        Assert.InRange(Vector3.Distance(start, Player.Transform.Position), 1.5f, 10f);
        Assert.Equal(0f, farthestOutside);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACounterFloorsTheAttacker(bool isAutomatic)
    {
        MeleeFighter enemy = Spawn(weapon: Only(Haymaker, EnemyStyles.Brawling));
        Controls.TargetEnemy = enemy.enemyController;
        // The automatic counter is armed before there is any attack, and the checks below show
        // that it leaves the player free in the meantime.
        if (isAutomatic)
            Player.PlayerCounter();
        RunSeconds(0.5f);
        Assert.False(Player.IsBusy);
        float? answeredAt = null;
        // Keeps the time of the first answer only, so later attack events do not overwrite it.
        Player.OnAttack += _ => answeredAt ??= enemy.AttackTimeNormalized;

        AttackOf(enemy);
        float askedAt = enemy.AttackTimeNormalized;
        if (!isAutomatic)
            Press(GamepadButton.North);
        RunUntil(() => enemy.IsKnockedDown, 3f);

        // The counter waits for the moment of the blow that it answers.
        float moment = Haymaker.counterAttacks[0].counterStartTime;
        // The request came earlier than the answering moment, so an answer inside the narrow range
        // below shows that the counter waited.
        Assert.True(askedAt < moment);
        Assert.InRange(answeredAt!.Value, moment, moment + 0.1f);
        // The blow did no harm, and the automatic counter is no longer armed after its use.
        Assert.Equal((0f, false), (Lost, Game.CheckAutoCounter));
        Assert.Equal(enemy.MaxHealth - PairedBlows.Counter.damage, enemy.CurrentHealth);
        RunUntil(() => !enemy.IsBusy && !enemy.IsInSyncedAnimation && !Player.IsBusy, 5f);
    }

    [Fact]
    public void ACounterStopsWaitingForAnAttackerWhoIsGone()
    {
        MeleeFighter enemy = Attacker(Haymaker);
        Player.TryToAttack(enemy, isCounter: true);
        RunFrames(2);
        // Busy without a synced animation means that the counter was accepted but is still waiting
        // for its moment.
        Assert.True(Player.IsBusy && !Player.IsInSyncedAnimation);

        // Takes the attacker away during the wait, which must then end by itself and free the
        // player.
        enemy.SceneObject.DestroyNow();

        AssertPlayerCanRun();
    }

    [Fact]
    public void ACounterWithNothingToAnswerIsATaunt()
    {
        // The spawned enemy is only standing there, so there is no blow to counter.
        Player.TryToAttack(Spawn(), isCounter: true);

        Assert.Equal(FighterState.Taunt, Player.State);
        AssertPlayerCanRun();
    }

    /// <summary>
    /// A blow from the front throws the player onto the back, and one from behind onto the front.
    /// </summary>
    [Theory]
    [InlineData(0f, KnockDownDirection.LyingOnBack)]
    [InlineData(180f, KnockDownDirection.LyingOnFront)]
    public void AFlooredPlayerFallsAwayFromTheBlowAndGetsTheControlsBack(float bearing, KnockDownDirection lies)
    {
        Attacker(Hammer, bearing);
        RunUntil(() => Player.IsKnockedDown, 3f);

        Assert.Equal(lies, Player.currReaction!.knockDownDirection);
        AssertPlayerCanRun();
        Assert.Equal(Player.HealthFraction, Hud.HP_Filler.FillAmount, tolerance: 0.001f);
    }

    [Fact]
    public void TheHeartRacesTheBarBurnsAndTheEdgesGlowWhileHealthIsLow()
    {
        LowHealthWarning warning = World.Scenes.Find<LowHealthWarning>()!;
        Sprite? usual = Hud.HP_Filler.Sprite;
        Player.CurrentHealth = Player.MaxHealth * 0.2f;
        // The heart's size changes from frame to frame, so the largest over 40 frames is checked;
        // a single sample could miss the peak.
        float largest = 0f;
        for (int frame = 0; frame < 40; frame++)
        {
            RunFrames(1);
            largest = MathF.Max(largest, warning.Heart.Transform.LocalScale.X);
        }

        Assert.InRange(largest, 1.15f, 1.3f);
        Assert.NotSame(usual, Hud.HP_Filler.Sprite);
        Assert.True(warning.Edges.SceneObject.IsActive);

        // Just above the low share the heart, the bar's sprite and the edges must all return to
        // normal.
        Player.CurrentHealth = Player.MaxHealth * (LowHealthWarning.LowShare + 0.05f);
        RunFrames(2);
        Assert.Equal((1f, usual), (warning.Heart.Transform.LocalScale.X, Hud.HP_Filler.Sprite));
        Assert.False(warning.Edges.SceneObject.IsActive);
    }

    [Fact]
    public void EachBlowThePlayerTakesFlashesTheEdgesForAMoment()
    {
        LowHealthWarning warning = World.Scenes.Find<LowHealthWarning>()!;
        MeleeFighter enemy = Spawn();
        enemy.CurrAttack = Haymaker;
        RunFrames(2);
        Assert.False(warning.Edges.SceneObject.IsActive);

        Player.TakeHit(enemy, Vectors.Up);
        RunFrames(1);
        Assert.True(warning.Edges.SceneObject.IsActive);
        // Health is still above the warning level, so the edges are lit by the hit alone.
        Assert.False(warning.IsWarning);
        float first = warning.Edges.Opacity;

        RunSeconds(0.6f);
        Assert.False(warning.Edges.SceneObject.IsActive);

        Player.SceneObject.Require<PlayerEvents>().HealthUp(75f);
        RunSeconds(0.6f);
        Assert.False(warning.Edges.SceneObject.IsActive);
        // Checked at the end but measured one frame after the hit, when the flash must be plainly
        // visible.
        Assert.InRange(first, 0.2f, 1f);
    }

    [Fact]
    public void APickUpHealsThePlayerUpToTheMaximumAndIgnoresEnemies()
    {
        Player.CurrentHealth = Player.MaxHealth - 100f;
        // This one lies where an enemy stands, out of the player's reach, and must still be there
        // at the end.
        Game.ShowHealthPickUp(Spawn(distance: 3f).Transform.Position + Vectors.Up / 2f);
        // Starting 100 short, the first pick-up restores 75 and leaves 25. The second could
        // restore more than that, but health stops at the maximum and 0 is missing.
        foreach (float lost in new[] { 25f, 0f })
        {
            Game.ShowHealthPickUp(Vectors.Up / 2f);
            RunSeconds(0.4f);
            Assert.Equal((lost, Player.HealthFraction), (Lost, Hud.HP_Filler.FillAmount));
        }

        Assert.Single(Game.HealthPickUps, pickUp => pickUp.IsActive);
    }

    [Fact]
    public void AHitJustAfterAHealShowsOnTheHealthBar()
    {
        MeleeFighter enemy = Spawn();
        enemy.CurrAttack = Haymaker;
        Player.SceneObject.Require<PlayerEvents>().HealthUp(75f);

        // No frame runs between heal and hit, so the bar must settle on the health after the hit
        // and not on the healed value.
        Player.TakeHit(enemy, Vectors.Up);
        RunSeconds(0.5f);

        Assert.Equal(Player.HealthFraction, Hud.HP_Filler.FillAmount);
    }

    /// <summary>
    /// Returns with the enemy already in its attack, so callers can wait for a phase of the blow
    /// straight away.
    /// </summary>
    private MeleeFighter Attacker(AttackData attack, float bearing = 0f)
    {
        MeleeFighter enemy = Spawn(bearing: bearing, weapon: Only(attack, EnemyStyles.Brawling));
        AttackOf(enemy);
        return enemy;
    }
}
