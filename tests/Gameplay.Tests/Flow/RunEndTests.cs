/*
 * Checks how a run ends, by the song running out or by the player's death, and that nothing goes
 * on afterwards. The song tests swap in a short silent clip and measure from its playback time,
 * since part of it has played by the time the fight starts. After an end, they try to wake the run
 * again by resuming, winning or failing, and watch that the first result stands.
 */
namespace Downbeat.Gameplay.Tests;

public sealed class RunEndTests : FightSceneTest
{
    private const float SongLength = 12f;

    private static AudioSource Music => Game.BeatDetectionAnalyzer.audioSource;

    [Theory]
    [InlineData(1f)]
    [InlineData(0.2f)]
    [InlineData(0f)]
    public void TheSongModeEndsWithTheTrackAtAnyTimeScale(float timeScale)
    {
        EnterShortSong();
        Assert.Equal($"00:{(int)(SongLength - Music.PlaybackTime):00}", Hud.TimeShow.Require<TimeDisplay>().timerText.Value);
        // The rest is read before the time scale changes. The wait must match it even at scale 0,
        // so the song's end may not depend on scaled time.
        float left = SongLength - Music.PlaybackTime;
        Clock.TimeScale = timeScale;

        Assert.Equal(left, RunUntil(() => Hud.LevelCompletePanel.IsActive), 0.05f);
    }

    [Fact]
    public void APausedRunHoldsItsSongAndIsWonOnlyByPlayingOn()
    {
        EnterShortSong();
        Type(Key.Escape);
        float pausedAt = Music.PlaybackTime;
        // Twice the song's length passes, so a song or a timer running on behind the pause would
        // have ended the run.
        RunSeconds(2f * SongLength);
        Assert.Equal((pausedAt, false), (Music.PlaybackTime, Hud.LevelCompletePanel.IsActive));

        Type(Key.Escape);
        Assert.False(Hud.PausePanel.IsActive);
        Assert.Equal(SongLength - pausedAt, RunUntil(() => Hud.LevelCompletePanel.IsActive), 0.5f);
    }

    [Fact]
    public void StartingTheTrackOverIsNotItsEnd()
    {
        EnterShortSong();
        // Playing again jumps back to the beginning, so the full 12 seconds must pass before the
        // run ends.
        Music.Play();

        Assert.Equal(SongLength, RunUntil(() => Game.FailNow), 0.05f);
    }

    [Fact]
    public void AfterTheSongsEndNothingMoreHappens()
    {
        EnterShortSong();
        // Winning in the last half second leaves a next round due just as the song ends, and that
        // round must not open.
        RunUntil(() => Music.PlaybackTime > SongLength - 0.5f);
        WinLevel();
        RunUntil(() => Game.FailNow);
        Hud.LevelFail();

        AssertNothingStirs();
        Assert.Equal((true, false), (Hud.LevelCompletePanel.IsActive, Hud.LevelFailPanel.IsActive));
    }

    [Fact]
    public void AfterADeathNothingMoreHappens()
    {
        EnterShortSong();
        // The death comes first, so the win after it must neither show the complete panel nor
        // unlock a level.
        Hud.LevelFail();
        WinLevel();

        AssertNothingStirs();
        Assert.Equal((false, true, 0), (Hud.LevelCompletePanel.IsActive, Hud.LevelFailPanel.IsActive, Unlocked));
    }

    [Fact]
    public void ABlowThatLandsAfterTheSongEndsScoresNothing()
    {
        EnterShortSong();
        RunUntil(() => Hud.LevelCompletePanel.IsActive, withinSeconds: SongLength + 2f);
        int final = HitsManager.instance.Score;
        HitsManager.instance.ShowHit(3, 40f);
        Assert.Equal(final, HitsManager.instance.Score);
    }

    [Fact]
    public void AKnockedOutPlayerCannotPause()
    {
        Enter();
        AwaitFight();
        // With 1 health left, the next blow that lands knocks the player out.
        Game.PlayerMeleeFighter.CurrentHealth = 1f;
        RunUntil(() => Game.PlayerMeleeFighter.IsDead);
        RunFrames();
        // The player is already dead but the run is not yet over, and pausing must be refused in
        // this gap too.
        Assert.False(Game.IsRunOver);
        Type(Key.Escape);
        RunSeconds(0.5f);
        Assert.False(Hud.PausePanel.IsActive);
    }

    [Theory]
    [InlineData("Restart", "Disco")]
    [InlineData("Main menu", "MainMenu")]
    public void TheFailPanelLeadsOn(string button, string scene)
    {
        Enter();
        AwaitFight();
        // Kept so that the test can wait for this manager to go: a restart loads the same scene
        // name, which alone would prove nothing.
        GameManager lost = Game;
        Game.PlayerMeleeFighter.CurrentHealth = 1f;
        RunUntil(() => Hud.LevelFailPanel.IsActive);

        Click(button);
        RunUntil(() => !lost.IsAlive);

        Assert.Equal(scene, World.Scenes.Active.Name);
        if (scene == "Disco")
            AwaitFight();
    }

    private void EnterShortSong()
    {
        Enter(mode: GameMode.Song);
        // The game starts its own track first. Swapping the clip only after that keeps the start
        // from replacing the short one.
        RunUntil(() => Music.IsPlaying);
        Music.Clip = AudioClip.FromSamples("Short", new float[(int)SongLength * 8000], 1, 8000);
        Music.Play();
        AwaitFight();
    }

    private void AssertNothingStirs()
    {
        // Resume is called on purpose, as it could set an ended run going again.
        Hud.Resume();
        // Each frame is checked for a whole song's length, so even a round or an enemy that shows
        // up briefly is caught.
        for (float time = 0f; time < SongLength; time += FrameTime)
        {
            RunFrames();
            Assert.False(Game.LevelStart || Hud.LevelObj.SceneObject.IsActive || Hud.PlayerControl.IsActive);
            Assert.Empty(Spawner.aliveEnemies);
        }

        Assert.Equal("00:00", Hud.TimeShow.Require<TimeDisplay>().timerText.Value);
    }
}
