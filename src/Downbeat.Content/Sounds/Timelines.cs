namespace Downbeat.Content;

/// <summary>The timeline assets, marked up from the forms of the tracks.</summary>
public static class Timelines
{
    /// <summary>A point marker where a loud section comes in.</summary>
    public const string Drops = "drops";

    /// <summary>A marker as long as each rise to a drop.</summary>
    public const string Builds = "builds";

    /// <summary>A marker as long as each section, with its <see cref="SectionEnergy"/> as the parameter.</summary>
    public const string Sections = "sections";

    public static Rhythm ForArena(Track track) => new()
    {
        Name = track.Title,
        clip = track.Clip,
        BPM = track.Bpm,
        BPMenabled = true,
        layers =
        [
            Layer(Sections, track.Sections.Select(section => Spanning(track, section))),
            Layer(Builds, from part in track.Sections where part.Kind == SectionKind.Build select Spanning(track, part)),
            Layer(Drops, from part in track.Sections where part.Energy == SectionEnergy.Loud select At(track, part.StartBar)),
        ],
    };

    /// <summary>The menu plays the chosen track too. Its icons answer each bar, and every half bar of a loud section.</summary>
    public static Rhythm ForMenu(Track track)
    {
        Rhythm timeline = ForArena(track);
        timeline.layers!.Add(Layer(MainMenuListner.IconLayer,
            from section in track.Sections
            let perBar = section.Energy == SectionEnergy.Loud ? 2 : 1
            from step in Enumerable.Range(0, section.Bars * perBar)
            select At(track, section.StartBar + (float)step / perBar)));
        return timeline;
    }

    private static Rhythm.MarkupLayer Layer(string name, IEnumerable<Rhythm.Markup> markers) =>
        new() { layerName = name, markups = [.. markers] };

    private static Rhythm.Markup At(Track track, float bar) => new() { timer = bar * track.TimeOfBar(1) };

    private static Rhythm.Markup Spanning(Track track, TrackSection section) => new()
    {
        timer = track.TimeOfBar(section.StartBar),
        length = track.TimeOfBar(section.Bars),
        additionalParameters = [new() { integer = (int)section.Energy }],
    };
}
