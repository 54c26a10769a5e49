/*
 * Builds the score of one track from synthesised channels, chords, and melodies and rhythms
 * written as text. The channels are static instances that the cues of all sections share, so a
 * changed setting is heard wherever that channel plays. Reading Score puts six sections together,
 * each with a harmony and its cues: Groove carries the verse and the bridge, FullBand the chorus
 * and the finale, and the melodies go on top. No tempo is set here; TracksCommand checks the
 * rendered file against the tempo and length of the track from Tracks.
 */
using Downbeat.Content;
using static Downbeat.Content.SectionKind;
using static Downbeat.Workbench.Scores;

namespace Downbeat.Workbench;

/// <summary>G-funk in G minor: a rubbery bass, fat claps, a talk box and a high whistle that slides between its notes.</summary>
internal static class PalmBoulevard
{
    private static readonly Channel Kick = new(new Drum(Drums.Kick(49f, 0.36f, click: 0.3f, drive: 2f)), 0f);
    private static readonly Channel Clap = new(new Drum(Drums.Clap(0.3f, 1150f)), -4.5f) { Chorus = 0.4f, Reverb = 0.22f };
    private static readonly Channel Snare = new(new Drum(Drums.Snare(185f, 0.2f, 3200f)), -7f) { Reverb = 0.12f };
    private static readonly Channel Hat = new(new Drum(Drums.Hat(0.07f, 6400f)), -12.5f) { Pan = -0.25f };
    private static readonly Channel Shaker = new(new Drum(Drums.Shaker()), -16f) { Pan = 0.5f, Reverb = 0.1f };
    private static readonly Channel Cowbell = new(
        new Drum(Drums.Ring(587f, 0.25f, 1f, 1.5f, 3f).Driven(2f)), -15f) { Pan = 0.35f };
    private static readonly Channel Crash = new(new Drum(Drums.Crash(2.2f)), -13f) { Chorus = 0.7f, Reverb = 0.2f };

    /// <summary>
    /// The inner braces set up the synth and the outer ones the channel around it, so Drive shapes
    /// the instrument while Duck belongs to the mix.
    /// </summary>
    private static readonly Channel Bass = new(
        new Synth(new(0.004f, 0.4f, 0.75f, 0.05f), 260f)
            { PulseWidth = 0.42f, Sweep = (2.5f, 0.11f), Resonance = 2.6f, Drive = 0.9f, Vibrato = 0.15f },
        0f) { Duck = 0.3f };

    private static readonly Channel Keys = new(
        new FmKeys(new(0.002f, 1.1f, 0.1f, 0.25f), 1f, 2.6f, 0.35f) { Strike = (9f, 0.1f) },
        -4f) { LowCut = 150f, Strum = 0.007f, Chorus = 0.6f, Reverb = 0.25f };

    private static readonly Channel Guitar = new(new Vocal(new PluckedString(6000f, 0.25f, 0.05f), 0.06f), -9f)
        { LowCut = 300f, Pan = -0.55f, Strum = 0.005f, Echo = 0.2f, Reverb = 0.15f };

    private static readonly Channel Strings = new(new Synth(new(0.3f, 1f, 1f, 0.6f), 5200f) { Voices = 4, Vibrato = 0.08f }, -9f)
        { LowCut = 350f, Chorus = 0.5f, Reverb = 0.5f };

    private static readonly Channel Whistle = new(
        new Synth(new(0.02f, 1f, 1f, 0.1f), 4200f) { Body = 0.5f, Vibrato = 0.3f }, -3.5f)
        { LowCut = 300f, Echo = 0.25f, Reverb = 0.3f };

    private static readonly Channel TalkBox = new(
        new Vocal(new Synth(new(0.01f, 0.4f, 0.9f, 0.06f), 5500f) { Drive = 1.5f, Vibrato = 0.28f }, 0.13f),
        -2.5f) { LowCut = 160f, Chorus = 0.25f, Echo = 0.2f, Reverb = 0.2f };

    /// <summary>
    /// The four notes after the colon rise in pitch and move little between chords: from Gm9 to C9,
    /// bb3 and d4 stay while f4 falls to e4 and a4 to g4.
    /// </summary>
    private static readonly Chord Gm9 = "g1: bb3 d4 f4 a4", Cm9 = "c2: bb3 d4 eb4 g4", C9 = "c2: bb3 d4 e4 g4";
    private static readonly Chord Ebmaj9 = "eb2: bb3 d4 f4 g4", Dm7 = "d2: a3 c4 f4 a4", D7 = "d2: f#3 c4 d4 a4";

    /// <summary>
    /// Static fields are initialised from top to bottom, so the chords must stay above the
    /// harmonies that read them.
    /// </summary>
    private static readonly Harmony Vamp = Harmony.Of(Gm9, C9);
    /// <summary>
    /// Eight groups for the eight bars of Hook. Its last bar follows the two chords: a5 for 8
    /// steps, then f#5, which D7 has and Dm7 lacks.
    /// </summary>
    private static readonly Harmony Changes = new([Ebmaj9], [Dm7], [Gm9], [Gm9], [Cm9], [Dm7], [Ebmaj9], [Dm7, D7]);

    /// <summary>
    /// The lengths in each bar add up to 16 steps, here 2+6+2+2+2+2. The closing bar line lets Hook
    /// append its second half directly.
    /// </summary>
    private const string HookCall = """
        g5:2 ~d6:6 c6:2 ~bb5:2 ~c6:2 ~d6:2 | ~a5:8 r:2 f5:2 ~a5:2 ~c6:2 | ~bb5:3 ~a5:3 ~g5:8 r:2 | r:8 d5:2 ~f5:2 ~g5:2 ~bb5:2 |
        """;

    private const string Hook = HookCall + """
        g5:2 ~d6:6 c6:2 ~bb5:2 ~c6:2 ~d6:2 | ~f6:8 r:2 d6:2 ~c6:2 ~a5:2 | ~bb5:3 ~c6:3 ~d6:6 ~g5:4 | ~a5:8 ~f#5:6 r:2
        """;

    /// <summary>
    /// Keeps the rhythm of Hook's last two bars but climbs higher: 3+3+6+4 steps, then 14 sounding
    /// and 2 of rest. Its d6 suits both Dm7 and D7.
    /// </summary>
    private const string HookSummit = "~bb5:3 ~d6:3 ~g6:6 ~f6:4 | ~d6:14 r:2";

    private const string Talk = """
        r:2 d4:2 f4:1 ~g4:3 g4:2 bb4:2 ~g4:3 r:1 | r:2 g4:1 g4:1 f4:2 d4:2 ~c4:3 r:5 |
        r:2 d4:2 f4:1 ~g4:3 g4:2 bb4:2 ~c5:3 r:1 | d5:2 ~c5:1 bb4:2 ~g4:5 r:6
        """;

    /// <summary>
    /// Answers Talk: in the fourth bar it enters after 10 steps, just as the talk box falls silent;
    /// in the second it overlaps the last step of c4.
    /// </summary>
    private const string Reply = "r:16 | r:10 d6:2 ~g6:4 | r:16 | r:10 bb5:1 ~c6:1 ~d6:4";
    private const string AdLib = "r:16 | r:16 | r:12 d4:2 f4:2 | ~g4:3 bb4:3 ~g4:4 r:6";
    private const string Bounce = "R--- ..RU .... S-F- | R--. ..R. .F-S U-A-";
    private const string Boom = "X... o..x X... o... | X... o... X.x. o..x";
    private const string Eighths = "X.x. X.xo X.x. X.xo";
    private const string Wah = "..x- .ox. ..x- .o.x";

    public static Score Score => new(Tracks.PalmBoulevard,
        new(Intro, Changes,
            Kick.Hits(FourOnTheFloor).Softly(0.7f), Crash.Hits(BeatOne).Once(), Keys.Plays(WholeBar), Hat.Hits(Eighths).Softly(),
            Whistle.Sings(HookCall).Softly(0.55f), Snare.Hits(".... .... ..x. X.xx").Last(),
            Strings.Plays(WholeBar).Softly(0.5f)),
        new(Verse, Vamp, [.. Groove, TalkBox.Sings(Talk), Whistle.Sings(Reply).From(4).Softly()]),
        new(Chorus, Changes, [.. FullBand, Whistle.Sings(Hook)]),
        new(Bridge, Vamp,
        [
            .. Groove, TalkBox.Sings(Talk), TalkBox.Sings(Talk).Harmonised().From(4).Softly(), Whistle.Sings(Reply).Softly(),
            Cowbell.Hits("X..x ..x. ..X. x..."), Shaker.Hits("xoXo xoXo xoXo xoXo"),
        ]),
        new(Break, Changes,
            Kick.Hits(FourOnTheFloor).Softly(0.55f).Filtered(500f, 2000f), Keys.Plays("X--- ---- ..56 7-6-"),
            Strings.Plays(WholeBar).Swelling(), TalkBox.Sings(HookCall).OctaveDown().Softly(),
            Snare.Hits(".... x..o x.xo XxXX").Last()),
        new(Finale, Changes,
        [
            .. FullBand, Whistle.Sings(Hook).Fill(HookSummit), TalkBox.Sings(AdLib).Once(), Crash.Hits(BeatOne).From(8).Once(),
            TalkBox.Sings(Hook).OctaveDown().From(8).Softly(0.7f).Fill(HookSummit), Cowbell.Hits("X..x ..x. ..X. x..."),
        ]))
    { Swing = 0.2f, ReverbSeconds = 1.6f };

    /// <summary>
    /// Has no shaker, crash or strings, so a section that wants them adds its own, as the bridge
    /// does with the shaker.
    /// </summary>
    private static Cue[] Groove =>
    [
        Kick.Hits(Boom).Softly(0.9f), Clap.Hits(Backbeat).Softly(0.8f), Hat.Hits(Eighths),
        Snare.Hits(".... .... .o.x .oxx").Last(),
        Bass.Plays(Bounce).Softly(0.85f), Keys.Plays("X--- ..x- .... ....").Softly(0.8f), Guitar.Plays(Wah),
    ];

    private static Cue[] FullBand =>
    [
        Kick.Hits(Boom), Clap.Hits(Backbeat), Snare.Hits(Backbeat).Fill(".... X..o .x.x X.xx"), Hat.Hits(Eighths),
        Shaker.Hits("xoXo xoXo xoXo xoXo"), Crash.Hits(BeatOne).Once(), Bass.Plays("R--- -.RU R-.R U-F- | R--- -.R. R-.F U-A-"),
        Keys.Plays("X--- ..x- X--x --.."), Guitar.Plays(Wah), Strings.Plays("X--- ---- X--- ----").OctaveUp(),
    ];
}
