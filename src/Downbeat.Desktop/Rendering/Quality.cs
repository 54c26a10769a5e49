namespace Downbeat.Desktop;

/// <summary>What a quality level spends on the picture.</summary>
/// <param name="Scale">The 3D picture's resolution as a share of the window's.</param>
/// <param name="Lamps">The most lamps that light one mesh.</param>
internal sealed record Quality(float Scale, int Lamps, bool Mirrors, bool SmoothsEdges)
{
    public const int MostLamps = 8;

    public static IReadOnlyList<Quality> Levels { get; } =
    [
        new(Scale: 0.6f, Lamps: 4, Mirrors: false, SmoothsEdges: false),
        new(Scale: 0.8f, Lamps: 4, Mirrors: false, SmoothsEdges: false),
        new(Scale: 1f, Lamps: MostLamps, Mirrors: false, SmoothsEdges: true),
        new(Scale: 1f, Lamps: MostLamps, Mirrors: true, SmoothsEdges: true),
    ];
}
