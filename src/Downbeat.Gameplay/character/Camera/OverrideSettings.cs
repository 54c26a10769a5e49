namespace Zelk_ThirdPerson;

/// <summary>The camera's settings for one state.</summary>
public sealed class OverrideSettings
{
    public CameraState state;
    public CameraSettings settings = new();
}
