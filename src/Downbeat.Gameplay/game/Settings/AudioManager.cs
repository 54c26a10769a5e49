/// <summary>The app-wide audio service: it applies the stored volumes and plays the menus' clicks.</summary>
public sealed class AudioManager : Component
{
    public const string MUSIC_KEY = "musicVolume";
    public const string COMBAT_KEY = "combatVolume";
    public const string VIBRATION_KEY = "vibration";
    public const string ALLSOUNDS_KEY = "allsounds";
    public const string GAME_MUSIC = "GameMusic";
    public const string GAME_COMBAT = "Combat_SFX";
    public const string ALLSOUND = "AllSoundVolume";
    public const float DefaultMusicVolume = 0.25f;
    public const float DefaultCombatVolume = 1f;

    private const float LoadVolumeDelay = 1f;

    public static AudioManager? instance;

    public AudioMixer audioMixer = null!;
    public AudioSource UI_SFX = null!;
    public AudioClip? PlayBtn;
    public AudioClip? BackBtn;
    public AudioClip? YesBtn;
    public AudioClip? NoBtn;
    public AudioClip? Exit;

    /// <summary>
    /// Empty until OnCreated fills it, so an earlier click finds no clip.
    /// </summary>
    private Dictionary<UISoundType, AudioClip?> uiSounds = [];

    /// <summary>
    /// Stored as 1 or 0. A missing key reads as 1, so sound is on until the player turns it off.
    /// </summary>
    public static bool AllSoundsOn
    {
        get => Preferences.ReadInt(ALLSOUNDS_KEY, 1) != 0;
        set => Preferences.Store(ALLSOUNDS_KEY, value ? 1 : 0);
    }

    /// <summary>
    /// Zero decibels leaves the overall level unchanged, so the other two volumes decide what is
    /// heard.
    /// </summary>
    internal static float AllSoundsDecibels => AllSoundsOn ? 0f : AudioMixer.SilentDecibels;

    public void OnPlayUI_SFX(UISoundType key)
    {
        // An unknown key and a key whose clip was left null end alike: nothing plays and a warning
        // is logged.
        if (uiSounds.GetValueOrDefault(key) is { } clip)
            UI_SFX.PlayOnce(clip);
        else
            Log.Warning($"[AudioManager] No UI sound found for key: {key}");
    }

    public void LoadVolume()
    {
        // Stored volumes are linear and the mixer takes decibels, hence the conversion. Keys never
        // stored fall back to 0.25 for music and 1 for combat.
        audioMixer.SetDecibels(GAME_MUSIC, AudioMixer.ToDecibels(Preferences.ReadFloat(MUSIC_KEY, DefaultMusicVolume)));
        audioMixer.SetDecibels(GAME_COMBAT, AudioMixer.ToDecibels(Preferences.ReadFloat(COMBAT_KEY, DefaultCombatVolume)));
        audioMixer.SetDecibels(ALLSOUND, AllSoundsDecibels);
    }

    protected override void OnCreated()
    {
        // A second copy destroys itself and leaves before it can replace the living one. A
        // reference to a dead one does not block the new.
        if (instance is { IsAlive: true })
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        SceneObject.KeepAcrossScenes();
        // The clips are read here once, so a field changed later has no effect on the clicks. None
        // and Select share the Yes clip.
        uiSounds = new()
        {
            [UISoundType.None] = YesBtn,
            [UISoundType.Play] = PlayBtn,
            [UISoundType.Select] = YesBtn,
            [UISoundType.Back] = BackBtn,
            [UISoundType.Yes] = YesBtn,
            [UISoundType.No] = NoBtn,
            [UISoundType.Exit] = Exit,
        };
        // The switch is static, so it reaches the logging of other classes too.
        Log.IsOn = false;
    }

    protected override void OnEnabled() => CallAfter(LoadVolumeDelay, LoadVolume);
}
