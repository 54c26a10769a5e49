namespace Downbeat.Engine;

/// <summary>Four buttons read as one direction, in which a diagonal is as long as a straight push.</summary>
internal sealed record KeyComposite(ButtonControl Up, ButtonControl Down, ButtonControl Left, ButtonControl Right)
{
    public Vector2 Read()
    {
        var direction = new Vector2(Push(Right) - Push(Left), Push(Up) - Push(Down));
        return direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
    }

    private static float Push(ButtonControl button) => button.IsHeld || button.PressedThisFrame ? 1 : 0;
}
