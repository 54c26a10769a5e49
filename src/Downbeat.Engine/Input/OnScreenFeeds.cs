namespace Downbeat.Engine;

/// <summary>What the on-screen controls report, by the name of the action that each feeds.</summary>
public sealed class OnScreenFeeds
{
    private readonly Dictionary<string, (ButtonControl Button, StickControl Stick)> _feeds = [];

    public ButtonControl Button(string action) => Feed(action).Button;

    public StickControl Stick(string action) => Feed(action).Stick;

    // Runs after the pointer has been routed, so that a press on the screen acts in the frame in which it arrives.
    internal void Poll()
    {
        foreach (var (button, stick) in _feeds.Values)
        {
            button.Poll();
            stick.Poll();
        }
    }

    private (ButtonControl Button, StickControl Stick) Feed(string action)
    {
        if (!_feeds.TryGetValue(action, out var feed))
            _feeds[action] = feed = (new ButtonControl(), new StickControl());
        return feed;
    }
}
