/// <summary>The settings of the main menu and the HUD. The switches are stored at each press, the volumes on closing.</summary>
public sealed class SettingPanel : Component
{
    private const float FillSeconds = 0.2f;
    private const float VibrationOn = 1f;
    /// <summary>
    /// Anything below VibrationOn reads as off, so this small value does too; a missing key reads
    /// as on.
    /// </summary>
    private const float VibrationOff = 0.001f;

    public Slider MusicSlider = null!;
    public AudioMixer audiomixer = null!;
    public Image MusicFiller = null!;
    /// <summary>
    /// Serves as the slider's maximum, as the volume when none is stored and as the divisor of the
    /// filler. With 0.25, a slider at 0.1 fills 0.1 / 0.25 = 0.4 of the bar.
    /// </summary>
    public float MaxTrackSound = AudioManager.DefaultMusicVolume;
    public Slider CombatSlider = null!;
    public Image CombatFiller = null!;
    public float CombatMaxSound = AudioManager.DefaultCombatVolume;
    public Button VibrarionsBtn = null!;

    /// <summary>A switch is named for what pressing it does: this one shows while its setting is off.</summary>
    public Sprite On = null!;

    public Sprite Off = null!;
    public Button AllSoundBtn = null!;

    /// <summary>
    /// Set once both sliders hold the stored volumes; only then may OnDisabled write them back.
    /// </summary>
    private bool _hasReadVolumes;

    private static bool Vibrates
    {
        get => Preferences.ReadFloat(AudioManager.VIBRATION_KEY, VibrationOn) >= VibrationOn;
        set => Preferences.Store(AudioManager.VIBRATION_KEY, value ? VibrationOn : VibrationOff);
    }

    public void MusicHandler(float value) => ApplyVolume(AudioManager.GAME_MUSIC, value, MusicFiller, MaxTrackSound);

    public void CombatHandler(float value) => ApplyVolume(AudioManager.GAME_COMBAT, value, CombatFiller, CombatMaxSound);

    public void AllSoundBtnClick()
    {
        // The setting is flipped first, because AllSoundsDecibels reads it back from the
        // preferences.
        AudioManager.AllSoundsOn = !AudioManager.AllSoundsOn;
        audiomixer.SetDecibels(AudioManager.ALLSOUND, AudioManager.AllSoundsDecibels);
        ShowSwitches();
    }

    public void VibrationsBtnClick()
    {
        Vibrates = !Vibrates;
        ShowSwitches();
    }

    protected override void OnCreated()
    {
        // The limits are set and the handlers attached here, ahead of OnStarted, which puts the
        // stored values into the sliders.
        MusicSlider.Maximum = MaxTrackSound;
        CombatSlider.Maximum = CombatMaxSound;
        MusicSlider.ValueChanged += MusicHandler;
        CombatSlider.ValueChanged += CombatHandler;
    }

    protected override void OnStarted()
    {
        MusicSlider.Value = Preferences.ReadFloat(AudioManager.MUSIC_KEY, MaxTrackSound);
        CombatSlider.Value = Preferences.ReadFloat(AudioManager.COMBAT_KEY, CombatMaxSound);
        _hasReadVolumes = true;
        ShowSwitches();
        // Called directly so that filler and mixer match the slider even if the assignment above
        // left its value as it was.
        MusicHandler(MusicSlider.Value);
        CombatHandler(CombatSlider.Value);
    }

    protected override void OnDisabled()
    {
        // Closed before its first frame, the panel would store two untouched sliders and silence the game.
        if (!_hasReadVolumes)
            return;

        Preferences.Store(AudioManager.MUSIC_KEY, MusicSlider.Value);
        Preferences.Store(AudioManager.COMBAT_KEY, CombatSlider.Value);
    }

    private void ApplyVolume(string parameter, float value, Image filler, float maximum)
    {
        // Runs in real time so that the bar still moves when the time scale is zero. The maximum
        // must be above zero, as it divides the value.
        filler.TweenFill(value / maximum, FillSeconds).InRealTime();
        audiomixer.SetDecibels(parameter, AudioMixer.ToDecibels(value));
    }

    private void ShowSwitches()
    {
        // The sprite names the action, not the state: with sounds on, the button shows Off.
        AllSoundBtn.Image.Sprite = AudioManager.AllSoundsOn ? Off : On;
        VibrarionsBtn.Image.Sprite = Vibrates ? Off : On;
    }
}
