namespace Downbeat.Desktop;

/// <summary>What a quality level spends on the picture.</summary>
/// <param name="Scale">The 3D picture's resolution as a share of the window's.</param>
internal sealed record Quality(float Scale, bool Mirrors, bool SmoothsEdges)
{
    public static IReadOnlyList<Quality> Levels { get; } =
    [
        new(Scale: 0.6f, Mirrors: false, SmoothsEdges: false),
        new(Scale: 0.8f, Mirrors: false, SmoothsEdges: false),
        new(Scale: 1f, Mirrors: false, SmoothsEdges: true),
        new(Scale: 1f, Mirrors: true, SmoothsEdges: true),
    ];
}
