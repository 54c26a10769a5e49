namespace Zelk_ThirdPerson;

/// <summary>Lets an axis be read like a button.</summary>
public sealed class JoystickHelper : Component
{
    private const float Threshold = 0.1f;

    public static JoystickHelper i = null!;

    private readonly Dictionary<string, bool> axisStates = [];

    /// <summary>True in the first call after the axis has left its middle.</summary>
    public bool GetAxisDown(string axisName)
    {
        bool wasPressed = axisStates.GetValueOrDefault(axisName);
        bool isPressed = axisStates[axisName] = MathF.Abs(World.Current.Input.ReadAxis(axisName)) > Threshold;
        return isPressed && !wasPressed;
    }

    protected override void OnCreated() => i = this;
}
