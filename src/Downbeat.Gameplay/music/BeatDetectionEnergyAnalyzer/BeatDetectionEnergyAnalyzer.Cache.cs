public sealed partial class BeatDetectionEnergyAnalyzer
{
    // Fixed when the lookup begins: an import may change the clip under an analysis that is still running.
    private string _trackName = "";
    private string _clipName = "";
    private Task _saving = Task.CompletedTask;

    /// <summary>Where the analysis of the current track is kept.</summary>
    public string CachePath => AnalysisFile.KeptPathFor(_trackName);

    /// <summary>
    /// Tries the kept file, then the packaged one, then a fresh analysis. BeginTrack has to come
    /// first, as both file names are built from _trackName. The last two steps need a clip; a kept
    /// file is enough without one.
    /// </summary>
    public void LoadOrAnalyze()
    {
        BeginTrack();
        if (!LoadFromPersistent(CachePath))
            Run(LoadFromPackagedAssets(AnalysisFile.NameFor(_trackName), clip!));
    }

    /// <summary>
    /// Writes data as it stands to the kept path on a worker, and does nothing without an analysis.
    /// The write is tracked in _saving, which IsBusy and AnalyzeAudio watch.
    /// </summary>
    public void SaveJSON()
    {
        if (data is not { } analysis)
            return;

        if (_clipName.Length > 0)
            Log.Info($"Json save with name {_clipName}");
        else
            Log.Info($"Json save with tile now name empty __title {TrackSelection.instance.Tracks.LastOrDefault()?.Title}");

        // Read here and not in the worker, because _trackName may belong to another track by the
        // time that runs.
        string path = CachePath;
        _saving = World.Current.Workers.Run(() =>
        {
            if (AnalysisFile.WriteUnlessPresent(path, AnalysisFile.ToJson(analysis)))
                Log.Info($"✔ Saved NEW analysis to: {path}");
        });
    }

    /// <summary>Ends the work on the previous track, which shares <see cref="data"/> and the progress panel.</summary>
    private void BeginTrack()
    {
        // Routines are stopped before the names change, so none goes on under the new track's
        // name.
        StopAllRoutines();
        _clipName = clip?.Name ?? "";
        _trackName = _clipName.Length > 0 ? _clipName : SelectedEntry?.Title ?? "";
    }

    private bool LoadFromPersistent(string path)
    {
        if (!Adopt(AnalysisFile.ReadText(path)))
            return false;

        Log.Info($"✔ Loaded JSON from persistent: {path}");
        return true;
    }

    private IEnumerator<Wait> LoadFromPackagedAssets(string fileName, AudioClip track)
    {
        string path = Path.Combine(World.Current.Folders.Packaged, AnalysisFile.PackagedFolder, fileName);
        Log.Info($"Creaed Path Name in Assets {path}");
        // A path in URL form is read on a worker; a plain one is read at once and wrapped in a
        // finished task, so both take the same wait.
        Task<string> fetch = path.Contains("://")
            ? World.Current.Workers.Run(() => AnalysisFile.ReadText(FileUrl.ToPath(path)))
            : Task.FromResult(AnalysisFile.ReadText(path));
        yield return Wait.For(fetch);

        // The status is checked first because Result would throw for a failed task. A failure, a
        // missing file and a damaged one all lead to the analysis below.
        if (fetch.IsCompletedSuccessfully && Adopt(fetch.Result))
        {
            Log.Info($"✔ Loaded predefined JSON: {path}");
            // Copies the text unchanged, so that the next lookup succeeds at CachePath.
            SaveToPersistent(fetch.Result);
            yield break;
        }

        Log.Info($"⚠ No JSON found anywhere → Running analysis: {track.Name}");
        yield return Wait.For(AnalyzeAudio(track));
        // AnalyzeAudio has already saved and waited, so this writes only if no readable analysis
        // is there yet.
        SaveJSON();
    }

    private void SaveToPersistent(string json)
    {
        string path = CachePath;
        Log.Info($"File name persistant {Path.GetFileName(path)}");
        _saving = World.Current.Workers.Run(() =>
        {
            if (AnalysisFile.WriteUnlessPresent(path, json))
                Log.Info($"✔ Copied predefined JSON → persistent: {path}");
        });
    }

    /// <summary>
    /// Changes nothing when the text is rejected. Parse admits only a finite tempo above 0, so the
    /// BPM taken here can be divided by.
    /// </summary>
    private bool Adopt(string json)
    {
        if (AnalysisFile.Parse(json) is not { } analysis)
            return false;

        data = analysis;
        BPM = analysis.BPM;
        TakeThresholds(analysis);
        return true;
    }

    private void TakeThresholds(AudioAnalysisData analysis) =>
        (lowThreshold, NormalThreshold, highThreshold) =
            (analysis.lowThreshHold, analysis.mediumThreshHold, analysis.highThreshHold);
}
