/*
 * Checks the track list against its two sources, the stored list of paths and the copies in the
 * game's folder, through rebuilds, marking, removal and damaged storage. Tests import with `Pick`,
 * change the storage or the files behind the list's back, and call `Rebuild` to see what the list
 * makes of it. Built-in tracks have ids 0 to 5, imports follow from 6 in stored order, and the
 * rows show them newest first.
 */
using Downbeat.Content;

namespace Downbeat.Gameplay.Tests;

public sealed class TrackListTests : MusicTest
{
    private static IEnumerable<string> Marked => List.AllTrackBtns.Where(row => row.Checked).Select(row => row.TrackName.Value);

    [Fact]
    public void RowsShowTheNewestFirstAndOverlappingRebuildsReuseThem()
    {
        Pick(Song("a.wav"), Song("b.wav"));
        // Three frames are not meant to finish this rebuild, so the one below starts over it; rows
        // must be neither doubled nor lost.
        List.RefreshTrackList();
        RunFrames(3);
        TrackSelection.StoredSelection = 99;
        Rebuild();

        string[] expected = ["b.wav", "a.wav", .. Tracks.All.Select(track => track.Title).Reverse()];
        Assert.Equal(
            expected, List.BtnsParent.Children.Select(row => row.SceneObject.Require<TrackBtnHandler>().TrackName.Value));
        // Two imports and six built-in tracks make 8 rows, and the impossible selection 99 is
        // replaced by the last id, 7.
        Assert.Equal((8, 7), (List.DummyTrackBtn.Count, TrackSelection.StoredSelection));
    }

    [Fact]
    public void OnlyMarkedSongsAreRemoved()
    {
        Pick(Song("a.wav"), Song("b.wav"), Song("c.wav"));
        Click("Music");
        Click("Mark");
        Assert.Empty(Marked);

        // The rows are c, b, a and then the built-in tracks, so index 2 is a.wav and index 3 a
        // built-in one that takes no mark.
        List.AllTrackBtns[2].OnClickBtn();
        List.AllTrackBtns[3].OnClickBtn();
        Assert.Equal(["a.wav"], Marked);

        // Forces a built-in id into the removal, which must be refused with a message while a.wav
        // is still removed.
        List.removeTrackIds.Add(0);
        RunFrames();
        Click("Remove");
        Assert.Equal(["b.wav", "c.wav"], Imported);
        Assert.Equal(Imported, Copies);
        Assert.Equal("You cant remove game own songs.", Message);
        Assert.Equal("c.wav", Music.Curretn_audioData!.Title);
    }

    [Fact]
    public void AMarkStaysWithItsSongWhenIdsShift()
    {
        Pick(Song("a.wav"), Song("b.wav"), Song("c.wav"));
        List.SelectTrack(0);
        // Id 7 is b.wav. Once the copy of a.wav is gone, b.wav moves to 6, and the mark must move
        // with it only once although two rebuilds overlap.
        List.removeTrackIds = [7];
        File.Delete(UserSongFolder.CopyPathOf("a.wav"));
        List.RefreshTrackList();
        Rebuild();

        Assert.Equal(["b.wav"], Marked);
        // A missing file drops out of the list on screen but stays in the stored one.
        Assert.Equal(3, UserSongStorage.LoadSongs().Count);
    }

    [Fact]
    public void RemovalNeverDeletesAFileOutsideTheGamesFolder()
    {
        string own = Song("own.wav");
        // The path begins inside the game's folder and leaves it through "..", so comparing only
        // its beginning would take the player's file for a copy.
        UserSongStorage.Save([Path.Combine(Directory.CreateDirectory(UserSongFolder.FullPath).FullName, "..", "Own", "own.wav")]);
        Rebuild();
        List.SelectTrack(6);
        MobileSongPicker.Instance.RemoveCurrentTrack();
        RunUntilListed();

        Assert.True(File.Exists(own));
        Assert.Empty(Imported);
    }

    [Fact]
    public void TheStoredListKnowsANameInAnyCaseButAPathOnlyAsWritten()
    {
        // The second song is dropped because its name differs only in case, while the removal
        // matches nothing because the case of its folder differs.
        UserSongStorage.AddSong("/a/UserSongs/Song.MP3");
        UserSongStorage.AddSong("/b/song.mp3");
        UserSongStorage.AddSong("/b/other.mp3");
        UserSongStorage.RemoveSong("/a/usersongs/Song.MP3");

        Assert.Equal(
            "{\"songPaths\":[\"/a/UserSongs/Song.MP3\",\"/b/other.mp3\"]}", Preferences.ReadString(UserSongStorage.KEY));
    }

    /// <summary>
    /// Covers no list at all, a null list, unusable entries such as a null character or a bare
    /// root, and text cut off in the middle.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"songPaths\":null}")]
    [InlineData("{\"songPaths\":[null,\"\",\"\\u0000\",\"/\"]}")]
    [InlineData("{\"songPaths\":[3")]
    public void ADamagedStoredListLosesNothingForGood(string stored)
    {
        Pick(Song("a.wav"));
        Preferences.Store(UserSongStorage.KEY, stored);
        Rebuild();
        Assert.Empty(Imported);
        Assert.True(Music.audioSource.IsPlaying);

        // The copy from the first pick is still on disk, and picking the song again must bring it
        // back to the list.
        Pick(Song("a.wav"));
        Assert.Equal(["a.wav"], Imported);
    }

    private void Rebuild()
    {
        List.RefreshTrackList();
        RunUntilListed();
    }
}
