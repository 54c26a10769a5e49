namespace Downbeat.Engine;

/// <summary>What a world has to show, and how finely the host should draw it.</summary>
public sealed class Graphics
{
    public const int TopQualityLevel = 3;

    private readonly Atmosphere _plainAir = new();
    private uint _effectSeed;

    /// <summary>From 0, the cheapest picture, to <see cref="TopQualityLevel"/>.</summary>
    public int QualityLevel
    {
        get;
        set => field = Math.Clamp(value, 0, TopQualityLevel);
    } = TopQualityLevel;

    /// <summary>The size of the window in pixels, which the host keeps up to date.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280f, 720f);

    public Atmosphere Atmosphere => Skies.Count > 0 ? Skies[^1].Atmosphere : _plainAir;

    public Camera? MainCamera => PickCamera(-1);

    public Camera? ShownCamera => PickCamera(1);

    public DebugLines DebugLines { get; } = new();

    internal List<Visual> Visuals { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    internal List<Sky> Skies { get; } = [];

    /// <summary>Fills the list with all that there is to draw from a camera.</summary>
    public void Collect(Camera camera, DrawList list)
    {
        list.Begin(camera, Atmosphere);
        foreach (var visual in Visuals)
            visual.Draw(list);

        DebugLines.Draw(list);
        list.End();
    }

    /// <summary>Effects draw on a stream of their own, so that they never change a fight.</summary>
    internal uint NextEffectSeed() => _effectSeed += 1009;

    /// <summary>The camera of the highest or, with a sign of -1, the lowest priority; the newest among equals.</summary>
    private Camera? PickCamera(int sign)
    {
        Camera? best = null;
        foreach (var camera in Cameras)
        {
            if (best is null || camera.Priority * sign >= best.Priority * sign)
                best = camera;
        }

        return best;
    }
}
