namespace Downbeat.Content;

/// <summary>
/// Moves a place to its music. The beat comes from the music service, so any song will do; a built-in track's timeline adds
/// its sections and drops. It follows playback time, and so keeps the beat through slow motion.
/// </summary>
public sealed partial class Groove : RhythmListener
{
    private const float PulseDecay = 3.5f;
    private const float AccentSeconds = 2f;
    private const float DriveChangePerSecond = 1.5f;
    private const float CalmDrive = 0.2f;
    private const float NormalDrive = 0.6f;

    /// <summary>A timeline that is joined late sends all its past markers at once; those are no drops.</summary>
    private const float LatestDrop = 0.5f;

    private readonly List<Action> _moves = [];
    private readonly List<Action> _drops = [];
    private BeatDetectionEnergyAnalyzer _music = null!;
    private Tempano _markup = null!;
    private AudioClip? _heard;
    private float _wantedDrive = NormalDrive;

    /// <summary>The beats since the track began, with their fraction.</summary>
    public float Beats { get; private set; }

    /// <summary>1 on a beat, falling to 0 before the next.</summary>
    public float Pulse { get; private set; }

    /// <summary>How hard the music drives: about 0.2 in a break, 1 in a chorus.</summary>
    public float Drive { get; private set; } = NormalDrive;

    /// <summary>1 at a drop, fading to 0 within two seconds.</summary>
    public float Accent { get; private set; }

    /// <summary>The music service's listener, in an arena.</summary>
    public DiscoLightsOnOff Lights { get; private set; } = null!;

    /// <summary>After the markup component and its other listeners.</summary>
    protected override int Order => 1;

    public static Groove Start(SceneObject place, BeatDetectionEnergyAnalyzer music)
    {
        SceneObject host = place.AddChild("Groove");
        host.Add(new AudioSource { InStepWith = music.audioSource });
        Rhythm[] timelines = [.. Tracks.All.Select<Track, Rhythm>(music.isMainMenu ? Timelines.ForMenu : Timelines.ForArena)];
        Tempano markup = host.Add(new Tempano { isMainMenu = music.isMainMenu, rhythm = timelines[0], Allrhythm = timelines });
        Groove groove = host.Add(new Groove { _music = music, _markup = markup });
        groove.Listen(groove);
        if (!music.isMainMenu)
            music.BPM_ListnerData = groove.Lights = host.Add(new DiscoLightsOnOff { AnimatedLights = true });
        return groove;
    }

    /// <summary>Has a listener told of the timeline's beats and markers. An imported song has none.</summary>
    public void Listen(RhythmListener listener) => _markup.listeners = [.. _markup.listeners, listener];

    /// <summary>Runs a move of the place's own on every frame.</summary>
    public void Each(Action move) => _moves.Add(move);

    public void OnDrop(Action accent) => _drops.Add(accent);

    /// <summary>Like <see cref="Pulse"/>, for one beat in several. The offset is in beats, and may be a fraction.</summary>
    public float PulseOf(float every, float offset = 0f)
    {
        float age = Scalar.Wrap(Beats - offset, every);
        return MathF.Exp(-PulseDecay * age) * (1f - Scalar.FractionBetween(0.8f * every, every, age));
    }

    public override void RhythmEvent(RhythmEventData data)
    {
        if (data is { layer.layerName: Timelines.Sections, type: RhythmEventData.RhythmDataType.Stay, Note: { } energy })
            _wantedDrive = DriveOf((SectionEnergy)energy);
        else if (data is { layer.layerName: Timelines.Builds, type: RhythmEventData.RhythmDataType.Stay })
            _wantedDrive = Scalar.Mix(CalmDrive, 1f, data.factor);
        else if (data.layer?.layerName == Timelines.Drops && _music.audioSource.PlaybackTime - data.markup!.timer < LatestDrop)
            Drop();
    }

    public override void BPMEvent(RhythmEventData data)
    {
    }

    protected override void OnFrame()
    {
        FollowTrack();
        Beats = _music.audioSource.IsPlaying
            ? (_music.audioSource.PlaybackTime - _music.BPMdelay) * _music.BPM / 60f
            : Beats + Clock.RealFrameTime * _music.BPM / 60f;
        Pulse = PulseOf(1f);
        Drive = Scalar.Approach(Drive, _wantedDrive, DriveChangePerSecond * Clock.RealFrameTime);
        Accent = Scalar.Approach(Accent, 0f, Clock.RealFrameTime / AccentSeconds);

        // The place breathes about its middle brightness, and more deeply as the music drives harder.
        World.Current.Graphics.Atmosphere.Pulse = Scalar.Mix(Scalar.Mix(0.4f, Pulse, 0.5f + 0.5f * Drive), 1f, Accent * Accent);
        foreach (Action move in _moves)
            move();
    }

    private static float DriveOf(SectionEnergy energy) =>
        energy switch { SectionEnergy.Calm => CalmDrive, SectionEnergy.Loud => 1f, _ => NormalDrive };

    /// <summary>The markup component chooses once, but the player may pick another track at any time.</summary>
    private void FollowTrack()
    {
        if (_heard == _music.audioSource.Clip)
            return;

        _heard = _music.audioSource.Clip;
        _wantedDrive = NormalDrive;
        _markup.rhythm = Array.Find(_markup.Allrhythm, timeline => timeline.clip == _heard);
        _markup.AwakeCopy();
    }

    private void Drop()
    {
        Accent = 1f;
        foreach (Action accent in _drops)
            accent();
    }
}
