namespace Downbeat.Content;

/// <summary>
/// Dims the volume sliders while the sound switch is off, when moving them changes nothing that can be heard, and crosses
/// out the switch's speaker.
/// </summary>
public sealed class DimsWhenMuted : Component
{
    private const float MutedOpacity = 0.4f;

    private static readonly Icon Loud = new(Icons.Speaker);
    private static readonly Icon Silent = new(Icons.SpeakerOff);

    public required Widget[] Sliders { get; init; }

    public required Image Speaker { get; init; }

    protected override void OnFrame()
    {
        float opacity = AudioManager.AllSoundsOn ? 1f : MutedOpacity;
        foreach (Widget slider in Sliders)
            slider.Opacity = opacity;
        Speaker.Sprite = AudioManager.AllSoundsOn ? Loud : Silent;
    }
}
