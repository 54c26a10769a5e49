namespace Downbeat.Engine;

/// <summary>Operates the topmost panel with keys and the gamepad. With no panel open, only the pause button answers.</summary>
internal sealed class FocusRouter(InputDevices input, WidgetStack stack)
{
    /// <summary>A panel can open in mid-fight, under a thumb that is still hammering the button that confirms.</summary>
    private const float SettleSeconds = 0.15f;

    private readonly DirectionKeys _directions = new(input);
    private Vector2 _mousePosition = input.Mouse.Position;
    private bool _isShown;
    private Panel? _panel;
    private float _panelAge;

    /// <summary>The control that wears the focus ring; none while the player uses the pointer.</summary>
    public Control? Focused { get; private set; }

    public void Route()
    {
        _panelAge = _panel == stack.Panel ? _panelAge + Clock.RealFrameTime : 0;
        _panel = stack.Panel;
        if (input.Mouse.Position != _mousePosition || input.Touchscreen.Touches.Count > 0)
            (_mousePosition, _isShown) = (input.Mouse.Position, false);

        Vector2 step = _directions.Read();
        Control? focus = Current();
        Focused = _isShown ? focus : null;
        bool backsOut = _panel is not null && input.Gamepad[GamepadButton.East].PressedThisFrame;
        if (backsOut || Pressed(Key.Escape, GamepadButton.Start))
            Use(stack.Controls.FindLast(IsBack));
        else if (Pressed(Key.Enter, GamepadButton.South) && _panelAge >= SettleSeconds)
            Use(focus);
        else if (focus is not null && step != Vector2.Zero)
            Move(focus, step);
    }

    private static bool IsBack(Control control) => control is Button { AnswersBack: true };

    private bool Pressed(Key key, GamepadButton button) =>
        input.Keyboard[key].PressedThisFrame || input.Gamepad[button].PressedThisFrame;

    private Control? Current()
    {
        if (_panel is null)
            return null;

        return IfLive(_panel.Focus) ?? IfLive(_panel.FirstFocus)
            ?? stack.Controls.Find(static control => !IsBack(control)) ?? stack.Controls.Find(IsBack);
    }

    private Control? IfLive(Control? control) => control is not null && stack.Controls.Contains(control) ? control : null;

    private void Use(Control? control)
    {
        _isShown |= control is not null;
        control?.Activate();
    }

    private void Move(Control from, Vector2 step)
    {
        // The first step only shows where the focus is.
        bool stays = !_isShown || (step.X != 0 && from.Nudge(step.X));
        Control to = stays ? from : FocusSearch.Nearest(stack.Controls, from, step) ?? from;
        _isShown = true;
        _panel!.Focus = to;
        to.SceneObject.FindAbove<ScrollView>()?.Reveal(to.Widget);
    }
}
