/*
 * Gives the music tests a loaded main menu, short names for its singletons, and helpers that
 * import songs and wait. The constructor opens the menu, so a test begins with its list already
 * built. The static properties look the singletons up at each use and therefore stay valid after
 * `OpenMenu` loads the scene again. `Pick` and `OpenMenu` both end in `RunUntilListed`, which
 * waits for import and rebuild together.
 */
using Downbeat.Content;

namespace Downbeat.Gameplay.Tests;

/// <summary>The real main menu with its music playing, and a folder of the player's own files.</summary>
public abstract class MusicTest : ScreenTest
{
    protected const string Unsupported = "This audio format isn’t supported.\n Please choose a different file.";

    protected MusicTest() : base(Game.Prepare) => OpenMenu();

    protected static TrackSelection List => TrackSelection.instance;

    protected static BeatDetectionEnergyAnalyzer Music => BeatDetectionEnergyAnalyzer.Instance;

    protected static MainMenuManager Menu => MainMenuManager.instance;

    /// <summary>
    /// Tracks below `FirstImportedId` are the built-in ones and are left out.
    /// </summary>
    protected static string[] Imported => [.. List.Tracks.Skip(TrackSelection.FirstImportedId).Select(track => track.Title)];

    protected static string? Message => Menu.MsgPanel.SceneObject.IsActive ? Menu.MsgPanel.MsgText.Value : null;

    /// <summary>
    /// Sorted, because `Directory.GetFiles` promises no order; it throws while the folder does not
    /// exist.
    /// </summary>
    protected static string[] Copies =>
        [.. Directory.GetFiles(UserSongFolder.FullPath).Select(Path.GetFileName).Order()!];

    protected string OwnFolder => Directory.CreateDirectory(Path.Combine(DataFolder, "Own")).FullName;

    protected void OpenMenu()
    {
        World.Scenes.Load(MainMenuScene.Name);
        RunFrames();
        RunUntilListed();
    }

    /// <summary>Writes a file of the player's; a short tone unless given other content.</summary>
    protected string Song(string name, byte[]? content = null)
    {
        string path = Path.Combine(OwnFolder, name);
        File.WriteAllBytes(path, content ?? TestAudio.Wav(TestAudio.Tone(440, 0.3f)));
        return path;
    }

    protected void Pick(params string[] paths)
    {
        MobileSongPicker.Instance.OnMultipleSongsPicked(paths);
        RunUntilListed();
    }

    protected void RunUntilListed() => RunUntil(() => !MobileSongPicker.Instance.IsImporting && !List.IsRebuilding, 40f);

    protected void RunUntilAnalysed() => RunUntil(() => !Music.IsBusy);
}
