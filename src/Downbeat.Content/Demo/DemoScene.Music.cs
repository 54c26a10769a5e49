/*
 * Puts two displays on the hall wall. On the left, an analyser listens to the stage music and
 * drives three bars and a beat light through callbacks on the groove. On the right, a Tempano
 * plays a generated timeline to two sample listeners, using an audio source kept in step with the
 * same music. The listeners are created first because the Tempano takes them in its list. The
 * small helpers at the end make the glowing shapes that both sides use.
 */
namespace Downbeat.Content;

public static partial class DemoScene
{
    private const float DisplayX = RoomWidth / 2f;
    private const float DisplayZ = -0.4f;
    private const float TallestBar = 2.4f;
    /// <summary>
    /// The level at which a bar is half way up its range. The height follows level / (level + 2): 0
    /// gives 0.1, 2 gives 1.25 and 6 gives 1.825, so a loud passage nears TallestBar without
    /// passing it.
    /// </summary>
    private const float HalfHeightLevel = 2f;

    /// <summary>
    /// On the hall's wall: the live analyser's meters, and the two sample listeners on a timeline of their own.
    /// </summary>
    private static void AddMusicDisplays(ArenaStage stage, Groove groove)
    {
        AddMeters(stage, groove);

        SceneObject root = stage.Root;
        SceneObject host = root.AddChild("Sample timeline", new Vector3(0f, WallHeight + 1.4f, DisplayZ));
        host.Add(new AudioSource { InStepWith = stage.Music.audioSource });
        SampleListener logos = host.AddChild("Logos").Add(new SampleListener
        {
            logo = [.. Rooms.Select((room, i) => Ring(root, room.Accent, new Vector3(DisplayX - 1f + i, 2.4f, DisplayZ)))],
            noteLeft = Note(Sparkle.Cyan),
            noteRight = Note(Sparkle.Gold),
        });
        HittinListener voices = host.Add(new HittinListener
        {
            lead = Orb(root, Sparkle.Gold, new Vector3(DisplayX - 0.6f, 1f, DisplayZ)),
            bass = Orb(root, Sparkle.Red, new Vector3(DisplayX + 0.6f, 0.5f, DisplayZ)),
            lead2 = Orb(root, Sparkle.Cyan, new Vector3(0f, WallHeight + 1.3f, DisplayZ)),
        });
        // Built from the first track, whose tempo and clip also set the length of the timeline.
        host.Add(new Tempano { isMainMenu = true, rhythm = SampleTimeline(Tracks.All[0]), listeners = [logos, voices] });
    }

    private static void AddMeters(ArenaStage stage, Groove groove)
    {
        BeatAudioAnalyzer analyser = stage.Root.Add(new BeatAudioAnalyzer { source = stage.Music.audioSource });
        // Functions instead of numbers, so that each update reads the current level. The loop
        // takes one accent per band, so Rooms needs at least three entries.
        Func<float>[] bands = [() => analyser.low, () => analyser.mid, () => analyser.high];
        foreach ((int i, Func<float> level) in bands.Index())
        {
            // The box is one unit high with its base at 0, so scaling Y stretches it upward from a
            // fixed foot.
            MeshBuilder column = new MeshBuilder().Paint(Rooms[i].Accent, glow: 1f)
                .Box(Vectors.Up / 2f, new Vector3(0.6f, 1f, 0.1f));
            Transform bar = stage.Root.Show(
                "Band", column, Finishes.Steady, new Vector3(-DisplayX - 0.8f + 0.8f * i, 0.2f, DisplayZ)).Transform;
            groove.Each(() =>
                bar.LocalScale = Vector3.One with { Y = Scalar.Mix(0.1f, TallestBar, level() / (level() + HalfHeightLevel)) });
        }

        // Jumps to scale 1.5 on a beat and shrinks back towards 0.5 in between. The shrinking step
        // is multiplied by the frame time, so its speed does not depend on the frame rate.
        Transform beat = Orb(stage.Root, Color.White, new Vector3(-DisplayX, 2.85f, DisplayZ)).Transform;
        analyser.OnBeatAction += _ => beat.LocalScale = new Vector3(1.5f);
        groove.Each(() => beat.LocalScale = Vectors.Approach(beat.LocalScale, new Vector3(0.5f), 6f * Clock.FrameTime));
    }

    /// <summary>Each voice repeats a row of note numbers, one to a beat.</summary>
    private static Rhythm SampleTimeline(Track track)
    {
        // Seconds per beat. At 120 BPM that is 0.5, so a clip of 10.3 seconds gets 20 markups, at
        // 0 to 9.5; the cast drops the unfinished beat.
        float beat = 60f / track.Bpm;
        return new Rhythm
        {
            Name = "Sample",
            clip = track.Clip,
            BPM = track.Bpm,
            BPMenabled = true,
            layers = [Voice("h1", 64, 67, 65, 62), Voice("h5", 52, 54), Voice("h6", 62, 62, 65, 63), Voice("h7", 55, 60, 65, 60)],
        };

        // Fills the whole clip by cycling through the notes with the remainder: with four notes,
        // beat 5 takes index 1. At least one note is required, because a remainder by zero throws.
        Rhythm.MarkupLayer Voice(string layer, params int[] notes) => new()
        {
            layerName = layer,
            markups = [.. Enumerable.Range(0, (int)(track.Clip.Length / beat)).Select(i => new Rhythm.Markup
            {
                timer = i * beat,
                additionalParameters = [new() { integer = notes[i % notes.Length] }],
            })],
        };
    }

    /// <summary>
    /// Every note asks for its own removal after 0.35, so the listeners that use the template need
    /// not clear them away.
    /// </summary>
    private static Template Note(Color color) => new("Note", note =>
    {
        note.Add(new Halo { Color = color, Radius = 0.5f });
        note.Destroy(0.35f);
    });

    private static SceneObject Orb(SceneObject root, Color color, Vector3 position) =>
        root.Show("Orb", new MeshBuilder().Paint(color, glow: 2f).Sphere(Vector3.Zero, 0.16f), Finishes.Steady, position);

    /// <summary>
    /// The axis points along z, so the open face of the ring looks into the hall.
    /// </summary>
    private static SceneObject Ring(SceneObject root, Color color, Vector3 position) => root.Show(
        "Logo", new MeshBuilder().Paint(color, glow: 2f)
            .Torus(Vector3.Zero, Vectors.Forward, 0.33f, 0.05f), Finishes.Steady, position);
}
