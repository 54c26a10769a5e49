/*
 * Builds the 3D scene behind the menu and returns its root. One Groove, started from the music
 * analyzer, is passed to the helpers, which register their per-frame work, pumps and sweeps with
 * it. Two listeners share the remaining motion: one hangs on the analyzer, the other on the
 * groove. The main panel's title and icons are driven from here too, so those widgets must exist
 * before Build runs.
 */
namespace Downbeat.Content;

/// <summary>What stands behind the menu's panels: the player, dancing between the speakers to the chosen track.</summary>
public static class MenuStage
{
    private const float PodiumTop = 0.24f;
    /// <summary>
    /// Depth of the sunburst; the halos and the level meters are placed relative to it.
    /// </summary>
    private const float Backdrop = 5f;

    /// <summary>Fast enough for the cones to be back before the next beat of the quickest track.</summary>
    private const float ConeFall = 320f;

    private static readonly Vector3 Eye = new(0f, 1.5f, -6.6f);
    /// <summary>
    /// Multiplied into x positions and angles to mirror a prop, so one description serves both
    /// halves of the stage.
    /// </summary>
    private static readonly float[] Sides = [-1f, 1f];
    private static readonly Color Haze = Color.Hex(0x2C1260);

    private static readonly (Vector3 At, Color Color)[] Notes =
        [(new(1.6f, 1.75f, 0.3f), Theme.Gold), (new(3.6f, 2.2f, 0.8f), Theme.Pink)];

    public static SceneObject Build(PulsingWidgets widgets, BeatDetectionEnergyAnalyzer music)
    {
        var stage = new SceneObject("Stage");
        Groove groove = Groove.Start(stage, music);
        stage.Add(new Sky { Atmosphere = new Atmosphere { Stars = 0.8f, Fog = Haze, Horizon = Haze } });
        AddCamera(stage, groove);
        AddSet(stage, groove);
        AddDancer(stage, groove);

        // The music service drives what moves with any song; a built-in track's timeline adds the rest.
        music.BPM_ListnerData = stage.Add(new MMListner
        {
            PlayeIcon = AddHalo(stage, 1.5f, Theme.Cyan),
            OtherIcons = [.. Sides.SelectMany(side => AddNotes(stage, groove, side))],
        });
        // This listener gets the main panel's icons and the outer pair of speakers, whereas the
        // inner pair in AddSet is pumped by the groove.
        groove.Listen(stage.Add(new MainMenuListner
        {
            PlayeIcon = AddHalo(stage, 1.68f, Theme.Pink),
            OtherIcons = [.. widgets.Icons.Select(icon => icon.SceneObject)],
            BooferMeshes =
                [.. Sides.Select(side => Props.SpeakerStack(stage, new(side * 3.95f, 0f, 1.5f), side * 30f, Theme.Pink, 0.58f))],
            BlendDecValue = ConeFall,
        }));
        groove.Pump(widgets.Title.SceneObject, 0.07f);
        return stage;
    }

    private static void AddCamera(SceneObject stage, Groove groove)
    {
        Transform camera = stage.AddChild("Camera", Eye).Add(new Camera { FieldOfView = 36f }).Transform;
        groove.Each(() =>
        {
            // The camera sways 0.55 either way in a cycle of 18 seconds: fully right after 4.5,
            // back in the middle at 9, fully left at 13.5.
            Vector3 from = Eye + Vectors.Right * 0.55f * float.SinPi((float)Clock.RealNow / 9f);
            // Aimed anew each time at a point 1.32 above the stage's origin, so the dancer stays
            // in the middle of the view during the sway.
            camera.Place(from, Rotations.LookingAlong(Vectors.Up * 1.32f - from));
        });
    }

    private static void AddSet(SceneObject stage, Groove groove)
    {
        stage.AddChild("Floor", Vectors.Forward).Add(new DanceFloor(groove, 20));
        // The glowing ring has the radius and height of the podium's upper rim, so change both
        // shapes together.
        stage.Show("Podium", new MeshBuilder()
            .Paint(Theme.Night, Theme.Dusk * 1.3f).Cone(Vector3.Zero, Vectors.Up * PodiumTop, 1.35f, 1.25f, 40)
            .Paint(Theme.Cyan, glow: 2.4f).Torus(Vectors.Up * PodiumTop, Vectors.Up, 1.25f, 0.025f, 40, 4));
        ClubProps.Sunburst(
            stage, groove, new Vector3(0f, 1.2f, Backdrop), radius: 2.3f, Color.Hex(0x7A24D8), Color.Hex(0x3A20A8));
        ClubProps.ConfettiOnDrops(stage, groove, new Vector3(0f, 0.5f, 3f), apart: 4f);
        new Skyline(Radius: 70f, Towers: 22, Lowest: 10f, Highest: 19f) { Arc = (-50f, 50f), Storey = 0.9f, FogShare = 0.65f }
            .Add(stage);
        foreach (float side in Sides)
        {
            groove.Pump(Props.SpeakerStack(stage, new(side * 2.75f, 0f, 1.7f), side * 18f, Theme.Cyan, 0.78f));
            stage.AddChild("Meter", new Vector3(side * 6.2f, 0f, Backdrop + 2f)).Add(new LevelMeter(groove, bars: 16, rows: 9));
            stage.AddChild("Lamp", new Vector3(side * 2f, 2f, -1f))
                .Add(new Light { Color = side < 0f ? Theme.Blue : Theme.Purple, Range = 6f, Pulse = 0.4f });
            foreach ((float x, Color color) in ((float, Color)[])[(2.6f, Theme.Pink), (5f, Theme.Cyan)])
            {
                SceneObject light = ClubProps.Spotlight(stage, new(side * x, 0.2f, 4f), Vectors.Up * 7f, color);
                // The side mirrors the sweep, and using x as the offset keeps the inner and outer
                // lights out of step.
                groove.Sweep(light, Vectors.Forward, side * 22f, beats: 8f, offset: x);
            }
        }
    }

    private static void AddDancer(SceneObject stage, Groove groove)
    {
        // Stands at PodiumTop, the same height the podium is built to, so the feet meet its
        // surface.
        Animator animator = FighterModels.Dress(stage.Spot("Dancer", Vectors.Up * PodiumTop, 180f), FighterLooks.Player).Animator;
        var dance = new ClipNode(DanceClips.Showcase);
        _ = new AnimationGraph("Showcase", animator, dance);
        // The pose follows from the beats counted, not from elapsed time, so the dance keeps to
        // the track's tempo. With beats of 0.5 seconds in a clip of 8, beat 18 gives 9, which
        // wraps to 1.
        groove.Each(() => dance.PlayTo(Scalar.Wrap(groove.Beats * DanceClips.BeatLength, dance.Clip.Length)));
    }

    /// <summary>
    /// Halos hang 0.3 in front of the sunburst and share its centre. Their radii, 1.5 and 1.68,
    /// leave a gap between the thin rings.
    /// </summary>
    private static SceneObject AddHalo(SceneObject stage, float radius, Color color) => stage.Show("Halo",
        new MeshBuilder().Paint(color, glow: 2.2f).Torus(Vector3.Zero, Vectors.Forward, radius, 0.028f, 56, 4),
        Finishes.Neon, new Vector3(0f, 1.2f, Backdrop - 0.3f));

    /// <summary>
    /// A lazy iterator: the notes join the stage as the result is enumerated, which the spread in
    /// Build does once per side. For side -1 the note at x 1.6 goes to -1.6.
    /// </summary>
    private static IEnumerable<SceneObject> AddNotes(SceneObject stage, Groove groove, float side)
    {
        foreach ((Vector3 at, Color color) in Notes)
        {
            MeshBuilder shape = new MeshBuilder().Paint(color, glow: 1.8f).Scaled(new Vector3(0.35f), small => small.Quaver());
            SceneObject note = stage.Show("Note", shape, Finishes.Neon, at with { X = side * at.X });
            groove.Sweep(note, Vectors.Forward, side * 16f, beats: 4f);
            groove.Bounce(note, 0.12f, every: 2f, offset: side);
            yield return note;
        }
    }
}
