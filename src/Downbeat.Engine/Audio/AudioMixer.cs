namespace Downbeat.Engine;

/// <summary>The levels of the mixer groups, in decibels by exposed parameter; 0 dB until set.</summary>
public sealed class AudioMixer
{
    /// <summary>This level, and any below it, is true silence.</summary>
    public const float SilentDecibels = -80f;

    private readonly Dictionary<string, float> _decibels = [];

    public static float ToDecibels(float volume) =>
        volume > 0f ? MathF.Max(20f * MathF.Log10(volume), SilentDecibels) : SilentDecibels;

    public float GetDecibels(string parameter) => _decibels.GetValueOrDefault(parameter);

    public void SetDecibels(string parameter, float decibels) => _decibels[parameter] = decibels;

    internal float GainOf(MixerGroup? group)
    {
        if (group is null)
            return 1f;

        var decibels = GetDecibels(group.Parameter);
        return decibels > SilentDecibels ? MathF.Pow(10f, decibels / 20f) * GainOf(group.Parent) : 0f;
    }
}
