namespace Downbeat.Desktop;

/// <summary>What every surface of one pass shares.</summary>
internal readonly record struct View(DrawList List, Matrix4x4 WorldToClip, Vector2 Spread)
{
    /// <summary>The picture's width and height in pixels.</summary>
    public Vector2 Size { get; init; }

    /// <summary>Surfaces lit at their corners take the nearest four lamps, not eight.</summary>
    public bool HasFewLamps { get; init; }

    /// <summary>The floor's mirror image, when this picture has one.</summary>
    public RenderTarget? Mirror { get; init; }

    /// <summary>What the camera films, as the thinning of fighters near the lens needs it.</summary>
    public Shot Shot => new(List.Eye, List.Subject, List.FilmsAPair, WorldToClip, Spread);
}
