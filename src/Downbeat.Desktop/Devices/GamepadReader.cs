/*
 * Merges the connected pads into the one gamepad of a world, once for each call to Read. It first
 * lists the ports in use, then sets each button and both sticks from all of them together. The
 * list survives between calls, which is how the reader notices that the last pad has gone.
 */
using Raylib_cs;
using GamepadButton = Downbeat.Engine.GamepadButton;
using Source = Raylib_cs.GamepadButton;

namespace Downbeat.Desktop;

/// <summary>Passes the real gamepads on as one, so that it doesn't matter which is picked up, or when it is plugged in.</summary>
internal sealed class GamepadReader
{
    private const int Ports = 4;

    /// <summary>
    /// Raylib names face buttons by position and numbers the shoulders: 1 is the upper button, 2
    /// the trigger below it, read here as a plain button.
    /// </summary>
    private static readonly (GamepadButton Button, Source Source)[] _buttons =
    [
        (GamepadButton.South, Source.RightFaceDown),
        (GamepadButton.East, Source.RightFaceRight),
        (GamepadButton.West, Source.RightFaceLeft),
        (GamepadButton.North, Source.RightFaceUp),
        (GamepadButton.LeftShoulder, Source.LeftTrigger1),
        (GamepadButton.RightShoulder, Source.RightTrigger1),
        (GamepadButton.LeftTrigger, Source.LeftTrigger2),
        (GamepadButton.RightTrigger, Source.RightTrigger2),
        (GamepadButton.Up, Source.LeftFaceUp),
        (GamepadButton.Down, Source.LeftFaceDown),
        (GamepadButton.Left, Source.LeftFaceLeft),
        (GamepadButton.Right, Source.LeftFaceRight),
        (GamepadButton.Start, Source.MiddleRight),
    ];

    private readonly List<int> _connected = [];

    public void Read(Gamepad gamepad)
    {
        // Must be taken before the list is cleared, or the releasing read would never happen.
        bool hadAny = _connected.Count > 0;
        _connected.Clear();
        for (int port = 0; port < Ports; port++)
        {
            if (Raylib.IsGamepadAvailable(port))
                _connected.Add(port);
        }

        // One more reading after the last pad has gone lets go of whatever it held.
        if (!hadAny && _connected.Count == 0)
            return;

        // With no pad listed, IsDown gives false and Tilt gives zero, which is what releases
        // everything.
        foreach ((GamepadButton button, Source source) in _buttons)
            gamepad[button].Set(IsDown(source));
        gamepad.LeftStick.Move(Tilt(GamepadAxis.LeftX, GamepadAxis.LeftY));
        gamepad.RightStick.Move(Tilt(GamepadAxis.RightX, GamepadAxis.RightY));
    }

    /// <summary>
    /// A button held on two pads stays down until both let go.
    /// </summary>
    private bool IsDown(Source source)
    {
        bool isDown = false;
        foreach (int port in _connected)
            isDown |= Raylib.IsGamepadButtonDown(port, source);
        return isDown;
    }

    /// <summary>
    /// Raylib reports a stick pushed up as negative, so the vertical axis is negated: -1 becomes 1.
    /// A centred stick adds about nothing to the sum.
    /// </summary>
    private Vector2 Tilt(GamepadAxis across, GamepadAxis down)
    {
        Vector2 tilt = Vector2.Zero;
        foreach (int port in _connected)
            tilt += new Vector2(Raylib.GetGamepadAxisMovement(port, across), -Raylib.GetGamepadAxisMovement(port, down));
        return tilt;
    }
}
