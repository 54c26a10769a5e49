/*
 * Builds a score from two harmonies and the melodies written for them. Musing and Reply are heard
 * over the four-bar Turnaround, in the intro, verse and bridge; Tune and TuneCall over the
 * eight-bar Changes, in the chorus, break and finale. A melody moved to the other harmony would
 * meet chords it was not written for. Groove and FullBand supply the accompaniment of four
 * sections, while the intro and the break list all their cues themselves. The channels are shared
 * by all of them, so a new setting affects each section that uses the channel.
 */
using Downbeat.Content;
using static Downbeat.Content.SectionKind;
using static Downbeat.Workbench.Scores;

namespace Downbeat.Workbench;

/// <summary>Lo-fi hip-hop in E flat: a lazy swing, a worn electric piano, nylon guitar, vibes and a breathy flute.</summary>
internal static class PaperLanterns
{
    private static readonly Channel Kick = new(new Drum(Drums.Kick(52f, 0.3f, click: 0.18f, drive: 2.2f)), 0f);
    private static readonly Channel Snare = new(new Drum(Drums.Snare(175f, 0.21f, 2300f)), -4.5f) { Reverb = 0.15f };
    private static readonly Channel Rim = new(new Drum(Drums.Rim(415f)), -9f) { Pan = -0.15f, Reverb = 0.3f };
    private static readonly Channel Hat = new(new Drum(Drums.Hat(0.08f, 5200f)), -15f) { Pan = 0.3f };
    private static readonly Channel Shaker = new(new Drum(Drums.Shaker(0.12f)), -17f) { Pan = -0.5f };
    private static readonly Channel Cymbal = new(new Drum(Drums.Crash(2.6f)), -16f) { Chorus = 0.7f, Reverb = 0.4f };
    /// <summary>
    /// Sounds in all six sections: Groove and FullBand bring it along, and the intro and break name
    /// it themselves. A new section built without either array needs its own cue for it.
    /// </summary>
    private static readonly Channel Dust = new(new Crackle(), -25f);

    private static readonly Channel Bass = new(
        new Synth(new(0.008f, 0.6f, 0.5f, 0.08f), 300f) { Sweep = (1.2f, 0.06f), Body = 0.8f }, -1f) { Duck = 0.3f };

    /// <summary>
    /// Keys, vibes and flute are all FmKeys and differ only in their settings, so a change to that
    /// instrument alters three channels here.
    /// </summary>
    private static readonly Channel Keys = new(
        new FmKeys(new(0.004f, 1.4f, 0.1f, 0.35f), 1f, 1.9f, 0.5f) { Strike = (6f, 0.08f), Vibrato = 0.05f },
        -2.5f) { LowCut = 120f, Strum = 0.016f, Duck = 0.35f, Chorus = 0.55f, Reverb = 0.3f };

    private static readonly Channel Guitar = new(new PluckedString(2400f, 0.9f, 0.5f), -3f)
        { LowCut = 160f, Pan = -0.25f, Echo = 0.22f, Reverb = 0.35f };

    private static readonly Channel Vibes = new(
        new FmKeys(new(0.002f, 0.7f, 0f, 0.9f), 4f, 0.6f, 0.12f) { Strike = (10f, 0.06f) },
        -6.5f) { Pan = 0.25f, Chorus = 0.3f, Echo = 0.3f, Reverb = 0.45f };

    private static readonly Channel Flute = new(
        new FmKeys(new(0.045f, 0.5f, 0.8f, 0.16f), 1f, 1.7f, 0.3f) { Vibrato = 0.17f, Breath = 0.35f },
        -1.5f) { LowCut = 250f, Echo = 0.22f, Reverb = 0.4f };

    private static readonly Channel Choir = new(
        new Vocal(new Synth(new(0.5f, 1f, 1f, 0.9f), 3000f) { Voices = 4, Vibrato = 0.1f }, 1.5f),
        -9f) { LowCut = 220f, Duck = 0.5f, Reverb = 0.6f };

    /// <summary>
    /// Neighbouring chords share notes to keep the accompaniment smooth: from Fm9 to Bb13 only eb4
    /// moves, down to d4, while the bass note goes from f1 to bb1.
    /// </summary>
    private static readonly Chord Fm9 = "f1: ab3 c4 eb4 g4", Bb13 = "bb1: ab3 c4 d4 g4", Ebmaj9 = "eb2: g3 bb3 d4 f4";
    private static readonly Chord Cm9 = "c2: g3 bb3 d4 eb4", C7b9 = "c2: g3 bb3 db4 e4", Abmaj9 = "ab1: g3 bb3 c4 eb4";
    private static readonly Chord G7b13 = "g1: f3 b3 eb4 g4", Bbm9 = "bb1: ab3 c4 db4 f4", Eb9 = "eb2: g3 bb3 db4 f4";
    private static readonly Chord Gm7 = "g1: f3 bb3 d4 g4";

    /// <summary>
    /// Reads the chord fields, which must therefore be declared above it. The last group puts two
    /// chords into one bar.
    /// </summary>
    private static readonly Harmony Turnaround = new([Fm9], [Bb13], [Ebmaj9], [Cm9, C7b9]);
    private static readonly Harmony Changes = new([Abmaj9], [G7b13], [Cm9], [Bbm9, Eb9], [Abmaj9], [Gm7], [Fm9], [Bb13]);

    /// <summary>
    /// The fourth bar turns with its two chords: f5 and db5 fill 8 steps and belong to Bbm9, then
    /// eb5 enters on the root of Eb9.
    /// </summary>
    private const string TuneCall = """
        r:2 eb5:2 g5:2 bb5:4 g5:2 bb5:2 c6:2 | g5:6 f5:2 eb5:2 f5:4 r:2 | r:2 d5:2 eb5:2 g5:4 eb5:2 d5:2 c5:2 |
        f5:6 db5:2 eb5:6 r:2 |
        """;

    private const string Tune = TuneCall + """
        r:2 eb5:2 g5:2 bb5:4 g5:2 bb5:2 c6:2 | ~d6:6 bb5:2 f5:2 g5:4 r:2 | r:2 ab5:2 g5:2 eb5:4 c5:2 eb5:2 g5:2 | f5:12 r:4
        """;

    /// <summary>
    /// Two bars of 16 steps, like the end of Tune that they stand in for. Flute and vibes both get
    /// them in the finale, so a change reaches both voices.
    /// </summary>
    private const string TuneSummit = "r:2 c6:2 ~eb6:4 c6:2 ab5:2 g5:2 ab5:2 | g5:3 f5:1 g5:2 ~bb5:8 r:2";

    private const string Musing = """
        r:2 c5:2 eb5:1 g5:5 f5:2 eb5:2 c5:2 | d5:3 c5:1 bb4:2 g4:6 r:4 | r:2 bb4:2 d5:1 f5:5 eb5:2 d5:2 bb4:2 | g4:6 r:10
        """;

    /// <summary>
    /// The last bar depends on Turnaround: d6 and bb5 fit Cm9, and from step 8 db6 and e5 bring in
    /// the two notes that C7b9 changes.
    /// </summary>
    private const string Reply = "r:16 | r:10 g5:2 bb5:1 c6:3 | r:16 | r:4 d6:2 bb5:2 db6:3 bb5:1 g5:2 e5:2";
    private const string Boom = "X... o..x X.x. o... | X... o... X..x o.x.";
    private const string Lazy = "X.xo X.x. X.xo X.xx";
    private const string Walk = "R--- --.R F--- ..A-";

    /// <summary>
    /// Builds a new score on each read, and reads Groove and FullBand anew for each section that
    /// spreads them.
    /// </summary>
    public static Score Score => new(Tracks.PaperLanterns,
        new(Intro, Turnaround,
            Dust.Hits(FourBars), Kick.Hits(FourOnTheFloor).Softly(0.65f), Rim.Hits(Backbeat).From(2),
            Keys.Plays("X--- ---- x--- ----").Filtered(900f, 4000f), Vibes.Sings(Reply)),
        new(Verse, Turnaround, [.. Groove, Guitar.Sings(Musing), Vibes.Sings(Reply)]),
        new(Chorus, Changes, [.. FullBand, Flute.Sings(Tune)]),
        new(Break, Changes,
            Dust.Hits(FourBars), Kick.Hits(FourOnTheFloor).Softly(0.5f).Filtered(400f, 900f), Rim.Hits(Backbeat).Softly(),
            Keys.Plays("X--- ---- x--- ----").Softly(0.8f).Filtered(1400f, 800f), Vibes.Sings(TuneCall), Choir.Plays(WholeBar)),
        new(Bridge, Turnaround,
            [.. Groove, Flute.Sings(Musing).Softly(0.8f), Vibes.Sings(Reply), Guitar.Plays("1-3- 4-6- 2-4- 5-3-").Softly()]),
        new(Finale, Changes,
        [
            .. FullBand, Flute.Sings(Tune).Fill(TuneSummit), Vibes.Sings(Tune).Harmonised().From(8).Fill(TuneSummit),
            Cymbal.Hits(BeatOne).From(8).Once(),
        ]))
    { Swing = 0.3f, ReverbSeconds = 2.1f };

    private static Cue[] Groove =>
    [
        Dust.Hits(FourBars), Kick.Hits(Boom).Softly(0.85f), Snare.Hits(Backbeat).Softly(0.75f).Fill(".... X..o .o.. X.ox"),
        Hat.Hits(Lazy), Bass.Plays(Walk).Softly(0.8f), Keys.Plays("X--- ---- x--- --..").Softly(0.85f),
    ];

    /// <summary>
    /// The bass opens with the same eight steps as Walk and is busier only in the second half of
    /// the bar.
    /// </summary>
    private static Cue[] FullBand =>
    [
        Dust.Hits(FourBars), Kick.Hits(Boom), Snare.Hits(".... X..o .... X... | .... X... .o.. X..o").Fill(".... X..o .xo. X.xx"),
        Hat.Hits(Lazy), Shaker.Hits("xoXo xoXo xoXo xoXo"), Cymbal.Hits(BeatOne).Once(), Bass.Plays("R--- --.R R--F U-A-"),
        Keys.Plays("X--- --.o X--x ----"), Guitar.Plays("..3- 4-2- ..3- 5-4-").Softly(0.55f), Choir.Plays("X--- ---- X--- ----"),
    ];
}
