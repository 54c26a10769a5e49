/// <summary>Logs what <see cref="BPMDetector"/> makes of a clip.</summary>
public sealed class TestBPM : Component
{
    public AudioClip? music;

    protected override void OnStarted() => Run(BPMDetector.Analyze(music, bpm => Log.Info($"FINAL BPM = {bpm}")));
}
