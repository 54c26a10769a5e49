namespace Downbeat.Workbench;

/// <summary>The scores of the built-in tracks, and the figures that they have in common.</summary>
internal static class Scores
{
    public const string BeatOne = "X... .... .... ....";
    public const string FourOnTheFloor = "X... X... X... X...";
    public const string Backbeat = ".... X... .... X...";

    // Above 100 beats a minute, a bare backbeat in the first half minute makes the tempo detector hear half the tempo.
    public const string EveryBeat = "x... X... x... X...";

    public const string OffBeats = "..X. ..X. ..X. ..X.";
    public const string WholeBar = "X--- ---- ---- ----";
    public const string TwoBars = "X--- ---- ---- ---- | ---- ---- ---- ----";
    public const string FourBars = TwoBars + " | ---- ---- ---- ---- | ---- ---- ---- ----";
    public const string Roll = "X... X... X... X... | X... X... X... X.x. | X.x. X.x. X.x. X.x. | Xxxx Xxxx XXXX XX..";

    public static IReadOnlyList<Score> All =>
        [MirrorBall.Score, ChromeHorizon.Score, LiveWire.Score, PalmBoulevard.Score, PaperLanterns.Score, EscapeVelocity.Score];
}
