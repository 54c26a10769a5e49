using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>A track written out: a passage for each kind of section in its form.</summary>
internal sealed record Score(Track Track, params Passage[] Passages)
{
    // A held chord struck this close to a change belongs to the new chord, as a player would push it.
    private const int PushSteps = 2;
    private const float GapSeconds = 0.014f;
    private const float HeldBack = 0.88f;
    private const float Unevenness = 0.06f;

    /// <summary>How late every second sixteenth falls, as a share of a sixteenth.</summary>
    public float Swing { get; init; }

    public float ReverbSeconds { get; init; } = 2f;

    public int SamplesPerStep => Track.SamplesPerBeat * Track.BeatsPerBar / Phrase.StepsPerBar;

    public IEnumerable<Channel> Channels => Passages.SelectMany(passage => passage.Cues).Select(cue => cue.Channel).Distinct();

    public IEnumerable<Cue> CuesOf(Channel channel, TrackSection section) =>
        PassageOf(section).Cues.Where(cue => cue.Channel == channel);

    /// <summary>Every note that a channel plays, with the sample at which it starts and its gain.</summary>
    public IEnumerable<(int Start, Note Note, float Gain)> Perform(Channel channel) =>
        from section in Track.Sections
        from cue in CuesOf(channel, section)
        from played in Perform(cue, section)
        select played;

    private IEnumerable<(int Start, Note Note, float Gain)> Perform(Cue cue, TrackSection section)
    {
        var harmony = PassageOf(section).Harmony;
        var steps = section.Bars * Phrase.StepsPerBar;
        var touch = new Hiss(section.StartBar + cue.Text.Length);
        var previous = 0;
        foreach (var written in cue.Notes(steps))
        {
            var chord = harmony.At(written.Step + Math.Min(written.Length - 1, PushSteps));
            var pitches = written.Pitches(chord, harmony.At(written.Step + written.Length));
            var start = section.StartBar * Phrase.StepsPerBar * SamplesPerStep + SampleOf(written.Step);
            var seconds = (float)(SampleOf(written.Step + written.Length) - SampleOf(written.Step)) / Wave.Rate - GapSeconds;
            var gain = Dynamic(section.Energy) * float.Lerp(cue.Gain.From, cue.Gain.To, (float)written.Step / steps);
            for (var voice = 0; voice < pitches.Length; voice++)
            {
                var pitch = (cue.IsHarmonised ? chord.Under(pitches[voice]) : pitches[voice]) + cue.Transposition;
                var note = new Note(pitch, seconds, written.Velocity, written.Slides ? previous : pitch);
                yield return (start + Wave.Samples(voice * cue.Channel.Strum), note, gain * (1f + Unevenness * touch.Next()));
                previous = pitch;
            }
        }
    }

    private static float Dynamic(SectionEnergy energy) => energy == SectionEnergy.Loud ? 1f : HeldBack;

    private Passage PassageOf(TrackSection section) => Passages.Single(passage => passage.Kind == section.Kind);

    private int SampleOf(int step) => step * SamplesPerStep + (int)(step % 2 * Swing * SamplesPerStep);
}
