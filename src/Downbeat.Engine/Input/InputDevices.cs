namespace Downbeat.Engine;

/// <summary>The devices of one world. A window, a test and a bot all drive them through the same calls.</summary>
public sealed class InputDevices
{
    public InputDevices() => Mouse = new Mouse(Touchscreen);

    public Keyboard Keyboard { get; } = new();
    public Mouse Mouse { get; }
    public Gamepad Gamepad { get; } = new();
    public Touchscreen Touchscreen { get; } = new();
    public OnScreenFeeds OnScreen { get; } = new();

    /// <summary>The device that was used last.</summary>
    public DeviceKind DeviceInUse { get; private set; }

    /// <summary>While set, no action answers: the keys and buttons belong to a menu.</summary>
    public bool AreActionsSuspended { get; set; }

    /// <summary>The button at a control path such as "&lt;Keyboard&gt;/space", or null when there is none.</summary>
    public ButtonControl? FindButton(string path) => path.Split('/') switch
    {
        ["<Keyboard>", var name] => Find(Keyboard, name),
        ["<Mouse>", var name] => Find(Mouse, name.Replace("Button", "")),
        ["<Gamepad>", var name] => Find(Gamepad, name.Replace("button", "")),
        _ => null,
    };

    /// <summary>An enabled action of its own for the button at a control path.</summary>
    public InputAction ActionFor(string path)
    {
        var action = new InputAction(path, this) { IsEnabled = true };
        action.Bind(FindButton(path) ?? throw new ArgumentException($"There is no button at \"{path}\".", nameof(path)));
        return action;
    }

    /// <summary>The value at a path such as "&lt;Gamepad&gt;/leftStick/x"; 0 when there is no such axis.</summary>
    public float ReadAxis(string path) => path switch
    {
        [.. var vector, '/', 'x'] => FindVector(vector)?.Invoke().X ?? 0f,
        [.. var vector, '/', 'y'] => FindVector(vector)?.Invoke().Y ?? 0f,
        _ => 0f,
    };

    // The release of a held key would go to another window.
    internal void LoseFocus()
    {
        Mouse.Free();
        Mouse.ReleaseAll();
        Keyboard.ReleaseAll();
    }

    internal Func<Vector2>? FindVector(string path) => path switch
    {
        "<Gamepad>/leftStick" => () => Gamepad.LeftStick.Value,
        "<Gamepad>/rightStick" => () => Gamepad.RightStick.Value,
        "<Mouse>/delta" => () => Mouse.LookDelta,
        _ => null,
    };

    internal void Poll()
    {
        Keyboard.Poll();
        Mouse.Poll();
        Gamepad.Poll();
        Touchscreen.Poll();

        if (Keyboard.AnyPressedThisFrame || Mouse.AnyPressedThisFrame)
            DeviceInUse = DeviceKind.Keyboard;
        else if (Touchscreen.AnyBeganThisFrame)
            DeviceInUse = DeviceKind.Touch;
        else if (Gamepad.IsActive)
            DeviceInUse = DeviceKind.Gamepad;
    }

    private static ButtonControl? Find<TButton>(ButtonSet<TButton> device, string name) where TButton : struct, Enum =>
        Enum.GetNames<TButton>().Contains(name, StringComparer.OrdinalIgnoreCase)
            ? device[Enum.Parse<TButton>(name, ignoreCase: true)]
            : null;
}
