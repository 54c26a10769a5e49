namespace Downbeat.Engine;

/// <summary>What the player is playing with, so that prompts can name the right key or button.</summary>
public enum DeviceKind
{
    /// <summary>A finger, or the free pointer standing in for one.</summary>
    Touch,

    /// <summary>The keyboard, with the mouse when it is captured.</summary>
    Keyboard,
    Gamepad,
}
