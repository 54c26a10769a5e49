/*
 * Clicks at most one button per waiting time, and none while a fight is running with no panel open
 * and no pause. The order of Wanted decides which button is taken, not the order on the screen.
 */
namespace Downbeat.Workbench;

/// <summary>Clicks its way through menus, panels and ads, always towards the next fight.</summary>
internal sealed class PanelHand(World world)
{
    private const float ReadingTime = 0.6f;

    /// <summary>What a button's name begins with, the most wanted first.</summary>
    private static readonly string[] Wanted =
    [
        "Close ad", "Accept", "Try again", "Fight", "Continue", "Resume", "Play again", "Restart", "Level mode",
        "Disco", "Play", "Close", "OK",
    ];

    private float _waited;

    public void Act(float frameTime)
    {
        _waited += frameTime;
        if (_waited < ReadingTime)
            return;

        // The wait starts over even when no click follows.
        _waited = 0f;
        if (GameManager.instance is { IsAlive: true } && !world.Ui.HasOpenPanel && !world.IsPaused)
            return;

        IReadOnlyList<PressableButton> buttons = world.Ui.PressableButtons();
        // Names form the outer loop, so "Fight" wins over "Play" wherever the two stand. "Play
        // again" has to come before "Play", whose prefix matches both.
        foreach (PressableButton button in Wanted.SelectMany(name => buttons.Where(each => Begins(each, name))).Take(1))
        {
            world.Input.Mouse.MoveTo(button.Position);
            world.Input.Mouse.Click();
        }
    }

    private static bool Begins(PressableButton button, string name) =>
        button.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase);
}
