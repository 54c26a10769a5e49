/// <summary>
/// Takes requests for interface sounds and does nothing with them.
/// </summary>
public sealed class AudioManager : Component
{
    public static AudioManager? instance;

    public void OnPlayUI_SFX(UISoundType type) { }
}
