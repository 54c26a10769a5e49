/*
 * Compares the shipped music with the track table: sample count, tempo and loudness of the
 * sections through the packaged analysis files, and the position of the drum through the decoded
 * audio itself. A track edited without its table entry or its analysis shows up here.
 */
using Downbeat.Content;

namespace Downbeat.Testing;

public class BuiltInTrackTests : WorldTest
{
    [Fact]
    public void ShippedFilesHaveTheLengthTempoAndDynamicsOfTheTable()
    {
        Assert.All(Tracks.All, track =>
        {
            var analysis = AnalysisFile.Parse(ShippedAnalysis(track))!;
            Assert.Equal(track.Samples, track.Clip.SampleCount);
            Assert.Equal(track.Bpm, analysis.BPM, 0.01f);
            Assert.All(track.Sections.Where(section => section.Energy == SectionEnergy.Calm),
                section => Assert.InRange(MeanEnergy(section), 0.001f, analysis.lowThreshHold));
            Assert.All(track.Sections.Where(section => section.Energy == SectionEnergy.Loud),
                section => Assert.InRange(MeanEnergy(section), analysis.mediumThreshHold, 1f));

            // The start bar counts and the end bar does not, so neighbouring sections share no
            // frame. `Average` throws if a section has no frames.
            float MeanEnergy(TrackSection section) => analysis.frames
                .Where(frame => frame.time >= track.TimeOfBar(section.StartBar) && frame.time < track.TimeOfBar(section.EndBar))
                .Average(frame => frame.Energy);
        });
    }

    [Fact]
    public void TheFirstTrackDecodesWithItsDrumOnTheBeatFromStartToEnd()
    {
        var track = Tracks.All[0];
        var samples = track.Clip.ReadSamples();
        // Ten milliseconds, counted over interleaved channels.
        var window = Wave.Samples(0.01f) * track.Clip.Channels;
        var beats = Enumerable.Range(0, track.Bars * Track.BeatsPerBar)
            .Select(beat => beat * track.SamplesPerBeat * track.Clip.Channels);

        // The window after the beat must hold over twice the energy of the one just before it. For
        // the beat at 0, adding the length and taking the remainder wraps that earlier window to
        // the end of the clip.
        var onTheBeat = beats.Count(at => Energy(at) > 2f * Energy((at + samples.Length - window) % samples.Length));

        Assert.InRange(onTheBeat, 0.95 * beats.Count(), beats.Count());
        float Energy(int start) => samples.Skip(start).Take(window).Sum(sample => sample * sample);
    }

    private string ShippedAnalysis(Track track) =>
        File.ReadAllText(
            Path.Combine(World.Folders.Packaged, AnalysisFile.PackagedFolder, AnalysisFile.NameFor(track.Clip.Name)));
}
