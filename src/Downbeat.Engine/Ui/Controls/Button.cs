namespace Downbeat.Engine;

/// <summary>A control that is clicked: pressed and let go without leaving it.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Marks the pause or back button, which Esc and the gamepad's Start press.</summary>
    public bool AnswersBack { get; set; }

    /// <summary>The button's face, for a button whose widget is an image.</summary>
    public Image Image => (Image)Widget;

    internal override void Activate() => Clicked?.Invoke();
}
