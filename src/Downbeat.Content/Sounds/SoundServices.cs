namespace Downbeat.Content;

/// <summary>The services through which a scene is heard.</summary>
public static class SoundServices
{
    /// <summary>Adds the app-wide audio service, unless an earlier scene has.</summary>
    public static void AddAudioManager()
    {
        if (World.Current.Scenes.Find<AudioManager>() is not null)
            return;

        var service = new SceneObject("Audio");
        service.Add(new AudioManager
        {
            audioMixer = World.Current.Audio.Mixer,
            UI_SFX = service.Add(new AudioSource { Group = MixerGroups.Interface }),
            PlayBtn = Sounds.Play,
            BackBtn = Sounds.Back,
            YesBtn = Sounds.Yes,
            NoBtn = Sounds.No,
            Exit = Sounds.Exit,
        });
    }

    /// <summary>Adds the scene's music service. It is silent until a track list selects a track.</summary>
    public static BeatDetectionEnergyAnalyzer AddMusic(BeatListner? listener = null)
    {
        AddAudioManager();
        var service = new SceneObject("Music");
        return service.Add(new BeatDetectionEnergyAnalyzer
        {
            audioSource = service.Add(new AudioSource { Group = MixerGroups.Music, Loops = true }),
            BPM_ListnerData = listener,
        });
    }
}
