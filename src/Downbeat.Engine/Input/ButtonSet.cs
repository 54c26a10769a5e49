using System.Runtime.CompilerServices;

namespace Downbeat.Engine;

/// <summary>The buttons of one device, one for each member of <typeparamref name="TButton"/>.</summary>
public abstract class ButtonSet<TButton> where TButton : struct, Enum
{
    private readonly ButtonControl[] _buttons = [.. Enum.GetValues<TButton>().Select(_ => new ButtonControl())];

    public bool AnyPressedThisFrame { get; private set; }

    public ButtonControl this[TButton button] => _buttons[Unsafe.BitCast<TButton, int>(button)];

    /// <summary>Lets go of everything, as when the window loses focus.</summary>
    public virtual void ReleaseAll()
    {
        foreach (var button in _buttons)
            button.Release();
    }

    internal virtual void Poll()
    {
        AnyPressedThisFrame = false;
        foreach (var button in _buttons)
        {
            button.Poll();
            AnyPressedThisFrame |= button.PressedThisFrame;
        }
    }
}
