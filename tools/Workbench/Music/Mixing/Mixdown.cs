/*
 * Records a stem for each channel, sets it to its stated level, and sums it into the dry mix and
 * two sends. The echo and reverb of those sends join the mix, which is then brought to a fixed
 * loudness and limited. The buffers are as long as the track and treated as a loop: tails wrap to
 * the start, and Stereo.Apply warms each effect up on the loop's end.
 */
using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>Plays a score and mixes it into one seamless stereo loop.</summary>
internal sealed class Mixdown(Score score)
{
    private const float TrackLoudness = -12.5f;

    // Lossy encoding overshoots, so the ceiling leaves room for it.
    private const float CeilingDecibels = -1.8f;
    private const float OpenHertz = 20000f;
    private const float SweepResonance = 1.1f;
    private const int SamplesPerSweepStep = 64;
    private const float SweepSmoothing = 0.2f;
    private const float DuckedShareOfBeat = 0.6f;
    private const float DuckLeadSamples = 0.004f * Wave.Rate;
    private const int EchoSteps = 3;

    private readonly Track _track = score.Track;

    public Vector2[] Render()
    {
        var (mix, echoes, hall) = (Silence(), Silence(), Silence());
        foreach (var channel in score.Channels)
        {
            var stem = Record(channel);
            // Measured before the sweep, so a closing filter does make the channel quieter. A
            // level of -6 against a stem at -20 gives a gain of 14 dB.
            var gain = Stereo.Gain(channel.Level - Loudness.Of(stem));
            Sweep(stem, channel);
            mix.Add(stem, gain);
            echoes.Add(stem, gain * channel.Echo);
            hall.Add(stem, gain * channel.Reverb);
        }

        var (echo, reverb) = (new Echo(EchoSteps * score.SamplesPerStep), new Reverb(score.ReverbSeconds));
        hall.Apply((sample, i) => (reverb.Next(sample) + echo.Next(echoes[i])) * Ducking(i, 0.4f));
        mix.Add(hall, 1f);

        var masterGain = Stereo.Gain(TrackLoudness - Loudness.Of(mix));
        mix.Apply((sample, _) => sample * masterGain);
        Limiter.Apply(mix, Stereo.Gain(CeilingDecibels));
        return mix;
    }

    private Vector2[] Silence() => new Vector2[_track.Samples];

    private Vector2[] Record(Channel channel)
    {
        var stem = Silence();
        // Notes compare by value, so repeats share one rendered take; start and gain stay outside
        // the key.
        var takes = new Dictionary<Note, Vector2[]>();
        foreach (var (start, note, gain) in score.Perform(channel))
        {
            if (!takes.TryGetValue(note, out var take))
            {
                takes[note] = take = channel.Instrument.Play(note);
            }

            stem.Add(take, gain, start);
        }

        if (channel.Chorus > 0f)
        {
            stem.Apply(new ChorusEffect(channel.Chorus, _track.SamplesPerBeat * Track.BeatsPerBar).Next);
        }

        var (lowCut, pan) = (Filter.HighPass(channel.LowCut), Stereo.Pan(channel.Pan));
        // This comes before the stem is measured, so the gain in Render makes up for what the cut,
        // the pan and the ducking take away.
        stem.Apply((sample, i) => lowCut.Next(sample) * pan * Ducking(i, channel.Duck));
        return stem;
    }

    private void Sweep(Vector2[] stem, Channel channel)
    {
        // Max passes over null cutoffs and gives null for a section that has none; among several
        // it takes the highest From, then To.
        var sweeps = _track.Sections
            .Select(section => (Section: section, Cutoff: score.CuesOf(channel, section).Select(cue => cue.Cutoff).Max()))
            .ToArray();
        if (sweeps.All(sweep => sweep.Cutoff is null))
        {
            return;
        }

        var cutoff = OpenHertz;
        var filter = Filter.LowPass(cutoff, SweepResonance);
        stem.Apply((sample, i) =>
        {
            if (i % SamplesPerSweepStep == 0)
            {
                cutoff = float.Lerp(cutoff, CutoffAt(sweeps, (float)i / _track.Samples * _track.Bars), SweepSmoothing);
                filter.At(cutoff);
            }

            return filter.Next(sample);
        });
    }

    private static float CutoffAt((TrackSection Section, (float From, float To)? Cutoff)[] sweeps, float bar)
    {
        // Relies on sections in rising order of StartBar, the first at bar 0; Last throws if none
        // has started.
        var (section, cutoff) = sweeps.Last(sweep => sweep.Section.StartBar <= bar);
        var (from, to) = cutoff ?? (OpenHertz, OpenHertz);
        // Moves evenly in pitch: from 400 to 1600 Hz, halfway through the section is 800.
        return from * MathF.Pow(to / from, (bar - section.StartBar) / section.Bars);
    }

    private float Ducking(int sample, float depth)
    {
        var sinceBeat = sample % _track.SamplesPerBeat;
        var recovered = Wave.Rise(sinceBeat, DuckedShareOfBeat * _track.SamplesPerBeat);
        // The last factor closes the gain again just ahead of the next beat, so it doesn't jump
        // when sinceBeat wraps to 0.
        var open = recovered * recovered * (3f - 2f * recovered) * Wave.Rise(_track.SamplesPerBeat - sinceBeat, DuckLeadSamples);
        return float.Lerp(1f - depth, 1f, open);
    }
}
