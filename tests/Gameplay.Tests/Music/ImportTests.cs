/*
 * Exercises song import through the real menu and its file browser, or by handing paths straight
 * to the picker, and checks what ends up listed, copied, playing and shown in messages. A test
 * writes source files with `Song`, starts an import by clicks or `Pick`, waits until neither the
 * import nor the list rebuild is running, and then compares the list with the copies on disk.
 * Tests that need control over background work replace `World.Workers.Dispatch`, which has to
 * happen before the pick that queues the jobs. The last test swaps in a permission double in the
 * same way before it opens the picker.
 */
using System.Diagnostics;
using Downbeat.Content;

namespace Downbeat.Gameplay.Tests;

public sealed class ImportTests : MusicTest
{
    [Fact]
    public void ThePlayerBrowsesToSongsAndTheLastOnePlays()
    {
        // `Song` writes the file without creating missing folders below the own folder, so Album
        // has to exist first.
        Directory.CreateDirectory(Path.Combine(OwnFolder, "Album"));
        string[] originals = [Song("Album/b.wav"), Song("a.WAV"), Song("notes.txt")];
        Click("Music");
        Click("Add songs");
        World.Scenes.Find<FileBrowser>()!.Open(OwnFolder);
        RunFrames(2);
        Assert.DoesNotContain("notes.txt", Pressable);

        Click("Album");
        // The button keeps the name "Select all" while its label changes, so the label is held
        // here and read again after each step.
        Text selectAll =
            World.Ui.PressableButtons().First(button => button.Name == "Select all").Button.SceneObject.FindBelow<Text>()!;
        Click("Select all");
        Assert.Equal("SELECT NONE", selectAll.Value);
        // The selection survives the change of folder, but the label speaks for the folder on
        // show, where a.WAV is not selected yet.
        Click("Up");
        Assert.Equal("SELECT ALL", selectAll.Value);
        Click("a.WAV");
        Click("Add");

        // The songs are listed in the order they were selected, not by name or folder: b.wav came
        // first through "Select all" in Album.
        Assert.Equal(["b.wav", "a.WAV"], Imported);
        Assert.Equal(List.Tracks[^1].audioClip, Music.audioSource.Clip);
        Assert.All(originals, path => Assert.True(File.Exists(path)));
    }

    [Fact]
    public void ASongAsLongAsTheOnePlayingIsPlayedAndAnalysedWhenAdded()
    {
        // Both tones last 0.3 s and differ only in pitch, so a check for a new song that compared
        // clip lengths would miss the second one.
        Pick(Song("first.wav", TestAudio.Wav(TestAudio.Tone(440, 0.3f))));
        RunUntilAnalysed();
        Pick(Song("second.wav", TestAudio.Wav(TestAudio.Tone(660, 0.3f))));
        RunUntilAnalysed();

        Assert.Equal("second.wav", Music.Curretn_audioData?.Title);
        Assert.Same(List.Tracks[^1].audioClip, Music.audioSource.Clip);
        // The cache path has to carry the new title, otherwise the second analysis would be kept
        // under the first song's name.
        Assert.EndsWith(AnalysisFile.NameFor("second.wav"), Music.CachePath);
    }

    [Fact]
    public void ASmallFileShowsItsSizeInKilobytes()
    {
        Song("jingle.wav");
        // Setting the length gives the file a size without writing audio. The browser counts in
        // decimal units: 2,400,000 bytes are 2.4 MB, where units of 1,048,576 bytes would give
        // 2.3.
        using (FileStream big = File.Create(Path.Combine(OwnFolder, "long.wav")))
            big.SetLength(2_400_000);
        Click("Music");
        Click("Add songs");
        World.Scenes.Find<FileBrowser>()!.Open(OwnFolder);
        RunFrames(2);

        Assert.Contains(Texts, text => text.Value == "2.4 MB");
        Assert.Contains(Texts, text => text.Value.EndsWith(" KB") && text.Value != "0 KB");
        Assert.DoesNotContain(Texts, text => text.Value == "0.0 MB");
    }

    [Fact]
    public void SelectAllCountsTheSongsOfTheFolderThatAreNotShownYet()
    {
        string folder = Directory.CreateDirectory(Path.Combine(OwnFolder, "Many")).FullName;
        byte[] tone = TestAudio.Wav(TestAudio.Tone(440, 0.05f));
        // Names run from 000 to 102, three songs more than the first page of 100 rows shows.
        for (int i = 0; i < 103; i++)
            Song($"Many/{i:000}.wav", tone);
        Click("Music");
        Click("Add songs");
        World.Scenes.Find<FileBrowser>()!.Open(folder);
        RunFrames(2);
        Text selectAll =
            World.Ui.PressableButtons().First(button => button.Name == "Select all").Button.SceneObject.FindBelow<Text>()!;

        // The keys reach every row of the first page, scrolling it.
        Type(Key.Enter);
        // One Enter before the loop and 99 pairs of Down and Enter inside it select exactly 100
        // rows.
        for (int i = 1; i < 100; i++)
            Type(Key.Down, Key.Enter);
        Assert.Contains(Texts, text => text.Value == "100 songs selected");
        // Three of the 103 songs are still unselected, so the button must go on offering to select
        // them.
        Assert.Equal("SELECT ALL", selectAll.Value);

        Click("Select all");
        Assert.Equal("SELECT NONE", selectAll.Value);
        Assert.Contains(Texts, text => text.Value == "103 songs selected");
    }

    [Fact]
    public void TheBrowserOpensWhereTheLastPickLookedInAnotherSceneButNotInAFolderThatHasGone()
    {
        string album = Directory.CreateDirectory(Path.Combine(OwnFolder, "Album")).FullName;
        Song("Album/b.wav");
        Click("Music");
        Click("Add songs");
        World.Scenes.Find<FileBrowser>()!.Open(album);
        RunFrames(2);
        Click("Close");

        // Loading the menu again replaces the scene, so the album must be remembered somewhere
        // that outlives it, even though the browser was closed without adding anything.
        OpenMenu();
        Click("Music");
        Click("Add songs");
        RunFrames(2);
        Assert.Contains("b.wav", Pressable);
        Click("Close");

        // The remembered folder is now gone, and the browser has to open elsewhere instead of
        // showing its error text.
        Directory.Delete(album, recursive: true);
        OpenMenu();
        Click("Music");
        Click("Add songs");
        RunFrames(2);
        Assert.DoesNotContain(Texts, text => text.Value == "This folder can't be opened.");
    }

    /// <summary>
    /// The query runs anew at each use, so it sees the texts that exist at that moment and not
    /// those of an earlier folder.
    /// </summary>
    private IEnumerable<Text> Texts => World.Scenes.AllObjects().SelectMany(each => each.Components.OfType<Text>());

    [Fact]
    public void TheKeysGoOnFromTheFirstRowOfAFolderOpenedFromTheList()
    {
        Directory.CreateDirectory(Path.Combine(OwnFolder, "Album", "Live"));
        Song("Album/Live/encore.wav");
        Click("Music");
        Click("Add songs");
        World.Scenes.Find<FileBrowser>()!.Open(OwnFolder);
        RunFrames(2);

        // The first Enter opens Album and the second opens Live. With no arrow key between them,
        // this works only if the focus lands on the first row of the newly opened folder.
        Type(Key.Enter, Key.Enter);

        Assert.Contains("encore.wav", Pressable);
    }

    [Fact]
    public void TheNextPageOfAHugeFolderGoesOnWhereItsRowWas()
    {
        // The 130 folders are named 000 to 129; a page of 100 leaves the 30 that the last row
        // offers.
        for (int i = 0; i < 130; i++)
            Directory.CreateDirectory(Path.Combine(OwnFolder, $"{i:000}"));
        Click("Music");
        Click("Add songs");
        World.Scenes.Find<FileBrowser>()!.Open(OwnFolder);
        RunFrames(2);
        // The list is told apart by its parent's name, and `Single` fails the test unless exactly
        // one scroll view matches.
        World.Scenes.FindAll<ScrollView>().Single(list => list.Transform.Parent?.SceneObject.Name == "Files").VerticalPosition = 1f;
        RunFrames(2);

        Click("30 more…");
        RunSeconds(1f);

        // Folder 100 takes the place of the pressed row, so it must be in reach, while 129 must
        // not be, which rules out a jump to the end of the list.
        Assert.Contains("100", Pressable);
        Assert.DoesNotContain("129", Pressable);
    }

    [Fact]
    public void OpeningTheTrackPanelLeavesThePlayingSongGoingOn()
    {
        // Playback has to be past zero before the panel opens, or the later comparison could not
        // reveal a restart.
        RunFrames(30);
        float playedFor = Music.audioSource.PlaybackTime;
        Assert.True(playedFor > 0f);

        Click("Music");
        RunUntilListed();
        Assert.True(Menu.TrackSelectionPanel.IsActive);
        Assert.True(Music.audioSource.PlaybackTime > playedFor, "the song started over");
    }

    [Fact]
    public void APickTakesFifteenInItsOwnOrderHoweverTheWorkersFinish()
    {
        // Names run from 20.wav down to 4.wav, so sorting them, as text or as numbers, would
        // change the order and show up below.
        string[] names = [.. Enumerable.Range(0, 17).Select(i => $"{20 - i}.wav")];
        var pending = new Stack<Action>();
        // Jobs are only stacked here and run newest first by the loop below, which reverses the
        // order in which they were queued.
        World.Workers.Dispatch = pending.Push;
        // `Pick` would wait for the import while no job is being run, so the picker is called
        // directly.
        MobileSongPicker.Instance.OnMultipleSongsPicked([.. names.Select(name => Song(name))]);
        Assert.Equal("Only 15 songs can be added at once.", Message);

        while (MobileSongPicker.Instance.IsImporting || List.IsRebuilding)
        {
            if (pending.TryPop(out Action? newest))
                newest();
            RunFrames();
        }

        Assert.Equal(names[..15], Imported);
        // The built-in tracks take ids 0 to 5, so fifteen imports get 6 to 20 and the last of them
        // is selected.
        Assert.Equal(20, TrackSelection.StoredSelection);
    }

    /// <summary>
    /// A WAV without samples is cut to the given length: 0 bytes leave an empty file, 30 end inside
    /// the header, and 44 keep a plain header with no audio after it.
    /// </summary>
    [Theory]
    [InlineData("empty.mp3", 0)]
    [InlineData("cut.m4a", 30)]
    [InlineData("no samples.wav", 44)]
    public void ARefusedFileLeavesNothingBehindAndTheRestOfThePickIsListed(string name, int bytes)
    {
        Pick(Song("good.wav"), Song(name, TestAudio.Wav([])[..bytes]));

        Assert.Equal(Unsupported, Message);
        Assert.Equal(["good.wav"], Imported);
        Assert.Equal(Imported, Copies);
        // The stored list must not mention the refused file either, or a later rebuild would look
        // for it.
        Assert.Single(UserSongStorage.LoadSongs());
    }

    [Fact]
    public void APipeIsRefusedUnreadAndALinkIsFollowed()
    {
        // Named pipes made with `mkfifo` need Linux; on other systems the test passes without
        // checking anything.
        if (!OperatingSystem.IsLinux())
            return;

        string pipe = Path.Combine(OwnFolder, "pipe.wav");
        Process.Start("mkfifo", [pipe]).WaitForExit();
        string Link(string name, string target) => File.CreateSymbolicLink(Path.Combine(OwnFolder, name), target).FullName;

        // Nobody writes to the pipe, so a worker that opens it never comes back.
        World.Workers.Dispatch = work => Assert.True(Task.Run(work).Wait(TimeSpan.FromSeconds(10)));
        // Each job runs on another thread and gets ten seconds, so a blocked read fails the test
        // instead of hanging it. The target "gone" does not exist, which leaves one usable link
        // among four paths.
        Pick(pipe, Link("to pipe.wav", pipe), Link("to nothing.wav", "gone"), Link("to song.wav", Song("song.wav")));

        Assert.Equal(Unsupported, Message);
        // The song is listed under the name of the link, not of the file it leads to.
        Assert.Equal(["to song.wav"], Imported);
        Assert.Equal(Imported, Copies);
    }

    [Fact]
    public void ALoadThatHangsIsGivenUpAndCanBeTriedAgain()
    {
        int jobs = 0;
        // The second job is dropped and never finishes, as if its worker hung. The counter runs
        // on, so the jobs of the second pick are carried out.
        World.Workers.Dispatch = work => (++jobs == 2 ? null : work)?.Invoke();
        Pick(Song("slow.wav"));
        Assert.Equal("Audio loading took too long.\n Please try again.", Message);
        Assert.Empty(Copies);

        Pick(Song("slow.wav"));
        Assert.Equal(["slow.wav"], Imported);
    }

    /// <summary>
    /// The second case differs only in capitals. Where the file system tells the two names apart,
    /// it is a separate file, and it must still count as a duplicate.
    /// </summary>
    [Theory]
    [InlineData("song.wav")]
    [InlineData("SONG.wav")]
    public void ANamesakeIsADuplicateAndTheSongPlayingGoesOn(string name)
    {
        Pick(Song("song.wav"));
        // A built-in track is put on first, so the refused pick would be noticed if it switched
        // songs or restarted playback.
        List.SelectTrack(0);
        RunFrames(30);
        float playedFor = Music.audioSource.PlaybackTime;
        Pick(Song(name));
        RunFrames(10);

        Assert.True(Menu.DuplicateSongPanel.IsActive);
        Assert.Equal($"“{name}” is already in your list.", Menu.DuplicateSongText.Value);
        Assert.Equal(["song.wav"], Copies);
        Assert.Equal(Copies, Imported);
        Assert.True(Music.audioSource.PlaybackTime > playedFor, "the song started over");
    }

    [Fact]
    public void SeveralNamesakesInOnePickAreSpokenOfTogether()
    {
        Pick(Song("a.wav"), Song("b.wav"));
        // Two of the three names are taken, which calls for the collective message, yet c.wav must
        // still be added.
        Pick(Song("a.wav"), Song("b.wav"), Song("c.wav"));
        RunFrames(10);

        Assert.Equal("Some of those songs are already in your list.", Menu.DuplicateSongText.Value);
        Assert.Equal(["a.wav", "b.wav", "c.wav"], Copies.Order());
    }

    [Fact]
    public void PickingACopyThatTheStoredListLostListsItAgain()
    {
        Pick(Song("song.wav"));
        // Emptying the stored list leaves the copy in the game's folder, and the rebuilt list must
        // follow the stored list and not the folder.
        UserSongStorage.Save([]);
        List.RefreshTrackList();
        RunUntilListed();
        Assert.Empty(Imported);

        // The leftover copy must not make this pick a duplicate, or the song could not be listed
        // again.
        Pick(Song("song.wav"));
        Assert.Equal(["song.wav"], Imported);
    }

    [Fact]
    public void ASongThatCannotBeCopiedPlaysUntilTheNextRebuild()
    {
        // A plain file where the folder belongs makes creating the folder, and so copying into it,
        // fail. It has to be written before the first pick creates that folder.
        File.WriteAllText(UserSongFolder.FullPath, "in the folder's way");
        Pick(Song("a.wav"));
        Assert.Equal("a.wav", Music.Curretn_audioData!.Title);

        // Loading the menu rebuilds the list from what was stored, and the uncopied song is not
        // part of that.
        OpenMenu();
        Assert.Empty(Imported);
    }

    [Fact]
    public void ABatchSkipsWhatItCannotUse()
    {
        // The batch holds the same path twice and a file of one byte; both are passed over without
        // stopping the songs after them.
        MobileSongPicker.Instance.HandleMultipleSong([Song("a.wav"), Song("a.wav"), Song("bad.wav", [1]), Song("b.wav")]);
        RunUntilListed();

        Assert.Equal(["a.wav", "b.wav"], Imported);
        Assert.Equal(Imported, Copies);
    }

    /// <summary>
    /// Android 13, API level 33, replaced the general storage permission with one for audio, so the
    /// two levels stand on either side of that change.
    /// </summary>
    [Theory]
    [InlineData(32, "android.permission.READ_EXTERNAL_STORAGE", true)]
    [InlineData(33, "android.permission.READ_MEDIA_AUDIO", false)]
    public void ThePickerOpensOnlyWithPermission(int apiLevel, string permission, bool grants)
    {
        var permissions = new AskingPermissions(apiLevel, grants);
        World.Permissions = permissions;
        MobileSongPicker.Instance.PickSong();

        Assert.Equal((permission, grants), (permissions.Asked, World.FilePicker!.IsBusy));
    }

    /// <summary>
    /// Reports every permission as missing, which forces the picker to ask, and remembers the name
    /// it asked for.
    /// </summary>
    private sealed record AskingPermissions(int ApiLevel, bool Grants) : IPermissions
    {
        public string? Asked { get; private set; }

        public bool IsGranted(string permission) => false;

        /// <summary>
        /// Answers within the call itself: the name is stored first and then passed to the granted
        /// or the denied callback.
        /// </summary>
        public void Request(string permission, Action<string> granted, Action<string> denied, Action<string> deniedForGood) =>
            (Grants ? granted : denied)(Asked = permission);
    }
}
