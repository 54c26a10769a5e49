namespace Downbeat.Engine;

/// <summary>Something the player can do, read from whichever of its bound controls is in use.</summary>
public sealed class InputAction
{
    private readonly InputDevices _devices;
    private readonly List<ButtonControl> _buttons = [];
    private readonly List<Func<Vector2>> _vectors = [];

    internal InputAction(string name, InputDevices devices) => (Name, _devices) = (name, devices);

    public string Name { get; }

    public bool PressedThisFrame => AnyButton(static button => button.PressedThisFrame);

    /// <summary>True in the frame in which the last of the held controls is let go.</summary>
    public bool ReleasedThisFrame =>
        AnyButton(static button => button.ReleasedThisFrame)
        && !AnyButton(static button => button.IsHeld && !button.PressedThisFrame);

    public bool InProgress => AnyButton(static button => button.IsHeld) || Value != Vector2.Zero;

    /// <summary>The longest of the bound vectors.</summary>
    public Vector2 Value
    {
        get
        {
            var longest = Vector2.Zero;
            if (!IsListening)
                return longest;

            foreach (var read in _vectors)
            {
                var value = read();
                if (value.LengthSquared() > longest.LengthSquared())
                    longest = value;
            }

            return longest;
        }
    }

    internal bool IsEnabled { get; set; }

    private bool IsListening => IsEnabled && !_devices.AreActionsSuspended;

    internal void Bind(ButtonControl button) => _buttons.Add(button);

    internal void Bind(Func<Vector2> vector) => _vectors.Add(vector);

    private bool AnyButton(Predicate<ButtonControl> test) => IsListening && _buttons.Exists(test);
}
