using Downbeat.Content;
using Zelk_CombatSystem;
using Zelk_ThirdPerson;

namespace Downbeat.Gameplay.Tests;

public sealed class StrikeTests : DuelTest
{
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void MashingLandsABlowOnEveryBeatOfTheSlowestAndFastestTracks(int track)
    {
        Game.TrackSelection_Ref.SelectTrack(track);
        RunSeconds(2f);
        MeleeFighter enemy = Spawn(health: 9999f);
        Player.QuickSwitchWeapon(new WeaponData { attacks = [PlayerMoves.Gloves.attacks[1], PlayerMoves.Gloves.attacks[3]] });
        List<float> beats = [];
        enemy.OnGotHit += (_, _, _, _) =>
            beats.Add(Game.BeatDetectionAnalyzer.audioSource.PlaybackTime * Tracks.All[track].Bpm / 60f);

        MashUntil(() => beats.Count == 16);

        Assert.All(beats, beat => Assert.InRange((beat - MathF.Round(beat)) * 60f / Tracks.All[track].Bpm, -0.05f, 0.05f));
        Assert.Equal(15f, beats[^1] - beats[0], tolerance: 0.5f);
    }

    [Fact]
    public void OnlyAPressAfterTheWindUpQueuesAStrikeAndAPanelDropsIt()
    {
        MeleeFighter enemy = Spawn(health: 999f);
        int strikes = 0;
        Player.OnAttack += _ => strikes++;

        Assert.Equal(1, StrikesWithSecondPressIn(AttackStates.Windup));
        Assert.Equal(2, StrikesWithSecondPressIn(AttackStates.Impact));
        Assert.Equal(1, StrikesWithSecondPressIn(AttackStates.Impact, opensPanel: true));
        Hud.PanelOn = false;
        AssertPlayerCanRun();

        int StrikesWithSecondPressIn(AttackStates phase, bool opensPanel = false)
        {
            strikes = 0;
            Player.TryToAttack(enemy);
            RunUntil(() => Player.AttackState == phase);
            Player.TryToAttack(enemy);
            Hud.PanelOn = opensPanel;
            RunUntil(() => !Player.IsBusy, 4f);
            return strikes;
        }
    }

    [Fact]
    public void AStrikeEndsCleanlyWhenItsListOrItsTargetIsLost()
    {
        MeleeFighter enemy = Spawn();
        Player.perfectWindow = Player.goodWindow = -1f;
        Player.TryToAttack(enemy);
        Assert.False(Player.IsBusy);
        Player.TryToAttack(enemy, isCounter: true);
        RunFrames(2);
        Assert.NotEqual(FighterState.Attacking, Player.State);

        RunUntil(() => !Player.IsBusy);
        Player.TryToAttack(enemy);
        RunFrames(4);
        Assert.Equal(FighterState.Attacking, Player.State);
        enemy.SceneObject.DestroyNow();
        AssertPlayerCanRun();
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AFinisherSlowsAndClosesInOnlyOnTheLastEnemyAndGivesBothBack(bool hasCompany, bool isVictimRemoved)
    {
        MeleeFighter enemy = Spawn();
        _ = hasCompany ? Spawn(bearing: 180f) : null;
        enemy.CurrentHealth = 1f;
        RunSeconds(1f);
        float usual = Distance(Game.PlayerCamera, Player);

        Press(GamepadButton.West);
        RunSeconds(1f);
        Assert.True(enemy.IsDead);
        Assert.Equal(hasCompany, Clock.TimeScale == 1f);
        Assert.Equal(hasCompany, Distance(Game.PlayerCamera, Player) > usual - 1f);
        if (isVictimRemoved)
            enemy.SceneObject.DestroyNow();

        RunUntil(() => !Player.IsBusy);
        RunSeconds(2f);
        Assert.Equal((1f, false, Layers.Player), (Clock.TimeScale, Player.IsInSyncedAnimation, Player.SceneObject.Layer));
        Assert.Equal(usual, Distance(Game.PlayerCamera, Player), tolerance: 0.3f);
        AssertPlayerCanRun();
    }

    [Fact]
    public void AHitHookDecidesTheSoundAndTheDamageOfItsStrike()
    {
        MeleeFighter enemy = Spawn(health: 100f);
        PlayerEvents hooks = Player.SceneObject.Require<PlayerEvents>();
        Player.QuickSwitchWeapon(Only(PlayerBlows.Kickboxing[2], PlayerMoves.Gloves));
        Player.TryToAttack(enemy);
        RunUntil(() => enemy.IsBusy, 2f);
        foreach (int outOfRange in new[] { -3, 7, 10 })
            hooks.SelectHitType(outOfRange);

        Assert.Same(hooks.newAttack, Player.CurrAttack);
        Assert.Same(hooks.Combos[0].EventNumber[2].audioClip, hooks.newAttack.hitSound);
        Assert.Equal(100f - hooks.newAttack.damage, enemy.CurrentHealth);
        Assert.True(HitsManager.instance.Score > 0);
    }

    [Fact]
    public void AnUnarmedFighterDrawsItsWeaponAndThenStrikes()
    {
        MeleeFighter batter = Spawn(Enemies.Batter);
        SceneObject bat = batter.CurrentWeaponObject!;
        batter.UnEquipWeapon();
        RunUntil(() => batter.CurrentWeapon is null, 2f);
        Assert.False(bat.IsActive);

        batter.TryToAttack(Player);
        Assert.Equal(FighterState.SwitchingWeapon, batter.State);
        RunUntil(() => Player.IsBusy, 3f);

        Assert.Same(bat, batter.CurrentWeaponObject);
        Assert.True(bat.IsActive && bat.Require<AttachedWeapon>().trail!.IsActive);
        RunUntil(() => batter.AttackState == AttackStates.Cooldown);
        RunFrames();
        Assert.False(bat.Require<AttachedWeapon>().trail!.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSpecialFloorsEverybodyNearWhoeverHasBeenThrownBefore(bool wasTargetThrown)
    {
        MeleeFighter target = Spawn(health: 999f);
        MeleeFighter other = Spawn(bearing: 120f, health: 999f);
        (wasTargetThrown ? target : other).SceneObject.Layer = Layers.Paired;
        Player.SpecialAttack_Btn!.PowerOn();

        Player.TryToAttack(target, isSpecialAttack: true);

        RunUntil(() => target.IsKnockedDown && other.IsKnockedDown, 3f);
    }

    [Theory]
    [InlineData(AttackStates.Windup)]
    [InlineData(AttackStates.Cooldown)]
    public void ASpecialThatIsNeverThrownIsNotSpent(AttackStates pressedIn)
    {
        MeleeFighter enemy = Spawn(health: 999f);
        Btn_Enabler special = Player.SpecialAttack_Btn!;
        special.PowerOn();
        Player.HeavyAttack_Btn!.PowerOn();
        Player.TryToAttack(enemy, isHeavyAttack: true);
        RunUntil(() => Player.AttackState == pressedIn);

        Player.TryToAttack(enemy, isSpecialAttack: true);
        RunUntil(() => !Player.IsBusy);
        Assert.True(special.PowerBtn.Interactable);

        Player.TryToAttack(enemy, isSpecialAttack: true);
        RunFrames(2);
        Assert.False(special.PowerBtn.Interactable);
    }

    [Theory]
    [InlineData(true, 5f)]
    [InlineData(false, 20f)]
    public void AChargedBlowLandsOnceAndIsBlockedOnlyByAGuardThatIsStillUp(bool keepsGuard, float damage)
    {
        FrameTime = 1f / 144f;
        MeleeFighter blocker = Spawn(Enemies.Blocker, health: 100f);
        blocker.enemyController!.IsEnabled = false;
        blocker.Target = Player;
        blocker.IsBlocking = true;
        Player.TryToAttack(blocker, isCharged: true);
        RunFrames(3);
        blocker.IsBlocking = keepsGuard;

        RunUntil(() => !Player.IsBusy, 4f);

        Assert.Equal(100f - damage, blocker.CurrentHealth);
    }

    [Fact]
    public void AQueuedStrikeIsDroppedWhenTheEnemyItWasChosenForHasDied()
    {
        MeleeFighter first = Spawn(health: 999f);
        MeleeFighter weak = Spawn(bearing: 60f);
        weak.CurrentHealth = 1f;
        Player.TryToAttack(first);
        RunUntil(() => Player.AttackState == AttackStates.Impact);
        Player.TryToAttack(weak);
        weak.TakeHit(Player, Vectors.Up);
        int strikes = 0;
        Player.OnAttack += _ => strikes++;

        RunUntil(() => !Player.IsBusy, 5f);

        Assert.Equal(0, strikes);
    }

    [Fact]
    public void ABlowFromBehindPutsThePlayerBehindTheTargetAndStartsOnceThePhysicsHasSeenIt()
    {
        MeleeFighter enemy = Spawn(distance: 3f, health: 999f, facesAway: true);
        enemy.Target = null;
        Player.goodWindow = 99f;
        AnimGraph graph = Player.SceneObject.Require<AnimGraph>();
        FrameTime = Clock.PhysicsStep;

        Player.TryToAttack(enemy);

        Assert.Same(PlayerBlows.FromBehind, Player.CurrAttack);
        Vector3 behind = enemy.Transform.PointToWorld(PlayerBlows.FromBehind.localPositionFromTarget);
        Assert.True(Vector3.Distance(behind, Player.Transform.Position) < 0.01f);
        Assert.NotSame(PlayerBlows.FromBehind.Clip, graph.currentClipInfo);
        RunFrames();
        Assert.Same(PlayerBlows.FromBehind.Clip, graph.currentClipInfo);
    }

    [Theory]
    [InlineData(99f, true)]
    [InlineData(-1f, false)]
    public void APressOffTheBeatStartsAFrameLaterAndASecondPressMeanwhileIsRefused(float window, bool isOnTheBeat)
    {
        MeleeFighter enemy = Spawn(health: 999f);
        Player.perfectWindow = Player.goodWindow = window;
        int strikes = 0;
        Player.OnAttack += _ => strikes++;

        Player.TryToAttack(enemy);
        Assert.Equal(isOnTheBeat, Player.State == FighterState.Attacking);
        Player.TryToAttack(enemy);
        RunFrames(2);

        Assert.Equal((1, FighterState.Attacking), (strikes, Player.State));
    }

    [Fact]
    public void APressWhileTheNextStrikeWaitsForTheBeatQueuesTheOneAfter()
    {
        MeleeFighter enemy = Spawn(health: 999f);
        Player.perfectWindow = Player.goodWindow = -1f;
        int strikes = 0;
        Player.OnAttack += _ => strikes++;
        Player.TryToAttack(enemy);
        RunUntil(() => Player.AttackState == AttackStates.Impact, 2f);
        Player.TryToAttack(enemy);

        RunUntil(() => Player.comboCount == 1, 2f);
        Assert.Equal((1, AttackStates.Cooldown), (strikes, Player.AttackState));
        Player.TryToAttack(enemy);
        RunUntil(() => !Player.IsBusy, 6f);

        Assert.Equal(3, strikes);
    }
}
