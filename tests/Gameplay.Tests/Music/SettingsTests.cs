/*
 * Checks the sound settings and their storage, the lifetime of the audio service, the graphics
 * level chosen from memory, and the playlist and combo sequence of `Sound`. The settings are
 * changed through the real panel and read back from the mixer, so the whole way from slider to
 * decibels is covered. Sounds are observed through `World.Audio.Started`, which must be subscribed
 * to before the action under test.
 */
using Downbeat.Content;

namespace Downbeat.Gameplay.Tests;

public sealed class SettingsTests : MusicTest
{
    /// <summary>
    /// The order is music, combat, all sounds; rounding to two places allows exact comparison.
    /// </summary>
    private float[] Decibels =>
        [.. new[] { "GameMusic", "Combat_SFX", "AllSoundVolume" }
            .Select(name => MathF.Round(World.Audio.Mixer.GetDecibels(name), 2))];

    [Fact]
    public void SettingsActAtOnceAndComeBackWithTheNextLaunch()
    {
        RunSeconds(1f);
        Assert.Equal([-12.04f, 0f, 0f], Decibels);

        Click("Settings");
        SettingPanel panel = Menu.SettingPanel.Require<SettingPanel>();
        panel.MusicSlider.Value = 0.125f;
        panel.CombatSlider.Value = 0f;
        Click("All sounds");
        Click("Vibration");
        // Decibels are 20 · log10 of the volume: 0.125 gives -18.06, and the -12.04 seen at the
        // start is a volume of 0.25. Zero has no logarithm and ends at -80.
        Assert.Equal([-18.06f, -80f, -80f], Decibels);
        Assert.Equal(0.5f, panel.MusicFiller.FillAmount, 1e-4f);
        Assert.Equal([panel.On, panel.On], [panel.AllSoundBtn.Image.Sprite!, panel.VibrarionsBtn.Image.Sprite!]);
        Assert.True(panel.MusicSlider.Widget.Opacity < 0.5f, "the sliders look as if they worked with the sound off");
        Image speaker = Menu.SettingPanel.FindNamed("All sounds row")!.FindNamed("Icon")!.Require<Image>();
        Assert.Equal(new Icon(Icons.SpeakerOff), speaker.Sprite);

        // Only stored preferences carry over to the new launch, so equal levels below prove that
        // they were written and read.
        Restart();
        OpenMenu();
        RunSeconds(1f);
        Assert.Equal([-18.06f, -80f, -80f], Decibels);
        Assert.Equal(0.001f, Preferences.ReadFloat("vibration"));
    }

    [Fact]
    public void APanelClosedBeforeItsFirstFrameStoresNothing()
    {
        // No frame runs between the two lines, so the panel is closed before it has had an update.
        Menu.SettingPanel.IsActive = true;
        Menu.SettingPanel.IsActive = false;

        Assert.False(Preferences.Has("musicVolume"));
    }

    [Fact]
    public void TheFirstAudioServiceOutlivesScenesAndDuplicates()
    {
        AudioManager first = AudioManager.instance!;
        OpenMenu();
        AudioManager duplicate = new SceneObject("Duplicate").Add<AudioManager>();
        // A frame has to pass before the duplicate is expected to be gone.
        RunFrames();
        var played = new List<AudioClip>();
        World.Audio.Started += (_, clip) => played.Add(clip);
        AudioManager.instance!.OnPlayUI_SFX(UISoundType.None);

        Assert.True(AudioManager.instance == first && !duplicate.IsAlive);
        Assert.Equal([Sounds.Yes], played);
    }

    /// <summary>
    /// The neighbours 4200 and 4201 pin a limit: 4200 MB still gets level 1, and one more gets
    /// level 2.
    /// </summary>
    [Theory]
    [InlineData(2200, 0)]
    [InlineData(4200, 1)]
    [InlineData(4201, 2)]
    [InlineData(6201, 3)]
    public void QualityFollowsMemory(int megabytes, int level)
    {
        World.Ads = null;
        World.DeviceMemoryMegabytes = megabytes;
        World.Scenes.Load(Game.FirstScene);
        RunSeconds(1.2f);

        Assert.Equal(level, World.Graphics.QualityLevel);
    }

    [Fact]
    public void ThePlaylistWrapsAndAFullComboCutsTheSequenceShort()
    {
        var played = new List<string>();
        World.Audio.Started += (_, clip) => played.Add(clip.Name);
        AudioClip[] clips = [.. "abc".Select(name => AudioClip.FromSamples($"{name}", [0f]))];
        AudioSource source = new SceneObject("Sound").Add<AudioSource>();
        Sound sound = source.SceneObject.Add(new Sound
        {
            Musics = clips,
            Clips = clips,
            Delays = [1f, 1f, 1f],
            FullCombo = clips[0],
            Source = source,
            MusicSource = source,
            MusicVolume = new Slider(),
        });
        sound.MusicPrevious();
        sound.MusicNext();
        sound.PlayCombo_Sound();
        RunSeconds(1.5f);
        sound.FullComboFun();
        RunSeconds(2f);

        // Music starts with a, wraps back to c and forward to a. The combo plays a at once and b
        // after 1 s; the full combo at 1.5 s plays a, and c, due at 2 s, never sounds.
        Assert.Equal("aca" + "ab" + "a", string.Concat(played));
    }
}
