/// <summary>
/// Holds the sliders, fillers, buttons and sprites of the settings; both click handlers leave
/// everything as it is.
/// </summary>
public sealed class SettingPanel : Component
{
    public Slider MusicSlider = null!, CombatSlider = null!;
    public AudioMixer audiomixer = null!;
    public Image MusicFiller = null!, CombatFiller = null!;
    public Button VibrarionsBtn = null!, AllSoundBtn = null!;
    public Sprite On = null!, Off = null!;

    public void AllSoundBtnClick() { }

    public void VibrationsBtnClick() { }
}
