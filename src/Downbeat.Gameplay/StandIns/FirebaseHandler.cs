/// <summary>
/// Takes reports of level starts, completions and failures, and does nothing with them.
/// </summary>
public sealed class FirebaseHandler : Component
{
    public static FirebaseHandler? instance;

    public void LogLevelStart(int Level, int ModeNum) { }

    public void LogLevelComplete(int Level, int ModeNum) { }

    public void LogLevelFailed(int Level, int ModeNum) { }
}
