namespace Downbeat.Engine;

/// <summary>A gamepad's buttons; the four face buttons are named by where they lie.</summary>
public enum GamepadButton
{
    South, East, West, North,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    Up, Down, Left, Right,
    Start,
}
