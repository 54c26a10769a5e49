public sealed partial class BeatDetectionEnergyAnalyzer
{
    private const string AnalysingTitle = "Analysing...";
    private const string DetectingTitle = "Detecting BPM...";
    private const float CompletedPanelSeconds = 0.2f;

    private MusicPanels? _panels;

    /// <summary>An analysis is running, or its file is still being written.</summary>
    public bool IsBusy => IsAnalysing || !_saving.IsCompleted;

    public bool IsAnalysing { get; private set; }

    public void StartAnalysis()
    {
        if (clip is null)
            return;

        // Comes first because it stops the running routines and settles _trackName, which
        // AnalyzeAudio copies into the analysis.
        BeginTrack();
        Run(AnalyzeAudio(clip));
    }

    /// <summary>
    /// Derives the thresholds again from the frames already held, without measuring the clip anew.
    /// </summary>
    public void GetTotalEnergy()
    {
        if (data is not null)
            Run(DeriveThresholds(data));
    }

    /// <summary>
    /// The new analysis goes into data before it is filled, so GetFrameAtTime can already use the
    /// frames measured so far.
    /// </summary>
    private IEnumerator<Wait> AnalyzeAudio(AudioClip track)
    {
        // A song loaded from the player's folder has no name of its own, and is known by its title.
        AudioAnalysisData analysis = data = new AudioAnalysisData { clipName = _trackName };
        using ClipSamples samples = track.HoldSamples();
        Log.Info("▶ Analysis Start...");
        _panels = MusicPanels.Of(isMainMenu);
        _panels?.ShowProgress(AnalysingTitle, 0f);
        ShowPanel(true);
        try
        {
            // MeasureFrames takes its slice count from the array's length, so the samples have to
            // be complete before it starts.
            yield return Wait.Until(() => samples.IsComplete);
            yield return Wait.For(
                Pace(AnalysingTitle, new TrackAnalysis(analysis).MeasureFrames(samples.Values, track, frameLength)));
            Log.Info("✔ Frames Done… Starting BPM...");
            yield return Wait.For(DetectBPM(analysis, samples.Values, track));
            // Needs the measured frames, and has to precede SaveJSON, which would otherwise store
            // thresholds of 0.
            yield return Wait.For(DeriveThresholds(analysis));
            SaveJSON();
            _panels?.ShowProgress(_panels.Title.Value, 1f);
            yield return Wait.Seconds(CompletedPanelSeconds);
            // Keeps the routine, and with it the panel, going until the write has ended.
            yield return Wait.For(_saving);
            Log.Info("🎉 Analysis COMPLETE (No Freeze)");
        }
        finally
        {
            ShowPanel(false);
        }
    }

    private IEnumerator<Wait> DetectBPM(AudioAnalysisData analysis, float[] samples, AudioClip track)
    {
        _panels?.ShowProgress(DetectingTitle, 0f);
        // Init mixes the samples down in one go with no pauses, so it runs on a worker; Result is
        // read only after the wait.
        Task<BPMDetector_ByQ> detector = World.Current.Workers.Run(() => TrackAnalysis.DetectorFor(samples, track));
        yield return Wait.For(detector);
        yield return Wait.For(Pace(DetectingTitle, new TrackAnalysis(analysis).DetectTempo(detector.Result)));
        // An unusable result leaves the former BPM in place, because the beat clock divides by it.
        if (Tempo.IsUsable(analysis.BPM))
            BPM = analysis.BPM;
        _panels?.ShowProgress("BPM Detected!", 1f);
        Log.Info($"✔ BPM DETECTED: {analysis.BPM}");
    }

    private IEnumerator<Wait> DeriveThresholds(AudioAnalysisData analysis)
    {
        var pass = new TrackAnalysis(analysis);
        yield return Wait.For(Pace("Energy Analysis...", pass.DeriveThresholds()));
        // The pass is lazy, so its total is there only once Pace has run it through. The medium
        // threshold is the mean itself.
        totalEnergy = pass.TotalEnergy;
        avgEnergy = analysis.mediumThreshHold;
        TakeThresholds(analysis);
        Log.Info($"Average energy: {avgEnergy}");
        Log.Info($"Avg Low: {lowThreshold}");
        Log.Info($"Avg High: {highThreshold}");
    }

    /// <summary>Runs a pass one pause to a frame, with its progress on the panel.</summary>
    private IEnumerator<Wait> Pace(string title, IEnumerable<float> pass)
    {
        // Each step of the loop resumes the pass up to its next pause; what follows its last pause
        // runs before the loop ends.
        foreach (float progress in pass)
        {
            _panels?.ShowProgress(title, progress);
            yield return Wait.NextFrame;
        }
    }

    private void ShowPanel(bool isShown)
    {
        // Set even when there is no panel, since IsBusy depends on it.
        IsAnalysing = isShown;
        if (_panels is { Progress.IsAlive: true })
            _panels.Progress.IsActive = isShown;
    }
}
