/*
 * Imports a generated WAV file, picks its mode and starts a fight through the menu, then checks
 * that the run's end is tied to the song's playback. Ads, the pause and the file browser interrupt
 * the run on the way. StartRun must come first in a test, because Game and Music read the manager
 * of the fight that is loaded.
 */
namespace Downbeat.Gameplay.Tests;

/// <summary>The song mode on a song of the player's own, by the menu's real road and with ads on.</summary>
public sealed class ImportedSongRunTests : AdTest
{
    private static GameManager Game => GameManager.instance;

    private static AudioSource Music => Game.BeatDetectionAnalyzer.audioSource;

    [Fact]
    public void TheRunEndsWithTheSongThoughAnAdInterruptsIt()
    {
        const int Seconds = 16;
        StartRun(Seconds);
        RunUntil(() => Game.LevelStart);
        Assert.Equal(Seconds, Music.Clip!.Length, 0.01f);
        Click("Pause");
        RunUntil(() => IsAdUp);
        // Runs for the whole length of the song under the ad; if the music were not held, the song
        // would be over before the resume.
        RunSeconds(Seconds);
        Click("Close ad");
        Click("Resume");

        float left = Seconds - Music.PlaybackTime;
        // The run has to fail when the remaining playback time is used up, within 0.05 seconds.
        Assert.Equal(left, RunUntil(() => Game.FailNow), 0.05f);
        RunSeconds(0.5f);
        // Game reads a static that the replay replaces, so the old manager is kept to see that it
        // has gone.
        GameManager finished = Game;
        Click("Play again");
        RunUntil(() => !finished.IsAlive && Game.LevelStart);
        Assert.Equal(Seconds, Music.Clip!.Length, 0.01f);
    }

    [Fact]
    public void ASongShorterThanTheBannerStillEndsTheRun()
    {
        StartRun(seconds: 2);
        RunUntil(() => Pressable.Contains("Play again"), 6f);
    }

    [Fact]
    public void TheEndPanelCanBeOperatedWhenTheSongEndsUnderTheFileBrowser()
    {
        StartRun(seconds: 16);
        RunUntil(() => Game.LevelStart);
        Click("Pause");
        CloseNextAd();
        Click("Music");

        // The pause holds the song, and the one picked from the list plays on under it.
        TrackBtnHandler own = World.Scenes.FindAll<TrackBtnHandler>()
            .Single(row => row.SceneObject.IsActive && row.BtnId == TrackSelection.FirstImportedId);
        ClickAt(own.SceneObject.Require<Widget>().ScreenArea.Centre);
        Click("Add songs");
        RunUntil(() => Game.FailNow);
        RunSeconds(0.5f);
        // Only the end panel's buttons may be left, so the browser opened over it no longer takes
        // the input.
        Assert.Equal(["Main menu", "Play again"], Pressable);
    }

    [Fact]
    public void TheTrackPanelOpenedFromThePauseLeavesTheSongWhereItWas()
    {
        StartRun(seconds: 40);
        RunUntil(() => Game.LevelStart);
        RunSeconds(6f);
        Click("Pause");
        CloseNextAd();
        float pausedAt = Music.PlaybackTime;
        Click("Music");
        RunSeconds(2f);
        Assert.Equal(pausedAt, Music.PlaybackTime, 0.05f);
    }

    private void StartRun(int seconds)
    {
        ReachMenu();
        Content.SavedGame.Choose(GameMode.Song, 0);
        string path = Path.Combine(DataFolder, "Own song.wav");
        // Clicks half a second apart, two for each second: 16 seconds give 32 clicks.
        File.WriteAllBytes(path, TestAudio.Wav(TestAudio.Clicks(TestAudio.Rate / 2, 2 * seconds)));
        MobileSongPicker.Instance.OnMultipleSongsPicked([path]);
        // The import has to finish and become the stored selection before the menu goes on, or the
        // fight would start with another track.
        RunUntil(() => TrackSelection.StoredSelection == TrackSelection.FirstImportedId);
        ReachLastPage("Song mode");
        Click("Fight");
        RunUntil(() => Game is { IsAlive: true });
    }
}
