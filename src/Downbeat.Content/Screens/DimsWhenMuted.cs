namespace Downbeat.Content;

/// <summary>Dims the volume sliders while the sound switch is off, when moving them changes nothing that can be heard.</summary>
public sealed class DimsWhenMuted : Component
{
    private const float MutedOpacity = 0.4f;

    public required Widget[] Sliders { get; init; }

    protected override void OnFrame()
    {
        float opacity = AudioManager.AllSoundsOn ? 1f : MutedOpacity;
        foreach (Widget slider in Sliders)
            slider.Opacity = opacity;
    }
}
