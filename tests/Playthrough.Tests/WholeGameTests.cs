/*
 * Lets a bot play the prepared game and checks where it ends up, what the event log says and how
 * long it got stuck. Play builds a Workbench playthrough on the test's world, RunUntil steps it
 * until a condition holds or its time runs out, and the assertions then judge its Record and
 * DeadEnds. Progress has to outlive Restart, which keeps the data folder.
 */
using System.Text.Json;
using Downbeat.Content;
using Downbeat.Workbench;

namespace Downbeat.Playthrough.Tests;

/// <summary>The game from end to end, ads and all, with nothing but the bot's devices.</summary>
public sealed class WholeGameTests() : ScreenTest(Game.Prepare)
{
    private const float LongestWait = 15f;

    public static TheoryData<string> Environments => [.. Arenas.All.Select(arena => arena.Name)];

    private static int Unlocked => Preferences.ReadInt(GameMode.UnlockKey(GameMode.Levels));

    /// <summary>
    /// Reads the log afresh on each use, in the order written, without ad impressions, so that the
    /// expected events need not allow for them.
    /// </summary>
    private string[] Events => [.. File.ReadLines(Path.Combine(DataFolder, EventLog.FileName))
        .Select(line => JsonDocument.Parse(line).RootElement.GetProperty("event").GetString()!)
        .Where(name => name != "ad_impression")];

    [Fact]
    public void AFirstLaunchLeadsThroughTheTutorialAndEveryLevelAndIsRemembered()
    {
        List<string> places = [];
        // Subscribed before Play, so that the first scene, Loading, is noted as well.
        World.Scenes.Loaded += scene => places.Add(scene.Name);
        Workbench.Playthrough play = Play(new PlayOptions { IsFresh = true, Fps = 30 });
        Assert.True(play.RunUntil(() => UIManager.Instance is { IsAlive: true, TrackSelectionPanel.IsActive: true }, 90f));
        Assert.True(play.RunUntil(() => play.Record.LevelsCompleted == 15, 1800f));

        Assert.InRange(MathF.Max(play.Record.LongestStall, play.DeadEnds.Longest), 0f, LongestWait);
        Assert.Equal(["Loading", "Disco", "Night_Mode", "Beach_Street"], places.Distinct().Except([SceneHandler.FightScene]));
        Assert.Equal(["app_open", "Tutorial_Dodge", "Tutorial_Attack", "CM_start_level_1", "CM_level_complete_1"], Events[..5]);
        Assert.Equal("CM_level_complete_15", Events[^1]);

        // The data folder stays, so the new world has to find the unlocked level in what the old
        // one stored.
        Restart();
        World.Scenes.Load(Game.FirstScene);
        RunSeconds(3.5f);
        Assert.Equal((MainMenuScene.Name, GameManager.HighestStoredLevel), (World.Scenes.Active.Name, Unlocked));
    }

    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(13, 0, 1)]
    public void WhoeverNeverDefendsWinsEarlyAndDiesLate(int level, int wins, int deaths)
    {
        Workbench.Playthrough play = Play(new PlayOptions { Level = level, Style = BotStyle.NeverDefends, Fps = 30 });
        // The result is not checked here, because running out of time fails an assertion below:
        // too few wins in the first case, no death in the second.
        play.RunUntil(() => play.Record.LevelsCompleted == 3 || play.Record.Deaths == 1, 400f);

        Assert.Equal(deaths, play.Record.Deaths);
        Assert.True(play.Record.LevelsCompleted >= wins);
    }

    [Theory]
    [MemberData(nameof(Environments))]
    public void TheSongModeRunsToTheEndOfItsTrackInEveryArena(string arena)
    {
        Workbench.Playthrough play = Play(new PlayOptions { Scene = arena, Mode = GameMode.Song, Fps = 30 });
        Assert.True(
            play.RunUntil(() => GameManager.instance is { IsAlive: true, FailNow: true }, Tracks.All[0].Clip.Length + 20f));

        // FailNow is also set when a song is over, so it is the panel that shows a completed
        // level.
        Assert.True(UIManager.Instance.LevelCompletePanel.IsActive);
        Assert.True(play.Record.Kills > 5);
        Assert.InRange(play.Record.LongestStall, 0f, LongestWait);
    }

    [Theory]
    [InlineData("Restart", "Disco")]
    [InlineData("Main menu", "MainMenu")]
    public void ADeathLeadsToTheFailPanelAndOnFromIt(string button, string scene)
    {
        Workbench.Playthrough play = Play(new PlayOptions { Level = 12, Style = BotStyle.Idle, Fps = 30 });
        Assert.True(play.RunUntil(() => Pressable.Contains(button) && !AdsManager.isAdsRuning, 120f));
        // Kept before the click, because the static instance may belong to the next scene
        // afterwards.
        GameManager lost = GameManager.instance;
        Click(button);
        RunSeconds(3.5f);

        Assert.Equal((scene, false), (World.Scenes.Active.Name, lost.IsAlive));
    }

    [Fact]
    public void RandomPressingFromAFirstLaunchMeetsNoDeadEnd() => Assert.InRange(
        Play(new PlayOptions { IsFresh = true, Style = BotStyle.Monkey, Fps = 30 }).Run(240f).DeadEnds.Longest, 0f, LongestWait);

    private Workbench.Playthrough Play(PlayOptions options) => new(World, options);
}
