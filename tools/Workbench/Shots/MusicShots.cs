/*
 * Opens the track panel from the main menu and feeds it songs, without a real file picker.
 * MakeCollection copies packaged tracks under invented names, and Pick hands a selection of those
 * paths to the song picker's callback. The shots differ in what they select and in how long they
 * let the world run afterwards.
 */
using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>The track panel and what opens over it, with a made-up collection of songs.</summary>
public static class MusicShots
{
    /// <summary>
    /// Names in several scripts, one of them very long, to try the panel's text.
    /// </summary>
    private static readonly string[] Songs =
    [
        "Café après minuit.ogg",
        "Ночной экспресс.ogg",
        "The Extraordinarily Long Goodbye (live at the old harbour, extended version).ogg",
        "Καλοκαίρι.ogg",
    ];

    public static void Tracks(World world)
    {
        OpenTrackPanel(world);
        world.Run(20f);
    }

    public static void Analysis(World world) => Pick(world, collection => collection[..3], seconds: 4f);

    public static void Duplicate(World world) => Pick(world, collection => [collection[0], collection[0]], seconds: 12f);

    /// <summary>
    /// The suffix makes a path at which MakeCollection has put no file.
    /// </summary>
    public static void Message(World world) => Pick(world, collection => [collection[0] + ".missing"], seconds: 1f);

    public static void Browser(World world)
    {
        OpenTrackPanel(world);
        MobileSongPicker.Instance.PickSong();
        // Opened at the folder of the collection, so that the song clicked below is in the list.
        world.Scenes.Find<FileBrowser>()!.Open(Path.GetDirectoryName(MakeCollection(world)[0])!);
        world.Run(0.5f);
        world.Click(Songs[0]).Run(0.5f);
    }

    private static void OpenTrackPanel(World world)
    {
        world.Open(MainMenuScene.Name, 0.5f);
        TrackSelection.instance.OnTrackInMM();
        world.Run(0.5f);
    }

    /// <summary>
    /// The panel is opened before the files are made and handed over, because the callback belongs
    /// to a picker that exists once the scene is loaded.
    /// </summary>
    private static void Pick(World world, Func<string[], string[]> choose, float seconds)
    {
        OpenTrackPanel(world);
        MobileSongPicker.Instance.OnMultipleSongsPicked(choose(MakeCollection(world)));
        world.Run(seconds);
    }

    private static string[] MakeCollection(World world)
    {
        DirectoryInfo folder = Directory.CreateDirectory(Path.Combine(world.Folders.Persistent, "Collection"));
        folder.CreateSubdirectory("Albums");
        folder.CreateSubdirectory("Workout");
        string[] paths = [.. Songs.Select(song => Path.Combine(folder.FullName, song))];
        // Pairs names with tracks in order and stops at the shorter list. Overwriting lets the
        // shot run again in the same folder.
        foreach ((string path, Track track) in paths.Zip(Content.Tracks.All))
            File.Copy(Path.Combine(world.Folders.Packaged, track.File), path, overwrite: true);
        return paths;
    }
}
