namespace Downbeat.Engine;

public sealed partial class World
{
    private bool _isMinimised;
    private bool _isCovered;
    private bool _windowHasFocus = true;

    /// <summary>Raised with the real frame time for what runs outside the game: also behind a cover, but not minimised.</summary>
    public event Action<float>? Ticked;

    /// <summary>While set, no time passes for the scenes.</summary>
    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>For the host: the window has been minimised or restored.</summary>
    public void SetMinimised(bool isMinimised) => Announce(ref _isMinimised, isMinimised);

    /// <summary>For the host: the window has gained or lost the focus.</summary>
    public void SetFocus(bool hasFocus) => Announce(ref _windowHasFocus, hasFocus);

    /// <summary>For a provider: something of its own, such as a full-screen ad, is in front of the game.</summary>
    public void SetCovered(bool isCovered) => Announce(ref _isCovered, isCovered);

    private void Announce(ref bool cause, bool value)
    {
        cause = value;
        if (IsPaused != (_isMinimised || _isCovered))
        {
            IsPaused = !IsPaused;
            Audio.SetPaused(IsPaused);
            if (IsPaused)
                Input.Mouse.Free();
            LifeCycle.ForEachRunning(component => component.OnPauseChanged(IsPaused));
        }

        if (HasFocus != (_windowHasFocus && !_isCovered))
        {
            HasFocus = !HasFocus;
            if (!HasFocus)
                Input.LoseFocus();
            LifeCycle.ForEachRunning(component => component.OnFocusChanged(HasFocus));
        }
    }
}
