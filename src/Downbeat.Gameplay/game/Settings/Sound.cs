/// <summary>A playlist and a timed sequence of sounds, for buttons and a slider to drive.</summary>
public sealed class Sound : Component
{
    /// <summary>The seconds to wait after each of <see cref="Clips"/>.</summary>
    public float[] Delays = [];

    public AudioClip[] Clips = [];
    public AudioClip[] Musics = [];
    public AudioClip? FullCombo;
    public AudioSource Source = null!;
    public AudioSource MusicSource = null!;
    public Slider MusicVolume = null!;
    public int MusicCounter;

    public void MusicVolumeControl() => MusicSource.Volume = MusicVolume.Value;

    public void MusicNext() => PlayMusic(MusicCounter + 1);

    /// <summary>
    /// Adding the length keeps the index from going negative: with three tracks at 0, 0 + 3 - 1 =
    /// 2, the last one.
    /// </summary>
    public void MusicPrevious() => PlayMusic(MusicCounter + Musics.Length - 1);

    public void PlayCombo_Sound() => Run(PlayClips());

    public void FullComboFun()
    {
        // Stops a running PlayClips, whose remaining clips would otherwise sound over the full
        // combo.
        StopAllRoutines();
        Source.PlayOnce(FullCombo);
    }

    protected override void OnEnabled()
    {
        MusicVolumeControl();
        PlayMusic(MusicCounter);
    }

    private void PlayMusic(int index)
    {
        // An empty list must leave here, since the remainder below would divide by zero.
        if (Musics.Length == 0)
            return;

        // Wraps past the end: with three tracks, index 3 becomes 0.
        MusicCounter = index % Musics.Length;
        MusicSource.Clip = Musics[MusicCounter];
        MusicSource.Play();
    }

    private IEnumerator<Wait> PlayClips()
    {
        for (int i = 0; i < Clips.Length; i++)
        {
            Source.PlayOnce(Clips[i]);
            // Delays needs an entry for each clip, or the index fails midway.
            yield return Wait.Seconds(Delays[i]);
        }
    }
}
