namespace Downbeat.Desktop;

/// <summary>What a quality level spends on the picture.</summary>
/// <param name="Scale">The 3D picture's resolution as a share of the window's.</param>
/// <param name="BloomSteps">How many times the glow is halved in size, each time spreading wider; with none, nothing glows beyond its own pixels.</param>
internal sealed record Quality(float Scale, int BloomSteps, bool Mirrors, bool SmoothsEdges)
{
    public static IReadOnlyList<Quality> Levels { get; } =
    [
        new(Scale: 0.5f, BloomSteps: 0, Mirrors: false, SmoothsEdges: false),
        new(Scale: 0.75f, BloomSteps: 2, Mirrors: false, SmoothsEdges: false),
        new(Scale: 1f, BloomSteps: 3, Mirrors: false, SmoothsEdges: true),
        new(Scale: 1f, BloomSteps: 3, Mirrors: true, SmoothsEdges: true),
    ];
}
