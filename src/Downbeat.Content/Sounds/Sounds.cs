/*
 * Holds each effect as a clip that pairs a name, a length and a peak with a recipe built from the
 * voices in Drums and Foley. The recipe is handed over as a delegate, so setting up these fields
 * renders no audio. Layer and Driven bring their result back to a peak of 1, so gains inside a
 * recipe set only the balance between its parts. Loudness is decided in one place, by Clip,
 * through which the shared shapes in Blow, Click and Steps also end up.
 */
using static Downbeat.Content.Drums;
using static Downbeat.Content.Foley;
using static Downbeat.Content.Wave;

namespace Downbeat.Content;

/// <summary>Every sound effect. Each is synthesised when first heard, at the level it should have beside the music.</summary>
public static class Sounds
{
    /// <summary>
    /// Scales every peak below. The music plays 12 dB down even with its slider full, and the player must hear its beat
    /// through a fight; at this level the blows stand about 4 dB out of it and the sum stays clear of the limiter.
    /// </summary>
    private const float Level = 0.4f;

    /// <summary>
    /// The variants are spaced by a fixed 0.07 in tone, so a higher count widens the range: four
    /// reach 1.11, and a fifth would be at 1.18.
    /// </summary>
    private const int StepVariants = 4;

    // The score shows a hit sound's name as its "BEAT" number, so these are named 1 to 8, from light to huge.
    private static readonly AudioClip[] NumberedHits =
    [
        Clip("1", 0.16f, 0.62f, () => Blow(Kick(85f, 0.12f), Layer((Rim(520f), 1f), (Snare(260f, 0.12f), 0.8f)))),
        Clip("2", 0.2f, 0.66f, () => Blow(Kick(78f, 0.14f), Snare(220f, 0.16f, 4200f))),
        Clip("3", 0.28f, 0.7f, () => Blow(Kick(72f, 0.16f), Clap(0.25f))),
        Clip("4", 0.32f, 0.72f, () => Blow(Tom(150f, 0.32f), Snare(300f, 0.13f, 2800f))),
        Clip("5", 0.38f, 0.76f, () => Blow(Kick(62f, 0.24f), Snare(170f, 0.31f, 2600f))),
        Clip("6", 0.5f, 0.8f, () => Blow(Tom(88f, 0.5f), Layer((Clap(0.32f, 1100f), 1f), (Rim(380f), 0.7f)))),
        Clip("7", 0.8f, 0.84f, () => Blow(Kick(55f, 0.4f), Layer((Snare(185f, 0.3f), 1f), (Crash(0.8f), 0.5f)))),
        Clip("8", 1.4f, 0.9f,
            () => Blow(Kick(44f, 0.9f, drive: 2.5f), Layer((Snare(140f, 0.5f, 1900f), 1f), (Crash(1.4f), 0.6f)))),
    ];

    /// <summary>
    /// Counts from zero while Hit counts from one: Hits[0] is the clip that Hit(1) returns.
    /// </summary>
    public static IReadOnlyList<AudioClip> Hits => NumberedHits;

    public static readonly AudioClip WhooshLight = Clip("WhooshLight", 0.2f, 0.42f, () => Whoosh(0.2f, 700f, 2800f, 0.6f));
    public static readonly AudioClip WhooshHeavy = Clip("WhooshHeavy", 0.38f, 0.55f, () => Whoosh(0.38f, 220f, 1400f, 0.7f));
    /// <summary>
    /// Falls from 2400 to 450 Hz and is loudest a fifth of the way in, at 0.06 s; the two whooshes
    /// above swell past their middle instead.
    /// </summary>
    public static readonly AudioClip Dodge = Clip("Dodge", 0.3f, 0.55f, () => Whoosh(0.3f, 2400f, 450f, 0.2f));

    public static readonly AudioClip Block = Clip("Block", 0.14f, 0.65f,
        () => Layer((Thud(170f, 0.14f), 1f), (Rim(330f), 0.8f)).Driven(2f));

    public static readonly AudioClip BlockWeapon = Clip("BlockWeapon", 0.35f, 0.7f,
        () => Layer((Ring(740f, 0.35f, 1f, 2.76f, 4.1f, 5.4f), 1f), (Thud(190f, 0.1f), 0.8f)));

    /// <summary>
    /// The second thud starts at 0.11 s and lasts 0.22 s, so it ends at 0.33 s, inside the first
    /// one's 0.36 s.
    /// </summary>
    public static readonly AudioClip BodyFall = Clip("BodyFall", 0.4f, 0.65f,
        () => Layer((Thud(62f, 0.36f), 1f), (Thud(84f, 0.22f).After(0.11f), 0.5f), (Burst(1400f, 0.06f), 0.2f)));

    public static readonly AudioClip Hurt = Clip("Hurt", 0.26f, 0.75f,
        () => Layer((Grunt(175f, 0.26f), 1f), (Thud(70f, 0.22f), 0.9f), (Zap(0.12f, 330f, 90f), 0.2f)));

    /// <summary>
    /// Peaks at 0.36 against 0.75 for Hurt, about 6 dB lower, so the player's own pain stands out.
    /// </summary>
    public static readonly AudioClip EnemyHurt = Clip("EnemyHurt", 0.2f, 0.36f, () => Grunt(118f, 0.2f));

    /// <summary>Warns that an enemy has begun an attack: it rises, and nothing else in a fight does.</summary>
    public static readonly AudioClip WindUp = Clip("WindUp", 0.34f, 0.55f, () => Layer(
        (Chime(0.07f, 0.26f, 88f, 95f), 1f), (Zap(0.3f, 240f, 760f), 0.22f), (Whoosh(0.34f, 500f, 3000f, 0.8f), 0.5f)));

    public static readonly IReadOnlyList<AudioClip> StepsOnFloor = Steps("Floor",
        tone => Step(Layer((Thud(120f * tone, 0.07f), 1f), (Burst(2600f * tone, 0.006f), 0.6f)), Burst(1900f * tone, 0.012f)));

    /// <summary>
    /// The thud under the ring ignores the tone, so the variants differ in their ring and toe but
    /// share the same low body.
    /// </summary>
    public static readonly IReadOnlyList<AudioClip> StepsOnWood = Steps("Wood",
        tone => Step(Layer((Ring(165f * tone, 0.16f, 1f, 2.3f, 3.9f), 1f), (Thud(100f, 0.08f), 0.7f)), Thud(210f * tone, 0.06f)));

    public static readonly IReadOnlyList<AudioClip> StepsOnMetal = Steps("Metal",
        tone => Step(Layer((Ring(410f * tone, 0.22f, 1f, 2.76f, 4.3f, 6.9f), 0.8f), (Thud(130f, 0.07f), 1f)), Rim(900f * tone)));

    public static readonly IReadOnlyList<AudioClip> StepsOnSand = Steps("Sand",
        tone => Step(Layer((Burst(1700f * tone, 0.035f), 1f), (Thud(85f, 0.08f), 0.5f)), Burst(3600f * tone, 0.035f)));

    public static readonly AudioClip Landing = Clip("Landing", 0.24f, 0.5f, () => Step(Thud(74f, 0.24f), Burst(1500f, 0.035f)));

    /// <summary>
    /// Five bells 0.055 s apart: the last starts at 0.22 s and rings for 0.52 s, which makes 0.74 s
    /// of the 0.75 s declared. More notes or a wider gap need a longer clip.
    /// </summary>
    public static readonly AudioClip PickUp = Clip("PickUp", 0.75f, 0.5f, () => Chime(0.055f, 0.52f, 74f, 81f, 86f, 88f, 93f));

    public static readonly AudioClip Equip = Clip("Equip", 0.42f, 0.4f,
        () => Layer((Whoosh(0.14f, 1500f, 5000f, 0.7f), 0.8f), (Ring(1480f, 0.32f, 1f, 2.76f, 4.1f).After(0.1f), 1f)));

    public static readonly AudioClip Unequip = Clip("Unequip", 0.24f, 0.36f,
        () => Layer((Whoosh(0.16f, 4200f, 1200f, 0.2f), 0.8f), (Thud(200f, 0.1f).After(0.14f), 1f)));

    public static readonly AudioClip BossEntrance = Clip("BossEntrance", 2.4f, 0.85f,
        () => Layer((Horn(55f, 2.4f), 1f), (Kick(41f, 1.2f), 0.9f), (Crash(2.2f), 0.4f)).Driven(1.3f));

    public static readonly AudioClip Play = Clip("Play", 0.5f, 0.55f,
        () => Layer((Chime(0.05f, 0.35f, 69f, 76f, 81f, 88f), 1f), (Kick(60f, 0.2f), 0.8f)));

    public static readonly AudioClip Yes = Clip("Yes", 0.16f, 0.4f, () => Click(81f, 88f));
    public static readonly AudioClip Back = Clip("Back", 0.16f, 0.38f, () => Click(76f, 69f));

    public static readonly AudioClip No = Clip("No", 0.16f, 0.42f,
        () => Layer((Click(64f, 63f), 1f), (Zap(0.14f, 165f, 140f), 0.2f)));

    public static readonly AudioClip Exit = Clip("Exit", 0.42f, 0.42f, () => Chime(0.06f, 0.24f, 81f, 76f, 69f, 57f));

    /// <summary>The hit sound with the given number, from 1 (a jab) to 8 (a finisher).</summary>
    public static AudioClip Hit(int number) => NumberedHits[number - 1];

    /// <summary>
    /// The length is declared separately from the recipe, and here it covers the whole rendered
    /// wave: the snare in hit 2 has noise lasting 0.16 × 0.24 × 5 = 0.192 s, within 0.2 s. Check it
    /// again whenever a recipe changes. Scaling comes last, so a peak of 0.9 leaves as 0.36.
    /// </summary>
    private static AudioClip Clip(string name, float seconds, float peak, Func<float[]> render) =>
        AudioClip.Synthesised(name, seconds, () => render().PeakingAt(peak * Level), frequency: Rate);

    /// <summary>
    /// Saturating the sum, not the parts, fuses weight and crack into one blow. A sample at half
    /// the peak rises to tanh(1) / tanh(2), about 0.79, while the peak itself returns to 1.
    /// </summary>
    private static float[] Blow(float[] weight, float[] crack) => Layer((weight, 0.85f), (crack, 1f)).Driven(2f);

    /// <summary>
    /// The second note starts 0.04 s in and rings for 0.12 s, which fills the 0.16 s that the clips
    /// using a click declare.
    /// </summary>
    private static float[] Click(float first, float second) =>
        Layer((Chime(0.04f, 0.12f, first, second), 1f), (Burst(3000f, 0.003f), 0.5f));

    /// <summary>
    /// Tones run 0.9, 0.97, 1.04 and 1.11, under names such as StepFloor1 to StepFloor4. The shared
    /// 0.22 s must hold the longest step, which is the metal ring at exactly that length.
    /// </summary>
    private static AudioClip[] Steps(string surface, Func<float, float[]> step) => Enumerable.Range(0, StepVariants)
        .Select(i => Clip($"Step{surface}{i + 1}", 0.22f, 0.28f, () => step(0.9f + 0.07f * i)))
        .ToArray();
}
