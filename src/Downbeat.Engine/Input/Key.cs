namespace Downbeat.Engine;

/// <summary>The keys that the game knows. The left and right modifier keys count as one.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    Space, Tab, Enter, Escape, Backspace, Shift, Alt, Control,
    Up, Down, Left, Right,
}
