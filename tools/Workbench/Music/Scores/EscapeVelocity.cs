/*
 * Describes a song whose sections are layered from short repeating lines, some tied to fixed
 * pitches and others worked out from the current chord. The Score property gives each kind of
 * section a progression and a set of cues; From delays a cue, Filtered moves its cutoff and Fill
 * swaps its last bars. Nothing sounds here: Score.Perform later reads the cues, and only then does
 * Cue parse their text, so a bar of the wrong length fails at that point with a FormatException.
 * Chord names are parsed earlier, when the static fields are set.
 */
using Downbeat.Content;
using static Downbeat.Content.SectionKind;
using static Downbeat.Workbench.Scores;

namespace Downbeat.Workbench;

/// <summary>Trance in B minor: a rolling bass, an acid line and a wall of saws that rings out over a pedal note.</summary>
internal static class EscapeVelocity
{
    private static readonly Channel Kick = new(new Drum(Drums.Kick(55f, 0.25f, click: 0.55f, drive: 2.2f)), 1f);
    private static readonly Channel Clap = new(new Drum(Drums.Clap(0.22f, 1700f)), -7.5f) { Reverb = 0.25f };
    private static readonly Channel Snare = new(new Drum(Drums.Snare(247f, 0.14f, 4400f)), -6.5f) { Reverb = 0.3f };
    private static readonly Channel Hat = new(new Drum(Drums.Hat(0.05f, 8200f)), -15f) { Pan = -0.35f };
    private static readonly Channel OpenHat = new(new Drum(Drums.Hat(0.19f, 6800f)), -12f) { Pan = 0.2f, Reverb = 0.1f };
    private static readonly Channel Crash = new(new Drum(Drums.Crash(2.8f)), -10f) { Chorus = 0.7f, Echo = 0.3f, Reverb = 0.3f };
    private static readonly Channel Rise = new(new Riser(), -9f) { Reverb = 0.5f };

    private static readonly Channel Bass = new(
        new Synth(new(0.002f, 0.09f, 0.5f, 0.02f), 300f) { Sweep = (3f, 0.035f), Body = 0.45f, Drive = 1.4f },
        -2f) { Duck = 0.6f };

    private static readonly Channel Acid = new(
        new Synth(new(0.002f, 0.2f, 0.7f, 0.02f), 750f) { Sweep = (2.3f, 0.08f), Resonance = 6f, Drive = 2f },
        -6f) { LowCut = 200f, Duck = 0.4f, Echo = 0.35f, Reverb = 0.12f };

    private static readonly Channel Pad = new(
        new Synth(new(0.15f, 1f, 1f, 0.7f), 3600f) { Voices = 7, Detune = 0.2f, Width = 1f },
        -5.5f) { LowCut = 200f, Duck = 0.75f, Reverb = 0.5f };

    private static readonly Channel Pluck = new(
        new Synth(new(0.001f, 0.13f, 0.05f, 0.2f), 900f) { Voices = 3, Sweep = (3.2f, 0.06f) },
        -4f) { LowCut = 220f, Duck = 0.25f, Echo = 0.55f, Reverb = 0.45f };

    /// <summary>
    /// The finale gives this channel the anthem twice, an octave apart, as two separate cues with
    /// their own gains.
    /// </summary>
    private static readonly Channel Lead = new(
        new Synth(new(0.003f, 0.2f, 0.6f, 0.16f), 5500f) { Voices = 7, Detune = 0.24f, Width = 1f, Sweep = (1f, 0.1f) },
        -0.5f) { LowCut = 240f, Duck = 0.4f, Echo = 0.35f, Reverb = 0.4f };

    private static readonly Channel Choir = new(
        new Vocal(new Synth(new(0.12f, 1f, 1f, 0.6f), 4500f) { Voices = 3, Vibrato = 0.2f }, 0.3f),
        -5f) { LowCut = 300f, Echo = 0.35f, Reverb = 0.7f };

    /// <summary>
    /// The fourth voice is not the octave of the first in each chord, so 4 and 5 in a figure can
    /// differ: on G they are f#4 (66) and g4 (67), while on Bm both are f#4.
    /// </summary>
    private static readonly Chord Bm = "b1: f#3 b3 d4 f#4", G = "g1: g3 b3 d4 f#4", D = "d2: f#3 a3 d4 f#4";
    private static readonly Chord A = "a1: a3 c#4 e4 a4", Em = "e2: g3 b3 e4 g4", Fsm = "f#1: f#3 a3 c#4 e4";

    /// <summary>
    /// These progressions need the chords above to be set already, as static fields are initialised
    /// from top to bottom.
    /// </summary>
    private static readonly Harmony Pedal = Harmony.Of(Bm, Bm, G, A);
    private static readonly Harmony Climb = Harmony.Of(Em, Fsm, G, A);
    /// <summary>
    /// Eight bars, matched bar for bar by Anthem and Descant.
    /// </summary>
    private static readonly Harmony Changes = Harmony.Of(Bm, G, D, A, Em, G, Bm, A);

    /// <summary>
    /// Weaves a tune with a repeated lower note. Melody accents notes longer than a sixteenth and
    /// plays the single ones at 0.78, so the tune stands out. The lower note is picked by hand to
    /// fit each bar's chord, such as b4 over Bm and a4 over D; a change to Changes means changing
    /// it here too.
    /// </summary>
    private const string Anthem = """
        f#5:2 b4:1 f#5:2 b4:1 f#5:2 b4:1 b4:1 e5:2 f#5:2 a5:2 | b5:2 b4:1 b5:2 b4:1 a5:2 b4:1 b4:1 g5:2 f#5:2 d5:2 |
        f#5:2 a4:1 f#5:2 a4:1 f#5:2 a4:1 a4:1 e5:2 f#5:2 a5:2 | e5:2 a4:1 e5:2 a4:1 e5:2 a4:1 a4:1 d5:2 c#5:2 d5:2 |
        g5:2 b4:1 g5:2 b4:1 g5:2 b4:1 b4:1 f#5:2 g5:2 a5:2 | b5:2 d5:1 b5:2 d5:1 b5:2 d5:1 d5:1 a5:2 b5:2 c#6:2 |
        d6:2 d5:1 d6:2 d5:1 c#6:2 d5:1 d5:1 b5:2 a5:2 f#5:2 | a5:2 c#5:1 a5:2 c#5:1 e5:2 c#5:1 c#5:1 e5:2 d5:2 c#5:2
        """;

    /// <summary>
    /// Drops the repeated lower note for the last two bars, and with each note longer than a
    /// sixteenth, all of them are accented.
    /// </summary>
    private const string AnthemSummit = "d6:3 d6:3 e6:2 f#6:3 e6:3 d6:2 | e6:3 c#6:3 a5:2 c#6:8";

    /// <summary>
    /// Each bar starts on a note of its chord in Changes: d5 over Bm, b4 over G, a4 over D.
    /// </summary>
    private const string Descant = """
        d5:12 c#5:4 | b4:16 | a4:8 d5:8 | c#5:12 e5:4 | g5:12 f#5:4 | d5:12 e5:4 | f#5:16 | e5:14 r:2
        """;

    /// <summary>
    /// Four bars to go with Pedal; the last moves down to e5 c#5 a4 for the A chord. It can enter
    /// at bar 4 and still line up.
    /// </summary>
    private const string Signal = """
        f#5:3 d5:3 b4:2 r:8 | f#5:3 d5:3 b4:2 r:2 c#5:2 d5:2 e5:2 | f#5:3 d5:3 b4:2 r:8 | e5:3 c#5:3 a4:2 r:8
        """;

    /// <summary>
    /// Written as a melody, so its pitches stay put while the chords of Pedal change. The slides
    /// run from the note before: ~b3 from a3, and ~e3 from f#3.
    /// </summary>
    private const string Squelch = "b2:2 b2:1 b3:1 b2:2 a3:1 ~b3:1 b2:2 d3:1 b2:1 f#3:2 ~e3:1 d3:1";
    /// <summary>
    /// Roots on fifteen sixteenths and the upper octave on the last, which is still in the old
    /// chord: a single sixteenth is not pushed into the next bar.
    /// </summary>
    private const string Rolling = "RRRR RRRR RRRR RRRU";
    private const string Sixteenths = "Xoxo Xoxo Xoxo Xoxo";

    /// <summary>
    /// Entries are staggered in whole multiples of four bars, so the four-bar lines keep to their
    /// chords; From(4) means step 64 of the section. In the build the lead figure alternates a
    /// voice with its octave: on Em, 5 and 1 are g4 and g3. It takes the rhythm that opens the
    /// anthem, two sixteenths and one, while the filters on pad and lead both open to 9000. The
    /// choir waits for bar 8 in the chorus but sings from the start of the finale.
    /// </summary>
    public static Score Score => new(Tracks.EscapeVelocity,
        new(Intro, Pedal,
            Kick.Hits(FourOnTheFloor).Softly(0.75f), Crash.Hits(BeatOne).Once(), Hat.Hits(Sixteenths).Swelling(),
            Pad.Plays(WholeBar).Softly(0.7f).Filtered(600f, 2200f), Pluck.Sings(Signal).Softly(0.8f), Rise.Hits(WholeBar).Last()),
        new(Verse, Pedal,
            Kick.Hits(FourOnTheFloor), Clap.Hits(FourOnTheFloor).Softly(0.7f).From(4), Hat.Hits(Sixteenths),
            OpenHat.Hits(OffBeats).From(8).Softly(), Bass.Plays(Rolling).Softly(0.85f), Pluck.Sings(Signal),
            Acid.Sings(Squelch).From(4).Filtered(400f, 4000f), Pad.Plays(WholeBar).Softly(0.5f).Filtered(1200f, 2500f)),
        new(Build, Climb,
            Kick.Hits(FourOnTheFloor).Softly(0.85f), Snare.Hits(Roll).Swelling(), Rise.Hits(FourBars),
            Pad.Plays(WholeBar).Filtered(900f, 9000f), Lead.Plays("5-15 -15- 6-26 -27-").Swelling(0.5f).Filtered(700f, 9000f)),
        new(Chorus, Changes, [.. FullBand, Lead.Sings(Anthem), Choir.Sings(Descant).From(8)]),
        new(Break, Changes,
            Kick.Hits(FourOnTheFloor).Softly(0.5f).Filtered(350f, 1500f), Crash.Hits(BeatOne).Once(), Choir.Sings(Descant),
            Pad.Plays(WholeBar).Filtered(800f, 2400f), Pluck.Sings(Anthem).Softly(0.8f).Filtered(1200f, 5000f)),
        new(Bridge, Pedal,
            Kick.Hits(FourOnTheFloor), Clap.Hits(Backbeat), Hat.Hits(Sixteenths), OpenHat.Hits(OffBeats).From(4),
            Crash.Hits(BeatOne).Once().Softly(), Bass.Plays(Rolling), Acid.Sings(Squelch).Loudly().Filtered(900f, 9000f),
            Pluck.Sings(Signal).From(4)),
        new(Finale, Changes,
        [
            .. FullBand, Lead.Sings(Anthem).Fill(AnthemSummit), Lead.Sings(Anthem).OctaveDown().Softly(0.45f).Fill(AnthemSummit),
            Choir.Sings(Descant), Pluck.Plays("5678 5678 5678 9876").From(8).Softly(),
        ]))
    { ReverbSeconds = 3.2f };

    /// <summary>
    /// Two crash cues mark bars 0 and 8, and Once stops each from repeating. In a section of eight
    /// bars or fewer the second yields nothing, because its start is not before the end. The snare
    /// bar is an ending only, so it sounds just in the last bar.
    /// </summary>
    private static Cue[] FullBand =>
    [
        Kick.Hits(FourOnTheFloor), Clap.Hits(Backbeat), Hat.Hits(Sixteenths), OpenHat.Hits(OffBeats),
        Snare.Hits(".... .... x.xx XxXX").Last(), Crash.Hits(BeatOne).Once(), Crash.Hits(BeatOne).From(8).Once(),
        Bass.Plays(Rolling), Pad.Plays(WholeBar),
    ];
}
