/*
 * Lets bots play whole fights and judges the record they leave: timing against the beat, strikes
 * that connect, the longest action and deaths. Each test varies the shared `Yard` options and runs
 * them through a `Playthrough` on the test's world. A fight depends on its seed, so a world has to
 * be restarted before runs are compared.
 */
using Downbeat.Content;
using Downbeat.Workbench;

namespace Downbeat.Playthrough.Tests;

/// <summary>Whole fights in the practice yard, played through the devices.</summary>
public sealed class BotFightTests() : WorldTest(Game.Prepare)
{
    /// <summary>The longest honest action is a knock-down with its time on the ground and its getting up.</summary>
    private const float LongestAction = 5f;
    private static readonly PlayOptions Yard = new() { Scene = Arenas.Practice.Name, Level = 6 };

    [Theory]
    [InlineData(0, 60)]
    [InlineData(1, 30)]
    [InlineData(2, 144)]
    [InlineData(3, 60)]
    [InlineData(4, 60)]
    [InlineData(5, 30)]
    public void StrikesLandOnTheBeatAndOnTheEnemyAndNobodySticks(int track, int fps)
    {
        FightRecord record = Play(Yard with { Track = track, Fps = fps }, seconds: 240f);

        // Demands enough strikes with a measured beat error, so the shares below do not rest on a
        // handful.
        Assert.True(record.Strikes.Count(strike => strike.BeatError is not null) >= 80);
        // The limit is two frames in milliseconds: 33.3 at 60 frames a second, 66.7 at 30.
        Assert.InRange(record.BeatErrorMs(0.95f), 0f, 2000f / fps);
        Assert.InRange(record.ShareConnecting, 0.95f, 1f);
        Assert.InRange(record.LongestAction, 0f, LongestAction);
    }

    /// <summary>
    /// The lower bound of 0.1 s makes the test fail if the random presses led to no action.
    /// </summary>
    [Fact]
    public void RandomPressingBreaksNothing() =>
        Assert.InRange(Play(Yard with { Style = BotStyle.Monkey }, seconds: 90f).LongestAction, 0.1f, LongestAction);

    [Fact]
    public void APlayerWhoDoesNothingIsBeaten()
    {
        var play = new Downbeat.Workbench.Playthrough(World, Yard with { Style = BotStyle.Idle });

        Assert.True(play.RunUntil(() => play.Record.Deaths == 1, withinSeconds: 90f));
    }

    [Fact]
    public void TheSameSeedGivesTheSameFight()
    {
        Assert.Equal(HashOf(seed: 3), HashOf(seed: 3));
        Assert.NotEqual(HashOf(seed: 3), HashOf(seed: 4));

        ulong HashOf(int seed)
        {
            // Each run gets a fresh world with its seed; without that, the second fight would
            // start from the state the first one left.
            Restart(seed);
            return Play(Yard with { Seed = seed }, seconds: 25f).StateHash;
        }
    }

    private FightRecord Play(PlayOptions options, float seconds) =>
        new Downbeat.Workbench.Playthrough(World, options).Run(seconds).Record;
}
