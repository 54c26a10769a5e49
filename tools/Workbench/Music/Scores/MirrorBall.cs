/*
 * Spells out a song in which fixed melodies and chord-following figures share a set of
 * progressions. The Score property hands each section its harmony and cues, and Score.Perform
 * resolves them into notes, with the swing and strum applied there. Two progressions change chord
 * in the middle of their last bar, and several lines are timed to that point, so chords and
 * melodies must be edited together. Texts are kept as constants where sections share them, which
 * means that one edit can reach several passages.
 */
using Downbeat.Content;
using static Downbeat.Content.SectionKind;
using static Downbeat.Workbench.Scores;

namespace Downbeat.Workbench;

/// <summary>Nu-disco in A minor: octave bass, muted guitar, strings, and a hook in threes against the four.</summary>
internal static class MirrorBall
{
    private static readonly Channel Kick = new(new Drum(Drums.Kick(52f, 0.3f, click: 0.4f)), 0f);
    private static readonly Channel Clap = new(new Drum(Drums.Clap(0.24f)), -6f) { LowCut = 250f, Reverb = 0.22f };
    private static readonly Channel Snare = new(new Drum(Drums.Snare(196f, 0.17f)), -7f) { Reverb = 0.25f };
    private static readonly Channel Hat = new(new Drum(Drums.Hat(0.06f)), -14f) { Pan = -0.3f };
    private static readonly Channel OpenHat = new(new Drum(Drums.Hat(0.22f, 6000f)), -12f) { Pan = 0.2f, Reverb = 0.08f };
    private static readonly Channel Conga = new(new Drum(Drums.Tom(220f, 0.2f)), -12f) { Pan = 0.45f, Reverb = 0.2f };
    private static readonly Channel Crash = new(new Drum(Drums.Crash(2.4f)), -11f) { Chorus = 0.7f, Reverb = 0.2f };
    private static readonly Channel Rise = new(new Riser(), -11f) { Reverb = 0.4f };

    private static readonly Channel Bass = new(
        new Synth(new(0.003f, 0.2f, 0.7f, 0.04f), 380f) { Sweep = (2.6f, 0.07f), Resonance = 1.6f, Body = 0.45f, Drive = 1.3f },
        -1f) { Duck = 0.45f };

    private static readonly Channel Keys = new(new FmKeys(new(0.002f, 0.8f, 0.2f, 0.2f), 1f, 2.2f, 0.3f) { Strike = (7f, 0.15f) },
        -4.5f) { LowCut = 150f, Strum = 0.003f, Duck = 0.3f, Chorus = 0.5f, Reverb = 0.25f };

    /// <summary>
    /// Strum delays each voice of a chord by its index, lowest first: with four voices the top one
    /// starts 3 × 0.004 = 0.012 after the bottom one. Single notes are not delayed.
    /// </summary>
    private static readonly Channel Guitar = new(new PluckedString(5000f, 0.16f, 0.04f), -7f)
        { LowCut = 400f, Pan = -0.5f, Strum = 0.004f, Echo = 0.12f, Reverb = 0.12f };

    private static readonly Channel Strings = new(
        new Synth(new(0.09f, 1f, 1f, 0.5f), 5600f) { Voices = 5, Detune = 0.12f, Vibrato = 0.07f },
        -7f) { LowCut = 260f, Duck = 0.6f, Reverb = 0.45f };

    private static readonly Channel Lead = new(
        new Synth(new(0.004f, 0.25f, 0.6f, 0.12f), 3300f)
            { PulseWidth = 0.36f, Voices = 3, Detune = 0.07f, Width = 0.5f, Sweep = (1.7f, 0.1f), Vibrato = 0.16f },
        -1f) { LowCut = 220f, Duck = 0.15f, Echo = 0.28f, Reverb = 0.25f };

    private static readonly Channel Voice = new(
        new Vocal(new Synth(new(0.008f, 0.3f, 0.8f, 0.07f), 5000f) { Vibrato = 0.2f }, 0.07f),
        -2.5f) { LowCut = 200f, Chorus = 0.3f, Echo = 0.3f, Reverb = 0.22f };

    private static readonly Channel Bells = new(new FmKeys(new(0.001f, 0.25f, 0f, 0.5f), 4f, 1.3f, 0.1f), -8.5f)
        { Echo = 0.4f, Reverb = 0.4f };

    /// <summary>
    /// Several voicings leave out the root, as in Am9 and D9, and rely on the bass for it. The
    /// harmony voice can still land there, because a chord counts its bass among its notes. D9 and
    /// Dm9 differ only in f#3 and f3.
    /// </summary>
    private static readonly Chord Am9 = "a1: g3 b3 c4 e4", D9 = "d2: f#3 a3 c4 e4", Dm9 = "d2: f3 a3 c4 e4";
    private static readonly Chord Fmaj9 = "f1: a3 c4 e4 g4", G6 = "g1: b3 d4 e4 g4", G13 = "g1: f3 a3 b3 e4";
    private static readonly Chord Em7 = "e2: g3 b3 d4 g4", Cmaj9 = "c2: g3 b3 d4 e4";
    private static readonly Chord Esus = "e2: a3 b3 d4 e4", E7 = "e2: g#3 b3 d4 e4";

    private static readonly Harmony Vamp = Harmony.Of(Am9, D9, Fmaj9, Em7);
    /// <summary>
    /// Esus holds for steps 0 to 7 of the last bar and E7 for 8 to 15, so a3 resolves to g#3. The
    /// chords have to be declared first, or they would be null here.
    /// </summary>
    private static readonly Harmony Climb = new([Dm9], [Em7], [Fmaj9], [Esus, E7]);
    private static readonly Harmony Changes = new([Fmaj9], [G6], [Em7], [Am9], [Dm9], [G13], [Cmaj9], [Esus, E7]);

    /// <summary>
    /// Ends on g5 as a pickup: in Hook the next note is ~a5, which slides up from it. The final bar
    /// line lets the second half be appended.
    /// </summary>
    private const string HookCall = """
        a5:3 g5:3 e5:2 r:2 c5:2 d5:2 e5:2 | g5:3 e5:3 d5:4 r:2 c5:2 d5:2 |
        g5:3 e5:3 d5:2 r:2 b4:2 d5:2 e5:2 | e5:3 d5:3 c5:2 a4:4 r:2 g5:2 |
        """;

    /// <summary>
    /// Notes of three sixteenths pull against the beat at the start of each bar. In the last bar 3
    /// + 3 + 2 puts g#5 on step 8, exactly where Esus gives way to E7; earlier it would clash with
    /// the a3.
    /// </summary>
    private const string Hook = HookCall + """
        ~a5:3 g5:3 e5:2 r:2 c5:2 d5:2 e5:2 | g5:3 a5:3 ~b5:4 r:2 a5:2 b5:2 |
        c6:3 b5:3 g5:2 r:2 e5:2 g5:2 a5:2 | b5:3 a5:3 e5:2 g#5:4 r:4
        """;

    /// <summary>
    /// Replaces the last two bars and again brings g#5 at step 8 of the second, with E7.
    /// </summary>
    private const string HookSummit = "c6:3 d6:3 ~e6:4 d6:2 c6:2 a5:2 | b5:6 a5:2 g#5:2 a5:2 b5:4";

    /// <summary>
    /// Bars two and four rest from step 6, leaving space for Answer to enter at step 8.
    /// </summary>
    private const string Call = """
        r:2 e5:1 e5:1 r:1 e5:2 d5:1 e5:2 ~g5:2 e5:2 r:2 | d5:2 c5:1 a4:3 r:10 |
        r:2 e5:1 e5:1 r:1 e5:2 d5:1 e5:2 ~a5:2 g5:2 r:2 | e5:2 d5:1 ~e5:3 r:10
        """;

    /// <summary>
    /// Fits the second and fourth chords of Vamp: f#5 over D9 and g5 over Em7.
    /// </summary>
    private const string Answer = "r:16 | r:8 a5:2 c6:1 a5:2 f#5:1 e5:2 | r:16 | r:8 b5:2 d6:1 b5:2 g5:1 e5:2";
    /// <summary>
    /// The closing a5 belongs to Esus, and the slide to b5 comes at step 8 with E7.
    /// </summary>
    private const string Ascent = "a4:3 c5:3 d5:8 r:2 | b4:3 d5:3 e5:8 r:2 | c5:3 e5:3 g5:8 r:2 | a5:8 ~b5:4 r:4";

    private const string Solo = """
        a5:2 c6:1 a5:2 g5:1 e5:2 g5:2 ~a5:4 r:2 | r:2 f#5:2 a5:1 f#5:2 e5:1 d5:2 ~e5:4 r:2 |
        r:2 e5:1 g5:1 a5:2 c6:2 ~d6:3 c6:3 a5:2 | b5:3 g5:3 e5:4 r:6
        """;

    /// <summary>
    /// A takes the bass of the chord that follows the note, less a semitone. It must be held up to
    /// the bar line: from step 14, two sixteenths reach the next bar, so D9 going to Fmaj9 gives e1
    /// (28). One sixteenth would still see D9. S tries the minor, then the major seventh-or-sixth
    /// steps of 10 and 9 semitones; Fmaj9 has neither, so it gets the octave.
    /// </summary>
    private const string Strut = "R--. ..UR .R.. F.SU | R--. ..UR .R.U F-A-";
    private const string Octaves = "R-U. R-UU R-U. R-UF";
    private const string Chops = "o.Xo .oX. o.Xo .xoX";
    private const string Comping = "X--x --x- .... x-..";
    private const string Sixteenths = "Xoxo Xoxo Xoxo Xoxx";
    private const string Congas = "r:3 g4:1 r:2 c4:1 c4:1 r:2 g4:1 r:2 c4:1 g3:2";
    /// <summary>
    /// Struck again at step 8 so that the strings pick up E7; one stroke held for the bar would
    /// stay on Esus.
    /// </summary>
    private const string HalfBars = "X--- ---- X--- ----";

    /// <summary>
    /// The order of passages here is not the order of play, which comes from the track. In the
    /// bridge, Call and Answer run once for four bars and the solo takes over at bar 4. The bass of
    /// the intro is only an ending, so it is heard in the last half bar alone. The finale's
    /// harmonised lead turns a5 over Fmaj9 into f5, the root. With a swing of 0.1, the hook's
    /// second note, on step 3, falls at 3.1 sixteenths.
    /// </summary>
    public static Score Score => new(Tracks.MirrorBall,
        new(Intro, Changes,
            Kick.Hits(FourOnTheFloor).Softly(0.8f), Crash.Hits(BeatOne).Once(), Hat.Hits(Sixteenths).Softly(),
            Clap.Hits(EveryBeat).Softly(0.7f), Keys.Plays(Comping).Filtered(1200f, 6000f),
            Lead.Sings(HookCall).Softly(0.7f).Filtered(1100f, 3600f), Bass.Sings("r:8 e2:2 g2:2 e2:2 g1:2").Last(),
            Rise.Hits(WholeBar).Last()),
        new(Verse, Vamp,
            Kick.Hits(FourOnTheFloor), Clap.Hits(EveryBeat), Hat.Hits(Sixteenths), OpenHat.Hits(OffBeats).From(4).Softly(),
            Crash.Hits(BeatOne).Once().Softly(), Bass.Plays(Strut), Guitar.Plays(Chops).OctaveUp(),
            Keys.Plays(Comping).Softly(0.7f), Voice.Sings(Call), Bells.Sings(Answer), Conga.Sings(Congas).From(4)),
        new(Build, Climb,
            Kick.Hits(FourOnTheFloor), Snare.Hits(Roll).Swelling(), Hat.Hits(Sixteenths), Rise.Hits(FourBars),
            Bass.Plays("R-R. R-R. R-R. R-R.").Softly(0.7f).Fill("R-R. R-R. R--- ...."), Guitar.Plays(Chops).OctaveUp(),
            Strings.Plays(HalfBars).Filtered(700f, 9000f), Voice.Sings(Ascent)),
        new(Chorus, Changes, [.. FullBand, Lead.Sings(Hook)]),
        new(Bridge, Vamp,
            Kick.Hits(FourOnTheFloor), Clap.Hits(Backbeat).Fill(".... X... .x.x X.xx"), Hat.Hits(Sixteenths), Conga.Sings(Congas),
            Crash.Hits(BeatOne).Once(), OpenHat.Hits(OffBeats).Softly(), Bass.Plays(Strut), Guitar.Plays(Chops).OctaveUp(),
            Keys.Plays("..X- ...x -... X-.x"), Voice.Sings(Call).Once(), Bells.Sings(Answer).Once(),
            Lead.Sings(Solo).From(4).Softly(0.8f), Strings.Plays(WholeBar).From(4).Softly()),
        new(Break, Changes,
            Kick.Hits(FourOnTheFloor).Softly().Filtered(500f, 2500f), Clap.Hits(Backbeat).From(4).Softly(0.5f),
            Crash.Hits(BeatOne).Once().Softly(), Keys.Plays("X--- ---- x--- -x--"), Bells.Sings(Hook),
            Voice.Sings(Hook).OctaveDown().Softly(), Bass.Plays("R--- ---- ---- ----").Softly(0.35f),
            Strings.Plays(HalfBars).Softly().Filtered(900f, 2500f)),
        new(Finale, Changes,
        [
            .. FullBand, Lead.Sings(Hook).Fill(HookSummit), Voice.Sings(Hook).OctaveDown().Softly(0.55f).Fill(HookSummit),
            Lead.Sings(Hook).Harmonised().From(8).Softly(0.5f).Fill(HookSummit),
            Bells.Plays("5678 9876 5678 9876").From(8).Softly(),
            Conga.Sings(Congas), Crash.Hits(BeatOne).From(8).Once(),
        ]))
    { Swing = 0.1f, ReverbSeconds = 1.9f };

    /// <summary>
    /// The snare doubles the clap quietly until its fill replaces the last bar. Guitar and strings
    /// are raised an octave here, so their voicings sit above those of the keys.
    /// </summary>
    private static Cue[] FullBand =>
    [
        Kick.Hits(FourOnTheFloor), Clap.Hits(Backbeat), Snare.Hits(Backbeat).Softly().Fill(".... X..o .xox XxXX"),
        Hat.Hits(Sixteenths), OpenHat.Hits(OffBeats), Crash.Hits(BeatOne).Once(), Bass.Plays(Octaves),
        Keys.Plays("X--x --x- ..X- -x-."), Guitar.Plays(Chops).OctaveUp(), Strings.Plays(HalfBars).OctaveUp(),
    ];
}
