using Downbeat.Content;
using Zelk_CombatSystem;

namespace Downbeat.Gameplay.Tests;

public sealed class EnemyTests : DuelTest
{
    [Fact]
    public void EnemiesCloseInKeepApartAndTakeTurns()
    {
        EnemyManager.i.IsEnabled = true;
        Player.MaxHealth = Player.CurrentHealth = 9999f;
        MeleeFighter[] enemies =
        [
            .. Enemies.Normals.Distinct().Select((kind, i) =>
                kind.Create(new Vector3(1.5f * i - 2f, 0f, 7f), Rotations.Yaw(180f)).Require<MeleeFighter>()),
        ];
        HashSet<MeleeFighter> hitters = [];
        Player.OnGotHit += (attacker, _, _, _) => hitters.Add(attacker);

        RunUntil(() =>
        {
            Assert.InRange(enemies.Count(enemy => enemy.State == FighterState.Attacking), 0, 1);
            Assert.All(enemies, one => Assert.DoesNotContain(enemies, other => one != other && Distance(one, other) < 0.55f));
            return hitters.Count == enemies.Length;
        }, 40f);
    }

    [Fact]
    public void AnEnemyThatLooksAwayWaitsUntilANeighbourAlertsIt()
    {
        MeleeFighter unaware = Spawn(facesAway: true);
        RunSeconds(1f);
        Assert.True(unaware.enemyController!.IsInState(EnemyStates.Idle));

        Spawn(bearing: 90f);
        RunSeconds(0.5f);

        Assert.Same(Player, unaware.Target);
    }

    [Fact]
    public void ABlockerGuardsForAWhileAndAnUnguardedHitStuns()
    {
        MeleeFighter blocker = Spawn(Enemies.Blocker);
        EnemyController brain = blocker.enemyController!;
        brain.chanceForBlockingAttack = 100f;
        Press(GamepadButton.West);
        RunUntil(() => blocker.State == FighterState.TakingBlockedHit, 1.2f);
        Assert.True(brain.IsInState(EnemyStates.CombatMovement));
        RunUntil(() => !blocker.IsBlocking && !Player.IsBusy, 2.1f);

        brain.chanceForBlockingAttack = -1f;
        Press(GamepadButton.West);
        SceneObject stars = blocker.SceneObject.Require<GettingHitState>().StunEffect;
        RunUntil(() => stars.IsActive, 2f);
        Assert.True(brain.IsInState(EnemyStates.GettingHit));
        RunUntil(() => !stars.IsActive && brain.IsInState(EnemyStates.CombatMovement), 1f);
    }

    [Fact]
    public void ARetreatBacksAwayAndRejoinsTheFight()
    {
        EnemyController brain = Spawn(distance: 1f).enemyController!;

        brain.ChangeState(EnemyStates.RetreatAfterAttack);
        RunUntil(() => brain.IsInState(EnemyStates.CombatMovement), 2f);

        Assert.Equal(3f, Distance(brain, Player), tolerance: 0.1f);
    }

    [Fact]
    public void EveryKindOfDeathIsReportedOnceAndTheBodyDissolves()
    {
        foreach (AttackData blow in new[] { PlayerBlows.Jab, PlayerBlows.SpinKick, PairedBlows.Finisher, PlayerBlows.Stomp })
        {
            MeleeFighter enemy = Spawn(health: 1f);
            int deaths = 0;
            enemy.OnDeath += () => deaths++;
            if (blow == PlayerBlows.Stomp)
                enemy.Run(enemy.GoToKnockedDownState(Reactions.KnockedOnBack));

            Player.CurrAttack = blow;
            enemy.TakeHit(Player, Vectors.Up);
            enemy.TakeHit(Player, Vectors.Up);
            enemy.SceneObject.Require<Zelk_ThirdPerson.AnimGraph>().CrossFade(ReactionClips.LyingOnBack, transitionBack: false);
            RunUntil(() => !enemy.IsAlive, 6f);

            Assert.Equal(1, deaths);
            Assert.Empty(EnemyManager.i.enemiesInRange);
        }
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.6f)]
    public void ABodyKnockedDownBesideALowWallIsSlidOutOfIt(float height)
    {
        // The wall's near face is half a metre behind the enemy, where its shoulders and head come down.
        new SceneObject("Rim") { Transform = { Position = new Vector3(0f, height / 2f, 3.5f) } }
            .Add(new BoxCollider { Size = new Vector3(4f, height, 2f) });
        MeleeFighter enemy = Spawn();
        enemy.Run(enemy.GoToKnockedDownState(Reactions.KnockedOnBack));
        Animator body = enemy.SceneObject.Require<Animator>();
        RunSeconds(1.2f);

        Assert.True(enemy.IsKnockedDown);
        foreach (HumanBodyBone bone in (HumanBodyBone[])[HumanBodyBone.Head, HumanBodyBone.Chest, HumanBodyBone.Hips])
            Assert.False(World.Physics.OverlapsSphere(body.Bone(bone).Position, 0.08f, Layers.Scenery), $"The {bone} is in the wall.");
        Assert.InRange(enemy.Transform.Position.Z, 0.5f, 2f);
    }

    [Fact]
    public void OneKilledWhileLyingKeepsTheWayItFellAndPlaysTheGroundBlowsReaction()
    {
        MeleeFighter enemy = Spawn(health: 1f, facesAway: true);
        enemy.Run(enemy.GoToKnockedDownState(Reactions.KnockedOnBack));
        Quaternion lying = enemy.Transform.Rotation;

        Player.CurrAttack = PlayerBlows.Stomp;
        enemy.TakeHit(Player, Vectors.Up);
        RunFrames(2);

        Assert.True(enemy.IsDead);
        Assert.Equal(lying, enemy.Transform.Rotation);
        Assert.Same(
            Reactions.OnTheGround.animationClipInfo,
            enemy.SceneObject.Require<Zelk_ThirdPerson.AnimGraph>().currentClipInfo);
    }

    [Fact]
    public void TheStickPicksTheTargetWhichGlowsUntilItIsGone()
    {
        MeleeFighter ahead = Spawn();
        MeleeFighter right = Spawn(bearing: 90f);
        Pad.LeftStick.Move(Vector2.UnitX);
        RunFrames();
        Press(GamepadButton.West);
        Assert.Equal((true, false), (Glows(right), Glows(ahead)));

        right.SceneObject.DestroyNow();

        Assert.True(Glows(ahead));
    }

    [Fact]
    public void TheGlowCatchesUpWithATargetChosenDuringAForcedHighlight()
    {
        MeleeFighter struck = Spawn(health: 999f);
        MeleeFighter next = Spawn(bearing: 90f);
        Controls.TargetEnemy = struck.enemyController;
        Player.HeavyAttack_Btn!.PowerOn();
        Player.TryToAttack(struck, isHeavyAttack: true);

        Controls.TargetEnemy = next.enemyController;
        RunSeconds(1f);
        Assert.Equal((true, false), (Glows(struck), Glows(next)));

        RunSeconds(1.1f);
        Assert.Equal((false, true), (Glows(struck), Glows(next)));
    }

    [Fact]
    public void TheScoreHidesAfterAKillThoughTheBodyIsGoneBeforeTheStreakEnds()
    {
        MeleeFighter enemy = Spawn(health: 1f);
        Player.CurrAttack = PlayerBlows.Jab;
        enemy.TakeHit(Player, Vectors.Up);

        Assert.Equal(7f, RunUntil(() => !HitsManager.instance.ScoreObj.IsActive, 8f), tolerance: 0.1f);
    }

    [Fact]
    public void ALoneBossGetsABlowThroughEndlessMashingAndCanBeHitAgainAfterwards()
    {
        EnemyManager.i.IsEnabled = true;
        MeleeFighter boss = Spawn(Enemies.Subwoofer, health: 9999f);

        MashUntil(() => Player.IsKnockedDown);
        float health = boss.CurrentHealth;

        MashUntil(() => boss.CurrentHealth < health);
    }

    [Fact]
    public void TheMaestroDrawsHisBladeUndisturbedOnceHurt()
    {
        MeleeFighter maestro = Spawn(Enemies.Maestro);

        MashUntil(() => maestro.State == FighterState.SwitchingWeapon);
        Assert.False(maestro.CanTakeHit);
        RunUntil(() => maestro.CurrentWeapon == EnemyStyles.Blade, 1f);
        Assert.False(maestro.CanTakeHit);

        RunUntil(() => !maestro.IsBusy && maestro.CanTakeHit, 5f);
        Assert.True(maestro.CurrentWeaponObject!.IsActive);
    }

    private static bool Glows(MeleeFighter enemy) =>
        enemy.SceneObject.FindBelow<SkinnedMeshRenderer>()!.Material.Highlight > 0f;
}
