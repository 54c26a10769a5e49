using System.Runtime.CompilerServices;

namespace Downbeat.Content;

/// <summary>A built-in track: a whole number of bars of four beats, with beat one at sample zero.</summary>
public sealed class Track
{
    public const int BeatsPerBar = 4;

    // The tempo detector measures a beat in whole hops, so only tempi that are a whole number of them are found exactly.
    private const int SamplesPerDetectorHop = 2048;

    private readonly ConditionalWeakTable<World, AudioClip> _clips = [];

    public Track(string title, string style, int hopsPerBeat, params (SectionKind Kind, int Bars)[] form)
    {
        Title = title;
        Style = style;
        SamplesPerBeat = hopsPerBeat * SamplesPerDetectorHop;
        var sections = new List<TrackSection>();
        foreach (var (kind, bars) in form)
        {
            sections.Add(new TrackSection(kind, Bars, bars));
            Bars += bars;
        }

        Sections = sections;
    }

    public string Title { get; }
    public string Style { get; }
    public int SamplesPerBeat { get; }
    public int Bars { get; }
    public IReadOnlyList<TrackSection> Sections { get; }

    /// <summary>Names the track's audio file; its clip and its analysis go by the title.</summary>
    public string Name => Title.Replace(" ", "");

    /// <summary>The audio file, relative to the packaged data folder.</summary>
    public string File => $"Music/{Name}.ogg";

    /// <summary>The same clip for everyone in the running world, so that the track is decoded once.</summary>
    public AudioClip Clip => _clips.GetValue(World.Current, world => Open(world.Folders.Packaged));

    public float Bpm => 60f * Wave.Rate / SamplesPerBeat;
    public int Samples => Bars * BeatsPerBar * SamplesPerBeat;
    public float Seconds => TimeOfBar(Bars);

    public AudioClip Open(string dataFolder) => AudioClip.FromFile(Title, Path.Combine(dataFolder, File));

    /// <summary>The playback time, in seconds, at which a bar begins.</summary>
    public float TimeOfBar(int bar) => (float)bar * BeatsPerBar * SamplesPerBeat / Wave.Rate;
}
