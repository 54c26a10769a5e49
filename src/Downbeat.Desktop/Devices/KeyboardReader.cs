/*
 * Passes presses and releases from Raylib to a Keyboard. Each Key is paired in a table with the
 * Raylib keys that stand for it. Read first turns queued presses into presses of those keys, then
 * releases the ones with no source held down; in that order a tap that ended within the frame
 * still arrives as a press and a release.
 */
using Raylib_cs;

namespace Downbeat.Desktop;

/// <summary>Passes the real keyboard on to the world's.</summary>
internal static class KeyboardReader
{
    private static readonly (Key Key, KeyboardKey[] Sources)[] _keys =
        [.. Enum.GetValues<Key>().Select(key => (key, SourcesOf(key)))];

    public static void Read(Keyboard keyboard)
    {
        // The queue remembers presses that were over before the frame ended.
        for (int pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            foreach ((Key key, KeyboardKey[] sources) in _keys)
            {
                if (Array.IndexOf(sources, (KeyboardKey)pressed) < 0)
                    continue;

                keyboard[key].Release();
                keyboard[key].Press();
            }
        }

        foreach ((Key key, KeyboardKey[] sources) in _keys)
        {
            if (!Array.Exists(sources, static source => Raylib.IsKeyDown(source)))
                keyboard[key].Release();
        }
    }

    /// <summary>
    /// Digit3 gives Zero + 3. A key without a case needs a KeyboardKey of the same name, or
    /// Enum.Parse throws while the table is built.
    /// </summary>
    private static KeyboardKey[] SourcesOf(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => [KeyboardKey.Zero + (key - Key.Digit0)],
        >= Key.Keypad0 and <= Key.Keypad9 => [KeyboardKey.Kp0 + (key - Key.Keypad0)],
        Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
        Key.Shift => [KeyboardKey.LeftShift, KeyboardKey.RightShift],
        Key.Alt => [KeyboardKey.LeftAlt, KeyboardKey.RightAlt],
        Key.Control => [KeyboardKey.LeftControl, KeyboardKey.RightControl],
        _ => [Enum.Parse<KeyboardKey>(key.ToString())],
    };
}
