/*
 * Checks that scores cover their tracks beat by beat, that faulty melody text is refused, and that
 * a rendered mix loops without a seam.
 */
using Downbeat.Content;
using Downbeat.Workbench;

namespace Downbeat.Testing;

public class ScoreTests
{
    [Fact]
    public void EveryTrackHasAScoreThatStrikesEveryBeat()
    {
        Assert.Equal(Tracks.All, Scores.All.Select(score => score.Track));
        Assert.All(Scores.All, score =>
        {
            // Only starts exactly on a beat's first sample count, and channels that share one
            // count once.
            var beats = score.Channels.SelectMany(score.Perform)
                .Select(played => played.Start)
                .Where(start => start % score.Track.SamplesPerBeat == 0);
            Assert.Equal(score.Track.Bars * Track.BeatsPerBar, beats.Distinct().Count());
        });
    }

    /// <summary>
    /// Bars must add up to 16: 8 + 7 is 15, and 17 is too long.
    /// </summary>
    [Theory]
    [InlineData("a4:8 r:7")]
    [InlineData("a4:16 | a4:17")]
    [InlineData("h4:16")]
    public void AMisspeltBarIsRefused(string melody) => Assert.Throws<FormatException>(() => Phrase.Melody(melody));

    [Fact]
    public void ATailThatRunsPastTheEndOpensTheLoop()
    {
        var bell = new Channel(new Drum(Drums.Ring(440f, 1f, 1f)), 0f);
        var lastSixteenth = new Passage(SectionKind.Intro, Harmony.Of("a1: a3"), bell.Hits(".... .... .... ...X"));

        var loop = new Mixdown(new Score(new Track("Test", "", 9, (SectionKind.Intro, 1)), lastSixteenth)).Render();

        // The only hit is on the bar's last sixteenth; were its tail cut off, the start would be
        // silent and the ratio 0.
        Assert.InRange(loop[..200].Max(Stereo.Peak) / loop[^200..].Max(Stereo.Peak), 0.9f, 1.1f);
        Assert.InRange(MathF.Abs(loop[0].X - loop[^1].X), 0f, 0.1f * loop[..200].Max(Stereo.Peak));
    }
}
