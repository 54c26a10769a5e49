/*
 * Feeds random input to the gamepad, keyboard and mouse. Act waits out a short random pause, then
 * draws a number from 0 to 99 that selects one kind of input. A draw whose extra condition fails
 * does nothing, and the next chance comes after another pause.
 */
namespace Downbeat.Workbench;

/// <summary>Works every device at random.</summary>
internal sealed class Monkey(World world, RandomSource random)
{
    /// <summary>Low, or the monkey would spend its time in the menus and none in the fight.</summary>
    private const float DistractionChance = 0.1f;
    private static readonly Key[] Keys =
        [Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.Alt, Key.Space, Key.Q, Key.R, Key.X, Key.F, Key.E];
    private static readonly GamepadButton[] Buttons = [.. Enum.GetValues<GamepadButton>().Except([GamepadButton.Start])];

    private float _pause;

    private InputDevices Input => world.Input;

    private bool IsInFight => GameManager.instance is { IsAlive: true } && !world.Ui.HasOpenPanel && !world.IsPaused;

    public void Act(float frameTime)
    {
        _pause -= frameTime;
        if (_pause > 0f)
            return;

        _pause = random.Between(0f, 0.15f);
        // The cases are tested in order, so the share of each is its bound less the one before:
        // the mouse gets 88 - 80, or 8 draws in 100.
        switch (random.Integer(0, 100))
        {
            case < 30:
                Input.Gamepad[GamepadButton.West].Tap();
                break;
            case < 48:
                Fiddle(Input.Gamepad[Pick(Buttons)]);
                break;
            case < 66:
                Fiddle(Input.Keyboard[Pick(Keys)]);
                break;
            case < 80:
                Input.Gamepad.LeftStick.Move(random.InUnitCircle());
                break;
            case < 88:
                Input.Mouse.MoveBy(random.InUnitCircle() * 200f);
                Input.Mouse.Click(Pick([MouseButton.Left, MouseButton.Right]));
                break;
            // Outside a fight this takes 11 draws in 100; during one, only a tenth of those lead
            // to a click.
            case < 99 when !IsInFight || random.Fraction() < DistractionChance:
                ClickAButton();
                break;
            // One draw in 100, cut to a tenth, makes Escape about one in a thousand.
            case 99 when random.Fraction() < DistractionChance:
                Input.Keyboard[Key.Escape].Tap();
                break;
        }
    }

    private T Pick<T>(IReadOnlyList<T> options) => options[random.Integer(0, options.Count)];

    /// <summary>Mostly a tap, so that few buttons stay down for long.</summary>
    private void Fiddle(ButtonControl button)
    {
        // One press in five is not released here, which also tries out held buttons.
        button.Press();
        if (random.Fraction() < 0.8f)
            button.Release();
    }

    private void ClickAButton()
    {
        if (world.Ui.PressableButtons() is not { Count: > 0 } buttons)
            return;

        Input.Mouse.MoveTo(Pick(buttons).Position);
        Input.Mouse.Click();
    }
}
