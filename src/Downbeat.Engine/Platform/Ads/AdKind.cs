namespace Downbeat.Engine;

/// <summary>The kinds of full-screen ad.</summary>
public enum AdKind
{
    Interstitial,
    Rewarded,
    AppOpen,
}
