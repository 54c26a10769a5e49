namespace Downbeat.Desktop;

/// <summary>What a quality level spends on the picture.</summary>
/// <param name="Scale">The 3D picture's resolution as a share of the window's.</param>
/// <param name="BloomSteps">
/// Over how many ever wider reaches the glow spreads; with none, nothing glows beyond its own pixels.
/// </param>
/// <param name="HasFewLamps">Surfaces lit at their corners take the nearest four lamps, not eight.</param>
/// <param name="Halos">The interface's glows are drawn.</param>
internal sealed record Quality(float Scale, int BloomSteps, bool Mirrors, bool SmoothsEdges, bool HasFewLamps, bool Halos)
{
    /// <summary>The lowest level leaves out every glow and half the lamps, which cost it a third of its frame.</summary>
    public static IReadOnlyList<Quality> Levels { get; } =
    [
        new(Scale: 0.5f, BloomSteps: 0, Mirrors: false, SmoothsEdges: false, HasFewLamps: true, Halos: false),
        new(Scale: 0.75f, BloomSteps: 2, Mirrors: false, SmoothsEdges: false, HasFewLamps: false, Halos: true),
        new(Scale: 1f, BloomSteps: 3, Mirrors: false, SmoothsEdges: true, HasFewLamps: false, Halos: true),
        new(Scale: 1f, BloomSteps: 3, Mirrors: true, SmoothsEdges: true, HasFewLamps: false, Halos: true),
    ];

    public static Quality Of(World world) => Levels[world.Graphics.QualityLevel];
}
