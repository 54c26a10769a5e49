/// <summary>Keeps the screen awake and picks the graphics quality from the device's memory.</summary>
public sealed class GameQualitySetting : Component
{
    private const float AdjustDelay = 1f;

    public void AdjustQualitySettings() => World.Current.Graphics.QualityLevel = World.Current.DeviceMemoryMegabytes switch
    {
        <= 2200 => 0,
        <= 4200 => 1,
        <= 6200 => 2,
        _ => 3,
    };

    protected override void OnStarted()
    {
        World.Current.KeepsScreenAwake = true;
        CallAfter(AdjustDelay, AdjustQualitySettings);
    }
}
