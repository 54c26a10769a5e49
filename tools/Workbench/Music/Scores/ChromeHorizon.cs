/*
 * Lays out one song as data: channels, chords, progressions and strings of notation, which the
 * Score property combines into a passage for each kind of section. Score.Perform walks the
 * sections of the track, picks the passage of the same kind and turns its cues into timed notes,
 * asking the harmony for the chord under each. A bar is sixteen sixteenths, and a cue repeats to
 * the end of its section unless told otherwise. A line therefore meets the same chords on each
 * pass only if its length is a multiple of the progression's.
 */
using Downbeat.Content;
using static Downbeat.Content.SectionKind;
using static Downbeat.Workbench.Scores;

namespace Downbeat.Workbench;

/// <summary>Synthwave in E minor: a driving sixteenth bass, a huge snare, brass pads and a long, singing lead.</summary>
internal static class ChromeHorizon
{
    private static readonly Channel Kick = new(new Drum(Drums.Kick(49f, 0.34f, click: 0.45f)), 0f);
    private static readonly Channel Snare = new(new Drum(Drums.Snare(165f, 0.38f, 2600f)), -4f) { Chorus = 0.4f, Reverb = 0.55f };
    private static readonly Channel Hat = new(new Drum(Drums.Hat(0.08f, 7600f)), -15f) { Pan = 0.3f, Reverb = 0.1f };
    private static readonly Channel Toms = new(new Drum(Drums.Tom(131f, 0.5f)), -3f) { Chorus = 0.6f, Reverb = 0.5f };
    private static readonly Channel Crash = new(new Drum(Drums.Crash(3f)), -11f) { Chorus = 0.7f, Reverb = 0.3f };
    private static readonly Channel Rise = new(new Riser(), -12f) { Reverb = 0.5f };

    private static readonly Channel Bass = new(
        new Synth(new(0.002f, 0.12f, 0.5f, 0.03f), 330f) { Sweep = (2.8f, 0.055f), Resonance = 1.3f, Body = 0.35f },
        -1.5f) { Duck = 0.65f, Chorus = 0.15f };

    private static readonly Channel Pad = new(
        new Synth(new(0.25f, 1f, 1f, 0.9f), 2600f) { Voices = 4, Detune = 0.11f, Sweep = (-1.6f, 0.35f) },
        -4.5f) { LowCut = 170f, Duck = 0.45f, Chorus = 0.5f, Reverb = 0.45f };

    private static readonly Channel Arpeggio = new(
        new Synth(new(0.002f, 0.1f, 0.15f, 0.1f), 1300f) { PulseWidth = 0.5f, Sweep = (2.4f, 0.06f), Resonance = 1.5f },
        -7.5f) { LowCut = 220f, Pan = -0.25f, Duck = 0.3f, Echo = 0.55f, Reverb = 0.3f };

    /// <summary>
    /// Two cues of the finale play on this channel. Perform yields all the notes of one cue before
    /// those of the next, so the start times of a channel can run backwards within a section.
    /// </summary>
    private static readonly Channel Lead = new(
        new Synth(new(0.012f, 0.5f, 0.85f, 0.22f), 3800f) { Voices = 3, Detune = 0.08f, Sweep = (0.8f, 0.2f), Vibrato = 0.22f },
        -1.5f) { LowCut = 220f, Echo = 0.35f, Reverb = 0.4f };

    private static readonly Channel Glass = new(
        new FmKeys(new(0.002f, 0.7f, 0.05f, 0.8f), 3f, 1.7f, 0.25f) { Strike = (8f, 0.12f) },
        -3.5f) { Chorus = 0.5f, Echo = 0.4f, Reverb = 0.5f };

    /// <summary>
    /// Four voices to a chord are what the digits of the figures count on: 5 to 8 are 1 to 4 an
    /// octave higher. On Em, 1 is g3 (55) and 5 is g4 (67).
    /// </summary>
    private static readonly Chord Em = "e2: g3 b3 d4 e4", Cmaj7 = "c2: g3 b3 e4 g4", G = "g1: g3 b3 d4 a4";
    private static readonly Chord D = "d2: f#3 a3 d4 e4", Am7 = "a1: g3 c4 e4 a4", Bm7 = "b1: f#3 a3 d4 f#4";
    private static readonly Chord Bsus = "b1: f#3 b3 e4 f#4", B = "b1: f#3 b3 d#4 f#4";

    /// <summary>
    /// Static fields are set in textual order, so the harmonies have to stay below the chords they
    /// hold; above them they would capture nulls.
    /// </summary>
    private static readonly Harmony Road = Harmony.Of(Em, Em, Cmaj7, D);
    /// <summary>
    /// The last bar is shared by two chords: steps 0 to 7 give Bsus and 8 to 15 give B, where e4
    /// falls to d#4. The pad of the build strikes again at step 8 to catch that change.
    /// </summary>
    private static readonly Harmony Climb = new([Am7], [Bm7], [Cmaj7], [Bsus, B]);
    private static readonly Harmony Changes = Harmony.Of(Cmaj7, D, Em, G, Cmaj7, D, Am7, Bm7);

    /// <summary>
    /// The closing bar line keeps the last word apart from whatever is appended. Alone it does no
    /// harm, because empty bars are dropped.
    /// </summary>
    private const string ThemeCall = """
        e5:2 g5:2 ~b5:6 a5:2 g5:2 a5:2 | f#5:6 d5:2 a4:6 r:2 | e5:2 g5:2 ~b5:6 a5:2 g5:2 b5:2 | ~d6:6 b5:8 r:2 |
        """;

    /// <summary>
    /// Eight bars, as long as Changes, so each bar keeps its chord when the tune repeats.
    /// </summary>
    private const string Theme = ThemeCall + """
        e5:2 g5:2 ~b5:6 a5:2 g5:2 a5:2 | f#5:6 a5:2 ~d6:6 r:2 | c6:4 b5:2 a5:4 g5:2 e5:2 g5:2 | f#5:12 r:4
        """;

    /// <summary>
    /// Two bars that replace the end of the theme. The opening slide starts from the last note
    /// played before them, since the ending follows the phrase in the same run of notes.
    /// </summary>
    private const string ThemeSummit = "~e6:6 d6:2 c6:4 b5:2 a5:2 | ~b5:14 r:2";

    /// <summary>
    /// Lines may break only at a bar line: the ends of a bar are trimmed, but inside it words are
    /// split on spaces alone.
    /// </summary>
    private const string Story = """
        b4:3 e5:3 f#5:2 g5:6 r:2 | r:4 f#5:2 e5:2 d5:2 e5:6 | b4:3 e5:3 f#5:2 g5:4 b5:4 | a5:6 f#5:6 r:4 |
        b4:3 e5:3 f#5:2 g5:6 r:2 | r:4 a5:2 g5:2 f#5:2 g5:6 | e5:3 g5:3 b5:2 d6:4 b5:4 | a5:12 r:4
        """;

    private const string Ascent = "c5:6 b4:2 c5:4 e5:4 | d5:6 b4:2 d5:4 f#5:4 | e5:6 d5:2 e5:4 g5:4 | f#5:8 ~b5:6 r:2";
    private const string Engine = "RRRR RRRR RRRR RRUR";
    /// <summary>
    /// Climbs through the voicing and into the next octave: on Em the first beat is g3 b3 d4 g4.
    /// </summary>
    private const string Ladder = "1235 2356 3567 5632";
    private const string Eighths = "X.x. X.x. X.x. X.xo";
    /// <summary>
    /// Silent for half a bar, which leaves room for the snare fill of the build to finish first.
    /// The last note is two sixteenths long and so gets the accent.
    /// </summary>
    private const string TomFill = "r:8 g4:1 g4:1 e4:1 e4:1 b3:1 b3:1 g3:2";

    /// <summary>
    /// Builds a new score on each access. The track sets the order of the sections; a passage is
    /// looked up with Single, so a kind that is listed twice, or used by the track but not listed,
    /// throws. The bass of the intro swells from 0.1, which gives 0.55 halfway through, before the
    /// section's own dynamic. In the finale the harmonised lead waits for bar 8, one full pass of
    /// Changes, to stay in step with the melody; over Cmaj7 its e5 becomes c5.
    /// </summary>
    public static Score Score => new(Tracks.ChromeHorizon,
        new(Intro, Road,
            Kick.Hits(FourOnTheFloor).Softly(0.75f), Crash.Hits(BeatOne).Once(), Pad.Plays(WholeBar).Filtered(700f, 3000f),
            Arpeggio.Plays(Ladder).Filtered(900f, 6000f), Bass.Plays(Engine).Swelling(0.1f).Filtered(120f, 500f),
            Toms.Sings(TomFill).Last()),
        new(Verse, Road,
            Kick.Hits(FourOnTheFloor), Snare.Hits(Backbeat).Softly(0.8f), Hat.Hits(Eighths),
            Bass.Plays(Engine).Filtered(700f, 2200f),
            Pad.Plays(WholeBar).Softly(), Arpeggio.Plays(Ladder).Softly(0.7f), Glass.Sings(Story)),
        new(Build, Climb,
            Kick.Hits(FourOnTheFloor), Snare.Hits(Backbeat).Fill("X.x. X.x. .... ...."), Hat.Hits("Xoxo Xoxo Xoxo Xoxo"),
            Bass.Plays(Engine), Pad.Plays("X--- ---- X--- ----").Swelling(0.6f), Arpeggio.Plays(Ladder),
            Lead.Sings(Ascent).Swelling(0.5f), Rise.Hits(TwoBars).Last(), Toms.Sings(TomFill).Last()),
        new(Chorus, Changes, [.. FullBand, Lead.Sings(Theme)]),
        new(Break, Changes,
            Kick.Hits(FourOnTheFloor).Softly(0.55f).Filtered(400f, 1500f), Crash.Hits(BeatOne).Once(),
            Pad.Plays(WholeBar).Softly(0.8f).Filtered(1800f, 900f), Glass.Sings(ThemeCall).Softly(0.8f),
            Rise.Hits(WholeBar).Last()),
        new(Bridge, Road,
            Kick.Hits(FourOnTheFloor), Snare.Hits(Backbeat).Fill(".... X... X.x. XxXX"), Hat.Hits(Eighths),
            Bass.Plays("R.RR U.RR R.RR U.RU"), Pad.Plays("X--x --X- ---- ----").Softly(0.8f),
            Arpeggio.Plays("5153 6163 7173 6153").Filtered(1500f, 9000f), Glass.Sings(Story),
            Lead.Sings(Story).OctaveDown().Softly(0.55f), Rise.Hits(TwoBars).Last()),
        new(Finale, Changes,
        [
            .. FullBand, Lead.Sings(Theme).Fill(ThemeSummit), Glass.Sings(Theme).OctaveUp().Softly(0.35f).Fill(ThemeSummit),
            Lead.Sings(Theme).Harmonised().From(8).Softly(0.55f).Fill(ThemeSummit), Crash.Hits(BeatOne).From(8).Once(),
        ]))
    { ReverbSeconds = 3f };

    /// <summary>
    /// Shared by the chorus and the finale, which add their own leads, so a change here alters
    /// both.
    /// </summary>
    private static Cue[] FullBand =>
    [
        Kick.Hits(FourOnTheFloor), Snare.Hits(Backbeat), Hat.Hits("XoXo XoXo XoXo XoXx"), Crash.Hits(BeatOne).Once(),
        Toms.Sings(TomFill).Last(), Bass.Plays(Engine), Pad.Plays(WholeBar), Arpeggio.Plays(Ladder).OctaveUp(),
    ];
}
