// The other way in: all files are copied, then all are loaded, then the music service gets them together.
public sealed partial class MobileSongPicker
{
    public void HandleMultipleSong(string[] paths) => Run(CopyAndLoadMultiple(paths));

    public IEnumerator<Wait> LoadUserAudioMultiple(string[] paths)
    {
        // Shares its indexes with paths. A failed load leaves null in its place instead of closing
        // the gap, so that clips and paths still match when they are handed on.
        var clips = new AudioClip?[paths.Length];
        for (int i = 0; i < paths.Length; i++)
        {
            var request = ClipRequest.Send(FileUrl.Of(paths[i]), GetAudioTypeFromExtension(paths[i]), LoadTimeOutSeconds);
            // There is no deadline here as in LoadUserAudio; the wait relies on the time limit
            // given to the request.
            yield return Wait.Until(() => request.IsDone);
            clips[i] = request.Clip;
            clips[i]?.Name = Path.GetFileNameWithoutExtension(paths[i]);
            if (clips[i] is not null)
                continue;

            // The path is that of a copy already made and recorded, which would otherwise remain
            // without a clip to play.
            UserSongFolder.Discard(paths[i]);
            ShowMessage(request.HasTimedOut ? TimedOutMessage : UnsupportedMessage);
        }

        ProcessLoadedAudioMultiple(clips, paths);
    }

    public void ProcessLoadedAudioMultiple(AudioClip?[] clips, string[] paths)
    {
        if (BeatDetectionEnergyAnalyzer.Instance is not { IsAlive: true } music)
        {
            Log.Error("BeatDetectionEnergyAnalyzer not found!");
            return;
        }

        // Set before the music service is called, because that call rebuilds the list.
        TrackList.NewTrackAdded = true;
        for (int i = 0; i < clips.Length; i++)
            Log.Info(clips[i] is { } clip ? $"Successfully loaded: {clip.Name}" : $"Null item at index {i}");
        music.AddUserAudioMultiple(clips, paths);
    }

    private IEnumerator<Wait> CopyAndLoadMultiple(string[] paths)
    {
        var copies = new List<string>();
        foreach (string path in paths)
        {
            if (UserSongFolder.Holds(path))
            {
                Log.Info($"Duplicate skipped: {Path.GetFileName(path)}");
                continue;
            }

            string copy = UserSongFolder.CopyPathOf(path);
            Task copying = UserSongFolder.Copy(path, copy);
            yield return Wait.For(copying);
            // A failed task wraps its error in an AggregateException, so the inner exception is
            // the one with the useful message. Only this file is given up; the others go on.
            if (copying.Exception?.InnerException is { } failure)
            {
                Log.Error($"Error Multiple copy: {failure.Message}");
                continue;
            }

            // Recorded only after the copy has succeeded, so that a failed one leaves no entry.
            UserSongFolder.Record(copy);
            copies.Add(copy);
        }

        // Loading starts when the last copy has ended. If no file was copied the array is empty,
        // and with a living music service the list is still rebuilt.
        yield return Wait.For(LoadUserAudioMultiple([.. copies]));
    }
}
