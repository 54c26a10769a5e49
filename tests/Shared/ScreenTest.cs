namespace Downbeat.Testing;

/// <summary>A world whose screens are operated as a player would, through the mouse and the keys.</summary>
public abstract class ScreenTest(Func<WorldSettings, World>? start = null) : WorldTest(start)
{
    /// <summary>Long enough for a panel to finish opening.</summary>
    private const float Pause = 0.4f;

    protected IEnumerable<string> Pressable => World.Ui.PressableButtons().Select(button => button.Name);

    protected void Click(string name)
    {
        Assert.Contains(name, Pressable);
        ClickAt(World.Ui.PressableButtons().First(button => button.Name == name).Position);
    }

    protected void ClickAt(Vector2 pixel)
    {
        World.Input.Mouse.MoveTo(pixel);
        World.Input.Mouse.Click();
        RunSeconds(Pause);
    }

    protected void Type(params Key[] keys)
    {
        foreach (Key key in keys)
        {
            World.Input.Keyboard[key].Tap();
            RunSeconds(Pause);
        }
    }
}
