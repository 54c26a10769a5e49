namespace Zelk_ThirdPerson;

public sealed partial class AnimGraph
{
    /// <summary>
    /// The playback whose speed curve drives the global time scale, "" for none, and the scale from before the first
    /// of the clips that overlap. The newest such clip of any fighter owns it.
    /// </summary>
    public static (string Key, float Scale) TimeScaleOwner { get; private set; } = ("", 1f);

    private static void ClaimTimeScale(ClipPlayback playback)
    {
        if (playback.Info is not { customAnimationSpeed: true, useAsGlobalTimeScale: true })
            return;

        playback.OwnerKey = Guid.NewGuid().ToString();
        TimeScaleOwner = (playback.OwnerKey, TimeScaleOwner.Key == "" ? Clock.TimeScale : TimeScaleOwner.Scale);
    }

    private static void DriveTimeScale(ClipPlayback playback, float factor)
    {
        if (TimeScaleOwner.Key == playback.OwnerKey)
            Clock.TimeScale = TimeScaleOwner.Scale * factor;
    }

    private static void ReleaseTimeScale(ClipPlayback playback)
    {
        if (TimeScaleOwner.Key != playback.OwnerKey)
            return;

        Clock.TimeScale = TimeScaleOwner.Scale;
        TimeScaleOwner = ("", Clock.TimeScale);
    }
}
