/*
 * Sets out a song built on question and answer: melodic lines leave rests that a lower voice
 * fills, and the chord stabs share the riff's rhythm. The Score property assigns these lines to
 * sections, and Score.Perform fetches chords and turns steps into samples. Since the lines
 * interlock by position, moving a rest in one can make it collide with another. Riff, Retort and
 * Changes are each eight bars long and belong together; Mutter and Pedal pair up in the same way
 * over four.
 */
using Downbeat.Content;
using static Downbeat.Content.SectionKind;
using static Downbeat.Workbench.Scores;

namespace Downbeat.Workbench;

/// <summary>Electro house in F minor: a snarling bass that talks back to a syncopated riff.</summary>
internal static class LiveWire
{
    private static readonly Channel Kick = new(new Drum(Drums.Kick(52f, 0.3f, click: 0.5f, drive: 2.4f)), 1f);
    private static readonly Channel Clap = new(new Drum(Drums.Clap(0.3f, 1500f)), -6f) { Chorus = 0.5f, Reverb = 0.2f };
    private static readonly Channel Snare = new(new Drum(Drums.Snare(233f, 0.15f)), -6f) { Reverb = 0.3f };
    private static readonly Channel Hat = new(new Drum(Drums.Hat(0.13f, 7400f)), -11.5f) { Pan = 0.15f };
    private static readonly Channel Rim = new(new Drum(Drums.Rim(698f)), -14f) { Pan = -0.5f, Echo = 0.3f };
    private static readonly Channel Crash = new(new Drum(Drums.Crash(2f)), -10f) { Chorus = 0.7f, Reverb = 0.3f };
    private static readonly Channel Rise = new(new Riser(), -9f) { Reverb = 0.4f };

    private static readonly Channel Bass = new(
        new Synth(new(0.003f, 0.3f, 0.85f, 0.03f), 800f) { Sweep = (2.2f, 0.09f), Resonance = 2.4f, Body = 0.9f, Drive = 3f },
        -1f) { Duck = 0.7f };

    private static readonly Channel Growl = new(
        new Vocal(new Synth(new(0.004f, 1f, 1f, 0.03f), 6000f) { Voices = 3, Detune = 0.16f, Drive = 4f }, 0.11f),
        -3f) { LowCut = 130f, Duck = 0.4f, Reverb = 0.1f };

    private static readonly Channel Stabs = new(
        new Synth(new(0.002f, 0.16f, 0.35f, 0.1f), 1700f) { Voices = 5, Detune = 0.17f, Sweep = (2.4f, 0.1f) },
        -4f) { LowCut = 200f, Duck = 0.5f, Echo = 0.15f, Reverb = 0.3f };

    private static readonly Channel Lead = new(
        new Synth(new(0.002f, 0.15f, 0.6f, 0.06f), 4200f)
            { PulseWidth = 0.5f, Voices = 3, Detune = 0.14f, Sweep = (1f, 0.05f), Drive = 1.8f },
        -0.5f) { LowCut = 260f, Duck = 0.3f, Echo = 0.2f, Reverb = 0.25f };

    /// <summary>
    /// In the break this channel carries chords and tune at once, as two cues with gains of 0.7 and
    /// 1.45.
    /// </summary>
    private static readonly Channel Piano = new(new FmKeys(new(0.002f, 0.6f, 0.1f, 0.3f), 2f, 1.8f, 0.2f) { Strike = (5f, 0.2f) },
        -4.5f) { LowCut = 150f, Chorus = 0.4f, Echo = 0.2f, Reverb = 0.4f };

    /// <summary>
    /// Flats are written with a b after the letter, so bb1 is the letter b lowered by one semitone.
    /// On Fm the figures 4 and 5 meet on ab4 (68), as the fourth voice already doubles the first.
    /// </summary>
    private static readonly Chord Fm = "f1: ab3 c4 f4 ab4", Db = "db2: ab3 db4 f4 ab4", Ab = "ab1: ab3 c4 eb4 ab4";
    private static readonly Chord Eb = "eb2: g3 bb3 eb4 g4", Bbm = "bb1: bb3 db4 f4 ab4", Cm = "c2: g3 c4 eb4 g4";

    /// <summary>
    /// Held below the chords because static fields are filled in textual order.
    /// </summary>
    private static readonly Harmony Pedal = Harmony.Of(Fm, Fm, Fm, Eb);
    private static readonly Harmony Climb = Harmony.Of(Bbm, Cm, Db, Eb);
    private static readonly Harmony Changes = Harmony.Of(Fm, Db, Ab, Eb, Fm, Db, Bbm, Cm);

    /// <summary>
    /// The second, fourth, sixth and eighth bars stop after three notes and rest from step 8, which
    /// is where Retort comes in. A rest adds no note, so ~db6 slides from the ab5 before the gap.
    /// </summary>
    private const string Riff = """
        f5:2 r:1 f5:2 r:1 ab5:2 r:1 f5:1 c6:2 bb5:2 ab5:2 | f5:2 r:1 f5:2 r:1 ab5:2 r:8 |
        eb5:2 r:1 eb5:2 r:1 ab5:2 r:1 eb5:1 c6:2 bb5:2 ab5:2 | g5:2 r:1 g5:2 r:1 bb5:2 r:8 |
        f5:2 r:1 f5:2 r:1 ab5:2 r:1 f5:1 c6:2 bb5:2 ab5:2 | f5:2 r:1 f5:2 r:1 ~db6:2 r:8 |
        db6:2 r:1 c6:2 r:1 bb5:2 r:1 f5:1 ab5:2 bb5:2 ab5:2 | g5:2 r:1 g5:2 r:1 eb5:2 r:8
        """;

    /// <summary>
    /// Takes over the last two bars and keeps the eight-sixteenth rest at the close, so the answer
    /// still has its place.
    /// </summary>
    private const string RiffSummit = "db6:2 r:1 c6:2 r:1 bb5:2 r:1 bb5:1 c6:2 db6:2 eb6:2 | ~eb6:3 c6:3 g5:2 r:8";

    /// <summary>
    /// Silent in the odd bars and for the first half of the even ones, the mirror of Riff. Its
    /// pitches are fixed and follow Changes by hand, for instance eb3 under Eb in bar four.
    /// </summary>
    private const string Retort = """
        r:16 | r:8 db3:3 db3:1 f3:2 ~db3:2 | r:16 | r:8 eb3:2 eb3:2 ~eb4:2 ~eb2:2 |
        r:16 | r:8 db3:3 db3:1 ab3:2 ~f3:2 | r:16 | r:8 c3:1 c3:1 c3:2 ~c4:2 ~c3:2
        """;

    /// <summary>
    /// The bar line at the end of the first string separates bars two and three once the strings
    /// are joined. The last bar drops to eb2 because Pedal reaches Eb there, and a melody does not
    /// follow chords by itself.
    /// </summary>
    private const string Mutter = "f2:3 r:1 f2:2 r:2 ab2:3 f2:1 r:4 | f2:3 r:1 f2:2 r:2 c3:2 ~eb3:2 ~f3:2 r:2 |"
        + "f2:3 r:1 f2:2 r:2 ab2:3 f2:1 r:4 | eb2:3 r:1 eb2:2 r:2 bb2:2 ~eb3:2 g2:2 r:2";

    /// <summary>
    /// One note a bar, each in its chord of Climb. Strokes go from six a bar to eight in the third
    /// for a rising push.
    /// </summary>
    private const string Ascent = "f5:3 f5:3 f5:2 f5:3 f5:3 f5:2 | g5:3 g5:3 g5:2 g5:3 g5:3 g5:2 |"
        + "ab5:2 ab5:2 ab5:2 ab5:2 ab5:2 ab5:2 ab5:2 ab5:2 | bb5:2 bb5:2 bb5:2 bb5:2 ~eb6:4 r:4";

    /// <summary>
    /// Strokes on steps 3, 6, 10 and 13, none of them on a beat.
    /// </summary>
    private const string Clave = "...x ..x. ..x. .x..";
    /// <summary>
    /// Strikes at steps 0, 3 and 6, along with the first three notes of each bar of Riff, then
    /// leaves the second half of the bar empty.
    /// </summary>
    private const string Pushes = "X-.X -.X- .... ....";

    /// <summary>
    /// The swing makes odd sixteenths 6% of a sixteenth late, which also stretches a single
    /// sixteenth on an even step to 1.06 and cuts one on an odd step to 0.94. In the finale a
    /// second lead enters at bar 8 a chord note lower: Under tries 3 semitones down, then 4, and
    /// over Fm turns f5 into c5 at 5. It has the same Fill, so both leads change to the summit
    /// together.
    /// </summary>
    public static Score Score => new(Tracks.LiveWire,
        new(Intro, Changes,
            Kick.Hits(FourOnTheFloor).Softly(0.8f), Crash.Hits(BeatOne).Once(), Rim.Hits(Clave),
            Hat.Hits(OffBeats).From(2).Softly(),
            Stabs.Plays("X-.X -.X- ..x. x.x.").Filtered(600f, 4000f), Rise.Hits(WholeBar).Last()),
        new(Verse, Pedal,
            Kick.Hits(FourOnTheFloor), Clap.Hits(FourOnTheFloor).Softly(0.8f), Hat.Hits(OffBeats).Softly(0.8f), Rim.Hits(Clave),
            Bass.Plays("R--- R-.. R--U R-..").Softly(0.8f).Filtered(400f, 1800f), Growl.Sings(Mutter).Softly(0.8f),
            Stabs.Plays(".... .... .... X-.x").Softly(0.8f), Piano.Plays("5..5 ..6. 7... 6.5.").From(4).Softly()),
        new(Build, Climb,
            Kick.Hits(FourOnTheFloor).Softly(0.85f), Snare.Hits(Roll).Swelling(), Rise.Hits(FourBars),
            Stabs.Plays("X--- X--- X--- X---").Filtered(900f, 12000f), Lead.Sings(Ascent).Swelling(0.4f).Filtered(1200f, 9000f)),
        new(Chorus, Changes, [.. FullBand, Lead.Sings(Riff), Rim.Hits(Clave).From(8)]),
        new(Break, Changes,
            Kick.Hits(FourOnTheFloor).Softly(0.55f).Filtered(350f, 1500f), Crash.Hits(BeatOne).Once(),
            Piano.Plays("X--- --x- ---- x---").Softly(0.7f), Piano.Sings(Riff).Loudly(), Clap.Hits(Backbeat).From(4).Softly(0.5f),
            Bass.Plays("R--- ---- ---- ----").Softly(0.4f).Filtered(160f, 400f)),
        new(Bridge, Pedal,
            Kick.Hits(FourOnTheFloor), Clap.Hits(Backbeat), Hat.Hits("xoXo xoXo xoXo xoXo"), Rim.Hits(Clave),
            Bass.Plays("R--- R-U. R--U R-UF"), Growl.Sings(Mutter).OctaveUp()),
        new(Finale, Changes,
        [
            .. FullBand, Lead.Sings(Riff).Fill(RiffSummit), Lead.Sings(Riff).Harmonised().From(8).Softly(0.55f).Fill(RiffSummit),
            Piano.Plays("5678 5678 5678 5678").Softly(0.7f), Rim.Hits(Clave),
        ]))
    { Swing = 0.06f, ReverbSeconds = 1.7f };

    /// <summary>
    /// The stabs run over two bars: a busy one, then Pushes, whose empty half makes way for Retort.
    /// Keep their order, or the stabs fall on the answer.
    /// </summary>
    private static Cue[] FullBand =>
    [
        Kick.Hits(FourOnTheFloor), Clap.Hits(Backbeat), Hat.Hits("..Xo ..X. ..Xo .oX."), Snare.Hits(".... .... x.xx XxXX").Last(),
        Crash.Hits(BeatOne).Once(), Crash.Hits(BeatOne).From(8).Once(), Growl.Sings(Retort),
        Bass.Plays("R--R --U- .RR- U-R- | R--R --U- R--- R---"), Stabs.Plays("X-.X -.X- ..x- x-x- |" + Pushes),
    ];
}
