using static Downbeat.Content.SectionKind;

namespace Downbeat.Content;

/// <summary>The tracks that ship with the game. Their scores, in the workbench, follow the forms given here.</summary>
public static class Tracks
{
    public static readonly Track MirrorBall = new("Mirror Ball", "Nu-disco", hopsPerBeat: 11,
        (Intro, 4), (Verse, 8), (Build, 4), (Chorus, 8), (Bridge, 8), (Break, 8), (Build, 4), (Finale, 16));

    public static readonly Track ChromeHorizon = new("Chrome Horizon", "Synthwave", hopsPerBeat: 13,
        (Intro, 4), (Verse, 8), (Build, 4), (Chorus, 8), (Break, 4), (Bridge, 8), (Finale, 16));

    public static readonly Track LiveWire = new("Live Wire", "Electro house", hopsPerBeat: 10,
        (Intro, 4), (Verse, 8), (Build, 4), (Chorus, 16), (Break, 8), (Bridge, 4), (Build, 4), (Finale, 16));

    public static readonly Track PalmBoulevard = new("Palm Boulevard", "G-funk", hopsPerBeat: 14,
        (Intro, 4), (Verse, 8), (Chorus, 8), (Bridge, 8), (Break, 4), (Finale, 16));

    public static readonly Track PaperLanterns = new("Paper Lanterns", "Lo-fi hip-hop", hopsPerBeat: 15,
        (Intro, 4), (Verse, 8), (Chorus, 8), (Break, 4), (Bridge, 4), (Finale, 16));

    public static readonly Track EscapeVelocity = new("Escape Velocity", "Trance", hopsPerBeat: 9,
        (Intro, 4), (Verse, 12), (Build, 4), (Chorus, 16), (Break, 8), (Bridge, 8), (Build, 4), (Finale, 16));

    /// <summary>In the order of their ids; the first is what a new player hears.</summary>
    public static readonly IReadOnlyList<Track> All =
        [MirrorBall, ChromeHorizon, LiveWire, PalmBoulevard, PaperLanterns, EscapeVelocity];
}
